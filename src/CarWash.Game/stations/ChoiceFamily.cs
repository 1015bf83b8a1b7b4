using CarWash.Engine;
using CarWash.Game.Director;
using CarWash.Game.Services;
using CarWash.Game.Shell;
using CarWash.Game.Tools;

namespace CarWash.Game.Stations;

/// <summary>
/// One choice panel's options, and what a tap on one does. Every option family of the game (rims,
/// windscreens, sirens, stickers, paint colours, kitchen furniture, ambulance kit, engine products…)
/// goes through this one operation:
/// <list type="number">
/// <item>A tap while the panel is closing is ignored.</item>
/// <item>A locked option (its object carries a locked <see cref="IRewardedOption"/>, and the persistent
/// canvas is there to show a video) becomes the pending pick, replacing any older one; the family's
/// rewarded key is stored and the video asked for. Nothing else changes: the vehicle keeps the option it
/// has, the buttons and the done button stay as they are.</item>
/// <item>Otherwise the pick is applied: it becomes the current option, then the family's
/// <see cref="reset"/>, <see cref="progress"/> and <see cref="show"/> run, and after
/// <see cref="secondStageDelay"/> its <see cref="secondStage"/> and <see cref="Settle"/>.</item>
/// </list>
/// The rewarded callback (<see cref="PayPending"/>) unlocks the pending option for good and applies it.
/// </summary>
public sealed class ChoiceFamily
{
    public const string RewardedVideoSuffix = "_rewardedVideo";

    readonly GameBehaviour owner;
    /// <summary>The step name of the family's analytics events ("siren_screen").</summary>
    public readonly string stepName;
    /// <summary>The key the rewarded-unlock dispatch knows the family's callback by.</summary>
    public readonly string rewardedKey;
    /// <summary>The option objects by index: the objects that may carry the lock, and whose names are reported.</summary>
    public readonly IReadOnlyList<GameObject?> options;

    /// <summary>The option buttons, disabled by <see cref="SetButtonsInteractable"/> while a choice plays.</summary>
    public IReadOnlyList<Button?> buttons { get; init; } = Array.Empty<Button?>();
    /// <summary>The panel whose showing the taps respect: once its done step has run, taps are ignored.</summary>
    public GameObject? panel { get; init; }
    /// <summary>Shown when a choice has settled.</summary>
    public GameObject? doneButton { get; init; }
    /// <summary>A tap on the option already applied does nothing (instead of playing it again).</summary>
    public bool ignoresCurrentOption { get; init; }

    /// <summary>Puts the family back before a pick is applied: options out of view, highlights off, buttons off.</summary>
    public Action? reset { get; init; }
    /// <summary>Fills the family's progress for an applied pick.</summary>
    public Action? progress { get; init; }
    /// <summary>Shows option i on the vehicle with its highlight and feedback.</summary>
    public Action<int>? show { get; init; }
    /// <summary>Runs <see cref="secondStageDelay"/> seconds after <see cref="show"/>, then the family settles.</summary>
    public Action<int>? secondStage { get; init; }
    public float secondStageDelay { get; init; }

    /// <summary>The option applied last, −1 before the first pick.</summary>
    public int current { get; private set; } = -1;
    /// <summary>The locked option waiting for its video, −1 when none.</summary>
    public int pending { get; private set; } = -1;
    /// <summary>Counts applied picks, so a second stage of an older pick does not run after a newer pick.</summary>
    int applied;

    /// <param name="owner">Runs the second stage's delayed call; the call goes with it.</param>
    public ChoiceFamily(GameBehaviour owner, string stepName, string rewardedKey, IReadOnlyList<GameObject?> options)
    {
        this.owner = owner;
        this.stepName = stepName;
        this.rewardedKey = rewardedKey;
        this.options = options;
    }

    public GameObject? currentOption => current >= 0 ? options[current] : null;
    public GameObject? pendingOption => pending >= 0 ? options[pending] : null;

    /// <summary>The option operation: the player tapped option <paramref name="index"/>.</summary>
    public void Tap(int index)
    {
        if (index < 0 || index >= options.Count)
        {
            owner.runtime.log.Write(LogLevel.Warning, $"{stepName}: no option {index} (the family has {options.Count})");
            return;
        }
        if (OncePerShowing.IsClosing(panel)) return;
        if (ignoresCurrentOption && index == current) return;
        if (IRewardedOption.IsLocked(options[index]) && dontDestroyCanvas.instance is { } canvas)
        {
            pending = index;
            dontDestroyCanvas.rewardedString = rewardedKey;
            AnalyticsManager.ReportStep(stepName, options[index]!.name + RewardedVideoSuffix);
            canvas.showDummyAd_rew();
            return;
        }
        Apply(index);
    }

    /// <summary>The index of <paramref name="option"/> among the options, for families whose buttons pass their object.</summary>
    public int IndexOf(GameObject? option) => option == null ? -1 : options.ToList().IndexOf(option);

    /// <summary>
    /// The rewarded callback: the video for the pending pick paid, so that option unlocks for good and is
    /// applied. Without a pending pick nothing happens.
    /// </summary>
    public void PayPending()
    {
        if (pending < 0)
        {
            owner.runtime.log.Write(LogLevel.Warning, $"{stepName}: a reward arrived with no locked option waiting for it");
            return;
        }
        var index = pending;
        pending = -1;
        options[index]?.GetComponent<IRewardedOption>()?.unlockedMyItemFun();
        if (OncePerShowing.IsClosing(panel)) return;
        Apply(index);
    }

    void Apply(int index)
    {
        pending = -1;
        current = index;
        var pick = ++applied;
        reset?.Invoke();
        progress?.Invoke();
        show?.Invoke(index);
        if (secondStage == null) return;
        HelperFunctions.Invoke(owner, () =>
        {
            if (pick != applied) return;
            secondStage(index);
            Settle();
        }, secondStageDelay, useCachedYields: true);
    }

    /// <summary>The choice has played: the buttons take taps again and the done button shows.</summary>
    public void Settle()
    {
        SetButtonsInteractable(true);
        doneButton?.SetActive(true);
    }

    public void SetButtonsInteractable(bool interactable)
    {
        foreach (var button in buttons)
            if (button != null) button.interactable = interactable;
    }

    /// <summary>Claims the panel's done step for this showing; false when it has run already (the tap is ignored).</summary>
    public bool TryDone() => OncePerShowing.TryClose(panel);


    /// <summary>Hides every object of <paramref name="objects"/>; a family's reset.</summary>
    public static void HideAll(IEnumerable<GameObject?> objects)
    {
        foreach (var o in objects) o?.SetActive(false);
    }

    /// <summary>Entry <paramref name="index"/> of a parallel list, or null (with one log line) when that list is shorter.</summary>
    public T? At<T>(IReadOnlyList<T?> list, int index) where T : class
    {
        if (index < list.Count) return list[index];
        owner.runtime.log.Write(LogLevel.Warning, $"{stepName}: option {index} has no entry in a list of {list.Count}");
        return null;
    }
}
