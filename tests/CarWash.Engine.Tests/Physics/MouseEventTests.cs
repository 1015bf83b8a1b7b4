/*
 * Checks that a press goes to the collider drawn on top and that this collider keeps the finger
 * until release. Pointer input is queued in screen coordinates, and Step delivers it to the
 * EventLog on each object.
 */
using CarWash.Engine;
using static CarWash.Engine.Tests.Physics.PhysicsScene;

namespace CarWash.Engine.Tests.Physics;

public class MouseEventTests
{
    static Vector2 Screen(Runtime runtime, Vector2 world)
    {
        var s = runtime.camera.WorldToScreenPoint(new Vector3(world, 0f));
        return new Vector2(s.X, s.Y);
    }

    [Fact]
    public void TheTopmostColliderUnderTheFingerGetsDownDragAndUp()
    {
        var host = New();
        var runtime = host.runtime;
        var car = Box("car", Vector2.Zero, new(3, 2));
        car.gameObject.AddComponent(new SpriteRenderer { sortingOrder = 1 });
        var cap = Place("cap", new(0.5f, 0.5f), new CircleCollider2D { radius = 0.4f, isTrigger = true });
        cap.gameObject.AddComponent(new SpriteRenderer { sortingOrder = 2 });
        var (carLog, capLog) = (EventLog.On(car), EventLog.On(cap));

        // This point lies inside both shapes, 0.14 from the cap's centre, so the cap's higher
        // sorting order must decide.
        runtime.input.QueuePointerDown(Screen(runtime, new Vector2(0.6f, 0.6f)));
        runtime.Step(1f / 60f);
        // Outside both colliders, yet the drags and the release still go to the cap. Two steps
        // with the finger held give two drags.
        runtime.input.MovePointer(Screen(runtime, new Vector2(2f, 2f)));
        runtime.Step(1f / 60f);
        runtime.Step(1f / 60f);
        runtime.input.QueuePointerUp(Screen(runtime, new Vector2(2f, 2f)));
        runtime.Step(1f / 60f);

        Assert.Equal(new[] { "down", "drag", "drag", "up" }, capLog.events);
        Assert.Empty(carLog.events);

        // Inside the car but clear of the cap, so the car can be hit after all.
        runtime.input.QueuePointerDown(Screen(runtime, new Vector2(-1f, -0.5f)));
        runtime.Step(1f / 60f);
        Assert.Equal(new[] { "down" }, carLog.events);
    }
}
