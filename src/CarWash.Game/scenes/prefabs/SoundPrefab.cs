using CarWash.Engine;

namespace CarWash.Game.Scenes.Prefabs;

/// <summary>A named child object that plays one of the game's clips, the way the scene builders hang their sounds.</summary>
public static class SoundPrefab
{
    public static SoundSource Child(Transform? parent, string name, string clip, bool loop = false) =>
        new GameObject(name, parent).AddComponent(new SoundSource { clip = GameSounds.Get(clip), loop = loop });
}
