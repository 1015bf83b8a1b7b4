using CarWash.Engine;
using CarWash.Game.Director;

namespace CarWash.Game.Tests.Director;

/// <summary>
/// Notes when the real director's chain reaches a step it hands over to by name: a built step when its
/// delayed call has run, a pending one when its "not built yet" line appears. No step is stood in for.
/// </summary>
sealed class ChainStepWatch : GameBehaviour
{
    public GameController? director;
    public MemoryLogSink? log;
    public readonly List<(string step, float time)> reached = new();

    static readonly string[] watched = typeof(GameController).GetMethods().Select(m => m.Name).Concat(PendingSteps.names).Distinct().ToArray();
    readonly HashSet<string> scheduled = new();
    int linesSeen;

    protected override void Update()
    {
        if (director == null || log == null) return;
        foreach (var step in watched)
        {
            if (PendingSteps.Contains(step)) continue;
            if (director.IsInvoking(step)) scheduled.Add(step);
            else if (scheduled.Remove(step)) reached.Add((step, Time.time));
        }
        var lines = log.entries;
        for (; linesSeen < lines.Count; linesSeen++)
            foreach (var step in PendingSteps.names)
                if (lines[linesSeen].message.EndsWith($"would go on with {step}, chain not built yet")) reached.Add((step, Time.time));
    }
}
