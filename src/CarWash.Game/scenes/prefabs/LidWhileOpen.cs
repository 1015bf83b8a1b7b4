using CarWash.Engine;

namespace CarWash.Game.Scenes.Prefabs;

/// <summary>
/// Draws a hinged lid's own art only while the lid is turned away from shut: shut, the body's art already
/// shows it, painted and dirtied with the body, so a second lid would sit on top of the car.
/// </summary>
public sealed class LidWhileOpen : GameBehaviour
{
    public SpriteRenderer? art;
    /// <summary>The lid's local z angle when shut.</summary>
    public float shutDegrees;
    const float ShutWithin = 0.5f;

    protected override void LateUpdate()
    {
        if (art == null) return;
        art.enabled = MathF.Abs(Mathf.DeltaAngle(transform.localEulerAngles.Z, shutDegrees)) > ShutWithin;
    }
}
