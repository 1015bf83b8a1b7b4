using CarWash.Engine;
using CarWash.Game.Tools;

namespace CarWash.Game.Scenes.Prefabs;

/// <summary>
/// What the wash tools work on: layers drawn over the car body (mud, foam) that stamps cut away, the
/// task's marks (small triggers spread over the body that the tool's tip collects), and the stamps.
/// </summary>
public static class WashSurfaces
{
    /// <summary>Marks sit above the body and its layers, so the tip finds a mark before the body under it.</summary>
    const int MarkOrder = 9;
    const float MarkRadius = 0.16f;
    /// <summary>Tyre marks sit above the wheel and its dirt, which the tip would otherwise find first.</summary>
    const int WheelMarkAbove = 5;
    const int StampSpriteSize = 128;
    /// <summary>Stamps live in a space shrunk this much, so a stamp scale of 40 is a hand-sized patch.</summary>
    const float StampSpaceScale = 1f / 60f;
    /// <summary>How much of the stamp's falloff shows as a feathered edge (alpha band around the cutoff).</summary>
    const float StampEdgeSoftness = 0.4f;

    /// <summary>A layer over the whole body; stamps of <paramref name="maskGroup"/> cut it (outside) or show it (inside).</summary>
    public static SpriteRenderer Layer(CarParts car, string name, Sprite sprite, int order, int maskGroup, float alpha = 1f,
        SpriteMaskInteraction interaction = SpriteMaskInteraction.VisibleOutsideMask)
    {
        var go = new GameObject(name, car.body.transform);
        return go.AddComponent(new SpriteRenderer
        {
            sprite = sprite, color = Color.white.WithAlpha(alpha),
            sortingLayerName = car.body.sortingLayerName, sortingOrder = order,
            maskInteraction = interaction, maskGroup = maskGroup,
        });
    }

    /// <summary>
    /// Marks on a grid of <paramref name="pitch"/> world units, kept where the grid point lies inside the body
    /// outline (and inside <paramref name="within"/>, body-local world units, when given), under a parent
    /// that starts hidden (the task shows it when it begins).
    /// </summary>
    public static (GameObject parent, List<GameObject> marks) Marks(CarParts car, string name, float pitch, Func<Vector2, bool>? within = null)
    {
        var parent = new GameObject(name, car.body.transform);
        var marks = new List<GameObject>();
        var bounds = car.body.sprite!.localBounds;
        for (var y = bounds.yMin + pitch / 2f; y < bounds.yMax; y += pitch)
            for (var x = bounds.xMin + pitch / 2f; x < bounds.xMax; x += pitch)
            {
                var point = new Vector2(x, y);
                if (!InsideOutline(car.bodyCollider, point) || within?.Invoke(point) == false) continue;
                marks.Add(Mark(parent.transform, point, car.body.sortingLayerName, MarkOrder));
            }
        parent.SetActive(false);
        return (parent, marks);
    }

    /// <summary>Marks in a ring around a wheel's centre, under a hidden parent beside the wheel (the wheel itself spins).</summary>
    public static (GameObject parent, List<GameObject> marks) WheelMarks(Transform wheel, string name, float radius, int count)
    {
        var sprite = wheel.gameObject.GetComponent<SpriteRenderer>()!;
        var (layer, order) = (sprite.sortingLayerName, sprite.sortingOrder + WheelMarkAbove);
        var parent = new GameObject(name, wheel.parent);
        parent.transform.localPosition = wheel.localPosition;
        var marks = new List<GameObject>();
        marks.Add(Mark(parent.transform, Vector2.Zero, layer, order));
        for (var i = 0; i < count - 1; i++)
        {
            var angle = i * MathF.Tau / (count - 1);
            marks.Add(Mark(parent.transform, new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius, layer, order));
        }
        parent.SetActive(false);
        return (parent, marks);
    }

    /// <summary>Marks at the given body-local points (a patch of damage), under a parent that starts hidden.</summary>
    public static (GameObject parent, List<GameObject> marks) MarksAt(CarParts car, string name, IEnumerable<Vector2> points)
    {
        var parent = new GameObject(name, car.body.transform);
        var marks = points.Select(p => Mark(parent.transform, p, car.body.sortingLayerName, MarkOrder)).ToList();
        parent.SetActive(false);
        return (parent, marks);
    }

    static GameObject Mark(Transform parent, Vector2 local, string sortingLayer, int order)
    {
        var mark = new GameObject("soapCollider", parent) { tag = DragMyTool2D.MarkTag };
        mark.transform.localPosition = new Vector3(local, 0f);
        // An invisible sprite only gives the mark its place in the draw order, which decides what the tip finds first.
        mark.AddComponent(new SpriteRenderer { sortingLayerName = sortingLayer, sortingOrder = order });
        mark.AddComponent(new CircleCollider2D { isTrigger = true, radius = MarkRadius });
        return mark;
    }

    /// <summary>Dirt over a wheel, turning with it; stamps of <paramref name="maskGroup"/> cut it.</summary>
    public static SpriteRenderer WheelDirt(Transform wheel, Sprite sprite, int maskGroup)
    {
        var tyre = wheel.gameObject.GetComponent<SpriteRenderer>()!;
        return new GameObject("tyre_dirt", wheel).AddComponent(new SpriteRenderer
        {
            sprite = sprite, sortingLayerName = tyre.sortingLayerName, sortingOrder = tyre.sortingOrder + 1,
            maskInteraction = SpriteMaskInteraction.VisibleOutsideMask, maskGroup = maskGroup,
        });
    }

    /// <summary>The parent the tool's stamps go under: it rides with the car (and its zooms).</summary>
    public static Transform StampSpace(CarParts car, string name)
    {
        var space = new GameObject(name, car.root.transform).transform;
        space.localScale = new Vector3(StampSpaceScale, StampSpaceScale, 1f);
        return space;
    }

    /// <summary>
    /// A stamp parent that may be emptied mid-task (a colour change starts the paint over), in a shrunk
    /// space that holds the task's stamp template beside it, so emptying it never takes the template too.
    /// </summary>
    public static (Transform space, Transform stamps) ClearableStampSpace(CarParts car, string name)
    {
        var space = StampSpace(car, $"{name}_space");
        return (space, new GameObject(name, space).transform);
    }

    /// <summary>
    /// The stamp parent of a task that may start over, and its hidden empty copy, from which the tool
    /// makes a fresh parent when it does. Both sit in one shrunk space, which also holds the task's stamp
    /// template, so throwing the stamps away never takes the template with them.
    /// </summary>
    public static (Transform stamps, Transform backup) RestartableStampSpace(CarParts car, string name)
    {
        var space = StampSpace(car, $"{name}_space");
        var stamps = new GameObject(name, space).transform;
        var backup = new GameObject($"{name}_backup", space).transform;
        backup.gameObject.SetActive(false);
        return (stamps, backup);
    }

    /// <summary>
    /// A hidden stamp that cuts through the layers of <paramref name="maskGroup"/>: a splash with a ragged,
    /// feathered rim, so a trail of them clears the dirt with a soft, irregular edge.
    /// </summary>
    public static GameObject MaskStamp(Transform holder, string name, int maskGroup)
    {
        var stamp = new GameObject(name, holder);
        stamp.AddComponent(new SpriteMask { sprite = ProceduralArt.SplashStamp(StampSpriteSize, seed: 9), maskGroup = maskGroup, edgeSoftness = StampEdgeSoftness });
        stamp.SetActive(false);
        return stamp;
    }

    /// <summary>A hidden stamp that draws a patch of foam.</summary>
    public static GameObject FoamStamp(Transform holder, string name, string sortingLayer, int order)
    {
        var stamp = new GameObject(name, holder);
        stamp.AddComponent(new SpriteRenderer { sprite = ProceduralArt.Foam(StampSpriteSize, seed: 5), sortingLayerName = sortingLayer, sortingOrder = order });
        stamp.SetActive(false);
        return stamp;
    }

    static bool InsideOutline(PolygonCollider2D outline, Vector2 p)
    {
        var inside = false;
        for (var i = 0; i < outline.pathCount; i++)
        {
            var path = outline.GetPath(i);
            for (int a = 0, b = path.Length - 1; a < path.Length; b = a++)
                if ((path[a].Y > p.Y) != (path[b].Y > p.Y) &&
                    p.X < (path[b].X - path[a].X) * (p.Y - path[a].Y) / (path[b].Y - path[a].Y) + path[a].X)
                    inside = !inside;
        }
        return inside;
    }
}
