/*
 * Checks the brush rollers' slide-in, mirrored drag, scrubbing, lift and hand-over to the water
 * hoses. A test builds a Rig, starts the rollers and waits about a second for them to arrive,
 * since earlier drags are ignored. It then presses on the first roller and moves the finger in
 * world steps, a frame at a time. Results come from the rollers' positions and fill, the two
 * fading layers, the device calls and the analytics.
 */
using CarWash.Engine;
using CarWash.Game.Director;
using CarWash.Game.Platform;
using CarWash.Game.Shell;
using CarWash.Game.Tests.Shell;
using CarWash.Game.Tools;

namespace CarWash.Game.Tests.WashStations;

/// <summary>The brush rollers on a small scene: two spinning rollers in their own frames, the soap and suds layers, the water hoses they hand over to.</summary>
public class RollersTests
{
    const float Near = 1e-3f;

    /// <summary>
    /// Holds the scene and the finger. The rollers and the hoses both begin disabled:
    /// StartAndBringIn starts the rollers, and the hoses must be started by the rollers' own end.
    /// </summary>
    sealed class Rig
    {
        public readonly HeadlessHost host = new(new Runtime(new MemoryLogSink()));
        public readonly RecordingAnalytics analytics = new();
        public readonly GameController director;
        public readonly RollersController rollers;
        public readonly LookAtController water;
        public readonly SpriteRenderer soap, suds;
        public readonly Sprite still = ProceduralArt.Circle(8), spinning = ProceduralArt.Glow(8);
        public readonly dontDestroyCanvas canvas;
        /// <summary>
        /// The last screen position sent, which the helpers move from, repeat or lift at.
        /// </summary>
        Vector2 finger;

        public Rig()
        {
            // Registered before the director and the tools are created, so their reports reach the
            // recorder.
            host.runtime.services.Set<IAnalyticsService>(analytics);
            canvas = new GameObject("dontDestroyCanvas").AddComponent(new dontDestroyCanvas());
            director = new GameController { Level_5 = true };
            new GameObject("GameController").AddComponent(director);
            var hud = Canvas.Create("hud");
            var bar = GameObject.CreateUI("bar", hud.transform);
            var filler = GameObject.CreateUI("filler", bar.transform).AddComponent(new Image { type = ImageType.Filled, fillAmount = 0f });
            soap = new GameObject("soap").AddComponent(new SpriteRenderer());
            suds = new GameObject("suds").AddComponent(new SpriteRenderer { color = Color.white.WithAlpha(0f) });
            // The clip replaces the roller's sprite while it plays, so a test can tell whether
            // stopping puts the still one back.
            var spin = new AnimationClip("spin", 0.1f) { loop = true }.Sprite("", Keyframe.Stepped<Sprite?>(0f, spinning));
            // Builds a roller under an offset frame, so its local and world positions differ: at
            // world x = 1.7 the first roller is at 4.699 in its frame at -2.999. The tests compare
            // world positions.
            Animator Roller(float frameX, float outsideX)
            {
                var frame = new GameObject("frame").transform;
                frame.position = new Vector3(frameX, 0f, 0f);
                var roller = new GameObject("roller", frame);
                roller.transform.localPosition = new Vector3(outsideX, 0.2f, 0f);
                roller.AddComponent(new SpriteRenderer { sprite = still });
                var animator = roller.AddComponent(new Animator());
                animator.AddState("spin", spin);
                // The animator's enabled flag is what the tests read as spinning, so it begins
                // switched off.
                animator.enabled = false;
                return animator;
            }
            var waterFiller = GameObject.CreateUI("waterFiller", hud.transform).AddComponent(new Image { type = ImageType.Filled, fillAmount = 0f });
            water = new LookAtController { tool_name = "bottom_water_hozes", gameControllerOBJ = director, progress_filler = waterFiller, enabled = false };
            new GameObject("water").AddComponent(water);
            // Makes the hoses reachable through the director, for the rename and restart after the
            // rollers finish.
            director.bottomWaterHozes = water;
            rollers = new RollersController
            {
                tool_name = "rollers_tool", gameControllerOBJ = director,
                rollersAnim = [Roller(-2.999f, RollersController.OutsideX0), Roller(2.55f, RollersController.OutsideX1)],
                rollersAnimParticles = [new GameObject("brush0").AddComponent(new ParticleSystem { playOnAwake = false }), new GameObject("brush1").AddComponent(new ParticleSystem { playOnAwake = false })],
                defaultRollerSprite = still, soapPNG_toFade = soap, soapPNG_toAppear = suds,
                progressOBJ = bar, progress_filler = filler,
                enabled = false,
            };
            new GameObject("rollers").AddComponent(rollers);
            // Gives the new components a frame before a test touches them.
            host.Step();
        }

        public Transform r0 => rollers.rollersAnim[0].transform;
        public Transform r1 => rollers.rollersAnim[1].transform;
        public Vector2 Screen(Vector3 world) => host.ScreenPointOf(world);
        /// <summary>
        /// Presses at the first roller's centre, wherever it currently stands.
        /// </summary>
        public void PressOnRoller() { finger = Screen(r0.position); host.PointerDown(finger); }
        /// <summary>
        /// Turns the finger into a world point, shifts it by dx and turns it back, so a step is a
        /// distance in the scene and not in pixels.
        /// </summary>
        public void MoveBy(float dx) { finger = Screen(host.runtime.camera.ScreenToWorldPoint(new Vector3(finger, 0f)) + new Vector3(dx, 0f, 0f)); host.PointerMove(finger); }
        /// <summary>
        /// Repeats the same point, so frames pass with the finger down but not moving.
        /// </summary>
        public void Hold(int frames) { for (var i = 0; i < frames; i++) host.PointerMove(finger); }
        /// <summary>
        /// Changes only the height, as a fraction of the screen, so the rollers get no sideways
        /// movement from it.
        /// </summary>
        public void MoveToHeight(float fraction) { finger = finger with { Y = fraction * host.runtime.screen.height }; host.PointerMove(finger); }
        public void Release() => host.PointerUp(finger);

        /// <summary>What the chain does: the rollers are started and brought in beside the car.</summary>
        public void StartAndBringIn()
        {
            rollers.enabled = true;
            rollers.moveTheRollersInsideScreen();
        }
    }

    [Fact]
    public void DragsWhileTheRollersSlideInAreIgnored()
    {
        var rig = new Rig();
        rig.StartAndBringIn();
        // Halfway through the slide, which takes about a second.
        rig.host.RunSeconds(0.5f);
        rig.PressOnRoller();
        // Half a unit of movement in all, enough to show up in the fill if it counted.
        for (var i = 0; i < 10; i++) rig.MoveBy(-0.05f);
        Assert.False(rig.rollers.isDragging);
        Assert.Equal(0f, rig.rollers.progress_filler!.fillAmount);
        rig.Release();

        rig.host.RunSeconds(0.6f);
        Assert.InRange(rig.r0.position.X, 1.7f - Near, 1.7f + Near);
        Assert.InRange(rig.r1.position.X, -1.5f - Near, -1.5f + Near);
        // A new press is made once the rollers stand at 1.7 and -1.5, and this one does take hold.
        rig.PressOnRoller();
        rig.MoveBy(-0.05f);
        Assert.True(rig.rollers.isDragging);
        Assert.True(rig.rollers.rollersAnim.All(a => a.enabled));
    }

    [Fact]
    public void TheRollersMirrorEachOtherWithinTheirReachAndOnlyMovingFramesScrub()
    {
        var rig = new Rig();
        rig.StartAndBringIn();
        rig.host.RunSeconds(1.1f);
        rig.PressOnRoller();
        rig.MoveBy(-0.1f);
        Assert.InRange(rig.r0.position.X, 1.6f - Near, 1.6f + Near);
        // The mirror of 1.6 would be -1.6, beyond the second roller's reach of 1.5, so it stays
        // where it was.
        Assert.InRange(rig.r1.position.X, -1.5f - Near, -1.5f + Near);
        var fill = rig.rollers.progress_filler!.fillAmount;
        Assert.True(fill > 0f);
        rig.Hold(30);
        // Thirty frames with a resting finger add nothing; holding alone does not scrub.
        Assert.Equal(fill, rig.rollers.progress_filler.fillAmount);

        // Far more than the whole reach, so both rollers end at their opposite limits, 1.7 and 1.5
        // from the middle.
        rig.MoveBy(-4f);
        Assert.InRange(rig.r0.position.X, -1.7f - Near, -1.7f + Near);
        Assert.InRange(rig.r1.position.X, 1.5f - Near, 1.5f + Near);
        Assert.True(rig.soap.color.a < 1f);
        Assert.True(rig.suds.color.a > 0f);
    }

    [Fact]
    public void ALiftInTheTopBandStopsTheSpinTheSoundAndTheRepeat()
    {
        var rig = new Rig();
        rig.StartAndBringIn();
        rig.host.RunSeconds(1.1f);
        rig.PressOnRoller();
        rig.MoveBy(-0.2f);
        Assert.True(rig.rollers.rollersAnim.All(a => a.enabled));

        rig.MoveToHeight(0.95f);
        rig.Release();
        Assert.False(rig.rollers.isDragging);
        Assert.All(rig.rollers.rollersAnim, a => Assert.False(a.enabled));
        // Switching the animator off alone could leave the last spinning frame showing, so the
        // still sprite is checked too.
        Assert.All(rig.rollers.rollersAnim, a => Assert.Same(rig.still, a.GetComponent<SpriteRenderer>()!.sprite));
        Assert.All(rig.rollers.rollersAnimParticles, p => Assert.False(p.isEmitting));
        // Counted after the lift; a pulse still repeating would raise it during the next second.
        var pulses = rig.host.calls.Of("device", "vibrate").Count();
        rig.host.RunSeconds(1f);
        Assert.Equal(pulses, rig.host.calls.Of("device", "vibrate").Count());
    }

    [Fact]
    public void OnlyTheirEndRenamesTheWaterHosesForTheSecondPassAndSendsThemBackIn()
    {
        var rig = new Rig();
        rig.StartAndBringIn();
        rig.host.RunSeconds(1.1f);
        rig.PressOnRoller();
        var left = true;
        for (var frame = 0; frame < 60 * 4; frame++)
        {
            // Turns round at 1.6, short of the limit at 1.7, so the roller is not pushed against
            // its stop, where the frames would no longer move it.
            if (rig.r0.position.X <= -1.6f) left = false;
            if (rig.r0.position.X >= 1.6f) left = true;
            rig.MoveBy(left ? -0.05f : 0.05f);
        }
        // Four seconds of scrubbing are not enough to finish, and until then the hoses must keep
        // their first name.
        Assert.Equal("bottom_water_hozes", rig.water.tool_name);
        Assert.False(rig.rollers.isRollerDone);

        // Small steps back and forth are enough here, since movement fills the bar and not
        // distance covered across the car.
        Assert.True(rig.host.RunUntil(() => { rig.MoveBy(left ? -0.05f : 0.05f); left = !left; return rig.rollers.isRollerDone; }, 2f), "the rollers never finished");
        Assert.Equal(RollersController.SecondPassName, rig.water.tool_name);
        Assert.False(rig.soap.gameObject.activeSelf);
        Assert.Single(rig.analytics.parameters, p => p == "{\"LEVEL_1\":{\"rollers_tool\":\"Complete\"}}");
        // They leave, stop, and the hoses come back 1.5 s later for their second pass.
        rig.host.RunSeconds(1.1f);
        Assert.All(rig.rollers.rollersAnim, a => Assert.False(a.enabled));
        // The rollers have only just left, so the hoses must still be waiting.
        Assert.False(rig.water.enabled);
        rig.host.RunSeconds(1.6f);
        Assert.True(rig.water.enabled);
        Assert.False(rig.director.isTaskComplete_forUpdate);
        // The second pass reports its Start under the new name, so the rename has to come before
        // the hoses are enabled.
        Assert.Single(rig.analytics.parameters, p => p == "{\"LEVEL_1\":{\"water_tool\":\"Start\"}}");
    }
}
