using CarWash.Engine;
using CarWash.Game.Services;
using CarWash.Game.Stations;
using CarWash.Game.Tools;

namespace CarWash.Game.Director;

/// <summary>
/// The paint colour: the paint gun starts with its red spray; the first colour panel opens the panel of
/// multi-colour guns, and a gun swaps in in three stages (the paint fades and the gun leaves; the paint
/// starts over in the new colour; the new gun comes back). Locked colours go through the one choice
/// operation, so a locked pick changes nothing (not the paint, not the food truck's windows) until its
/// video has paid.
/// </summary>
public partial class GameController
{
    public const string SimpleColorOption = "Simple Color Option";
    public const string ColorsPanelStep = "colors_panel", MultiColorsPanelStep = "multi_colors_panel", MultiSpraysSelectionStep = "multi_sprays_selection";
    public const string PaintingSprayKey = "rewardedVideoForPaintingSpray", MultiColorSprayKey = "rewardedVideoForMultiColorSpray";
    public const float ColourFadeSeconds = 0.5f, ColourBackSeconds = 0.025f, GunSwapX = 3.2f, GunSwapSeconds = 0.5f;
    /// <summary>The second stage of a colour change (the gun comes back) starts this long after the tap.</summary>
    public const float GunBackDelay = 0.55f;
    public const float FirstOutlineDelay = 0.5f, ColorsPanelOutY = -1016f;

    /// <summary>The first colour panel and the panel of the multi-colour guns.</summary>
    public RectTransform? colorsPanelSelection, multiColorsPanelSelection;
    /// <summary>The oil-change level's colour and colour-sticker panels.</summary>
    public RectTransform? carColorsPanel_lvl9, carColorsStickersPanel_lvl9;
    /// <summary>The red spray the paint gun starts with, and its mist.</summary>
    public Transform? simpleRedColorSpray;
    public ParticleSystem? RedcolorSprayParticles;
    /// <summary>The first panel's colour options, bound to <see cref="paintColorsSelectionPanelFun"/>.</summary>
    public Button[] colorsPanelOptions = Array.Empty<Button>();
    /// <summary>One gun, spray, gun button, selection outline and colour layer per colour, indexed alike.</summary>
    public Transform[] multiColorsGun = Array.Empty<Transform>();
    public ParticleSystem[] colorSprayParticles = Array.Empty<ParticleSystem>();
    public Button[] multiColorsGun_btns = Array.Empty<Button>();
    public GameObject[] multiColorsSelectionOutline = Array.Empty<GameObject>();
    public Sprite[] multiColorSprites = Array.Empty<Sprite>();
    /// <summary>The colour option tapped last on the first panel.</summary>
    public Button? colorParent;
    /// <summary>The gun being installed.</summary>
    public int gunIndex;

    ChoiceFamily? colourOptions, colourGuns;

    /// <summary>The first panel's options: the simple red and the way to the multi-colour guns.</summary>
    ChoiceFamily ColourOptions => colourOptions ??= new ChoiceFamily(this, ColorsPanelStep, PaintingSprayKey,
        colorsPanelOptions.Select(b => (GameObject?)b.gameObject).ToArray())
    {
        panel = colorsPanelSelection?.gameObject,
        show = _ => OpenTheMultiColourGuns(),
    };

    /// <summary>The multi-colour guns: re-tapping the gun in use does nothing; a change plays its three stages.</summary>
    ChoiceFamily ColourGuns => colourGuns ??= new ChoiceFamily(this, MultiColorsPanelStep, MultiColorSprayKey,
        multiColorsGun_btns.Select(b => (GameObject?)b.gameObject).ToArray())
    {
        buttons = multiColorsGun_btns,
        panel = multiColorsPanelSelection?.gameObject,
        ignoresCurrentOption = true,
        reset = () => ColourGuns.SetButtonsInteractable(false),
        show = SwapTheGun,
    };

    /// <summary>The gun button of the colour in use (null before the first gun).</summary>
    public Button? multiColorParent => ColourGuns.current >= 0 ? multiColorsGun_btns[ColourGuns.current] : null;
    /// <summary>The colour in use: the variant the food truck's parts take (0 before the first gun).</summary>
    public int multiColorParent_index => Math.Max(ColourGuns.current, 0);

    /// <summary>A tap on the first panel; the simple red is what the gun already sprays, so it does nothing.</summary>
    public void paintColorsSelectionPanelFun(Button tapped)
    {
        if (tapped.name == SimpleColorOption) return;
        colorParent = tapped;
        ColourOptions.Tap(ColourOptions.IndexOf(tapped.gameObject));
    }

    /// <summary>The multi-colour option applies: the first free gun goes in and the gun panel takes the first panel's place.</summary>
    void OpenTheMultiColourGuns()
    {
        restrict2DDragMovement = true;
        var first = FirstFreeGun();
        multiColorsBtnFun(first);
        HelperFunctions.Invoke(this, () => ColourGuns.At(multiColorsSelectionOutline, first)?.SetActive(true), FirstOutlineDelay, true);
        colorsPanelSelection?.TweenAnchorPosY(ColorsPanelOutY, ColourPanelsSeconds);
        AnalyticsManager.ReportStep(MultiSpraysSelectionStep, DragMyTool2D.StepStart);
        if (multiColorsPanelSelection is { } guns)
        {
            guns.gameObject.SetActive(true);
            guns.TweenAnchorPosY(PanelInY, ColourPanelsSeconds);
        }
    }

    /// <summary>
    /// The gun the multi-colour panel opens with: the first one not locked. (Opening on a locked gun would
    /// ask for a second video and swallow the one just paid for the panel.)
    /// </summary>
    int FirstFreeGun()
    {
        for (var i = 0; i < multiColorsGun_btns.Length; i++)
            if (!IRewardedOption.IsLocked(multiColorsGun_btns[i].gameObject)) return i;
        return 0;
    }

    /// <summary>A tap on gun <paramref name="index"/>'s button.</summary>
    public void multiColorsBtnFun(int index) => ColourGuns.Tap(index);

    /// <summary>The first stage of a colour change: the paint fades, the gun leaves, the new outline and the truck's parts show.</summary>
    void SwapTheGun(int index)
    {
        closeAllCuttingWindows();
        restrict2DDragMovement = true;
        fade_the_color_sprite(index);
        ColourGuns.At(multiColorsSelectionOutline, index)?.SetActive(true);
        gunIndex = index;
        if (FoodTruck() is { } truck)
            foreach (var parts in new[] { truck.cuttingWindows, truck.truckBackSide, truck.truckBackSide_Doors })
                if (index < parts.Length) parts[index]?.SetActive(true);
        paintingTool?.transform.TweenLocalMoveX(-GunSwapX, GunSwapSeconds).OnComplete(HideEveryGun);
        Invoke(nameof(sub_fun), GunBackDelay);
    }

    /// <summary>The colour layer fades out; at its end the paint starts over and the layer comes back in the new colour.</summary>
    public void fade_the_color_sprite(int index)
    {
        if (color_layer is not { } layer) return;
        layer.TweenFade(0f, ColourFadeSeconds).SetEase(Ease.Linear).OnComplete(() =>
        {
            destroAllPaintingClones();
            if (ColourGuns.At(multiColorSprites, index) is { } colour) layer.sprite = colour;
            layer.TweenFade(1f, ColourBackSeconds);
        });
    }

    /// <summary>Every paint stamp goes: the marks come back and the bar starts from empty.</summary>
    public void destroAllPaintingClones()
    {
        isTaskComplete_forUpdate = true;
        if (paintingTool?.GetComponent<DragMyTool2D>() is not { } gun) return;
        if (gun.clonesParentObj is { } stamps)
            for (var i = stamps.childCount - 1; i >= 0; i--) GameObject.Destroy(stamps.GetChild(i).gameObject);
        gun.objectToActiveTrue_Fun();
        ResetPaintProgress();
    }

    void ResetPaintProgress()
    {
        currentFillingAmount = 0f;
        if (generalProgressFiller != null) generalProgressFiller.fillAmount = 0f;
    }

    /// <summary>The gun is off screen: the red spray, every gun, spray and outline are put away.</summary>
    void HideEveryGun()
    {
        simpleRedColorSpray?.gameObject.SetActive(false);
        RedcolorSprayParticles?.gameObject.SetActive(false);
        foreach (var gun in multiColorsGun) gun?.gameObject.SetActive(false);
        foreach (var spray in colorSprayParticles) spray?.gameObject.SetActive(false);
        foreach (var outline in multiColorsSelectionOutline) outline?.SetActive(false);
    }

    /// <summary>The last stage: the new gun comes back from the right and the painting goes on.</summary>
    public void sub_fun()
    {
        if (paintingTool is not { } tool) return;
        tool.transform.localPosition = tool.transform.localPosition with { X = GunSwapX, Z = 0f };
        simpleRedColorSpray?.gameObject.SetActive(false);
        ColourGuns.At(multiColorsGun, gunIndex)?.gameObject.SetActive(true);
        ColourGuns.At(multiColorsSelectionOutline, gunIndex)?.SetActive(true);
        tool.transform.TweenLocalMoveX(0f, GunSwapSeconds).OnComplete(() =>
        {
            if (ColourGuns.At(colorSprayParticles, gunIndex) is { } spray && tool.GetComponent<DragMyTool2D>() is { } gun)
            {
                gun.toolParticles = spray;
                spray.gameObject.SetActive(true);
            }
            isTaskComplete_forUpdate = false;
            restrict2DDragMovement = false;
            ColourGuns.Settle();
        });
    }

    /// <summary>The food truck's coloured parts are all hidden before one colour's are shown.</summary>
    public void closeAllCuttingWindows()
    {
        if (FoodTruck() is not { } truck) return;
        foreach (var parts in new[] { truck.cuttingWindows, truck.truckBackSide, truck.truckBackSide_Doors })
            foreach (var part in parts) part?.SetActive(false);
    }

    /// <summary>The video for the multi-colour option paid: it unlocks and opens the guns.</summary>
    public void CallBackPaintingSpray() => ColourOptions.PayPending();

    /// <summary>The video for a locked gun paid: it unlocks for good and goes in.</summary>
    public void callback_for_multiColorSpray() => ColourGuns.PayPending();
}
