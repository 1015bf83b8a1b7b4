using CarWash.Desktop;
using CarWash.Engine;
using Raylib_cs;

namespace CarWash.Bench;

/// <summary>World units to window pixels (y down) for a game area: the fixed view fills the viewport.</summary>
readonly struct WindowPixels(Viewport viewport)
{
    public float perUnit => viewport.height / Camera.ViewHeight;

    public Vector2 Of(Vector2 world) => new(
        viewport.x + (world.X / Camera.ViewWidth + 0.5f) * viewport.width,
        viewport.y + (0.5f - world.Y / Camera.ViewHeight) * viewport.height);

    public Rectangle Of(Rect world)
    {
        var topLeft = Of(new Vector2(world.xMin, world.yMax));
        return new Rectangle(topLeft.X, topLeft.Y, world.width * perUnit, world.height * perUnit);
    }

    public Rectangle whole => new(viewport.x, viewport.y, viewport.width, viewport.height);
}
