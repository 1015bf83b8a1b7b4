namespace CarWash.Engine;

/// <summary>
/// The headless host's output: plays nothing, remembers every Play and keeps voices "playing" for
/// as long as they would be audible, so tests and tools can check what the game asked to hear.
/// </summary>
public sealed class RecordingAudioOut : IAudioOut
{
    readonly VoiceTable voices = new();
    readonly List<PlayedSound> log = new();
    float master = 1f;

    public IReadOnlyList<PlayedSound> played => log;

    /// <summary>Clip names of the voices still playing, in the order they were started.</summary>
    public IEnumerable<string> playingNow => voices.playing.Select(v => v.clip.name);

    public float masterVolume { get => master; set => master = Mathf.Clamp01(value); }

    public int Play(AudioClip clip, float volume, bool loop)
    {
        var v = voices.Start(clip, volume, loop);
        log.Add(new PlayedSound(v.id, clip.name, v.volume, loop, (float)voices.now));
        return v.id;
    }

    public void Stop(int voice) => voices.Stop(voice);

    public bool IsPlaying(int voice) => voices.IsPlaying(voice);

    public void SetVolume(int voice, float volume)
    {
        if (voices.Find(voice) is { } v) v.volume = Mathf.Clamp01(volume);
    }

    /// <summary>The current volume of a playing voice, or 0 when it is not playing.</summary>
    public float VolumeOf(int voice) => voices.Find(voice)?.volume ?? 0f;

    public void Update(float realDeltaSeconds) => voices.Advance(realDeltaSeconds);
}
