/*
 * Builds the trays of round option buttons and stores their parts on the controller or on the
 * panel object passed in. ExtinguisherStrip and PartPanel both go through Tray for the background
 * and Options for the buttons, then split the result into parallel arrays in which one index means
 * one option. A tap calls the given pick callback with that index. Trays start inactive at their
 * hidden position, and nothing here slides them in.
 */
using CarWash.Engine;
using CarWash.Game.Levels;
using CarWash.Game.Scenes.Prefabs;
using CarWash.Game.Shell;

namespace CarWash.Game.Scenes.Levels.BurntCar;

/// <summary>
/// The burnt car's option panels: the extinguisher strip at the bottom of the fire, and the part
/// panels (a tray of three round options, the second and third locked behind a video, and a done
/// button) that slide up from below the screen.
/// </summary>
static class BurntCarPanels
{
    const int CanvasOrder = 15;
    /// <summary>
    /// HiddenY is measured from the canvas centre and StripHiddenY from its bottom edge, because
    /// the two kinds of tray are anchored differently; the values cannot be swapped.
    /// </summary>
    const float OptionSpacing = 200f, HiddenY = -1009f, StripHiddenY = -300f;
    static readonly Vector2 ButtonSize = new(150f, 150f), IconSize = new(110f, 110f), HighlightSize = new(196f, 196f);
    static readonly Vector2 BadgeAt = new(50f, 52f), BadgeSize = new(72f, 54f);
    static readonly Vector2 DoneAt = new(0f, -230f);

    /// <summary>
    /// Engine.Canvas is spelled out because inside this class the plain name Canvas means this
    /// method.
    /// </summary>
    public static Canvas Canvas() => Engine.Canvas.Create("burntCarPanelsCanvas", CanvasOrder);

    /// <summary>The extinguisher strip, anchored at the screen's bottom and waiting below it.</summary>
    public static void ExtinguisherStrip(Runtime runtime, Transform canvas, GameController_Lvl12_CarBurnt d, string[] icons)
    {
        var tray = Tray(runtime, canvas, "panel_FireExtinguiher", new Vector2(0.5f, 0f), StripHiddenY);
        var options = Options(runtime, tray.transform, "fire_extinguisher", icons, d.FireExtinguishersChangingFun);
        d.panel_FireExtinguiher_rect = tray;
        d.FireExtinguishersOptions = options.Select(o => o.option).ToArray();
        d.FireExtinguishersBtns = options.Select(o => o.button).ToArray();
        d.FireExtinguishersBtnsHighliter = options.Select(o => o.highlight).ToArray();
        // Options leaves the highlights off, so the first is lit here to show a choice from the
        // start; part panels begin with none lit. This needs at least one icon.
        d.FireExtinguishersBtnsHighliter[0].SetActive(true);
    }

    /// <summary>A part panel: its options, the done button (hidden until a pick settles) and its sound.</summary>
    public static void PartPanel(Runtime runtime, Transform canvas, BurntCarPanel scene, string name, string[] icons, Action<int> pick, Action done)
    {
        var tray = Tray(runtime, canvas, name, new Vector2(0.5f, 0.5f), HiddenY);
        var options = Options(runtime, tray.transform, name, icons, pick);
        scene.panel = tray;
        scene.options = options.Select(o => o.option).ToArray();
        scene.buttons = options.Select(o => o.button).ToArray();
        scene.highlighters = options.Select(o => o.highlight).ToArray();
        // A child of the tray, 230 below its centre, so it slides along with the panel but has its
        // own active state.
        var doneImage = Ui.Image(tray, "doneBtn_" + name, runtime.resources.LoadSprite("art/ui/button_green.svg"), new Vector2(0.5f, 0.5f), DoneAt, native: true);
        Ui.Label(doneImage.transform, "label", "DONE", 64, new Vector2(0f, 8f), new Vector2(360f, 110f), Color.white);
        doneImage.gameObject.AddComponent(new Button()).onClick.AddListener(done);
        doneImage.gameObject.SetActive(false);
        scene.doneBtn = doneImage.rectTransform;
        scene.changingSound = new GameObject(name + "ChangingSound", tray).AddComponent(new SoundSource { clip = GameSounds.Get(SoundNames.Sparkle) });
    }

    static RectTransform Tray(Runtime runtime, Transform canvas, string name, Vector2 anchor, float hiddenY)
    {
        var tray = Ui.Image(canvas, name, runtime.resources.LoadSprite("art/ui/option_tray.svg"), anchor, new Vector2(0f, hiddenY), native: true);
        tray.rectTransform.pivot = new Vector2(0.5f, 0.5f);
        tray.gameObject.SetActive(false);
        return tray.rectTransform;
    }

    static (GameObject option, Button button, GameObject highlight)[] Options(Runtime runtime, Transform tray, string name, string[] icons, Action<int> pick)
    {
        var res = runtime.resources;
        // The closing ToArray matters: Select is lazy, and the callers go through the result three
        // times, so without it the buttons would be built again on each pass.
        return icons.Select((icon, i) =>
        {
            // Offsets are -200, 0 and 200 for three icons. The row is centred only for that count;
            // a fourth would land at 400.
            var image = Ui.Image(tray, $"{name}_{i + 1}", res.LoadSprite("art/ui/button_round.svg"), new Vector2(0.5f, 0.5f), new Vector2((i - 1) * OptionSpacing, 0f), size: ButtonSize);
            Decoration(res, image.transform, "icon", icon, new Vector2(0f, 2f), IconSize).GetComponent<Image>()!.preserveAspect = true;
            var highlight = Decoration(res, image.transform, "highlight", "art/ui/option_highlight.svg", new Vector2(0f, 2f), HighlightSize);
            highlight.SetActive(false);
            var index = i;
            var button = image.gameObject.AddComponent(new Button());
            // The callback gets a zero-based index, although the object names count from 1.
            button.onClick.AddListener(() => pick(index));
            if (i > 0)
            {
                var badge = Decoration(res, image.transform, "videoIcon", "art/ui/video_badge.svg", BadgeAt, BadgeSize);
                image.gameObject.AddComponent(new rewardedVideoItem { videoIcon = badge });
            }
            return (image.gameObject, button, highlight);
        }).ToArray();
    }

    static GameObject Decoration(Resources res, Transform option, string name, string art, Vector2 at, Vector2 size)
    {
        var image = Ui.Image(option, name, res.LoadSprite(art), new Vector2(0.5f, 0.5f), at, size: size);
        // Decorations lie over the button, so they must let touches through to it.
        image.raycastTarget = false;
        return image.gameObject;
    }
}
