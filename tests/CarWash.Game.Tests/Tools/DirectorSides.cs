using CarWash.Engine;
using CarWash.Game.Tools;

namespace CarWash.Game.Tests.Tools;

/// <summary>
/// The director's side of the scrapper and the heat gun, as a component beside the director: it records
/// what they report. (The hammer and the water guns read the director's own fields.)
/// </summary>
sealed class DirectorSides : Component, IScrapperDirector, IHeatGunProgress
{
    public SoundSource? dentSound => null;

    public Func<float>? watchedX;
    /// <summary>What the tool's x was when the sticker came off, and the animator time reported then.</summary>
    public float? removedAtX;
    public int removed, disabled;
    public readonly List<(string task, float value, bool first)> heatReports = new();

    public void removeTheSticker() { removed++; removedAtX = watchedX?.Invoke(); }
    public void disableTheScrapperTool() => disabled++;
    public void updatedProgressForHeatGun(string taskName, float value, bool firstAttempt) => heatReports.Add((taskName, value, firstAttempt));
}
