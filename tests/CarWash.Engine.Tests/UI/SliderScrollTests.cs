/*
 * Checks that dragging moves a slider's value and a scroll view's content, and that both stop at
 * their limits. The tests build the controls on a canvas, turn positions local to a control into
 * screen points through ScreenAt, and send them as pointer actions. Results are read from the
 * control and from the parts it drives: fill image, handle and content.
 */
using CarWash.Engine;

namespace CarWash.Engine.Tests.UI;

public class SliderScrollTests
{
    /// <summary>
    /// Goes from local to world to screen, so tests can aim in the control's own units, with (0, 0)
    /// at its pivot.
    /// </summary>
    static Vector2 ScreenAt(HeadlessHost host, RectTransform rt, Vector2 local) =>
        host.ScreenPointOf(rt.TransformPoint(new Vector3(local, 0)));

    [Fact]
    public void DraggingASliderSetsItsValueFillAndHandle()
    {
        var host = new HeadlessHost(new Runtime());
        var canvas = Canvas.Create("ui");
        var go = GameObject.CreateUI("volume", canvas.transform);
        go.rectTransform.sizeDelta = new Vector2(600, 80);
        go.AddComponent<Image>();
        // Not a raycast target, so the fill does not take the finger from the slider's own image.
        var fill = GameObject.CreateUI("fill", go.transform).AddComponent(new Image { type = ImageType.Filled, raycastTarget = false });
        var handle = GameObject.CreateUI("handle", go.transform).rectTransform;
        var slider = go.AddComponent(new Slider { fillImage = fill, handleRect = handle });
        var reported = new List<float>();
        slider.onValueChanged.AddListener(reported.Add);

        // The 600-wide slider spans -300 to 300, so -150 gives (-150 + 300) / 600 = 0.25.
        host.PointerDown(ScreenAt(host, go.rectTransform, new Vector2(-150, 0)));     // a quarter along
        Assert.InRange(slider.value, 0.23f, 0.27f);
        host.PointerMove(ScreenAt(host, go.rectTransform, new Vector2(150, 0)));
        host.PointerMove(ScreenAt(host, go.rectTransform, new Vector2(450, 0)));      // past the end clamps
        host.PointerUp(ScreenAt(host, go.rectTransform, new Vector2(450, 0)));
        Assert.Equal(1f, slider.value);
        Assert.Equal(1f, fill.fillAmount);
        // The handle stops at the right edge, half of 600, although the finger went on to 450.
        Assert.Equal(300f, handle.anchoredPosition.X, 1);
        Assert.Equal(1f, reported[^1]);

        slider.SetValueWithoutNotify(0.5f);
        // The last report is still 1, so listeners were not told, while the fill below did follow
        // the new value.
        Assert.Equal(1f, reported[^1]);
        Assert.Equal(0.5f, fill.fillAmount);
    }

    [Fact]
    public void ScrollViewMovesItsContentWithinBounds()
    {
        var host = new HeadlessHost(new Runtime());
        var canvas = Canvas.Create("ui");
        var view = GameObject.CreateUI("levels", canvas.transform);
        view.rectTransform.sizeDelta = new Vector2(800, 600);
        view.AddComponent<Image>();
        var content = GameObject.CreateUI("content", view.transform).rectTransform;
        // Content of 1400 in a 600-high view leaves 1400 - 600 = 800 units to scroll, the limit
        // checked at the end.
        content.sizeDelta = new Vector2(800, 1400);
        var scroll = view.AddComponent(new ScrollRect { content = content, vertical = true });

        host.Drag(ScreenAt(host, view.rectTransform, new Vector2(0, -200)), ScreenAt(host, view.rectTransform, new Vector2(0, 200)), 0.3f);
        // The finger travels 400 units; the range accepts content that trails it a little.
        Assert.InRange(content.anchoredPosition.Y, 350f, 410f);
        // Another 500 units would carry the content to about 900, past its limit of 800.
        host.Drag(ScreenAt(host, view.rectTransform, new Vector2(0, -250)), ScreenAt(host, view.rectTransform, new Vector2(0, 250)), 0.3f);
        // Gives any remaining motion a second to settle before the position is compared closely.
        host.RunSeconds(1f);
        Assert.Equal(800f, content.anchoredPosition.Y, 1);                // held at the content's end
        Assert.Equal(1f, scroll.normalizedPosition.Y, 2);
    }
}
