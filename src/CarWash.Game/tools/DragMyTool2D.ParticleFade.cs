using CarWash.Engine;

namespace CarWash.Game.Tools;

/// <summary>Particle-fade mode, the fire extinguisher: sweeping fades the fire's particles and fills the tool's bar until the task ends by itself.</summary>
public partial class DragMyTool2D
{
    /// <summary>The bar counts as full above this.</summary>
    public const float ParticleFadeDone = 0.99f;
    /// <summary>Seconds between the end of the fade and the tool being taken away.</summary>
    public const float ToolDoneDelay = 1f;

    bool fadeSetupReported;

    void ParticleFadeFrame()
    {
        if (particlesToFade == null || !isDragging) return;
        if (progressionObject_filler == null)
        {
            // The bar is what ends this mode; without it the fire would fade but the task never end.
            if (!fadeSetupReported) runtime.log.Write(LogLevel.Warning, $"{name}: particle fade without a tool bar, the task cannot end");
            fadeSetupReported = true;
            return;
        }
        var step = particlesFadeSpeed * Time.deltaTime;
        var colour = particlesToFade.startColor;
        particlesToFade.startColor = new MinMaxColor(
            colour.min with { a = Mathf.MoveTowards(colour.min.a, 0f, step) },
            colour.max with { a = Mathf.MoveTowards(colour.max.a, 0f, step) });

        var bar = progressionObject_filler;
        bar.fillAmount = Mathf.MoveTowards(bar.fillAmount, 1f, step);
        // The fire's crackle fades as the bar fills.
        if (is_fire_extin) (director?.CarBurnt_GC as IFireBurningSound)?.reduce_fireBurningSound(1f - bar.fillAmount);
        if (bar.fillAmount > ParticleFadeDone) EndParticleFade();
    }

    void EndParticleFade()
    {
        toolParticles?.Stop();
        toolSound?.Stop();
        stopInvokeVibration();
        particlesToFade?.Stop();
        isToolWorkingStart = false;
        task_completion_fun();
        Invoke(nameof(tool_done_fun), ToolDoneDelay);
    }
}
