using CarWash.Engine;

namespace CarWash.Game.Shell;

/// <summary>One stop of the completion panel's timeline: the line leading to it, its marker and the item it unlocks.</summary>
public sealed class timeline_data
{
    public GameObject? parentObj;
    /// <summary>Filled image: its fill shows how far the line has reached towards the item.</summary>
    public Image? green_line;
    /// <summary>Draws the line when enabled; disabled while the line is simply shown full or empty.</summary>
    public Animator? green_line_anim;
    /// <summary>Marker of the player's place on the timeline.</summary>
    public GameObject? dot;
    /// <summary>Picture of the unlockable item, darkened until it is unlocked.</summary>
    public Image? item;
    /// <summary>Highlight around the item that was just unlocked.</summary>
    public GameObject? item_outline;
    public ParticleSystem? openParticles;
}
