using CarWash.Engine;
using CarWash.Game.Shell;

namespace CarWash.Game.Tools;

/// <summary>Press and release effects: sounds (with their fade), particles, animator states and the haptic pulse.</summary>
public partial class DragMyTool2D
{
    public const string PressState = "press_anim";
    public const string ReleaseState = "release_anim";
    /// <summary>Seconds between haptic pulses while the tool is pressed.</summary>
    public const float PulseInterval = 0.15f;
    /// <summary>Seconds the working sound takes to fade in or out.</summary>
    public const float SoundFadeSeconds = 0.5f;

    // ---- sound ----
    public SoundSource? toolSound;
    /// <summary>A click at pointer down.</summary>
    public SoundSource? toolSound_switch;
    /// <summary>The contact sound while the tip is over the car.</summary>
    public SoundSource? toolSound_whenCollide;
    public SoundSource[] randomSounds = Array.Empty<SoundSource>();
    public int randSound;
    /// <summary>The working sound plays only while the tool moves fast.</summary>
    public bool isSoundOnDrag;
    /// <summary>While moving fast, random sounds play instead of the working sound.</summary>
    public bool isRandonSound;
    /// <summary>The working sound fades in and out instead of starting and stopping.</summary>
    public bool isSoundWithFadeEffect;
    public float fadeEffect_limit = 1f;

    // ---- visuals ----
    public ParticleSystem? toolParticles;
    /// <summary>Particles run only while the tip is over the car, not from the press.</summary>
    public bool playParticlesOnCollider;
    public ParticleSystem? particlesToMoveWithRaycastPoint;
    public Animator? toolAnim;
    /// <summary>The animator plays the press and release states instead of being switched on and off.</summary>
    public bool isPressReleaseAnim;

    readonly Random random = new();

    /// <summary>The press effects.</summary>
    public void startInvokeVibration()
    {
        PlayIfSoundOn(toolSound_switch);
        if (!isSoundOnDrag && !isSoundWithFadeEffect) PlayIfSoundOn(toolSound);
        if (isSoundWithFadeEffect && toolSound != null)
        {
            PlayIfSoundOn(toolSound);
            FadeToolSound(fadeEffect_limit);
        }
        if (!playParticlesOnCollider) toolParticles?.Play();
        particlesToMoveWithRaycastPoint?.Play();
        if (rotatingobjsForTool != null) isToolPress = true;
        if (toolAnim != null)
        {
            toolAnim.enabled = true;
            if (isPressReleaseAnim) toolAnim.Play(PressState);
        }
        director?.draggingTutorial?.SetActive(false);

        // One pulse now, then every interval; a press that repeats never stacks a second timer.
        CancelInvoke(nameof(PulseHaptic));
        PulseHaptic();
        InvokeRepeating(nameof(PulseHaptic), PulseInterval, PulseInterval);
    }

    /// <summary>The release effects; the director also runs them when it starts some tools.</summary>
    public void stopInvokeVibration()
    {
        toolSound_whenCollide?.Stop();
        DisableStickerAnimator();
        if (isSoundWithFadeEffect)
        {
            // The source keeps playing silently, so the next press only fades it back in.
            if (Switches.soundOn && toolSound != null) FadeToolSound(0f);
        }
        else toolSound?.Stop();
        toolParticles?.Stop();
        if (rotatingobjsForTool != null) isToolPress = false;
        if (toolAnim != null)
        {
            if (isPressReleaseAnim) toolAnim.Play(ReleaseState);
            else toolAnim.enabled = false;
        }
        CancelInvoke(nameof(PulseHaptic));
    }

    /// <summary>Called by name, repeatedly, while the tool is pressed.</summary>
    public void PulseHaptic() => Haptics.Pulse();

    void FadeToolSound(float volume)
    {
        if (toolSound == null) return;
        Tweens.Kill(toolSound);
        toolSound.TweenVolume(volume, SoundFadeSeconds).SetEase(Ease.Linear);
    }

    void OnFastFrame()
    {
        if (layersToFadeOnDrag.Count > 0) fadeTheLayersOnDrag();
        if (!isSoundOnDrag) return;
        if (!isRandonSound) PlayIfSilent(toolSound);
        else if (randomSounds.Length > 0)
        {
            PlayIfSilent(randomSounds[Math.Clamp(randSound, 0, randomSounds.Length - 1)]);
            randSound = random.Next(randomSounds.Length);
        }
    }

    void OnSlowFrame()
    {
        if (!isSoundOnDrag) return;
        // The current play ends by itself; nothing switches the looping back on.
        if (toolSound != null) toolSound.loop = false;
        toolSound_whenCollide?.Stop();
    }

    static void PlayIfSoundOn(SoundSource? source)
    {
        if (source != null && Switches.soundOn) source.Play();
    }

    static void PlayIfSilent(SoundSource? source)
    {
        if (source != null && Switches.soundOn && !source.isPlaying) source.Play();
    }
}
