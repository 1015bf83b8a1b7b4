/*
 * Runs over the SVG files found on disk, so art added to the folder is tested without a change
 * here. One test renders each file and checks its size and that something was painted. The other
 * reads the outline of each car body, moves it into sprite space and compares it with the rendered
 * pixels, so a collider that no longer fits its painting fails by name.
 */
using CarWash.Desktop;
using CarWash.Engine;

namespace CarWash.Desktop.Tests.Art;

/// <summary>The artists' files under assets/art render, and each car's collider outline matches its painted body.</summary>
public sealed class ProjectArtTests
{
    const float Scale = 0.25f;
    static readonly string artRoot = Path.Combine(Resources.DefaultAssetsRoot(), "art");

    readonly SkiaRasterizer rasterizer = new();

    public static TheoryData<string> ArtFiles => new(Directory.GetFiles(artRoot, "*.svg", SearchOption.AllDirectories).Select(Relative));

    public static TheoryData<string> CarBodies => new(Directory.GetFiles(Path.Combine(artRoot, "cars"), "body.svg", SearchOption.AllDirectories).Select(Relative));

    [Theory, MemberData(nameof(ArtFiles))]
    public void ArtRendersAtItsOwnSizeAndIsNotBlank(string file)
    {
        var path = Path.Combine(artRoot, file);
        var (width, height) = Resources.ReadSvgSize(path);

        var image = rasterizer.RasterizeSvg(path, Scale);

        Assert.Equal((int)MathF.Ceiling(width * Scale), image.width);
        Assert.Equal((int)MathF.Ceiling(height * Scale), image.height);
        Assert.Contains(Enumerable.Range(0, image.width * image.height), i => image.rgba[i * 4 + 3] > 0);
    }

    [Theory, MemberData(nameof(CarBodies))]
    public void CarColliderLiesOnThePaintedBody(string file)
    {
        var path = Path.Combine(artRoot, file);
        var (width, height) = Resources.ReadSvgSize(path);
        var sprite = new Sprite(new SvgTexture(path, width, height));
        // The outline must come out as exactly one ring, because the point test below handles a
        // single polygon.
        var collider = Assert.Single(SvgOutline.Read(path, "body").ToSpriteLocal(sprite));
        var image = rasterizer.RasterizeSvg(path, Scale);

        // Every pixel centre inside the collider should be paint: a flipped or shifted outline would not be.
        int inside = 0, painted = 0;
        for (var y = 0; y < image.height; y++)
            for (var x = 0; x < image.width; x++)
            {
                // Goes from a pixel's centre back to the file's own units: at scale 0.25, pixel 0
                // has its centre at 0.5 / 0.25 = 2.
                var canvas = new Vector2(x + 0.5f, y + 0.5f) / Scale;
                // SVG y grows downwards and sprite y upwards, hence the subtraction from the
                // height. With a pivot of 0.5 and a height of 100, canvas y 0 becomes +50 before
                // the division by pixels per unit.
                var local = new Vector2(canvas.X - width * sprite.pivot.X, height * (1 - sprite.pivot.Y) - canvas.Y) / sprite.pixelsPerUnit;
                if (!Contains(collider, local)) continue;
                inside++;
                if (image.AlphaAt(x, y) > 0) painted++;
            }
        // Without a minimum of an eighth of the image, an empty or tiny collider would pass the
        // next check with 0 of 0 pixels painted.
        Assert.True(inside > image.width * image.height / 8, $"the collider covers only {inside} of {image.width * image.height} pixels");
        // One pixel in a hundred may be bare, which leaves room for rounding along the edge.
        Assert.True(painted >= inside * 0.99f, $"{inside - painted} of {inside} pixels inside the collider are unpainted");
    }

    static string Relative(string path) => Path.GetRelativePath(artRoot, path);

    /// <summary>Even-odd point-in-polygon test.</summary>
    static bool Contains(Vector2[] ring, Vector2 p)
    {
        var inside = false;
        for (int i = 0, j = ring.Length - 1; i < ring.Length; j = i++)
            if ((ring[i].Y > p.Y) != (ring[j].Y > p.Y) &&
                p.X < ring[j].X + (p.Y - ring[j].Y) * (ring[i].X - ring[j].X) / (ring[i].Y - ring[j].Y))
                inside = !inside;
        return inside;
    }
}
