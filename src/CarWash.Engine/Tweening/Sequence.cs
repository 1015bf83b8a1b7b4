namespace CarWash.Engine;

/// <summary>
/// Plays tweens, pauses and callbacks on one timeline. Append places an item after everything so far,
/// Join at the same time as the item added last, Insert at a given time. Each nested tween captures its
/// start value when the timeline reaches it, so a chain of moves carries on from where the last ended.
/// Callbacks fire whenever the timeline passes them, so yoyo loops fire them on the way back as well;
/// incremental loops play like restart loops. Set each tween up before adding it and build the whole
/// sequence before it starts; nested tweens are then controlled through the sequence.
/// </summary>
public sealed class Sequence : Tween
{
    /// <summary>A nested tween, or a callback (zero length), placed on the timeline.</summary>
    readonly record struct Item(float start, float length, Tween? tween, Action? callback);

    // In time order, equal times in the order added, so callbacks and tweens run as they were laid out.
    readonly List<Item> items = new();
    float lastInsertTime;
    int currentLoop = -1;
    // Where the last frame left the timeline; -1 before a pass so items at time 0 are reached.
    float position = -1f;

    internal Sequence(TweenManager manager) : base(manager, 0f) { }

    private protected override Ease defaultEase => Ease.Linear;

    public Sequence Append(Tween tween) => Insert(duration, tween);

    public Sequence Join(Tween tween) => Insert(lastInsertTime, tween);

    /// <summary>Places <paramref name="tween"/> at <paramref name="time"/> seconds into the sequence.</summary>
    public Sequence Insert(float time, Tween tween)
    {
        ArgumentNullException.ThrowIfNull(tween);
        EnsureEditable();
        if (tween == this || tween.parent != null || tween.started || !tween.isActive)
            throw new ArgumentException("a tween can join one sequence, before it has started", nameof(tween));
        if (tween.loops < 0) throw new ArgumentException("an endless tween has no end to sequence after", nameof(tween));
        tween.parent = this;
        Place(new Item(float.IsFinite(time) && time > 0f ? time : 0f, tween.delay + tween.duration * tween.loops, tween, null));
        return this;
    }

    public Sequence AppendInterval(float seconds)
    {
        EnsureEditable();
        lastInsertTime = duration;
        if (float.IsFinite(seconds) && seconds > 0f) duration += seconds;
        return this;
    }

    public Sequence AppendCallback(Action callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        EnsureEditable();
        Place(new Item(duration, 0f, null, callback));
        return this;
    }

    void Place(Item item)
    {
        items.Insert(items.FindLastIndex(i => i.start <= item.start) + 1, item);
        lastInsertTime = item.start;
        duration = MathF.Max(duration, item.start + item.length);
    }

    void EnsureEditable()
    {
        if (started || parent != null)
            throw new InvalidOperationException("a sequence cannot change once it has started or joined another sequence");
    }

    private protected override void Apply(int loop, float progress)
    {
        if (loop != currentLoop)
        {
            if (currentLoop >= 0) Traverse(EndOf(currentLoop), fireCallbacks: true);
            // Restart loops begin a fresh pass from the start values; yoyo loops turn round where they are.
            if (currentLoop < 0 || loopType != LoopType.Yoyo) Rewind();
            currentLoop = loop;
        }
        Traverse(Mathf.Clamp(progress * duration, 0f, duration), fireCallbacks: true);
    }

    private protected override void Rewind()
    {
        Traverse(-1f, fireCallbacks: false);
        currentLoop = -1;
    }

    float EndOf(int loop) => loopType == LoopType.Yoyo && loop % 2 == 1 ? 0f : duration;

    /// <summary>Moves the timeline to <paramref name="to"/>, updating the tweens and firing the callbacks the move passes over.</summary>
    void Traverse(float to, bool fireCallbacks)
    {
        var from = position;
        position = to;
        if (to == from) return;
        var forward = to > from;
        float lo = MathF.Min(from, to), hi = MathF.Max(from, to);
        // Backward passes go last-to-first so an earlier tween's start value wins over a later one's.
        for (var n = 0; n < items.Count; n++)
        {
            var item = items[forward ? n : items.Count - 1 - n];
            if (item.tween != null)
            {
                if (item.start > hi || item.start + item.length < lo) continue;
                item.tween.GoToNested(Mathf.Clamp(to - item.start, 0f, item.length));
            }
            else
            {
                var crossed = forward ? from < item.start && item.start <= to : to <= item.start && item.start < from;
                if (!fireCallbacks || !crossed) continue;
                Fire(item.callback);
            }
            // A callback may have killed the sequence or moved it (Complete, Restart); that stands.
            if (!isActive || position != to) return;
        }
    }
}
