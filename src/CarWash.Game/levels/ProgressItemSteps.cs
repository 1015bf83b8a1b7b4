using CarWash.Engine;
using CarWash.Game.Director;

namespace CarWash.Game.Levels;

/// <summary>What the food truck's steps do with an item of the task timeline.</summary>
static class ProgressItemSteps
{
    /// <summary>The task starts: its bar shows.</summary>
    public static void Open(this progessionItems item) => item.progressionOBJ?.SetActive(true);

    /// <summary>The task is done: the bar gives way to the tick.</summary>
    public static void Tick(this progessionItems item)
    {
        item.progressionOBJ?.SetActive(false);
        item.progressionTick?.SetActive(true);
    }

    /// <summary>Tweens the bar to <paramref name="fill"/>, replacing a fill tween still running (fills count, not add).</summary>
    public static void FillTo(this progessionItems item, float fill, float seconds)
    {
        if (item.progressionFiller is not { } filler) return;
        Tweens.Kill(filler);
        filler.TweenFillAmount(fill, seconds);
    }
}
