using CarWash.Engine;
using CarWash.Game.Services;

namespace CarWash.Game.Shell;

/// <summary>The loading buffer's own animation calls these: first the interstitial request, later its own removal.</summary>
public sealed class loadingBufferScript : GameBehaviour
{
    public dontDestroyCanvas? dontDestroyCanvas_OBJ;

    public void showTheAd() => dontDestroyCanvas_OBJ?.showDummyAd_inter();

    public void removeTheLoadingBuffer()
    {
        Time.timeScale = 1f;
        AdsManager.Instance?.HideMREC();
        transform.parent?.gameObject.SetActive(false);
        AudioListener.volume = 1f;
    }
}
