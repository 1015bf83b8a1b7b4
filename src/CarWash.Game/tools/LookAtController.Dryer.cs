using CarWash.Engine;
using CarWash.Game.Director;

namespace CarWash.Game.Tools;

/// <summary>Dryer mode: holding the handle blows the car dry, fading the wet layer and filling the bar on time alone.</summary>
public partial class LookAtController
{
    /// <summary>Alpha per second the wet layer and the drips lose while the dryer blows.</summary>
    public const float DryPerSecond = 0.1f;
    /// <summary>Fill per second of the dryer's bar (4 s of drying fill it).</summary>
    public const float DryFillPerSecond = 0.25f;
    /// <summary>The dryer is done once its bar is above this.</summary>
    public const float DryDoneFill = 0.98f;
    /// <summary>Seconds from the dryer's end to the ramp going down.</summary>
    public const float RampDownDelay = 0.5f;
    /// <summary>Where the dryer's hoses slide in to (local x), and how long they take.</summary>
    public const float DryerLeftInX = -1.323f, DryerRightInX = 2.779f, DryerSlideSeconds = 1f;

    /// <summary>The set dries instead of wetting.</summary>
    public bool isDryer;
    /// <summary>Set once a dryer task has ended.</summary>
    public bool isDryer_task;
    public Animator? dryerAnim;
    /// <summary>The wet layer the dryer fades away.</summary>
    public SpriteRenderer? layerToDry;
    public Transform? dryerHoze_left_top, dryerHoze_left_bottom, dryerHoze_right_top, dryerHoze_right_bottom;
    public ParticleSystem? waterDropParticles, soapDropParticles;

    /// <summary>One held frame of drying, whether or not the finger moves.</summary>
    public void progressForDry()
    {
        var dt = Time.deltaTime;
        if (layerToDry != null) layerToDry.color = Color.white.WithAlpha(Mathf.MoveTowards(layerToDry.color.a, 0f, DryPerSecond * dt));
        if (progress_filler != null)
        {
            progress_filler.fillAmount = Mathf.MoveTowards(progress_filler.fillAmount, 1f, DryFillPerSecond * dt);
            director!.generalProgressFiller = progress_filler;
        }
        dryWaterParticles(dt);
        if (progress_filler != null && progress_filler.fillAmount > DryDoneFill) DryerDone();
    }

    /// <summary>The drips thin out with the water on the car.</summary>
    public void dryWaterParticles(float dt)
    {
        if (waterDropParticles == null) return;
        var c = waterDropParticles.startColor;
        waterDropParticles.startColor = new MinMaxColor(c.min.WithAlpha(Mathf.MoveTowards(c.min.a, 0f, DryPerSecond * dt)),
            c.max.WithAlpha(Mathf.MoveTowards(c.max.a, 0f, DryPerSecond * dt)));
    }

    void DryerDone()
    {
        isDryer = false;
        isDryer_task = true;
        waterDropParticles?.Stop();
        isDragging = false;
        CancelInvoke(nameof(vibrationFun));
        toolSound?.Stop();
        if (dryerAnim != null) dryerAnim.enabled = false;
        hideProgression();
        stopTheToolsWorking();
        var d = director!;
        HelperFunctions.Invoke(d, d.washingDone_ramp_down_startRims, RampDownDelay, true);
    }

    /// <summary>The dryer's four hoses slide in from the sides; once the last arrives the set's task starts.</summary>
    public void showDryerHozes()
    {
        var hoses = new[] { (dryerHoze_left_top, DryerLeftInX), (dryerHoze_left_bottom, DryerLeftInX), (dryerHoze_right_top, DryerRightInX), (dryerHoze_right_bottom, DryerRightInX) }
            .Where(h => h.Item1 != null).ToArray();
        if (hoses.Length == 0) { enabled = true; return; }
        for (var i = 0; i < hoses.Length; i++)
        {
            var move = hoses[i].Item1!.TweenLocalMoveX(hoses[i].Item2, DryerSlideSeconds);
            if (i == hoses.Length - 1) move.OnComplete(() => enabled = true);
        }
    }
}
