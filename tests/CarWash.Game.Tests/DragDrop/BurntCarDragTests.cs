/*
 * Checks two ways a carried part can do its work on the level 12 car: a wire that connects itself
 * when the finger lifts, and a tape tool that lays a strip on contact with a spot. DragDropRig
 * supplies the scene and the finger, while BurntCarSide stands in for the level's director and is
 * handed to each part as GameController_CarBurnt. The parts keep their progress on that side
 * object (indexes, counts, fills), and its done list records the finishing calls in order. The
 * tests then read both the parts and the side object.
 */
using CarWash.Engine;
using CarWash.Game.Tools;

namespace CarWash.Game.Tests.DragDrop;

/// <summary>The burnt car's side of the drag-and-drop: what its director offers the wires and the tape, as the interfaces ask.</summary>
sealed class BurntCarSide : GameBehaviour, IWiringHost, ITapingHost
{
    public GameObject? windowWiringBox { get; set; }
    public GameObject? windowWiringBox_right { get; set; }
    public int wiring_connect_index { get; set; }
    public bool isLeftHeadlightDone { get; set; }
    public SoundSource? wireConnectingSound => null;
    /// <summary>
    /// With no bar to draw on, the fill serves the test as a counter: landed goes up with each wire
    /// that connects.
    /// </summary>
    public CountedFill wiringFill { get; } = new(null, 0.09f);
    public readonly List<string> done = new();
    public void wiring_done_left_headlight() => done.Add("left");
    public void wiring_done_right_headlight() => done.Add("right");

    public int cheppiCount { get; set; }
    public SoundSource? scotchTapeSound => null;
    /// <summary>
    /// Eight strips of 0.125 add up to exactly 1, the target the taping test expects.
    /// </summary>
    public CountedFill tapeFill { get; } = new(null, 0.125f);
    public void removeCheppiMachineFun() => done.Add("taping");
}

public class BurntCarDragTests
{
    [Fact]
    public void Three_wires_make_the_left_headlight_and_the_next_three_the_right()
    {
        var rig = new DragDropRig(level: 12);
        var side = new GameObject("GameController_Lvl12_CarBurnt").AddComponent(new BurntCarSide());
        side.windowWiringBox = new GameObject("windowWiringBox");
        side.windowWiringBox_right = new GameObject("windowWiringBox_right");
        // Only the left box shows at first, since the active box decides which headlight a wire is
        // reported for.
        side.windowWiringBox_right.SetActive(false);
        var wires = Enumerable.Range(0, 6).Select(i => rig.Part($"WIRING_{i}", new Vector2(-1.5f + i * 0.6f, -1f), p =>
        {
            p.isAutoConnectOnFingerUp = true;
            p.destinationPoint = new Vector3(-1.5f + i * 0.6f, 1f, 0f);
            p.GameController_CarBurnt = side;
        })).ToList();

        for (var i = 0; i < 6; i++)
        {
            // BurntCarSide only records that a headlight is done, so the test itself swaps the
            // boxes before the fourth wire.
            if (i == 3) { side.windowWiringBox.SetActive(false); side.windowWiringBox_right.SetActive(true); }
            // Every wire is let go at the same spot, far from its destination, so reaching
            // destinationPoint owes nothing to where the finger lifted.
            rig.Carry(wires[i], new Vector2(0f, -3f));
            rig.Run(0.4f);
            Assert.Equal(wires[i].destinationPoint, wires[i].transform.localPosition);
        }

        Assert.Equal(["left", "right"], side.done);
        // The index starts again after each group of three, which is why both headlights report 1,
        // 2, 3 and it ends at 0.
        Assert.Equal(0, side.wiring_connect_index);
        Assert.Equal(6, side.wiringFill.landed);
        Assert.Equal(["1", "2", "3"], Counts(rig, "_wire_left_wiring_box_connected"));
        Assert.Equal(["1", "2", "3"], Counts(rig, "_wire_right_wiring_box_connected"));
    }

    /// <summary>
    /// Takes the single character after the headlights_applying key, so "2" comes from a value that
    /// begins with 2. A matching step without that key would fail on the index.
    /// </summary>
    static IEnumerable<string> Counts(DragDropRig rig, string suffix) =>
        rig.steps.Where(s => s.Contains(suffix)).Select(s => s.Split("\"headlights_applying\":\"")[1][..1]);

    [Fact]
    public void The_eighth_strip_ends_the_taping_and_the_tape_stays_put_after_it()
    {
        var rig = new DragDropRig(level: 12);
        var side = new GameObject("GameController_Lvl12_CarBurnt").AddComponent(new BurntCarSide());
        var machine = new Vector2(0f, -2f);
        var tape = rig.Part("cheppi_obj", machine, p => p.GameController_CarBurnt = side);
        // The tape tool's own collider is the trigger that meets the taped positions.
        tape.colliderObj!.isTrigger = true;
        tape.gameObject.AddComponent(new colliderTriggerScript());
        var paper = new GameObject("paper");
        var holder = new GameObject("tape_holder", paper.transform);
        var spots = Enumerable.Range(0, 8).Select(i =>
        {
            var spot = new GameObject($"tape_pos_{i}", holder.transform);
            spot.transform.position = new Vector3(-1.75f + i * 0.5f, 1f, 0f);
            spot.AddComponent(new BoxCollider2D { size = new Vector2(0.3f, 0.3f) });
            return spot;
        }).ToList();
        rig.host.Step();

        foreach (var spot in spots)
        {
            // Contact sends the tape back to its machine while the finger is still down, so each
            // strip needs its own press and release.
            rig.PressOn(tape);
            rig.DragTo(DragDropRig.At(spot.transform));
            // The strip is laid on contact; the tape is back in its machine at once.
            Assert.Equal(machine, DragDropRig.At(tape));
            Assert.False(spot.GetComponent<BoxCollider2D>()!.enabled);
            Assert.Same(paper.transform, spot.transform.parent);
            rig.Release();
            rig.Run(0.6f);
        }

        Assert.Equal(8, side.cheppiCount);
        Assert.Equal(["taping"], side.done);
        Assert.Equal(1f, side.tapeFill.target, 3);
        // After the eighth strip the tool is out of play: its collider is off, so a press can no
        // longer find it.
        Assert.True(tape.isAbruptChange);
        Assert.False(tape.colliderObj!.enabled);
    }
}
