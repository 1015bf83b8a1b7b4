using CarWash.Engine;
using CarWash.Game.Shell;

namespace CarWash.Game.Scenes.ShellCanvas;

/// <summary>
/// Builds the persistent canvas as a scene file would: the overlay canvas with the top bar, the
/// settings, store, bucks, service and age panels and the fade image on top, the music and the shell sounds, every reference wired,
/// and the <see cref="dontDestroyCanvas"/> component attached last, when it registers and routes.
/// </summary>
public static class ShellCanvasBuilder
{
    public const string ObjectName = "dontDestroyCanvas";
    /// <summary>Above every level canvas, so the top bar, the panels and the fades cover the level.</summary>
    public const int SortingOrder = 100;
    const float MusicVolume = 0.35f;

    public static dontDestroyCanvas Build(Runtime runtime)
    {
        var canvas = Canvas.Create(ObjectName, SortingOrder);
        var shell = new dontDestroyCanvas { musicBgVolume = MusicVolume };

        // The completion panels go under the top bar, so the wallet stays in sight while the coins fly in.
        CompletionPanelBuilder.Build(canvas.transform, shell);
        UnlockScreenBuilder.Build(canvas.transform, shell);
        TopBarBuilder.Build(canvas.transform, shell);
        SettingsPanelBuilder.Build(canvas.transform, shell);
        StorePanelBuilder.Build(canvas.transform, shell);
        BucksPanelBuilder.Build(canvas.transform, shell);
        ServicePanelsBuilder.Build(canvas.transform, shell);
        AgePanelBuilder.Build(canvas.transform, shell);
        shell.LevelSelectionResource = LevelSelectionBuilder.Build;
        BannerBackdropBuilder.Build(canvas.transform, shell);
        LoadingBufferBuilder.Build(canvas.transform, shell);
        shell.transitionScreen = FadeImage(canvas.transform);

        shell.old_bg = GameSounds.Get(SoundNames.MusicGarage);
        shell.new_bg = GameSounds.Get(SoundNames.MusicChill);
        shell.musicBG = Sound(canvas.transform, "musicBG", shell.old_bg, loop: true);
        shell.clickSound = Sound(canvas.transform, "clickSound", GameSounds.Get(SoundNames.Click), loop: false);
        shell.panelShowSound = Sound(canvas.transform, "panelShowSound", GameSounds.Get(SoundNames.PanelShow), loop: false);

        CoinOverlayBuilder.Build(shell);
        new GameObject(nameof(InAppReview)).AddComponent(new InAppReview());
        canvas.gameObject.AddComponent(shell);
        return shell;
    }

    /// <summary>The full-screen image directors fade through; last child, so it covers everything on the canvas.</summary>
    static Image FadeImage(Transform canvas)
    {
        var go = GameObject.CreateUI("transitionScreen", canvas);
        go.rectTransform.Stretch();
        var image = go.AddComponent(new Image { color = Color.black.WithAlpha(0f) });
        go.SetActive(false);
        return image;
    }

    static SoundSource Sound(Transform parent, string name, AudioClip? clip, bool loop) =>
        new GameObject(name, parent).AddComponent(new SoundSource { clip = clip, loop = loop });
}
