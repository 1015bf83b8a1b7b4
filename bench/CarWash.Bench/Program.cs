using CarWash.Bench;

// Frame cost of the demo scene with 0, 500 and 2000 sponge stamps and of level 1 near its end, each next
// to a bare raylib loop drawing as many quads, all in one window; then every level the built-in player
// can finish played headless through the whole game, start-up time and peak memory of the real game in
// its own process, and one line per goal, met or missed.
const int WarmUpFrames = 120;
// Game and bare frames alternate in blocks, so a machine that gets busier or quieter mid-run skews
// both sides alike instead of the ratio.
const int Blocks = 10;
const int BlockFrames = 30;
// Enough frames for the renderer to bake freshly added stamps into the mask and settle again.
const int SettleFrames = 30;
const int Launches = 3;
// Level 1's final rinse is let go of this far along its bar: its stamps nearly cover the car and the task
// (done above 0.9) is still running.
const float FinalRinseBar = 0.85f;
int[] stampCounts = [0, 500, 2000];

if (args is [LevelTourMemory.ChildFlag, var tourFolder]) return LevelTourMemory.Run(tourFolder);
if (args is [LevelTourMemory.BareWindowFlag]) return LevelTourMemory.RunBareWindow();
if (args is not ["--game", var gameDll] || !File.Exists(gameDll))
{
    Console.Error.WriteLine("usage: CarWash.Bench --game path/to/CarWash.dll");
    return 2;
}

StampRow Alternate(IMeasuredScene scene, BareQuadLoop bare, int stamps)
{
    var row = new StampRow(stamps, new FrameCost(), new FrameStats());
    for (var block = 0; block < Blocks; block++)
    {
        scene.Measure(BlockFrames, row.game);
        bare.Measure(BlockFrames, row.bare);
    }
    return row;
}

try
{
    var rows = new List<StampRow>();
    BenchSetup setup;
    LevelWindowRow levelRow;
    using (var window = BenchWindow.Open())
    {
        using (var demo = new DemoFrameBench(window))
        {
            demo.WarmUp(WarmUpFrames, TimeSpan.FromSeconds(1.5));
            using var bare = demo.BareLoop(window.viewport);
            foreach (var count in stampCounts)
            {
                demo.StampUpTo(count);
                demo.WarmUp(SettleFrames, TimeSpan.Zero);
                bare.Place(demo.RecordFrame(), demo.stamps);
                bare.WarmUp(SettleFrames);
                rows.Add(Alternate(demo, bare, count));
            }
            setup = new BenchSetup(window.viewport, WarmUpFrames, Blocks * BlockFrames, bare.stampTexels, demo.silent);
        }
        using (var level = new LevelWindowBench(window))
        {
            var lift = level.PlayIntoFinalRinse(FinalRinseBar);
            level.WarmUp(SettleFrames);
            using var bare = level.BareLoop(window.viewport);
            var stamps = level.stamps;
            bare.Place(level.RecordFrame(), stamps);
            bare.WarmUp(SettleFrames);
            levelRow = new LevelWindowRow(Alternate(level, bare, stamps.Count), lift, bare.stampTexels);
        }
    }
    var (played, unplayable) = HeadlessLevelRun.PlayAll();
    using var startupData = new FreshDataDirectory();
    var coldStart = StartupProbe.Launch(gameDll, startupData);
    var launches = Enumerable.Range(0, Launches).Select(_ => StartupProbe.Launch(gameDll, startupData)).ToList();
    // The first tour rasterises every level's art into its data folder, the second finds it cached.
    using var tourData = new FreshDataDirectory();
    var tours = new LevelTours(LevelTourMemory.Measure(tourData), LevelTourMemory.Measure(tourData), LevelTourMemory.MeasureBareWindow());
    ResultTable.Print(Console.Out, setup, rows, levelRow, played, unplayable, coldStart, launches, tours);
    return 0;
}
catch (BenchFailure failure)
{
    Console.Error.WriteLine($"benchmark failed: {failure.Message}");
    return 1;
}
