using CarWash.Engine;

namespace CarWash.Game.Platform;

/// <summary>The store's in-app rating prompt: asked for, then launched; <c>finished</c> says whether the flow completed.</summary>
public interface IStoreReview
{
    void RequestReview(Action<bool> finished);
}

/// <summary>
/// The desktop has no store to rate in: the request is recorded (headless runs) and logged, and the
/// flow counts as completed, as a granted prompt that the player answered would.
/// </summary>
public sealed class StoreReviewStandIn(Runtime runtime) : IStoreReview
{
    public void RequestReview(Action<bool> finished)
    {
        runtime.services.Get<CallRecorder>()?.Record("store", "review");
        runtime.log.Write(LogLevel.Info, "store review: no store on this device; the rating prompt counts as shown");
        finished(true);
    }
}
