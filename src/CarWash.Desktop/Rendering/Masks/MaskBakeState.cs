using CarWash.Engine;

namespace CarWash.Desktop;

/// <summary>Everything about a mask that shapes what it stamps. Its place is its parent's world matrix (none
/// at a root) and its own local pose, which fix its world matrix and are cheaper to compare than to
/// multiply out for thousands of settled stamps under one parent.</summary>
readonly record struct MaskStamp(Matrix4x4? parentWorld, Vector3 localPosition, Vector3 localEulerAngles, Vector3 localScale,
    Sprite sprite, Vector2 shapeScale, float alphaCutoff, float edgeSoftness, int textureVersion)
{
    public static MaskStamp Of(SpriteMask mask, Matrix4x4? parentWorld)
    {
        var t = mask.transform;
        return new(parentWorld, t.localPosition, t.localEulerAngles, t.localScale, mask.sprite!, mask.shapeScale, mask.alphaCutoff, mask.edgeSoftness, mask.sprite!.texture.version);
    }

    /// <summary>The mask's world matrix: the product <see cref="Transform.localToWorldMatrix"/> makes.</summary>
    public static Matrix4x4 World(SpriteMask mask, Matrix4x4? parentWorld) =>
        parentWorld is { } above ? mask.transform.localMatrix * above : mask.transform.localMatrix;
}

/// <summary>What to draw into a group's mask texture this frame; the list is only valid until the next plan.</summary>
readonly record struct MaskBakePlan(bool clear, IReadOnlyList<SpriteMask> stamps);

/// <summary>
/// Remembers which masks a group's mask texture already holds and how they looked when stamped. Settled
/// stamps stay in the texture: a frame only draws masks that are new, and starts over only when a stamped
/// mask went away or changed (moved, resized, new sprite) or the texture's size changed.
/// </summary>
sealed class MaskBakeState
{
    readonly Dictionary<SpriteMask, MaskStamp> baked = new();
    readonly List<SpriteMask> fresh = new();
    (int width, int height) size;

    /// <summary>Plans the frame for the group's active masks and records them as stamped.</summary>
    /// <param name="parentWorldOf">Each mask's parent's world matrix this frame (null at a root); its
    /// transform's parent's own when not given.</param>
    public MaskBakePlan Plan(IReadOnlyList<SpriteMask> active, int width, int height, Func<SpriteMask, Matrix4x4?>? parentWorldOf = null)
    {
        parentWorldOf ??= mask => mask.transform.parent?.localToWorldMatrix;
        fresh.Clear();
        var rebuild = size != (width, height);
        var kept = 0;
        foreach (var mask in active)
        {
            if (rebuild) break;
            if (!baked.TryGetValue(mask, out var stamped)) fresh.Add(mask);
            else if (stamped != MaskStamp.Of(mask, parentWorldOf(mask))) rebuild = true;
            else kept++;
        }
        if (!rebuild && kept == baked.Count)
        {
            foreach (var mask in fresh) baked[mask] = MaskStamp.Of(mask, parentWorldOf(mask));
            return new MaskBakePlan(false, fresh);
        }
        size = (width, height);
        baked.Clear();
        foreach (var mask in active) baked[mask] = MaskStamp.Of(mask, parentWorldOf(mask));
        return new MaskBakePlan(true, active);
    }
}
