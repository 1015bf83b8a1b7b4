using System.Collections;
using CarWash.Engine;
using CarWash.Game.Director;
using CarWash.Game.Tools;

namespace CarWash.Game.Autoplay;

/// <summary>
/// The autoplayer's hand for loose parts: it takes a piece of litter that can be picked up to the dustbin
/// once the bin has arrived, and the scanner's plug to the engine's port, as a finger would: a press on the
/// part, a carry over a few frames, a release.
/// </summary>
sealed class PartCarrier
{
    const int CarryFrames = 20;

    public bool carrying { get; private set; }

    /// <summary>Starts a carry when a part waits for one; true while the hand is busy with it.</summary>
    public bool Step(GameBehaviour owner, GameController d)
    {
        if (carrying) return true;
        if (Next(d) is not var (part, to)) return false;
        owner.StartCoroutine(Carry(owner.runtime, part, to));
        return true;
    }

    static (dragObjController part, Transform to)? Next(GameController d)
    {
        if (d.dustbinObj is { gameObject.activeInHierarchy: true } bin && !Tweens.IsTweening(bin))
        {
            var litter = d.dustbinItems.Where(c => c != null).Select(c => c.gameObject.GetComponent<dragObjController>())
                .Concat(d.dustbin_items_for_interiorLvl);
            foreach (var item in litter)
                if (Ready(item)) return (item!, bin);
        }
        if (d.scannerPipeHole is { activeInHierarchy: true } hole && d.scannerPipeCollider?.GetComponent<dragObjController>() is { } plug && Ready(plug))
            return (plug, hole.transform);
        return null;
    }

    static bool Ready(dragObjController? part) =>
        part is { isActiveAndEnabled: true, isPlaced: false, isMouseDown: false, colliderObj.enabled: true } && !Tweens.IsTweening(part.transform);

    IEnumerator Carry(Runtime runtime, dragObjController part, Transform to)
    {
        carrying = true;
        var from = ScreenPoints.Of(runtime, part.gameObject);
        var end = ScreenPoints.Of(runtime, to.gameObject);
        yield return DragHand.Stroke(runtime, from, end, CarryFrames);
        carrying = false;
    }
}
