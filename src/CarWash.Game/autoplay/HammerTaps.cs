using CarWash.Engine;
using CarWash.Game.Director;
using CarWash.Game.Tools;

namespace CarWash.Game.Autoplay;

/// <summary>
/// The autoplayer's hammer hand: while the hammer takes taps it taps the glass pieces still standing
/// (the scene lists them as the hammer's marks), one after the other, a cracked one again until it breaks.
/// </summary>
static class HammerTaps
{
    /// <summary>The piece to tap now, or null when the hammer is not at work or not ready for a tap.</summary>
    public static GameObject? Offer(GameController d)
    {
        if (d.Hammer_Tool is not { activeInHierarchy: true } go || go.GetComponent<DragMyTool2D>() is not { isToolWorkingStart: true, isTapEnabled: true } hammer)
            return null;
        if (d.isTaskComplete_forUpdate) return null;
        return hammer.collidersOBJ.FirstOrDefault(piece => piece is { activeInHierarchy: true })
            // Without listed pieces (or with all of them gone) the first strike still breaks the director's first piece.
            ?? (d.isFirstHammerHitDone ? null : go);
    }
}
