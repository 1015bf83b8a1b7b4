/*
 * Supplies the string that identifies each synthesised clip, plus the set of those meant to loop.
 * SoundBank pairs each constant with a recipe, and BuildAll keys its dictionary by the string, so
 * two equal values would make ToDictionary throw. ExportAll appends ".wav" to the same string, so
 * a value must also be a legal file name. A new clip needs a constant here, an entry in
 * SoundBank.Recipes and, if it wraps, a place in loops.
 */
using System.Collections.Frozen;

namespace CarWash.Engine;

/// <summary>Names of every clip <see cref="SoundBank"/> builds.</summary>
public static class SoundNames
{
    public const string Click = "click";
    /// <summary>
    /// Eight ticks 0.0625 s apart fill a 0.5 s buffer; the last starts at 0.4375 s and lasts 0.03
    /// s, so it ends before the wrap.
    /// </summary>
    public const string Scroller = "scroller";
    public const string PanelShow = "panel_show";
    public const string PanelClose = "panel_close";
    public const string Zoom = "zoom";
    public const string Pop = "pop";
    public const string Error = "error";
    public const string Unlock = "unlock";

    public const string WaterJet = "water_jet";
    public const string WaterJetStrong = "water_jet_strong";
    public const string WaterJetSoft = "water_jet_soft";
    public const string SoapSpray = "soap_spray";
    public const string SpongeSqueak = "sponge_squeak";
    public const string Brush = "brush";

    /// <summary>
    /// Plays once: its revs decay towards the 30 Hz that EngineIdle sways around, and the last 0.35
    /// s fades out.
    /// </summary>
    public const string EngineStart = "engine_start";
    public const string EngineIdle = "engine_idle";
    public const string EngineDrive = "engine_drive";
    public const string Horn = "horn";
    public const string HydraulicUp = "hydraulic_up";
    public const string HydraulicDown = "hydraulic_down";
    public const string Siren = "siren";

    public const string Hammer = "hammer";
    public const string FireCrackle = "fire_crackle";
    public const string Snip = "snip";
    public const string Glass = "glass";
    public const string Drill = "drill";
    public const string SprayPaint = "spray_paint";
    public const string AirPump = "air_pump";
    public const string Dryer = "dryer";
    public const string HeatGun = "heat_gun";
    public const string DentPop = "dent_pop";
    public const string DentCreak = "dent_creak";
    public const string FillerSpread = "filler_spread";
    public const string Sander = "sander";
    public const string Polisher = "polisher";

    public const string ChainSaw = "chain_saw";
    public const string DoorOpen = "door_open";
    public const string DoorClose = "door_close";
    public const string LightSwitch = "light_switch";
    public const string Clunk = "clunk";
    public const string DoorSwing = "door_swing";
    public const string StretcherRoll = "stretcher_roll";
    public const string CylinderClank = "cylinder_clank";

    public const string Coins = "coins";
    public const string CoinSingle = "coin_single";
    public const string Sparkle = "sparkle";
    public const string TaskComplete = "task_complete";
    public const string LevelComplete = "level_complete";

    /// <summary>
    /// The background worker follows the order of SoundBank.Recipes, where the tunes come first, so
    /// reordering these constants changes nothing.
    /// </summary>
    public const string MusicGarage = "music_garage";
    public const string MusicChill = "music_chill";

    /// <summary>Clips made to be played with loop on; they wrap without a click.</summary>
    public static readonly IReadOnlySet<string> loops = new[]
    {
        WaterJet, WaterJetStrong, WaterJetSoft, SoapSpray, SpongeSqueak, Brush,
        EngineIdle, Siren, Drill, SprayPaint, AirPump, Dryer, HeatGun, DentCreak, FillerSpread, Sander, Polisher, ChainSaw, FireCrackle,
        MusicGarage, MusicChill,
    }.ToFrozenSet();
}
