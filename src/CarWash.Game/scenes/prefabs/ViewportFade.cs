using CarWash.Engine;

namespace CarWash.Game.Scenes.Prefabs;

/// <summary>
/// Keeps a scroll view's rows inside its viewport: a row fades out as it crosses the viewport's top or
/// bottom edge and cannot be pressed once it is outside, so rows scrolled away never draw over the panel.
/// </summary>
public sealed class ViewportFade : GameBehaviour
{
    public RectTransform? viewport;
    public RectTransform? content;
    /// <summary>Canvas units a row may cross an edge by while it fades out.</summary>
    public float fadeBand = 50f;

    protected override void LateUpdate()
    {
        if (viewport == null || content == null) return;
        var view = viewport.rect;
        foreach (var row in content.children)
        {
            if (row.gameObject.GetComponent<CanvasGroup>() is not { } group) continue;
            var y = viewport.InverseTransformPoint(row.position).Y;
            // How far the row's farther edge is inside the viewport: fully shown at 0, gone a band further out.
            var inside = Math.Min(y - view.yMin, view.yMax - y) - row.gameObject.rectTransform.rect.height / 2f;
            var alpha = Math.Clamp(1f + inside / fadeBand, 0f, 1f);
            group.alpha = alpha;
            group.blocksRaycasts = group.interactable = alpha > 0.5f;
        }
    }
}
