namespace CarWash.Desktop.Tests.Rendering;

public class ViewportTests
{
    [Theory]
    [InlineData(540, 960, 0, 0, 540, 960)]       // exactly 9:16
    [InlineData(960, 540, 328, 0, 304, 540)]     // wide: bars left and right
    [InlineData(1080, 3000, 0, 540, 1080, 1920)] // tall: bars above and below
    [InlineData(0, 0, 0, 0, 1, 1)]               // minimised: never an empty game area
    public void LetterboxIsTheLargestCentredNineBySixteenArea(int windowWidth, int windowHeight, int x, int y, int width, int height) =>
        Assert.Equal(new Viewport(x, y, width, height), Viewport.Letterbox(windowWidth, windowHeight));

    [Theory]
    [InlineData(328f, 540f, 0f, 0f)]      // the game area's lower-left corner
    [InlineData(480f, 0f, 152f, 540f)]    // top middle
    [InlineData(100f, 270f, -228f, 270f)] // on the left bar: outside the game area
    public void WindowPointsBecomeScreenPointsFromTheGameAreasLowerLeftWithYUp(float windowX, float windowY, float screenX, float screenY) =>
        Assert.Equal(new Vector2(screenX, screenY), new Viewport(328, 0, 304, 540).ToScreenPoint(new Vector2(windowX, windowY)));
}
