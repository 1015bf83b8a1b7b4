using CarWash.Engine;
using CarWash.Game.Director;

namespace CarWash.Game.Scenes.Prefabs;

/// <summary>What the HUD builder hands to the level builder for wiring.</summary>
public sealed record HudParts(Animator[] strips, Image[] tasksFillers, progessionItems[] progressItems, Image screenFadeImage, SoundSource clickSound, SoundSource panelShowSound);

/// <summary>
/// The level's own overlay pieces: the strips of task icons with a small filler under each (each shown
/// by the director when its tasks come up, the first once the car is in), the scene's fade image and its button sounds, both used when the level
/// runs without the persistent canvas.
/// </summary>
public static class LevelHud
{
    public const int SortingOrder = 10;
    /// <summary>Below the persistent canvas, which draws its own fade above everything.</summary>
    public const int FadeSortingOrder = 90;
    /// <summary>The strips' anchored y (their top edge), just below the persistent canvas's top bar.</summary>
    public const float StripTop = -190f;
    const float SlotPitch = 160f;
    static readonly Vector2 SlotSize = new(140f, 140f), IconSize = new(96f, 96f);
    static readonly Vector2 FillerFrameSize = new(130f, 22f), FillerSize = new(120f, 12f);
    const float FillerY = -88f;
    /// <summary>The tray's plate reaches this far past the outer slots and below the fillers, hiding the bay art behind the strip.</summary>
    const float TrayMarginX = 58f, TrayTop = 18f, TrayBottom = 44f, TrayRadius = 48f;
    static readonly Color TrayPlate = Color.Hex("#1f2b57").WithAlpha(0.88f), TrayEdge = Color.Hex("#23263a");
    /// <summary>An empty filler: a light track in a dark rim, waiting to fill.</summary>
    static readonly Color TrackRim = Color.Hex("#23263a"), Track = Color.Hex("#dfe6f3");
    const float OpenSeconds = 0.35f, CloseSeconds = 0.3f;
    const float RingShare = 1.25f;
    static readonly Vector2 TickAt = new(42f, -36f), TickSize = new(64f, 64f);

    public static HudParts Build(Runtime runtime, LevelSetup setup)
    {
        var hud = Canvas.Create("hudCanvas", SortingOrder);
        var groups = setup.StripTasks();
        var shown = groups.SelectMany(g => g).ToArray();
        if (shown.Distinct().Count() != shown.Length || shown.Any(k => k < 0 || k >= setup.taskIcons.Length))
            throw new ArgumentException($"{setup.sceneName}: the strips must show tasks 0 to {setup.taskIcons.Length - 1}, each at most once");
        var strips = new Animator[groups.Length];
        var fillers = new Image[setup.taskIcons.Length];
        var items = new progessionItems[setup.taskIcons.Length];
        for (var k = 0; k < groups.Length; k++)
        {
            var (strip, slots) = TaskStrip(runtime, hud.transform, StripName(k), groups[k].Select(t => setup.taskIcons[t]).ToArray(), groups[k]);
            strips[k] = strip;
            for (var i = 0; i < groups[k].Length; i++) (fillers[groups[k][i]], items[groups[k][i]]) = slots[i];
        }
        // A filler number the level's chain skips still gets a filler, never shown.
        for (var k = 0; k < fillers.Length; k++)
        {
            if (fillers[k] != null) continue;
            var unused = GameObject.CreateUI($"tasksFiller_{k}", hud.transform).AddComponent(new Image { type = ImageType.Filled, fillAmount = 0f });
            unused.gameObject.SetActive(false);
            (fillers[k], items[k]) = (unused, new progessionItems { progressionFiller = unused });
        }

        var fadeCanvas = Canvas.Create("fadeCanvas", FadeSortingOrder);
        var fade = GameObject.CreateUI("screenFadeImage", fadeCanvas.transform).AddComponent(new Image { color = Color.black.WithAlpha(0f) });
        fade.rectTransform.Stretch();
        fade.gameObject.SetActive(false);

        var sounds = new GameObject("sceneUiSounds");
        var click = sounds.AddComponent(new SoundSource { clip = GameSounds.Get(SoundNames.Click) });
        var panel = sounds.AddComponent(new SoundSource { clip = GameSounds.Get(SoundNames.PanelShow) });
        // A level whose progress items are numbered apart from its fillers names the filler slot of each item.
        if (setup.progressItemFillers.Length > 0) items = setup.progressItemFillers.Select(k => items[k]).ToArray();
        return new HudParts(strips, fillers, items, fade, click, panel);
    }

    /// <summary>The rounded plate the slots sit on, from the top of the icons to below the fillers.</summary>
    static void Plate(RectTransform strip, int slots)
    {
        var size = new Vector2(slots * SlotPitch + 2f * TrayMarginX - (SlotPitch - SlotSize.X), SlotSize.Y + TrayTop + TrayBottom);
        var centre = new Vector2(0f, (TrayTop - TrayBottom) / 2f);
        var edge = Rounded(strip, "tray_edge", size + new Vector2(10f, 10f), TrayEdge, centre, TrayRadius + 5f);
        var plate = Rounded(edge.transform, "tray_plate", size, TrayPlate, Vector2.Zero, TrayRadius);
        plate.raycastTarget = edge.raycastTarget = false;
    }

    /// <summary>A rounded box; without a radius its ends are round, like a pill.</summary>
    static Image Rounded(Transform parent, string name, Vector2 size, Color color, Vector2 at, float? radius = null)
    {
        var image = Ui.Image(parent, name, ProceduralArt.RoundedRect((int)size.X, (int)size.Y, radius ?? size.Y / 2f), new Vector2(0.5f, 0.5f), at, size: size);
        image.color = color;
        image.raycastTarget = false;
        return image;
    }

    /// <summary>The director's names of the strips: cleaningOptions, cleaningOptions_2nd, _3rd, _4th…</summary>
    public static string StripName(int k) => k switch
    {
        0 => "cleaningOptions",
        1 => "cleaningOptions_2nd",
        2 => "cleaningOptions_3rd",
        _ => $"cleaningOptions_{k + 1}th",
    };

    /// <summary>
    /// One strip: a slot per task with its icon and filler. Each slot is also the task's progress item: a
    /// glowing ring while its step is open, and a tick once it is done.
    /// </summary>
    static (Animator strip, (Image filler, progessionItems item)[] slots) TaskStrip(Runtime runtime, Transform hud, string name, string[] icons, int[] fillerNumbers)
    {
        var res = runtime.resources;
        var strip = GameObject.CreateUI(name, hud).rectTransform;
        strip.anchorMin = strip.anchorMax = strip.pivot = new Vector2(0.5f, 1f);
        strip.sizeDelta = new Vector2(icons.Length * SlotPitch, SlotSize.Y);
        strip.anchoredPosition = new Vector2(0f, StripTop);
        strip.gameObject.AddComponent(new CanvasGroup { blocksRaycasts = false });
        Plate(strip, icons.Length);

        var slots = new (Image, progessionItems)[icons.Length];
        for (var i = 0; i < icons.Length; i++)
        {
            var x = (i - (icons.Length - 1) / 2f) * SlotPitch;
            var slot = Ui.Image(strip, $"task_{i}", res.LoadSprite("art/ui/button_round.svg"), new Vector2(0.5f, 0.5f), new Vector2(x, 0f), size: SlotSize);
            var icon = Ui.Image(slot.transform, "icon", res.LoadSprite(icons[i]), new Vector2(0.5f, 0.5f), new Vector2(0f, 4f), size: IconSize);
            icon.preserveAspect = true;
            var frame = Rounded(slot.transform, "filler_frame", FillerFrameSize, TrackRim, new Vector2(0f, FillerY));
            Rounded(frame.transform, "filler_track", FillerSize, Track, Vector2.Zero);
            var fill = Ui.Image(frame.transform, $"tasksFiller_{fillerNumbers[i]}", res.LoadSprite("art/ui/bar_fill.svg"), new Vector2(0.5f, 0.5f), Vector2.Zero, size: FillerSize);
            fill.type = ImageType.Filled;
            fill.fillAmount = 0f;
            var ring = Ui.Image(slot.transform, "progressionOBJ", res.LoadSprite("art/ui/option_highlight.svg"), new Vector2(0.5f, 0.5f), Vector2.Zero, size: SlotSize * RingShare);
            ring.raycastTarget = false;
            ring.gameObject.SetActive(false);
            var tick = Ui.Image(slot.transform, "progressionTick", res.LoadSprite("art/ui/tick.svg"), new Vector2(0.5f, 0.5f), TickAt, size: TickSize);
            tick.gameObject.SetActive(false);
            slots[i] = (fill, new progessionItems { progressionParent = slot.gameObject, progressionOBJ = ring.gameObject, progressionFiller = fill, progressionTick = tick.gameObject });
        }

        var animator = strip.gameObject.AddComponent(new Animator());
        animator.AddState("openCleaningOptionAnim", new AnimationClip("openCleaningOptionAnim", OpenSeconds)
            .Alpha("", (0f, 0f), (OpenSeconds, 1f))
            .UniformScale("", (0f, 0.6f, Ease.OutBack), (OpenSeconds, 1f)));
        animator.AddState(GameController.CloseStripState, new AnimationClip(GameController.CloseStripState, CloseSeconds)
            .Alpha("", (0f, 1f), (CloseSeconds, 0f))
            .UniformScale("", (0f, 1f), (CloseSeconds, 0.8f))
            .Active("", Keyframe.Stepped(0f, true), (CloseSeconds, false)));
        strip.gameObject.SetActive(false);
        return (animator, slots);
    }
}
