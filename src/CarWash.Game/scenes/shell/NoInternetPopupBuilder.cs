using CarWash.Engine;
using CarWash.Game.Services;

namespace CarWash.Game.Scenes.ShellCanvas;

/// <summary>
/// The no-internet popup: a small card in the top bar's left corner (where the level label sits, which
/// play hides anyway), clear of the car, the sign and the task strip, with a retry button. The game needs
/// no internet to be played, so the card neither pauses nor silences it; it only says why there are no
/// videos, and the internet watcher takes it down once the internet is back.
/// </summary>
public static class NoInternetPopupBuilder
{
    public const string ObjectName = "NoInternetPanel";
    /// <summary>Above the persistent canvas, below the ad screens and toasts.</summary>
    public const int SortingOrder = 150;
    const float SlideSeconds = 0.4f;
    static readonly Vector2 CardSize = new(450, 140), CardRest = new(12, -10), CardHidden = new(12, 160);
    static readonly Vector2 RetrySize = new(150, 76);
    static readonly Color Card = Color.Hex("#fff4f0"), Alarm = Color.Hex("#c0392b"), RetryFace = Color.Hex("#ff8a2a");

    public static NoInternetPanel Build()
    {
        var canvas = Canvas.Create(ObjectName, SortingOrder);
        var edge = Prefabs.Ui.Image(canvas.transform, "card", ProceduralArt.RoundedRect((int)CardSize.X + 8, (int)CardSize.Y + 8, 34f), new Vector2(0f, 1f), CardHidden,
            size: CardSize + new Vector2(8, 8));
        edge.color = ShellArt.Ink;
        var face = Prefabs.Ui.Image(edge.transform, "face", ProceduralArt.RoundedRect((int)CardSize.X, (int)CardSize.Y, 30f), new Vector2(0.5f, 0.5f), Vector2.Zero, size: CardSize);
        face.color = Card;
        face.raycastTarget = false;
        var title = Prefabs.Ui.Label(edge.transform, "title", "No Internet Connection", 27f, new Vector2(-80, 26), new Vector2(268, 50), Alarm);
        title.outlineWidth = 0f;
        Prefabs.Ui.Label(edge.transform, "text", "Videos need the internet.\nKeep washing!", 24f, new Vector2(-74, -28), new Vector2(280, 64), ShellArt.Ink).outlineWidth = 0f;

        var retryEdge = Prefabs.Ui.Image(edge.transform, "retryBtn", ProceduralArt.RoundedRect((int)RetrySize.X + 6, (int)RetrySize.Y + 6, 38f), new Vector2(1f, 0.5f), new Vector2(-14, 0),
            size: RetrySize + new Vector2(6, 6));
        retryEdge.color = ShellArt.Ink;
        var retryFace = Prefabs.Ui.Image(retryEdge.transform, "face", ProceduralArt.RoundedRect((int)RetrySize.X, (int)RetrySize.Y, 35f), new Vector2(0.5f, 0.5f), Vector2.Zero, size: RetrySize);
        retryFace.color = RetryFace;
        retryFace.raycastTarget = false;
        Prefabs.Ui.Label(retryEdge.transform, "label", "Retry", 36f, new Vector2(0, 2), RetrySize, Color.white);
        var retry = retryEdge.gameObject.AddComponent(new Button());

        var panel = canvas.gameObject.AddComponent(new NoInternetPanel { pauseGame = false, muteAudio = false });
        retry.onClick.AddListener(panel.RetryBtnFun);
        edge.rectTransform.TweenAnchorPos(CardRest, SlideSeconds).SetEase(Ease.OutBack).SetUpdate(true);
        return panel;
    }
}
