using CarWash.Engine;
using CarWash.Game.Platform;

namespace CarWash.Game.Services;

/// <summary>
/// Moves work from the ad networks' threads onto the game's main loop. It is started on the main thread
/// (which fixes the runtime it feeds); <see cref="Enqueue"/> may then be called from any thread and the
/// work runs at the end of the current frame.
/// </summary>
public sealed class ThreadDispatcher
{
    readonly MainThreadQueue queue;

    ThreadDispatcher(MainThreadQueue queue) => this.queue = queue;

    /// <summary>The dispatcher of this runtime. Main thread only.</summary>
    public static ThreadDispatcher Start(Runtime runtime)
    {
        if (runtime.services.Get<ThreadDispatcher>() is { } running) return running;
        var dispatcher = new ThreadDispatcher(MainThreadQueue.Of(runtime));
        runtime.services.Set(dispatcher);
        return dispatcher;
    }

    /// <summary>Safe from any thread.</summary>
    public void Enqueue(Action action) => queue.Post(action, double.NegativeInfinity);
}
