/*
 * Exercises two demanding scenes built from 400 trigger circles in a 20 by 20 grid under one
 * parent. In the first, a kinematic tool sweeps over the grid while counters record the trigger
 * events; in the second, the parent moves and point queries follow it without any frame being
 * stepped. Both check results rather than time, so they catch contacts or positions that go stale.
 */
using CarWash.Engine;
using static CarWash.Engine.Tests.Physics.PhysicsScene;

namespace CarWash.Engine.Tests.Physics;

/// <summary>Hundreds of static dirt marks under a scaled canvas keep working frame after frame while a tool sweeps them
/// and their car moves (their per-frame cost is measured by the benchmark).</summary>
public class StepCostTests
{
    sealed class Counter : Component, ITriggerEvents
    {
        public int enters, stays, exits;
        public void OnTriggerEnter2D(Collider2D other) => enters++;
        public void OnTriggerStay2D(Collider2D other) => stays++;
        public void OnTriggerExit2D(Collider2D other) => exits++;
    }

    [Fact]
    public void AToolSweepingManyMarksKeepsTouchingThem()
    {
        var host = New();
        var car = GameObject.CreateUI("car", null);
        car.transform.localScale = new Vector3(1f / Camera.CanvasUnitsPerWorldUnit, 1f / Camera.CanvasUnitsPerWorldUnit, 1f);
        var counter = new Counter();
        for (var i = 0; i < 400; i++)
        {
            // The remainder picks the column and the integer division the row, in canvas units
            // from -400 to 360. Neighbours are 40 apart with a radius of 30, so they overlap and
            // the tool often touches several at once.
            var mark = Place($"mark {i}", new Vector2(i % 20 * 40f - 400f, i / 20 * 40f - 400f), new CircleCollider2D { radius = 30f, isTrigger = true }, car.transform);
            // Only the corner mark carries this counter, so a nonzero count shows that events also
            // reach an individual mark, not just the tool.
            if (i == 0) mark.gameObject.AddComponent(counter);
        }
        var tool = Place("tool", Vector2.Zero, new CircleCollider2D { radius = 0.3f });
        tool.gameObject.AddComponent(new Rigidbody2D { bodyType = RigidbodyType2D.Kinematic });
        tool.gameObject.AddComponent(new Counter());

        void Sweep(int frame) => tool.transform.position = new Vector3(MathF.Sin(frame * 0.05f) * 2f, MathF.Cos(frame * 0.03f) * 2f, 0f);
        for (var frame = 0; frame < 120; frame++) { Sweep(frame); host.Step(); }

        var physics = host.runtime.physics;
        // The second half steps the physics alone, without the rest of the host's frame. The frame
        // number carries on from 120, so the tool's path has no jump.
        for (var frame = 120; frame < 240; frame++) { Sweep(frame); physics.Step(); }

        var toolCounter = tool.GetComponent<Counter>()!;
        Assert.True(toolCounter.stays > 200, $"the tool should keep touching marks, got {toolCounter.stays} stays");
        Assert.True(counter.enters > 0);
    }

    [Fact]
    public void MovingACarFullOfMarksIsQueriedWhereItIsNow()
    {
        _ = New();
        var car = new GameObject("car");
        for (var i = 0; i < 400; i++)
            Place($"mark {i}", new Vector2(i % 20 * 0.2f - 2f, i / 20 * 0.2f - 2f), new CircleCollider2D { radius = 0.15f, isTrigger = true }, car.transform);

        var hits = 0;
        void Frame(int frame)
        {
            car.transform.localPosition = new Vector3(frame * 0.05f, 0f, 0f);
            // Car and query point shift by the same amount, so the mark at the car's local origin
            // (index 210) must be hit each time. Positions left over from the start would miss
            // from frame 40, when the point at x 2 passes the grid's last edge at 1.95.
            if (Physics2D.OverlapPoint(new Vector2(frame * 0.05f, 0f)) != null) hits++;
        }
        for (var frame = 0; frame < 400; frame++) Frame(frame);

        Assert.Equal(400, hits);
    }
}
