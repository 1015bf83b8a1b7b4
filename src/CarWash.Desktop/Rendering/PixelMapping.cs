using CarWash.Engine;

namespace CarWash.Desktop;

/// <summary>
/// Maps world points onto the pixels of a drawing target: the fixed view (Camera.ViewWidth ×
/// Camera.ViewHeight world units, y up) fills a width × height area whose top-left is at the origin.
/// </summary>
readonly struct PixelMapping(float originX, float originY, float width, float height)
{
    public readonly Matrix3x2 worldToPixels = new(
        width / Camera.ViewWidth, 0f,
        0f, -height / Camera.ViewHeight,
        originX + width / 2f, originY + height / 2f);

    public static PixelMapping Of(Viewport viewport) => new(viewport.x, viewport.y, viewport.width, viewport.height);

    /// <summary>Local points of an object straight to pixels. Only x and y survive: the view is orthographic,
    /// so 180° turns about x or y show as mirror images.</summary>
    public Matrix3x2 FromLocal(Matrix4x4 localToWorld) =>
        new Matrix3x2(localToWorld.M11, localToWorld.M12, localToWorld.M21, localToWorld.M22, localToWorld.M41, localToWorld.M42) * worldToPixels;
}
