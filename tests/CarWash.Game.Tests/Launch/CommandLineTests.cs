/*
 * Checks how command-line arguments become LaunchOptions and what a bad line leads to. The first
 * three tests split a line at spaces, give it to CommandLine.TryParse and look at the result, the
 * options or the error text. The last one goes through the program's entry point, so it also
 * covers the step from a failed parse to the exit code.
 */
using CarWash;

namespace CarWash.Game.Tests.Launch;

public class CommandLineTests
{
    [Theory]
    [InlineData("--seconds")]
    [InlineData("--seconds -1")]
    [InlineData("--seconds abc")]
    [InlineData("--seconds 0")]
    [InlineData("--exit-after-levels 0")]
    [InlineData("--exit-after-levels 2.5")]
    [InlineData("--scene")]
    [InlineData("--data-dir")]
    [InlineData("--screenshot")]
    [InlineData("--remote-config")]
    [InlineData("--remote-config ftp://example.org/remote.json")]
    [InlineData("--remote-config file:///tmp/remote.json")]
    [InlineData("--bogus")]
    [InlineData("--consent-region")]
    [InlineData("--consent-region maybe")]
    [InlineData("--headless")]
    [InlineData("--headless --seconds 2 --screenshot a.png")]
    [InlineData("--fast-forward")]
    [InlineData("--fast-forward -3")]
    [InlineData("--headless --seconds 9 --fast-forward 5")]
    [InlineData("--monkey")]
    [InlineData("--monkey -1")]
    [InlineData("--bake-art")]
    public void BadArgumentsAreUsageErrors(string line)
    {
        // A bare "--seconds" splits into a one-element array, which is the missing-value case.
        Assert.False(CommandLine.TryParse(line.Split(' '), out _, out var error));
        Assert.False(string.IsNullOrEmpty(error));
    }

    [Fact]
    public void EveryOptionIsRead()
    {
        var args = "--data-dir /tmp/cw --headless --seconds 8.5 --scene Demo --autoplay --exit-after-levels 3 --remote-config https://example.org/r.json".Split(' ');
        Assert.True(CommandLine.TryParse(args, out var o, out _));
        // The whole object is compared, so an option the line leaves out, such as offline, must
        // still have the default of a new LaunchOptions.
        Assert.Equal(new LaunchOptions
        {
            dataDir = "/tmp/cw", headless = true, seconds = 8.5f, scene = "Demo", autoplay = true, exitAfterLevels = 3, remoteConfig = "https://example.org/r.json",
        }, o);
    }

    /// <summary>
    /// "--autoplay-prefer-locked" alone must also turn autoplay on, and "--consent-region no" must
    /// parse yet leave inConsentRegion false.
    /// </summary>
    [Theory]
    [InlineData("--offline", false, true, false, false)]
    [InlineData("--consent-region yes", false, false, true, false)]
    [InlineData("--consent-region no --offline", false, true, false, false)]
    [InlineData("--autoplay-prefer-locked", true, false, false, true)]
    public void AdOptionsAreRead(string line, bool autoplay, bool offline, bool inConsentRegion, bool preferLocked)
    {
        Assert.True(CommandLine.TryParse(line.Split(' '), out var o, out _));
        Assert.Equal((autoplay, offline, inConsentRegion, preferLocked), (o.autoplay, o.offline, o.inConsentRegion, o.autoplayPreferLocked));
    }

    [Fact]
    public void TheRealProgramExitsWithTwoOnAUsageError()
    {
        // The outer array is the argument list for Invoke and the inner string array its one
        // argument; the target is null because the entry point is static.
        var exit = typeof(CommandLine).Assembly.EntryPoint!.Invoke(null, new object[] { new[] { "--seconds", "x" } });
        Assert.Equal(ExitCodes.Usage, exit);
    }
}
