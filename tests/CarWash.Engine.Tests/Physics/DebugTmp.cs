/*
 * Moves a kinematic box across a trigger and prints the body's position, bounds and awake state,
 * plus the trigger's events, after each step. It asserts nothing, so it fails only if something
 * throws.
 */
using CarWash.Engine;
using Xunit.Abstractions;
namespace CarWash.Engine.Tests.Physics;
public class DebugTmp(ITestOutputHelper output)
{
    [Fact]
    public void Dbg()
    {
        var host = PhysicsScene.New();
        var mark = PhysicsScene.Place("mark", Vector2.Zero, new BoxCollider2D { size = new(1, 1), isTrigger = true });
        var tool = PhysicsScene.Box("tool", new(-3, 0), new(0.5f, 0.5f));
        var rb = tool.gameObject.AddComponent(new Rigidbody2D { bodyType = RigidbodyType2D.Kinematic });
        EventLog.On(mark);
        EventLog.On(tool);
        // Quarters are exact in binary, so x lands on 0 and the loop runs 13 times. The boxes'
        // edges meet at x = −0.75 (0.5 + 0.25).
        for (var x = -3f; x <= 0f; x += 0.25f)
        {
            tool.transform.position = new Vector3(x, 0.1f, 0f);
            host.Step();
            var f0 = rb.body!.FixtureList[0]; f0.GetAABB(out var bx, 0);
            output.WriteLine($"x {x} body {rb.body.Position} aabb {bx.LowerBound} {bx.UpperBound} tr {tool.transform.position} awake {rb.body.Awake} log {string.Join(",", EventLog.On(mark).events)}");
        }
    }
}
