namespace CarWash.Engine;

/// <summary>Where things are on the screen, for players driven by code (tests, autoplayers).</summary>
public static class ScreenPoints
{
    public static Vector2 Of(Runtime runtime, Vector3 world)
    {
        var s = runtime.camera.WorldToScreenPoint(world);
        return new Vector2(s.X, s.Y);
    }

    /// <summary>The centre of a UI element's rect, or an object's position.</summary>
    public static Vector2 Of(Runtime runtime, GameObject go)
    {
        if (!go.isUI) return Of(runtime, go.transform.position);
        var r = go.rectTransform.rect;
        return Of(runtime, go.transform.TransformPoint(new Vector3(r.center, 0)));
    }
}
