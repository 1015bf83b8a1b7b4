/*
 * Checks the start of the game when its data folder, or the logs folder inside it, cannot be made.
 * The first test runs the whole program and expects a usage error; the second wires the game with
 * GameLauncher and steps it by hand. Both swap Console.Error for a StringWriter and restore it in
 * a finally block, because it is shared by the whole process.
 */
using CarWash;
using CarWash.Engine;

namespace CarWash.Game.Tests.Launch;

/// <summary>A data folder that cannot be used never crashes the start.</summary>
public class DataFolderTests : IDisposable
{
    readonly string dir = Directory.CreateTempSubdirectory("datafolder").FullName;
    public void Dispose() => Directory.Delete(dir, recursive: true);

    static int RunProgram(params string[] args) => (int)typeof(CommandLine).Assembly.EntryPoint!.Invoke(null, [args])!;

    [Theory]
    [InlineData("a file")]
    [InlineData("under a file")]
    [InlineData("too long")]
    public void AFolderThatCannotBeMadeIsAUsageErrorNamingIt(string kind)
    {
        var file = Path.Combine(dir, "taken");
        File.WriteAllText(file, "not a folder");
        // The path is a file, runs through a file as if it were a folder, or has one 300-character
        // name, over the 255 that common file systems allow.
        var root = kind switch
        {
            "a file" => file,
            "under a file" => Path.Combine(file, "carwash"),
            _ => Path.Combine(dir, new string('x', 300)),
        };
        var error = new StringWriter();
        var before = Console.Error;
        Console.SetError(error);
        try { Assert.Equal(ExitCodes.Usage, RunProgram("--data-dir", root, "--headless", "--seconds", "1")); }
        finally { Console.SetError(before); }
        Assert.Contains($"cannot use the data folder '{root}'", error.ToString());
    }

    [Fact]
    public void ALogsFolderThatIsAFileLeavesTheLogOnStandardErrorAndPlayGoesOn()
    {
        File.WriteAllText(Path.Combine(dir, "logs"), "in the way");
        // The stored 75 bucks show later that the rest of the folder is still read.
        File.WriteAllText(Path.Combine(dir, "prefs.json"), "{\"ints\":{\"car_wash_current_bucks\":75},\"strings\":{}}");
        var error = new StringWriter();
        var before = Console.Error;
        Console.SetError(error);
        try
        {
            // Declared inside the try, so the game is disposed before standard error is put back.
            using var game = GameLauncher.Wire(new LaunchOptions { dataDir = dir, headless = true, seconds = 1 }, echoLog: false)!;
            Assert.NotNull(game.log.openError);
            var host = GameLauncher.StartHeadless(game);
            for (var i = 0; i < 30; i++) host.Step();
            Assert.Equal(75, game.runtime.prefs.GetInt("car_wash_current_bucks"));
        }
        finally { Console.SetError(before); }
        Assert.Contains("logging to standard error only", error.ToString());
        Assert.Contains("starting in", error.ToString());
    }
}
