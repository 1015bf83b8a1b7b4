using CarWash.Engine;
using CarWash.Game.Services;

namespace CarWash.Game.Shell;

/// <summary>A privacy-policy button: the ads orchestrator opens its page (or says that there is none).</summary>
public sealed class PrivacyPolicyBtn : GameBehaviour
{
    protected override void Start() => GetComponent<Button>()?.onClick.AddListener(VisitWebsite);

    public void VisitWebsite()
    {
        dontDestroyCanvas.instance?.playClickSound();
        Haptics.Pulse();
        AdsManager.Instance?.ExtendAppOpenTime();
        AdsManager.Instance?.VisitPrivacyPolicy();
    }
}
