using CarWash.Engine;

namespace CarWash.Game.Shell;

/// <summary>
/// The coin overlay: a persistent canvas above everything, whose coin flight carries rewards from the
/// middle of the screen into the wallet. One per game; a second one removes itself.
/// </summary>
public sealed class OverLayCalling : GameBehaviour
{
    public const int BucksCoins = 17;

    public static OverLayCalling? Instance => Registered<OverLayCalling>.current;

    public CoinFlightEmitter? CoinsExample;
    /// <summary>Where the coins burst from.</summary>
    public RectTransform? CenterPoint;

    protected override void Awake() => Registered<OverLayCalling>.KeepFirstAcrossLoads(this);

    protected override void OnDestroy()
    {
        Registered<OverLayCalling>.Clear(this);
    }

    /// <summary>17 coins fly from the centre to the wallet.</summary>
    public void MoveBucks()
    {
        if (CoinsExample != null && CenterPoint != null) CoinsExample.Emit(BucksCoins, CenterPoint.position);
    }
}
