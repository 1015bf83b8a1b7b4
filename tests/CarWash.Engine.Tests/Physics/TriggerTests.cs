/*
 * Covers when overlaps with trigger colliders are reported, to whom, and how they end. Most scenes
 * come from ToolAndMark, which attaches an event log to both sides before the first step; tests
 * then move the tool, step the host and compare the logged strings. EventLog.On called again for
 * the same collider gives back the log already recording, so results can be read through it later.
 * Events appear only during a step, while queries respond to changes at once.
 */
using CarWash.Engine;
using static CarWash.Engine.Tests.Physics.PhysicsScene;

namespace CarWash.Engine.Tests.Physics;

public class TriggerTests
{
    /// <summary>A static trigger mark at the origin and a kinematic tool to its left.</summary>
    static (HeadlessHost host, BoxCollider2D tool, BoxCollider2D mark) ToolAndMark()
    {
        var host = New();
        var mark = Place("mark", Vector2.Zero, new BoxCollider2D { size = new(1, 1), isTrigger = true });
        var tool = Box("tool", new(-3, 0), new(0.5f, 0.5f));
        tool.gameObject.AddComponent(new Rigidbody2D { bodyType = RigidbodyType2D.Kinematic });
        // The logs have to be attached before any step, otherwise the first enter would go
        // unrecorded.
        EventLog.On(mark);
        EventLog.On(tool);
        return (host, tool, mark);
    }

    [Fact]
    public void AToolMovedThroughAMarkEntersStaysAndExitsOnBothSides()
    {
        var (host, tool, mark) = ToolAndMark();
        var touchingFrames = 0;
        for (var x = -3f; x <= 3f; x += 0.25f)
        {
            tool.transform.position = new Vector3(x, 0.1f, 0f);
            host.Step();
            // Half widths of 0.5 and 0.25 make the colliders touch up to 0.75 apart, with the
            // exact edge counted as touching. Steps of 0.25 are exact in floating point, so seven
            // positions from -0.75 to 0.75 qualify.
            if (MathF.Abs(x) <= 0.75f) touchingFrames++;
        }

        foreach (var (log, other) in new[] { (EventLog.On(mark), "tool"), (EventLog.On(tool), "mark") })
        {
            // The first touching frame logs the enter instead of a stay, so seven frames give one
            // enter and six stays, and the exit follows in the next frame.
            var expected = new[] { $"enter {other}" }
                .Concat(Enumerable.Repeat($"stay {other}", touchingFrames - 1))
                .Append($"exit {other}");
            Assert.Equal(expected, log.events);
        }
    }

    /// <summary>
    /// Two conditions must hold together: at least one side is a trigger, and at least one has a
    /// kinematic or dynamic body. The last three rows each break one of them.
    /// </summary>
    public static TheoryData<string, RigidbodyType2D?, bool, bool, bool> Pairings => new()
    {
        // situation, tool's rigidbody (none: null), tool is a trigger, mark is a trigger, reported
        { "kinematic tool on a static trigger", RigidbodyType2D.Kinematic, false, true, true },
        { "kinematic trigger on a static solid", RigidbodyType2D.Kinematic, true, false, true },
        { "two triggers, one kinematic", RigidbodyType2D.Kinematic, true, true, true },
        { "dynamic body on a static trigger", RigidbodyType2D.Dynamic, false, true, true },
        { "two static triggers", null, true, true, false },
        { "a static rigidbody is still static", RigidbodyType2D.Static, false, true, false },
        { "no trigger on either side", RigidbodyType2D.Kinematic, false, false, false },
    };

    [Theory, MemberData(nameof(Pairings))]
    public void OverlapsAreReportedWhenOneSideIsATriggerAndOneSideMoves(string situation, RigidbodyType2D? body, bool toolTrigger, bool markTrigger, bool reported)
    {
        var host = New();
        var mark = Place("mark", Vector2.Zero, new BoxCollider2D { size = new(1, 1), isTrigger = markTrigger });
        var tool = Place("tool", new(0.6f, 0), new BoxCollider2D { size = new(0.5f, 0.5f), isTrigger = toolTrigger });
        // A null body adds no component, leaving the tool as a bare static collider. Gravity is
        // off so that the dynamic case stays in place at 0.6, where its left edge at 0.35 lies
        // inside the mark.
        if (body is { } type) tool.gameObject.AddComponent(new Rigidbody2D { bodyType = type, gravityScale = 0f });
        var (markLog, toolLog) = (EventLog.On(mark), EventLog.On(tool));
        host.Step(2);
        var expected = reported ? 1 : 0;
        Assert.True(expected == markLog.Count("enter tool"), situation);
        Assert.Equal(expected, toolLog.Count("enter mark"));
    }

    [Fact]
    public void AMarkOnTheToolsOwnRigidbodyIsNotTouchedAndANotSimulatedToolTouchesNothing()
    {
        var host = New();
        var tool = Box("tool", Vector2.Zero, new(1, 1));
        var rb = tool.gameObject.AddComponent(new Rigidbody2D { bodyType = RigidbodyType2D.Kinematic });
        // Being a child of the tool, the sensor rides on the tool's rigidbody. Colliders on the
        // same body must ignore each other, though each one touches the mark separately.
        var ownTrigger = Place("sensor", Vector2.Zero, new CircleCollider2D { radius = 0.5f, isTrigger = true }, tool.transform);
        var mark = Place("mark", new(0.2f, 0f), new BoxCollider2D { size = new(1, 1), isTrigger = true });
        var (markLog, sensorLog) = (EventLog.On(mark), EventLog.On(ownTrigger));
        host.Step();
        Assert.DoesNotContain(sensorLog.events, e => e.EndsWith("tool"));
        Assert.Equal(1, markLog.Count("enter tool"));
        Assert.Equal(1, markLog.Count("enter sensor"));

        // Turning simulation off removes both of the body's colliders, so the mark gets an exit
        // for each. The point at -0.45 lies inside tool and sensor but left of the mark, which
        // starts at -0.3, so the query must find nothing.
        rb.simulated = false;
        host.Step();
        Assert.Equal(1, markLog.Count("exit tool"));
        Assert.Equal(1, markLog.Count("exit sensor"));
        Assert.Null(Physics2D.OverlapPoint(new Vector2(-0.45f, 0f)));
    }

    /// <summary>
    /// Disabling the collider leaves its object active, so components there can still receive the
    /// exit. A deactivated or destroyed object gets none, while the tool is told in all three
    /// cases.
    /// </summary>
    public static TheoryData<string, bool> Endings => new()
    {
        // how the touching mark goes away, whether the mark's own object still hears of it
        { "collider disabled", true },
        { "object deactivated", false },
        { "object destroyed", false },
    };

    [Theory, MemberData(nameof(Endings))]
    public void AMarkGoingAwayWhileTouchedEndsTheOverlap(string ending, bool markHears)
    {
        var (host, tool, mark) = ToolAndMark();
        var (toolLog, markLog) = (EventLog.On(tool), EventLog.On(mark));
        tool.transform.position = Vector3.Zero;
        host.Step(3);
        switch (ending)
        {
            case "collider disabled": mark.enabled = false; break;
            case "object deactivated": mark.gameObject.SetActive(false); break;
            case "object destroyed": GameObject.Destroy(mark.gameObject); host.Step(); break;
        }
        // Several further frames run so that a repeated exit, or a stay logged after it, would
        // show up in the checks below.
        host.Step(3);
        Assert.Equal(1, toolLog.Count("exit mark"));
        Assert.Equal("exit mark", toolLog.events.Last());
        Assert.Equal(markHears ? 1 : 0, markLog.Count("exit tool"));
        Assert.Equal(1, markLog.Count("enter tool"));
    }

    [Fact]
    public void DisablingTheToolsRigidbodyEndsItsOverlapsAndEnablingItStartsThemAgain()
    {
        var (host, tool, mark) = ToolAndMark();
        tool.transform.position = Vector3.Zero;
        host.Step();
        var rb = tool.GetComponent<Rigidbody2D>()!;
        // Without an active body the tool counts as static, so neither side moves and the overlap
        // must end even though the shapes still coincide. Enabling it again must report a fresh
        // enter without any movement.
        rb.enabled = false;
        host.Step();
        Assert.Equal(new[] { "enter tool", "exit tool" }, EventLog.On(mark).events);
        rb.enabled = true;
        host.Step();
        Assert.Equal("enter tool", EventLog.On(mark).events.Last());
    }

    [Fact]
    public void WhilePausedNothingTouchesButQueriesStillWork()
    {
        var (host, tool, mark) = ToolAndMark();
        host.runtime.time.timeScale = 0f;
        tool.transform.position = Vector3.Zero;
        host.Step(5);
        Assert.Empty(EventLog.On(mark).events);
        // The point (0.4, 0.4) lies in the mark but outside the tool, whose half width is 0.25.
        // Once time runs again, the overlap formed during the pause is reported in the first step.
        Assert.Same(mark, Physics2D.Raycast(new Vector2(0.4f, 0.4f), Vector2.Zero).collider);
        host.runtime.time.timeScale = 1f;
        host.Step();
        Assert.Equal(new[] { "enter tool" }, EventLog.On(mark).events);
    }

    [Fact]
    public void AHandlerThatDisablesTheMarkGetsTheExitInTheSameFrame()
    {
        var (host, tool, mark) = ToolAndMark();
        // The handler switches off the mark's collider while the step is still delivering events.
        // Both sides must receive their exit before that same step ends, and the runtime must
        // count no error.
        mark.gameObject.AddComponent(new DisableOnEnter());
        tool.transform.position = Vector3.Zero;
        host.Step();
        Assert.Equal(new[] { "enter tool", "exit tool" }, EventLog.On(mark).events);
        Assert.Equal(new[] { "enter mark", "exit mark" }, EventLog.On(tool).events);
        Assert.Equal(0, host.runtime.errorCount);
    }

    sealed class DisableOnEnter : Component, ITriggerEvents
    {
        public void OnTriggerEnter2D(Collider2D other) => gameObject.GetComponent<Collider2D>()!.enabled = false;
    }
}
