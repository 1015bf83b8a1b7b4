using CarWash.Engine;

namespace CarWash.Game.Director;

/// <summary>The level's progress items: a step opens its item and ticks it when done.</summary>
public partial class GameController
{
    public progessionItems[] myLevelProgression = Array.Empty<progessionItems>();

    /// <summary>Item <paramref name="k"/> of the level, or null (with a log line) when the scene has fewer.</summary>
    public progessionItems? ProgressionItem(int k)
    {
        if (k >= 0 && k < myLevelProgression.Length) return myLevelProgression[k];
        runtime.log.Write(LogLevel.Warning, $"{name}: level {levelNumber} has no progress item {k}");
        return null;
    }

    /// <summary>Shows the object of item <paramref name="k"/>: its step has begun.</summary>
    public void OpenProgressionItem(int k) => ProgressionItem(k)?.progressionOBJ?.SetActive(true);

    /// <summary>Item <paramref name="k"/>'s step is done: its object gives way to its tick.</summary>
    public void TickProgressionItem(int k)
    {
        if (ProgressionItem(k) is not { } item) return;
        item.progressionOBJ?.SetActive(false);
        item.progressionTick?.SetActive(true);
    }
}
