using CarWash.Engine;
using CarWash.Game.Shell;

namespace CarWash.Game.Tests.Completion;

/// <summary>What the completion picture takes from a level's coat: the coat on show, or the picture's own art in its colour.</summary>
public class FinishedCarLookTests
{
    static readonly Sprite Van = new(new SvgTexture("van_yellow", 10, 6)), Truck = new(new SvgTexture("truck_yellow", 10, 6));
    static readonly Sprite OtherVan = new(new SvgTexture("van_red", 10, 6));

    [Theory]
    [InlineData(true, 1f, false, "van_yellow")]   // a coat on show, drawn for the picture
    [InlineData(true, 1f, true, "truck_yellow")]  // a coat for the van: the truck in its colour
    [InlineData(true, 0.2f, true, null)]          // a coat not on show yet
    [InlineData(false, 1f, true, null)]           // a coat switched off
    public void TheCoatOnShowIsWornAsThePictureDrawsIt(bool active, float alpha, bool mapped, string? worn)
    {
        _ = new Runtime();
        var renderer = new GameObject("coat").AddComponent(new SpriteRenderer { sprite = Van, color = Color.white.WithAlpha(alpha) });
        renderer.gameObject.SetActive(active);
        var look = new FinishedCarLook { coat = renderer, pictured = mapped ? s => s == Van ? Truck : null : null };
        Assert.Equal(worn, look.body?.name);
    }

    [Fact]
    public void ACoatThePictureHasNoArtForKeepsTheRosterPicture()
    {
        _ = new Runtime();
        var renderer = new GameObject("coat").AddComponent(new SpriteRenderer { sprite = OtherVan });
        Assert.Null(new FinishedCarLook { coat = renderer, pictured = s => s == Van ? Truck : null }.body);
    }
}
