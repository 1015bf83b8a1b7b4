using CarWash.Engine;
using CarWash.Game.Scenes.Prefabs;

namespace CarWash.Game.Scenes.ShellCanvas;

/// <summary>A vertical scroll view of rows: the viewport, the content anchored at its top, and rows laid out in a grid.</summary>
internal static class ScrollList
{
    public sealed record List(GameObject root, ScrollRect scroll, RectTransform content);

    public static List Create(Transform parent, string name, Vector2 at, Vector2 viewSize, int rows, float rowHeight)
    {
        var root = GameObject.CreateUI(name, parent);
        var rt = root.rectTransform;
        rt.anchoredPosition = at;
        rt.sizeDelta = viewSize;
        // The viewport catches the drag anywhere inside it.
        root.AddComponent(new Image { color = Color.clear });
        var content = GameObject.CreateUI("content", root.transform).rectTransform;
        content.anchorMin = content.anchorMax = content.pivot = new Vector2(0.5f, 1f);
        content.sizeDelta = new Vector2(viewSize.X, rows * rowHeight);
        content.anchoredPosition = Vector2.Zero;
        var scroll = root.AddComponent(new ScrollRect { content = content, viewport = rt, vertical = true });
        root.AddComponent(new ViewportFade { viewport = rt, content = content });
        return new List(root, scroll, content);
    }

    /// <summary>A row cell of the grid: column <paramref name="column"/> of <paramref name="columns"/>, row <paramref name="row"/> from the top.</summary>
    public static GameObject Cell(List list, string name, int row, int column, int columns, float rowHeight, Vector2 size)
    {
        var cell = GameObject.CreateUI(name, list.content);
        var rt = cell.rectTransform;
        rt.anchorMin = rt.anchorMax = new Vector2(0.5f, 1f);
        var width = list.content.sizeDelta.X / columns;
        rt.anchoredPosition = new Vector2(-list.content.sizeDelta.X / 2f + width * (column + 0.5f), -rowHeight * (row + 0.5f));
        rt.sizeDelta = size;
        cell.AddComponent(new CanvasGroup());
        return cell;
    }
}
