using CarWash.Engine;

namespace CarWash.Game.Director;

/// <summary>The heavy customer's car after its sponge: the first colour panel slides up and the paint gun comes in.</summary>
public partial class GameController
{
    public const float ColourPanelInSeconds = 0.5f;
    /// <summary>Task filler of the heavy customer's paint.</summary>
    public const int PaintFiller_Level7 = 5;

    void PaintAfterTheSponge()
    {
        if (colorsPanelSelection is { } panel)
        {
            panel.gameObject.SetActive(true);
            panel.TweenAnchorPosY(PanelInY, ColourPanelInSeconds);
        }
        if (paintingTool is not { } gun) { ChainNotBuiltYet(); return; }
        StartRepairTool(gun, PaintGunWorkX, PaintFiller_Level7);
    }
}
