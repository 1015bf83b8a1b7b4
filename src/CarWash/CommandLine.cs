/*
 * Turns the program's arguments into an immutable LaunchOptions record, which the launcher then
 * reads to choose a host, data folder and first scene. TryParse walks the arguments once from left
 * to right, replacing the record with a changed copy for each option, so a repeated option keeps
 * its last value. It stops at the first bad argument with a message. Rules that involve two
 * options are checked only after the walk, so the order in which they were typed does not matter.
 */
using System.Globalization;
using CarWash.Game.Platform;

namespace CarWash;

/// <summary>What the player or a script asked for on the command line.</summary>
public sealed record LaunchOptions
{
    /// <summary>
    /// Null when not given; GameLauncher.Wire then falls back to DataDirectory.DefaultRoot().
    /// </summary>
    public string? dataDir { get; init; }
    public bool headless { get; init; }
    public float? seconds { get; init; }
    public string? scene { get; init; }
    public bool autoplay { get; init; }
    public int? exitAfterLevels { get; init; }
    public string? screenshot { get; init; }
    /// <summary>
    /// Kept as the text that was typed. Null makes GameLauncher.Wire use the shipped settings path.
    /// </summary>
    public string? remoteConfig { get; init; }
    public bool offline { get; init; }
    public bool inConsentRegion { get; init; }
    public bool autoplayPreferLocked { get; init; }
    /// <summary>
    /// Nullable because 0 is a valid seed, so only null can mean that no random play was asked for.
    /// </summary>
    public int? monkeySeed { get; init; }
    public float? fastForward { get; init; }
    public bool help { get; init; }
    public bool version { get; init; }
    public string? bakeArt { get; init; }
}

/// <summary>Parses the command line; a bad argument is a usage error with a message, never a guess.</summary>
public static class CommandLine
{
    /// <summary>
    /// Kept by hand beside the switch in TryParse: an option added or renamed there has to be
    /// changed here too. The closing quotes set the indentation that is stripped from every line.
    /// </summary>
    public const string Usage = """
        usage: CarWash [options]
          --data-dir DIR           where saves, logs and screenshots live (default: $XDG_DATA_HOME/carwash or ~/.local/share/carwash)
          --headless               run without a window on a frame-stepped clock
          --seconds S              exit after S seconds of game time (exit code 3 if a goal was not reached)
          --scene NAME             start in that scene, without the persistent canvas
          --autoplay               let the built-in player play through the input layer
          --exit-after-levels N    exit 0 once N levels have been completed and the next one has loaded
          --screenshot FILE        save a PNG of the last frame (needs a window)
          --fast-forward S         in a window, play the first S seconds at once without drawing, then go on
          --remote-config FILE|URL read the remote settings from this file or http/https URL (default: the shipped values)
          --offline                run as if the device had no internet connection
          --consent-region yes|no  whether the player is in the region that must be asked for ad consent (default: no)
          --autoplay-prefer-locked with --autoplay: choose locked options and watch their videos to the end
          --monkey SEED            play random taps, drags, long presses and keys from this seed (a whole number)
          --bake-art DIR           rasterise the art for the window the game opens in into DIR, then exit (the build does this)
          --version                print the game's version
          --help                   show this text
        """;

    /// <summary>
    /// On false, error holds the message and options holds only what was read before the failure,
    /// so use options only after true. On true, error is null.
    /// </summary>
    public static bool TryParse(IReadOnlyList<string> args, out LaunchOptions options, out string? error)
    {
        options = new LaunchOptions();
        error = null;
        for (var i = 0; i < args.Count; i++)
        {
            var arg = args[i];
            string? Value()
            {
                // Taking a value moves the loop's own index, so the loop does not read that value
                // again as an option. A following word that starts with two dashes is left alone:
                // "--seconds --headless" yields null here and fails as a missing value. A single
                // dash does pass, so "-5" reaches the option's own check.
                if (i + 1 < args.Count && !args[i + 1].StartsWith("--", StringComparison.Ordinal)) return args[++i];
                return null;
            }
            switch (arg)
            {
                case "--help" or "-h": options = options with { help = true }; break;
                case "--version": options = options with { version = true }; break;
                case "--headless": options = options with { headless = true }; break;
                case "--autoplay": options = options with { autoplay = true }; break;
                case "--offline": options = options with { offline = true }; break;
                // Switches autoplay on as well, so this option works without --autoplay beside it.
                case "--autoplay-prefer-locked": options = options with { autoplay = true, autoplayPreferLocked = true }; break;
                case "--consent-region":
                    // The match is exact and case-sensitive: "Yes" and a missing value both end in
                    // the default branch.
                    switch (Value())
                    {
                        case "yes": options = options with { inConsentRegion = true }; break;
                        case "no": options = options with { inConsentRegion = false }; break;
                        default: error = "--consent-region needs yes or no"; return false;
                    }
                    break;
                case "--data-dir":
                    // The pattern rejects a missing value (null) and an empty argument alike.
                    if (Value() is not { Length: > 0 } dir) { error = "--data-dir needs a folder"; return false; }
                    options = options with { dataDir = dir };
                    break;
                case "--scene":
                    if (Value() is not { Length: > 0 } scene) { error = "--scene needs a scene name"; return false; }
                    options = options with { scene = scene };
                    break;
                case "--bake-art":
                    if (Value() is not { Length: > 0 } bakeDir) { error = "--bake-art needs a folder"; return false; }
                    options = options with { bakeArt = bakeDir };
                    break;
                case "--screenshot":
                    if (Value() is not { Length: > 0 } file) { error = "--screenshot needs a file name"; return false; }
                    options = options with { screenshot = file };
                    break;
                case "--remote-config":
                    if (Value() is not { Length: > 0 } remote) { error = "--remote-config needs a file or an http/https URL"; return false; }
                    // Called only to validate, so a bad source is reported as a usage error; the
                    // parsed source is discarded and the text itself is stored.
                    if (!RemoteConfigSource.TryCreate(remote, out _, out var remoteError)) { error = $"--remote-config: {remoteError}"; return false; }
                    options = options with { remoteConfig = remote };
                    break;
                case "--seconds":
                    // A missing value is null, which TryParse refuses. Writing !(s > 0) instead of
                    // s <= 0 also turns away NaN, since every comparison with NaN is false. The
                    // invariant culture reads "1.5" the same under every locale.
                    if (!float.TryParse(Value(), NumberStyles.Float, CultureInfo.InvariantCulture, out var s) || !(s > 0) || float.IsInfinity(s))
                    { error = "--seconds needs a positive number of seconds"; return false; }
                    options = options with { seconds = s };
                    break;
                case "--fast-forward":
                    if (!float.TryParse(Value(), NumberStyles.Float, CultureInfo.InvariantCulture, out var ff) || !(ff > 0) || float.IsInfinity(ff))
                    { error = "--fast-forward needs a positive number of seconds"; return false; }
                    options = options with { fastForward = ff };
                    break;
                case "--exit-after-levels":
                    // NumberStyles.None admits digits only, so "+3", "-3" and "3.0" fail to parse;
                    // "0" parses and is stopped by the second test.
                    if (!int.TryParse(Value(), NumberStyles.None, CultureInfo.InvariantCulture, out var n) || n <= 0)
                    { error = "--exit-after-levels needs a positive whole number"; return false; }
                    options = options with { exitAfterLevels = n };
                    break;
                case "--monkey":
                    // Zero is accepted here, but a sign is not, so "-1" is refused.
                    if (!int.TryParse(Value(), NumberStyles.None, CultureInfo.InvariantCulture, out var seed))
                    { error = "--monkey needs a whole number as its seed"; return false; }
                    options = options with { monkeySeed = seed };
                    break;
                default:
                    // Stray words land here too: in "--seconds 5 6" the 5 is consumed as the value
                    // and the 6 is reported.
                    error = $"unknown argument '{arg}'";
                    return false;
            }
        }
        if (options.headless && options.screenshot != null) { error = "--screenshot needs a window; drop --headless"; return false; }
        if (options.headless && options.fastForward != null) { error = "--fast-forward is for a window; a headless run is fast already"; return false; }
        // The headless loop steps until the game asks to quit or its goal is done, so a run needs
        // at least one of these limits.
        if (options.headless && options.seconds == null && options.exitAfterLevels == null)
        { error = "--headless needs --seconds or --exit-after-levels so the run ends"; return false; }
        return true;
    }
}
