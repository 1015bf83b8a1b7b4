/*
 * Assembles four small overlays of the persistent canvas and leaves them hidden until the shell
 * plays their animators. Each begins as a ShellPanelFrame backdrop with panel art, is filled with
 * icon, text and buttons, and ends in Animate, which adds the open and close clips and deactivates
 * the root. Notice covers the two panels that differ only in words, icon and handlers, while Exit
 * and RateUs need extra parts. Results travel back through fields of the shell, and the shell's
 * own methods are bound as button handlers.
 */
using CarWash.Engine;
using CarWash.Game.Scenes.Prefabs;
using CarWash.Game.Shell;

namespace CarWash.Game.Scenes.ShellCanvas;

/// <summary>The small service panels of the canvas: low funds, no internet, the exit confirmation and rate us.</summary>
internal static class ServicePanelsBuilder
{
    // Scene data, canvas units from the panel's centre (the small panel art is 900 × 640).
    const float PanelHeight = 640f;
    static readonly Vector2 PanelAt = new(0, 0);
    /// <summary>
    /// The 200-unit icon spans x from -370 to -170 and the 520-unit text box from -150 to 370, so
    /// 20 units part them; widening either means moving the other.
    /// </summary>
    static readonly Vector2 IconAt = new(-270, 40), TextAt = new(110, 40), TextBox = new(520, 200);
    static readonly Vector2 ButtonAt = new(0, -190);
    static readonly Vector2 YesAt = new(-200, -190), NoAt = new(200, -190);
    const float PairScale = 0.85f;
    const int Stars = 5;
    /// <summary>
    /// Distance between star centres; with five stars they stand at -300, -150, 0, 150 and 300.
    /// </summary>
    const float StarsY = 10f, StarGap = 150f;

    public const string PrivacyPolicyLink = AdsManagerBuilder.PrivacyPolicyUrl;
    public const string TermsLink = "https://carwash.example.com/terms";

    /// <summary>
    /// The shell passed in is only written to and used as the target of handlers. Its methods run
    /// on a press or a clip event, so it need not be attached to the canvas yet.
    /// </summary>
    public static void Build(Transform canvas, dontDestroyCanvas shell)
    {
        shell.lowFundsPanel = Notice(canvas, "lowFundsPanel", "Low Funds", ShellArt.CoinPile, "Not enough bucks for that yet!",
            "Get Bucks", shell.buyBucksBtnFun_lowFunds, shell.closeLowFundsPanelBtnFun);
        shell.noInternetPanel = Notice(canvas, "noInternetPanel", "No Internet", ShellArt.IconWifiOff, "Check your connection and try again.",
            "Try Again", shell.tryAgain_noInternet, shell.closeInternetPanelBtnFun);
        Exit(canvas, shell);
        RateUs(canvas, shell);
        shell.privacyPolicyLink = PrivacyPolicyLink;
        shell.termsNConditionLink = TermsLink;
    }

    /// <summary>
    /// Gives back the animator rather than the panel object, because that is what the shell keeps
    /// to open and close it. The action and the cross get separate handlers, so neither closes the
    /// panel unless its handler does.
    /// </summary>
    static Animator Notice(Transform canvas, string name, string title, string icon, string text, string action, Action onAction, Action onClose)
    {
        var frame = ShellPanelFrame.Create(canvas, name, title, tall: false, PanelAt);
        var panel = frame.panel.transform;
        Icon(panel, icon);
        ShellPanelFrame.Body(panel, "text", text, 50, TextAt, TextBox);
        ShellPanelFrame.Pill(panel, "actionBtn", CompletionArt.ButtonGreen, action, ButtonAt, onAction);
        ShellPanelFrame.CloseButton(frame, "closeBtn", onClose);
        return ShellPanelFrame.Animate(frame);
    }

    /// <summary>Hung below the MREC that shows at the top while it is open.</summary>
    static void Exit(Transform canvas, dontDestroyCanvas shell)
    {
        // The centre depends on the panel's height: for 640 it is 960 - 24 - 320 = 616, less the
        // MREC's height. A panel of another height needs PanelHeight changed too, or it overlaps
        // the ad.
        var frame = ShellPanelFrame.Create(canvas, "exitPanel", "Leave the Garage?", tall: false, ShellLayout.UnderTopMrec(PanelHeight));
        var panel = frame.panel.transform;
        Icon(panel, ShellArt.IconExit);
        ShellPanelFrame.Body(panel, "text", "Your cars and bucks are saved.", 50, TextAt, TextBox);
        // Yes and No share one parent so that a single CanvasGroup governs both, apart from the
        // icon and text. The parent is stretched over the panel, which keeps YesAt and NoAt
        // measured from the panel's centre.
        var buttons = GameObject.CreateUI("exit_yes_no_btns", panel);
        buttons.rectTransform.Stretch();
        shell.exit_yes_no_btn_canvasGroup = buttons.AddComponent(new CanvasGroup());
        ShellPanelFrame.Pill(buttons.transform, "exitYesBtn", CompletionArt.ButtonOrange, "Yes", YesAt, shell.QuitTheApp).transform.localScale = new Vector3(PairScale, PairScale, 1f);
        ShellPanelFrame.Pill(buttons.transform, "exitNoBtn", CompletionArt.ButtonGreen, "No", NoAt, shell.closeExitPanel).transform.localScale = new Vector3(PairScale, PairScale, 1f);
        // The callback is an event at 0.45 s of the open clip, the moment the panel settles at
        // full scale.
        shell.exitPanel = ShellPanelFrame.Animate(frame, shell.exit_yes_no_btn_canvasGroupFun);
    }

    static void RateUs(Transform canvas, dontDestroyCanvas shell)
    {
        var res = Runtime.Require().resources;
        var frame = ShellPanelFrame.Create(canvas, "rateUsPanel", "Rate Us", tall: false, PanelAt);
        var panel = frame.panel.transform;
        ShellPanelFrame.Body(panel, "text", "Enjoying the garage? Tap the stars!", 46, new Vector2(0, 115), new Vector2(780, 80));
        var lit = new GameObject[Stars];
        var buttons = new Button[Stars];
        for (var k = 0; k < Stars; k++)
        {
            // A for loop has one k for all its passes, so a handler capturing k would report 5 for
            // every star. The copy gives each handler its own index, 0 to 4.
            var index = k;
            var slot = Ui.Image(panel, "rateUsStarBtn_" + k, res.LoadSprite(ShellArt.StarOff), new Vector2(0.5f, 0.5f), new Vector2((k - (Stars - 1) / 2f) * StarGap, StarsY), native: true);
            buttons[k] = slot.gameObject.AddComponent(new Button());
            buttons[k].onClick.AddListener(() => shell.showRateUsStarsFun(index));
            // The lit star is a child centred on the unlit one, so lighting a star only means
            // activating it. It takes no touches, which leaves the press to the slot's button even
            // when lit.
            var star = Ui.Image(slot.transform, "rateUsStar", res.LoadSprite(ShellArt.StarOn), new Vector2(0.5f, 0.5f), Vector2.Zero, native: true);
            star.raycastTarget = false;
            CompletionArt.PopIn(star.gameObject, from: 0.3f);
            star.gameObject.SetActive(false);
            lit[k] = star.gameObject;
        }
        // Both arrays follow the star order from left to right, so the index a button reports also
        // finds its lit star here.
        shell.rateUsStars = lit;
        shell.rateUsStarsBtns = buttons;
        ShellPanelFrame.Pill(panel, "rateBtn", CompletionArt.ButtonGreen, "Rate", ButtonAt, shell.rateMyApp);
        ShellPanelFrame.CloseButton(frame, "closeRateusBtn", shell.closeRateusPanel);
        shell.rateUsPanel = ShellPanelFrame.Animate(frame);
    }

    static void Icon(Transform panel, string icon)
    {
        // The sprite is fitted inside a 200 × 200 box with its proportions kept, so icons of
        // different shapes can share the same place.
        var image = Ui.Image(panel, "icon", Runtime.Require().resources.LoadSprite(icon), new Vector2(0.5f, 0.5f), IconAt, size: new Vector2(200, 200));
        image.raycastTarget = false;
        image.preserveAspect = true;
    }
}
