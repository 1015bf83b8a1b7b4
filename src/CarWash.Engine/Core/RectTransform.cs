namespace CarWash.Engine;

/// <summary>
/// Transform of a UI element: a rectangle placed by anchors inside its parent's rectangle. The anchored
/// position is the pivot's offset from the anchor reference point, so a parent resize keeps layouts.
/// </summary>
public sealed class RectTransform : Transform
{
    public Vector2 anchorMin = new(0.5f, 0.5f);
    public Vector2 anchorMax = new(0.5f, 0.5f);
    public Vector2 pivot = new(0.5f, 0.5f);
    public Vector2 sizeDelta = new(100f, 100f);
    public Vector2 anchoredPosition;
    float z;

    public Vector3 anchoredPosition3D
    {
        get => new(anchoredPosition, z);
        set { anchoredPosition = new Vector2(value.X, value.Y); z = value.Z; }
    }

    RectTransform? parentRect => parent as RectTransform;

    /// <summary>The rectangle in this object's local space, pivot at the origin.</summary>
    public Rect rect
    {
        get
        {
            var s = size;
            return new Rect(-pivot.X * s.X, -pivot.Y * s.Y, s.X, s.Y);
        }
    }

    public Vector2 size
    {
        get
        {
            var p = parentRect;
            return p == null ? sizeDelta : p.size * (anchorMax - anchorMin) + sizeDelta;
        }
        set
        {
            var p = parentRect;
            sizeDelta = p == null ? value : value - p.size * (anchorMax - anchorMin);
        }
    }

    Vector2 anchorReference
    {
        get
        {
            var p = parentRect;
            if (p == null) return Vector2.Zero;
            var pr = p.rect;
            var aMin = pr.min + pr.size * anchorMin;
            var aMax = pr.min + pr.size * anchorMax;
            return aMin + (aMax - aMin) * pivot;
        }
    }

    public override Vector3 localPosition
    {
        get => new(anchorReference + anchoredPosition, z);
        set { anchoredPosition = new Vector2(value.X, value.Y) - anchorReference; z = value.Z; }
    }

    public Vector2 offsetMin
    {
        get => anchoredPosition - sizeDelta * pivot;
        set
        {
            var max = offsetMax;
            sizeDelta = max - value;
            anchoredPosition = value + sizeDelta * pivot;
        }
    }

    public Vector2 offsetMax
    {
        get => anchoredPosition + sizeDelta * (Vector2.One - pivot);
        set
        {
            var min = offsetMin;
            sizeDelta = value - min;
            anchoredPosition = min + sizeDelta * pivot;
        }
    }

    public void SetSizeWithCurrentAnchors(Vector2 newSize) => size = newSize;

    /// <summary>Stretches the rect over its parent (anchors 0..1, zero offsets).</summary>
    public void Stretch()
    {
        anchorMin = Vector2.Zero;
        anchorMax = Vector2.One;
        sizeDelta = Vector2.Zero;
        anchoredPosition = Vector2.Zero;
    }

    /// <summary>World corners: lower-left, upper-left, upper-right, lower-right.</summary>
    public Vector3[] GetWorldCorners()
    {
        var r = rect;
        var m = localToWorldMatrix;
        return new[]
        {
            Vector3.Transform(new Vector3(r.xMin, r.yMin, 0), m), Vector3.Transform(new Vector3(r.xMin, r.yMax, 0), m),
            Vector3.Transform(new Vector3(r.xMax, r.yMax, 0), m), Vector3.Transform(new Vector3(r.xMax, r.yMin, 0), m),
        };
    }

    /// <summary>True when the world point lies inside this rect.</summary>
    public bool ContainsWorldPoint(Vector3 world)
    {
        var local = InverseTransformPoint(world);
        return rect.Contains(new Vector2(local.X, local.Y));
    }

    /// <summary>The anchored position that puts this rect's pivot at the given world point.</summary>
    public Vector2 WorldToAnchored(Vector3 world)
    {
        var local = parent == null ? world : parent.InverseTransformPoint(world);
        return new Vector2(local.X, local.Y) - anchorReference;
    }

    /// <summary>The world point of an anchored position under the current parent.</summary>
    public Vector3 AnchoredToWorld(Vector2 anchored)
    {
        var local = new Vector3(anchorReference + anchored, z);
        return parent == null ? local : parent.TransformPoint(local);
    }
}
