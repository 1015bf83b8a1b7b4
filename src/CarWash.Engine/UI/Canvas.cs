namespace CarWash.Engine;

public enum RenderMode { ScreenSpaceOverlay, ScreenSpaceCamera, WorldSpace }

/// <summary>
/// Root of a UI tree. A screen canvas covers the 1080 × 1920 reference canvas and maps canvas units onto
/// the view (192 canvas units per world unit). Overlay canvases draw after everything else, ordered by
/// sorting order; camera canvases sort with sprites through their sorting layer and order.
/// </summary>
public sealed class Canvas : Component
{
    public RenderMode renderMode = RenderMode.ScreenSpaceOverlay;
    public int sortingOrder;
    public string sortingLayerName = "Default";
    /// <summary>A nested canvas that overrides sorting draws as its own layer.</summary>
    public bool overrideSorting;

    public bool isRootCanvas => transform.parent?.gameObject.GetComponentInParent<Canvas>() == null;

    protected internal override void Awake()
    {
        if (renderMode == RenderMode.WorldSpace || !isRootCanvas || !gameObject.isUI) return;
        var rt = gameObject.rectTransform;
        rt.sizeDelta = new Vector2(Camera.ReferenceWidth, Camera.ReferenceHeight);
        rt.anchoredPosition = Vector2.Zero;
        rt.localScale = new Vector3(1f / Camera.CanvasUnitsPerWorldUnit, 1f / Camera.CanvasUnitsPerWorldUnit, 1f);
    }

    /// <summary>Creates a root screen canvas object.</summary>
    public static Canvas Create(string name, int sortingOrder = 0, RenderMode mode = RenderMode.ScreenSpaceOverlay)
    {
        var go = GameObject.CreateUI(name, null);
        var canvas = new Canvas { renderMode = mode, sortingOrder = sortingOrder };
        go.AddComponent(canvas);
        return canvas;
    }
}

/// <summary>Fades and blocks a UI subtree as one.</summary>
public sealed class CanvasGroup : Component
{
    public float alpha = 1f;
    public bool interactable = true;
    public bool blocksRaycasts = true;
    public bool ignoreParentGroups;

    /// <summary>Combined alpha, interactable and raycast flags of the groups above an object.</summary>
    public static (float alpha, bool interactable, bool blocksRaycasts) Resolve(GameObject go)
    {
        float a = 1f;
        bool interact = true, blocks = true;
        for (var t = go.transform; t != null; t = t.parent)
        {
            var g = t.gameObject.GetComponent<CanvasGroup>();
            if (g == null || !g.enabled) continue;
            a *= g.alpha;
            interact &= g.interactable;
            blocks &= g.blocksRaycasts;
            if (g.ignoreParentGroups) break;
        }
        return (a, interact, blocks);
    }
}
