namespace CarWash.Engine;

/// <summary>
/// Plays a clip through the host's audio output. One playing voice at a time for Play; one-shots layer
/// on top. Voices stop when the source is disabled or destroyed, so a scene load silences its sounds.
/// </summary>
public sealed class SoundSource : Component
{
    public AudioClip? clip;
    public bool loop;
    public bool playOnAwake;
    public bool mute;
    float vol = 1f;
    int voice;
    readonly List<int> oneShots = new();

    public float volume
    {
        get => vol;
        set
        {
            vol = Mathf.Clamp01(value);
            if (voice != 0) runtime.audio.SetVolume(voice, effectiveVolume);
        }
    }

    float effectiveVolume => mute ? 0f : vol;

    public bool isPlaying => voice != 0 && runtime.audio.IsPlaying(voice);

    public void Play()
    {
        if (clip == null || !isActiveAndEnabled) return;
        Stop();
        voice = runtime.audio.Play(clip, effectiveVolume, loop);
    }

    public void PlayOneShot(AudioClip oneShot, float volumeScale = 1f)
    {
        if (!isActiveAndEnabled) return;
        oneShots.RemoveAll(v => !runtime.audio.IsPlaying(v));
        oneShots.Add(runtime.audio.Play(oneShot, effectiveVolume * Mathf.Clamp01(volumeScale), false));
    }

    public void Stop()
    {
        if (voice == 0) return;
        runtime.audio.Stop(voice);
        voice = 0;
    }

    protected internal override void OnEnable()
    {
        if (playOnAwake) Play();
    }

    protected internal override void OnDisable()
    {
        Stop();
        foreach (var v in oneShots) runtime.audio.Stop(v);
        oneShots.Clear();
    }

    protected internal override void OnCloned(Component source)
    {
        voice = 0;
        oneShots.Clear();
    }
}

/// <summary>The listener's global volume.</summary>
public static class AudioListener
{
    public static float volume
    {
        get => Runtime.Require().audio.masterVolume;
        set => Runtime.Require().audio.masterVolume = Mathf.Clamp01(value);
    }
}
