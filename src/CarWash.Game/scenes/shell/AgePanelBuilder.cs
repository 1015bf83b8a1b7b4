/*
 * Assembles the age panel under the given canvas and hands its live parts to the shell, which then
 * drives them. The frame comes first because the pictures, age text, slider and buttons all hang
 * from its panel, and the close button and entry animation are attached to it at the end. Control
 * then runs through listeners: slider moves, confirm, privacy and close all call methods on the
 * shell. This class keeps only layout constants, so everything that changes later lives in the
 * objects stored on the shell.
 */
using CarWash.Engine;
using CarWash.Game.Scenes.Prefabs;
using CarWash.Game.Shell;

namespace CarWash.Game.Scenes.ShellCanvas;

/// <summary>
/// The age panel: four pictures that grow in as the age rises, the age in big figures, the slider with
/// a pointing hand as its hint, confirm (locked until the slider rests above 0) and the cross.
/// </summary>
internal static class AgePanelBuilder
{
    // Scene data, canvas units from the panel's centre (the panel art is 900 × 1000).
    static readonly Vector2 PanelAt = new(0, 60);
    const float PicturesY = 190f;
    /// <summary>
    /// One x per picture, indexed by the position in ShellArt.AgePictures; a fifth picture without
    /// a fifth entry here would throw while the panel is being built.
    /// </summary>
    static readonly float[] PictureX = [-300f, -100f, 100f, 300f];
    static readonly Vector2 AgeTextAt = new(0, 20);
    static readonly Vector2 SliderAt = new(0, -90), SliderSize = new(700, 70);
    public const float MinAge = 0f, MaxAge = 100f;
    static readonly Vector2 ConfirmAt = new(0, -320);
    static readonly Vector2 PrivacyAt = new(0, -430);
    const float HandBobSeconds = 0.6f;

    public static void Build(Transform canvas, dontDestroyCanvas shell)
    {
        var res = Runtime.Require().resources;
        var frame = ShellPanelFrame.Create(canvas, "agePanel", "How Old Are You?", tall: true, PanelAt);
        var panel = frame.panel.transform;

        // ToArray runs the selection once, here, so each picture is created a single time and the
        // shell keeps those same transforms.
        shell.agesImages = ShellArt.AgePictures.Select((art, k) =>
        {
            var picture = Ui.Image(panel, "ageImage_" + k, res.LoadSprite(art), new Vector2(0.5f, 0.5f), new Vector2(PictureX[k], PicturesY), native: true);
            picture.raycastTarget = false;
            // Age 0 shows the first picture only.
            picture.transform.localScale = k == 0 ? Vector3.One : new Vector3(0f, 0f, 1f);
            return picture.transform;
        }).ToArray();

        var age = Ui.Label(panel, "ageText", "0", 120, AgeTextAt, new Vector2(300, 150), ShellArt.Gold);
        age.outlineColor = ShellArt.Ink;
        age.outlineWidth = 6f;
        shell.ageText = age;

        var track = Ui.Image(panel, "ageSlider", res.LoadSprite(ShellArt.SliderTrack), new Vector2(0.5f, 0.5f), SliderAt, size: SliderSize);
        var fill = Ui.Image(track.transform, "fill", res.LoadSprite(ShellArt.SliderFill), new Vector2(0.5f, 0.5f), Vector2.Zero, size: SliderSize);
        // The fill is as large as the track and is revealed from one side instead of being
        // resized, so age 25 of 100 shows a quarter of the 700 units.
        fill.type = ImageType.Filled;
        fill.fillMethod = FillMethod.Horizontal;
        fill.raycastTarget = false;
        var knob = Ui.Image(track.transform, "handle", res.LoadSprite(ShellArt.SwitchKnob), new Vector2(0.5f, 0.5f), Vector2.Zero, native: true);
        knob.raycastTarget = false;
        var slider = track.gameObject.AddComponent(new Slider { minValue = MinAge, maxValue = MaxAge, wholeNumbers = true, fillImage = fill, handleRect = knob.rectTransform });
        // The start value is set silently and before the listener is added, so building the panel
        // does not call the shell while ageSlider is still unassigned.
        slider.SetValueWithoutNotify(MinAge);
        // The new value is dropped here; the shell can read it from ageSlider.
        slider.onValueChanged.AddListener(_ => shell.onSliderValueChange());
        shell.ageSlider = slider;

        var hand = Ui.Image(track.transform, "sliderIndicator", res.LoadSprite("art/ui/hand_pointer.svg"), new Vector2(0.5f, 0.5f), new Vector2(-SliderSize.X / 2f + 40, -95), native: true);
        hand.raycastTarget = false;
        hand.transform.localScale = new Vector3(0.5f, 0.5f, 1f);
        // With a 700-wide track the hand swings between x = -350 + 40 = -310 and -350 + 240 =
        // -110, back and forth without end.
        hand.rectTransform.TweenAnchorPosX(-SliderSize.X / 2f + 240, HandBobSeconds).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo).SetUpdate(true);
        shell.sliderIndicator = hand.gameObject;

        var confirm = ShellPanelFrame.Pill(panel, "ageConfirmBtn", CompletionArt.ButtonGreen, "Confirm", ConfirmAt, shell.confirmAgeBtnFun);
        // Matches the slider's start at 0; the shell receives the button below so that it can
        // unlock it.
        confirm.interactable = false;
        shell.ageConfirmBtn = confirm;

        var privacy = ShellPanelFrame.Body(panel, "privacyPolicyBtn", "Privacy Policy", 40, PrivacyAt, new Vector2(400, 70));
        privacy.color = Color.Hex("#1f6fd1");
        var privacyHit = GameObject.CreateUI("privacyPolicyHit", panel);
        privacyHit.rectTransform.anchoredPosition = PrivacyAt;
        privacyHit.rectTransform.sizeDelta = new Vector2(400, 80);
        // The invisible image gives the button an area to be touched, 10 units taller than the
        // text it covers.
        privacyHit.AddComponent(new Image { color = Color.clear });
        privacyHit.AddComponent(new Button()).onClick.AddListener(shell.privacyPolicyBtn);

        ShellPanelFrame.CloseButton(frame, "agePanelCloseBtn", shell.agePanelCloseBtn);
        shell.scrollerSound = new GameObject("scrollerSound", frame.root.transform).AddComponent(new SoundSource { clip = GameSounds.Get(SoundNames.Scroller), loop = true });
        shell.age_panel_anim = ShellPanelFrame.Animate(frame);
    }
}
