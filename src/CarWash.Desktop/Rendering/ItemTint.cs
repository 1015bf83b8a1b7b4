using CarWash.Engine;

namespace CarWash.Desktop;

/// <summary>What multiplies an item's own colour: a control's feedback tint and the canvas groups above it.</summary>
static class ItemTint
{
    public static Engine.Color Of(DrawItem item)
    {
        if (item.canvas == null) return Engine.Color.white;
        var go = item.component.gameObject;
        var tint = Engine.Color.white.WithAlpha(CanvasGroup.Resolve(go).alpha);
        if (item.component is Graphic && go.GetComponent<Selectable>() is { } control) tint *= control.feedbackTint;
        return tint;
    }
}
