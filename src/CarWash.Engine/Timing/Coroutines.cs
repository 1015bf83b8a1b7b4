/*
 * Keeps the running coroutines and moves each one forward when what it last yielded is satisfied.
 * Start runs a routine to its first wait; after that Tick, called with a phase, asks IsReady about
 * each coroutine and lets Advance run it to the next wait. The done flag is what ends a coroutine:
 * it may be set in the middle of a tick, and finished entries are swept from the list afterwards.
 */
using System.Collections;

namespace CarWash.Engine;

public sealed class Coroutine
{
    internal readonly GameBehaviour owner;
    /// <summary>
    /// The innermost routine is on top; those below wait for it to finish.
    /// </summary>
    internal readonly Stack<IEnumerator> stack = new();
    internal object? waiting;
    /// <summary>
    /// Measured on the scaled or the real clock, depending on the wait object; other waits ignore
    /// it.
    /// </summary>
    internal double wakeTime;
    internal bool done;

    internal Coroutine(GameBehaviour owner, IEnumerator routine) { this.owner = owner; stack.Push(routine); }
    public bool isDone => done;
}

/// <summary>Waits a number of scaled seconds; a time scale of 0 holds it.</summary>
public sealed class WaitForSeconds(float seconds)
{
    public float seconds { get; } = seconds;
}

/// <summary>Waits real seconds, running on while the game is paused.</summary>
public sealed class WaitForSecondsRealtime(float seconds)
{
    public float seconds { get; } = seconds;
}

/// <summary>Resumes after the frame's late updates, before destroys and scene loads take effect.</summary>
public sealed class WaitForEndOfFrame
{
    public static readonly WaitForEndOfFrame instance = new();
}

/// <summary>
/// Asked once per Update tick, not at the moment it is yielded, so even a true condition waits for
/// a later tick.
/// </summary>
public sealed class WaitUntil(Func<bool> predicate)
{
    public Func<bool> predicate { get; } = predicate;
}

internal enum CoroutinePhase { Update, EndOfFrame }

/// <summary>
/// Runs iterator routines: yield null (next frame), a wait object, or another IEnumerator / Coroutine
/// to wait for it. A routine started during a frame runs to its first yield at once.
/// </summary>
public sealed class CoroutineRunner
{
    readonly Runtime runtime;
    readonly List<Coroutine> running = new();

    internal CoroutineRunner(Runtime runtime) => this.runtime = runtime;

    /// <summary>
    /// With an inactive owner no step runs and the returned coroutine is already done.
    /// </summary>
    internal Coroutine Start(GameBehaviour owner, IEnumerator routine)
    {
        var co = new Coroutine(owner, routine);
        if (!owner.gameObject.activeInHierarchy) { co.done = true; return co; }
        running.Add(co);
        Advance(co);
        return co;
    }

    internal void Stop(Coroutine co) { co.done = true; running.Remove(co); }

    internal void StopAll(GameBehaviour owner)
    {
        foreach (var co in running) if (co.owner == owner) co.done = true;
        running.RemoveAll(c => c.done);
    }

    internal void Tick(CoroutinePhase phase)
    {
        // Iterates over a copy because a step may start or stop coroutines. One started here has
        // already run its first step and is not in the copy, so it does not advance twice.
        foreach (var co in running.ToArray())
        {
            if (co.done) continue;
            if (!co.owner.exists) { co.done = true; continue; }
            if (IsReady(co, phase)) Advance(co);
        }
        running.RemoveAll(c => c.done);
    }

    /// <summary>
    /// Order matters: the second arm holds back everything but WaitForEndOfFrame in the
    /// end-of-frame phase. A null or unknown yield is ready at the next Update, and an inner
    /// coroutine that failed or was stopped also releases its waiter.
    /// </summary>
    bool IsReady(Coroutine co, CoroutinePhase phase) => co.waiting switch
    {
        WaitForEndOfFrame => phase == CoroutinePhase.EndOfFrame,
        _ when phase == CoroutinePhase.EndOfFrame => false,
        WaitForSeconds => runtime.time.timeAsDouble >= co.wakeTime,
        WaitForSecondsRealtime => runtime.time.unscaledTimeAsDouble >= co.wakeTime,
        WaitUntil w => w.predicate(),
        Coroutine inner => inner.done,
        _ => true,
    };

    void Advance(Coroutine co)
    {
        while (co.stack.Count > 0)
        {
            var top = co.stack.Peek();
            bool moved;
            try { moved = top.MoveNext(); }
            catch (Exception e)
            {
                // A throw at any depth ends the whole stack, so the outer routines do not resume.
                runtime.log.Write(LogLevel.Error, $"{co.owner}: coroutine failed: {e}");
                co.done = true;
                return;
            }
            if (!moved) { co.stack.Pop(); continue; }
            var yielded = top.Current;
            // A nested routine starts at once, and when it ends its parent continues in the same
            // call, so nesting costs no extra frame.
            if (yielded is IEnumerator nested) { co.stack.Push(nested); continue; }
            co.waiting = yielded;
            // Yielding 0.5 seconds at time 10 gives 10.5; the first Update at or past that resumes
            // it.
            co.wakeTime = yielded switch
            {
                WaitForSeconds w => runtime.time.timeAsDouble + w.seconds,
                WaitForSecondsRealtime r => runtime.time.unscaledTimeAsDouble + r.seconds,
                _ => 0f,
            };
            return;
        }
        co.done = true;
    }
}
