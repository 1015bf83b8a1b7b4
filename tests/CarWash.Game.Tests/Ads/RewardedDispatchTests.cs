using CarWash.Engine;
using CarWash.Game.Shell;
using CarWash.Game.Tests.Shell;

namespace CarWash.Game.Tests.Ads;

/// <summary>A special level's director as the dispatcher finds it: it counts the unlock callbacks it receives. It stands in
/// for the burnt-car director, which is not built yet (its callback is on the pending steps); replace it with the real one then.</summary>
sealed class CountingBurntCarDirector : GameBehaviour
{
    public int radiatorUnlocks;
    public void CallBackForRadiatorsChanging() => radiatorUnlocks++;
}

public class RewardedDispatchTests
{
    static (ShellGame game, dontDestroyCanvas canvas) Game()
    {
        var game = ShellGame.Launch();
        game.runtime.MakeCurrent();
        return (game, game.canvas);
    }

    [Fact]
    public void A_burnt_car_unlock_reaches_its_director_and_keeps_the_key()
    {
        var (game, canvas) = Game();
        var director = new GameObject("burnt").AddComponent<CountingBurntCarDirector>();
        SpecialDirectors.Register(SpecialDirectors.BurntCar, director);

        dontDestroyCanvas.rewardedString = "rewardedVideoForRadiatorChanging";
        canvas.callBack_rewardedVideo();

        Assert.Equal(1, director.radiatorUnlocks);
        Assert.Equal("rewardedVideoForRadiatorChanging", dontDestroyCanvas.rewardedString);
        Assert.Equal(0, game.runtime.errorCount);
    }

    [Fact]
    public void A_burnt_car_key_without_its_director_matches_nothing_and_stays()
    {
        var (_, canvas) = Game();
        dontDestroyCanvas.rewardedString = "rewardedVideoForHeadLightsChanging";
        canvas.callBack_rewardedVideo();
        Assert.Equal("rewardedVideoForHeadLightsChanging", dontDestroyCanvas.rewardedString);
    }

    [Theory]
    [InlineData("rewardedVideoForBumpers")]           // the level director's row, in a scene without a director
    [InlineData("rewardedVideoForStove_FoodTruck")]   // the food truck's row, without the food-truck director
    [InlineData("water_variation_2")]                 // the water gun's row, without a drag tool
    public void A_clearing_row_whose_owner_is_missing_still_empties_the_key(string key)
    {
        var (game, canvas) = Game();
        dontDestroyCanvas.rewardedString = key;
        canvas.callBack_rewardedVideo();
        Assert.Equal("", dontDestroyCanvas.rewardedString);
        Assert.Equal(0, game.runtime.errorCount);
    }

    [Fact]
    public void A_paid_video_unmutes_the_game()
    {
        var (_, canvas) = Game();
        AudioListener.volume = 0f;
        dontDestroyCanvas.rewardedString = "rewardedVideoForBumpers";
        canvas.callBack_rewardedVideo();
        Assert.Equal(1f, AudioListener.volume);
    }

    [Fact]
    public void An_unknown_key_is_left_alone()
    {
        var (_, canvas) = Game();
        dontDestroyCanvas.rewardedString = "not_a_key";
        canvas.callBack_rewardedVideo();
        Assert.Equal("not_a_key", dontDestroyCanvas.rewardedString);
    }
}
