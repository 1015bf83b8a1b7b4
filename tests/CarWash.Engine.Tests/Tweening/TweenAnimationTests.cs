/*
 * Exercises TweenAnimation, a component that holds the settings of a tween and plays it on its own
 * object. The tests start it through its own Play, Pause and Restart, through autoPlay, or by id
 * through Tweens, and then read the animated property. The tween field shows its state: it is null
 * once a default animation is over, and stays set when autoKill is off.
 */
using CarWash.Engine;
using static CarWash.Engine.Tests.Tweening.TweenKit;

namespace CarWash.Engine.Tests.Tweening;

public class TweenAnimationTests
{
    /// <summary>
    /// Linear over 0.5 s makes a 0.25 s run the exact halfway point. Nothing plays by itself unless
    /// autoPlay is passed.
    /// </summary>
    static TweenAnimation Add(GameObject go, TweenAnimationType type, Vector3 end, bool autoPlay = false, string id = "pop") =>
        go.AddComponent(new TweenAnimation { id = id, animationType = type, endValue = end, duration = 0.5f, autoPlay = autoPlay, ease = Ease.Linear });

    [Fact]
    public void RestartByIdReplaysFromTheOriginalValuesOnTheObjectAndItsChildren()
    {
        var rt = new Runtime();
        var panel = new GameObject("panel");
        var badge = new GameObject("badge", panel.transform);
        var unrelated = new GameObject("unrelated");
        Add(badge, TweenAnimationType.Scale, new Vector3(2f, 2f, 1f));
        Add(unrelated, TweenAnimationType.Scale, new Vector3(3f, 3f, 1f));
        Add(panel, TweenAnimationType.LocalMove, new Vector3(0f, 1f, 0f), id: "slide");
        Run(rt, 1f);
        Assert.Equal(Vector3.One, badge.transform.localScale);

        Tweens.Restart(panel, "pop");
        Run(rt, 1f);
        Assert.Equal(new Vector3(2f, 2f, 1f), badge.transform.localScale);
        // "unrelated" shares the id but isn't under the panel, and the panel's own animation has
        // another id, so neither may have moved.
        Assert.Equal((Vector3.One, Vector3.Zero), (unrelated.transform.localScale, panel.transform.localPosition));

        Run(rt, 0.25f);
        Tweens.RestartAll("pop");
        // Both are back at their original scale before any step. Half the duration later, 1 to 2
        // gives 1.5 and 1 to 3 gives 2.
        Assert.Equal((Vector3.One, Vector3.One), (badge.transform.localScale, unrelated.transform.localScale));
        Run(rt, 0.25f);
        Assert.Equal(1.5f, badge.transform.localScale.X, Tolerance);
        Assert.Equal(2f, unrelated.transform.localScale.X, Tolerance);
    }

    [Fact]
    public void AutoPlayStartsAtStartAndAShakeRestartedMidwaySnapsBackToRest()
    {
        var rt = new Runtime();
        var go = new GameObject("sign");
        go.transform.localPosition = new Vector3(1f, 2f, 0f);
        var shake = Add(go, TweenAnimationType.ShakePosition, new Vector3(0.5f, 0.5f, 0f), autoPlay: true);
        Run(rt, 0.2f);
        Assert.NotEqual(new Vector3(1f, 2f, 0f), go.transform.localPosition);

        shake.Restart();
        // The restart has to put the object back first; taking the shaken position as the new rest
        // would leave the sign displaced for good.
        Assert.Equal(new Vector3(1f, 2f, 0f), go.transform.localPosition);
        Run(rt, 1f);
        Assert.Equal(new Vector3(1f, 2f, 0f), go.transform.localPosition);
        Assert.Null(shake.tween);
    }

    [Fact]
    public void KeptAnimationPausesResumesAndReplaysAfterFinishing()
    {
        var rt = new Runtime();
        var go = new GameObject("meter", null, ui: true);
        var image = go.AddComponent(new Image { fillAmount = 0f });
        var fill = Add(go, TweenAnimationType.Fill, new Vector3(1f, 0f, 0f));
        fill.autoKill = false;

        fill.Play();
        Run(rt, 0.25f);
        fill.Pause();
        Run(rt, 0.5f);
        Assert.Equal(0.5f, image.fillAmount, Tolerance);
        // Play after Pause carries on from 0.5, while Play on a finished tween, further down,
        // rewinds to 0 at once.
        fill.Play();
        Run(rt, 0.5f);
        Assert.Equal(1f, image.fillAmount);
        Assert.True(fill.tween!.isComplete);

        fill.Play();
        Assert.Equal(0f, image.fillAmount);
        Run(rt, 0.25f);
        Assert.Equal(0.5f, image.fillAmount, Tolerance);
    }

    [Theory]
    [InlineData(TweenAnimationType.Fade, true)]
    [InlineData(TweenAnimationType.Color, true)]
    [InlineData(TweenAnimationType.Fill, false)]
    [InlineData(TweenAnimationType.AnchorPos, false)]
    public void MissingTargetComponentOnlyWarns(TweenAnimationType type, bool withSprite)
    {
        var rt = new Runtime();
        var go = new GameObject("world thing");
        var sprite = withSprite ? go.AddComponent<SpriteRenderer>() : null;
        var animation = go.AddComponent(new TweenAnimation { animationType = type, endColor = Color.clear, duration = 0.5f });
        Run(rt, 1f);
        Assert.Equal(0, rt.errorCount);
        // Only the rows without a sprite lack their target. The other two must fade to alpha 0,
        // which also shows that an animation plays by itself when autoPlay isn't set.
        if (sprite != null) Assert.Equal(0f, sprite.color.a);
        else Assert.Contains(((MemoryLogSink)rt.log).entries, e => e.level == LogLevel.Warning && e.message.Contains(type.ToString()));
        Assert.Null(animation.tween);
    }
}
