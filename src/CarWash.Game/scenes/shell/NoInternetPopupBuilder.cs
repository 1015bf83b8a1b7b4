using CarWash.Engine;
using CarWash.Game.Services;

namespace CarWash.Game.Scenes.ShellCanvas;

/// <summary>
/// The no-internet popup: a card below the top bar and the task strip, with a retry button. The game needs no internet to
/// be played, so the card neither pauses nor silences it; it only says why there are no videos.
/// </summary>
public static class NoInternetPopupBuilder
{
    public const string ObjectName = "NoInternetPanel";
    /// <summary>Above the persistent canvas, below the ad screens and toasts.</summary>
    public const int SortingOrder = 150;
    const float SlideSeconds = 0.4f;
    static readonly Vector2 CardSize = new(860, 230), CardRest = new(0, -440), CardHidden = new(0, 40);

    public static NoInternetPanel Build()
    {
        var res = Runtime.Require().resources;
        var canvas = Canvas.Create(ObjectName, SortingOrder);
        var card = Prefabs.Ui.Image(canvas.transform, "card", res.LoadSprite(ShellArt.Panel), new Vector2(0.5f, 1f), CardHidden, size: CardSize);
        card.color = Color.Hex("#fff4f0");
        Prefabs.Ui.Label(card.transform, "title", "No Internet Connection", 54f, new Vector2(-90, 40), new Vector2(620, 80), Color.Hex("#c0392b")).outlineWidth = 0f;
        Prefabs.Ui.Label(card.transform, "text", "Videos and rewards need the internet.\nYou can keep washing!", 34f, new Vector2(-90, -40), new Vector2(620, 100), ShellArt.Ink);
        var retry = ShellArt.IconButton(card.transform, "retryBtn", ShellArt.IconRetry, new Vector2(1f, 0.5f), new Vector2(-40, 0), 0.9f);
        Prefabs.Ui.Label(retry.transform, "label", "Retry", 30f, new Vector2(0, -95), new Vector2(200, 50), ShellArt.Ink);

        var panel = canvas.gameObject.AddComponent(new NoInternetPanel { pauseGame = false, muteAudio = false });
        retry.onClick.AddListener(panel.RetryBtnFun);
        card.rectTransform.TweenAnchorPos(CardRest, SlideSeconds).SetEase(Ease.OutBack).SetUpdate(true);
        return panel;
    }
}
