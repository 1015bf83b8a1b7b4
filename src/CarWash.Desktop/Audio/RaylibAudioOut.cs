using CarWash.Engine;
using Raylib_cs;

namespace CarWash.Desktop;

/// <summary>
/// Plays the game's clips through raylib. One-shots use a per-clip sound pool, loops get their own
/// music stream. Voice timing comes from the shared voice table, so IsPlaying answers exactly as
/// the headless recorder would. When no audio device can be opened everything still works, just
/// silently, and that is logged once.
/// </summary>
public sealed class RaylibAudioOut : IAudioOut, IDisposable
{
    readonly VoiceTable voices = new();
    readonly Dictionary<AudioClip, RaylibSoundPool> pools = new(ReferenceEqualityComparer.Instance);
    readonly Dictionary<AudioClip, RaylibLoopSource> loopSources = new(ReferenceEqualityComparer.Instance);
    readonly Dictionary<int, RaylibSoundPool> oneShots = new();
    readonly Dictionary<int, Music> loops = new();
    float master = 1f;
    bool live;

    /// <summary>True when nothing is heard: no device opened, or the output was disposed.</summary>
    public bool isSilent => !live;

    public RaylibAudioOut(Action<string> log)
    {
        try
        {
            Raylib.InitAudioDevice();
            live = Raylib.IsAudioDeviceReady();
            if (!live) log("audio: no output device could be opened, running silent");
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException or BadImageFormatException)
        {
            log($"audio: raylib audio is unavailable ({e.Message}), running silent");
        }
    }

    public float masterVolume
    {
        get => master;
        set
        {
            master = Mathf.Clamp01(value);
            if (live) Raylib.SetMasterVolume(master);
        }
    }

    public int Play(AudioClip clip, float volume, bool loop)
    {
        var voice = voices.Start(clip, volume, loop);
        if (!live) return voice.id;
        if (loop) StartLoop(voice);
        else
        {
            var pool = PoolFor(clip);
            pool.Play(voice.id, voice.volume);
            oneShots[voice.id] = pool;
        }
        return voice.id;
    }

    public void Stop(int voice)
    {
        if (voices.Stop(voice) != null) Release(voice, stop: true);
    }

    public bool IsPlaying(int voice) => voices.IsPlaying(voice);

    public void SetVolume(int voice, float volume)
    {
        if (voices.Find(voice) is not { } v) return;
        v.volume = Mathf.Clamp01(volume);
        if (oneShots.TryGetValue(voice, out var pool)) pool.SetVolume(voice, v.volume);
        else if (loops.TryGetValue(voice, out var music)) Raylib.SetMusicVolume(music, v.volume);
    }

    public void Update(float realDeltaSeconds)
    {
        foreach (var ended in voices.Advance(realDeltaSeconds)) Release(ended.id, stop: false);
        foreach (var music in loops.Values) Raylib.UpdateMusicStream(music);
    }

    void StartLoop(VoiceTable.Voice voice)
    {
        if (!loopSources.TryGetValue(voice.clip, out var source))
            loopSources[voice.clip] = source = new RaylibLoopSource(voice.clip);
        if (source.Open() is not { } music) return;
        Raylib.SetMusicVolume(music, voice.volume);
        Raylib.PlayMusicStream(music);
        loops[voice.id] = music;
    }

    RaylibSoundPool PoolFor(AudioClip clip)
    {
        if (!pools.TryGetValue(clip, out var pool)) pools[clip] = pool = new RaylibSoundPool(clip);
        return pool;
    }

    void Release(int voice, bool stop)
    {
        if (oneShots.Remove(voice, out var pool)) pool.Release(voice, stop);
        else if (loops.Remove(voice, out var music))
        {
            Raylib.StopMusicStream(music);
            Raylib.UnloadMusicStream(music);
        }
    }

    /// <summary>Unloads every sound and stream and closes the device; later calls keep working silently.</summary>
    public void Dispose()
    {
        if (!live) return;
        foreach (var voice in loops.Keys.ToList()) Release(voice, stop: true);
        foreach (var pool in pools.Values) pool.Dispose();
        foreach (var source in loopSources.Values) source.Dispose();
        pools.Clear();
        loopSources.Clear();
        oneShots.Clear();
        Raylib.CloseAudioDevice();
        live = false;
    }
}
