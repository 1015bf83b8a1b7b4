namespace CarWash.Engine.Tests.Art;

/// <summary>A temporary folder of small SVG files written by a test, removed afterwards.</summary>
sealed class SvgFixtureFolder : IDisposable
{
    readonly string root = Directory.CreateTempSubdirectory("carwash-art-").FullName;

    /// <summary>Writes an SVG document of the given size around <paramref name="body"/> and returns its path.</summary>
    public string Write(string body, float width = 200, float height = 100, string rootAttributes = "", string name = "fixture.svg") =>
        WriteRaw(FormattableString.Invariant(
            $"<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"{width}\" height=\"{height}\" {rootAttributes}>{body}</svg>"), name);

    public string WriteRaw(string text, string name = "fixture.svg")
    {
        var path = Path.Combine(root, name);
        File.WriteAllText(path, text);
        return path;
    }

    public string PathOf(string name) => Path.Combine(root, name);

    public void Dispose() => Directory.Delete(root, recursive: true);
}
