namespace CarWash.Game.Services;

/// <summary>Kinds of analytics events; the name of the kind is the event name the service receives.</summary>
public enum AnalyticsType
{
    /// <summary>Monetization events.</summary>
    Extras = 0,
    GameData = 1,
    /// <summary>Every game event: level starts, steps, completions.</summary>
    GameDataProduction = 2,
}
