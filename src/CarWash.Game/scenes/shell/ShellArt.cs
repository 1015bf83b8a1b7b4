using CarWash.Engine;

namespace CarWash.Game.Scenes.ShellCanvas;

/// <summary>Art and colours the persistent canvas is built from.</summary>
internal static class ShellArt
{
    public const string TopBar = "art/ui/top_bar.svg";
    public const string Coin = "art/ui/coin.svg";
    public const string RoundButton = "art/ui/button_round.svg";
    public const string IconStore = "art/ui/icon_store.svg";
    public const string IconLevels = "art/ui/icon_levels.svg";
    public const string IconSettings = "art/ui/icon_settings.svg";
    public const string IconClose = "art/ui/icon_close.svg";
    public const string IconRetry = "art/ui/icon_retry.svg";
    public const string Panel = "art/ui/panel.svg";
    public const string SwitchOn = "art/ui/switch_track_on.svg";
    public const string SwitchOff = "art/ui/switch_track_off.svg";
    public const string SwitchKnob = "art/ui/switch_knob.svg";

    public static readonly Color Ink = Color.Hex("#23263a");
    /// <summary>The dark translucent plates under the level label and the bucks.</summary>
    public static readonly Color Plate = Color.Hex("#0d1433").WithAlpha(0.55f);
    public static readonly Color Gold = Color.Hex("#ffd84a");
    public static readonly Color RowPlate = Color.Hex("#dfe6f3");
    public static readonly Color Backdrop = Color.Hex("#0b1020");

    /// <summary>A round blue button with an icon on its face; the icon sits where the face's centre is.</summary>
    public static Button IconButton(Transform parent, string name, string icon, Vector2 anchor, Vector2 position, float scale)
    {
        var res = Runtime.Require().resources;
        var face = Prefabs.Ui.Image(parent, name, res.LoadSprite(RoundButton), anchor, position, native: true);
        face.transform.localScale = new Vector3(scale, scale, 1f);
        var glyph = Prefabs.Ui.Image(face.transform, "icon", res.LoadSprite(icon), new Vector2(0.5f, 0.5f), new Vector2(0, 3), size: new Vector2(92, 92));
        glyph.raycastTarget = false;
        return face.gameObject.AddComponent(new Button());
    }
}
