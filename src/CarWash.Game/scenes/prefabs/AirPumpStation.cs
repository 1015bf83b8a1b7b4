using CarWash.Engine;
using CarWash.Game.Director;

namespace CarWash.Game.Scenes.Prefabs;

/// <summary>
/// The floor pump on its own overlay (it stays the same size while the camera zooms onto the tyre): the
/// red barrel standing on the floor beside the tyre with its pressure gauge bar, the T handle with its
/// "PUMP" button and hint hand, and the hose from its outlet with an "ATTACH" button on the valve. It
/// waits off the right edge.
/// </summary>
public static class AirPumpStation
{
    const int CanvasOrder = 8;
    /// <summary>The pump's place: off the right edge at the director's out x, at the height where its base
    /// meets the floor of the zoomed view.</summary>
    const float PumpY = -518f;
    /// <summary>The barrel stands a little right of the director's x, so it clears the tyre it pumps.</summary>
    static readonly Vector2 StandOffset = new(75f, 0f);
    static readonly Vector2 HandleRest = new(0f, 236f), OutletPivot = new(-72f, -100f);
    /// <summary>Turn of the hose's art inside its turning rect. The outlet is mirrored against the
    /// director's half turn about y, so the hose hangs down the barrel at rest and its turn onto the valve
    /// swings it out across the wheel.</summary>
    const float HoseArtTurn = -27f;
    /// <summary>The clip's centre on the hose's art, below its pivot.</summary>
    const float HoseClipDrop = 142f;
    /// <summary>The attach button sits on the tyre's valve, where the hose's clip lands.</summary>
    static readonly Vector2 AttachAt = new(-230f, -122f);
    static readonly Vector2 GaugeBarAt = new(-55f, -80f), GaugeBarSize = new(110f, 16f);
    const float GaugeStartScale_Level5 = 0.23f, GaugeStartScale_Level7 = 0.13f;
    const float HintBob = 26f, HintSeconds = 0.45f;
    static readonly Vector2 ButtonSize = new(250f, 92f);
    const float ButtonFontSize = 46f;

    /// <summary>What a level with the pump takes from its scene.</summary>
    public static readonly SceneNeed[] Needs =
    [
        SceneNeed.Field(nameof(GameController.AirPumpTool)), SceneNeed.Field(nameof(GameController.airPumpPipe)),
        SceneNeed.Field(nameof(GameController.pump_handle)), SceneNeed.Field(nameof(GameController.pipeAttachBtn)),
        SceneNeed.Field(nameof(GameController.pipeHandleBtn)), SceneNeed.Field(nameof(GameController.carObj_forSuspension)),
    ];

    /// <summary>Builds the pump and wires it; level 7's rig swaps which bone is the gauge and which the hose clip.</summary>
    public static void Build(Runtime runtime, GameController d, bool level7)
    {
        var res = runtime.resources;
        var canvas = Canvas.Create("airPumpCanvas", CanvasOrder);
        var station = GameObject.CreateUI("AirPumpTool", canvas.transform).rectTransform;
        station.anchoredPosition = new Vector2(GameController.AirPumpOutX, PumpY);
        station.gameObject.SetActive(false);
        var pump = Ui.Image(station, "air_pump", res.LoadSprite("art/tools/air_pump.svg"), new Vector2(0.5f, 0.5f), StandOffset, native: true);
        pump.raycastTarget = false;

        // The handle goes behind the barrel, so its rod disappears into it on a stroke.
        var handle = Ui.Image(pump.transform, "pump_handle", res.LoadSprite("art/tools/air_pump_handle.svg"), new Vector2(0.5f, 0.5f), HandleRest, native: true);
        handle.raycastTarget = false;
        handle.transform.SetSiblingIndex(0);
        var handleBtn = PumpButton(runtime, handle.transform, "pipeHandleBtn", "PUMP", new Vector2(0f, 118f));
        var handleHint = Hint(runtime, handleBtn.transform, "airPump_handleIndi", new Vector2(70f, -70f));
        handleBtn.onClick.AddListener(() => d.pipeHandleBtnFun(handleBtn));

        var gaugeFrame = Ui.Image(pump.transform, "pressure_frame", res.LoadSprite("art/ui/bar_frame.svg"), new Vector2(0.5f, 0.5f), GaugeBarAt + new Vector2(55f, 0f), size: GaugeBarSize + new Vector2(10f, 10f));
        gaugeFrame.raycastTarget = false;
        var gauge = Ui.Image(pump.transform, "pressure_bar", res.LoadSprite("art/ui/bar_fill.svg"), new Vector2(0.5f, 0.5f), GaugeBarAt, size: GaugeBarSize);
        gauge.rectTransform.pivot = new Vector2(0f, 0.5f);
        gauge.raycastTarget = false;
        gauge.transform.localScale = new Vector3(level7 ? GaugeStartScale_Level7 : GaugeStartScale_Level5, 1f, 1f);

        // The hose turns about its outlet by the director's angles (mirrored by their half turn about y); its
        // art hangs inside at a set angle, so the turn onto the valve swings it straight down onto the tyre.
        var outlet = GameObject.CreateUI("hoseOutlet", pump.transform).rectTransform;
        outlet.anchoredPosition = OutletPivot;
        outlet.localScale = new Vector3(-1f, 1f, 1f);
        var hoseTurn = GameObject.CreateUI("airPumpPipe", outlet).rectTransform;
        hoseTurn.localEulerAngles = GameController.PipeAtRest;
        var hose = Ui.Image(hoseTurn, "hose", res.LoadSprite("art/tools/air_pump_hose.svg"), new Vector2(0.5f, 0.5f), Vector2.Zero, native: true);
        hose.rectTransform.pivot = new Vector2(30f / 80f, 1f - 10f / 190f);
        hose.rectTransform.anchoredPosition = Vector2.Zero;
        hose.transform.localEulerAngles = new Vector3(0f, 0f, HoseArtTurn);
        hose.raycastTarget = false;
        // The valve clip rides on the hose's end in world units, so a stroke's small move reads as the hose tightening.
        var clipSpace = UiCar.WorldUnitSpace("hoseClipSpace", hose.transform, new Vector3(0f, -HoseClipDrop, 0f));
        var clip = new GameObject("hose_clip", clipSpace).transform;
        var clipImage = Ui.Image(clip, "clip", res.LoadSprite("art/ui/button_round.svg"), new Vector2(0.5f, 0.5f), Vector2.Zero, size: new Vector2(0.2f, 0.2f));
        clipImage.raycastTarget = false;

        var attach = PumpButton(runtime, pump.transform, "pipeAttachBtn", "ATTACH", AttachAt);
        var attachHint = Hint(runtime, attach.transform, "airPump_pimpIndi", new Vector2(30f, -85f));
        attach.onClick.AddListener(d.btn_rotateTheAirPumpPipeTowardsTire);

        d.AirPumpTool = station;
        d.airPumpPipe = hoseTurn;
        d.pump_handle = handle.rectTransform;
        d.pipeHandleBtn = handleBtn.gameObject;
        d.pipeAttachBtn = attach.gameObject;
        d.airPump_handleIndi = handleHint;
        d.airPump_pimpIndi = attachHint;
        (d.pump_bone_1, d.pump_bone_2) = level7 ? (clip, gauge.transform) : (gauge.transform, clip);
        d.airPumpSound = pump.gameObject.AddComponent(new SoundSource { clip = GameSounds.Get(SoundNames.AirPump) });
    }

    /// <summary>A small green pill with a label, hidden until the director offers it.</summary>
    static Button PumpButton(Runtime runtime, Transform parent, string name, string label, Vector2 at)
    {
        var image = Ui.Image(parent, name, runtime.resources.LoadSprite("art/ui/button_green.svg"), new Vector2(0.5f, 0.5f), at, size: ButtonSize);
        Ui.Label(image.transform, "label", label, ButtonFontSize, new Vector2(0f, 4f), ButtonSize - new Vector2(20f, 20f), Color.white);
        image.gameObject.AddComponent(new TweenAnimation
        {
            id = "buttonPulse", animationType = TweenAnimationType.Scale, endValue = new Vector3(1.08f, 1.08f, 1f),
            duration = 0.5f, ease = Ease.InOutSine, loops = -1, loopType = LoopType.Yoyo,
        });
        var button = image.gameObject.AddComponent(new Button());
        image.gameObject.SetActive(false);
        return button;
    }

    /// <summary>A pointing hand that bobs toward its button while its animator runs.</summary>
    static Animator Hint(Runtime runtime, Transform button, string name, Vector2 at)
    {
        var hand = Ui.Image(button, name, runtime.resources.LoadSprite("art/ui/hand_pointer.svg"), new Vector2(0.5f, 0.5f), at, size: new Vector2(110f, 110f));
        hand.raycastTarget = false;
        var bob = new AnimationClip("tap", HintSeconds * 2f) { loop = true }
            .Position("", (0f, new Vector3(at, 0f)), (HintSeconds, new Vector3(at + new Vector2(-HintBob, HintBob), 0f), Ease.InOutSine), (HintSeconds * 2f, new Vector3(at, 0f), Ease.InOutSine));
        var animator = hand.gameObject.AddComponent(new Animator());
        animator.AddState("tap", bob);
        animator.enabled = false;
        return animator;
    }
}
