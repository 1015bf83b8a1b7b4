using CarWash.Engine;
using CarWash.Game.Director;

namespace CarWash.Game.Tools;

/// <summary>Rubbing a sticker or a dent: the tool drives their animators and reports their progress to the director.</summary>
public partial class DragMyTool2D
{
    public const string DentSpeedParameter = "speedMultiplier";
    /// <summary>Below this normalised time the dent pops out fast; above it the tool must keep moving.</summary>
    public const float DentPopTime = 0.3f;
    public const float DentPopSpeed = 10f;

    public Animator? stickerAnimator;
    public Animator? dentAnim;
    /// <summary>The last normalised time read from the sticker or dent animator.</summary>
    public float currentTime_animator;

    void RubSticker(GameController director)
    {
        if (stickerAnimator == null) return;
        if (draggingSpeed > 0f)
        {
            stickerAnimator.enabled = true;
            currentTime_animator = NormalisedTime(stickerAnimator);
            HeatGunProgress(director)?.updatedProgressForHeatGun(StickerTask, currentTime_animator, false);
        }
        else stickerAnimator.enabled = false;
    }

    void RubDent(GameController director)
    {
        if (dentAnim == null) return;
        var t = NormalisedTime(dentAnim);
        currentTime_animator = t;
        var progress = HeatGunProgress(director);
        if (t < DentPopTime)
        {
            dentAnim.enabled = true;
            dentAnim.SetFloat(DentSpeedParameter, DentPopSpeed);
            PlayIfSilent(progress?.dentSound);
            progress?.updatedProgressForHeatGun(StickerTask, t, true);
        }
        else if (t > DentPopTime && draggingSpeed > 0f)
        {
            PlayIfSilent(director.dentSound_loop);
            dentAnim.enabled = true;
            dentAnim.SetFloat(DentSpeedParameter, 1f);
            progress?.updatedProgressForHeatGun(StickerTask, NormalisedTime(dentAnim), false);
        }
        else if (t > DentPopTime)
        {
            director.dentSound_loop?.Stop();
            dentAnim.SetFloat(DentSpeedParameter, 0f);
            progress?.updatedProgressForHeatGun(StickerTask, NormalisedTime(dentAnim), true);
        }
    }

    /// <summary>The dent stops moving and its loop goes quiet.</summary>
    void StopDent()
    {
        if (dentAnim == null) return;
        director?.dentSound_loop?.Stop();
        dentAnim.SetFloat(DentSpeedParameter, 0f);
    }

    void DisableStickerAnimator()
    {
        if (stickerAnimator != null) stickerAnimator.enabled = false;
    }

    /// <summary>
    /// How far the animation has played, 0 to 1. A looping one counts its loops, so its time is taken
    /// modulo 1; a finished one reads 1 (taken modulo 1 it would read as not started, and the bar it
    /// drives would fall back to empty).
    /// </summary>
    static float NormalisedTime(Animator animator)
    {
        var state = animator.GetCurrentAnimatorStateInfo(0);
        return state.loop ? state.normalizedTime % 1f : MathF.Min(state.normalizedTime, 1f);
    }

    /// <summary>The director's heat-gun progress, once the repair stations give it one.</summary>
    static IHeatGunProgress? HeatGunProgress(GameController director) => director as IHeatGunProgress ?? director.GetComponent<IHeatGunProgress>();
}
