using CarWash.Engine;
using CarWash.Game.Director;

namespace CarWash.Game.Levels;

/// <summary>
/// One choice panel of the truck's kitchen: its rules (rewarded key, step names, timeline item, apply
/// sound) fixed by the director, and its scene pieces set by the scene builder — the panel, the family's
/// animator, the options with their buttons and highlights, the done button and the particles. It also
/// remembers the last pick (locked or not) for the reward callback.
/// </summary>
public sealed class KitchenFamily(string rewardedKey, string stepName, int progressItem, string subStep)
{
    public string rewardedKey { get; } = rewardedKey;
    /// <summary>Step name of the Start and rewarded-video events.</summary>
    public string stepName { get; } = stepName;
    /// <summary>Step name of the Complete event; the walls send theirs capitalised.</summary>
    public string completeStepName { get; init; } = stepName;
    /// <summary>Index of the family's item in the task timeline.</summary>
    public int progressItem { get; } = progressItem;
    /// <summary>The director's second stage of an applied pick, called by name 1 s later.</summary>
    public string subStep { get; } = subStep;
    /// <summary>The apply sound, one of the level director's sources; null plays none.</summary>
    public Func<GameController, SoundSource?> applySound { get; init; } = _ => null;
    /// <summary>The window frame's sound waits until its animation has restarted.</summary>
    public bool soundAfterRestart { get; init; }
    /// <summary>Whether the done button asks for the loading buffer a second later.</summary>
    public bool loadingBufferOnDone { get; init; } = true;

    // ---- scene pieces ----
    public RectTransform? panel;
    public Animator? familyAnim;
    public GameObject[] options = Array.Empty<GameObject>();
    public Button[] buttons = Array.Empty<Button>();
    public GameObject[] highlighters = Array.Empty<GameObject>();
    public RectTransform? doneButton;
    public ParticleSystem? particles;
    /// <summary>The lights that come with each option (sign board, fairy lights); empty for the other families.</summary>
    public Animator[] lightAnims = Array.Empty<Animator>();

    // ---- the pick ----
    /// <summary>The scene object of the last pressed button, and its index (−1 before the first pick).</summary>
    public GameObject? chosen;
    public int chosenIndex = -1;

    /// <summary>Options, buttons and highlights are parallel; only the shorter length is ever indexed.</summary>
    public int count => Math.Min(options.Length, Math.Min(buttons.Length, highlighters.Length));
}
