using CarWash.Faults;

// Forces the game through what breaks games on players' machines and prints what survived:
// kills at random moments (saves included), a data folder that stops taking writes mid-play, and the
// careless player on every level followed by the built-in player finishing it, and whole roster
// loops in one process, where nothing may grow from the first loop's end to the last.
var gameDll = Arg("--game") ?? throw new ArgumentException("--game CarWash.dll is required");
var kills = int.Parse(Arg("--kills") ?? "200");
var monkeySeconds = int.Parse(Arg("--monkey-seconds") ?? "1800");
var soakLoops = int.Parse(Arg("--soak-loops") ?? "3");
// The most any figure may grow from the first loop's end to the last.
const double AllowedGrowth = 0.05;
var work = Directory.CreateTempSubdirectory("carwash-faults-").FullName;
var failed = false;
try
{
    Console.WriteLine($"kill test: {kills} kills of a playing game");
    var killed = KillTrial.Run(gameDll, Path.Combine(work, "kills"), kills, seed: 1, Console.Out);
    foreach (var loss in killed.losses) Console.WriteLine($"  lost: {loss}");
    Console.WriteLine($"kill test: tried {killed.tried}, survived {killed.survived}, lost {killed.losses.Count}");
    failed |= killed.losses.Count > 0;

    var folder = DataFolderTrial.Run(Path.Combine(work, "blocked"));
    Console.WriteLine($"data folder gone mid-play: level completed {folder.levelCompleted}, save error lines {folder.saveErrorLines}, " +
        $"saved again {folder.savedAgain}, levels completed on disk {folder.levelsCompletedOnDisk}, other errors {folder.otherErrors.Count}; lost {(folder.survived ? 0 : 1)}");
    foreach (var line in folder.otherErrors) Console.WriteLine($"  {line}");
    failed |= !folder.survived;

    Console.WriteLine($"monkey: {monkeySeconds} game seconds on each level, then the built-in player");
    var levels = MonkeyTrial.Run(gameDll, Path.Combine(work, "monkey"), monkeySeconds, seed: 1, Console.Out);
    var survived = levels.Count(l => l.monkeyExit == 0 && l.autoplayExit == 0 && l.problems.Count == 0);
    foreach (var level in levels) foreach (var problem in level.problems.Distinct().Take(5)) Console.WriteLine($"  {level.scene}: {problem}");
    Console.WriteLine($"monkey: tried {levels.Count}, survived {survived}, lost {levels.Count - survived}");
    failed |= survived < levels.Count;

    Console.WriteLine($"soak: {soakLoops} roster loops in one process");
    var soak = SoakTrial.Run(Path.Combine(work, "soak"), soakLoops, Console.Out);
    var growth = new (string name, double value)[]
    {
        ("managed memory", soak.Growth(l => l.managedBytes)), ("resident memory", soak.Growth(l => l.residentBytes)),
        ("objects", soak.Growth(l => l.objects)), ("tweens", soak.Growth(l => l.tweens)), ("delayed calls", soak.Growth(l => l.delayedCalls)),
    };
    var soakOk = soak.stuckAt == null && soak.loops.Count == soakLoops && growth.All(g => g.value < AllowedGrowth);
    if (soak.stuckAt != null) Console.WriteLine($"  the built-in player was stuck in {soak.stuckAt} after {soak.loops.Count} loops");
    Console.WriteLine($"soak: {string.Join(", ", growth.Select(g => $"{g.name} {g.value:+0.0%;-0.0%;0%}"))}; lost {(soakOk ? 0 : 1)}");
    failed |= !soakOk;
}
finally { Directory.Delete(work, recursive: true); }
return failed ? 1 : 0;

string? Arg(string name)
{
    var i = Array.IndexOf(args, name);
    return i >= 0 && i + 1 < args.Length ? args[i + 1] : null;
}
