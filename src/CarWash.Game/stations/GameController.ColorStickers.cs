/*
 * Runs the decoration choice of the oil-change car on one ChoiceFamily, built on first use. A tap
 * goes to the family, whose callbacks fill progress item 16, show the chosen decoration and reveal
 * the done button. The done handler then ticks the item, lowers the panel and, once it is down,
 * raises the rims panel.
 */
using CarWash.Engine;
using CarWash.Game.Stations;

namespace CarWash.Game.Director;

/// <summary>
/// The oil-change car's colour decorations: a tapped decoration goes on with its little animation, and
/// the done button hands over to the rims.
/// </summary>
public partial class GameController
{
    public const string ColorDecorationStep = "color_decoration";
    public const float ColorStickerFillSeconds = 0.5f, ColorStickerButtonsDelay = 1f, ColorStickerDoneExitX = 200f;

    public GameObject[] christmasStickers = Array.Empty<GameObject>();
    public Button[] christmasBtns = Array.Empty<Button>();
    public GameObject? doneBtn_colorStickersLvl9;
    public Animator? christmasAnim;
    public SoundSource? kuppiPlaceSound;
    ChoiceFamily? colorStickerFamily;

    public GameObject? colorStickerChristmas_parent => colorStickers.currentOption;
    public int colorStickerChristmas_index => colorStickers.current;

    /// <summary>
    /// The buttons, panel and done button are read once, on first access, so they must be set by
    /// then. The callbacks reach the family through this property and therefore must not run before
    /// the backing field is assigned.
    /// </summary>
    ChoiceFamily colorStickers => colorStickerFamily ??= new ChoiceFamily(this, "christmas_stickers", "rewardedVideoForColorSticker", Objects(christmasBtns))
    {
        buttons = christmasBtns,
        panel = carColorsStickersPanel_lvl9?.gameObject,
        doneButton = doneBtn_colorStickersLvl9,
        reset = () =>
        {
            colorStickers.SetButtonsInteractable(false);
            ChoiceFamily.HideAll(christmasStickers);
        },
        progress = () => FillItemFiller(ProgressionItem(16)?.progressionFiller, ColorStickerFillSeconds),
        show = i =>
        {
            colorStickers.At(christmasStickers, i)?.SetActive(true);
            if (christmasAnim != null)
            {
                // An earlier pick may have left the animator enabled, so it is also rewound to
                // play again.
                christmasAnim.enabled = true;
                christmasAnim.Rewind();
            }
            doneBtn_colorStickersLvl9?.SetActive(true);
        },
        secondStage = _ => PLAY_MY_SOUND(kuppiPlaceSound),
        secondStageDelay = ColorStickerButtonsDelay,
    };

    public void colorStickers_lvl9_Fun(int index) => colorStickers.Tap(index);
    public void CallBackForColorStickers_lvl9() => colorStickers.PayPending();

    /// <summary>The colour-sticker buttons take taps again, with the placing sound.</summary>
    public void enableAllChristmasBtns()
    {
        PLAY_MY_SOUND(kuppiPlaceSound);
        colorStickers.SetButtonsInteractable(true);
    }

    /// <summary>Level 9: the decorations are on; their panel goes down and the rims choice comes up.</summary>
    public void doneBtn_colorStickersFun_Lvl9()
    {
        // A refused done leaves everything as it is: no step event, no tick, no panel move.
        if (!colorStickers.TryDone()) return;
        PlayTaskCompletionEffects();
        ReportScreen(ColorDecorationStep, ScreenComplete);
        SlideDoneButtonOut(doneBtn_colorStickersLvl9, ColorStickerDoneExitX);
        TickProgressionItem(16);
        CloseStrip(cleaningOptions_6th);
        // With hide false this panel's own object stays active; the callback switches off
        // carColorsPanel_lvl9 instead. With no panel the callback runs at once, so the rims still
        // open.
        LowerChoicePanel(carColorsStickersPanel_lvl9, () =>
        {
            carColorsPanel_lvl9?.gameObject.SetActive(false);
            ReportScreen(RimsScreenStep, ScreenStart);
            ShowStrip(cleaningOptions_7th);
            RaiseChoicePanel(rimsPanel);
            Shell.dontDestroyCanvas.instance?.showLoadingBuffer();
            // Counted from the start of the rims panel's rise, not from its arrival.
            Invoke(nameof(showRimsPanelIndicator), ShowRimsIndicatorDelay);
        }, hide: false);
    }
}
