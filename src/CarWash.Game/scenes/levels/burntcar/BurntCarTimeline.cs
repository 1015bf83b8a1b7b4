using CarWash.Game.Director;
using CarWash.Game.Levels;

namespace CarWash.Game.Scenes.Levels.BurntCar;

/// <summary>
/// The burnt car's seven tool-option strips and twelve progress items, laid out by the shared HUD: the
/// first nine slots are the rubbed-in and cut tasks' fillers (as the chain numbers them), the others are
/// the steps the level counts on its progress items alone.
/// </summary>
static class BurntCarTimeline
{
    public static readonly string[] Icons =
    [
        "art/tools/extinguisher_red.svg", "art/tools/acid_sprayer.svg", "art/tools/acid_brush.svg",
        "art/tools/cutter.svg", "art/tools/soap_gun.svg", "art/tools/sponge.svg",
        "art/tools/grinder.svg", "art/tools/paint_gun_red.svg", "art/tools/tape_piece.svg",
        "art/tools/hammer_burnt_car.svg", "art/cars/burnt_car_front/radiator_1.svg", "art/cars/burnt_car_front/battery_1.svg",
        "art/tools/spanner.svg", "art/cars/burnt_car_front/bumper_new.svg", "art/tools/tape_machine.svg",
        "art/cars/burnt_car_front/headlight_1.svg", "art/tools/chain_saw.svg", "art/cars/burnt_car_top/sunroof_1.svg",
        "art/cars/shared/wheel.svg",
    ];

    /// <summary>The tasks' fillers the chain uses (extinguisher to the tape's peeling).</summary>
    public const int TaskFillers = 9;

    /// <summary>Strip by strip: the shared director's two, then this level's own five (topIconsChunk_3 to _7).</summary>
    public static readonly int[][] Strips = [[0, 1, 2], [3, 4, 5], [9, 10, 11], [12, 13, 14], [6, 7, 8], [15, 16, 17], [18]];

    /// <summary>Progress item k shows on this slot: the cutter, the radiator's hammer and choice, the battery, the bonnet…</summary>
    public static readonly int[] ProgressItems = [3, 9, 10, 11, 12, 13, 14, 8, 15, 16, 17, 18];

    /// <summary>This level's own strips are the shared director's third to seventh.</summary>
    public static void Wire(GameController d, GameController_Lvl12_CarBurnt burnt) =>
        (burnt.topIconsChunk_3, burnt.topIconsChunk_4, burnt.topIconsChunk_5, burnt.topIconsChunk_6, burnt.topIconsChunk_7) =
        (d.cleaningOptions_3rd, d.cleaningOptions_4th, d.cleaningOptions_5th, d.cleaningOptions_6th, d.cleaningOptions_7th);
}
