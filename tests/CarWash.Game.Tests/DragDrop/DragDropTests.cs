/*
 * Covers the life of one dragged part: press, follow, release, and then either a flight home, a
 * rest where it was dropped, or a landing in a socket. Each test builds its own DragDropRig,
 * drives the finger with Carry or with separate press, drag and release calls, then runs the host
 * long enough for the flight to end before checking positions. The canvas is added only where an
 * open panel or the top band of the screen matters. Sockets report through their landed and
 * refused events, which the tests collect in lists so that repeats show up as extra entries.
 */
using CarWash.Engine;
using CarWash.Game.Tools;

namespace CarWash.Game.Tests.DragDrop;

public class DragDropTests
{
    /// <summary>
    /// Positions come out of screen-to-world conversion and tweens, so they are compared within a
    /// thousandth of a unit and not exactly.
    /// </summary>
    const float Near = 1e-3f;
    static readonly Vector2 Home = new(-1f, 0f);

    static void AssertAt(Vector2 expected, Component part)
    {
        var at = DragDropRig.At(part);
        Assert.InRange(at.X, expected.X - Near, expected.X + Near);
        Assert.InRange(at.Y, expected.Y - Near, expected.Y + Near);
    }

    [Fact]
    public void A_pressed_part_grows_follows_the_finger_and_flies_home_when_let_go_elsewhere()
    {
        var rig = new DragDropRig();
        var part = rig.Part("plug", Home);

        // The part reaches 0.25 from its centre on each side, so a press 0.1 off centre still hits
        // it.
        rig.PressAt(Home + new Vector2(0.1f, 0.1f));
        rig.DragTo(new Vector2(1f, 1f));
        // Gives the growth time to finish: the scale settles at 1 + 0.2 = 1.2.
        rig.Run(0.2f);
        // Taken beside its centre, the part keeps that offset from the finger.
        AssertAt(new Vector2(0.9f, 0.9f), part);
        Assert.Equal(1f + DragDropRig.ScaleValue, part.transform.localScale.X, 3);
        Assert.Equal(dragObjController.HeldLayer, part.spriteObj!.sortingLayerName);
        Assert.False(part.indicator!.activeSelf);

        rig.Release();
        Assert.False(part.colliderObj!.enabled); // cannot be caught or trigger a zone in flight
        rig.Run(0.4f);
        AssertAt(Home, part);
        Assert.Equal(1f, part.transform.localScale.X, 3);
        Assert.Equal(dragObjController.DroppedLayer, part.spriteObj.sortingLayerName);
        Assert.True(part.indicator.activeSelf);
        Assert.True(part.colliderObj.enabled);
    }

    [Fact]
    public void A_part_that_does_not_go_home_stays_where_it_was_dropped_and_can_be_taken_from_there()
    {
        var rig = new DragDropRig();
        // With the reset switched off, a plain drop leaves the part in place, and the second carry
        // has to find it there.
        var part = rig.Part("leaf_pile", Home, p => p.isResetPositionOnFingerUp = false);

        rig.Carry(part, new Vector2(1f, 1f));
        rig.Run(0.4f);
        AssertAt(new Vector2(1f, 1f), part);

        rig.Carry(part, new Vector2(0.5f, -1f));
        rig.Run(0.4f);
        AssertAt(new Vector2(0.5f, -1f), part);
    }

    [Theory]
    [InlineData(true)]   // a settings panel opens while the part is held
    [InlineData(false)]  // the finger lifts in the top band
    public void A_lift_that_is_no_drop_puts_the_part_home_and_keeps_its_home(bool underPanel)
    {
        var rig = new DragDropRig(withCanvas: true);
        var part = rig.Part("plug", Home, p => p.isResetPositionOnFingerUp = false);
        // The socket names no accepted parts and so takes any. A landedCount of 0 then shows that
        // the lift was not treated as a drop at all.
        var socket = rig.Socket("hole", new Vector2(1f, 1f));

        rig.PressOn(part);
        if (underPanel)
        {
            rig.DragTo(new Vector2(1f, 1f));
            // Opened only after the drag, because a panel that is open at the press would keep the
            // part from being picked up.
            rig.canvas!.isAnyPanelOpen = true;
        }
        else rig.DragToScreen(new Vector2(rig.ScreenOf(Home).X, 0.95f * rig.runtime.screen.height));
        rig.Release();
        rig.Run(0.4f);

        Assert.False(part.isMouseDown);
        AssertAt(Home, part);
        Assert.Equal(1f, part.transform.localScale.X, 3);
        Assert.Equal(0, socket.landedCount);

        // The next press starts from home, not from where the lift happened.
        rig.canvas!.isAnyPanelOpen = false;
        rig.Carry(part, new Vector2(0.5f, -1f));
        rig.Run(0.4f);
        AssertAt(new Vector2(0.5f, -1f), part);
        // The part now rests at (0.5, -1), yet startPosition still holds the place where it was
        // built: a drop does not move its home.
        Assert.Equal(Home, new Vector2(part.startPosition.X, part.startPosition.Y));
    }

    [Fact]
    public void A_press_while_a_panel_is_open_does_not_pick_the_part_up()
    {
        var rig = new DragDropRig(withCanvas: true);
        var part = rig.Part("plug", Home);
        rig.canvas!.isAnyPanelOpen = true;

        rig.PressOn(part);
        rig.DragTo(new Vector2(1f, 1f));
        rig.Run(0.2f);

        Assert.False(part.isMouseDown);
        AssertAt(Home, part);
        Assert.Equal(1f, part.transform.localScale.X, 3);
    }

    [Fact]
    public void A_part_dropped_on_its_socket_lands_there_once_and_stays()
    {
        var rig = new DragDropRig();
        var part = rig.Part("spark_plug", Home);
        var socket = rig.Socket("plug_hole", new Vector2(1f, 1f), part);
        var landed = new List<dragObjController>();
        socket.landed += landed.Add;

        // Let go 0.3 to the right of the socket's centre and 0.2 below it, inside the half unit it
        // reaches each way, so the part has to be drawn to the centre.
        rig.Carry(part, new Vector2(1.3f, 0.8f));
        rig.Run(0.4f);
        AssertAt(new Vector2(1f, 1f), part);
        Assert.Equal([part], landed);
        Assert.True(part.isPlaced);

        // A placed part is no longer the player's to move.
        rig.PressOn(part);
        rig.DragTo(new Vector2(-1f, -1f));
        rig.Release();
        rig.Run(0.4f);
        AssertAt(new Vector2(1f, 1f), part);
        // Pressing and dragging the placed part again must not raise the event a second time.
        Assert.Single(landed);
    }

    [Fact]
    public void A_part_dropped_on_the_wrong_socket_is_refused_and_flies_home()
    {
        var rig = new DragDropRig();
        // The reset is off here so that the flight home can only come from the socket's refusal,
        // not from an ordinary release.
        var oldPlug = rig.Part("old_plug", Home, p => p.isResetPositionOnFingerUp = false);
        var newPlug = rig.Part("new_plug", new Vector2(-1f, -2f));
        var socket = rig.Socket("plug_hole", new Vector2(1f, 1f), newPlug);
        var refused = new List<dragObjController>();
        socket.refused += refused.Add;

        rig.Carry(oldPlug, new Vector2(1f, 1f));
        rig.Run(0.4f);
        AssertAt(Home, oldPlug);
        Assert.Equal([oldPlug], refused);
        Assert.Equal(0, socket.landedCount);
        Assert.True(oldPlug.colliderObj!.enabled);

        // A full socket refuses a second part too.
        rig.Carry(newPlug, new Vector2(1f, 1f));
        var spare = rig.Part("spare_plug", Home + new Vector2(0f, 2f));
        // Once the spare is on the accepted list, the only reason left to refuse it is that the
        // socket is already taken.
        socket.accepts.Add(spare);
        rig.Carry(spare, new Vector2(1f, 1f));
        rig.Run(0.4f);
        Assert.Equal(1, socket.landedCount);
        Assert.Equal([oldPlug, spare], refused);
    }
}
