/*
 * Checks the arithmetic of the bucks balance by calling the canvas's grant methods directly,
 * without taps or coin flights. Each test seeds PrefKeys.CurrentBucks before launch, so the
 * counter's first text already reflects the stored value. After a grant the tests compare the
 * stored int, the getter or the counter text, which have to agree.
 */
using CarWash.Engine;
using CarWash.Game.Shell;

namespace CarWash.Game.Tests.Shell;

public class WalletTests
{
    [Fact]
    public void GrantsGrowTheBalanceAndTheCounterByExactlyTheirAmount()
    {
        var game = ShellGame.Launch((PrefKeys.CurrentBucks, 120));
        Assert.Equal("120", game.canvas.bucksText!.text);

        game.canvas.updateMyBucks_withParameter(50);
        Assert.Equal(170, game.canvas.getMyCurrentBucks());
        Assert.Equal("170", game.canvas.bucksText.text);

        // updateMyBucks takes its amount from this field: 170 + 500 = 670.
        game.canvas.numberOfBucks = 500;
        game.canvas.updateMyBucks();
        Assert.Equal(670, game.Stored(PrefKeys.CurrentBucks));
        Assert.Equal("670", game.canvas.bucksText.text);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-1)]
    [InlineData(int.MinValue)]
    public void GrantsThatAreNotPositiveNeverLowerTheBalance(int amount)
    {
        var game = ShellGame.Launch((PrefKeys.CurrentBucks, 120));

        game.canvas.updateMyBucks_withParameter(amount);

        Assert.Equal(120, game.canvas.getMyCurrentBucks());
        Assert.Equal("120", game.canvas.bucksText!.text);
        // A refused grant has to leave a warning that names the amount, besides leaving the
        // balance alone.
        Assert.True(game.Logged(LogLevel.Warning, $"ignored a grant of {amount} bucks"));
    }

    /// <summary>
    /// A stored -300 reads as 0, so a grant of 50 gives 50 and not -250. With int.MaxValue - 10
    /// only 10 of the 50 fit, and the result stops at 2147483647.
    /// </summary>
    [Theory]
    [InlineData(-300, 50, "0", "50")]
    [InlineData(int.MaxValue - 10, 50, "2147483637", "2147483647")]
    public void ADamagedBalanceReadsInRangeAndAGrantNeverWrapsIt(int stored, int grant, string shown, string after)
    {
        var game = ShellGame.Launch((PrefKeys.CurrentBucks, stored));
        Assert.Equal(shown, game.canvas.bucksText!.text);

        game.canvas.updateMyBucks_withParameter(grant);

        Assert.Equal(after, game.canvas.bucksText.text);
        Assert.Equal(after, game.Stored(PrefKeys.CurrentBucks).ToString());
    }

    [Fact]
    public void UnsetPackAmountGrantsNothing()
    {
        var game = ShellGame.Launch((PrefKeys.CurrentBucks, 40));
        // No pack was chosen after launch, so the amount is still unset and the 40 must stay.
        game.canvas.updateMyBucks();
        Assert.Equal(40, game.canvas.getMyCurrentBucks());
    }

    [Fact]
    public void BalanceStopsAtTheLargestAmountInsteadOfWrapping()
    {
        var game = ShellGame.Launch((PrefKeys.CurrentBucks, int.MaxValue - 10));
        game.canvas.updateMyBucks_withParameter(50);
        Assert.Equal(int.MaxValue, game.canvas.getMyCurrentBucks());
    }
}
