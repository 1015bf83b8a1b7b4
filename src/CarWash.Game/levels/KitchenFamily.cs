using CarWash.Engine;
using CarWash.Game.Director;
using CarWash.Game.Stations;

namespace CarWash.Game.Levels;

/// <summary>
/// One choice panel of the truck's kitchen: its rules (rewarded key, step names, timeline item, apply
/// sound) fixed by the director, and its scene pieces set by the scene builder — the panel, the family's
/// animator, the options with their buttons and highlights, the done button and the particles. Taps go
/// through the game's one option operation (<see cref="choice"/>), which the director builds at the start.
/// </summary>
public sealed class KitchenFamily(string rewardedKey, string stepName, int progressItem)
{
    public string rewardedKey { get; } = rewardedKey;
    /// <summary>Step name of the Start and rewarded-video events.</summary>
    public string stepName { get; } = stepName;
    /// <summary>Step name of the Complete event; the walls send theirs capitalised.</summary>
    public string completeStepName { get; init; } = stepName;
    /// <summary>Index of the family's item in the task timeline.</summary>
    public int progressItem { get; } = progressItem;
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

    /// <summary>The option operation of this panel; its options are the buttons' objects, which carry the locks.</summary>
    public ChoiceFamily? choice;

    /// <summary>The last pressed button's object and its index (−1 before the first pick): a locked pick waiting for its video, else the applied one.</summary>
    public GameObject? chosen => choice?.pendingOption ?? choice?.currentOption;
    public int chosenIndex => choice is { pending: >= 0 } c ? c.pending : choice?.current ?? -1;

    /// <summary>Options, buttons and highlights are parallel; only the shorter length is ever indexed.</summary>
    public int count => Math.Min(options.Length, Math.Min(buttons.Length, highlighters.Length));
}
