using CarWash.Engine;

namespace CarWash.Game;

/// <summary>The game's synthesised clips, registered as resources at start-up.</summary>
public static class GameSounds
{
    public static string PathOf(string clipName) => "sounds/" + clipName;

    public static AudioClip? Get(string clipName) => Runtime.Current?.resources.Load<AudioClip>(PathOf(clipName));
}
