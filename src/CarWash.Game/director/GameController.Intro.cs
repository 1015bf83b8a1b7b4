using CarWash.Engine;
using CarWash.Game.Services;
using CarWash.Game.Shell;

namespace CarWash.Game.Director;

/// <summary>
/// The intro: the customer speaks, their car drives in and settles, the player taps to start and then
/// accepts the job, and the car's entry begins.
/// </summary>
public partial class GameController
{
    public const float SpeechBubbleSeconds = 0.5f;
    public const float ArrivingEngineVolume = 0.65f;
    public const float EngineFadeSeconds = 0.3f;
    public const float SettleSeconds = 0.25f;
    public static readonly Vector3 IntroSettleTilt = new(0f, 0f, -0.5f);
    /// <summary>Seconds after the tap's fade-in that the accept button appears.</summary>
    public const float AcceptButtonDelay = 0.8f;

    bool isBurntCarScene => CarBurnt_GC != null;

    /// <summary>The intro arrival, run when the scene starts.</summary>
    public void mainMenu_moveCarIntoScene()
    {
        if (sideCharacter_speechDialog != null)
        {
            PLAY_MY_SOUND(sideCharacter_speechDialog.gameObject.GetComponent<SoundSource>());
            sideCharacter_speechDialog.TweenScale(1f, SpeechBubbleSeconds).SetEase(Ease.OutBack).OnComplete(RevealSpeechText);
        }
        if (carBody_mainMneu == null) return;
        var engine = carBody_mainMneu.gameObject.GetComponent<SoundSource>();
        if (engine != null)
        {
            // Elsewhere the scene starts the engine itself; only its loudness follows the switch.
            if (!Switches.soundOn) engine.volume = 0f;
            else if (isBurntCarScene) engine.Play();
            else engine.volume = ArrivingEngineVolume;
        }
        carBody_mainMneu.TweenAnchorPosX(0f, mainMenu_car_speed).SetEase(Ease.Linear).OnComplete(() => ArrivingCarStopped(engine));
    }

    void RevealSpeechText()
    {
        if (hiddenTextMaskAnim == null) return;
        if (hiddenTextMaskAnim.gameObject.GetComponent<SoundSource>() is { } voice) voice.volume = Switches.soundOn ? 1f : 0f;
        hiddenTextMaskAnim.enabled = true;
    }

    void ArrivingCarStopped(SoundSource? engine)
    {
        if (isBurntCarScene) engine?.Stop();
        wheelMask_main?.SetActive(false);
        if (sprirteRenWheel_main != null) sprirteRenWheel_main.enabled = false;
        engine?.TweenVolume(0f, EngineFadeSeconds);
        if (carTyre1_mainMneu != null) carTyre1_mainMneu.enabled = false;
        if (carTyre2_mainMneu != null) carTyre2_mainMneu.enabled = false;
        showWashItBtn();
        carBodySuspension_mainMneu?.TweenLocalRotate(IntroSettleTilt, SettleSeconds).SetEase(suspensionEase).SetLoops(2, LoopType.Yoyo);
    }

    /// <summary>The wash-it button: the intro overlay with the customer, and the accept button shortly after.</summary>
    public void tapToStartBtn()
    {
        // One start per intro: a second tap during the fade would run it all again.
        if (washItBtn != null) washItBtn.interactable = false;
        Haptics.Pulse();
        PlayClickSound();
        FadeScreenIn(() =>
        {
            HideTopBar();
            washItBtn?.gameObject.SetActive(false);
            lvlMainMenuOBJ_withChar?.SetActive(true);
            FadeScreenOut();
            Invoke(nameof(showAcceptBtn), AcceptButtonDelay);
        });
    }

    /// <summary>Shows the wash-it button; the arriving car's stop calls it, and so may an animation event.</summary>
    public void showWashItBtn() => washItBtn?.gameObject.SetActive(true);

    public void showAcceptBtn() => acceptBtn?.gameObject.SetActive(true);

    /// <summary>The accept button: the job is taken, the intro goes and the car enters.</summary>
    public void ACCEPT_BTN_FUN()
    {
        if (acceptBtn != null) acceptBtn.interactable = false;
        AnalyticsManager.ReportStep("Play_Btn_Clicked");
        Haptics.Pulse();
        PlayClickSound();
        FadeScreenIn(() =>
        {
            HideTopBar();
            lvlMainMenuOBJ_withChar?.SetActive(false);
            FadeScreenOut();
            START_MY_LEVEL();
        });
    }
}
