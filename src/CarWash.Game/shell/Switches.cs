using CarWash.Engine;

namespace CarWash.Game.Shell;

/// <summary>The player's sound, music and haptics switches: a key that reads 0 means on.</summary>
public static class Switches
{
    public const string SoundKey = "car_wash_sound";
    public const string MusicKey = "car_wash_music";
    public const string HapticsKey = "car_wash_haptics";

    public static bool soundOn => PlayerPrefs.GetInt(SoundKey) == 0;
    public static bool musicOn => PlayerPrefs.GetInt(MusicKey) == 0;
    public static bool hapticsOn => PlayerPrefs.GetInt(HapticsKey) == 0;
}
