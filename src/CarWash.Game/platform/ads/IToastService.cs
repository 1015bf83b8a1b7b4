namespace CarWash.Game.Platform;

/// <summary>The device's short message at the bottom of the screen. Every toast is also written to the log.</summary>
public interface IToastService
{
    void Show(string text, bool longDuration);
}
