using CarWash.Engine;
using CarWash.Game.Scenes.Prefabs;
using CarWash.Game.Shell;

namespace CarWash.Game.Scenes.ShellCanvas;

/// <summary>
/// The top bar: the level label on the left, the bucks counter, the store and settings buttons on the
/// right, and the level-selection button that waits off screen below the bar until it is revealed.
/// </summary>
internal static class TopBarBuilder
{
    // Scene data, canvas units. Bar children are placed from the bar's centre.
    const float BandCentreY = 4f;                      // the bar's content band sits 5 units above its centre
    static readonly Vector2 LevelBoxAt = new(-372, BandCentreY);
    static readonly Vector2 LevelBoxSize = new(290, 100);
    static readonly Vector2 BucksAt = new(70, BandCentreY);
    static readonly Vector2 BucksSize = new(270, 92);
    static readonly Vector2 StoreAt = new(285, BandCentreY);
    static readonly Vector2 SettingsAt = new(425, BandCentreY);
    const float BarButtonScale = 0.86f;
    /// <summary>Start of the level-selection button: right of the screen, at the height it rests at.</summary>
    static readonly Vector2 LevelSelectionOffscreen = new(220f, dontDestroyCanvas.LevelSelectionBtnPlace.Y);
    const float LevelSelectionScale = 0.82f;
    /// <summary>Ring the sparkles start on, in the button's own units (the shape follows the emitter's scale).</summary>
    const float SparkleRingRadius = 74f;

    public static void Build(Transform canvas, dontDestroyCanvas shell)
    {
        var res = Runtime.Require().resources;
        var bar = Ui.Image(canvas, "top_bar", res.LoadSprite(ShellArt.TopBar), new Vector2(0.5f, 1f), Vector2.Zero, native: true);
        bar.raycastTarget = false;

        var levelBox = Plate(bar.transform, "levelBox", LevelBoxAt, LevelBoxSize);
        shell.levelBox = levelBox.gameObject;
        shell.LevelBoxNumber = Ui.Label(levelBox.transform, "LevelBoxNumber", Progress.LevelLabelPrefix + 1, 62, new Vector2(0, 2), LevelBoxSize - new Vector2(40, 16), Color.white);

        var bucks = Plate(bar.transform, "bucksBox", BucksAt, BucksSize);
        var coin = Ui.Image(bucks.transform, "coin", res.LoadSprite(ShellArt.Coin), new Vector2(0f, 0.5f), new Vector2(-26, 0), size: new Vector2(104, 104));
        coin.raycastTarget = false;
        var amount = Ui.Label(bucks.transform, "bucksText", "0", 58, new Vector2(38, 2), new Vector2(180, 80), ShellArt.Gold);
        amount.outlineColor = ShellArt.Ink;
        amount.outlineWidth = 4f;
        shell.bucksText = amount;

        var store = ShellArt.IconButton(bar.transform, "storeBtn", ShellArt.IconStore, new Vector2(0.5f, 0.5f), StoreAt, BarButtonScale);
        store.onClick.AddListener(shell.shopBtnFun);
        shell.storeBtn = store.gameObject;

        var settings = ShellArt.IconButton(bar.transform, "settingsBtn", ShellArt.IconSettings, new Vector2(0.5f, 0.5f), SettingsAt, BarButtonScale);
        settings.onClick.AddListener(shell.settingsBtnFun);

        var selection = ShellArt.IconButton(canvas, "levelSelectionBtn", ShellArt.IconLevels, new Vector2(1f, 1f), LevelSelectionOffscreen, LevelSelectionScale);
        selection.onClick.AddListener(shell.levelSelectionBtnFun);
        shell.levelSelectionBtn = selection.gameObject;
        shell.levelSelectionBtn_particles = NewBadgeSparkles(selection.transform);
    }

    static Image Plate(Transform parent, string name, Vector2 position, Vector2 size)
    {
        var plate = Ui.Image(parent, name, ProceduralArt.RoundedRect((int)size.X, (int)size.Y, size.Y / 2f), new Vector2(0.5f, 0.5f), position, native: true);
        plate.color = ShellArt.Plate;
        plate.raycastTarget = false;
        return plate;
    }

    /// <summary>Gold sparkles around the level-selection button while it is new.</summary>
    static ParticleSystem NewBadgeSparkles(Transform button)
    {
        var go = GameObject.CreateUI("levelSelectionBtn_particles", button);
        go.rectTransform.anchoredPosition = new Vector2(0, 3);
        return go.AddComponent(new ParticleSystem
        {
            playOnAwake = false,
            looping = true,
            duration = 1f,
            rateOverTime = 14f,
            bursts = { new ParticleBurst(0f, 10) },
            startLifetime = (0.5f, 1f),
            startSpeed = (0.05f, 0.25f),
            startSize = (0.08f, 0.2f),
            startRotation = (0f, 45f),
            angularVelocity = (-120f, 120f),
            startColor = new MinMaxColor(Color.white, ShellArt.Gold),
            shape = ParticleShapeType.Circle,
            shapeRadius = SparkleRingRadius,
            shapeEdgeOnly = true,
            simulationSpace = ParticleSystemSimulationSpace.World,
            colorOverLifetime = ColorGradient.FromTo(Color.white, Color.white).WithAlpha((0f, 0f), (0.25f, 1f), (1f, 0f)),
            sizeOverLifetime = FloatCurve.Linear(0.5f, 1f),
            sprite = ProceduralArt.Sparkle(64),
            blendAdditive = true,
        });
    }
}
