using CarWash.Engine;

namespace CarWash.Game.Scenes.Prefabs;

/// <summary>A one-row choice panel as built: the tray, its option buttons with their selection rings, and its done tick.</summary>
public sealed record ChoiceRowParts(RectTransform panel, Button[] buttons, GameObject[] highlights, GameObject done);

/// <summary>
/// A part-choice panel with one row of round options (the part's own art on each) and the done tick
/// beside it: the shape of every small family of parts (lights, bumpers, equipment, stickers, sirens).
/// </summary>
public static class ChoiceRow
{
    const float OptionPitch = 260f, RowY = -250f, DoneY = -120f;

    /// <param name="art">The art on each option, in the family's order.</param>
    /// <param name="locked">Which options wait for a rewarded video.</param>
    /// <param name="tap">The family's option operation, called with the option's index.</param>
    /// <param name="done">The family's done operation (it guards itself once per showing).</param>
    public static ChoiceRowParts Build(Runtime runtime, string name, string[] art, bool[] locked, Action<int> tap, Action done)
    {
        var canvas = ChoicePanelPrefab.Canvas($"{name}Canvas");
        var panel = ChoicePanelPrefab.Panel(runtime, canvas.transform, name);
        var options = art.Select((file, i) =>
        {
            var x = (i - (art.Length - 1) / 2f) * OptionPitch - OptionPitch / 4f;
            var option = ChoicePanelPrefab.Option(runtime, panel, $"{name}_option_{i + 1}", runtime.resources.LoadSprite(file), new Vector2(x, RowY), locked.ElementAtOrDefault(i));
            option.gameObject.rectTransform.anchorMin = option.gameObject.rectTransform.anchorMax = new Vector2(0.5f, 1f);
            var index = i;
            option.button.onClick.AddListener(() => tap(index));
            return option;
        }).ToArray();
        var tick = ChoicePanelPrefab.DoneButton(runtime, canvas.transform, $"{name}_done", DoneY);
        tick.onClick.AddListener(done);
        return new ChoiceRowParts(panel, options.Select(o => o.button).ToArray(), options.Select(o => o.selection).ToArray(), tick.gameObject);
    }
}
