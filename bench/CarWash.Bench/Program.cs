using CarWash.Bench;

// Frame cost of the demo scene with 0, 500 and 2000 sponge stamps next to a bare raylib loop drawing as
// many quads, all in one window; then start-up time and peak memory of the real game in its own process.
const int WarmUpFrames = 120;
// Game and bare frames alternate in blocks, so a machine that gets busier or quieter mid-run skews
// both sides alike instead of the ratio.
const int Blocks = 10;
const int BlockFrames = 30;
// Enough frames for the renderer to bake freshly added stamps into the mask and settle again.
const int SettleFrames = 30;
const int Launches = 3;
int[] stampCounts = [0, 500, 2000];

if (args is not ["--game", var gameDll] || !File.Exists(gameDll))
{
    Console.Error.WriteLine("usage: CarWash.Bench --game path/to/CarWash.dll");
    return 2;
}

try
{
    var rows = new List<StampRow>();
    BenchSetup setup;
    using (var window = BenchWindow.Open())
    using (var demo = new DemoFrameBench(window))
    {
        demo.WarmUp(WarmUpFrames, TimeSpan.FromSeconds(1.5));
        using var bare = new BareQuadLoop(demo, window.viewport);
        foreach (var count in stampCounts)
        {
            demo.StampUpTo(count);
            demo.WarmUp(SettleFrames, TimeSpan.Zero);
            bare.Place(demo.stamps, window.viewport);
            bare.WarmUp(SettleFrames);
            var row = new StampRow(count, new FrameCost(new FrameStats(), new FrameStats()), new FrameStats());
            for (var block = 0; block < Blocks; block++)
            {
                demo.Measure(BlockFrames, row.game);
                bare.Measure(BlockFrames, row.bare);
            }
            rows.Add(row);
        }
        setup = new BenchSetup(window.viewport, WarmUpFrames, Blocks * BlockFrames, bare.stampTexels, demo.silent);
    }
    var launches = Enumerable.Range(0, Launches).Select(_ => StartupProbe.Launch(gameDll)).ToList();
    ResultTable.Print(Console.Out, setup, rows, launches);
    return 0;
}
catch (BenchFailure failure)
{
    Console.Error.WriteLine($"benchmark failed: {failure.Message}");
    return 1;
}
