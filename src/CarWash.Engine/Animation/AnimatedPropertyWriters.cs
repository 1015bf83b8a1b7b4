/*
 * Picks the component an animated property acts on and carries a track's sampled value onto the
 * live object. AnimationClip hands one of the delegates below to each track it builds, and the
 * chosen writer then switches on the property or on the type of the binding's component. Transform
 * properties and the active flag go through the binding's target, while alpha, colour, sprite and
 * fill amount go through its component. Nothing is remembered between writes, so when two tracks
 * drive the same value the one written last wins.
 */
namespace CarWash.Engine;

/// <summary>Finds the component a property drives on a target and writes values onto it.</summary>
internal static class AnimatedPropertyWriters
{
    /// <summary>The component the property is written to, or null when the target has none that fits.</summary>
    public static Component? FindComponent(GameObject target, AnimatedProperty property) => property switch
    {
        // A canvas group exists to fade a whole subtree, so it wins over the object's own graphic.
        AnimatedProperty.Alpha => (Component?)target.GetComponent<CanvasGroup>() ?? target.GetComponent<SpriteRenderer>()
            ?? (Component?)target.GetComponent<Graphic>() ?? target.GetComponent<ParticleSystem>(),
        AnimatedProperty.Color => (Component?)target.GetComponent<SpriteRenderer>() ?? target.GetComponent<Graphic>(),
        AnimatedProperty.Sprite => (Component?)target.GetComponent<SpriteRenderer>() ?? target.GetComponent<Image>(),
        AnimatedProperty.FillAmount => target.GetComponent<Image>(),
        _ => target.transform,
    };

    public static readonly Action<TrackBinding, AnimatedProperty, float> writeFloat = WriteFloat;
    public static readonly Action<TrackBinding, AnimatedProperty, Vector3> writeVector3 = WriteVector3;
    public static readonly Action<TrackBinding, AnimatedProperty, Color> writeColor = WriteColor;
    public static readonly Action<TrackBinding, AnimatedProperty, Sprite?> writeSprite = WriteSprite;
    public static readonly Action<TrackBinding, AnimatedProperty, bool> writeActive = WriteActive;

    /// <summary>
    /// Single-axis cases copy the current vector, replace one component and assign the whole back,
    /// so separate X and Y tracks add up: at (1, 2, 0), PositionX with 5 gives (5, 2, 0). A
    /// property without a case here writes nothing.
    /// </summary>
    static void WriteFloat(TrackBinding b, AnimatedProperty property, float v)
    {
        var t = b.target.transform;
        switch (property)
        {
            case AnimatedProperty.PositionX: t.localPosition = t.localPosition with { X = v }; break;
            case AnimatedProperty.PositionY: t.localPosition = t.localPosition with { Y = v }; break;
            case AnimatedProperty.PositionZ: t.localPosition = t.localPosition with { Z = v }; break;
            case AnimatedProperty.RotationX: t.localEulerAngles = t.localEulerAngles with { X = v }; break;
            case AnimatedProperty.RotationY: t.localEulerAngles = t.localEulerAngles with { Y = v }; break;
            case AnimatedProperty.RotationZ: t.localEulerAngles = t.localEulerAngles with { Z = v }; break;
            case AnimatedProperty.ScaleX: t.localScale = t.localScale with { X = v }; break;
            case AnimatedProperty.ScaleY: t.localScale = t.localScale with { Y = v }; break;
            case AnimatedProperty.ScaleZ: t.localScale = t.localScale with { Z = v }; break;
            case AnimatedProperty.UniformScale: t.localScale = new Vector3(v); break;
            // The cast relies on the binding holding an Image, the only type FindComponent returns
            // for FillAmount; a null component throws here, unlike in the alpha case.
            case AnimatedProperty.FillAmount: ((Image)b.component).fillAmount = v; break;
            case AnimatedProperty.Alpha:
                // Matching by type needs no cast, and a null component fits no case, so the write
                // is skipped.
                switch (b.component)
                {
                    case CanvasGroup g: g.alpha = v; break;
                    case SpriteRenderer r: r.alpha = v; break;
                    case Graphic g: g.alpha = v; break;
                    case ParticleSystem p: p.alpha = v; break;
                }
                break;
        }
    }

    /// <summary>
    /// Replaces all three axes, so a Position track written after a PositionX track overrides its
    /// X.
    /// </summary>
    static void WriteVector3(TrackBinding b, AnimatedProperty property, Vector3 v)
    {
        var t = b.target.transform;
        switch (property)
        {
            case AnimatedProperty.Position: t.localPosition = v; break;
            case AnimatedProperty.EulerAngles: t.localEulerAngles = v; break;
            case AnimatedProperty.Scale: t.localScale = v; break;
        }
    }

    static void WriteColor(TrackBinding b, AnimatedProperty _, Color v)
    {
        switch (b.component)
        {
            case SpriteRenderer r: r.color = v; break;
            case Graphic g: g.color = v; break;
        }
    }

    /// <summary>
    /// A null sprite is assigned like any other, so a key can clear the picture.
    /// </summary>
    static void WriteSprite(TrackBinding b, AnimatedProperty _, Sprite? v)
    {
        switch (b.component)
        {
            case SpriteRenderer r: r.sprite = v; break;
            case Image i: i.sprite = v; break;
        }
    }

    /// <summary>
    /// Needs no component, and passes every value on without comparing it with the current flag.
    /// </summary>
    static void WriteActive(TrackBinding b, AnimatedProperty _, bool v) => b.target.SetActive(v);
}
