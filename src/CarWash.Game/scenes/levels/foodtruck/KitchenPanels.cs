using CarWash.Engine;
using CarWash.Game.Levels;
using CarWash.Game.Scenes.Prefabs;

namespace CarWash.Game.Scenes.Levels.FoodTruck;

/// <summary>
/// The kitchen's choice panels, made of the game's choice-panel pieces: each a tray that slides up from
/// below the screen with a title, three round option buttons (the last one locked behind a rewarded
/// video) with their selection rings, and a done tick that appears once a pick has played. A panel's buttons call its family's chooser with
/// their index; its done button calls the family's done handler.
/// </summary>
static class KitchenPanels
{
    /// <summary>The panel's title sits under the tray's rim, above its row of options.</summary>
    const float TitleY = -36f;
    static readonly Vector2 TitleSize = new(640f, 70f);
    /// <summary>The done tick's height on the screen while the tray is up: on the tray's rim at the right, clear of the third option.</summary>
    const float DoneY = -470f;

    /// <summary>What a family's panel shows: its title, the icon of each option and the family it drives.</summary>
    public sealed record Spec(string name, string title, KitchenFamily family, string iconPattern, Action<int> choose, Action done);

    public static void Build(Runtime runtime, IEnumerable<Spec> specs)
    {
        var canvas = ChoicePanelPrefab.Canvas("kitchenPanelsCanvas");
        foreach (var spec in specs) Panel(runtime, canvas.transform, spec);
    }

    /// <summary>One family's tray with its title and a row of options, the last one locked, and its done button.</summary>
    static void Panel(Runtime runtime, Transform canvas, Spec spec)
    {
        var tray = ChoicePanelPrefab.Panel(runtime, canvas, spec.name);
        var title = Ui.Label(tray, "title", spec.title, 44, new Vector2(0f, TitleY), TitleSize, Color.white);
        title.rectTransform.anchorMin = title.rectTransform.anchorMax = new Vector2(0.5f, 1f);
        var art = Enumerable.Range(0, FoodTruckArt.OptionsPerFamily).Select(i => (Sprite?)runtime.resources.LoadSprite(string.Format(spec.iconPattern, i))).ToArray();
        var locked = art.Select((_, i) => i == art.Length - 1).ToArray();
        var options = ChoicePanelPrefab.Row(runtime, tray, $"{spec.name}_btn", art, locked, spec.choose);
        var done = ChoicePanelPrefab.DoneButton(runtime, canvas, $"doneBtn_{spec.name}", DoneY);
        done.onClick.AddListener(spec.done);

        var family = spec.family;
        family.panel = tray;
        family.buttons = options.Select(o => o.button).ToArray();
        family.highlighters = options.Select(o => o.selection).ToArray();
        family.doneButton = done.gameObject.rectTransform;
    }
}
