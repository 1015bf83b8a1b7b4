using CarWash.Engine;
using CarWash.Game.Tools;

namespace CarWash.Game.Tests.Tools;

/// <summary>
/// The director's side of the variant tools, as a component beside the director: it holds the fields the
/// hammer and water guns read and records what the scrapper and the heat gun report.
/// </summary>
sealed class DirectorSides : Component, IHammerDirector, IScrapperDirector, IWaterGunDirector, IHeatGunProgress
{
    public bool isFirstHammerHitDone { get; set; }
    public GameObject? hammerFirstBreakPiece { get; set; }
    public Transform? canvasObj { get; set; }
    public GameObject[] waterTools { get; set; } = Array.Empty<GameObject>();
    public SoundSource? dentSound => null;

    public Func<float>? watchedX;
    /// <summary>What the tool's x was when the sticker came off, and the animator time reported then.</summary>
    public float? removedAtX;
    public int removed, disabled;
    public readonly List<int> hoseSwaps = new();
    public readonly List<(string task, float value, bool first)> heatReports = new();

    public void removeTheSticker() { removed++; removedAtX = watchedX?.Invoke(); }
    public void disableTheScrapperTool() => disabled++;
    public void changeWaterHozeSprite(int index) => hoseSwaps.Add(index);
    public void updatedProgressForHeatGun(string taskName, float value, bool firstAttempt) => heatReports.Add((taskName, value, firstAttempt));
}
