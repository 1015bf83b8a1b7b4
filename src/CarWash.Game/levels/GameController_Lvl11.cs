using CarWash.Engine;
using CarWash.Game.Director;
using CarWash.Game.Shell;
using CarWash.Game.Tools;

namespace CarWash.Game.Levels;

/// <summary>
/// The food truck's own director, beside the level director: it owns what only this level has — the
/// truck's back doors, the cobwebs in the back, the fitting of the kitchen through its choice panels and
/// the cutting of the serving window with a chain saw. The level director runs the wash, polish and paint
/// before it and the level's completion after it. This part holds the links, the views and the scene start;
/// the other parts hold the doors, the kitchen panels and the window cut.
/// </summary>
public partial class GameController_Lvl11 : GameBehaviour, IFoodTruckToolHost, IFoodTruckPaintHost
{
    /// <summary>The food-truck director of the running scene; one of an unloaded scene counts as none.</summary>
    public static GameController_Lvl11? instance => SpecialDirectors.Find(SpecialDirectors.FoodTruck) as GameController_Lvl11;

    public GameController? GameController_OBJ;

    // ---- truck views ----
    public GameObject? foodTruckFrontSide, foodTruckBackSide;
    /// <summary>One entry per paint colour: the back body, the back doors and the serving-window panel in that colour.</summary>
    public GameObject[] truckBackSide { get; set; } = Array.Empty<GameObject>();
    public GameObject[] truckBackSide_Doors { get; set; } = Array.Empty<GameObject>();
    public GameObject[] cuttingWindows { get; set; } = Array.Empty<GameObject>();
    public GameObject? frontWindowData;
    public RectTransform? car_and_ramp;
    /// <summary>The paint-colour panel of this level, moved by the painting step.</summary>
    public RectTransform? colorsPanel_lvl11 { get; set; }

    /// <summary>The colour the truck was painted: every view shows this variant.</summary>
    public int colourVariant => GameController_OBJ?.multiColorParent_index is int v && v >= 0 ? v : 0;

    /// <summary>The paint chain's end turns the truck round: that is the level director's step, not this director's turn back to the front.</summary>
    void IFoodTruckPaintHost.transitionScreenForFoodTruckbackSide() => GameController_OBJ?.transitionScreenForFoodTruckbackSide();

    protected override void Awake()
    {
        if (instance == null) SpecialDirectors.Register(SpecialDirectors.FoodTruck, this);
    }

    protected override void OnDestroy() => SpecialDirectors.Unregister(SpecialDirectors.FoodTruck, this);

    /// <summary>Shows entry <paramref name="variant"/> of a colour-variant list and hides the others.</summary>
    static void ShowVariant(GameObject[] entries, int variant)
    {
        for (var i = 0; i < entries.Length; i++) entries[i]?.SetActive(i == variant);
    }

    /// <summary>The back body and the doors in the truck's colour, the only ones shown.</summary>
    void ShowBackSideInTruckColour()
    {
        ShowVariant(truckBackSide, colourVariant);
        ShowVariant(truckBackSide_Doors, colourVariant);
    }

    /// <summary>Hides every colour variant of the back body, the doors and the window panel.</summary>
    public void HideAllColourVariants()
    {
        foreach (var list in new[] { cuttingWindows, truckBackSide, truckBackSide_Doors })
            foreach (var entry in list) entry?.SetActive(false);
    }

    /// <summary>A paint colour was applied: every view of the truck takes that colour.</summary>
    public void ShowColourVariant(int variant)
    {
        HideAllColourVariants();
        foreach (var list in new[] { cuttingWindows, truckBackSide, truckBackSide_Doors })
            if (variant >= 0 && variant < list.Length) list[variant]?.SetActive(true);
    }

    void PlaySound(SoundSource? source) => GameController_OBJ?.PLAY_MY_SOUND(source);

    /// <summary>Runs <paramref name="action"/> after <paramref name="seconds"/>, while this director still exists.</summary>
    void After(float seconds, Action action) => HelperFunctions.Invoke(this, action, seconds, true);

    /// <summary>One haptic pulse; repeated by name while the saw runs and the cut piece falls.</summary>
    public void vibrationFun() => Haptics.Pulse();
}
