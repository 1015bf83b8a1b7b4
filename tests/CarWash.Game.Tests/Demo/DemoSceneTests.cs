/*
 * Runs the demo scene without a window and checks scrubbing, the progress bar and the wash-again
 * button. Pointer input goes through the host as screen points, and scene objects are found by
 * name. Where a test needs a finished wash, the autoplayer fills the bar; it is then removed and
 * the pointer lifted, so that its strokes do not mix with the test's own input.
 */
using CarWash.Engine;
using CarWash.Game.Scenes;
using CarWash.Game.Scenes.Demo;

namespace CarWash.Game.Tests.Demo;

public class DemoSceneTests
{
    static HeadlessHost Start(bool autoplay)
    {
        var host = new HeadlessHost(new Runtime());
        // Install returns the name of the scene to start with, which must be the one asked for in
        // the launch.
        Assert.Equal(DemoScene.Name, GameSetup.Install(host.runtime, new GameLaunch(DemoScene.Name, autoplay)));
        host.runtime.scenes.LoadFirstScene(DemoScene.Name);
        return host;
    }

    static T Find<T>(string objectName) where T : class => GameObject.Find(objectName)!.GetComponent<T>()!;

    [Fact]
    public void ScrubbingTheCarWithTheFingerStampsItCleanAndFillsTheBar()
    {
        var host = Start(autoplay: false);
        host.RunSeconds(1.5f);                           // the sponge flies in
        var sponge = Find<DemoScrubber>("spunchTool");
        var bar = Find<Image>("generalProgressFiller");
        var area = sponge.clampArea;

        // The sponge is held at an offset from the finger, so the offset is subtracted to bring
        // the sponge, not the finger, to the middle of the area.
        host.PointerDown(host.ScreenPointOf(new Vector3(area.center - sponge.fingerOffset, 0)));
        Assert.True(sponge.isHeld);
        Assert.Contains(host.audio.played, p => p.clipName == SoundNames.SpongeSqueak);
        // Sweeps the area from top to bottom in rows 0.25 apart, with a move each 0.05 along a
        // row. The finger stays down throughout, also on the way back to the start of the next
        // row.
        for (var y = area.yMax; y >= area.yMin; y -= 0.25f)
            for (var x = area.xMin; x <= area.xMax; x += 0.05f)
                host.PointerMove(host.ScreenPointOf(new Vector3(new Vector2(x, y) - sponge.fingerOffset, 0)));
        host.PointerUp(host.ScreenPointOf(new Vector3(area.center, 0)));
        host.RunSeconds(2f);

        Assert.True(sponge.stampCount > 100, $"only {sponge.stampCount} stamps");
        Assert.Equal(1f, bar.fillAmount);
        Assert.True(GameObject.Find("banner")!.activeSelf);
        Assert.Contains(host.audio.played, p => p.clipName == SoundNames.TaskComplete);
        Assert.Equal(0, host.runtime.errorCount);
    }

    [Fact]
    public void WashAgainButtonClearsTheStampsAndTheBar()
    {
        var host = Start(autoplay: true);
        var bar = Find<Image>("generalProgressFiller");
        Assert.True(host.RunUntil(() => bar.fillAmount >= 1f, 60f), "the autoplayer never filled the bar");
        var sponge = Find<DemoScrubber>("spunchTool");
        // The autoplayer has to go before the button is pressed, or it could start washing again
        // and spoil the zero counts below.
        GameObject.Destroy(GameObject.Find("hud")!.GetComponent<DemoAutoplayer>());
        host.PointerUp(new Vector2(1, 1));              // it may have stopped mid-stroke
        host.RunSeconds(1f);

        host.Tap(GameObject.Find("againBtn")!);
        host.Step(2);
        Assert.Equal(0, sponge.stampCount);
        Assert.Equal(0f, bar.fillAmount);
        // A banner that cannot be found counts as hidden, just like one that is found inactive.
        Assert.False(GameObject.Find("banner")?.activeSelf ?? false);
    }

    [Fact]
    public void TheButtonComesOnlyAfterAWashAndPressingItDoesNotGrabTheSponge()
    {
        var host = Start(autoplay: true);
        host.RunSeconds(1.5f);
        Assert.Null(GameObject.Find("againBtn"));
        var bar = Find<Image>("generalProgressFiller");
        Assert.True(host.RunUntil(() => bar.fillAmount >= 1f, 60f), "the autoplayer never filled the bar");
        GameObject.Destroy(GameObject.Find("hud")!.GetComponent<DemoAutoplayer>());
        host.PointerUp(new Vector2(1, 1));              // it may have stopped mid-stroke
        host.RunSeconds(1f);

        // The finger goes down and stays down, because a full tap would release it before the
        // check and could hide a sponge that had been grabbed.
        host.PointerDown(host.ScreenPointOf(GameObject.Find("againBtn")!));
        Assert.False(Find<DemoScrubber>("spunchTool").isHeld);
    }
}
