using CarWash.Engine;
using CarWash.Game.Director;

namespace CarWash.Game.Tests.Director;

public class ProgressModelTests
{
    const int OneSecond = 60;

    /// <summary>Starts a task on the sponge and presses on its only mark, so the bar has a full target to move toward.</summary>
    static DirectorRig Working(int level, float markStep, float fillerSpeed = 0.5f, float continuousSpeed = 0.5f)
    {
        var rig = new DirectorRig(level);
        rig.AddTool("spunchTool");
        rig.director.diffValue = markStep;
        rig.director.fillerSpeed = fillerSpeed;
        rig.director.fillerSpeedWhenDiffNegative = continuousSpeed;
        rig.Arm();
        return rig;
    }

    /// <summary>How far the bar moves in <paramref name="frames"/> frames of scrubbing, once it is moving.</summary>
    static float FillRate(DirectorRig rig, float fingerSpeed, int frames)
    {
        const int warmUp = 5;
        var fills = new List<float>();
        rig.Scrub(fingerSpeed, () => fills.Count > warmUp + frames, 10f, () => fills.Add(rig.bar.fillAmount));
        return fills[warmUp + frames] - fills[warmUp];
    }

    [Theory]
    [InlineData(1f, 0.5f, 1.2f)]
    [InlineData(1f, 40f, 6f)]
    [InlineData(GameController.ContinuousMode, 0.01f, 0.3f)]
    public void AutoWashBarRisesAtPointThreePerSecondWhateverTheSpeeds(float markStep, float fillerSpeed, float fingerSpeed)
    {
        var rig = Working(level: 5, markStep, fillerSpeed, continuousSpeed: 2f);
        Assert.Equal(0.3f, FillRate(rig, fingerSpeed, OneSecond), 3);
    }

    [Theory]
    [InlineData(0.5f, 0.3f)]
    [InlineData(0.5f, 6f)]
    [InlineData(0.2f, 1.2f)]
    public void ContinuousModeFillsAtItsOwnSpeedWhateverTheFinger(float continuousSpeed, float fingerSpeed)
    {
        var rig = Working(level: 1, GameController.ContinuousMode, fillerSpeed: 3f, continuousSpeed);
        Assert.Equal(continuousSpeed, FillRate(rig, fingerSpeed, OneSecond / 2) * 2f, 3);
    }

    [Theory]
    [InlineData(0.5f, 0.6f)]
    [InlineData(0.5f, 1.2f)]
    [InlineData(0.25f, 1.2f)]
    public void BarCatchesUpFasterWhileTheFingerMovesFaster(float fillerSpeed, float fingerSpeed)
    {
        var rig = Working(level: 1, 1f, fillerSpeed);
        // Per second: drag speed (the finger's, in world units per second) × filler speed.
        Assert.Equal(fingerSpeed * fillerSpeed, FillRate(rig, fingerSpeed, OneSecond / 2) * 2f, 3);
    }

    [Fact]
    public void StillFingerLeavesTheBarWhereItIs()
    {
        var rig = Working(level: 1, 1f);
        rig.Scrub(1.2f, () => rig.bar.fillAmount > 0.2f, 2f);
        rig.host.Step();     // the director reads the speed the tool wrote the frame before
        var held = rig.bar.fillAmount;
        rig.host.Step(30);   // the finger stays down but does not move
        Assert.Equal(held, rig.bar.fillAmount);
        Assert.Equal(1f, rig.director.currentFillingAmount);
    }

    [Fact]
    public void BarStaysPutWhileNoTaskIsRunning()
    {
        var rig = Working(level: 1, 1f);
        rig.director.isTaskComplete_forUpdate = true;
        rig.Scrub(1.2f, () => false, 1f);
        Assert.Equal(0f, rig.bar.fillAmount);
    }

    [Fact]
    public void EachMarkAddsOneMarkStep()
    {
        var rig = Working(level: 1, 0.25f);
        var tool = (ToolProbe)rig.director.spunchTool!.GetComponent<ToolProbe>()!;
        tool.marks.Add(DirectorRig.MarkPoint + new Vector2(2f, 0f));
        rig.Scrub(1.2f, () => false, 0.1f);
        Assert.Equal(0.25f, rig.director.currentFillingAmount);
        rig.Release();
        rig.host.PointerDown(rig.host.ScreenPointOf(new Vector3(DirectorRig.MarkPoint + new Vector2(2f, 0f), 0f)));
        Assert.Equal(0.5f, rig.director.currentFillingAmount);
    }
}
