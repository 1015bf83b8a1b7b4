/*
 * Opens a window much wider than the game's 9:16 shape and checks both the reported game area and
 * the picture. Four coloured markers are placed just inside the corners of the camera view. If the
 * view fills the game area exactly, each marker turns up at its own corner in the capture.
 */
using CarWash.Engine;

namespace CarWash.Desktop.Tests.Rendering;

/// <summary>A window wider than 9:16 shows the game in a centred 9:16 area between bars.</summary>
[Collection(WindowSession.Name)]
public class LetterboxWindowTests(WindowSession session)
{
    static readonly (Vector2 at, Rgba colour)[] corners =
    {
        (new(-1f, 1f), Rgba.red), (new(1f, 1f), Rgba.green), (new(-1f, -1f), Rgba.blue), (new(1f, -1f), Rgba.yellow),
    };

    /// <summary>
    /// Turns a pair of signs into a point 0.3 units in from that corner. Markers are 0.4 wide, so
    /// they end 0.1 units short of the edge and are seen whole.
    /// </summary>
    static Vector2 Inset(Vector2 corner) => corner * new Vector2(Camera.ViewWidth / 2f - 0.3f, Camera.ViewHeight / 2f - 0.3f);

    static void Build(Runtime runtime)
    {
        foreach (var (at, colour) in corners)
        {
            var go = new GameObject($"corner {colour}");
            go.transform.position = new Vector3(Inset(at), 0f);
            var renderer = go.AddComponent<SpriteRenderer>();
            renderer.sprite = new Sprite(PatternTexture.Solid(colour));
            renderer.drawSize = new Vector2(0.4f, 0.4f);
        }
    }

    [WindowFact]
    public void WideWindowKeepsTheGameAtNineBySixteenWithTheViewFillingIt()
    {
        var capture = session.Run("wide window", Build, frames: 3, windowWidth: 960, windowHeight: 540);

        // 540 * 9 / 16 = 303.75, rounded to 304. The capture has the same size, so it shows the
        // game area without the bars.
        Assert.Equal((304, 540), (capture.runtime.screen.width, capture.runtime.screen.height));
        Assert.Equal((304, 540), (capture.shot.width, capture.shot.height));
        foreach (var (at, colour) in corners)
        {
            var actual = capture.shot.At(Inset(at));
            // The tolerance of 30 allows for small colour differences but still tells the four
            // markers apart.
            Assert.True(actual.IsNear(colour, 30), $"corner marker {colour} not at its corner of the game area: found {actual}");
        }
    }
}
