namespace CarWash.Engine;

/// <summary>One thing to draw, in back-to-front order.</summary>
public readonly record struct DrawItem(Component component, Canvas? canvas);

/// <summary>
/// Builds the back-to-front list of what the view shows: sprites, particles and camera canvases sorted
/// by sorting layer and order (ties keep hierarchy order), then overlay canvases by sorting order. Inside
/// a canvas, UI elements draw in hierarchy order; sprites and particles under a camera canvas still sort
/// on their own layer and order, while those under an overlay canvas draw in place with its UI. The renderer draws it and the finger hit-tests it in reverse.
/// </summary>
public static class RenderOrder
{
    readonly record struct Block(int group, int layer, int order, int sequence, List<DrawItem> items);

    public static List<DrawItem> Build(Runtime runtime) => Build(runtime, uiOnly: false);

    /// <summary>The same order with only what canvases draw: the UI graphics, in the order the full list has
    /// them, which is all a finger's hit test looks at. A washed car's thousands of marks then cost no
    /// sorting.</summary>
    public static List<DrawItem> BuildUi(Runtime runtime) => Build(runtime, uiOnly: true);

    static List<DrawItem> Build(Runtime runtime, bool uiOnly)
    {
        var blocks = new List<Block>();
        var sequence = 0;
        foreach (var root in runtime.scenes.AllRoots().ToArray())
            Visit(root.transform, null, blocks, ref sequence, uiOnly);
        blocks.Sort((a, b) =>
        {
            var c = a.group.CompareTo(b.group);
            if (c == 0) c = a.layer.CompareTo(b.layer);
            if (c == 0) c = a.order.CompareTo(b.order);
            return c != 0 ? c : a.sequence.CompareTo(b.sequence);
        });
        var result = new List<DrawItem>();
        foreach (var b in blocks) result.AddRange(b.items);
        return result;
    }

    static void Visit(Transform t, Block? canvasBlock, List<Block> blocks, ref int sequence, bool uiOnly)
    {
        var go = t.gameObject;
        if (!go.activeSelf || go.destroyed) return;
        var canvas = go.GetComponent<Canvas>();
        if (canvas != null && canvas.enabled && (canvasBlock == null || canvas.overrideSorting))
        {
            var overlay = canvas.renderMode == RenderMode.ScreenSpaceOverlay;
            canvasBlock = new Block(overlay ? 1 : 0, overlay ? 0 : SortingLayers.IndexOf(canvas.sortingLayerName),
                canvas.sortingOrder, sequence++, new List<DrawItem>());
            blocks.Add(canvasBlock.Value);
        }
        // Index loops: every object of the scene passes here once or twice a frame, and enumerating the
        // read-only lists would allocate an enumerator for each.
        var components = go.allComponents;
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (!c.enabled || c.destroyed) continue;
            switch (c)
            {
                case Graphic g when canvasBlock != null:
                    canvasBlock.Value.items.Add(new DrawItem(g, canvas ?? go.GetComponentInParent<Canvas>()));
                    break;
                case IDrawable when canvasBlock is { group: 1 }:
                    // Inside an overlay canvas, effects draw with the UI around them.
                    canvasBlock.Value.items.Add(new DrawItem(c, go.GetComponentInParent<Canvas>()));
                    break;
                case IDrawable d when !uiOnly:
                    blocks.Add(new Block(0, d.sortingLayerIndex, d.sortingOrder, sequence++, new List<DrawItem> { new(c, null) }));
                    break;
            }
        }
        var children = t.children;
        for (var i = 0; i < children.Count; i++) Visit(children[i], canvasBlock, blocks, ref sequence, uiOnly);
    }
}

/// <summary>A world-space drawable that sorts by layer and order (sprites, particles, trails).</summary>
public interface IDrawable
{
    int sortingLayerIndex { get; }
    int sortingOrder { get; }
}
