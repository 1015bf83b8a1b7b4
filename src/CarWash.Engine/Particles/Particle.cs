namespace CarWash.Engine;

/// <summary>
/// One live particle. The look (world position, rotation, size, colour) is worked out from the system's
/// settings when the system hands its particles out, so changes to those settings show at once.
/// </summary>
public struct Particle
{
    // Simulation state, in the system's simulation space.
    internal Vector3 simPosition, simVelocity;
    internal float simRotation, spin, elapsed, life, startSize;
    internal Color startColor;
    // The look handed to the renderer.
    internal Vector3 worldPosition;
    internal float worldRotation, currentSize;
    internal Color currentColor;

    /// <summary>World position.</summary>
    public readonly Vector3 position => worldPosition;
    /// <summary>Position in the simulation space (the emitter's local space for local systems).</summary>
    public readonly Vector3 localPosition => simPosition;
    /// <summary>Velocity in the simulation space, units per second.</summary>
    public readonly Vector3 velocity => simVelocity;
    /// <summary>World rotation about z, degrees.</summary>
    public readonly float rotation => worldRotation;
    /// <summary>Width and height of the quad in world units.</summary>
    public readonly float size => currentSize;
    /// <summary>Start colour times colour over lifetime, alpha times the system's alpha.</summary>
    public readonly Color color => currentColor;
    /// <summary>Seconds since birth.</summary>
    public readonly float age => Math.Min(elapsed, life);
    public readonly float lifetime => life;
    /// <summary>Age over lifetime, 0 at birth and 1 at death.</summary>
    public readonly float normalizedAge => life > 0f ? Math.Min(elapsed / life, 1f) : 1f;
}
