/*
 * Builds small scenes in a fresh runtime and compares the order in which RenderOrder.Build lists
 * their components with an expected list of object names. Each test then passes the runtime to
 * AssertUiOrderMatches, which checks that BuildUi lists the same graphics in the same order. The
 * runtime has to be created before the objects, because they are made without being handed one and
 * Build(rt) still finds them.
 */
using CarWash.Engine;

namespace CarWash.Engine.Tests.Rendering;

public class RenderOrderTests
{
    static SpriteRenderer Sprite(string name, string layer, int order, Transform? parent = null)
    {
        var r = new GameObject(name, parent).AddComponent<SpriteRenderer>();
        r.sortingLayerName = layer;
        r.sortingOrder = order;
        return r;
    }

    static string[] Names(Runtime rt) => RenderOrder.Build(rt).Select(i => i.component.name).ToArray();

    /// <summary>The order a finger's hit test uses holds the same UI graphics in the same order as the drawn one.</summary>
    static void AssertUiOrderMatches(Runtime rt)
    {
        static Component[] Graphics(IEnumerable<DrawItem> items) => items.Select(i => i.component).Where(c => c is Graphic).ToArray();
        // Two empty arrays would compare as equal, so this makes sure there is something to
        // compare.
        Assert.NotEmpty(Graphics(RenderOrder.Build(rt)));
        Assert.Equal(Graphics(RenderOrder.Build(rt)), Graphics(RenderOrder.BuildUi(rt)));
    }

    [Fact]
    public void SpritesSortByLayerThenOrderThenHierarchyAndOverlayCanvasesComeLast()
    {
        var rt = new Runtime();
        var overlayTop = Canvas.Create("overlayTop", sortingOrder: 5);
        GameObject.CreateUI("topImage", overlayTop.transform).AddComponent<Image>();
        var overlay = Canvas.Create("overlay", sortingOrder: 1);
        GameObject.CreateUI("first", overlay.transform).AddComponent<Image>();
        GameObject.CreateUI("second", overlay.transform).AddComponent<Image>();
        Sprite("front", "layer_2", 0);
        Sprite("back", "Default", 10);
        Sprite("middleB", "layer_1", 3);
        Sprite("middleA", "layer_1", 3);   // same key: hierarchy order keeps it after middleB
        var hidden = Sprite("hidden", "layer_4", 0);
        hidden.gameObject.SetActive(false);

        // The layer outranks the order: "back" has order 10 but sits in Default, before layer_1
        // with order 3. The overlays go by sortingOrder, 1 before 5, although the other was
        // created first.
        Assert.Equal(new[] { "back", "middleB", "middleA", "front", "first", "second", "topImage" }, Names(rt));
        AssertUiOrderMatches(rt);
    }

    [Fact]
    public void CameraCanvasSortsAsOneBlockWhileItsSpritesKeepTheirOwnPlace()
    {
        var rt = new Runtime();
        var level = Canvas.Create("level", sortingOrder: 0, mode: RenderMode.ScreenSpaceCamera);
        GameObject.CreateUI("background", level.transform).AddComponent<Image>();
        Sprite("car", "layer_1", 0, level.transform);
        GameObject.CreateUI("bar", level.transform).AddComponent<Image>();
        Sprite("floor", "Default", -5);

        // "car" lies between the two images in the hierarchy, but its layer_1 moves it behind
        // both, so the canvas's images stay together.
        Assert.Equal(new[] { "floor", "background", "bar", "car" }, Names(rt));
        AssertUiOrderMatches(rt);
    }
}
