using CarWash.Engine;
using CarWash.Game.Scenes.Prefabs;
using CarWash.Game.Shell;

namespace CarWash.Game.Scenes.ShellCanvas;

/// <summary>
/// The bucks panel: three pack cards (the first is the starting pack, selected whenever the panel
/// opens), the buy button, and a bonus button that grants its own amount.
/// </summary>
internal static class BucksPanelBuilder
{
    // Scene data, canvas units from the panel's centre (the panel art is 900 × 1000).
    static readonly Vector2 PanelAt = new(0, 40);
    /// <summary>The packs' amounts; the first is the starting pack.</summary>
    public static readonly int[] PackAmounts = [500, 1500, 5000];
    static readonly float[] PackX = [-270f, 0f, 270f];
    const float PacksY = 140f;
    static readonly Vector2 BuyAt = new(0, -170), BonusAt = new(0, -340);
    public const int BonusBucks = 250;

    public static void Build(Transform canvas, dontDestroyCanvas shell)
    {
        var res = Runtime.Require().resources;
        var frame = ShellPanelFrame.Create(canvas, "buyBucksPanel", "Get Bucks", tall: true, PanelAt);
        var panel = frame.panel.transform;
        shell.selectPack = res.LoadSprite(ShellArt.PackCardSelected);
        shell.unselectPack = res.LoadSprite(ShellArt.PackCard);

        var packs = new Image[PackAmounts.Length];
        for (var i = 0; i < PackAmounts.Length; i++)
        {
            var amount = PackAmounts[i];
            var card = Ui.Image(panel, "bucksPack_" + amount, shell.unselectPack, new Vector2(0.5f, 0.5f), new Vector2(PackX[i], PacksY), native: true);
            var pile = Ui.Image(card.transform, "coins", res.LoadSprite(ShellArt.CoinPile), new Vector2(0.5f, 0.5f), new Vector2(0, 30), size: new Vector2(160 + 20 * i, 120 + 15 * i));
            pile.raycastTarget = false;
            var label = Ui.Label(card.transform, "amount", amount.ToString(System.Globalization.CultureInfo.InvariantCulture), 56, new Vector2(0, -90), new Vector2(200, 70), ShellArt.Gold);
            label.outlineColor = ShellArt.Ink;
            label.outlineWidth = 4f;
            var button = card.gameObject.AddComponent(new Button());
            button.onClick.AddListener(() => shell.selectBtnAnim(card.transform));
            button.onClick.AddListener(() => shell.bucksPackBtn(amount));
            packs[i] = card;
            if (i == 0) shell.startingPackBtn = button;
        }
        shell.buksPack = packs;

        ShellPanelFrame.Pill(panel, "buyBucksBtn", CompletionArt.ButtonGreen, "Buy", BuyAt, shell.buyBucksBtn);
        ShellPanelFrame.Pill(panel, "moreBucksBtn", CompletionArt.ButtonOrange, "Bonus +" + BonusBucks, BonusAt, () => shell.moreBucksBtnFun(BonusBucks));
        ShellPanelFrame.CloseButton(frame, "closeBucksPanelBtn", shell.closeBucksPanelBtnFun);
        shell.buyBucksPanel = ShellPanelFrame.Animate(frame);
    }
}
