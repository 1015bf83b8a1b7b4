using CarWash.Engine;
using CarWash.Game.Levels;
using CarWash.Game.Shell;

namespace CarWash.Game.Autoplay;

/// <summary>
/// The autoplayer's eye on the food truck's own buttons: the back doors, the kitchen panels and the drop
/// button. On a panel that has slid all the way up it taps one option — a free one, taking turns between
/// the free ones so the truck gets a mix; or, when it prefers locked options and a video can pay, the
/// locked one (once per panel) — and then the done button once it shows.
/// </summary>
sealed class KitchenPanelPicker
{
    public bool preferLocked;

    readonly HashSet<KitchenFamily> lockedTried = new();

    /// <summary>The buttons the food truck offers now, in the order a player would take them.</summary>
    public IEnumerable<Button?> Offers()
    {
        if (GameController_Lvl11.instance is not { } truck) yield break;
        foreach (var doors in truck.open_rightDoors) yield return doors;
        var number = 0;
        foreach (var family in truck.families)
        {
            if (PanelUp(family)) yield return Pick(family, number);
            number++;
        }
        yield return truck.cuttingPartDrop_Btn?.GetComponent<Button>();
    }

    /// <summary>Whether the panel is on show at its place, so its buttons stay where they are.</summary>
    static bool PanelUp(KitchenFamily family) =>
        family.panel is { gameObject.activeInHierarchy: true } panel && MathF.Abs(panel.anchoredPosition.Y - GameController_Lvl11.PanelShownY) < 1f;

    Button? Pick(KitchenFamily family, int number)
    {
        if (family.choice is not { } choice) return null;
        if (choice.current >= 0) return family.doneButton?.GetComponent<Button>();
        if (choice.pending >= 0) return null;
        var locked = family.buttons.FirstOrDefault(b => b?.gameObject.GetComponent<Tools.IRewardedOption>() is { isItemLocked: true });
        if (preferLocked && locked != null && dontDestroyCanvas.instance?.isRewardedVideoAvailable == true && lockedTried.Add(family)) return locked;
        var free = family.buttons.Where(b => b?.gameObject.GetComponent<Tools.IRewardedOption>() is not { isItemLocked: true }).ToArray();
        return free.Length == 0 ? null : free[number % free.Length];
    }
}
