/*
 * Opens one shell screen per theory row and checks that its pressable buttons stay above the
 * banner ad. Each row launches a fresh game, opens the screen by a tap or a direct canvas call,
 * lets it settle and compares button bottoms with the banner line. A new screen needs both a name
 * in Screens and a case in the switch; without the case the row would only measure the plain level
 * view.
 */
using CarWash.Engine;
using CarWash.Game.Scenes.ShellCanvas;
using CarWash.Game.Shell;

namespace CarWash.Game.Tests.Shell;

/// <summary>The banner ad sits along the bottom edge: no shell button may reach under it, on any panel.</summary>
public class BannerLineTests
{
    public static TheoryData<string> Screens => new() { "settings", "store", "store_garage", "store_tools", "bucks", "lowFunds", "noInternet", "exit", "rateUs", "age", "levelSelection", "completion", "unlock" };

    [Theory]
    [MemberData(nameof(Screens))]
    public void NoButtonReachesUnderTheBanner(string screen)
    {
        // Three levels done: the completion shows the unlock screen; fourteen: straight the next button.
        var game = ShellGame.Launch((PrefKeys.TopLevelNumber, screen == "unlock" ? 3 : 14), (PrefKeys.LevelSelectionBtnShowed, 1));
        var c = game.canvas;
        switch (screen)
        {
            case "settings": game.Tap("settingsBtn"); break;
            case "store": game.Tap("storeBtn"); break;
            // The tab belongs to the store panel, so the panel gets 0.6 s to open before the tab
            // is tapped.
            case "store_garage": game.Tap("storeBtn"); game.host.RunSeconds(0.6f); game.Tap("shopTab_Garage"); break;
            case "store_tools": game.Tap("storeBtn"); game.host.RunSeconds(0.6f); game.Tap("shopTab_Tools"); break;
            case "bucks": c.openBucksPanel(); break;
            case "lowFunds": c.openLowFundsPanel(); break;
            case "noInternet": c.openInternetPanel(); break;
            case "exit": c.openExitPanel(); break;
            case "rateUs": c.openRateUspanelFun(); break;
            case "age": c.age_panel_anim!.gameObject.SetActive(true); break;
            case "levelSelection": game.Tap("levelSelectionBtn"); break;
            case "completion" or "unlock": new GameObject("GameController").AddComponent<CarWash.Game.Director.GameController>().showLevelCompletedPanel(); break;
        }
        game.host.RunSeconds(screen switch { "completion" => 12f, "unlock" => 4.5f, _ => 2.5f });

        // A button may dip up to 24 canvas units below SafeBottomY and still pass.
        var bannerLine = ShellLayout.SafeBottomY - 24f;
        var pressable = c.GetComponentsInChildren<Button>().Where(b => b.gameObject.activeInHierarchy && b.IsInteractable()).ToList();
        // With no buttons the loop below would pass without measuring anything.
        Assert.NotEmpty(pressable);
        foreach (var button in pressable)
        {
            // The lowest world corner is converted to canvas units, the unit of the banner line.
            var bottom = button.gameObject.rectTransform.GetWorldCorners().Min(p => p.Y) * Camera.CanvasUnitsPerWorldUnit;
            Assert.True(bottom >= bannerLine, $"{screen}: {button.name} reaches down to {bottom:0}, under the banner line {bannerLine:0}");
        }
    }
}
