using System.Collections;
using CarWash.Engine;
using CarWash.Game.Director;
using CarWash.Game.Levels;
using CarWash.Game.Shell;
using CarWash.Game.Tools;

namespace CarWash.Game.Autoplay;

/// <summary>
/// The autoplayer's eye on the part-choice panels: once a panel has come to rest it picks an option (a
/// free one; asked to prefer locked ones, first a locked one while a video can pay for it), and once the
/// pick has gone on the car it taps the done button. On the rims panel it first opens the whole set and
/// scrolls it by a row, so the pick comes from the part that scrolled into view. The food truck's kitchen
/// panels, on its own director, are played the same way.
/// </summary>
sealed class ChoicePanelPlayer
{
    public bool preferLocked;
    /// <summary>Real seconds a pick is given to play before another option is considered.</summary>
    public const float PickPatienceSeconds = 4f;
    /// <summary>How far the hand drags the rims up, canvas units, and in how many frames.</summary>
    const float ScrollDrag = 260f;
    const int ScrollFrames = 24;

    readonly record struct Panel(RectTransform? rect, Button[] options, GameObject? done);

    readonly HashSet<Button[]> lockedTried = new();
    readonly Dictionary<Button[], float> pickedAt = new();
    bool allItemsTapped, scrolled;

    /// <summary>True while the hand drags the rims.</summary>
    public bool scrolling { get; private set; }

    /// <summary>What to tap on the open panel now (and what to note once tapped), or nothing; may start the rims scroll instead.</summary>
    public (GameObject? tap, Action? tapped) Offer(GameBehaviour owner, GameController d, Func<Button, bool> pressable)
    {
        if (scrolling) return default;
        foreach (var panel in Panels(d))
        {
            if (panel.options.Length == 0 || !AtRest(panel.rect)) continue;
            if (panel.done?.GetComponent<Button>() is { } done && pressable(done) && !WantsLocked(panel)) return (done.gameObject, null);
            if (panel.options == d.rimsBtns && RimsSetStep(owner, d, pressable) is { handled: true } rimsStep) return (rimsStep.tap, rimsStep.tapped);
            if (pickedAt.TryGetValue(panel.options, out var at) && Time.unscaledTime - at < PickPatienceSeconds) return default;
            if (Pick(panel, pressable) is { } option)
                return (option.gameObject, () =>
                {
                    pickedAt[panel.options] = Time.unscaledTime;
                    if (IRewardedOption.IsLocked(option.gameObject)) lockedTried.Add(panel.options);
                });
        }
        return default;
    }

    /// <summary>Every family the director offers, with its panel and done button.</summary>
    static IEnumerable<Panel> Panels(GameController d)
    {
        yield return new(d.rimsPanel, d.rimsBtns, d.rimsDoneBtn?.gameObject);
        yield return new(d.rimsPanel, d.windScreenBtns, d.doneBtn_windowScreen);
        yield return new(d.sirenPanel, d.sirensBtns, d.doneBtn_siren);
        yield return new(d.stickerPanel, d.stickerBtns, d.doneBtn_stickerPanel);
        yield return new(d.carColorsStickersPanel_lvl9, d.christmasBtns, d.doneBtn_colorStickersLvl9);
        yield return new(d.topLightsPanel, d.topLightsBtns, d.doneBtn_topLights);
        yield return new(d.bumpersPanel, d.bumperBtns, d.doneBtn_bumpers);
        yield return new(d.breakLightsPanel, d.breakLightsBtns, d.doneBtn_breakLights);
        yield return new(d.engineOilsPanel, d.engineOilBtns, null);
        yield return new(d.coolentOilsPanel, d.coolentOilBtns, null);
        yield return new(d.filtersPanel, d.filtersBtns, d.doneBtn_filters?.gameObject);
        yield return new(d.strecherPanel, d.strechersBtns, d.doneBtn_strecher);
        yield return new(d.oxygenCylinderPanel, d.oxygenCylinderBtns, d.doneBtn_oxygenCylinder);
        yield return new(d.firstAidKitPanel, d.firstAidKitBtns, d.doneBtn_firstAidKit);
        if (GameController_Lvl11.instance is { } truck)
            foreach (var kitchen in truck.families)
                yield return new(kitchen.panel, kitchen.buttons, kitchen.doneButton?.gameObject);
    }

    /// <summary>Shown, not closing and not moving: its buttons are where they will stay.</summary>
    static bool AtRest(RectTransform? panel) =>
        panel is { gameObject.activeInHierarchy: true } && !OncePerShowing.IsClosing(panel.gameObject) && !Tweens.IsTweening(panel)
        && panel.anchoredPosition.Y >= GameController.PanelInY - 1f;

    /// <summary>A locked option is still worth trying here: the player prefers them and a video could pay now.</summary>
    bool WantsLocked(Panel panel) =>
        preferLocked && !lockedTried.Contains(panel.options) && dontDestroyCanvas.instance is { isRewardedVideoAvailable: true }
        && panel.options.Any(o => IRewardedOption.IsLocked(o.gameObject) && o.isActiveAndEnabled);

    Button? Pick(Panel panel, Func<Button, bool> pressable)
    {
        var onView = panel.options.Where(o => pressable(o) && FullyShown(o)).ToList();
        if (WantsLocked(panel) && onView.LastOrDefault(o => IRewardedOption.IsLocked(o.gameObject)) is { } locked) return locked;
        // The free option furthest along the set that is not on the car already.
        return onView.LastOrDefault(o => !IRewardedOption.IsLocked(o.gameObject) && o.transform.childCount > 1 && !o.transform.children[1].gameObject.activeSelf)
            ?? onView.LastOrDefault(o => !IRewardedOption.IsLocked(o.gameObject));
    }

    /// <summary>The rims panel's own steps before a pick: open the whole set, then drag it up by a row.</summary>
    (bool handled, GameObject? tap, Action? tapped) RimsSetStep(GameBehaviour owner, GameController d, Func<Button, bool> pressable)
    {
        if (!allItemsTapped && d.allItemsBtn?.GetComponent<Button>() is { } all && all.isActiveAndEnabled)
            return pressable(all) ? (true, all.gameObject, () => allItemsTapped = true) : (true, null, null);
        if (scrolled || d.rimsScrollRect is not { } scroll) return (false, null, null);
        if (!scroll.enabled) return (true, null, null);
        scrolled = true;
        owner.StartCoroutine(DragUp(owner.runtime, scroll));
        return (true, null, null);
    }

    /// <summary>Presses between the rims and drags the set up, as a thumb scrolls it.</summary>
    IEnumerator DragUp(Runtime runtime, ScrollRect scroll)
    {
        scrolling = true;
        var view = scroll.viewport ?? scroll.gameObject.rectTransform;
        var start = ScreenPoints.Of(runtime, view.gameObject);
        var end = ScreenPoints.Of(runtime, view.TransformPoint(new Vector3(view.rect.center + new Vector2(0f, ScrollDrag), 0f)));
        yield return DragHand.Stroke(runtime, start, end, ScrollFrames);
        scrolling = false;
    }

    /// <summary>Not faded at the edge of a scrolling set.</summary>
    static bool FullyShown(Button option) => CanvasGroup.Resolve(option.gameObject).alpha >= 0.99f;

}
