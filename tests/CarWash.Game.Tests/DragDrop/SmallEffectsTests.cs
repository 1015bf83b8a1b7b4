/*
 * Exercises small scene scripts one at a time: leaves under the blower, glass shards, the timed
 * removal of an object, animation events and the background sound marker. The leaf test needs
 * ToolRig for a tool and a director; the others build a bare HeadlessHost and only the objects
 * their script touches. Time moves only when a test steps or runs the host, so removal delays can
 * be bracketed closely.
 */
using CarWash.Engine;
using CarWash.Game.Director;
using CarWash.Game.Tests.Tools;
using CarWash.Game.Tools;

namespace CarWash.Game.Tests.DragDrop;

public class SmallEffectsTests
{
    /// <summary>Below the rig's car body, so the tip meets only the leaf.</summary>
    static readonly Vector2 OffTheCar = new(0f, -2f);

    [Fact]
    public void A_leaf_under_the_blower_counts_once_and_is_blown_off()
    {
        // The body's colliders are cleared so that the leaf is all the tool can work on.
        var rig = new ToolRig(t => t.collidersOBJ.Clear());
        var go = new GameObject("leaf") { tag = DragMyTool2D.LeavesTag };
        go.transform.position = new Vector3(OffTheCar, 0f);
        go.AddComponent(new BoxCollider2D { isTrigger = true, size = new Vector2(0.8f, 0.8f) });
        // Heavy enough to stay under the tip for a few frames of pushing.
        var body = go.AddComponent(new Rigidbody2D { gravityScale = 0f, mass = 50f, constraints = RigidbodyConstraints2D.FreezeAll });
        var marker = new GameObject("leaf_marker", go.transform);
        go.AddComponent(new leafScript { gameController_OBJ = rig.director, leavesIndicator = marker, RB = body, minValue = 1f, maxValue = 2f, min_forceValue = 2, max_forceValue = 4 });
        var blownOff = new GameObject("leavesOBJ_parent");
        rig.director.leavesOBJ_parent = blownOff;
        // One leaf is worth a quarter of the bar. A leaf counted again on a later frame of contact
        // would push the amount to 0.5 or beyond.
        rig.director.diffValue = 0.25f;
        rig.host.Step();

        rig.PressOnTool();
        rig.MoveToWorld(OffTheCar);
        rig.Hold(6);

        Assert.Equal(0.25f, rig.director.currentFillingAmount, 3);
        Assert.False(marker.activeSelf);
        // The body starts with FreezeAll, so the leaf can only fly off once the script lifts the
        // constraints.
        Assert.Equal(RigidbodyConstraints2D.None, body.constraints);
        Assert.Same(blownOff.transform, go.transform.parent);
        // The accepted range stops one short of MaxLinearDrag, so the maximum itself would fail
        // here.
        Assert.InRange(body.drag, leafScript.MinLinearDrag, leafScript.MaxLinearDrag - 1);
    }

    [Fact]
    public void Shards_fly_apart_and_clear_away_after_three_seconds()
    {
        var host = new HeadlessHost(new Runtime());
        var glass = new GameObject("hammer_break_particles");
        // Kept inactive until the shards and the script are in place, so that switching it on
        // below is what sets them flying.
        glass.SetActive(false);
        var pieces = Enumerable.Range(0, 4).Select(i =>
        {
            var piece = new GameObject($"shard_{i}", glass.transform);
            piece.AddComponent(new BoxCollider2D { size = new Vector2(0.1f, 0.1f) });
            return piece.AddComponent(new Rigidbody2D { gravityScale = 0f });
        }).ToList();
        glass.AddComponent(new hammerBreakParticles { pieces = pieces });
        glass.SetActive(true);
        host.Step(2);

        Assert.All(pieces, p => Assert.True(p.velocity.Length() > 0f));
        // No shard may start downwards. With gravity at 0 the speed seen here comes from the burst
        // alone.
        Assert.All(pieces, p => Assert.InRange(p.velocity.Y, 0f, float.MaxValue));
        // The two frames already stepped come out of the 0.1 second margin in the check.
        AssertRemovedAfter(host, glass, 3f);
    }

    [Fact]
    public void A_knocked_off_spider_is_removed_its_time_after_it_is_enabled()
    {
        var host = new HeadlessHost(new Runtime());
        var spider = new GameObject("spider");
        // Scenes place it switched off; the tool switches it on when the spider is knocked off.
        var timer = spider.AddComponent(new AutoDestroyObj { timeToDestroy = 1.5f, enabled = false });
        // Twice the timer's length passes while it is disabled, which shows that waiting time is
        // not counted.
        host.RunSeconds(3f);
        Assert.True(spider.exists);

        ((IAutoDestroy)timer).enabled = true;
        // The full 1.5 seconds run from the moment of enabling, whatever time went by before it.
        AssertRemovedAfter(host, spider, 1.5f);
    }

    /// <summary>The object is still there a moment before <paramref name="seconds"/> from now and gone a moment after.</summary>
    static void AssertRemovedAfter(HeadlessHost host, GameObject go, float seconds)
    {
        const float Moment = 0.1f;
        // For 3 seconds this runs 2.9 and then 0.2 more, so the removal must fall between 2.9 and
        // 3.1. Anything the caller ran beforehand narrows the early side.
        host.RunSeconds(seconds - Moment);
        Assert.True(go.exists);
        host.RunSeconds(2f * Moment);
        Assert.False(go.exists);
    }

    [Fact]
    public void Animation_events_pulse_with_the_stars_show_the_wash_button_and_shake_the_screen()
    {
        var host = new HeadlessHost(new Runtime());
        var hud = Canvas.Create("hud");
        var washIt = GameObject.CreateUI("washItBtn", hud.transform).AddComponent(new Button());
        washIt.gameObject.SetActive(false);
        var director = new GameObject("GameController").AddComponent(new GameController { washItBtn = washIt });
        var stars = new GameObject("stars").AddComponent(new SoundSource { clip = new AudioClip("stars", new float[100]) });
        var character = new GameObject("customer");
        character.AddComponent(new AnimationEventsScript { gameController_OBJ = director, starsSound = stars });
        // Events find their methods by name on the same object, and nameof keeps those names in
        // step with the script when a method is renamed.
        var clip = new AnimationClip("greet", 1f).Event(0.2f, nameof(AnimationEventsScript.startVibrate)).Event(0.5f, nameof(AnimationEventsScript.showWashItBtn));
        character.AddComponent(new Animator()).AddState("greet", clip);
        // Runs past both event times, 0.2 and 0.5, so each has fired before the checks.
        host.RunSeconds(1f);

        Assert.Single(host.calls.Of("device", "vibrate"));
        Assert.Contains(host.audio.played, p => p.clipName == "stars");
        Assert.True(washIt.gameObject.activeSelf);
    }

    [Fact]
    public void The_first_background_sound_marker_stays_the_one_the_game_knows()
    {
        // The host is built only for the effect of constructing it; the test never steps it.
        _ = new HeadlessHost(new Runtime());
        var first = new GameObject("BGSound").AddComponent(new BGSoundScript());
        new GameObject("BGSound_again").AddComponent(new BGSoundScript());
        Assert.Same(first, BGSoundScript.instance);
    }
}
