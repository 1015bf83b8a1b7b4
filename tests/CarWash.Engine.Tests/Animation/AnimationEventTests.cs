/*
 * Checks when animation clip events fire and how they reach their target. Make builds one object
 * carrying a Receiver and an Animator, the tests step the runtime by fixed frames, and the
 * Receiver's list of heard calls is compared with what the clip should have sent. Events find
 * their methods by name on the behaviours of the animator's object, or call a delegate directly.
 */
using CarWash.Engine;

namespace CarWash.Engine.Tests.Animation;

public class AnimationEventTests
{
    /// <summary>
    /// Records each delivered call as text. The three Took overloads share one name, so the
    /// recorded prefix shows which one the argument's type selected.
    /// </summary>
    sealed class Receiver : GameBehaviour
    {
        public readonly List<string> heard = new();
        public bool throws;
        void OnHit()
        {
            if (throws) throw new InvalidOperationException("receiver failed");
            heard.Add("hit");
        }
        void Took(float v) => heard.Add($"float {v}");
        void Took(int v) => heard.Add($"int {v}");
        void Took(string s) => heard.Add($"string {s}");
        void Bare() => heard.Add("bare");
        void SwitchAway() => GetComponent<Animator>()!.Play("other");
    }

    /// <summary>
    /// The runtime must exist before the objects, which are stepped by it without being handed to
    /// it. "main" is added first and is the state that plays by default; "other" has no events, so
    /// switching to it adds nothing to the list.
    /// </summary>
    static (Runtime rt, Animator anim, Receiver receiver) Make(AnimationClip clip, MemoryLogSink? log = null)
    {
        var rt = new Runtime(log);
        var go = new GameObject("root");
        var receiver = go.AddComponent<Receiver>();
        var anim = go.AddComponent<Animator>();
        anim.AddState("main", clip, speedParameter: "speedMultiplier");
        anim.AddState("other", new AnimationClip("other", 1f) { loop = true });
        return (rt, anim, receiver);
    }

    /// <summary>
    /// Clip time is frame × speed × frames, on a clip of 1 s. In the fourth row two frames cover 5
    /// s, so the event at 0.3 fires in five passes. Over 2.5 s an event at 0 fires at 0, 1 and 2 s,
    /// but one at the very end only at 1 and 2 s.
    /// </summary>
    [Theory]
    // event time, looping, frame seconds, speed, frames, expected calls
    [InlineData(0.3f, false, 0.05f, 1f, 40, 1)]
    [InlineData(0.3f, true, 0.05f, 1f, 50, 3)]
    [InlineData(0.3f, false, 0.25f, 10f, 1, 1)]
    [InlineData(0.3f, true, 0.25f, 10f, 2, 5)]
    [InlineData(0f, true, 0.05f, 1f, 50, 3)]
    [InlineData(1f, true, 0.05f, 1f, 50, 2)]
    [InlineData(1f, false, 0.05f, 1f, 40, 1)]
    public void EventsFireOncePerPassAlsoWhenFramesSkipOverThem(float at, bool loop, float frame, float speed, int frames, int expected)
    {
        var (rt, anim, receiver) = Make(new AnimationClip("main", 1f) { loop = loop }.Event(at, "OnHit"));
        anim.SetFloat("speedMultiplier", speed);
        for (var i = 0; i < frames; i++) rt.Step(frame);
        Assert.Equal(expected, receiver.heard.Count);
    }

    [Fact]
    public void PlayingTheStateAgainFiresItsEventsAfresh()
    {
        var (rt, anim, receiver) = Make(new AnimationClip("main", 1f).Event(0.3f, "OnHit"));
        for (var i = 0; i < 10; i++) rt.Step(0.05f);
        // The first 0.5 s has already passed the event at 0.3; restarting must forget that, so the
        // second 0.5 s fires it again.
        anim.Play("main");
        for (var i = 0; i < 10; i++) rt.Step(0.05f);
        Assert.Equal(2, receiver.heard.Count);
    }

    [Fact]
    public void AnEventThatSwitchesStateSilencesTheRestOfTheOldClip()
    {
        var clip = new AnimationClip("main", 1f) { loop = true }.Event(0.2f, "SwitchAway").Event(0.4f, "OnHit");
        var (rt, anim, receiver) = Make(clip);
        anim.SetFloat("speedMultiplier", 10f);
        // One frame covers 2.5 s of clip time, enough to cross OnHit at 0.4 in three passes; the
        // switch at 0.2 must drop them all.
        rt.Step(0.25f);
        Assert.Equal("other", anim.currentStateName);
        Assert.Empty(receiver.heard);
    }

    [Theory]
    [InlineData("float", "float 2.5")]
    [InlineData("int", "int 7")]
    [InlineData("string", "string wax")]
    [InlineData("parameterless", "bare")]
    [InlineData("callback", "callback")]
    public void EventsDeliverTheirArgumentOrCallback(string kind, string expected)
    {
        var fromCallback = new List<string>();
        var clip = new AnimationClip("main", 1f);
        _ = kind switch
        {
            "float" => clip.Event(0.1f, "Took", 2.5f),
            "int" => clip.Event(0.1f, "Took", 7),
            "string" => clip.Event(0.1f, "Took", "wax"),
            "parameterless" => clip.Event(0.1f, "Bare", 3f),
            _ => clip.Event(0.1f, () => fromCallback.Add("callback")),
        };
        var (rt, _, receiver) = Make(clip);
        for (var i = 0; i < 5; i++) rt.Step(0.05f);
        Assert.Equal(new[] { expected }, receiver.heard.Concat(fromCallback));
    }

    [Fact]
    public void NamedEventsReachEveryBehaviourEvenWhenOneThrows()
    {
        var (rt, anim, first) = Make(new AnimationClip("main", 1f).Event(0.1f, "OnHit"));
        first.throws = true;
        var second = anim.gameObject.AddComponent<Receiver>();
        for (var i = 0; i < 5; i++) rt.Step(0.05f);
        Assert.Equal(new[] { "hit" }, second.heard);
        // The exception is counted as an error by the runtime and does not escape Step.
        Assert.Equal(1, rt.errorCount);
    }

    [Fact]
    public void EventWithoutAReceiverIsReportedOnce()
    {
        var log = new MemoryLogSink();
        var (rt, _, _) = Make(new AnimationClip("main", 0.5f) { loop = true }.Event(0.1f, "Nobody"), log);
        // Two seconds play the 0.5 s clip about four times, yet the missing receiver may be logged
        // only once.
        for (var i = 0; i < 40; i++) rt.Step(0.05f);
        Assert.Single(log.entries, e => e.level == LogLevel.Warning && e.message.Contains("Nobody"));
    }
}
