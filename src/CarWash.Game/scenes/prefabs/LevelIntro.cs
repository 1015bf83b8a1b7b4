using CarWash.Engine;
using CarWash.Game.Scenes.ShellCanvas;

namespace CarWash.Game.Scenes.Prefabs;

/// <summary>What the intro builder hands to the level builder for wiring.</summary>
public sealed record IntroParts(GameObject overlay, RectTransform speechBubble, Animator textReveal, UiCarParts car, Button washItBtn, Button acceptBtn);

/// <summary>
/// The intro overlay on the street in front of the garage: the customer waves and speaks, their car
/// drives in from the left, and the wash-it and accept buttons wait at the bottom. Positions are canvas
/// units from the screen centre, y up.
/// </summary>
public static class LevelIntro
{
    public const int SortingOrder = 5;
    /// <summary>The road's tyre line in the street art (y 1400 of 1920).</summary>
    const float RoadLineY = Camera.ReferenceHeight / 2f - 1400f;
    static readonly Vector2 SignCentre = new(0f, Camera.ReferenceHeight / 2f - 444f);
    const float CustomerScale = 0.78f;
    /// <summary>Left of the street's planter, so the planter reads as standing behind the customer, not held.</summary>
    static readonly Vector2 CustomerAt = new(-80f, 0f);
    static readonly Vector2 CustomerSize = new(420f, 620f);
    /// <summary>The speech bubble is mirrored so its tail points right, at the customer; it grows from the tail's tip.</summary>
    /// <summary>Between the road (the car's tyres) and the buttons.</summary>
    static readonly Vector2 BubbleTailTip = new(180f, -650f);
    static readonly Vector2 BubbleSize = new(620f, 210f);
    static readonly Vector2 BubblePivot = new((620f - 58f) / 620f, 6f / 210f);
    static readonly Vector2 BubbleTextOffset = new(0f, 20f);
    static readonly Vector2 BubbleTextSize = new(540f, 140f);
    const float BubbleTextSizePt = 44f;
    /// <summary>Clear of the banner along the bottom edge, of the hydrant on the left and of the customer on the right.</summary>
    static readonly Vector2 ButtonPlace = new(-160f, BannerBackdropBuilder.ButtonFloorY + ButtonScale * ButtonHalfHeight);
    const float ButtonScale = 0.8f, ButtonHalfHeight = 75f;
    /// <summary>The dots that say the customer is about to speak, until the line appears.</summary>
    const string TypingDots = "• • •";
    /// <summary>The face of the pill buttons sits this far above the image's centre (the lip is below).</summary>
    static readonly Vector2 ButtonLabelOffset = new(0f, 8f);
    const float ArrivalMargin = 40f;
    static readonly Color Ink = Color.Hex("#23263a");

    public static IntroParts Build(Runtime runtime, LevelSetup setup, float arrivalSeconds)
    {
        var res = runtime.resources;
        var canvas = Canvas.Create("introCanvas", SortingOrder);
        var overlay = GameObject.CreateUI("lvlMainMenuOBJ_withChar", canvas.transform);
        overlay.rectTransform.Stretch();
        Ui.Image(overlay.transform, "street_bg", res.LoadSprite("art/env/street.svg"), new Vector2(0.5f, 0.5f), Vector2.Zero, native: true).raycastTarget = false;
        Ui.Label(overlay.transform, "garage_sign", "CAR WASH", 84, SignCentre, new Vector2(560f, 110f), Ink);

        var car = ArrivingCar(runtime, overlay.transform, setup, arrivalSeconds);

        var customer = Ui.Image(overlay.transform, "sideCharacter", res.LoadSprite(setup.customer), new Vector2(1f, 0f), CustomerAt,
            size: CustomerSize * CustomerScale);
        customer.raycastTarget = false;

        var (bubble, reveal) = SpeechBubble(runtime, overlay.transform, setup.line);
        var washIt = PillButton(runtime, overlay.transform, "washItBtn", "art/ui/button_green.svg", setup.startLabel);
        var accept = PillButton(runtime, overlay.transform, "acceptBtn", "art/ui/button_orange.svg", "ACCEPT");
        return new IntroParts(overlay, bubble, reveal, car, washIt, accept);
    }

    /// <summary>The customer's car, waiting off the left edge of the road with its engine ready to start.</summary>
    static UiCarParts ArrivingCar(Runtime runtime, Transform overlay, LevelSetup setup, float arrivalSeconds)
    {
        var art = setup.introVehicle ?? setup.vehicle;
        var lane = GameObject.CreateUI("introCarLane", overlay).rectTransform;
        lane.sizeDelta = new Vector2(Camera.ReferenceWidth, Camera.ReferenceHeight);
        lane.anchoredPosition = new Vector2(setup.introLaneOffsetX, 0f);
        var startX = -(Camera.ReferenceWidth / 2f + setup.introWidth / 2f + ArrivalMargin) - setup.introLaneOffsetX;
        var tyreSpeed = Tools.carTyresRotate.RollingSpeed(-startX / arrivalSeconds, art.wheelRadius * setup.introScale, Director.GameController.DefaultFrameRate);
        var car = UiCar.Build(runtime, lane, art, "carBody_mainMneu", "carBodySuspension_mainMneu", "Default", 0, tyreSpeed);
        car.rect.localScale = new Vector3(setup.introScale, setup.introScale, 1f);
        car.rect.anchoredPosition = new Vector2(startX, RoadLineY);
        // The scene starts the engine; the director sets its loudness from the sound switch at once.
        car.rect.gameObject.AddComponent(new SoundSource { clip = GameSounds.Get(SoundNames.EngineDrive), playOnAwake = true, volume = 0f });
        setup.dressIntroCar?.Invoke(runtime, car);
        return car;
    }

    static (RectTransform bubble, Animator reveal) SpeechBubble(Runtime runtime, Transform overlay, string line)
    {
        var bubble = GameObject.CreateUI("sideCharacter_speechDialog", overlay).rectTransform;
        bubble.pivot = BubblePivot;
        bubble.sizeDelta = BubbleSize;
        bubble.anchoredPosition = BubbleTailTip;
        bubble.localScale = Vector3.Zero;
        bubble.gameObject.AddComponent(new SoundSource { clip = GameSounds.Get(SoundNames.Pop) });

        var image = GameObject.CreateUI("bubble", bubble).AddComponent(new Image { sprite = runtime.resources.LoadSprite("art/ui/speech_bubble.svg"), raycastTarget = false });
        image.rectTransform.Stretch();
        image.rectTransform.localScale = new Vector3(-1f, 1f, 1f);

        // Until the line is revealed the bubble shows dots, so it is never empty while the car drives in.
        var dots = Ui.Label(bubble, "typingDots", TypingDots, 64, BubbleTextOffset, BubbleTextSize, Ink.WithAlpha(0.6f));
        dots.transform.TweenScale(1.12f, 0.4f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
        var text = Ui.Label(bubble, "hiddenTextMaskAnim", line, BubbleTextSizePt, BubbleTextOffset, BubbleTextSize, Ink);
        text.alpha = 0f;
        var voice = text.gameObject.AddComponent(new SoundSource { clip = GameSounds.Get(SoundNames.Sparkle) });
        var reveal = text.gameObject.AddComponent(new Animator { enabled = false });
        reveal.AddState("revealText", new AnimationClip("revealText", 0.45f)
            .Alpha("", (0f, 0f), (0.35f, 1f))
            .UniformScale("", (0f, 0.85f, Ease.OutBack), (0.45f, 1f))
            .Event(0f, () => { voice.Play(); dots.gameObject.SetActive(false); }));
        return (bubble, reveal);
    }

    /// <summary>A pill button at the bottom of the street with its label; hidden until the director shows it.</summary>
    static Button PillButton(Runtime runtime, Transform overlay, string name, string art, string label)
    {
        var image = Ui.Image(overlay, name, runtime.resources.LoadSprite(art), new Vector2(0.5f, 0.5f), ButtonPlace, native: true);
        image.transform.localScale = new Vector3(ButtonScale, ButtonScale, 1f);
        Ui.Label(image.transform, "label", label, 64, ButtonLabelOffset, new Vector2(360f, 110f), Color.white);
        image.gameObject.AddComponent(new TweenAnimation
        {
            id = "buttonPulse", animationType = TweenAnimationType.Scale, endValue = new Vector3(1.06f * ButtonScale, 1.06f * ButtonScale, 1f),
            duration = 0.6f, ease = Ease.InOutSine, loops = -1, loopType = LoopType.Yoyo,
        });
        var button = image.gameObject.AddComponent(new Button());
        image.gameObject.SetActive(false);
        return button;
    }
}
