using CarWash.Engine;

namespace CarWash.Game.Director;

/// <summary>
/// One item of the level's progress timeline on screen: its parent, the object shown while its step is
/// open, the filler its panel fills, and the tick that replaces it once the step is done.
/// </summary>
public sealed class progessionItems
{
    public GameObject? progressionParent, progressionOBJ, progressionTick;
    public Image? progressionFiller;
}
