using CarWash.Engine;
using CarWash.Game.Director;

namespace CarWash.Game.Scenes.Prefabs;

/// <summary>
/// The level's progress items drawn on the task strips: item k lives on the slot of one task filler; its
/// object is a ring that glows round the slot while the step runs, its tick the green badge once it is done.
/// </summary>
public static class ProgressItems
{
    static readonly Vector2 RingSize = new(170f, 170f), TickSize = new(64f, 64f), TickAt = new(46f, 46f);
    const float RingPulse = 1.08f, RingPulseSeconds = 0.6f;

    /// <param name="fillerOfItem">For each item number, the task filler whose slot carries it.</param>
    public static progessionItems[] OnStrips(Runtime runtime, Image[] tasksFillers, int[] fillerOfItem)
    {
        var res = runtime.resources;
        return fillerOfItem.Select((k, item) =>
        {
            var filler = tasksFillers[k];
            // filler → its frame → the task's slot
            var slot = filler.transform.parent!.parent!;
            var ring = Ui.Image(slot, $"progressionOBJ_{item}", res.LoadSprite("art/ui/option_highlight.svg"), new Vector2(0.5f, 0.5f), Vector2.Zero, size: RingSize);
            ring.raycastTarget = false;
            ring.rectTransform.TweenScale(RingPulse, RingPulseSeconds).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
            ring.gameObject.SetActive(false);
            var tick = Ui.Image(slot, $"progressionTick_{item}", res.LoadSprite("art/ui/tick.svg"), new Vector2(0.5f, 0.5f), TickAt, size: TickSize);
            tick.raycastTarget = false;
            tick.gameObject.SetActive(false);
            return new progessionItems { progressionParent = slot.gameObject, progressionOBJ = ring.gameObject, progressionTick = tick.gameObject, progressionFiller = filler };
        }).ToArray();
    }
}
