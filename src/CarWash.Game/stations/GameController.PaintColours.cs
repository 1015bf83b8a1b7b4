using CarWash.Engine;

namespace CarWash.Game.Director;

/// <summary>
/// The paint colour: the paint gun starts with its red spray; the colour panels swap in a gun per
/// colour, and the colour layer the paint stamps reveal takes that gun's colour.
/// </summary>
public partial class GameController
{
    /// <summary>The first colour panel and the panel of the multi-colour guns.</summary>
    public RectTransform? colorsPanelSelection, multiColorsPanelSelection;
    /// <summary>The oil-change level's colour and colour-sticker panels.</summary>
    public RectTransform? carColorsPanel_lvl9, carColorsStickersPanel_lvl9;
    /// <summary>The red spray the paint gun starts with, and its mist.</summary>
    public Transform? simpleRedColorSpray;
    public ParticleSystem? RedcolorSprayParticles;
    /// <summary>One gun, spray, gun button, selection outline and colour layer per colour, indexed alike.</summary>
    public Transform[] multiColorsGun = Array.Empty<Transform>();
    public ParticleSystem[] colorSprayParticles = Array.Empty<ParticleSystem>();
    public Button[] multiColorsGun_btns = Array.Empty<Button>();
    public GameObject[] multiColorsSelectionOutline = Array.Empty<GameObject>();
    public Sprite[] multiColorSprites = Array.Empty<Sprite>();
}
