using CarWash.Engine;
using CarWash.Game.Scenes.ShellCanvas;

namespace CarWash.Game.Scenes.Prefabs;

/// <summary>What the fallback completion builder hands to the level builder for wiring.</summary>
public sealed record CompletionFallbackParts(GameObject levelCompletedImage, Button nextBtn, ParticleSystem levelCompletionParticles, SoundSource bucksSound);

/// <summary>
/// The level's own completion panel and next button, shown when the level runs without the persistent
/// canvas: a dimmed backdrop, the panel with its title and the finished car, and a "NEXT" button that
/// the director shows once the celebration is over.
/// </summary>
public static class LevelCompletionFallback
{
    /// <summary>Above the HUD and below the scene's fade.</summary>
    public const int SortingOrder = 80;
    // Scene data, canvas units from the screen's centre (the panel art is 900 × 1000).
    const float BackdropAlpha = 0.7f;
    static readonly Vector2 PanelAt = new(0, 180);
    const float TitleY = 417f;
    static readonly Vector2 CarAt = new(0, -70);
    const float CarWidth = 700f;
    static readonly Vector2 NextAt = new(0, -640);
    const int SparkleCount = 60;
    const float SparkleRadius = 2f;

    public static CompletionFallbackParts Build(Runtime runtime, LevelSetup setup, Action onNext)
    {
        var res = runtime.resources;
        var canvas = Canvas.Create("levelCompletionCanvas", SortingOrder);
        var root = GameObject.CreateUI("levelCompletedImage", canvas.transform);
        root.rectTransform.Stretch();
        // Catches every touch, so the finished level cannot be played on under the panel.
        root.AddComponent(new Image { color = ShellArt.Backdrop.WithAlpha(BackdropAlpha) });

        var panel = Ui.Image(root.transform, "panel", res.LoadSprite(ShellArt.Panel), new Vector2(0.5f, 0.5f), PanelAt, native: true);
        panel.raycastTarget = false;
        CompletionArt.PopIn(panel.gameObject);
        Ui.Label(panel.transform, "title", "Level Complete!", 80, new Vector2(0, TitleY), new Vector2(760, 130), Color.white);
        CompletionArt.CarPicture(panel.transform, "car", setup.finishedVehicle ?? setup.vehicle, CarAt, CarWidth);
        var particles = CompletionArt.SparkleBurst(panel.transform, "levelCompletionParticles", SparkleCount, SparkleRadius);
        root.SetActive(false);

        // The next button lives beside the panel: the director shows it on its own, after the coins.
        var next = CompletionArt.PillButton(canvas.transform, "nextBtn", CompletionArt.ButtonGreen, "NEXT", NextAt, onNext);
        CompletionArt.PopIn(next.gameObject);
        next.gameObject.SetActive(false);

        var bucksSound = new GameObject("bucksSound", canvas.transform).AddComponent(new SoundSource { clip = GameSounds.Get(SoundNames.Coins) });
        return new CompletionFallbackParts(root, next, particles, bucksSound);
    }
}
