namespace CarWash.Game.Platform;

/// <summary>The outside analytics service: receives one event name with its parameter text per report.</summary>
public interface IAnalyticsService
{
    void ReportEvent(string eventName, string parameters);
}
