using CarWash.Engine;
using CarWash.Game.Scenes.Prefabs;
using CarWash.Game.Shell;

namespace CarWash.Game.Scenes.ShellCanvas;

/// <summary>
/// The unlock screen: over a dark backdrop with a golden glow, the car that the finished level unlocks,
/// its title, and either the pulsing "Tap to continue" or the claim button with a late "No, thanks".
/// </summary>
internal static class UnlockScreenBuilder
{
    // Scene data, canvas units from the screen's centre.
    /// <summary>Opaque: the unlock screen replaces the completion panel rather than dimming it.</summary>
    const float BackdropAlpha = 1f;
    const float TitleY = 520f;
    static readonly Vector2 PictureAt = new(0, 120);
    const float PictureWidth = 860f;
    const float GlowSize = 1400f;
    // Everything to press sits between the car and the banner; the tap line stays above where the
    // completion panel's timeline appears as this screen fades out.
    static readonly Vector2 TapAt = new(0, -300);
    static readonly Vector2 TapArea = new(1080, 560);
    static readonly Vector2 ClaimAt = new(0, -380);
    static readonly Vector2 NoThanksAt = new(0, -590);
    static readonly Vector2 NoThanksSize = new(420, 110);

    public static unlockingScreenScript Build(Transform canvas, dontDestroyCanvas shell)
    {
        var root = GameObject.CreateUI("unlockingScreen", canvas);
        root.SetActive(false);
        root.rectTransform.Stretch();
        root.AddComponent(new Image { color = ShellArt.Backdrop.WithAlpha(BackdropAlpha) });
        var screen = new unlockingScreenScript { dontDestroyCanvas_OBJ = shell };

        var glow = Ui.Image(root.transform, "glow", ProceduralArt.Glow(256), new Vector2(0.5f, 0.5f), PictureAt, size: new Vector2(GlowSize, GlowSize));
        glow.color = ShellArt.Gold.WithAlpha(0.5f);
        glow.raycastTarget = false;
        var title = Ui.Label(root.transform, "title", "New car unlocked!", 90, new Vector2(0, TitleY), new Vector2(960, 150), Color.white);
        title.color = ShellArt.Gold;
        title.outlineColor = ShellArt.Ink;
        title.outlineWidth = 5f;

        screen.unlockingScreens = Enumerable.Range(0, LevelRoster.count).Select(k =>
        {
            var picture = CompletionArt.CarPicture(root.transform, $"unlockingScreen_{k}", CompletionArt.UnlockedBy(k), PictureAt, PictureWidth);
            picture.gameObject.SetActive(false);
            return picture.gameObject;
        }).ToArray();
        CompletionArt.SparkleBurst(root.transform, "unlockSparkles", 50, 2.6f).Play();

        // Tap to continue: the whole lower screen takes the tap, the text pulses.
        var tap = GameObject.CreateUI("tapToContineOBJ", root.transform);
        tap.rectTransform.anchoredPosition = TapAt;
        tap.rectTransform.sizeDelta = TapArea;
        tap.AddComponent(new Image { color = Color.clear });
        tap.AddComponent(new Button()).onClick.AddListener(screen.TapToContinueBtnFun);
        var tapText = Ui.Label(tap.transform, "label", "Tap to continue", 70, Vector2.Zero, new Vector2(800, 120), Color.white);
        tapText.transform.TweenScale(1.08f, 0.6f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo).SetUpdate(true);
        screen.tapToContineOBJ = tap;

        var claim = CompletionArt.PillButton(root.transform, "claimBtnOBJ", CompletionArt.ButtonOrange, "Claim", ClaimAt, screen.claimBtn_unlockingScreen);
        CompletionArt.PopIn(claim.gameObject);
        claim.gameObject.SetActive(false);
        screen.claimBtnOBJ = claim.gameObject;

        var noThanks = GameObject.CreateUI("noThanksBtn", root.transform);
        noThanks.rectTransform.anchoredPosition = NoThanksAt;
        noThanks.rectTransform.sizeDelta = NoThanksSize;
        noThanks.AddComponent(new Image { color = Color.clear });
        noThanks.AddComponent(new Button()).onClick.AddListener(screen.noThanks_unlockingScreen);
        Ui.Label(noThanks.transform, "label", "No, thanks", 56, Vector2.Zero, NoThanksSize, Color.white.WithAlpha(0.85f));
        noThanks.SetActive(false);
        screen.noThanksBtn = noThanks;

        screen.unlockingScreenSound = new GameObject("unlockingScreenSound", root.transform).AddComponent(new SoundSource { clip = GameSounds.Get(SoundNames.Unlock) });
        screen.unlockingScreen = root.AddComponent(new Animator())
            .AddState("open_unlockingScreenAnim", new AnimationClip("open_unlockingScreenAnim", 0.5f)
                .Alpha("", (0f, 0f), (0.3f, BackdropAlpha))
                .UniformScale("glow", (0f, 0.3f, Ease.OutBack), (0.5f, 1f)))
            .AddState(unlockingScreenScript.CloseState, new AnimationClip(unlockingScreenScript.CloseState, 0.9f)
                .Alpha("", (0f, BackdropAlpha), (0.9f, 0f))
                .UniformScale("glow", (0f, 1f, Ease.InBack), (0.6f, 0f)));

        root.AddComponent(screen);
        shell.unlockingScreenScript_OBJ = screen;
        return screen;
    }
}
