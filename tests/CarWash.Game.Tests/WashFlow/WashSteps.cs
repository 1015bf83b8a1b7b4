using CarWash.Game.Tests.Levels;

namespace CarWash.Game.Tests.WashFlow;

/// <summary>The wash chain's analytics steps as the game reports them, read back from a played level.</summary>
static class WashSteps
{
    public const string WaterGun = "water_gun", SoapGun = "soap_gun", Sponge = "sponge", Brush = "brush_tool";
    public const string Start = "Start", Complete = "Complete";
    public const string LeftTyre = "left_tyre_cleaned", RightTyre = "right_tyre_cleaned";
    /// <summary>The completion's unlock screen reports nested steps too; they are not the wash's.</summary>
    const string UnlockScreen = "unlocking_sceen";

    /// <summary>A tool step under the level tag the game reported its play button with.</summary>
    public static string Of(LevelGame game, string tool, string state) => $"{{\"{Tag(game)}\":{{\"{tool}\":\"{state}\"}}}}";

    /// <summary>Every tool step reported so far, in order, as (tool, state); none before the play button.</summary>
    public static List<(string tool, string state)> Reported(LevelGame game)
    {
        if (!game.analytics.parameters.Any(IsPlay)) return new();
        var prefix = $"{{\"{Tag(game)}\":{{\"";
        return game.analytics.parameters
            .Where(p => p.StartsWith(prefix))
            .Select(p => p[prefix.Length..^3].Split("\":\""))
            .Select(parts => (parts[0], parts[1]))
            .Where(step => step.Item1 != UnlockScreen)
            .ToList();
    }

    static bool IsPlay(string parameters) => parameters.Contains("Play_Btn_Clicked");

    static string Tag(LevelGame game)
    {
        var play = game.analytics.parameters.First(IsPlay);
        return play[2..play.IndexOf("\":", StringComparison.Ordinal)];
    }
}
