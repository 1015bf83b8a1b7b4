using CarWash.Engine;
using CarWash.Game.Scenes.ShellCanvas;

namespace CarWash.Game.Scenes;

/// <summary>
/// The scene the game starts in: it creates the persistent canvas, which at once routes to the level
/// of the stored roster index. The garage shows behind the canvas until the level has loaded.
/// </summary>
public static class MainMenuScene
{
    public const string Name = "MainMenu";
    static readonly Color Background = Color.Hex("#1d2233");

    public static void Build(Runtime runtime)
    {
        runtime.camera.backgroundColor = Background;
        var garage = new GameObject("garage_bg");
        garage.AddComponent(new SpriteRenderer { sprite = runtime.resources.LoadSprite("art/env/garage.svg"), sortingOrder = -10 });
        // Every start of the menu restarts the interstitial interval.
        Services.AdsManager.Instance?.ExtendInterstitialTime();
        ShellCanvasBuilder.Build(runtime);
    }
}
