using CarWash.Engine;
using Raylib_cs;

namespace CarWash.Desktop;

/// <summary>
/// One clip uploaded to raylib once, plus aliases that share its samples so the same clip can be
/// heard several times at once (coins landing together, rapid taps). Grows to the largest overlap
/// the game asks for and reuses slots as voices finish.
/// </summary>
internal sealed class RaylibSoundPool : IDisposable
{
    readonly List<Sound> sounds = new();
    readonly List<int> owners = new();   // voice id using each sound, 0 when free

    public RaylibSoundPool(AudioClip clip)
    {
        var wave = Raylib.LoadWaveFromMemory(".wav", WavWriter.Encode(clip));
        sounds.Add(Raylib.LoadSoundFromWave(wave));
        owners.Add(0);
        Raylib.UnloadWave(wave);
    }

    public void Play(int voice, float volume)
    {
        var slot = owners.IndexOf(0);
        if (slot < 0)
        {
            slot = sounds.Count;
            sounds.Add(Raylib.LoadSoundAlias(sounds[0]));
            owners.Add(0);
        }
        owners[slot] = voice;
        Raylib.SetSoundVolume(sounds[slot], volume);
        Raylib.PlaySound(sounds[slot]);
    }

    public void SetVolume(int voice, float volume)
    {
        var slot = owners.IndexOf(voice);
        if (slot >= 0) Raylib.SetSoundVolume(sounds[slot], volume);
    }

    /// <summary>Frees the voice's slot, cutting the sound when <paramref name="stop"/> is set.</summary>
    public void Release(int voice, bool stop)
    {
        var slot = owners.IndexOf(voice);
        if (slot < 0) return;
        if (stop) Raylib.StopSound(sounds[slot]);
        owners[slot] = 0;
    }

    public void Dispose()
    {
        for (var i = sounds.Count - 1; i > 0; i--) Raylib.UnloadSoundAlias(sounds[i]);
        Raylib.UnloadSound(sounds[0]);
        sounds.Clear();
        owners.Clear();
    }
}
