using System.Collections;
using CarWash.Engine;
using CarWash.Game.Scenes;
using CarWash.Game.Services;

namespace CarWash.Game.Shell;

/// <summary>
/// The splash's loading: the bar fills over <see cref="LoadingDuration"/> while the car filler empties,
/// and the main menu loads when the bar is full or an app-open ad has ended, whichever comes first, once.
/// </summary>
public sealed class SplashLoadingDummy : SplashCallback
{
    public Image? LoadingBar;
    public Image? CarFiller;
    public float LoadingDuration = 7f;
    /// <summary>True once the main menu has been asked for.</summary>
    public bool OnlyCalledOnce;

    Coroutine? loading;

    public override void OnPolicyAccepted()
    {
        loading = StartCoroutine(LoadNextLevel());
        if (AdsManager.Instance is { } ads) ads.OnAppOpenComplete += HandleAppOpenComplete;
    }

    public IEnumerator LoadNextLevel()
    {
        var duration = Math.Max(LoadingDuration, 1e-3f);
        for (var p = 0f; ; p += Time.deltaTime / duration)
        {
            var fill = Math.Min(p, 1f);
            if (LoadingBar != null) LoadingBar.fillAmount = fill;
            if (CarFiller != null) CarFiller.fillAmount = 1f - fill;
            if (p >= 1f) break;
            yield return null;
        }
        SceneLoad();
    }

    /// <summary>An app-open ad closed or could not show.</summary>
    public void HandleAppOpenComplete()
    {
        SceneLoad();
        if (AdsManager.Instance is { } ads) ads.OnAppOpenComplete -= HandleAppOpenComplete;
    }

    public void SceneLoad()
    {
        if (OnlyCalledOnce) return;
        OnlyCalledOnce = true;
        if (loading != null) StopCoroutine(loading);
        runtime.scenes.LoadScene(MainMenuScene.Name);
    }

    protected override void OnDestroy()
    {
        if (AdsManager.Instance is { } ads) ads.OnAppOpenComplete -= HandleAppOpenComplete;
    }
}
