namespace CarWash.Engine;

/// <summary>The host's audio output: one voice per playback.</summary>
public interface IAudioOut
{
    /// <summary>Starts a voice and returns its id (always > 0). Volume is 0..1.</summary>
    int Play(AudioClip clip, float volume, bool loop);
    /// <summary>Stops a voice; unknown or finished voices are ignored.</summary>
    void Stop(int voice);
    /// <summary>True until a one-shot's clip length has elapsed, and until stopped for loops.</summary>
    bool IsPlaying(int voice);
    void SetVolume(int voice, float volume);
    /// <summary>The listener volume, 0..1.</summary>
    float masterVolume { get; set; }
    /// <summary>Called once per frame with unscaled real time.</summary>
    void Update(float realDeltaSeconds);
}
