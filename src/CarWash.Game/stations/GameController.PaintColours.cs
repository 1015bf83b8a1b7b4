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
}
