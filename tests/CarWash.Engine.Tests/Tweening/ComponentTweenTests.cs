/*
 * Runs the tween shortcuts on transforms, sprites, images and canvas groups and checks the values
 * they leave behind. Two tables, cases and shakes, pair a delegate that starts a tween with one
 * that reads the affected property and with the value or limit expected. The theories receive only
 * a key, look up the row and step a fresh runtime through the tween. Single facts then cover what
 * the tables can't show: the path of a full turn and the direction of a punch. Run and Frame come
 * from TweenKit.
 */
using CarWash.Engine;
using static CarWash.Engine.Tests.Tweening.TweenKit;

namespace CarWash.Engine.Tests.Tweening;

public class ComponentTweenTests
{
    /// <summary>
    /// Create it after the runtime, as its objects attach themselves without being given one. Each
    /// test case builds its own, so no case sees values another has changed.
    /// </summary>
    sealed class Rig
    {
        public readonly GameObject world = new("world");
        public readonly GameObject ui = new("ui", null, ui: true);
        public readonly SpriteRenderer sprite;
        public readonly Image image;
        public readonly CanvasGroup group;

        public Rig()
        {
            // Three different coordinates make a write to the wrong axis visible: MoveX to -1 has
            // to give (-1, 2, 3), with Y and Z untouched.
            world.transform.position = new Vector3(1f, 2f, 3f);
            sprite = world.AddComponent<SpriteRenderer>();
            // Starting empty gives the Fill case a real distance to cover, from 0 to 0.75.
            image = ui.AddComponent(new Image { fillAmount = 0f });
            group = ui.AddComponent<CanvasGroup>();
        }
    }

    // Each case starts a tween and reads what it should have changed once it is over.
    static readonly Dictionary<string, (Func<Rig, Tween> start, Func<Rig, object> read, object expected)> cases = new()
    {
        ["Move"] = (r => r.world.transform.TweenMove(new Vector3(4f, 5f, 6f), 0.5f), r => r.world.transform.position, new Vector3(4f, 5f, 6f)),
        ["MoveX"] = (r => r.world.transform.TweenMoveX(-1f, 0.5f), r => r.world.transform.position, new Vector3(-1f, 2f, 3f)),
        ["MoveY"] = (r => r.world.transform.TweenMoveY(-1f, 0.5f), r => r.world.transform.position, new Vector3(1f, -1f, 3f)),
        ["MoveZ"] = (r => r.world.transform.TweenMoveZ(-1f, 0.5f), r => r.world.transform.position, new Vector3(1f, 2f, -1f)),
        ["LocalMove"] = (r => r.world.transform.TweenLocalMove(Vector3.Zero, 0.5f), r => r.world.transform.localPosition, Vector3.Zero),
        ["LocalMoveX"] = (r => r.world.transform.TweenLocalMoveX(7f, 0.5f), r => r.world.transform.localPosition, new Vector3(7f, 2f, 3f)),
        ["LocalMoveY"] = (r => r.world.transform.TweenLocalMoveY(7f, 0.5f), r => r.world.transform.localPosition, new Vector3(1f, 7f, 3f)),
        ["Rotate"] = (r => r.world.transform.TweenRotate(new Vector3(0f, 0f, 90f), 0.5f), r => r.world.transform.eulerAngles, new Vector3(0f, 0f, 90f)),
        ["LocalRotate"] = (r => r.world.transform.TweenLocalRotate(new Vector3(0f, 0f, 360f), 0.5f), r => r.world.transform.localEulerAngles, new Vector3(0f, 0f, 360f)),
        ["Scale"] = (r => r.world.transform.TweenScale(new Vector3(2f, 3f, 1f), 0.5f), r => r.world.transform.localScale, new Vector3(2f, 3f, 1f)),
        ["ScaleUniform"] = (r => r.world.transform.TweenScale(0.5f, 0.5f), r => r.world.transform.localScale, new Vector3(0.5f)),
        ["ScaleX"] = (r => r.world.transform.TweenScaleX(2f, 0.5f), r => r.world.transform.localScale, new Vector3(2f, 1f, 1f)),
        ["ScaleY"] = (r => r.world.transform.TweenScaleY(2f, 0.5f), r => r.world.transform.localScale, new Vector3(1f, 2f, 1f)),
        ["AnchorPos"] = (r => r.ui.rectTransform.TweenAnchorPos(new Vector2(100f, -50f), 0.5f), r => r.ui.rectTransform.anchoredPosition, new Vector2(100f, -50f)),
        ["AnchorPosX"] = (r => r.ui.rectTransform.TweenAnchorPosX(100f, 0.5f), r => r.ui.rectTransform.anchoredPosition, new Vector2(100f, 0f)),
        ["AnchorPosY"] = (r => r.ui.rectTransform.TweenAnchorPosY(100f, 0.5f), r => r.ui.rectTransform.anchoredPosition, new Vector2(0f, 100f)),
        ["SizeDelta"] = (r => r.ui.rectTransform.TweenSizeDelta(new Vector2(300f, 40f), 0.5f), r => r.ui.rectTransform.sizeDelta, new Vector2(300f, 40f)),
        ["SpriteFade"] = (r => r.sprite.TweenFade(0.25f, 0.5f), r => r.sprite.color, Color.white.WithAlpha(0.25f)),
        ["SpriteColor"] = (r => r.sprite.TweenColor(Color.blue, 0.5f), r => r.sprite.color, Color.blue),
        ["ImageFade"] = (r => r.image.TweenFade(0f, 0.5f), r => r.image.color, Color.clear with { r = 1f, g = 1f, b = 1f }),
        ["ImageColor"] = (r => r.image.TweenColor(Color.green, 0.5f), r => r.image.color, Color.green),
        ["Fill"] = (r => r.image.TweenFillAmount(0.75f, 0.5f), r => r.image.fillAmount, 0.75f),
        ["GroupFade"] = (r => r.group.TweenFade(0f, 0.5f), r => r.group.alpha, 0f),
    };

    /// <summary>
    /// Passing the key rather than the delegates gives xUnit a plain string it can show for each
    /// case. A new row in the table becomes a test without further changes.
    /// </summary>
    public static TheoryData<string> CaseNames() => new(cases.Keys);

    [Theory, MemberData(nameof(CaseNames))]
    public void ComponentTweenLandsOnItsEndValueAndTargetsItsComponent(string name)
    {
        var rt = new Runtime();
        var rig = new Rig();
        var (start, read, expected) = cases[name];
        var tween = start(rig);
        Assert.IsAssignableFrom<Component>(tween.target);
        // Half of the 0.5 s duration, so the tween must still be registered under its target; the
        // next run goes well past the end.
        Run(rt, 0.25f);
        Assert.True(Tweens.IsTweening(tween.target!));
        Run(rt, 0.5f);
        // Values are compared as boxed objects, with no tolerance, so the tween has to write its
        // end value exactly. It also means LocalRotate must read back 360 degrees, not 0.
        Assert.Equal(expected, read(rig));
        Assert.False(Tweens.IsTweening(tween.target!));
    }

    [Fact]
    public void LocalRotateInterpolatesTheAnglesAsGivenSoAFullTurnSpins()
    {
        var rt = new Runtime();
        var wheel = new GameObject("wheel");
        wheel.transform.TweenLocalRotate(new Vector3(0f, 0f, 360f), 1f).SetEase(Ease.Linear);
        Run(rt, 0.5f);
        // Halfway through a linear turn from 0 to 360 the angle is 180, within one degree. Taking
        // the shortest way between the two rotations would leave the wheel standing still, since
        // 360 and 0 are the same orientation.
        Assert.Equal(180f, wheel.transform.localEulerAngles.Z, 1f);
    }

    public static TheoryData<string> ShakeNames() => new(shakes.Keys);

    /// <summary>
    /// The bound is the largest offset from rest allowed on each axis, not an end value. A zero in
    /// it means that axis has to stay still, such as Z for a position shake.
    /// </summary>
    static readonly Dictionary<string, (Func<Transform, Tween> start, Func<Transform, Vector3> read, Vector3 bound)> shakes = new()
    {
        ["ShakePosition"] = (t => t.TweenShakePosition(1f, 0.3f), t => t.localPosition, new Vector3(0.3f, 0.3f, 0f)),
        ["ShakeRotation"] = (t => t.TweenShakeRotation(1f, 20f), t => t.localEulerAngles, new Vector3(0f, 0f, 20f)),
        ["ShakeScale"] = (t => t.TweenShakeScale(1f, 0.2f, vibrato: 20, randomness: 0f), t => t.localScale, new Vector3(0.2f, 0.2f, 0f)),
        ["PunchPosition"] = (t => t.TweenPunchPosition(new Vector3(0f, 0.5f, 0f), 1f), t => t.localPosition, new Vector3(0f, 0.5f, 0f)),
        ["PunchRotation"] = (t => t.TweenPunchRotation(new Vector3(0f, 0f, 30f), 1f), t => t.localEulerAngles, new Vector3(0f, 0f, 30f)),
        ["PunchScale"] = (t => t.TweenPunchScale(new Vector3(0.4f, 0.4f, 0f), 1f, elasticity: 0.5f), t => t.localScale, new Vector3(0.4f, 0.4f, 0f)),
    };

    [Theory, MemberData(nameof(ShakeNames))]
    public void ShakesAndPunchesStayWithinTheirStrengthAndComeBackToRestExactly(string name)
    {
        var rt = new Runtime();
        var t = new GameObject("sign").transform;
        // The rest values differ from the defaults, so an effect that ended by resetting to zero
        // or one, rather than to where it began, would be caught.
        t.localPosition = new Vector3(1f, 2f, 0f);
        t.localEulerAngles = new Vector3(0f, 0f, 10f);
        t.localScale = new Vector3(1f, 2f, 1f);
        var (start, read, bound) = shakes[name];
        // Read this before the effect starts, as both the offsets and the final comparison are
        // measured from it.
        var rest = read(t);
        start(t);

        var furthest = Vector3.Zero;
        // The effects last one second, and the frames must outlast that, because the exact rest
        // value is expected right after the loop.
        for (var i = 0; i < 70; i++)
        {
            rt.Step(Frame);
            var offset = Vector3.Abs(read(t) - rest);
            Assert.True(offset.X <= bound.X + 1e-4f && offset.Y <= bound.Y + 1e-4f && offset.Z <= bound.Z + 1e-4f, $"{offset} beyond {bound}");
            // Keeps the largest offset per axis, so its parts may come from different frames.
            furthest = Vector3.Max(furthest, offset);
        }
        Assert.Equal(rest, read(t));
        // Staying within the bound would also be true of an effect that did nothing. This asks for
        // more than half the strength: for PunchPosition, with a bound of 0.5, the object must get
        // further than 0.25.
        Assert.True(furthest.Length() > bound.Length() * 0.5f, $"{name} barely moved: {furthest}");
    }

    [Fact]
    public void PunchGoesOutAlongThePunchFirst()
    {
        var rt = new Runtime();
        var t = new GameObject("button").transform;
        t.TweenPunchScale(new Vector3(0.3f, 0.3f, 0f), 1f, vibrato: 5);
        Run(rt, 0.1f);
        // The shake test takes absolute offsets and so can't tell outward from inward. Here the
        // sign counts: 0.1 s in, the scale must have grown by over a third of the 0.3 punch.
        Assert.True(t.localScale.X > 1.1f, $"{t.localScale}");
    }
}
