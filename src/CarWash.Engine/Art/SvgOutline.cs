namespace CarWash.Engine;

// Placeholder until the art pipeline lands.
public sealed class SvgOutline
{
    public IReadOnlyList<Vector2[]> polygons { get; init; } = Array.Empty<Vector2[]>();
    public static SvgOutline Read(string file, string? elementId) => new();
}
