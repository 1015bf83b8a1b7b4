/*
 * Drives the director's camera operations on a loaded level and reads the result from
 * bg_main_object, whose scale, position and rotation stand for the camera. A zoom takes one second
 * of game time, so the tests run the headless host part of the way, check the values in between,
 * then run past the end. A shake cuts a running zoom short.
 */
using CarWash.Engine;
using CarWash.Game.Shell;
using CarWash.Game.Tests.Levels;

namespace CarWash.Game.Tests.Director;

/// <summary>The camera convention the chains use; no chain drives it yet, so these call the director's operations.</summary>
public class CameraTests
{
    [Fact]
    public void ZoomMovesAndScalesTheWholeLevelTogetherThenCallsBack()
    {
        var game = LevelGame.Alone(LevelRoster.sceneNames[0]);
        var bg = game.director.bg_main_object!;
        var arrivedAt = -1f;
        game.director.ZoomCamera(new Vector3(3f), new Vector3(761f, -203f, 0f), () => arrivedAt = game.runtime.time.time);
        var startedAt = game.runtime.time.time;
        // Halfway through, the scale must lie strictly between 1 and 3, which rules out a jump at
        // either end.
        game.host.RunSeconds(0.5f);
        Assert.InRange(bg.localScale.X, 1.1f, 2.9f);
        game.host.RunSeconds(0.6f);
        Assert.Equal(new Vector3(3f), bg.localScale);
        Assert.Equal(new Vector2(761f, -203f), bg.anchoredPosition);
        Assert.InRange(arrivedAt - startedAt, 1f, 1f + 2 * HeadlessHost.FrameTime);

        game.director.ZoomCameraOut();
        game.host.RunSeconds(1.1f);
        Assert.Equal(Vector3.One, bg.localScale);
        Assert.Equal(Vector2.Zero, bg.anchoredPosition);
    }

    [Fact]
    public void HammerShakeStopsAZoomAndShakesTheLevelBackToRest()
    {
        var game = LevelGame.Alone(LevelRoster.sceneNames[0]);
        var bg = game.director.bg_main_object!;
        game.director.ZoomCamera(new Vector3(3f), new Vector3(761f, -203f, 0f));
        game.host.RunSeconds(0.3f);
        // Called 0.3 s into the one-second zoom, so an unchanged scale six frames later shows that
        // the zoom has stopped.
        game.director.bg_shake_effect_fun();
        var scale = bg.localScale;
        game.host.Step(6);
        Assert.NotEqual(0f, bg.localEulerAngles.Z);
        Assert.Equal(scale, bg.localScale);
        game.host.RunSeconds(0.5f);
        Assert.Equal(0f, bg.localEulerAngles.Z, 3);
    }
}
