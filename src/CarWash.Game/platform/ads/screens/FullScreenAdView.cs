using CarWash.Engine;

namespace CarWash.Game.Platform;

/// <summary>
/// A full-screen ad on the overlay. It runs on real time whatever the game's time scale: the close button
/// shows after <see cref="closableAfter"/> seconds, and a rewarded video counts down to its reward. The
/// screen slides and fades in, and fades out when the player closes it.
/// </summary>
internal sealed class FullScreenAdView : GameBehaviour
{
    public const string CloseButtonName = "AdCloseButton";
    const float SlideDistance = 140f, InSeconds = 0.35f, OutSeconds = 0.25f;

    public AdFormat format;
    public float closableAfter;
    /// <summary>Seconds of watching that earn the reward; 0 for ads without one.</summary>
    public float rewardAfter;
    public CanvasGroup group = null!;
    public RectTransform card = null!;
    public Button closeButton = null!;
    public ModalBlocker blocker = null!;
    public Text? countdown;
    public Image? rewardBar;
    public SoundSource? closeSound;

    double shownAt;
    bool earned, closing;
    Action? onRewardEarned, onClosed;

    public bool isRewardEarned => earned;

    public void Open(Action? rewardEarned, Action closed)
    {
        onRewardEarned = rewardEarned;
        onClosed = closed;
        shownAt = runtime.time.unscaledTimeAsDouble;
        closeButton.gameObject.SetActive(false);
        closeButton.onClick.AddListener(Close);
        group.alpha = 0f;
        group.TweenFade(1f, InSeconds).SetUpdate(true);
        var rest = card.anchoredPosition;
        card.anchoredPosition = rest - new Vector2(0, SlideDistance);
        card.TweenAnchorPos(rest, InSeconds).SetEase(Ease.OutCubic).SetUpdate(true);
        ShowCountdown(rewardAfter);
    }

    protected override void Update()
    {
        if (closing) return;
        var watched = (float)(runtime.time.unscaledTimeAsDouble - shownAt);
        if (!closeButton.gameObject.activeSelf && watched >= closableAfter) RevealCloseButton();
        if (rewardAfter <= 0f || earned) return;
        if (watched >= rewardAfter)
        {
            earned = true;
            if (countdown != null) countdown.text = "Reward earned!";
            if (rewardBar != null) rewardBar.fillAmount = 1f;
            onRewardEarned?.Invoke();
        }
        else ShowCountdown(rewardAfter - watched);
    }

    void ShowCountdown(float remaining)
    {
        if (rewardAfter <= 0f) return;
        if (countdown != null) countdown.text = $"Reward in {(int)MathF.Ceiling(remaining)}";
        if (rewardBar != null) rewardBar.fillAmount = 1f - remaining / rewardAfter;
    }

    void RevealCloseButton()
    {
        closeButton.gameObject.SetActive(true);
        var face = closeButton.GetComponent<Image>();
        if (face == null) return;
        face.alpha = 0f;
        face.TweenFade(1f, 0.2f).SetUpdate(true);
    }

    /// <summary>The player closed the ad: the finger goes back to the game at once, the screen fades away.</summary>
    void Close()
    {
        if (closing) return;
        closing = true;
        blocker.enabled = false;
        group.blocksRaycasts = false;
        onClosed?.Invoke();
        if (closeSound != null && closeSound.clip != null) closeSound.Play();
        group.TweenFade(0f, OutSeconds).SetUpdate(true).OnComplete(() => GameObject.Destroy(gameObject));
    }
}
