using CarWash.Desktop;
using CarWash.Engine;

namespace CarWash;

/// <summary>
/// The build's art step: rasterises the game's art for the window it opens in into a folder beside the
/// game. A first start at that size then draws from it instead of loading the SVG renderer and
/// rasterising every file, which was most of a first start's extra time and memory; other window sizes,
/// and art changed since the build, are rasterised and cached in the data folder as before. The art is
/// every SVG under the art folder at its own detail, and every SVG texture the game's scenes load when
/// they are built (some at a finer detail), so a scene's art is there whether or not it shows at once.
/// </summary>
static class ArtBake
{
    public const string FolderName = "baked-art";

    /// <summary>Where the game looks for it: beside the game's files.</summary>
    public static string ShippedFolder => Path.Combine(AppContext.BaseDirectory, FolderName);

    public static int Run(string folder)
    {
        var scratch = Directory.CreateTempSubdirectory("carwash-bake-");
        try
        {
            var log = new MemoryLogSink();
            IReadOnlyList<string> failures;
            using (var game = GameLauncher.Wire(new LaunchOptions { headless = true, dataDir = scratch.FullName }, echoLog: false))
            {
                if (game == null) return ExitCodes.Failure;
                var resources = game.runtime.resources;
                foreach (var scene in game.runtime.scenes.sceneNames.ToList()) game.runtime.scenes.LoadFirstScene(scene);
                var files = Directory.EnumerateFiles(Path.Combine(resources.assetsRoot, "art"), "*.svg", SearchOption.AllDirectories)
                    .Select(f => (Path.GetFullPath(f), 1));
                var loaded = resources.loadedSvgTextures.Select(t => (Path.GetFullPath(t.path), t.detail));
                failures = ArtBaker.Bake(folder, files.Concat(loaded), DesktopOptions.DefaultWidth, DesktopOptions.DefaultHeight, log);
                if (game.runtime.errorCount > 0) Console.Error.WriteLine($"art bake: building the scenes logged {game.runtime.errorCount} errors, the last: {game.runtime.lastError?.Message}");
            }
            // No "warning:" or "error:" after a colon: the build would read such a line as its own.
            foreach (var (level, message) in log.entries) Console.Error.WriteLine($"art bake ({level.ToString().ToLowerInvariant()}) {message}");
            foreach (var failure in failures) Console.Error.WriteLine($"art bake: not baked, drawn at run time instead: {failure}");
            Console.WriteLine($"art bake: {Directory.EnumerateFiles(folder, "*.art").Count()} entries in {folder}");
            return ExitCodes.Ok;
        }
        finally
        {
            // A scratch folder left behind in the temporary folder must not fail the build.
            try { scratch.Delete(recursive: true); }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
        }
    }
}
