/*
 * Turns a list of paint colours into two button trays under one holder and connects their taps to
 * the director. Build fills the two-choice tray first, then the tray with one button per colour,
 * and finally hands the trays, buttons and rings to the director. Position in the colour array
 * ties everything together: button, ring, lock flag and the index sent on a tap all share it, so
 * the arrays must keep one order.
 */
using CarWash.Engine;
using CarWash.Game.Director;
using CarWash.Game.Shell;

namespace CarWash.Game.Scenes.Prefabs;

/// <summary>
/// The paint gun's two colour panels at the bottom of the screen: first the simple red or the way to the
/// multi-colour guns, then a paint drop per gun with its selection ring (locked guns carry the video badge).
/// </summary>
public static class PaintColourPanels
{
    /// <summary>
    /// Above the intro canvas's order of 5, so these panels draw over it.
    /// </summary>
    const int CanvasOrder = 15;
    const float OptionSpacing = 160f, TrayEnds = 60f;
    static readonly Vector2 ButtonSize = new(140f, 140f), DropSize = new(78f, 98f), RingSize = new(176f, 176f);
    static readonly Vector2 BadgeAt = new(50f, 52f), BadgeSize = new(72f, 54f);
    static readonly Color SimpleRed = Color.Hex("#f03a3a");

    /// <summary>Builds both panels (the first shown, the guns' out of view below) and wires them into the director; returns their holder.</summary>
    public static GameObject Build(Runtime runtime, GameController director, PaintColour[] colours, bool[] locked)
    {
        var res = runtime.resources;
        var canvas = Canvas.Create("paintColoursCanvas", CanvasOrder);
        var holder = GameObject.CreateUI("paintColourPanels", canvas.transform);
        holder.rectTransform.Stretch();

        var first = Tray(res, holder.transform, "colorsPanelSelection", GameController.PanelInY);
        var simple = Option(res, first, GameController.SimpleColorOption, 0, 2, res.LoadSprite("art/ui/paint_drop.svg"), SimpleRed);
        var multi = Option(res, first, "Multi Color Option", 1, 2, res.LoadSprite("art/ui/paint_drop.svg"), Color.white);
        for (var i = 0; i < colours.Length; i++)
        {
            // Three columns at x -34, 0 and 34, in two rows: colours 0 to 2 at y 22, the rest at y
            // -24. Six fill the grid; a seventh would land exactly on the fourth.
            var small = Ui.Image(multi.transform, $"swatch_{i}", res.LoadSprite("art/ui/paint_drop.svg"),
                new Vector2(0.5f, 0.5f), new Vector2((i % 3 - 1) * 34f, i < 3 ? 22f : -24f), size: DropSize * 0.4f);
            small.color = colours[i].spray;
            small.raycastTarget = false;
        }
        director.colorsPanelOptions = [simple, multi];
        foreach (var option in director.colorsPanelOptions)
        {
            var tapped = option;
            option.onClick.AddListener(() => director.paintColorsSelectionPanelFun(tapped));
        }

        var guns = Tray(res, holder.transform, "multiColorsPanelSelection", GameController.ColourPanelsOutY);
        // Only the width changes; the height stays the sprite's own. Six colours give 6 * 160 + 60
        // = 1020, which leaves 40 units beyond the outer buttons on each side.
        guns.size = new Vector2(colours.Length * OptionSpacing + TrayEnds, guns.size.Y);
        guns.gameObject.SetActive(false);
        var buttons = new Button[colours.Length];
        var outlines = new GameObject[colours.Length];
        for (var i = 0; i < colours.Length; i++)
        {
            buttons[i] = Option(res, guns, $"paint_gun_{colours[i].name}", i, colours.Length, res.LoadSprite("art/ui/paint_drop.svg"), colours[i].spray);
            var ring = Ui.Image(buttons[i].transform, "selectionOutline", res.LoadSprite("art/ui/option_highlight.svg"), new Vector2(0.5f, 0.5f), new Vector2(0f, 2f), size: RingSize);
            ring.raycastTarget = false;
            ring.gameObject.SetActive(false);
            outlines[i] = ring.gameObject;
            // The loop has a single i for all its passes, so each listener needs its own copy;
            // capturing i would make every button send colours.Length.
            var index = i;
            buttons[i].onClick.AddListener(() => director.multiColorsBtnFun(index));
            // Needs a flag for each colour: a shorter array throws here.
            if (locked[i]) Lock(res, buttons[i].gameObject);
        }
        director.colorsPanelSelection = first;
        director.multiColorsPanelSelection = guns;
        director.multiColorsGun_btns = buttons;
        director.multiColorsSelectionOutline = outlines;
        // Hides everything through the parent. The first tray stays active itself, so activating
        // the holder shows it, while the gun tray needs activating separately.
        holder.SetActive(false);
        return holder;
    }

    static RectTransform Tray(Resources res, Transform parent, string name, float y)
    {
        var tray = Ui.Image(parent, name, res.LoadSprite("art/ui/option_tray.svg"), new Vector2(0.5f, 0.5f), new Vector2(0f, y), native: true);
        return tray.rectTransform;
    }

    /// <summary>A round button with a paint drop in its colour.</summary>
    static Button Option(Resources res, RectTransform tray, string name, int i, int count, Sprite drop, Color colour)
    {
        // Centres the row on the tray: two options stand at -80 and 80, six run from -400 to 400.
        var x = (i - (count - 1) / 2f) * OptionSpacing;
        var face = Ui.Image(tray, name, res.LoadSprite("art/ui/button_round.svg"), new Vector2(0.5f, 0.5f), new Vector2(x, 0f), size: ButtonSize);
        var paint = Ui.Image(face.transform, "drop", drop, new Vector2(0.5f, 0.5f), new Vector2(0f, 4f), size: DropSize);
        paint.color = colour;
        // Lets taps on the drop reach the round face, which carries the button.
        paint.raycastTarget = false;
        return face.gameObject.AddComponent(new Button());
    }

    static void Lock(Resources res, GameObject option)
    {
        var badge = Ui.Image(option.transform, "videoIcon", res.LoadSprite("art/ui/video_badge.svg"), new Vector2(0.5f, 0.5f), BadgeAt, size: BadgeSize);
        badge.raycastTarget = false;
        option.AddComponent(new rewardedVideoItem { videoIcon = badge.gameObject });
    }
}
