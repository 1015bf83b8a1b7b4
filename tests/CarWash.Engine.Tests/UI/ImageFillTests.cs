/*
 * Checks which points of a partly filled image count as filled, and how fill amount and native
 * size are set. The table of cases feeds one theory that configures an Image and asks IsFilledAt
 * about a single point, so nothing has to be drawn. Points are fractions of the image, with v
 * growing upwards. A small flat texture supplies known dimensions for the size check.
 */
using CarWash.Engine;

namespace CarWash.Engine.Tests.UI;

public class ImageFillTests
{
    /// <summary>
    /// Origin picks the side the fill grows from. Horizontal at 0.5 from origin 0 covers u below
    /// 0.5, so 0.25 is in and 0.75 is out; origin 1 covers the other half. Vertical at 0.3 from
    /// origin 1 covers v above 0.7, so 0.9 is in. Radial from origin 0 starts at the bottom, so
    /// half a clockwise turn covers the left side.
    /// </summary>
    public static TheoryData<FillMethod, int, bool, float, float, float, bool> Cases => new()
    {
        // method, origin, clockwise, fill, u, v → filled?
        { FillMethod.Horizontal, 0, true, 0.5f, 0.25f, 0.5f, true },
        { FillMethod.Horizontal, 0, true, 0.5f, 0.75f, 0.5f, false },
        { FillMethod.Horizontal, 1, true, 0.5f, 0.75f, 0.5f, true },
        { FillMethod.Vertical, 0, true, 0.3f, 0.5f, 0.2f, true },
        { FillMethod.Vertical, 0, true, 0.3f, 0.5f, 0.5f, false },
        { FillMethod.Vertical, 1, true, 0.3f, 0.5f, 0.9f, true },
        // Radial from the top, clockwise: a quarter covers the upper-right quadrant only.
        { FillMethod.Radial360, 2, true, 0.25f, 0.7f, 0.9f, true },
        { FillMethod.Radial360, 2, true, 0.25f, 0.3f, 0.9f, false },
        { FillMethod.Radial360, 2, true, 0.25f, 0.7f, 0.1f, false },
        { FillMethod.Radial360, 2, false, 0.25f, 0.3f, 0.9f, true },
        { FillMethod.Radial360, 0, true, 0.5f, 0.2f, 0.5f, true },
        { FillMethod.Radial360, 0, true, 0.5f, 0.8f, 0.5f, false },
        { FillMethod.Horizontal, 0, true, 0f, 0.01f, 0.5f, false },
        { FillMethod.Radial360, 1, true, 1f, 0.5f, 0.1f, true },
    };

    [Theory, MemberData(nameof(Cases))]
    public void FilledPartMatchesMethodOriginAndDirection(FillMethod method, int origin, bool clockwise, float fill, float u, float v, bool expected)
    {
        // Constructed for its effect alone; nothing reads the instance afterwards.
        _ = new Runtime();
        var image = GameObject.CreateUI("bar", null).AddComponent<Image>();
        image.type = ImageType.Filled;
        image.fillMethod = method;
        image.fillOrigin = origin;
        image.fillClockwise = clockwise;
        image.fillAmount = fill;
        Assert.Equal(expected, image.IsFilledAt(new Vector2(u, v)));
    }

    [Fact]
    public void FillAmountIsClampedAndNativeSizeFollowsTheSprite()
    {
        _ = new Runtime();
        var image = GameObject.CreateUI("img", null).AddComponent<Image>();
        // Out-of-range amounts are pulled to the nearest limit on assignment: 1.7 reads back as 1
        // and -0.2 as 0.
        image.fillAmount = 1.7f;
        Assert.Equal(1f, image.fillAmount);
        image.fillAmount = -0.2f;
        Assert.Equal(0f, image.fillAmount);
        image.sprite = new Sprite(new SolidTexture(300, 120));
        image.SetNativeSize();
        Assert.Equal(new Vector2(300, 120), image.rectTransform.size);
    }
}

/// <summary>A flat texture for tests that only need sizes.</summary>
sealed class SolidTexture(int w, int h) : Texture("solid", w, h)
{
    /// <summary>
    /// The casts drop fractions, so a width of 3 at scale 0.5 gives 1 pixel.
    /// </summary>
    public override PixelImage Rasterize(float scale, IRasterizer rasterizer) => new((int)(width * scale), (int)(height * scale));
}
