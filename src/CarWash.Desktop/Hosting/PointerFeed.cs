using CarWash.Engine;
using Raylib_cs;

namespace CarWash.Desktop;

/// <summary>
/// Turns the mouse into the game's finger (left button) and the keyboard into the few keys it reads.
/// A press is only released once, even when the button goes up while the window is not looking
/// (focus lost mid-drag), so the game never sees a finger stuck down.
/// </summary>
sealed class PointerFeed
{
    static readonly (KeyboardKey key, Key gameKey)[] keyMap =
    {
        (KeyboardKey.Escape, Key.Back),
        (KeyboardKey.Space, Key.Space),
        (KeyboardKey.Enter, Key.Enter),
        (KeyboardKey.KpEnter, Key.Enter),
    };

    bool held;
    Vector2? lastMouse;

    public void Feed(InputState input, Viewport viewport)
    {
        var point = viewport.ToScreenPoint(Raylib.GetMousePosition());
        // Only a real mouse move moves the finger, so a player driven by code (the autoplayer) is not
        // pulled back to wherever the idle mouse rests.
        if (held || lastMouse != point) input.MovePointer(point);
        lastMouse = point;
        if (!held && Raylib.IsMouseButtonPressed(MouseButton.Left))
        {
            input.QueuePointerDown(point);
            held = true;
        }
        if (held && (Raylib.IsMouseButtonReleased(MouseButton.Left) || !Raylib.IsMouseButtonDown(MouseButton.Left)))
        {
            input.QueuePointerUp(point);
            held = false;
        }
        foreach (var (key, gameKey) in keyMap)
            if (Raylib.IsKeyPressed(key)) input.QueueKey(gameKey);
    }
}
