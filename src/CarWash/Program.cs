/*
 * Maps the command line to one process exit code: parse errors end first, then version, help and
 * art baking, and otherwise the game is launched.
 */
using CarWash;
using CarWash.Engine;
using CarWash.Game;

if (!CommandLine.TryParse(args, out var options, out var error))
{
    Console.Error.WriteLine($"CarWash: {error}");
    Console.Error.WriteLine(CommandLine.Usage);
    return ExitCodes.Usage;
}
if (options.version)
{
    Console.WriteLine($"CarWash {ApplicationInfo.version}");
    return ExitCodes.Ok;
}
if (options.help)
{
    Console.WriteLine(CommandLine.Usage);
    return ExitCodes.Ok;
}
if (options.bakeArt != null) return ArtBake.Run(options.bakeArt);
return GameLauncher.Run(options);
