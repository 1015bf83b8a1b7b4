/*
 * Checks that each kind of clip track writes the right property on the right object. A table of
 * cases supplies the component to add, the track to play, how to read the result and the value
 * expected halfway through a one-second clip; one theory runs them all on a root, Wheel, Rim
 * hierarchy. Separate tests cover the empty path and a target that lacks the needed component.
 */
using CarWash.Engine;

namespace CarWash.Engine.Tests.Animation;

public class AnimationTrackTests
{
    /// <summary>
    /// Shared by the table's tracks and its expected values, so a swap is checked against the very
    /// sprite the key holds.
    /// </summary>
    static readonly Sprite clean = new(new SvgTexture("clean.svg", 10, 10));
    static readonly Sprite dirty = new(new SvgTexture("dirty.svg", 10, 10));

    /// <summary>A clip of one second is played for half of it on a root; the track drives "Wheel/Rim" below it.</summary>
    sealed record TrackCase(string name, bool ui, Action<GameObject> equip, Action<AnimationClip> track, Func<GameObject, object> read, object expected);

    /// <summary>
    /// At 0.5 s a linear track is at the middle of its two values, so a rotation from 0 to 180
    /// reads 90. Swap and on/off tracks have their second key at 0.4, which is already past, so
    /// they read that key's value. The starting state set in equip differs from the expected one
    /// where the track could otherwise seem to work without writing.
    /// </summary>
    static readonly TrackCase[] cases =
    {
        new("position", false, _ => { }, c => c.Position("Wheel/Rim", (0f, Vector3.Zero), (1f, new Vector3(2f, 4f, 0f))),
            g => g.transform.localPosition, new Vector3(1f, 2f, 0f)),
        new("position y only", false, g => g.transform.localPosition = new Vector3(7f, 0f, 0f), c => c.PositionY("Wheel/Rim", (0f, 0f), (1f, 3f)),
            g => g.transform.localPosition, new Vector3(7f, 1.5f, 0f)),
        new("rotation", false, _ => { }, c => c.Rotation("Wheel/Rim", (0f, 0f), (1f, 180f)),
            g => g.transform.localEulerAngles.Z, 90f),
        new("scale", false, _ => { }, c => c.Scale("Wheel/Rim", (0f, Vector3.One), (1f, new Vector3(3f, 1f, 1f))),
            g => g.transform.localScale, new Vector3(2f, 1f, 1f)),
        new("uniform scale", false, _ => { }, c => c.UniformScale("Wheel/Rim", (0f, 0f), (1f, 2f)),
            g => g.transform.localScale, Vector3.One),
        new("sprite alpha", false, g => g.AddComponent<SpriteRenderer>(), c => c.Alpha("Wheel/Rim", (0f, 1f), (1f, 0f)),
            g => g.GetComponent<SpriteRenderer>()!.color.a, 0.5f),
        new("colour", false, g => g.AddComponent<SpriteRenderer>(), c => c.Color("Wheel/Rim", (0f, Color.white), (1f, Color.black)),
            g => g.GetComponent<SpriteRenderer>()!.color, new Color(0.5f, 0.5f, 0.5f)),
        new("sprite swap", false, g => g.AddComponent(new SpriteRenderer { sprite = dirty }), c => c.Sprite("Wheel/Rim", (0f, dirty), (0.4f, clean)),
            g => g.GetComponent<SpriteRenderer>()!.sprite!, clean),
        new("switched off", false, _ => { }, c => c.Active("Wheel/Rim", (0f, true), (0.4f, false)),
            g => g.activeSelf, false),
        new("switched on", false, g => g.SetActive(false), c => c.Active("Wheel/Rim", (0f, false), (0.4f, true)),
            g => g.activeSelf, true),
        new("image fill", true, g => g.AddComponent<Image>(), c => c.FillAmount("Wheel/Rim", (0f, 0f), (1f, 1f)),
            g => g.GetComponent<Image>()!.fillAmount, 0.5f),
        new("image sprite", true, g => g.AddComponent<Image>(), c => c.Sprite("Wheel/Rim", (0f, dirty), (0.4f, clean)),
            g => g.GetComponent<Image>()!.sprite!, clean),
        new("canvas group alpha wins over the image", true, g => { g.AddComponent<Image>(); g.AddComponent<CanvasGroup>(); },
            c => c.Alpha("Wheel/Rim", (0f, 1f), (1f, 0f)),
            g => (g.GetComponent<CanvasGroup>()!.alpha, g.GetComponent<Image>()!.alpha), (0.5f, 1f)),
        new("particle alpha", false, g => g.AddComponent(new ParticleSystem { playOnAwake = false }), c => c.Alpha("Wheel/Rim", (0f, 1f), (1f, 0f)),
            g => g.GetComponent<ParticleSystem>()!.alpha, 0.5f),
        new("eased segment", false, _ => { }, c => c.PositionX("Wheel/Rim", (0f, 0f, Ease.InQuad), (1f, 4f)),
            g => g.transform.localPosition.X, 1f),
        new("stepped segment", false, _ => { }, c => c.PositionX("Wheel/Rim", Keyframe.Stepped(0f, 0f), (1f, 4f)),
            g => g.transform.localPosition.X, 0f),
    };

    /// <summary>
    /// Only the name goes to xunit, as the cases hold delegates; the test looks its case up again.
    /// Names must therefore be unique, or Single throws.
    /// </summary>
    public static IEnumerable<object[]> CaseNames => cases.Select(c => new object[] { c.name });

    [Theory]
    [MemberData(nameof(CaseNames))]
    public void TrackWritesItsPropertyOnADescendantFoundByPath(string name)
    {
        var c = cases.Single(x => x.name == name);
        var rt = new Runtime();
        // The ui flag is the same for all three objects, so the image cases run in a hierarchy
        // that is UI throughout.
        var root = new GameObject("root", null, c.ui);
        var wheel = new GameObject("Wheel", root.transform, c.ui);
        var rim = new GameObject("Rim", wheel.transform, c.ui);
        c.equip(rim);
        var clip = new AnimationClip("clip", 1f);
        c.track(clip);
        root.AddComponent<Animator>().AddState("clip", clip);

        // Ten frames of 0.05 s bring the clip to 0.5 s, the moment the expected values are worked
        // out for.
        for (var i = 0; i < 10; i++) rt.Step(0.05f);

        AssertClose(c.expected, c.read(rim));
        // Errors during a step are counted by the runtime, not thrown, so they need their own
        // check.
        Assert.Equal(0, rt.errorCount);
    }

    [Fact]
    public void EmptyPathDrivesTheAnimatorsOwnObject()
    {
        // The empty path resolves to the object that carries the animator, not to a child.
        var rt = new Runtime();
        var root = new GameObject("root");
        var clip = new AnimationClip("bob", 1f).PositionY("", (0f, 0f), (1f, 1f));
        root.AddComponent<Animator>().AddState("bob", clip);
        for (var i = 0; i < 10; i++) rt.Step(0.05f);
        Assert.Equal(0.5f, root.transform.localPosition.Y, 3);
    }

    [Fact]
    public void TrackOnATargetWithoutTheComponentIsReportedAndTheRestStillPlays()
    {
        var log = new MemoryLogSink();
        var rt = new Runtime(log);
        var root = new GameObject("root");
        new GameObject("Bare", root.transform);
        // The failing alpha track comes first, so the position track proves that playback goes on
        // past it. Ten frames must still give a single warning.
        var clip = new AnimationClip("mixed", 1f).Alpha("Bare", (0f, 0f), (1f, 1f)).PositionX("", (0f, 0f), (1f, 2f));
        root.AddComponent<Animator>().AddState("mixed", clip);
        for (var i = 0; i < 10; i++) rt.Step(0.05f);
        Assert.Equal(1f, root.transform.localPosition.X, 3);
        Assert.Single(log.entries, e => e.level == LogLevel.Warning && e.message.Contains("Bare"));
    }

    /// <summary>
    /// Picks the comparison by the type of the expected value, since the table holds plain objects.
    /// Stepped time adds up rounding errors, so floats, vectors, colours and float pairs get a
    /// tolerance; a colour passes when its four channel differences sum to less than 0.001. Sprites
    /// and booleans fall to the default and must be equal. An actual value of another type fails in
    /// the cast.
    /// </summary>
    static void AssertClose(object expected, object actual)
    {
        const float tolerance = 1e-3f;
        switch (expected)
        {
            case float f: Assert.Equal(f, (float)actual, tolerance); break;
            case Vector3 v: Assert.True(Vector3.Distance(v, (Vector3)actual) < tolerance, $"expected {v}, got {actual}"); break;
            case Color col:
                var a = (Color)actual;
                Assert.True(MathF.Abs(col.r - a.r) + MathF.Abs(col.g - a.g) + MathF.Abs(col.b - a.b) + MathF.Abs(col.a - a.a) < tolerance, $"expected {col}, got {a}");
                break;
            case (float x, float y):
                var (ax, ay) = ((float, float))actual;
                Assert.Equal(x, ax, tolerance);
                Assert.Equal(y, ay, tolerance);
                break;
            default: Assert.Equal(expected, actual); break;
        }
    }
}
