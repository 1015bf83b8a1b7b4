using CarWash.Engine;
using CarWash.Game.Scenes.Prefabs;
using CarWash.Game.Shell;

namespace CarWash.Game.Scenes.ShellCanvas;

/// <summary>The coin overlay: its own canvas above the persistent one, with the centre point and a pool of coins that fly to the wallet.</summary>
internal static class CoinOverlayBuilder
{
    public const string ObjectName = "OverLayCalling";
    const int PoolSize = 20;
    const float CoinSize = 96f;
    static readonly Vector2 CenterAt = new(0, 120);

    public static OverLayCalling Build(dontDestroyCanvas shell)
    {
        var wallet = WalletIcon(shell);
        var res = Runtime.Require().resources;
        var canvas = Canvas.Create(ObjectName, ShellCanvasBuilder.SortingOrder + 10);
        var center = GameObject.CreateUI("CenterPoint", canvas.transform).rectTransform;
        center.anchoredPosition = CenterAt;

        var emitterObj = GameObject.CreateUI("CoinsExample", canvas.transform);
        emitterObj.rectTransform.Stretch();
        var coin = res.LoadSprite(ShellArt.Coin);
        var pool = Enumerable.Range(0, PoolSize).Select(k =>
        {
            var image = Ui.Image(emitterObj.transform, $"coin_{k}", coin, new Vector2(0.5f, 0.5f), Vector2.Zero, size: new Vector2(CoinSize, CoinSize));
            image.raycastTarget = false;
            image.gameObject.SetActive(false);
            return image;
        }).ToArray();
        var emitter = emitterObj.AddComponent(new CoinFlightEmitter
        {
            pool = pool,
            target = wallet,
            burstSound = new GameObject("burstSound", emitterObj.transform).AddComponent(new SoundSource { clip = GameSounds.Get(SoundNames.Coins) }),
            arrivalSound = new GameObject("arrivalSound", emitterObj.transform).AddComponent(new SoundSource { clip = GameSounds.Get(SoundNames.CoinSingle) }),
        });

        shell.OverLayCalling = canvas;
        return canvas.gameObject.AddComponent(new OverLayCalling { CoinsExample = emitter, CenterPoint = center });
    }

    /// <summary>The coin beside the bucks counter of the top bar; the counter itself when there is no coin.</summary>
    static RectTransform? WalletIcon(dontDestroyCanvas shell) =>
        shell.bucksText?.transform.parent?.Find("coin") as RectTransform ?? shell.bucksText?.rectTransform;
}
