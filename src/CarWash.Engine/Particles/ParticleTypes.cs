namespace CarWash.Engine;

public enum ParticleSystemSimulationSpace
{
    /// <summary>Particles live in the emitter's space and move, turn and scale with it.</summary>
    Local,
    /// <summary>Particles stay where they were emitted when the emitter moves: trails, splashes.</summary>
    World,
}

public enum ParticleStopBehavior
{
    /// <summary>No new particles; live ones finish their lives.</summary>
    StopEmitting,
    /// <summary>No new particles, and the live ones vanish at once.</summary>
    StopEmittingAndClear,
}

/// <summary>
/// Where a system's particles are drawn. The live particles already carry world positions and rotations;
/// <see cref="localToWorld"/> maps their <see cref="Particle.localPosition"/> for renderers that work in the emitter's space.
/// </summary>
public readonly record struct ParticleRenderSpace(ParticleSystemSimulationSpace simulationSpace, Matrix4x4 localToWorld);
