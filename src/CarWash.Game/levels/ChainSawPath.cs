using CarWash.Engine;

namespace CarWash.Game.Levels;

/// <summary>One side of the serving window's cut: where the saw ends and how its groove (the edge's mask) grows.</summary>
/// <param name="maskPosition">The mask's local position once the side is cut.</param>
/// <param name="maskScale">The mask's local scale once the side is cut.</param>
/// <param name="sawPosition">The saw's local position at the side's end.</param>
/// <param name="seconds">How long one hold takes to cut the whole side.</param>
public sealed record ChainSawEdge(Vector3 maskPosition, Vector3 maskScale, Vector3 sawPosition, float seconds);

/// <summary>The saw's turn at a corner, onto the next side.</summary>
public sealed record ChainSawCorner(Vector3 position, Vector3 rotation);

/// <summary>
/// The chain saw's way round the serving window, in the saw's local space: where it comes in and how it is
/// held for the first side, the four sides, the turns at the first three corners, and how it leaves.
/// Scene data, set by the scene builder to fit the truck's art.
/// </summary>
public sealed record ChainSawPath(Vector3 startPosition, Vector3 startRotation, ChainSawEdge[] edges, ChainSawCorner[] corners,
    Vector3 leaveRotation, float leaveX);
