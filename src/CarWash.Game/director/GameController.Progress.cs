using CarWash.Engine;

namespace CarWash.Game.Director;

/// <summary>The progress filler model: tools raise a target, and the bar glides toward it every frame.</summary>
public partial class GameController
{
    /// <summary>The bar of the running task (fill 0 to 1).</summary>
    public Image? generalProgressFiller;
    /// <summary>The fill the bar moves toward.</summary>
    public float currentFillingAmount;
    /// <summary>The mark step added per unit of work; <see cref="ContinuousMode"/> adds the caller's speed instead.</summary>
    public float diffValue;
    /// <summary>Written by the drag tool every frame from the finger's speed.</summary>
    public float dragging_speed;
    /// <summary>Bar speed per unit of drag speed.</summary>
    public float fillerSpeed = 1f;
    /// <summary>Bar speed per second in continuous mode.</summary>
    public float fillerSpeedWhenDiffNegative = 0.5f;
    /// <summary>The fixed frame time the drag tool divides distances by.</summary>
    public float deltaTime = 1f / 60f;
    /// <summary>True while the completion check is disarmed (no task running).</summary>
    public bool isTaskComplete_forUpdate = true;
    /// <summary>True makes the drag tools let go of the finger.</summary>
    public bool restrict2DDragMovement;
    public ParticleSystem? taskCompletionParticles;
    public SoundSource? taskCompletionSOund;

    /// <summary>The mark step that selects continuous mode.</summary>
    public const float ContinuousMode = -1f;
    /// <summary>The auto-wash level fills its bar at this many per second, whatever the tools report.</summary>
    public const float AutoWashFillPerSecond = 0.3f;

    /// <summary>A tool reports one unit of work (one removed mark, or one frame of continuous work); tools pass 1.</summary>
    public void UpdateMyProgressBar(float controllerSpeed)
    {
        currentFillingAmount += diffValue == ContinuousMode ? controllerSpeed : diffValue;
    }

    protected override void Update()
    {
        if (isTaskComplete_forUpdate) return;
        MoveProgressFiller();
        CheckTaskCompletion();
    }

    void MoveProgressFiller()
    {
        if (generalProgressFiller == null) return;
        generalProgressFiller.fillAmount = Mathf.MoveTowards(generalProgressFiller.fillAmount, currentFillingAmount, FillerStep(Time.deltaTime));
    }

    /// <summary>How far the bar may move this frame.</summary>
    float FillerStep(float frameTime)
    {
        if (Level_5) return AutoWashFillPerSecond * frameTime;
        if (diffValue == ContinuousMode) return fillerSpeedWhenDiffNegative * frameTime;
        // The bar catches up faster while the finger moves faster.
        return dragging_speed * fillerSpeed * frameTime;
    }
}
