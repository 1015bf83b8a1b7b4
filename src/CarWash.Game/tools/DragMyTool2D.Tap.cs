using CarWash.Engine;
using CarWash.Game.Director;
using CarWash.Game.Shell;

namespace CarWash.Game.Tools;

/// <summary>Tap mode, the hammer: each tap strikes where the finger lands, cracking or breaking the glass piece under it.</summary>
public partial class DragMyTool2D
{
    public const string GlassPieceTag = "glassPiece";
    public const string WallTag = "wallOBJ";
    public const string IndicatorCloseState = "closeIndiAnim";
    /// <summary>Delay between the strike and its break, particles and hit sounds, so they land with the swing.</summary>
    public const float StrikeImpactDelay = 0.05f;
    /// <summary>Taps are refused for this long after a strike.</summary>
    public const float StrikeRefusalSeconds = 0.25f;
    /// <summary>Once the first strike is done, the hammer glides to each tap in this time before striking.</summary>
    public const float HammerMoveSeconds = 0.1f;
    /// <summary>Progress one broken piece adds: the bar is full after seventeen.</summary>
    public const float PieceBreakProgress = 0.0588235f;
    /// <summary>An uncracked piece breaks at once one draw in this many; otherwise it cracks first.</summary>
    public const int BreakAtOnceOdds = 5;
    public const float CrackScale = 36f;

    bool hammerSetupReported;

    void TapMode(GameController director)
    {
        if (!Input.GetMouseButtonDown(0) || !isTapEnabled) return;
        if (HammerDirector(director) is not { } hammer)
        {
            if (!hammerSetupReported) runtime.log.Write(LogLevel.Warning, $"{name}: the director has no hammer set-up, taps do nothing");
            hammerSetupReported = true;
            return;
        }

        var finger = Input.mousePosition;
        curScreenPoint = Camera.main.ScreenToWorldPoint(new Vector3(finger.X, finger.Y, 0f)) with { Z = 0f };
        var hit = Physics2D.Raycast(new Vector2(curScreenPoint.X, curScreenPoint.Y), Vector2.Zero, rayCastLength);
        peiceToBreak = PieceUnderTap(hit.collider?.gameObject);

        if (hammer.isFirstHammerHitDone)
        {
            var piece = peiceToBreak;
            transform.TweenMove(curScreenPoint, HammerMoveSeconds).SetEase(Ease.Linear).OnComplete(() => tapToolController(piece));
        }
        else tapToolController(peiceToBreak);
    }

    /// <summary>Only a glass piece can be broken; the car and the wall just ring under the hammer.</summary>
    GameObject? PieceUnderTap(GameObject? hit)
    {
        if (hit == null) return null;
        if (hit.CompareTag(GlassPieceTag))
        {
            indicator_textAnim?.Play(IndicatorCloseState);
            return hit;
        }
        if (hit.CompareTag(CarBodyTag)) Invoke(nameof(playSoundHitOnIron), StrikeImpactDelay);
        else if (hit.CompareTag(WallTag)) Invoke(nameof(playSoundHitOnWall), StrikeImpactDelay);
        return null;
    }

    /// <summary>The strike: breaks the struck piece (or, the first time, the director's first piece) and refuses taps for a moment.</summary>
    public void tapToolController(GameObject? piece)
    {
        var firstDone = HammerDirector(director)?.isFirstHammerHitDone ?? true;
        if (!firstDone || piece != null) Invoke(nameof(breakTheSelectedPiece), StrikeImpactDelay);
        Invoke(nameof(playHammerParticles), StrikeImpactDelay);
        toolIndicator?.SetActive(false);
        if (tapToolAnim != null)
        {
            tapToolAnim.enabled = true;
            tapToolAnim.Rewind();
        }
        isTapEnabled = false;
        Invoke(nameof(enableTapNow), StrikeRefusalSeconds);
    }

    public void breakTheSelectedPiece()
    {
        if (HammerDirector(director) is not { } hammer) return;
        if (!hammer.isFirstHammerHitDone)
        {
            // The first strike always breaks this piece, wherever the player tapped.
            BreakPiece(hammer, hammer.hammerFirstBreakPiece);
            return;
        }
        var piece = peiceToBreak;
        if (piece == null || !piece.exists) return;
        // A scene without a crack template breaks pieces at once rather than leaving them unbreakable.
        var cracks = crackTemplate != null && piece.transform.childCount == 0 && random.Next(BreakAtOnceOdds) != 0;
        if (cracks) CrackPiece(piece);
        else BreakPiece(hammer, piece);
    }

    void CrackPiece(GameObject piece)
    {
        var crack = GameObject.Instantiate(crackTemplate!, piece.transform);
        crack.transform.localPosition = Vector3.Zero;
        crack.transform.localScale = new Vector3(CrackScale);
        Haptics.Pulse();
        PlayIfSoundOn(toolSound);
    }

    void BreakPiece(IHammerDirector hammer, GameObject? piece)
    {
        piece?.SetActive(false);
        if (randomSounds.Length > 0) PlayIfSoundOn(randomSounds[random.Next(randomSounds.Length)]);
        Haptics.Pulse();
        director?.UpdateMyProgressBar(PieceBreakProgress);
        if (template_hammerBreakParticles != null)
        {
            var burst = GameObject.Instantiate(template_hammerBreakParticles, transform.position, Quaternion.Identity, hammer.canvasObj);
            burst.transform.localScale = Vector3.One;
        }
        GameObject.Destroy(piece);
    }

    public void playHammerParticles() => toolParticles?.Play();

    public void enableTapNow()
    {
        isTapEnabled = true;
        if (HammerDirector(director) is { } hammer) hammer.isFirstHammerHitDone = true;
    }

    public void playSoundHitOnIron() => PlayIfSoundOn(soundHitOnIron);
    public void playSoundHitOnWall() => PlayIfSoundOn(soundHitOnWall);

    /// <summary>The director's hammer side, on the director itself or on a component beside it.</summary>
    static IHammerDirector? HammerDirector(GameController? director) => DirectorSide<IHammerDirector>(director);

    static T? DirectorSide<T>(GameController? director) where T : class =>
        director == null ? null : director as T ?? director.GetComponent<T>();
}
