using System.Xml;

namespace CarWash.Engine;

/// <summary>
/// Assets by path: SVG sprites from the assets folder (sized from the file, rasterised by the host when
/// drawn), sound clips and templates registered at start-up. Loads are cached, so one path is one object.
/// </summary>
public sealed class Resources
{
    readonly Dictionary<string, object> registered = new();
    readonly Dictionary<string, Sprite> sprites = new();
    readonly Dictionary<string, SvgOutline> outlines = new();

    /// <summary>Folder holding art/ and fonts/.</summary>
    public string assetsRoot { get; set; } = DefaultAssetsRoot();

    public static string DefaultAssetsRoot()
    {
        // Next to the executable when installed; the source tree's assets/ when running from a checkout.
        var beside = Path.Combine(AppContext.BaseDirectory, "assets");
        if (Directory.Exists(beside)) return beside;
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            var candidate = Path.Combine(dir.FullName, "assets");
            if (Directory.Exists(Path.Combine(candidate, "art"))) return candidate;
        }
        return beside;
    }

    public void Register(string path, object asset) => registered[path] = asset;

    public T? Load<T>(string path) where T : class
    {
        if (registered.TryGetValue(path, out var asset)) return asset as T;
        if (typeof(T) == typeof(Sprite) && path.EndsWith(".svg", StringComparison.OrdinalIgnoreCase)) return LoadSprite(path) as T;
        return null;
    }

    /// <summary>
    /// The sprite of an SVG file under assets/ (for example "art/ui/coin.svg"), pivot at its centre unless given.
    /// A <paramref name="detail"/> above 1 gives a sprite of the same world size drawn with that many texels per
    /// file unit, for art shown enlarged (its generated layers get as fine a grain); its native size grows with it.
    /// </summary>
    public Sprite LoadSprite(string path, Vector2? pivot = null, int detail = 1)
    {
        var key = (pivot == null ? path : $"{path}@{pivot.Value.X},{pivot.Value.Y}") + (detail == 1 ? "" : $"x{detail}");
        if (sprites.TryGetValue(key, out var cached)) return cached;
        var full = FullPath(path);
        var (w, h) = ReadSvgSize(full);
        var texture = sprites.Values.FirstOrDefault(s => s.texture is SvgTexture t && t.path == full && t.detail == detail)?.texture
            ?? new SvgTexture(full, w * detail, h * detail, detail);
        var sprite = new Sprite(texture, pivot: pivot, pixelsPerUnit: Camera.CanvasUnitsPerWorldUnit * detail, name: Path.GetFileNameWithoutExtension(path));
        sprites[key] = sprite;
        return sprite;
    }

    /// <summary>The SVG textures of every sprite loaded so far, each once.</summary>
    public IEnumerable<SvgTexture> loadedSvgTextures => sprites.Values.Select(s => s.texture).OfType<SvgTexture>().Distinct();

    /// <summary>Outline polygons of an SVG element (by id, or every path when null) in the file's units.</summary>
    public SvgOutline LoadOutline(string path, string? elementId = null)
    {
        var key = $"{path}#{elementId}";
        if (outlines.TryGetValue(key, out var cached)) return cached;
        var outline = SvgOutline.Read(FullPath(path), elementId);
        outlines[key] = outline;
        return outline;
    }

    public string FullPath(string path) => Path.IsPathRooted(path) ? path : Path.Combine(assetsRoot, path);

    /// <summary>Width and height of an SVG file in its own units, from width/height or the viewBox.</summary>
    public static (int width, int height) ReadSvgSize(string file)
    {
        using var reader = XmlReader.Create(file, new XmlReaderSettings { DtdProcessing = DtdProcessing.Ignore, XmlResolver = null });
        reader.MoveToContent();
        float Parse(string? v) => float.TryParse((v ?? "").Replace("px", ""), System.Globalization.NumberStyles.Float, System.Globalization.CultureInfo.InvariantCulture, out var f) ? f : 0f;
        var w = Parse(reader.GetAttribute("width"));
        var h = Parse(reader.GetAttribute("height"));
        if ((w <= 0 || h <= 0) && reader.GetAttribute("viewBox") is { } vb)
        {
            var parts = vb.Split(new[] { ' ', ',' }, StringSplitOptions.RemoveEmptyEntries);
            if (parts.Length == 4) { w = Parse(parts[2]); h = Parse(parts[3]); }
        }
        if (w <= 0 || h <= 0) throw new InvalidDataException($"{file} has no usable size");
        return ((int)MathF.Ceiling(w), (int)MathF.Ceiling(h));
    }
}
