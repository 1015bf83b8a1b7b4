using CarWash.Engine;
using CarWash.Game.Director;

namespace CarWash.Game.Levels;

/// <summary>What the food truck's steps do with an item of the task timeline beyond opening and ticking it (the director's).</summary>
static class ProgressItemSteps
{
    /// <summary>Tweens the bar to <paramref name="fill"/>, replacing a fill tween still running (fills count, not add).</summary>
    public static void FillTo(this progessionItems item, float fill, float seconds)
    {
        if (item.progressionFiller is not { } filler) return;
        Tweens.Kill(filler);
        filler.TweenFillAmount(fill, seconds);
    }
}
