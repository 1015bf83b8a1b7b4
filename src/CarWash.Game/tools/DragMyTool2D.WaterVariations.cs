using CarWash.Engine;
using CarWash.Game.Services;
using CarWash.Game.Shell;

namespace CarWash.Game.Tools;

/// <summary>
/// The water gun's three jets: an option button picks one for every gun of the level, a locked option
/// asks for a rewarded video instead, and the guns swap out and back in with the new jet and hose.
/// </summary>
public partial class DragMyTool2D
{
    public const string VariationPanelStep = "water_variation_panel";
    public const string RewardedVideoSuffix = "_rewardedVideo";
    /// <summary>Rewarded keys of the three options, by variation index.</summary>
    public static readonly string[] WaterVariationKeys = { "water_variation_1", "water_variation_2", "water_variation_3" };
    /// <summary>Stamp scale of each variation's jet: a stronger jet clears a wider patch.</summary>
    public static readonly float[] WaterVariationStampScales = { 40f, 60f, 80f };
    /// <summary>Where a switching gun leaves to, re-enters from, and rests (local), and how long each slide takes.</summary>
    public const float GunOutX = -3.2f, GunRestX = 0f;
    public static readonly Vector3 GunReentry = new(3.2f, -1.766f, 0f);
    public const float GunSlideSeconds = 0.5f;

    public void WaterGunVariation_1(GameObject highlight) => WaterGunVariation(1, highlight);
    public void WaterGunVariation_2(GameObject highlight) => WaterGunVariation(2, highlight);
    public void WaterGunVariation_3(GameObject highlight) => WaterGunVariation(3, highlight);

    /// <summary>Variation <paramref name="k"/> (1–3) from the pressed option's highlight.</summary>
    void WaterGunVariation(int k, GameObject? highlight)
    {
        // The option already in use.
        if (highlight == null || highlight.activeSelf) return;
        dontDestroyCanvas.instance?.playClickSound();
        waterVariation = highlight.transform.parent?.gameObject;
        waterVariation_highliter = highlight;

        if (IRewardedOption.IsLocked(waterVariation))
        {
            AskForVariationVideo(k);
            return;
        }

        disableAllParticleVariations();
        foreach (var gun in WaterGuns())
        {
            if (gun.waterGunVariations.Length < k) continue;
            gun.UseWaterJet(gun.waterGunVariations[k - 1]);
            gun.templateScale = WaterVariationStampScales[k - 1];
        }
        if (new[] { low_template, medium_template, hard_template }[k - 1] is { } template) templateToInstantiate = template;
        switchingToolFun(k - 1);
        highlight.SetActive(true);
    }

    /// <summary>A locked option never applies without the reward: it stores its key and asks for the video.</summary>
    void AskForVariationVideo(int k)
    {
        if (dontDestroyCanvas.instance is not { } canvas)
        {
            runtime.log.Write(LogLevel.Info, $"{waterVariation!.name} is locked and no canvas can show a video; it stays locked");
            return;
        }
        dontDestroyCanvas.rewardedString = WaterVariationKeys[k - 1];
        AnalyticsManager.ReportStep(tool_name, VariationPanelStep, waterVariation!.name + RewardedVideoSuffix);
        if (k >= 2 && runtime.services.Get<IRewardedVideoOffer>() is { reset_before_rewarded: true } offer && offer.IsRewardedVideoAvailbale())
            RestartRinses();
        canvas.showDummyAd_rew();
    }

    /// <summary>The reward arrived for the option last pressed: it unlocks for good and applies.</summary>
    public void CallBackFun_waterVariations()
    {
        var k = Array.IndexOf(WaterVariationKeys, dontDestroyCanvas.rewardedString) + 1;
        if (k == 0) return;
        // The reward reaches the current tool; the option pressed may be remembered by the other gun.
        if (waterVariation == null && WaterGuns().FirstOrDefault(g => g.waterVariation != null) is { } pressedOn && pressedOn != this)
        {
            pressedOn.CallBackFun_waterVariations();
            return;
        }
        var item = waterVariation?.GetComponent<IRewardedOption>();
        item?.unlockedMyItemFun();
        WaterGunVariation(k, waterVariation_highliter);
        if (item is Component component) GameObject.Destroy(component);
    }

    /// <summary>The gun sprays <paramref name="jet"/> from now on, with that jet's own sound when it has one.</summary>
    public void UseWaterJet(ParticleSystem jet)
    {
        toolParticles = jet;
        jet.gameObject.SetActive(true);
        var index = Array.IndexOf(waterGunVariations, jet);
        if (waterGunVariationSounds.ElementAtOrDefault(index) is not { } clip || toolSound == null || toolSound.clip == clip) return;
        // A fading source keeps playing silently between presses: the next press starts the new clip.
        toolSound.Stop();
        toolSound.clip = clip;
    }

    /// <summary>The tools let go, and every jet and highlight of this gun is hidden.</summary>
    public void disableAllParticleVariations()
    {
        if (director != null) director.restrict2DDragMovement = true;
        foreach (var jet in waterGunVariations) jet?.gameObject.SetActive(false);
        foreach (var highlight in variationhighliters) highlight?.SetActive(false);
    }

    /// <summary>The first two guns leave to the left and come back from the right with the new hose; the tools are locked meanwhile.</summary>
    public void switchingToolFun(int index)
    {
        if (director is not { } d) return;
        var hoses = DirectorSide<IWaterGunDirector>(d);
        var moving = (hoses?.waterTools ?? Array.Empty<GameObject>()).Take(2).Where(g => g is { activeSelf: true }).ToList();
        d.restrict2DDragMovement = true;
        if (moving.Count == 0)
        {
            // Nothing slides, so nothing would ever lift the lock.
            d.restrict2DDragMovement = false;
            return;
        }
        var returning = moving.Count;
        foreach (var gun in moving)
        {
            var t = gun.transform;
            t.TweenLocalMoveX(GunOutX, GunSlideSeconds).OnComplete(() =>
            {
                t.localPosition = GunReentry;
                hoses!.changeWaterHozeSprite(index);
                t.TweenLocalMoveX(GunRestX, GunSlideSeconds).OnComplete(() =>
                {
                    if (--returning == 0) d.restrict2DDragMovement = false;
                });
            });
        }
    }

    /// <summary>Every water gun of the level; a director without its list switches this gun alone.</summary>
    IEnumerable<DragMyTool2D> WaterGuns()
    {
        var guns = DirectorSide<IWaterGunDirector>(director)?.waterTools;
        if (guns == null) return new[] { this };
        return guns.Select(g => g?.GetComponent<DragMyTool2D>()).OfType<DragMyTool2D>();
    }

    /// <summary>
    /// The running rinse starts over: its stamps go (so the dirt is whole again) and a fresh stamp parent
    /// is made from the backup, every mark comes back, and the bar is empty. The rinse can then be done
    /// again from the start.
    /// </summary>
    void RestartRinses()
    {
        if (director is not { } d) return;
        foreach (var rinse in new[] { d.washTool, d.washTool_initial })
        {
            if (rinse is not { activeSelf: true } || rinse.GetComponent<DragMyTool2D>() is not { } tool) continue;
            tool.RestartStamps();
            tool.objectToActiveTrue_Fun();
            // Marks taken so far were switched off one by one; a full bar needs every one of them again.
            foreach (var mark in tool.collidersOBJ) mark?.SetActive(true);
            d.currentFillingAmount = 0f;
            if (tool.progressionObject_filler != null) tool.progressionObject_filler.fillAmount = 0f;
            runtime.log.Write(LogLevel.Info, $"{tool.name}: the rinse starts over before the video, all {tool.markCount} marks back");
        }
    }

    void RestartStamps()
    {
        var parentName = clonesParentObj?.name;
        if (clonesParentObj != null) GameObject.Destroy(clonesParentObj.gameObject);
        clonesParentObj = null;
        if (clonesParentObj_backup is not { } backup)
        {
            runtime.log.Write(LogLevel.Warning, $"{name}: no stamp parent backup, the restarted rinse leaves no stamps");
            return;
        }
        var fresh = GameObject.Instantiate(backup.gameObject, backup.parent);
        // The backup is kept hidden; its copy must show the new stamps.
        fresh.SetActive(true);
        if (parentName != null) fresh.name = parentName;
        if (fresh.transform is RectTransform rect && backup is RectTransform original) rect.anchoredPosition = original.anchoredPosition;
        else fresh.transform.localPosition = backup.localPosition;
        fresh.transform.localScale = Vector3.One;
        clonesParentObj = fresh.transform;
    }
}
