namespace CarWash.Engine;

/// <summary>A drawable UI element with a colour that can receive the finger.</summary>
public abstract class Graphic : Component
{
    public Color color = Color.white;
    /// <summary>Whether this element catches the finger (and blocks what is below it).</summary>
    public bool raycastTarget = true;
    /// <summary>Extra margin in canvas units around the rect that still catches the finger.</summary>
    public Vector4 raycastPadding;

    public RectTransform rectTransform => gameObject.rectTransform;
    public Canvas? canvas => gameObject.GetComponentInParent<Canvas>();

    public float alpha
    {
        get => color.a;
        set => color = color.WithAlpha(value);
    }

    /// <summary>True when the world point falls on this element's touch target.</summary>
    public virtual bool HitTest(Vector3 world)
    {
        var local = rectTransform.InverseTransformPoint(world);
        var r = rectTransform.rect;
        // Padding is given as left, bottom, right, top insets (negative grows the target).
        var padded = Rect.MinMax(r.xMin + raycastPadding.X, r.yMin + raycastPadding.Y, r.xMax - raycastPadding.Z, r.yMax - raycastPadding.W);
        return padded.Contains(new Vector2(local.X, local.Y));
    }
}
