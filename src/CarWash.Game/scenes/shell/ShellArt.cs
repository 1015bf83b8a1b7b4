/*
 * Holds the sprite paths, vehicle titles and colours shared by the builders of the persistent
 * canvas, so that a change here reaches each panel using them. The paths are plain strings that
 * load nothing by themselves; a builder passes them to the runtime's LoadSprite. IconButton is the
 * one piece that builds objects, joining the round face, a glyph and a button.
 */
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
    /// <summary>
    /// ShellPanelFrame draws both panel arts at native size and places title and cross by fixed
    /// offsets, so art of other dimensions would leave those out of place.
    /// </summary>
    public const string PanelSmall = "art/ui/panel_small.svg";
    public const string StarOn = "art/ui/star_on.svg";
    public const string StarOff = "art/ui/star_off.svg";
    public const string PackCard = "art/ui/pack_card.svg";
    public const string PackCardSelected = "art/ui/pack_card_selected.svg";
    public const string CoinPile = "art/ui/coin_pile.svg";
    public const string IconWifiOff = "art/ui/icon_wifi_off.svg";
    public const string IconExit = "art/ui/icon_exit.svg";
    public const string SliderTrack = "art/ui/slider_track.svg";
    public const string SliderFill = "art/ui/slider_fill.svg";
    public const string TabOn = "art/ui/tab_on.svg";
    public const string TabOff = "art/ui/tab_off.svg";
    public static readonly string[] AgePictures = ["art/ui/age_kid.svg", "art/ui/age_teen.svg", "art/ui/age_adult.svg", "art/ui/age_senior.svg"];
    public const string ButtonBlue = "art/ui/button_blue.svg";
    /// <summary>
    /// The settings rows also take the switch's touch area from this sprite's native size, so
    /// resizing the art resizes what can be pressed.
    /// </summary>
    public const string SwitchOn = "art/ui/switch_track_on.svg";
    public const string SwitchOff = "art/ui/switch_track_off.svg";
    public const string SwitchKnob = "art/ui/switch_knob.svg";

    /// <summary>What the player calls the vehicle of each roster index.</summary>
    public static readonly string[] RosterTitles =
    [
        "Yellow Car", "Dented Car", "Green Car", "Police Car", "Orange Car", "Auto Wash",
        "Heavy Car", "Ambulance", "Interior", "Burnt Car", "Food Truck", "Oil Change",
    ];

    public static readonly Color Ink = Color.Hex("#23263a");
    /// <summary>The dark translucent plates under the level label and the bucks.</summary>
    public static readonly Color Plate = Color.Hex("#0d1433").WithAlpha(0.55f);
    public static readonly Color Gold = Color.Hex("#ffd84a");
    public static readonly Color RowPlate = Color.Hex("#dfe6f3");
    /// <summary>
    /// Kept opaque; each user sets its own strength with WithAlpha, such as 0.62 behind panels and
    /// 0.8 for the loading veil.
    /// </summary>
    public static readonly Color Backdrop = Color.Hex("#0b1020");

    /// <summary>A round blue button with an icon on its face; the icon sits where the face's centre is.</summary>
    public static Button IconButton(Transform parent, string name, string icon, Vector2 anchor, Vector2 position, float scale)
    {
        var res = Runtime.Require().resources;
        var face = Prefabs.Ui.Image(parent, name, res.LoadSprite(RoundButton), anchor, position, native: true);
        // Scaling the face scales the icon added below it as well: at 0.5 the 92-unit glyph shows
        // 46 units wide, and its 3-unit lift shrinks in step.
        face.transform.localScale = new Vector3(scale, scale, 1f);
        var glyph = Prefabs.Ui.Image(face.transform, "icon", res.LoadSprite(icon), new Vector2(0.5f, 0.5f), new Vector2(0, 3), size: new Vector2(92, 92));
        // The glyph lets touches through to the face, which carries the button.
        glyph.raycastTarget = false;
        return face.gameObject.AddComponent(new Button());
    }
}
