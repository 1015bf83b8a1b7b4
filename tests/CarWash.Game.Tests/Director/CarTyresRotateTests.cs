using CarWash.Engine;
using CarWash.Game.Tools;

namespace CarWash.Game.Tests.Director;

public class CarTyresRotateTests
{
    [Theory]
    [InlineData(1f, true, -2f, -3f)]      // 1.5 degrees per unit of speed, per frame
    [InlineData(1f, true, 4f, 6f)]
    [InlineData(0.5f, true, -2f, 0f)]     // a slowed game holds the wheels
    [InlineData(0f, true, -2f, 0f)]       // and so does a paused one
    [InlineData(1f, false, -2f, 0f)]      // spin not allowed
    public void WheelTurnsPerFrameOnlyAtNormalSpeed(float timeScale, bool isCarMove, float speed, float degreesPerFrame)
    {
        var host = new HeadlessHost(new Runtime());
        var wheel = new GameObject("tyre_1").AddComponent(new carTyresRotate { isCarMove = isCarMove, carTyreSpeed = speed });
        host.Step();
        host.runtime.time.timeScale = timeScale;
        var before = wheel.transform.localEulerAngles.Z;
        host.Step(10);
        Assert.Equal(10 * degreesPerFrame, wheel.transform.localEulerAngles.Z - before, 3);
    }
}
