namespace CarWash.Game.Platform;

/// <summary>The device's vibration motor.</summary>
public interface IVibrationService
{
    void Vibrate(int milliseconds);
}
