using CarWash.Engine;
using CarWash.Game.Tools;

namespace CarWash.Game.Tests.Tools;

public class SwipeTests
{
    const float StartAngle = 45f;

    /// <summary>The tool rig as a spray steered by swipes, turning fast enough that one swipe frame reaches its target.</summary>
    static ToolRig SprayRig(float startAngle) => new(t =>
    {
        t.is_particles_movement = true;
        t.toolParticles = new GameObject("spray").AddComponent(new ParticleSystem());
        t.toolParticles.transform.localEulerAngles = new Vector3(0f, 0f, startAngle);
        t.rotationSpeed = 1e6f;
    });

    /// <summary>Per-frame finger moves in screen pixels, from a press on the tool, and the angle the spray ends on.</summary>
    public static TheoryData<float, float, int, float> Swipes => new()
    {
        { 0f, 25f, 1, DragMyTool2D.ParticlesUpAngle },
        { 0f, -25f, 1, DragMyTool2D.ParticlesDownAngle },
        { 25f, 0f, 1, DragMyTool2D.ParticlesRightAngle },
        { -25f, 0f, 1, DragMyTool2D.ParticlesLeftAngle },
        { 5f, 0f, 5, DragMyTool2D.ParticlesRightAngle }, // slow moves add up past the threshold
        { 3f, 0f, 6, StartAngle },                       // 18 pixels in all: never steers
        { 15f, 15f, 1, StartAngle },                     // neither way dominates
    };

    [Theory]
    [MemberData(nameof(Swipes))]
    public void Swipes_from_the_last_anchor_steer_the_spray(float dx, float dy, int frames, float expectedAngle)
    {
        var rig = SprayRig(StartAngle);
        var spray = rig.tool.toolParticles!;

        var finger = rig.ScreenOf(new Vector2(ToolRig.ToolStart.X, 0f));
        rig.Press(finger);
        for (var i = 0; i < frames; i++)
        {
            finger += new Vector2(dx, dy);
            rig.MoveTo(finger);
        }

        Assert.Equal(expectedAngle, spray.transform.localEulerAngles.Z, 3);
    }

    [Fact]
    public void After_a_swipe_the_anchor_moves_so_the_next_swipe_counts_from_there()
    {
        var rig = SprayRig(0f);
        var spray = rig.tool.toolParticles!;
        var finger = rig.ScreenOf(new Vector2(ToolRig.ToolStart.X, 0f));
        rig.Press(finger);
        rig.MoveTo(finger += new Vector2(0f, 25f));
        Assert.Equal(DragMyTool2D.ParticlesUpAngle, spray.transform.localEulerAngles.Z, 3);

        // 15 pixels down from the new anchor is no swipe, though it is 10 pixels below the press.
        rig.MoveTo(finger += new Vector2(0f, -15f));
        Assert.Equal(DragMyTool2D.ParticlesUpAngle, spray.transform.localEulerAngles.Z, 3);
        rig.MoveTo(finger += new Vector2(0f, -10f));
        Assert.Equal(DragMyTool2D.ParticlesDownAngle, spray.transform.localEulerAngles.Z, 3);
    }
}
