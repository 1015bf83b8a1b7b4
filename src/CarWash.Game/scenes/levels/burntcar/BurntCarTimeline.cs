using CarWash.Engine;
using CarWash.Game.Director;
using CarWash.Game.Levels;
using CarWash.Game.Scenes.Prefabs;

namespace CarWash.Game.Scenes.Levels.BurntCar;

/// <summary>
/// The burnt car's tool-option strips and progress items. The shared HUD builds the first three strips
/// with the rubbed-in tasks' fillers; this level adds four strips of its own, and each of its twelve
/// progress items is a slot's bar (shown when the step opens) and a tick (shown when it is done).
/// </summary>
static class BurntCarTimeline
{
    public static readonly string[] SharedIcons =
    [
        "art/tools/extinguisher_red.svg", "art/tools/acid_sprayer.svg", "art/tools/acid_brush.svg",
        "art/tools/cutter.svg", "art/tools/soap_gun.svg", "art/tools/sponge.svg",
        "art/tools/grinder.svg", "art/tools/soap_gun.svg", "art/tools/tape_piece.svg",
    ];
    public static readonly int[] SharedStrips = [3, 3, 3];
    /// <summary>Filler of the shared strips that is the tape removal's progress item.</summary>
    const int TapeRemovalFiller = 8, CutterFiller = 3;

    public static void Build(Runtime runtime, GameController d, GameController_Lvl12_CarBurnt burnt)
    {
        var hud = d.cleaningOptions!.transform.parent!;
        var itemFillers = new List<Image> { d.tasksFillers[CutterFiller] };
        var item = 1;
        Animator Strip(string name, params string[] icons)
        {
            var numbers = Enumerable.Range(item, icons.Length).ToArray();
            var (strip, fillers) = LevelHud.TaskStrip(runtime, hud, name, icons, numbers);
            foreach (var filler in fillers) filler.gameObject.name = $"progressionFiller_{item++}";
            itemFillers.AddRange(fillers);
            return strip;
        }
        burnt.topIconsChunk_3 = Strip("topIconsChunk_3", "art/tools/hammer_burnt_car.svg", "art/cars/burnt_car_front/radiator_1.svg", "art/cars/burnt_car_front/battery_1.svg");
        burnt.topIconsChunk_4 = Strip("topIconsChunk_4", "art/tools/spanner.svg", "art/cars/burnt_car_front/bumper_new.svg", "art/tools/tape_machine.svg");
        burnt.topIconsChunk_5 = d.cleaningOptions_3rd;
        // The tape's peeling is the last slot of the grinder and paint strip.
        itemFillers.Add(d.tasksFillers[TapeRemovalFiller]);
        item++;
        burnt.topIconsChunk_6 = Strip("topIconsChunk_6", "art/cars/burnt_car_front/headlight_1.svg", "art/tools/chain_saw.svg", "art/cars/burnt_car_top/sunroof_1.svg");
        burnt.topIconsChunk_7 = Strip("topIconsChunk_7", "art/cars/shared/wheel.svg");
        d.myLevelProgression = itemFillers.Select(filler => Item(runtime, filler)).ToArray();
    }

    static progessionItems Item(Runtime runtime, Image filler)
    {
        var bar = filler.transform.parent!.gameObject;
        bar.SetActive(false);
        var tick = Ui.Image(bar.transform.parent!, "progressionTick", runtime.resources.LoadSprite("art/ui/tick.svg"), new Vector2(0.5f, 0.5f), new Vector2(46f, -46f), size: new Vector2(64f, 64f));
        tick.raycastTarget = false;
        tick.gameObject.SetActive(false);
        return new progessionItems { progressionParent = bar.transform.parent!.gameObject, progressionOBJ = bar, progressionFiller = filler, progressionTick = tick.gameObject };
    }
}
