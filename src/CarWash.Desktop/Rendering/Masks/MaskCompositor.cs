using CarWash.Engine;

namespace CarWash.Desktop;

/// <summary>
/// Brings the mask textures up to date before a frame draws: one per mask group that some masked sprite
/// in this frame uses. A group no sprite uses any more gives its texture back.
/// </summary>
sealed class MaskCompositor(MaskShaders shaders, TextureCache textures) : IDisposable
{
    readonly Dictionary<int, MaskLayer> layers = new();
    readonly Dictionary<int, List<SpriteMask>> activeByGroup = new();
    readonly HashSet<int> usedGroups = new();
    readonly List<int> unused = new();
    readonly Dictionary<SpriteMask, Matrix4x4?> parentWorlds = new(ReferenceEqualityComparer.Instance);
    // Made on first use and kept: a closure per group per frame is garbage the frame loop need not make.
    Func<SpriteMask, Matrix4x4?>? parentWorldOf;

    public MaskLayer LayerOf(int group) => layers[group];

    /// <summary>Whether any active mask of the group is stamped into its layer this frame.</summary>
    public bool HasMasks(int group) => activeByGroup.TryGetValue(group, out var masks) && masks.Count > 0;

    public void Prepare(Runtime runtime, IReadOnlyList<DrawItem> items, Viewport viewport)
    {
        usedGroups.Clear();
        foreach (var item in items)
            if (IsMasked(item.component, out var group)) usedGroups.Add(group);
        ReleaseUnusedGroups();
        if (usedGroups.Count == 0) return;

        foreach (var group in usedGroups)
        {
            if (activeByGroup.TryGetValue(group, out var list)) list.Clear();
            else activeByGroup[group] = new List<SpriteMask>();
        }
        parentWorlds.Clear();
        foreach (var root in runtime.scenes.persistentScene.rootObjects) Collect(root.transform, null);
        foreach (var root in runtime.scenes.activeScene.rootObjects) Collect(root.transform, null);
        foreach (var (group, masks) in activeByGroup)
        {
            if (!layers.TryGetValue(group, out var layer)) layers[group] = layer = new MaskLayer();
            layer.Bake(masks, parentWorldOf ??= mask => parentWorlds[mask], viewport.width, viewport.height, shaders, textures);
        }
    }

    public static bool IsMasked(Component component, out int group)
    {
        if (component is SpriteRenderer { maskInteraction: not SpriteMaskInteraction.None, sprite: not null } masked)
        {
            group = masked.maskGroup;
            return true;
        }
        group = 0;
        return false;
    }

    void ReleaseUnusedGroups()
    {
        unused.Clear();
        foreach (var group in activeByGroup.Keys) if (!usedGroups.Contains(group)) unused.Add(group);
        foreach (var group in unused)
        {
            activeByGroup.Remove(group);
            if (layers.Remove(group, out var layer)) layer.Dispose();
        }
    }

    /// <summary>Finds the active masks under <paramref name="t"/> with their parents' world matrices, made on the
    /// way down: the same products as <see cref="Transform.localToWorldMatrix"/>, once a parent instead of once
    /// for every mask below it (a washed car holds thousands of stamps under one). Index loops, as every object
    /// passes here each frame.</summary>
    void Collect(Transform t, Matrix4x4? parentWorld)
    {
        var go = t.gameObject;
        if (!go.activeSelf) return;
        var components = go.allComponents;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is SpriteMask { enabled: true, sprite: not null } mask && activeByGroup.TryGetValue(mask.maskGroup, out var list))
            {
                list.Add(mask);
                parentWorlds[mask] = parentWorld;
            }
        var children = t.children;
        if (children.Count == 0) return;
        var world = parentWorld is { } above ? t.localMatrix * above : t.localMatrix;
        for (var i = 0; i < children.Count; i++) Collect(children[i], world);
    }

    public void Dispose()
    {
        foreach (var layer in layers.Values) layer.Dispose();
        layers.Clear();
        activeByGroup.Clear();
    }
}
