/*
 * Checks the transform maths: world poses through a parent, reparenting, anchored and stretched
 * rects, the canvas mapping and the conversion between Euler angles and quaternions. A Runtime is
 * created before any GameObject, even where the test has no further use for it. Positions are
 * compared through Near or a small distance, since rotating and dividing leave rounding errors.
 * Where a value can be both read and set, tests go in both directions to show that one undoes the
 * other.
 */
using CarWash.Engine;

namespace CarWash.Engine.Tests.Core;

public class TransformTests
{
    static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"expected {expected}, got {actual}");

    [Fact]
    public void WorldPositionFollowsParentScaleRotationAndFlip()
    {
        _ = new Runtime();
        var parent = new GameObject("p");
        parent.transform.localPosition = new Vector3(1, 1, 0);
        parent.transform.localScale = new Vector3(2, 2, 1);
        parent.transform.localEulerAngles = new Vector3(0, 0, 90);
        var child = new GameObject("c", parent.transform);
        child.transform.localPosition = new Vector3(1, 0, 0);
        // Scale comes first, then rotation, then translation: (1, 0) grows to (2, 0), turns by 90°
        // to (0, 2) and moves by (1, 1) to (1, 3).
        Near(new Vector3(1, 3, 0), child.transform.position);

        parent.transform.localEulerAngles = new Vector3(0, 180, 0);   // a flip
        // Half a turn about Y mirrors X: (2, 0) becomes (-2, 0), and adding (1, 1) gives (-1, 1).
        Near(new Vector3(-1, 1, 0), child.transform.position);

        // Setting a world position has to undo the parent's move, flip and scale, which makes the
        // local position (-2, 2): 1 - 2 · (-2) = 5 and 1 + 2 · 2 = 5.
        child.transform.position = new Vector3(5, 5, 0);
        Near(new Vector3(5, 5, 0), child.transform.position);
        // Angles rebuilt from a quaternion could come back as an equal rotation in other numbers,
        // such as (180, 0, 180).
        Assert.Equal(new Vector3(0, 180, 0), parent.transform.localEulerAngles);   // kept as given
    }

    [Fact]
    public void SetParentKeepsWorldPoseWhenAsked()
    {
        _ = new Runtime();
        var a = new GameObject("a");
        a.transform.localPosition = new Vector3(3, 0, 0);
        a.transform.localScale = new Vector3(0.5f, 0.5f, 1);
        var b = new GameObject("b");
        b.transform.localPosition = new Vector3(1, 1, 0);
        b.transform.SetParent(a.transform, worldPositionStays: true);
        Near(new Vector3(1, 1, 0), b.transform.position);
        // The parent's scale of 0.5 has to be offset by a local scale of 2, just as the local
        // position becomes (-4, 2) to stay at (1, 1).
        Near(new Vector3(1, 1, 1), b.transform.lossyScale);
        // b is already a child of a, so this would close a loop in the hierarchy.
        Assert.Throws<InvalidOperationException>(() => a.transform.SetParent(b.transform));
    }

    /// <summary>
    /// Local positions count from the parent's centre, so its corners lie at ±500 and ±250. Second
    /// row: the lower-left corner (-500, -250) plus (10, 20) gives (-490, -230). Last row: the
    /// anchors span the bottom edge and the pivot picks the point halfway between them, so x is 0
    /// and y is -250 + 5 = -245.
    /// </summary>
    public static TheoryData<Vector2, Vector2, Vector2, Vector2, Vector3> AnchorCases => new()
    {
        // anchorMin, anchorMax, pivot, anchoredPosition → expected local position in a 1000 × 500 parent
        { new(0.5f, 0.5f), new(0.5f, 0.5f), new(0.5f, 0.5f), new(10, 20), new(10, 20, 0) },
        { new(0, 0), new(0, 0), new(0.5f, 0.5f), new(10, 20), new(-490, -230, 0) },
        { new(1, 1), new(1, 1), new(0, 0), Vector2.Zero, new(500, 250, 0) },
        { new(0, 0), new(1, 1), new(0.5f, 0.5f), Vector2.Zero, Vector3.Zero },
        { new(0, 0), new(1, 0), new(0.5f, 0), new(0, 5), new(0, -245, 0) },
    };

    [Theory, MemberData(nameof(AnchorCases))]
    public void AnchoredPositionIsRelativeToTheAnchorReference(Vector2 aMin, Vector2 aMax, Vector2 pivot, Vector2 anchored, Vector3 expectedLocal)
    {
        _ = new Runtime();
        var parent = GameObject.CreateUI("parent", null).rectTransform;
        parent.sizeDelta = new Vector2(1000, 500);
        var rt = GameObject.CreateUI("child", parent).rectTransform;
        // Anchors and pivot are set first, as they fix the point that anchoredPosition is measured
        // from.
        rt.anchorMin = aMin; rt.anchorMax = aMax; rt.pivot = pivot;
        rt.anchoredPosition = anchored;
        Near(expectedLocal, rt.localPosition);
        // The way back: writing the local position has to yield the anchored position it came
        // from.
        rt.localPosition = expectedLocal;
        Assert.True(Vector2.Distance(anchored, rt.anchoredPosition) < 1e-3f);
    }

    [Fact]
    public void StretchedRectFollowsParentSizeAndOffsets()
    {
        _ = new Runtime();
        var parent = GameObject.CreateUI("parent", null).rectTransform;
        parent.sizeDelta = new Vector2(800, 600);
        var rt = GameObject.CreateUI("child", parent).rectTransform;
        rt.Stretch();
        rt.offsetMin = new Vector2(10, 20);
        rt.offsetMax = new Vector2(-30, -40);
        // Offsets count from the parent's lower-left and upper-right corners, so a negative
        // offsetMax insets the rect: 800 - 10 - 30 = 760 and 600 - 20 - 40 = 540.
        Assert.Equal(new Vector2(760, 540), rt.size);
        parent.sizeDelta = new Vector2(1000, 600);
        // The offsets stay fixed when the parent grows, so the rect takes up the extra 200 units
        // of width.
        Assert.Equal(new Vector2(960, 540), rt.size);
    }

    [Fact]
    public void CanvasMapsCanvasUnitsOntoWorldAndScreen()
    {
        var rt = new Runtime();
        var canvas = Canvas.Create("ui");
        var button = GameObject.CreateUI("button", canvas.transform).rectTransform;
        button.anchorMin = button.anchorMax = new Vector2(1, 1);
        // With the pivot in the same corner as the anchor, button.position is that corner itself,
        // whatever the button's size.
        button.pivot = new Vector2(1, 1);
        button.anchoredPosition = Vector2.Zero;
        // Top-right corner of the reference canvas is the top-right corner of the view.
        Near(new Vector3(Camera.ViewWidth / 2, Camera.ViewHeight / 2, 0), button.position);
        var screen = rt.camera.WorldToScreenPoint(button.position);
        Near(new Vector3(rt.screen.width, rt.screen.height, 0), screen);
        Near(button.position, rt.camera.ScreenToWorldPoint(screen));
        Assert.True(Vector2.Distance(new Vector2(-100, 50), button.WorldToAnchored(button.AnchoredToWorld(new Vector2(-100, 50)))) < 1e-2f);
    }

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(0, 0, 90)]
    [InlineData(0, 180, 0)]
    [InlineData(180, 0, 30)]
    [InlineData(10, 20, 30)]
    public void EulerRoundTripsThroughQuaternion(float x, float y, float z)
    {
        var q = Transform.EulerToQuaternion(new Vector3(x, y, z));
        var back = Transform.EulerToQuaternion(Transform.QuaternionToEuler(q));
        // Rotations are compared, not angles, since different angles can describe the same
        // rotation. A quaternion and its negative are the same rotation too, hence the absolute
        // value; it is 1 when two unit quaternions match.
        Assert.True(MathF.Abs(Quaternion.Dot(q, back)) > 0.9999f);
    }
}
