using CarWash.Engine;

namespace CarWash.Game.Tools;

/// <summary>Marks the background sound's object; the first one created is the one the game knows.</summary>
public sealed class BGSoundScript : GameBehaviour
{
    public static BGSoundScript? instance => Registered<BGSoundScript>.current;

    protected override void Awake()
    {
        if (Registered<BGSoundScript>.current == null) Registered<BGSoundScript>.Set(this);
    }
}
