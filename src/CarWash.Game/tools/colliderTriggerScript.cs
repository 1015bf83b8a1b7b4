using CarWash.Engine;
using CarWash.Game.Director;
using CarWash.Game.Shell;

namespace CarWash.Game.Tools;

/// <summary>
/// A trigger zone that takes a dragged part the moment it touches: on the scanner's socket (its plug),
/// on the dustbin (litter) and on the tape tool (each taped position it reaches). What the contact does
/// is chosen by the entering object's name, tested in this order: "scanner_pipe", "dustbin", "tape_pos".
/// The zone needs a 2D trigger collider; the dragged parts carry a kinematic rigidbody so they meet it.
/// </summary>
public sealed class colliderTriggerScript : GameBehaviour, ITriggerEvents
{
    public const string DustbinName = "dustbin", TapePositionName = "tape_pos";
    public static readonly Vector3 PluggedPosition = new(334f, 479f, 0f);
    public const float PlugSeconds = 0.5f, IntoBinSeconds = 1f, BinAnimDelay = 0.5f, BinItemsBackDelay = 1f, TapeLaySeconds = 0.5f;
    public const string BinItemLayer = "layer_2";

    public GameController? GameController_OBJ;
    public ParticleSystem? dustSmokeParticles;

    public void OnTriggerEnter2D(Collider2D other)
    {
        var item = other.gameObject;
        if (item.name.Contains(dragObjController.ScannerPipeName)) PlugIn(item);
        if (item.name.Contains(DustbinName)) IntoTheBin(item);
        if (item.name.Contains(TapePositionName)) LayTape(item);
    }

    /// <summary>The scanner's plug reached its socket: it is fixed there and the switch comes alive.</summary>
    void PlugIn(GameObject plug)
    {
        if (plug.GetComponent<dragObjController>() is not { isPlaced: false } drag) return;
        GameController_OBJ?.scannerPipePlugged();
        Remove(drag);
        Tweens.Kill(plug.transform);
        plug.transform.TweenLocalMove(PluggedPosition, PlugSeconds).OnComplete(() => GameController_OBJ?.scannerPipeAttached());
    }

    /// <summary>A piece of litter reached the dustbin: it is counted once, drops in with a puff and is gone.</summary>
    void IntoTheBin(GameObject litter)
    {
        if (litter.GetComponent<dragObjController>() is not { isPlaced: false } drag) return;
        var box = litter.GetComponent<BoxCollider2D>();
        if (GameController_OBJ is { } director)
        {
            director.PLAY_MY_SOUND(director.dustbinSound);
            Haptics.Pulse();
            if (box != null) director.isDustbinTaskCompleted(box);
            director.disableAllDustbinItems();
        }
        Remove(drag);
        Tweens.Kill(litter.transform);
        litter.transform.SetParent(transform, worldPositionStays: true);
        if (drag.spriteObj != null) drag.spriteObj.sortingLayerName = BinItemLayer;
        dustSmokeParticles?.Stop();
        dustSmokeParticles?.Play();
        litter.transform.TweenLocalMove(Vector3.Zero, IntoBinSeconds).OnComplete(() => litter.SetActive(false));
        if (GameController_OBJ is { } d) d.isFirstItemPutInDustBin = true;
        Invoke(nameof(playDustbinAnim), BinAnimDelay);
        Invoke(nameof(enableDustBinItems), BinItemsBackDelay);
    }

    /// <summary>The tape tool reached a taped position: the tool snaps back for the next strip and the strip is laid.</summary>
    void LayTape(GameObject position)
    {
        // A second place met while the strip snaps back (two contacts in one step) waits for the next strip.
        if (gameObject.GetComponent<dragObjController>() is { isAbruptChange: true }) return;
        gameObject.GetComponent<dragObjController>()?.resetToStartPosAbruptly();
        if (position.GetComponent<BoxCollider2D>() is { } box) box.enabled = false;
        if (position.transform.parent?.parent is { } grandparent) position.transform.SetParent(grandparent, worldPositionStays: true);
        if (position.GetComponent<Image>() is not { } strip) return;
        strip.fillAmount = 0f;
        strip.color = Color.white;
        strip.TweenFillAmount(1f, TapeLaySeconds).OnComplete(() =>
        {
            if (strip.transform.childCount > 0) strip.transform.GetChild(0).gameObject.GetComponent<ParticleSystem>()?.Play();
        });
    }

    /// <summary>The part is taken for good: no drag component and no collider.</summary>
    static void Remove(dragObjController drag)
    {
        drag.TakeOver();
        if (drag.gameObject.GetComponent<BoxCollider2D>() is { } box)
        {
            box.enabled = false;
            GameObject.Destroy(box);
        }
        GameObject.Destroy(drag);
    }

    /// <summary>The dustbin's lid animation, from the start.</summary>
    public void playDustbinAnim()
    {
        if (gameObject.GetComponent<Animator>() is not { } anim) return;
        anim.enabled = true;
        anim.Rebind();
    }

    public void enableDustBinItems() => GameController_OBJ?.enableAllDustbinItems();
}
