using CarWash.Engine;
using CarWash.Game.Director;
using CarWash.Game.Tools;

namespace CarWash.Game.Autoplay;

/// <summary>
/// The autoplayer's eye on the water-gun option panel: each time a water gun arrives it picks one option
/// to tap before the gun gets to work, a free one that is not in use yet, so every jet gets its turn.
/// Asked to prefer locked options, it picks a locked one instead when one is shown, until one of them
/// has been unlocked in this level (a tap that found no video ready is tried again at the next arrival).
/// </summary>
sealed class WaterOptionPicker
{
    public bool preferLocked;
    /// <summary>Real seconds to wait for the panel to come up; past them the gun is simply put to work.</summary>
    public const float PatienceSeconds = 5f;

    readonly HashSet<GameObject> served = new();
    GameObject? lockedTapped;
    GameObject? waitingFor;
    float waitingSince;

    /// <summary>The working water gun whose arrival still wants an option tapped, or null.</summary>
    public DragMyTool2D? WaitingGun(GameController d)
    {
        if (d.isTaskComplete_forUpdate) return null;
        foreach (var go in new[] { d.washTool_initial, d.washTool })
        {
            if (go is not { activeInHierarchy: true } || served.Contains(go)) continue;
            if (go.GetComponent<DragMyTool2D>() is { isToolWorkingStart: true, IsToolWithVariations: true, VariationsPanel_WaterGun: not null } gun)
                return gun;
        }
        return null;
    }

    /// <summary>
    /// The option to tap for <paramref name="gun"/>; when there is none worth tapping, or the panel has
    /// kept it waiting too long (something covers it), the gun is served without one.
    /// </summary>
    public Button? Pick(GameController d, DragMyTool2D gun, float now)
    {
        if (waitingFor != gun.gameObject) (waitingFor, waitingSince) = (gun.gameObject, now);
        if (now - waitingSince > PatienceSeconds)
        {
            served.Add(gun.gameObject);
            return null;
        }
        if (lockedTapped != null && IRewardedOption.IsLocked(lockedTapped)) lockedTapped = null;
        var locked = preferLocked && lockedTapped == null ? Options(d).FirstOrDefault(o => IRewardedOption.IsLocked(o.option)) : default;
        var choice = locked.option != null ? locked : Options(d).FirstOrDefault(o => !IRewardedOption.IsLocked(o.option) && o.highlight is not { activeSelf: true });
        if (choice.option?.GetComponent<Button>() is { } button) return button;
        served.Add(gun.gameObject);
        return null;
    }

    /// <summary>The tap went in: this arrival is served, and a locked option tapped is remembered until it proves still locked.</summary>
    public void Tapped(DragMyTool2D gun, Button option)
    {
        served.Add(gun.gameObject);
        if (IRewardedOption.IsLocked(option.gameObject)) lockedTapped = option.gameObject;
    }

    /// <summary>Whether the panel has slid all the way up, so its buttons are where they will stay.</summary>
    public static bool PanelUp(DragMyTool2D gun) =>
        gun.VariationsPanel_WaterGun is { } panel && MathF.Abs(panel.anchoredPosition.Y - DragMyTool2D.VariationPanelShownY) < 1f;

    /// <summary>The options on show, each with its highlight.</summary>
    static IEnumerable<(GameObject option, GameObject? highlight)> Options(GameController d)
    {
        for (var i = 0; i < d.waterGunsOptions.Length; i++)
            if (d.waterGunsOptions[i] is { activeInHierarchy: true } option)
                yield return (option, d.waterGunsOptions_highliters.ElementAtOrDefault(i));
    }

}
