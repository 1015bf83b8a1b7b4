/*
 * Drives the store, bucks and low-funds panels of the persistent canvas by taps in a headless
 * game, then reads the canvas state and the stored balance. Most tests start from Open, which
 * launches with the given stored ints, taps a menu button and lets the panel settle. From there
 * taps alternate with simulated seconds, because panels close and grants land only after a delay,
 * and several checks sit just before and just after that moment.
 */
using CarWash.Engine;
using CarWash.Game.Shell;

namespace CarWash.Game.Tests.Shell;

public class StorePanelTests
{
    /// <summary>
    /// Simulated seconds a panel gets after its opening tap before a test reads it or taps on it.
    /// </summary>
    const float Settle = 0.6f;

    static ShellGame Open(string button, params (string key, int value)[] stored)
    {
        var game = ShellGame.Launch(stored);
        game.Tap(button);
        game.host.RunSeconds(Settle);
        return game;
    }

    [Fact]
    public void TheStoreTabsShowOneScrollViewAtATimeAndTheCloseDeactivatesItAfterASecond()
    {
        var game = Open("storeBtn");
        var c = game.canvas;
        Assert.True(c.isAnyPanelOpen);
        Assert.Equal([true, false, false], c.shopScrollers.Select(s => s.activeSelf));

        game.Tap("shopTab_Garage");
        Assert.Equal([false, true, false], c.shopScrollers.Select(s => s.activeSelf));
        Assert.Equal([false, true, false], c.select_shop_btns.Select(s => s.activeSelf));
        Assert.Equal(12, c.shopScrollers[1].GetComponentsInChildren<CanvasGroup>().Length);

        game.Tap("close_shopBtn");
        Assert.False(c.isAnyPanelOpen);
        // The open flag drops at the tap, but the object stays active for the closing motion:
        // still there after 0.8 s, gone after 0.8 + 0.3 = 1.1 s.
        game.host.RunSeconds(0.8f);
        Assert.True(c.shopPanel!.gameObject.activeSelf);
        game.host.RunSeconds(0.3f);
        Assert.False(c.shopPanel.gameObject.activeSelf);
    }

    [Fact]
    public void TheStoreScrollViewScrollsAndRowsOutsideItCannotBePressed()
    {
        var game = Open("storeBtn");
        var scroller = game.canvas.shopScrollers[0];
        var lastRow = game.Find("offer_10000");
        var before = game.Stored(PrefKeys.CurrentBucks);
        game.host.Tap(lastRow.transform.Find("getBtn")!.gameObject);   // below the viewport
        // The wait outlasts a grant's delay of about a second, so an unchanged balance means the
        // press was refused and not merely late.
        game.host.RunSeconds(1.2f);
        Assert.Equal(before, game.Stored(PrefKeys.CurrentBucks));

        var at = ScreenPoints.Of(game.runtime, scroller);
        // Dragging up by 400 brings the last row into the viewport, and the second that follows
        // lets the scrolling come to rest before the tap.
        game.host.Drag(at, at + new Vector2(0, 400), 0.5f);
        game.host.RunSeconds(1f);
        game.host.Tap(lastRow.transform.Find("getBtn")!.gameObject);
        game.host.RunSeconds(1.2f);
        Assert.Equal(before + 10000, game.Stored(PrefKeys.CurrentBucks));
    }

    [Fact]
    public void TheBucksPanelAlwaysOpensOnTheStartingPackSoBuyNeverAddsTheUnsetAmount()
    {
        var game = Open("storeBtn");
        game.Tap("openBucksBtn");
        game.host.RunSeconds(Settle);
        var c = game.canvas;
        // No pack has been tapped yet, so the 500 and the selected sprite come from opening the
        // panel.
        Assert.Equal(500, c.numberOfBucks);
        Assert.Same(c.selectPack, c.buksPack[0].sprite);
        Assert.All(c.buksPack.Skip(1), p => Assert.Same(c.unselectPack, p.sprite));

        game.Tap("bucksPack_1500");
        Assert.Equal(1500, c.numberOfBucks);
        Assert.Same(c.selectPack, c.buksPack[1].sprite);
        Assert.Same(c.unselectPack, c.buksPack[0].sprite);
    }

    [Fact]
    public void BuyTappedTwiceWithinASecondGrantsTwiceAfterTheCoinFlights()
    {
        var game = Open("storeBtn", (PrefKeys.CurrentBucks, 100));
        game.Tap("openBucksBtn");
        game.host.RunSeconds(Settle);
        game.Tap("buyBucksBtn");
        // Counted from the first tap, the second comes at 0.3 s and the checks at 0.8, 1.1 and 1.5
        // s. The balance goes 100, 600, 1100, so each tap pays its own 500 about a second later.
        game.host.RunSeconds(0.3f);
        game.Tap("buyBucksBtn");
        game.host.RunSeconds(0.5f);
        Assert.Equal(100, game.Stored(PrefKeys.CurrentBucks));     // the coins are still flying
        game.host.RunSeconds(0.3f);
        Assert.Equal(600, game.Stored(PrefKeys.CurrentBucks));
        game.host.RunSeconds(0.4f);
        Assert.Equal(1100, game.Stored(PrefKeys.CurrentBucks));
        Assert.Equal("1100", game.canvas.bucksText!.text);
    }

    [Fact]
    public void AGrantNeverOverflowsTheWallet()
    {
        // Only 100 more fits in an int, so a larger grant has to stop at int.MaxValue.
        var game = Open("storeBtn", (PrefKeys.CurrentBucks, int.MaxValue - 100));
        game.Tap("openBucksBtn");
        game.host.RunSeconds(Settle);
        game.Tap("moreBucksBtn");
        game.host.RunSeconds(1.2f);
        Assert.Equal(int.MaxValue, game.Stored(PrefKeys.CurrentBucks));
    }

    [Fact]
    public void LowFundsLeadsToTheBucksPanel()
    {
        var game = ShellGame.Launch();
        game.canvas.openLowFundsPanel();
        game.host.RunSeconds(Settle);
        game.Tap("actionBtn");
        game.host.RunSeconds(1f);
        Assert.False(game.canvas.lowFundsPanel!.gameObject.activeSelf);
        Assert.True(game.canvas.buyBucksPanel!.gameObject.activeSelf);
        Assert.True(game.canvas.isAnyPanelOpen);
        // The starting pack is also preselected when the panel is reached from low funds and not
        // from the store.
        Assert.Equal(500, game.canvas.numberOfBucks);
    }
}
