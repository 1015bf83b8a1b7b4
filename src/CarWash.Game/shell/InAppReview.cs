using CarWash.Engine;
using CarWash.Game.Platform;
using CarWash.Game.Services;

namespace CarWash.Game.Shell;

/// <summary>The store-review service object: asks the store for its rating prompt and reports a finished review.</summary>
public sealed class InAppReview : GameBehaviour
{
    public const string SuccessLog = "In app Review Successfull!";

    public static InAppReview? Instance => Registered<InAppReview>.current;

    protected override void Awake() => Registered<InAppReview>.KeepFirstAcrossLoads(this);

    protected override void OnDestroy() => Registered<InAppReview>.Clear(this);

    public void ShowInGameRating()
    {
        // Asked once is enough: the completion stops offering the panel from now on.
        PlayerPrefs.SetInt(PrefKeys.AlreadyRateUs, 1);
        var store = runtime.services.Get<IStoreReview>() ?? new StoreReviewStandIn(runtime);
        store.RequestReview(done =>
        {
            if (!done) return;
            runtime.log.Write(LogLevel.Info, SuccessLog);
            PlayerPrefs.SetInt(PrefKeys.AlreadyRateUs, 1);
            AdsManager.Instance?.ExtendAppOpenTime();
            AnalyticsManager.ReportCustomEvent(AnalyticsType.GameDataProduction, ["Rate Us", "Done"]);
        });
    }
}
