using CarWash.Engine;

namespace CarWash.Game.Scenes.Prefabs;

/// <summary>
/// Keeps the lift's chrome rod reaching from its sleeve on the floor up to the clevis under the moving
/// platform, so the piston extends as the ramp rises. The rod's pivot is its bottom edge, on the sleeve.
/// </summary>
public sealed class RampPiston : GameBehaviour
{
    public RectTransform? rod;
    /// <summary>The clevis under the platform; the rod ends at its bottom edge.</summary>
    public RectTransform? clevis;

    protected override void LateUpdate()
    {
        if (rod?.parent == null || clevis == null) return;
        var clevisBottom = clevis.TransformPoint(new Vector3(0f, clevis.rect.yMin, 0f));
        var top = rod.parent.InverseTransformPoint(clevisBottom).Y;
        var bottom = rod.localPosition.Y;
        rod.sizeDelta = new Vector2(rod.sizeDelta.X, MathF.Max(0f, top - bottom));
    }
}
