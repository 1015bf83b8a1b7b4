using CarWash.Engine;
using CarWash.Game.Tools;

namespace CarWash.Game.Director;

/// <summary>
/// The dustbin task of the engine bay (level 9) and the cabin (level 10): the litter is dragged into the
/// dustbin, each landing adds one mark step to the bar, and the landing that empties the list ends the task.
/// </summary>
public partial class GameController
{
    public const float DustbinAwayDelay = 1f, DustbinFillSeconds = 1f;

    /// <summary>The dustbin; it slides in and out.</summary>
    public Transform? dustbinObj;
    /// <summary>Level 9's litter, by box collider; the list empties as the items land.</summary>
    public List<BoxCollider2D> dustbinItems = new();
    /// <summary>Level 10's litter, by drag component; the list empties as the items land.</summary>
    public List<dragObjController> dustbin_items_for_interiorLvl = new();
    public GameObject? dustbinParentObj_for_interiorLvl, leavesParentObj, leavesHandTuto;
    /// <summary>Set by the dustbin's trigger when the first item lands.</summary>
    public bool isFirstItemPutInDustBin;
    public SoundSource? dustbinSound, pickingSound;

    /// <summary>The dustbin's bar: the landings counted, so items landing within a second of each other never under-fill it.</summary>
    public readonly CountedFill dustbinFill = new(null, 0f, DustbinFillSeconds);

    /// <summary>
    /// An item has landed in the dustbin; true when it was the last. Only a landing that removes an item
    /// still on the list counts, so an item that lands twice is removed once and the task ends once.
    /// </summary>
    public bool isDustbinTaskCompleted(BoxCollider2D item)
    {
        bool removed;
        int left;
        if (Level_9) { removed = dustbinItems.Remove(item); left = dustbinItems.Count; }
        else if (Level_10)
        {
            removed = item.gameObject.GetComponent<dragObjController>() is { } drag && dustbin_items_for_interiorLvl.Remove(drag);
            left = dustbin_items_for_interiorLvl.Count;
        }
        else
        {
            dustbinFill.Land();
            return false;
        }
        if (!removed) return false;
        dustbinFill.Land();
        if (left > 0) return false;
        taskCompletionParticles?.Play();
        PLAY_MY_SOUND(taskCompletionSOund);
        TickProgressionItem(Level_10 ? InteriorDustbinItem : EngineBayDustbinItem);
        Invoke(nameof(removeTheDustbin), DustbinAwayDelay);
        return true;
    }

    /// <summary>While an item lands, level 9's other items cannot be picked up; level 10's stay free.</summary>
    public void disableAllDustbinItems()
    {
        if (!Level_9) return;
        foreach (var item in dustbinItems) if (item != null) item.enabled = false;
    }

    /// <summary>Level 9's items can be picked up again, with their hints; before the first has landed only item 0 can.</summary>
    public void enableAllDustbinItems()
    {
        if (!Level_9) return;
        for (var i = 0; i < dustbinItems.Count; i++)
        {
            var item = dustbinItems[i];
            if (item == null) continue;
            if (isFirstItemPutInDustBin || i == 0) item.enabled = true;
            if (item.gameObject.GetComponent<dragObjController>()?.indicator is { } hint) hint.SetActive(true);
        }
    }
}
