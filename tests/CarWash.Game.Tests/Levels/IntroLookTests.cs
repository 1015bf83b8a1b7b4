/*
 * Compares the arriving car and the speech bubble of the intro with what the built scene holds.
 * The tests start a level on its own through LevelGame.Alone and read the director's fields. The
 * two car tests judge the scene as loaded, before any frame is stepped, and go through Pictures so
 * that hidden sprites don't count; the bubble test steps the host to move the intro on.
 */
using CarWash.Engine;
using CarWash.Game.Shell;

namespace CarWash.Game.Tests.Levels;

/// <summary>What the customer says matches what drives in, and the bubble always has something in it.</summary>
public class IntroLookTests
{
    public static TheoryData<string> EveryLevel()
    {
        var data = new TheoryData<string>();
        foreach (var name in LevelRoster.sceneNames) data.Add(name);
        return data;
    }

    [Theory, MemberData(nameof(EveryLevel))]
    public void TheArrivingCarWearsWhatTheBayCarWearsOnceAndNothingToTouch(string scene)
    {
        var game = LevelGame.Alone(scene);
        var d = game.director;
        // The burnt car arrives on a tow truck, which is another picture altogether.
        if (d.Level_12) return;
        var bay = Pictures(d.carObj!);
        var intro = Pictures(d.carBody_mainMneu!);
        // Counts are compared, not mere presence, so a layer drawn once on the bay car and twice
        // on the arriving one fails as 1 against 2.
        foreach (var sprite in bay.Distinct())
            Assert.True(bay.Count(s => s == sprite) == intro.Count(s => s == sprite), $"{scene}: {sprite.name} is on the bay car {bay.Count(s => s == sprite)} times, on the arriving car {intro.Count(s => s == sprite)}");
        // Marks and triggers stay with the bay car: the arriving car has its body outline only.
        Assert.Empty(d.carBody_mainMneu!.GetComponentsInChildren<CircleCollider2D>(includeInactive: true));
        Assert.Equal(0, game.runtime.errorCount);
    }

    [Fact]
    public void TheMuddyCarArrivesMuddy()
    {
        var game = LevelGame.Alone(LevelRoster.sceneNames[0]);
        var mud = GameObject.Find("mud_layer")!.GetComponent<SpriteRenderer>()!.sprite!;
        Assert.Contains(mud, Pictures(game.director.carBody_mainMneu!));
    }

    [Fact]
    public void TheBubbleShowsDotsUntilTheLineIsSaid()
    {
        var game = LevelGame.Alone(LevelRoster.sceneNames[0]);
        var line = game.director.hiddenTextMaskAnim!.gameObject.GetComponent<Text>()!;
        var dots = GameObject.Find("typingDots")!;
        game.host.Step(3);
        Assert.True(game.director.sideCharacter_speechDialog!.localScale.X > 0f);
        Assert.Equal(0f, line.alpha);
        // activeInHierarchy proves the dots show through all their parents; the later activeSelf
        // check proves the dots themselves were switched off, not just hidden along with a parent.
        Assert.True(dots.activeInHierarchy);

        Assert.True(game.host.RunUntil(() => line.alpha >= 1f, 3f));
        Assert.False(dots.activeSelf);
    }

    /// <summary>
    /// A renderer without a sprite, switched off or fully transparent is left out, as is one that
    /// shows only inside a mask.
    /// </summary>
    static List<Sprite> Pictures(Transform car) =>
        car.GetComponentsInChildren<SpriteRenderer>()
            .Where(r => r is { enabled: true, sprite: not null } && r.color.a > 0f && r.maskInteraction != SpriteMaskInteraction.VisibleInsideMask)
            .Select(r => r.sprite!).ToList();
}
