using CarWash.Engine;
using CarWash.Game.Tools;

namespace CarWash.Game.Director;

/// <summary>What the hammer reads on the director: its first-strike flag, the piece that strike breaks, and where break particles go.</summary>
public partial class GameController : IHammerDirector
{
    /// <summary>False until the first hammer strike has been allowed; never turns back.</summary>
    public bool isFirstHammerHitDone;
    /// <summary>The piece the first strike always breaks, wherever it lands.</summary>
    public GameObject? hammerFirstBreakPiece;
    /// <summary>The canvas the hammer's break particles are put under.</summary>
    public Transform? canvasObj;

    bool IHammerDirector.isFirstHammerHitDone { get => isFirstHammerHitDone; set => isFirstHammerHitDone = value; }
    GameObject? IHammerDirector.hammerFirstBreakPiece => hammerFirstBreakPiece;
    Transform? IHammerDirector.canvasObj => canvasObj;
}
