using CarWash.Engine;

namespace CarWash.Game.Tools;

/// <summary>Swipe steering: held movement past a threshold from the last swipe's anchor turns the particles or the extinguisher.</summary>
public partial class DragMyTool2D
{
    /// <summary>Angles the steered particles turn toward, per swipe direction (degrees about z).</summary>
    public const float ParticlesUpAngle = 270f, ParticlesDownAngle = 90f, ParticlesRightAngle = 180f, ParticlesLeftAngle = 0f;
    /// <summary>Aim of the extinguisher model per swipe: tilt up or down about x, turn right or left about y.</summary>
    public const float ExtinguisherUpX = 30f, ExtinguisherDownX = -10f, ExtinguisherRightY = -30f, ExtinguisherLeftY = 30f;

    /// <summary>A held frame of a swiping tool: the finger's point is taken, then the swipe is checked.</summary>
    void SwipeFrame()
    {
        if (detectSwipeOnlyAfterRelease) return;
        // A tool that is both steers twice, once per role, as each role takes its own look at the finger.
        if (is_particles_movement) { fingerDown = FingerScreenPoint(); checkSwipe(); }
        if (is_fire_extin) { fingerDown = FingerScreenPoint(); checkSwipe(); }
    }

    /// <summary>Finds a swipe from the anchor; slow movement keeps the anchor, so it adds up until it passes the threshold.</summary>
    public void checkSwipe()
    {
        var dy = fingerDown.Y - fingerUp.Y;
        var dx = fingerDown.X - fingerUp.X;
        if (MathF.Abs(dy) > SWIPE_THRESHOLD && MathF.Abs(dy) > MathF.Abs(dx))
        {
            if (dy > 0f) OnSwipeUp(); else OnSwipeDown();
        }
        else if (MathF.Abs(dx) > SWIPE_THRESHOLD && MathF.Abs(dx) > MathF.Abs(dy))
        {
            if (dx > 0f) OnSwipeRight(); else OnSwipeLeft();
        }
        else return;
        fingerUp = fingerDown;
    }

    public void OnSwipeUp() => Steer(ParticlesUpAngle, model => new Vector3(ExtinguisherUpX, model.Y, 0f), killRunning: false);
    public void OnSwipeDown() => Steer(ParticlesDownAngle, model => new Vector3(ExtinguisherDownX, model.Y, 0f), killRunning: true);
    public void OnSwipeRight() => Steer(ParticlesRightAngle, model => new Vector3(model.X, ExtinguisherRightY, 0f), killRunning: true);
    public void OnSwipeLeft() => Steer(ParticlesLeftAngle, model => new Vector3(model.X, ExtinguisherLeftY, 0f), killRunning: true);

    public float verticalMove() => MathF.Abs(fingerDown.Y - fingerUp.Y);
    public float horizontalValMove() => MathF.Abs(fingerDown.X - fingerUp.X);

    void Steer(float particlesAngle, Func<Vector3, Vector3> modelAim, bool killRunning)
    {
        if (is_particles_movement && toolParticles != null)
        {
            // Read as 0–360 and moved linearly, without wrapping, so a turn from 0 to 270 goes the long way.
            var turn = toolParticles.transform;
            var z = ((turn.localEulerAngles.Z % 360f) + 360f) % 360f;
            turn.localEulerAngles = new Vector3(0f, 0f, Mathf.MoveTowards(z, particlesAngle, rotationSpeed * Time.deltaTime));
        }
        if (is_fire_extin && fireExtinModel != null)
        {
            if (killRunning) Tweens.Kill(fireExtinModel);
            fireExtinModel.TweenLocalRotate(modelAim(fireExtinModel.localEulerAngles), fireExtinModel_rot_speed).SetEase(Ease.Linear);
        }
    }
}
