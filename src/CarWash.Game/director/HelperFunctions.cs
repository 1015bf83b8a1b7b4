using System.Collections;
using CarWash.Engine;

namespace CarWash.Game.Director;

/// <summary>The director's delayed call with an action instead of a method name.</summary>
public static class HelperFunctions
{
    /// <summary>
    /// Runs <paramref name="action"/> on the main loop after <paramref name="time"/> scaled seconds, as long
    /// as <paramref name="owner"/> still exists then. The wait runs as a routine of the owner, so it ends
    /// with it (destroyed, or its object deactivated). Returns the running wait.
    /// </summary>
    public static Coroutine Invoke(GameBehaviour owner, Action action, float time, bool useCachedYields)
    {
        ArgumentNullException.ThrowIfNull(owner);
        ArgumentNullException.ThrowIfNull(action);
        var wait = useCachedYields ? WaitFor.Seconds(time) : new WaitForSeconds(time);
        return owner.StartCoroutine(RunAfter(owner, action, wait));
    }

    static IEnumerator RunAfter(GameBehaviour owner, Action action, WaitForSeconds wait)
    {
        yield return wait;
        if (owner.exists) action();
    }
}
