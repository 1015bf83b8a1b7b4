using CarWash.Engine;
using CarWash.Game.Director;
using CarWash.Game.Tools;

namespace CarWash.Game.Autoplay;

/// <summary>
/// The autoplayer's eye on the paint gun's colour panels: once the gun is at work it opens the
/// multi-colour guns and picks one other than the gun in use (a free one, or, when it prefers locked
/// options, a locked one, watching its video), then lets the painting go on. A locked pick that does
/// not go in (no video paid) is followed by a free one.
/// </summary>
sealed class PaintColourPicker
{
    public bool preferLocked;
    /// <summary>Real seconds a locked pick may take (the video runs) before a free colour is picked instead.</summary>
    public const float LockedPatienceSeconds = 30f;

    enum Stage { OpenGuns, PickGun, WaitForGun, Done }
    Stage stage;
    int target = -1;
    bool targetLocked;
    float tappedAt;

    /// <summary>The colour button to tap now, or null when there is nothing to pick (the painting goes on).</summary>
    public Button? Offer(GameController d, float now)
    {
        if (stage == Stage.Done || d.paintingTool?.GetComponent<DragMyTool2D>() is not { isToolWorkingStart: true }) return null;
        switch (stage)
        {
            case Stage.OpenGuns:
                // A level that offers the guns straight away has no first panel to open them from.
                if (AtRest(d.multiColorsPanelSelection))
                {
                    stage = Stage.PickGun;
                    return Offer(d, now);
                }
                if (!AtRest(d.colorsPanelSelection)) return null;
                return d.colorsPanelOptions.FirstOrDefault(o => o.name != GameController.SimpleColorOption);
            case Stage.PickGun:
                if (!AtRest(d.multiColorsPanelSelection) || d.restrict2DDragMovement) return null;
                target = ChooseGun(d);
                if (target < 0) { stage = Stage.Done; return null; }
                return d.multiColorsGun_btns[target];
            default:
                if (d.multiColorParent_index == target && d.multiColorParent != null && !d.restrict2DDragMovement) stage = Stage.Done;
                else if (targetLocked && now - tappedAt > LockedPatienceSeconds) (stage, preferLocked) = (Stage.PickGun, false);
                return null;
        }
    }

    /// <summary>The tap went in.</summary>
    public void Tapped(float now)
    {
        if (stage == Stage.OpenGuns) stage = Stage.PickGun;
        else if (stage == Stage.PickGun) (stage, tappedAt) = (Stage.WaitForGun, now);
    }

    /// <summary>A gun other than the one in use: locked first when so asked, else the next free one.</summary>
    int ChooseGun(GameController d)
    {
        var others = Enumerable.Range(0, d.multiColorsGun_btns.Length).Where(i => i != d.multiColorParent_index).ToList();
        var locked = others.Where(i => IsLocked(d.multiColorsGun_btns[i])).ToList();
        var free = others.Except(locked).ToList();
        var pick = preferLocked && locked.Count > 0 ? locked[0] : free.Count > 0 ? free[0] : -1;
        targetLocked = pick >= 0 && IsLocked(d.multiColorsGun_btns[pick]);
        return pick;
    }

    static bool IsLocked(Button button) => IRewardedOption.IsLocked(button.gameObject);

    /// <summary>The panel is up and has stopped sliding, so its buttons stay where they are.</summary>
    static bool AtRest(RectTransform? panel) =>
        panel is { gameObject.activeInHierarchy: true } && MathF.Abs(panel.anchoredPosition.Y - GameController.PanelInY) < 1f;
}
