using CarWash.Engine;

namespace CarWash.Game.Shell;

/// <summary>The player's sound, music and haptics switches: a key that reads 0 means on, 1 off.</summary>
public static class Switches
{
    public const string SoundKey = PrefKeys.Sound;
    public const string MusicKey = PrefKeys.Music;
    public const string HapticsKey = PrefKeys.Haptics;

    public static bool soundOn => IsOn(SoundKey);
    public static bool musicOn => IsOn(MusicKey);
    public static bool hapticsOn => IsOn(HapticsKey);

    public static bool IsOn(string key) => PlayerPrefs.GetInt(key) == 0;

    public static void Store(string key, bool on) => PlayerPrefs.SetInt(key, on ? 0 : 1);

    /// <summary>Every launch starts with sound, music and haptics on, whatever was chosen before.</summary>
    public static void ForceAllOn()
    {
        Store(SoundKey, true);
        Store(MusicKey, true);
        Store(HapticsKey, true);
    }
}
