using CarWash.Engine;
using CarWash.Game.Director;
using CarWash.Game.Shell;

namespace CarWash.Game.Scenes.Prefabs;

/// <summary>A choice option as the panels build it: its button, the art on it (child 0) and its selection mark (child 1).</summary>
public sealed record ChoiceOption(Button button, Image icon, GameObject selection)
{
    public GameObject gameObject => button.gameObject;
}

/// <summary>
/// The pieces every part-choice panel is made of: the tray that slides up from the bottom edge, round
/// option buttons with their art, selection ring and (when locked) video badge, and the green tick that
/// is the done button at the right edge.
/// </summary>
public static class ChoicePanelPrefab
{
    /// <summary>Above the task strips and the water options, below the fade.</summary>
    public const int CanvasOrder = 16;
    public const float TrayHeight = 760f, SlideInSeconds = 0.8f;
    public const string SlideInState = "panelSlideIn";
    public const float OptionSize = 210f;
    /// <summary>A row's centre under the tray's top edge, the most it spreads and the space between neighbours.</summary>
    const float RowY = -175f, RowWidth = 1040f, RowPitch = 255f, RowGap = 24f;
    static readonly Vector2 BadgeSize = new(84f, 63f);
    const float IconShare = 0.78f, SelectionShare = 1.2f;
    static readonly Vector2 DoneSize = new(170f, 170f);
    /// <summary>A done button rests this far in from the right edge.</summary>
    const float DoneInsetX = -120f;

    public static Canvas Canvas(string name) => Engine.Canvas.Create(name, CanvasOrder);

    /// <summary>
    /// The tray: anchored at the screen's centre with its pivot on its top edge, so its anchored y is its top
    /// edge. It starts hidden below the screen and its animator slides it up each time it is shown.
    /// </summary>
    public static RectTransform Panel(Runtime runtime, Transform canvas, string name, float height = TrayHeight)
    {
        var tray = Ui.Image(canvas, name, runtime.resources.LoadSprite("art/ui/choice_tray.svg"), new Vector2(0.5f, 0.5f), new Vector2(0f, GameController.PanelHiddenY), size: new Vector2(Camera.ReferenceWidth, height));
        var panel = tray.rectTransform;
        panel.pivot = new Vector2(0.5f, 1f);
        panel.gameObject.AddComponent(new Animator()).AddState(SlideInState, new AnimationClip(SlideInState, SlideInSeconds)
            .PositionY("", (0f, GameController.PanelHiddenY, Ease.OutBack), (SlideInSeconds, GameController.PanelInY)));
        panel.gameObject.SetActive(false);
        return panel;
    }

    /// <summary>A round option button with <paramref name="art"/> on it; a locked one carries the video badge.</summary>
    public static ChoiceOption Option(Runtime runtime, Transform parent, string name, Sprite? art, Vector2 at, bool locked, float size = OptionSize)
    {
        var res = runtime.resources;
        var face = Ui.Image(parent, name, res.LoadSprite("art/ui/button_round.svg"), new Vector2(0.5f, 0.5f), at, size: new Vector2(size));
        var icon = Decoration(face.transform, "icon", art, Vector2.Zero, new Vector2(size * IconShare));
        icon.preserveAspect = true;
        var selection = Decoration(face.transform, "selection", res.LoadSprite("art/ui/option_highlight.svg"), Vector2.Zero, new Vector2(size * SelectionShare)).gameObject;
        selection.SetActive(false);
        var button = face.gameObject.AddComponent(new Button());
        if (locked) Lock(runtime, face.gameObject, new Vector2(size * 0.33f, size * 0.33f), BadgeSize, size);
        return new ChoiceOption(button, icon, selection);
    }

    /// <summary>
    /// One row of options across the tray under its rim, spaced to fit: each shows its art, and those
    /// marked locked carry the video badge. <paramref name="tapped"/> gets the option's index.
    /// </summary>
    public static ChoiceOption[] Row(Runtime runtime, RectTransform panel, string namePrefix, Sprite?[] art, bool[] locked, Action<int> tapped)
    {
        var pitch = Math.Min(RowPitch, RowWidth / art.Length);
        var size = Math.Min(OptionSize, pitch - RowGap);
        var options = new ChoiceOption[art.Length];
        for (var i = 0; i < art.Length; i++)
        {
            var at = new Vector2((i - (art.Length - 1) / 2f) * pitch, RowY);
            var option = Option(runtime, panel, $"{namePrefix}_{i + 1}", art[i], at, locked.ElementAtOrDefault(i), size);
            option.gameObject.rectTransform.anchorMin = option.gameObject.rectTransform.anchorMax = new Vector2(0.5f, 1f);
            var index = i;
            option.button.onClick.AddListener(() => tapped(index));
            options[i] = option;
        }
        return options;
    }

    /// <summary>Makes an option wait for a rewarded video: the badge at <paramref name="badgeAt"/>, the lock, and the sparkles of its unlock.</summary>
    public static rewardedVideoItem Lock(Runtime runtime, GameObject option, Vector2 badgeAt, Vector2 badgeSize, float optionSize)
    {
        var badge = Decoration(option.transform, "videoIcon", runtime.resources.LoadSprite("art/ui/video_badge.svg"), badgeAt, badgeSize).gameObject;
        return option.AddComponent(new rewardedVideoItem { videoIcon = badge, unlockeParticles = UnlockSparkles(option.transform, optionSize) });
    }

    /// <summary>The done button: a green tick at the right edge, hidden until a choice has been applied.</summary>
    public static Button DoneButton(Runtime runtime, Transform canvas, string name, float y)
    {
        var tick = Ui.Image(canvas, name, runtime.resources.LoadSprite("art/ui/tick.svg"), new Vector2(1f, 0.5f), new Vector2(DoneInsetX, y), size: DoneSize);
        tick.rectTransform.pivot = new Vector2(0.5f, 0.5f);
        var button = tick.gameObject.AddComponent(new Button());
        tick.gameObject.SetActive(false);
        return button;
    }

    /// <summary>Binds a done button to its steps, once per showing: a second tap while it slides away does nothing.</summary>
    public static void BindDone(Button button, params Action[] steps) => button.onClick.AddListener(() =>
    {
        if (!OncePerShowing.TryClose(button.gameObject)) return;
        foreach (var step in steps) step();
    });

    static Image Decoration(Transform parent, string name, Sprite? art, Vector2 at, Vector2 size)
    {
        var image = Ui.Image(parent, name, art, new Vector2(0.5f, 0.5f), at, size: size);
        image.raycastTarget = false;
        return image;
    }

    /// <summary>A burst of sparkles over the option when its video has paid; it draws with the panel.</summary>
    static ParticleSystem UnlockSparkles(Transform option, float optionSize)
    {
        var sparkles = Effects.TaskSparkles(option, new Vector2(optionSize) / Camera.CanvasUnitsPerWorldUnit);
        sparkles.gameObject.name = "unlockeParticles";
        // Undo the canvas's scale: the effect is sized in world units.
        sparkles.transform.localScale = new Vector3(Camera.CanvasUnitsPerWorldUnit);
        return sparkles;
    }
}
