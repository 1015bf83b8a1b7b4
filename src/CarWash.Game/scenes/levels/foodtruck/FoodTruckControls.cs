using CarWash.Engine;
using CarWash.Game.Levels;
using CarWash.Game.Scenes.Prefabs;

namespace CarWash.Game.Scenes.Levels.FoodTruck;

/// <summary>
/// The level's own controls over the play: the tap area over the back doors with its pointing hands, the
/// chain saw's hold button and the drop button with its hint, all hidden until their step shows them.
/// </summary>
static class FoodTruckControls
{
    const int CanvasOrder = 14;
    /// <summary>Screen places (canvas units from the centre) of the two door leaves while the back is on show.</summary>
    static readonly Vector2 LeftDoor = new(-144f, 132f), RightDoor = new(144f, 132f);
    static readonly Vector2 DoorsArea = new(575f, 560f);
    static readonly Vector2 SawButtonAt = new(0f, -560f), SawButtonSize = new(220f, 220f), SawIconSize = new(170f, 80f);
    static readonly Vector2 DropButtonAt = new(0f, -560f), DropSize = new(378f, 135f);
    const float HintPulse = 1.12f, HintSeconds = 0.45f;

    public static void Build(Runtime runtime, GameController_Lvl11 truck)
    {
        var res = runtime.resources;
        var canvas = Canvas.Create("foodTruckControlsCanvas", CanvasOrder);

        var doors = Ui.Image(canvas.transform, "open_rightDoors", null, new Vector2(0.5f, 0.5f), (LeftDoor + RightDoor) / 2f, size: DoorsArea);
        doors.color = Color.white.WithAlpha(0f);
        // The tap opens the pair in the truck's colour; its right leaf is the one the director turns.
        doors.gameObject.AddComponent(new Button()).onClick.AddListener(() =>
        {
            if (truck.truckBackSide_Doors.ElementAtOrDefault(truck.colourVariant) is { transform.childCount: > 1 } pair)
                truck.rightDoorOpenFun(pair.transform.GetChild(1));
        });
        doors.gameObject.SetActive(false);
        truck.open_rightDoors = [doors.gameObject.GetComponent<Button>()!];
        truck.leftDoorIndicator_open = Hint(res, canvas.transform, "leftDoorIndicator_open", LeftDoor);
        truck.rightDoorIndicator_open = Hint(res, canvas.transform, "rightDoorIndicator_open", RightDoor);
        truck.leftDoorIndicator_close = Hint(res, canvas.transform, "leftDoorIndicator_close", LeftDoor);
        truck.rightDoorIndicator_close = Hint(res, canvas.transform, "rightDoorIndicator_close", RightDoor);

        var saw = Ui.Image(canvas.transform, "chainSaw_btn", res.LoadSprite("art/ui/button_round.svg"), new Vector2(0.5f, 0.5f), SawButtonAt, size: SawButtonSize);
        Ui.Decoration(res, saw.transform, "icon", FoodTruckArt.File("chain_saw"), new Vector2(0f, 6f), SawIconSize).GetComponent<Image>()!.preserveAspect = true;
        Ui.Label(saw.transform, "label", "HOLD", 40, new Vector2(0f, -150f), new Vector2(220f, 60f), Color.white);
        var hold = saw.gameObject.AddComponent(new HoldButton());
        hold.onPress.AddListener(truck.moveChainSaw);
        hold.onRelease.AddListener(truck.stop_chainSaw);
        saw.gameObject.SetActive(false);
        truck.chainSaw_btn = saw.gameObject;

        var drop = Ui.Image(canvas.transform, "cuttingPartDrop_Btn", res.LoadSprite("art/ui/button_orange.svg"), new Vector2(0.5f, 0.5f), DropButtonAt, size: DropSize);
        Ui.Label(drop.transform, "label", "DROP", 56, new Vector2(0f, 8f), new Vector2(320f, 90f), Color.white);
        drop.gameObject.AddComponent(new Button()).onClick.AddListener(truck.dropTheCuttingPart);
        drop.gameObject.SetActive(false);
        truck.cuttingPartDrop_Btn = drop.gameObject;
        truck.cuttingPartDropIndicator = Hint(res, canvas.transform, "cuttingPartDropIndicator", DropButtonAt + new Vector2(150f, -40f));
    }

    /// <summary>A pointing hand that pulses over what to tap; hidden until its step shows it.</summary>
    static GameObject Hint(Engine.Resources res, Transform canvas, string name, Vector2 at)
    {
        var hand = Ui.Image(canvas, name, res.LoadSprite("art/ui/hand_pointer.svg"), new Vector2(0.5f, 0.5f), at, native: true);
        hand.raycastTarget = false;
        hand.rectTransform.TweenScale(HintPulse, HintSeconds).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
        hand.gameObject.SetActive(false);
        return hand.gameObject;
    }
}
