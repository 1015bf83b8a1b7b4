using CarWash.Engine;
using CarWash.Game.Platform;

namespace CarWash.Game.Scenes.ShellCanvas;

/// <summary>
/// Where shell panels may put their buttons: above the banner strip at the bottom edge, and, for the
/// panels that show the MREC at the top, below it. Canvas units from the screen's centre.
/// </summary>
internal static class ShellLayout
{
    const float HalfHeight = 960f, Gap = 24f;

    /// <summary>Nothing pressable goes below this line: the banner and its backdrop are there.</summary>
    public static readonly float SafeBottomY = -HalfHeight + Math.Max(BannerBackdropBuilder.Height, AdViewBuilder.BannerHeight) + Gap;

    /// <summary>The top edge of a panel that shares the screen with the MREC at "Top".</summary>
    public static readonly float BelowTopMrecY = HalfHeight - AdViewBuilder.MrecSize.Y - Gap;

    /// <summary>The centre of a panel of <paramref name="height"/> hung just below the MREC.</summary>
    public static Vector2 UnderTopMrec(float height) => new(0, BelowTopMrecY - height / 2f);
}
