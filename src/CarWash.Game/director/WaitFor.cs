using System.Collections.Concurrent;
using CarWash.Engine;

namespace CarWash.Game.Director;

/// <summary>
/// Shared wait objects: chains schedule hundreds of short waits per level, and most use a handful of
/// durations, so each distinct duration (compared exactly) gets one reusable wait, made on first use.
/// </summary>
public static class WaitFor
{
    // Wait objects hold only their duration, so one cache can serve every runtime and thread.
    static readonly ConcurrentDictionary<float, WaitForSeconds> cache = new();

    public static WaitForSeconds Seconds(float seconds) => cache.GetOrAdd(seconds, s => new WaitForSeconds(s));
}
