using System.Globalization;
using CarWash.Engine;
using CarWash.Game.Services;

namespace CarWash.Game.Shell;

/// <summary>
/// The age gate: when the remote test asks for it and it was never answered, the first level waits for
/// the age panel. Sliding shows the age and one more picture per 20 years, with pulses and the scroller
/// sound while the finger moves; confirm unlocks a moment after the slider rests, never at age 0.
/// The chosen age is not kept or sent anywhere.
/// </summary>
public sealed partial class dontDestroyCanvas
{
    public const float AgePulseSeconds = 0.125f;
    public const float AgeConfirmDelay = 0.25f;
    public const float AgePictureSeconds = 0.1f;
    public const float AgePanelCloseDelay = 0.5f;
    /// <summary>Each picture stands for this many more years.</summary>
    public const int YearsPerPicture = 20;

    public Animator? age_panel_anim;
    public Text? ageText;
    public Slider? ageSlider;
    public Button? ageConfirmBtn;
    /// <summary>The four age pictures, youngest first.</summary>
    public Transform[] agesImages = [];
    public GameObject? sliderIndicator;
    /// <summary>True while the slider moves and its pulses repeat.</summary>
    public bool isAgeDone;
    public SoundSource? scrollerSound;

    /// <summary>The remote test is on and the panel was never closed.</summary>
    bool ageGateApplies => RemoteConfigInitialize.Instance is { privacy_bool_test: true } && PlayerPrefs.GetInt(PrefKeys.AgePanelShowed) != 1;

    /// <summary>Whether the age panel waits for an answer now.</summary>
    public bool isAgePanelShowing => IsShowing(age_panel_anim);

    void showAgePanel()
    {
        if (age_panel_anim == null)
        {
            // Without a panel to answer, the level must not wait for good.
            runtime.log.Write(LogLevel.Warning, "the age gate applies but there is no age panel; loading the level");
            load_the_level();
            return;
        }
        if (ageConfirmBtn != null) ageConfirmBtn.interactable = false;
        OpenPanel(age_panel_anim);
    }

    /// <summary>The slider's value-changed handler.</summary>
    public void onSliderValueChange()
    {
        if (!isAgeDone)
        {
            isAgeDone = true;
            InvokeRepeating(nameof(hapticOnAgeChange), 0f, AgePulseSeconds);
        }
        if (Switches.soundOn && scrollerSound != null && !scrollerSound.isPlaying) scrollerSound.Play();
        sliderIndicator?.SetActive(false);
        CancelInvoke(nameof(enableAgeConfirmBtn));
        if (ageConfirmBtn != null) ageConfirmBtn.interactable = false;
        var shown = ((int)(ageSlider?.value ?? 0f)).ToString(CultureInfo.InvariantCulture);
        if (ageText != null) ageText.text = shown;
        ShowAgePictures(int.Parse(shown, CultureInfo.InvariantCulture));
        Invoke(nameof(enableAgeConfirmBtn), AgeConfirmDelay);
    }

    /// <summary>The pictures in the order the rules give: what goes first, then what comes, so a jump lands right.</summary>
    void ShowAgePictures(int age)
    {
        var band = Math.Min(age / YearsPerPicture, 3);
        if (age >= 40 && age < 60) AgePicture(3, 0f);
        if (age >= 20 && age < 40) AgePicture(2, 0f);
        if (age < 20)
        {
            for (var k = 0; k < 4; k++) AgePicture(k, 0f);
            AgePicture(0, 1f);
        }
        if (band >= 1) AgePicture(band, 1f);
    }

    void AgePicture(int index, float scale)
    {
        if (index >= agesImages.Length) return;
        var picture = agesImages[index];
        Tweens.Kill(picture);
        picture.TweenScale(scale, AgePictureSeconds).SetEase(Ease.Linear).SetUpdate(true);
    }

    public void hapticOnAgeChange() => Haptics.Pulse();

    /// <summary>The slider has rested: the pulses stop and confirm unlocks, unless the age reads 0.</summary>
    public void enableAgeConfirmBtn()
    {
        isAgeDone = false;
        CancelInvoke(nameof(hapticOnAgeChange));
        scrollerSound?.Stop();
        if (ageConfirmBtn != null) ageConfirmBtn.interactable = ageText?.text != "0";
    }

    public void confirmAgeBtnFun() => LeaveAgePanel(["Privacy_Policy_Accepted"]);

    /// <summary>The cross button leaves without an age.</summary>
    public void agePanelCloseBtn() => LeaveAgePanel(["USER_AGE", "cross_btn_clicked"]);

    void LeaveAgePanel(string[] answer)
    {
        if (age_panel_anim == null || !OncePerShowing.TryClose(age_panel_anim.gameObject)) return;
        playClickSound();
        AnalyticsManager.ReportCustomEvent(AnalyticsType.GameDataProduction, answer);
        age_panel_anim.Play(PanelCloseState);
        Invoke(nameof(closeAgePanel), AgePanelCloseDelay);
    }

    public void closeAgePanel()
    {
        PlayerPrefs.SetInt(PrefKeys.AgePanelShowed, 1);
        CancelInvoke(nameof(hapticOnAgeChange));
        isAgeDone = false;
        isAnyPanelOpen = false;
        age_panel_anim?.gameObject.SetActive(false);
        load_the_level();
    }
}
