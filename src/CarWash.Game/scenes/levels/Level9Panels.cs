using CarWash.Engine;
using CarWash.Game.Director;
using CarWash.Game.Scenes.Prefabs;
using CarWash.Game.Tools;

namespace CarWash.Game.Scenes.Levels;

/// <summary>
/// The oil-change level's screen pieces: the scanner that slides up with its plug, switch and fault
/// list; the product trays (oils, coolants, filters) with their locked options; and the spanner's turn buttons.
/// </summary>
static class Level9Panels
{
    const string Dir = "art/cars/oil_car/engine/";
    const float ProductTrayHeight = 420f, ProductOptionY = 30f, ProductSpacing = 260f;
    static readonly Vector2 ScannerSize = new(300f, 330f);
    static readonly string[] FaultLines = ["Engine oil low", "Spark plugs worn", "Coolant low", "Pipes cracked", "Air filter dirty"];
    /// <summary>The fault lines fill the scanner's screen (y 110 to −40) top to bottom; the spinner turns in the screen's top corner, clear of them.</summary>
    const float LineTop = 98f, LinePitch = 29f, LineFont = 22f;
    static readonly Vector2 SpinnerAt = new(100f, 118f), SpinnerSize = new(30f, 30f);
    /// <summary>Where the plug waits on the scanner (its cable socket), and the engine's port the plug goes into.</summary>
    static readonly Vector2 PlugRests = new(0f, 196f);
    static readonly Vector2 PluggedAt = new(colliderTriggerScript.PluggedPosition.X, colliderTriggerScript.PluggedPosition.Y);
    const float PlugGrowsBy = 0.15f;
    /// <summary>The cable leaves the scanner's top centre and enters the plug's back (its top; the pins point down), world units thick.</summary>
    static readonly Vector2 CableSocket = new(0f, 160f), PlugSize = new(0.25f, 0.23f);
    const float PlugBackShare = 0.4f, CableThickness = 0.08f;
    const int CableBeads = 240;
    static readonly Vector2 TurnButtonAt = new(0f, -620f), TurnButtonSize = new(220f, 220f);

    public static void Scanner(Runtime runtime, GameController d, RectTransform camera)
    {
        var res = runtime.resources;
        var tool = Ui.Image(camera, "scannerTool", res.LoadSprite(Dir + "scanner.svg"), new Vector2(0.5f, 0.5f), new Vector2(0f, GameController.ScannerGoneY), size: ScannerSize);
        tool.raycastTarget = false;
        var rect = tool.rectTransform;
        d.scannerTool = rect;
        d.scannerTexts = FaultLines.Select((line, i) =>
        {
            var text = Ui.Label(rect, $"scannerText_{i}", "! " + line, LineFont, new Vector2(0f, LineTop - i * LinePitch), new Vector2(230f, LinePitch), Color.Hex("#5dff9b"));
            text.gameObject.SetActive(false);
            return text.gameObject;
        }).ToArray();
        var loading = Ui.Image(rect, "scannerLoadingAnim", res.LoadSprite("art/ui/button_round.svg"), new Vector2(0.5f, 0.5f), SpinnerAt, size: SpinnerSize);
        loading.color = Color.Hex("#5dff9b");
        loading.raycastTarget = false;
        loading.rectTransform.TweenLocalRotate(new Vector3(0f, 0f, -360f), 1f).SetEase(Ease.Linear).SetLoops(-1);
        loading.gameObject.SetActive(false);
        d.scannerLoadingAnim = loading.gameObject;

        var switchImage = Ui.Image(rect, "scannerBtn", res.LoadSprite("art/ui/button_round.svg"), new Vector2(0.5f, 0.5f), new Vector2(0f, -103f), size: new Vector2(86f, 86f));
        switchImage.color = GameController.ScannerOffColor;
        d.scannerSwitchImage = switchImage;
        d.scannerBtn = switchImage.gameObject.AddComponent(new Button { interactable = false });
        d.scannerBtn.onClick.AddListener(() => d.scannerOnBtn(d.scannerBtn));
        d.scannerBtnIndicator = Hand(res, rect, "scannerBtnIndicator", new Vector2(40f, -150f));
        d.switchParticles = Glitter(rect, new Vector2(0f, -103f));
        d.scanAttachParticles = Glitter(rect, PluggedAt);

        // The plug and the port are sprites in world units, so the finger can carry the plug and the port can take it.
        var plug = DragParts.Part(rect, dragObjController.ScannerPipeName, res.LoadSprite(Dir + "scanner_plug.svg"), PlugRests, new Vector2(0.3f, 0.3f), d,
            hint: null, sortingLayer: dragObjController.DroppedLayer, order: 5);
        // The plug's units are world units; it grows by the same share as any part when taken (its scale is read when the scanner shows).
        plug.transform.localScale = new Vector3(Camera.CanvasUnitsPerWorldUnit, Camera.CanvasUnitsPerWorldUnit, 1f);
        plug.scaleValue = Camera.CanvasUnitsPerWorldUnit * PlugGrowsBy;
        plug.spriteObj!.drawSize = PlugSize;
        plug.colliderObj!.enabled = false;
        d.scannerPipeCollider = plug.gameObject;
        // The plug hangs on its cable from the socket at the scanner's top, wherever the finger takes it.
        var socket = new GameObject("cable_socket", rect).transform;
        socket.localPosition = new Vector3(CableSocket, 0f);
        var plugBack = new GameObject("cable_end", plug.transform).transform;
        plugBack.localPosition = new Vector3(0f, PlugSize.Y * PlugBackShare, 0f);
        PlugCable.Build(UiCar.WorldUnitSpace("scannerCable", rect, Vector3.Zero), socket, plugBack, CableBeads, CableThickness, Color.Hex("#4b5068"), dragObjController.DroppedLayer, order: 3);
        var port = new GameObject("scannerPipeHole", rect).transform;
        port.localPosition = new Vector3(PluggedAt, 0f);
        port.localScale = new Vector3(Camera.CanvasUnitsPerWorldUnit, Camera.CanvasUnitsPerWorldUnit, 1f);
        port.gameObject.AddComponent(new SpriteRenderer { sprite = res.LoadSprite(Dir + "obd_port.svg"), drawSize = new Vector2(0.32f, 0.21f), sortingLayerName = "layer_2" });
        port.gameObject.AddComponent(new BoxCollider2D { isTrigger = true, size = new Vector2(0.4f, 0.3f) });
        port.gameObject.AddComponent(new colliderTriggerScript { GameController_OBJ = d });
        port.gameObject.SetActive(false);
        d.scannerPipeHole = port.gameObject;
        d.scannerTutorial = Hand(res, rect, "scannerTutorial", PlugRests + new Vector2(60f, -40f));
        d.scannerAttachSound = SoundPrefab.Child(rect, "scannerAttachSound", SoundNames.Click);
        d.scannerTextSound = SoundPrefab.Child(rect, "scannerTextSound", SoundNames.Click, loop: true);
        d.scannerLoadingSound = SoundPrefab.Child(rect, "scannerLoadingSound", SoundNames.Zoom, loop: true);
        tool.gameObject.SetActive(false);
    }

    /// <summary>A product tray: one option per bottle or filter, the later ones behind a video.</summary>
    public static (RectTransform panel, Button[] buttons) Products(Runtime runtime, string name, string file, Action<int> tapped, bool[] locked, Transform canvas)
    {
        var panel = ChoicePanelPrefab.Panel(runtime, canvas, name, ProductTrayHeight);
        // The chain slides these trays itself.
        panel.gameObject.GetComponent<Animator>()!.enabled = false;
        var buttons = locked.Select((isLocked, i) =>
        {
            var option = ChoicePanelPrefab.Option(runtime, panel, $"{name}_option_{i}", runtime.resources.LoadSprite(Dir + $"{file}_{i}.svg"),
                new Vector2((i - (locked.Length - 1) / 2f) * ProductSpacing, ProductOptionY), isLocked);
            option.button.onClick.AddListener(() => tapped(i));
            return option.button;
        }).ToArray();
        return (panel, buttons);
    }

    /// <summary>The spanner's two buttons (loosen and tighten) at the bottom of the screen, with their hand hints.</summary>
    public static void TurnButtons(Runtime runtime, GameController d, Transform canvas)
    {
        var res = runtime.resources;
        Button Turn(string name, string label, Action press)
        {
            var face = Ui.Image(canvas, name, res.LoadSprite("art/ui/button_orange.svg"), new Vector2(0.5f, 0.5f), TurnButtonAt, size: TurnButtonSize);
            var icon = Ui.Image(face.transform, "icon", res.LoadSprite(Dir + "spanner.svg"), new Vector2(0.5f, 0.5f), new Vector2(0f, 18f), size: new Vector2(120f, 90f));
            icon.raycastTarget = false;
            Ui.Label(face.rectTransform, "label", label, 34f, new Vector2(0f, -62f), new Vector2(200f, 44f), Color.white);
            var button = face.gameObject.AddComponent(new Button { interactable = false });
            button.onClick.AddListener(() => press());
            face.gameObject.SetActive(false);
            return button;
        }
        d.chabbi_Btn = Turn("chabbi_Btn", "Loosen", d.chabbiBtnFun);
        d.chabbi_Btn_for_tight = Turn("chabbi_Btn_for_tight", "Tighten", d.chabbiBtnFun_for_Tight);
        d.chabbiTuto = Hand(res, canvas, "chabbiTuto", TurnButtonAt + new Vector2(70f, -70f));
        d.chabbiTuto_for_tight = Hand(res, canvas, "chabbiTuto_for_tight", TurnButtonAt + new Vector2(70f, -70f));
    }

    static GameObject Hand(Resources res, Transform parent, string name, Vector2 at)
    {
        var hand = Ui.Image(parent, name, res.LoadSprite("art/ui/hand_pointer.svg"), new Vector2(0.5f, 0.5f), at, native: true);
        hand.raycastTarget = false;
        hand.rectTransform.TweenAnchorPosY(at.Y + 24f, 0.5f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
        hand.gameObject.SetActive(false);
        return hand.gameObject;
    }

    static ParticleSystem Glitter(RectTransform parent, Vector2 at)
    {
        var node = new GameObject("glitter", parent).transform;
        node.localPosition = new Vector3(at, 0f);
        var sparkles = Effects.TaskSparkles(node, new Vector2(0.5f, 0.5f));
        sparkles.transform.localScale = new Vector3(Camera.CanvasUnitsPerWorldUnit, Camera.CanvasUnitsPerWorldUnit, 1f);
        return sparkles;
    }
}
