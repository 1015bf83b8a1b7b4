using CarWash.Engine;

namespace CarWash.Game.Platform;

/// <summary>
/// What happens to the game while an outside screen covers it, as to a phone app behind a real ad: its
/// clock stops and its sound goes quiet; both come back to what they were when the screen goes.
/// </summary>
internal sealed class GameSuspension(Runtime runtime)
{
    float timeScale = 1f, volume = 1f;
    public bool isSuspended { get; private set; }

    public void Suspend()
    {
        if (isSuspended) return;
        isSuspended = true;
        timeScale = runtime.time.timeScale;
        volume = runtime.audio.masterVolume;
        runtime.time.timeScale = 0f;
        runtime.audio.masterVolume = 0f;
    }

    public void Resume()
    {
        if (!isSuspended) return;
        isSuspended = false;
        runtime.time.timeScale = timeScale;
        runtime.audio.masterVolume = volume;
    }
}
