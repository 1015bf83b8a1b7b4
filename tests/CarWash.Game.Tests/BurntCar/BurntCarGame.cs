using CarWash.Game.Levels;
using CarWash.Game.Scenes.Levels;
using CarWash.Game.Tests.Levels;

namespace CarWash.Game.Tests.BurntCar;

/// <summary>The burnt-car level on its own, played by the autoplayer (through the input layer) until a step event.</summary>
sealed class BurntCarGame
{
    public readonly LevelGame game;

    public BurntCarGame(bool soundOn = true, Action<GameController_Lvl12_CarBurnt>? alter = null)
    {
        game = LevelGame.Alone(Level12CarBurnt.Name, autoplay: true,
            alter: _ => alter?.Invoke(burnt),
            before: runtime => runtime.prefs.SetInt(CarWash.Game.Shell.PrefKeys.Sound, soundOn ? 0 : 1));
    }

    public GameController_Lvl12_CarBurnt burnt => GameController_Lvl12_CarBurnt.instance ?? throw new InvalidOperationException("no burnt-car director");

    public static string Step(string step, string status) => $"{{\"LEVEL_1\":{{\"{step}\":\"{status}\"}}}}";

    public int Reported(string step, string status) => game.Reported(Step(step, status));

    /// <summary>Plays on until the step event has been reported.</summary>
    public void PlayUntil(string step, string status, float maxSeconds = 400f) =>
        Assert.True(game.host.RunUntil(() => Reported(step, status) > 0, maxSeconds), $"the level never reported {step} {status}");

    /// <summary>Where each reported event stands in the order of the run.</summary>
    public int IndexOf(string parameters) => game.analytics.parameters.ToList().IndexOf(parameters);
}
