/*
 * Renders one board scene in a real window and compares single pixels of its screenshot with the
 * colours they should have. Tests take the capture through board, find a world point with
 * SceneBoard's cell helpers, and hand it to AssertShows, which looks up the pixel. Cases that
 * expect nothing drawn compare with background, the camera's own clear colour. Two tests also read
 * the session's log and rasterizer, so they depend on what the session recorded while drawing.
 */
using CarWash.Engine;

namespace CarWash.Desktop.Tests.Rendering;

/// <summary>What the window drew for the scene board, checked pixel by pixel.</summary>
[Collection(WindowSession.Name)]
public class SceneBoardTests(WindowSession session)
{
    /// <summary>
    /// Evaluated on each access, so a single test may call Run several times. The tests that expect
    /// one log entry or one rasterisation hold only if repeated calls with this key do not draw the
    /// scene afresh.
    /// </summary>
    Capture board => session.Run(SceneBoard.Key, SceneBoard.Build, SceneBoard.Frames);
    Rgba background => Rgba.Of(board.runtime.camera.backgroundColor);

    /// <summary>
    /// Reads the one pixel containing the point, so probes should stay clear of edges. The
    /// tolerance applies to red, green and blue separately; alpha is not compared.
    /// </summary>
    void AssertShows(Rgba expected, Vector2 world, string what, int tolerance = 30)
    {
        var actual = board.shot.At(world);
        Assert.True(actual.IsNear(expected, tolerance), $"{what}: expected {expected} at {world}, found {actual}");
    }

    [WindowFact]
    public void RunStopsWhenAskedAndTheGameAreaIsTheWholeDefaultWindow()
    {
        Assert.Equal(new HostRunResult(HostExitReason.Stopped, SceneBoard.Frames), board.result);
        Assert.Equal((540, 960), (board.runtime.screen.width, board.runtime.screen.height));
        Assert.Equal((540, 960), (board.shot.width, board.shot.height));
    }

    public static TheoryData<string> poseNames => new(SceneBoard.poses.Select(p => p.name));

    [WindowTheory]
    [MemberData(nameof(poseNames))]
    public void SpritesDrawThroughTheirWholeTransform(string pose)
    {
        var index = Array.FindIndex(SceneBoard.poses, p => p.name == pose);
        // A quarter of the size left and up from the cell's centre is the middle of that quarter.
        // The offset stays in world axes, so the pose decides which of the sprite's colours lands
        // there.
        var upperLeft = SceneBoard.PoseCell(index) + new Vector2(-SceneBoard.Size / 4f, SceneBoard.Size / 4f);
        AssertShows(SceneBoard.poses[index].upperLeft, upperLeft, $"upper-left quarter of the sprite {pose}");
    }

    [WindowFact]
    public void ASpriteCoversItsRectAndNothingAroundIt()
    {
        var centre = SceneBoard.Cell(1, 2);
        AssertShows(Rgba.red, centre, "sprite middle");
        // The probes bracket the edge: 0.27 from the centre must still be red, while 0.4 must
        // already be background.
        AssertShows(Rgba.red, centre + new Vector2(0.27f, -0.27f), "inside the sprite's corner");
        foreach (var offset in new[] { new Vector2(0.4f, 0f), new Vector2(-0.4f, 0f), new Vector2(0f, 0.4f), new Vector2(0f, -0.4f) })
            AssertShows(background, centre + offset, "beside the sprite");
    }

    [WindowFact]
    public void LaterSortingLayerAndHigherOrderDrawOnTop()
    {
        AssertShows(Rgba.blue, SceneBoard.Cell(2, 2), "order 5 over order 2 drawn after it");
        AssertShows(Rgba.green, SceneBoard.Cell(3, 2), "layer_1 over Default order 100");
    }

    [WindowFact]
    public void OverlayCanvasDrawsOverTheTopmostSprite() =>
        AssertShows(Rgba.green, SceneBoard.Cell(0, 3), "overlay image over a layer_4 sprite");

    [WindowFact]
    public void CanvasGroupAtZeroAlphaHidesWhatIsInIt() =>
        AssertShows(background, SceneBoard.Cell(1, 3), "image in a group of alpha 0");

    [WindowFact]
    public void DisabledControlShowsTheDisabledTint()
    {
        var tint = new Button().disabledTint;
        var bg = background.ToColor();
        // A white image takes the tint's colour, then blends over the background by the tint's
        // alpha. Alpha is set to 1 because the result is an opaque screen pixel.
        var expected = Rgba.Of(Color.Lerp(bg, new Color(tint.r, tint.g, tint.b), tint.a).WithAlpha(1f));
        AssertShows(expected, SceneBoard.Cell(2, 3), "white image of a disabled button", tolerance: 6);
    }

    [WindowFact]
    public void ArtThatCannotBeRasterisedShowsMagentaAndIsReportedOnce()
    {
        AssertShows(Rgba.magenta, SceneBoard.Cell(3, 3), "placeholder for broken art");
        Assert.Single(session.log.entries, e => e.level == LogLevel.Error && e.message.Contains(SceneBoard.BrokenArt));
    }

    [WindowFact]
    public void VectorArtIsRasterisedOnceAtTheGameAreasScale()
    {
        AssertShows(Rgba.blue, SceneBoard.Cell(1, 7), "rasterised art");
        // The rasterizer lists every request, so a second one fails here even at the same scale of
        // 0.5. The pixel check comes first because it makes sure the board has been drawn.
        Assert.Equal(new[] { 960f / 1920f }, session.rasterizer.ScalesAskedFor(SceneBoard.BlueArt));
    }

    [WindowTheory]
    [InlineData(0, 0.25f, 0.5f, true)]      // horizontal 0.5 from the left
    [InlineData(0, 0.75f, 0.5f, false)]
    [InlineData(1, 0.75f, 0.75f, true)]     // radial 0.25 from the top, clockwise: upper-right quarter
    [InlineData(1, 0.25f, 0.75f, false)]
    [InlineData(1, 0.75f, 0.25f, false)]
    [InlineData(1, 0.25f, 0.25f, false)]
    [InlineData(2, 0.5f, 0.9f, true)]       // vertical 0.3 from the top
    [InlineData(2, 0.5f, 0.5f, false)]
    [InlineData(3, 0.75f, 0.25f, true)]     // radial 0.75 from the bottom, anticlockwise: all but lower-left
    [InlineData(3, 0.5f, 0.85f, true)]
    [InlineData(3, 0.25f, 0.75f, true)]
    [InlineData(3, 0.25f, 0.25f, false)]
    public void FilledImagesShowOnlyTheirFilledPart(int column, float u, float v, bool filled)
    {
        // Measured from the lower-left corner, so v grows upwards. For column 2, filled 0.3 from
        // the top, the edge is at v = 0.7: 0.9 is green and 0.5 is background.
        var corner = SceneBoard.Cell(column, 4) - new Vector2(SceneBoard.Size / 2f);
        AssertShows(filled ? Rgba.green : background, corner + new Vector2(u, v) * SceneBoard.Size, $"fill {column} at ({u}, {v})");
    }

    public static TheoryData<string> maskProbes => new(SceneBoard.maskProbes.Select(p => p.why));

    [WindowTheory]
    [MemberData(nameof(maskProbes))]
    public void MaskedSpritesShowOnlyWhereTheirGroupsMasksSay(string why)
    {
        // Single throws if two probes share the same reason, so each why must be unique.
        var probe = SceneBoard.maskProbes.Single(p => p.why == why);
        // A null expected colour means the mask hides the sprite there.
        AssertShows(probe.expected ?? background, probe.at, why);
    }

    [WindowFact]
    public void ParticlesDrawAsSoftDotsAndAdditiveOnesBrightenWhatIsBelow()
    {
        AssertShows(Rgba.Of(Color.yellow), SceneBoard.Cell(3, 6), "middle of a yellow particle");
        AssertShows(background, SceneBoard.Cell(3, 6) + new Vector2(0.4f, 0f), "beyond the particle");
        // Red (255, 0, 0) added to green (0, 255, 0) gives yellow; ordinary blending would lose
        // green as red covers it.
        AssertShows(Rgba.yellow, SceneBoard.Cell(0, 7), "red light added onto green");
    }

    [WindowTheory]
    [InlineData(-3.7f, true, false)]   // left aligned
    [InlineData(-4.3f, false, true)]   // right aligned
    public void LabelsSitWhereTheirAlignmentPutsThem(float y, bool inkOnLeft, bool inkOnRight)
    {
        // Both rectangles are 0.5 high and centred on y, so the rows at -3.7 and -4.3 do not
        // overlap.
        var left = new Rect(0.1f, y - 0.25f, 0.8f, 0.5f);
        var right = new Rect(1.9f, y - 0.25f, 0.8f, 0.5f);
        Assert.Equal((inkOnLeft, inkOnRight), (board.shot.HasInk(left, background), board.shot.HasInk(right, background)));
        // Each glyph's quad lets the background through where the glyph has no ink: an atlas sampled
        // with its coverage lost to the alpha channel shows a dark box around every white glyph.
        Assert.Equal(0f, board.shot.ShareNear(inkOnLeft ? left : right, Rgba.black));
    }
}
