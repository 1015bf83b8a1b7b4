using CarWash.Engine;
using CarWash.Game.Scenes.Prefabs;
using CarWash.Game.Shell;

namespace CarWash.Game.Scenes.ShellCanvas;

/// <summary>
/// The timeline of the twelve unlockable cars: a ribbon across the screen with a strip of stops, each
/// a line from the previous stop, a round badge with the car, a marker, a highlight and sparkles. The
/// strip is wider than the screen; at the fifth completion it scrolls on to show the later stops.
/// </summary>
internal static class TimelineBuilder
{
    // Scene data, canvas units.
    /// <summary>Under the completion panel, leaving room for the next button above the banner.</summary>
    const float RibbonY = -468f;
    static readonly Vector2 RibbonSize = new(1080, 250);
    // A third of the scroll per stop: scrolled, the strip shows the later stops in the same places, and
    // every place lies wholly on screen (the next stop out lies wholly off it).
    const float StopSpacing = -levelCompletionPanel.ScrolledX / 3f;
    const float FirstStopX = -476f;
    const float BadgeSize = 112f;
    const float CarWidth = 104f;
    /// <summary>How much wider than the badge the gold ring of the newly unlocked stop is.</summary>
    const float OutlineRing = 16f;
    /// <summary>Cars not yet unlocked show faded in their own colours; unlocked ones at full strength.</summary>
    static readonly Color LockedItem = new(0.78f, 0.8f, 0.88f, 0.55f);
    static readonly Vector2 LineSize = new(StopSpacing - BadgeSize + 24f, 16f);
    const float DotY = 74f;
    const float LineGrowSeconds = 0.8f;

    public static void Build(Transform panel, levelCompletionPanel completion)
    {
        var ribbon = Ui.Image(panel, "timeline_OBJ", ProceduralArt.RoundedRect((int)RibbonSize.X, (int)RibbonSize.Y, 36f), new Vector2(0.5f, 0.5f), new Vector2(0, RibbonY), native: true);
        ribbon.color = CompletionArt.Ribbon;
        ribbon.raycastTarget = false;
        completion.timeline_OBJ = ribbon.gameObject;

        var strip = GameObject.CreateUI("timeline_moving_Obj", ribbon.transform);
        strip.AddComponent(new SoundSource { clip = GameSounds.Get(SoundNames.Sparkle), loop = true });
        completion.timeline_moving_Obj = strip.rectTransform;

        completion.lockedItemColor = LockedItem;
        completion.MyTimeline = Enumerable.Range(0, LevelRoster.count).Select(k => Stop(strip.transform, k)).ToArray();
        ribbon.gameObject.SetActive(false);
    }

    static timeline_data Stop(Transform strip, int k)
    {
        var x = FirstStopX + k * StopSpacing;
        var stop = GameObject.CreateUI($"timeline_{k}", strip);
        stop.rectTransform.anchoredPosition = new Vector2(x, -10f);

        // The line comes in from the left, ending under the badge.
        var lineAt = new Vector2(-StopSpacing / 2f, 0f);
        var track = Ui.Image(stop.transform, "line_track", ProceduralArt.RoundedRect((int)LineSize.X, (int)LineSize.Y, 8f), new Vector2(0.5f, 0.5f), lineAt, native: true);
        track.color = CompletionArt.LineTrack;
        track.raycastTarget = false;
        var line = Ui.Image(stop.transform, "green_line", ProceduralArt.RoundedRect((int)LineSize.X, (int)LineSize.Y, 8f), new Vector2(0.5f, 0.5f), lineAt, native: true);
        line.color = CompletionArt.LineGreen;
        line.type = ImageType.Filled;
        line.fillMethod = FillMethod.Horizontal;
        line.fillAmount = 0f;
        line.raycastTarget = false;
        var grow = line.gameObject.AddComponent(new Animator { enabled = false })
            .AddState("green_line_grow", new AnimationClip("green_line_grow", LineGrowSeconds).FillAmount("", (0f, 0f, Ease.OutQuad), (LineGrowSeconds, 1f)));

        // The newly unlocked stop: a gold ring round its badge in a warm glow.
        var outline = Ui.Image(stop.transform, "item_outline", ProceduralArt.Glow(128), new Vector2(0.5f, 0.5f), Vector2.Zero, size: new Vector2(BadgeSize * 1.9f, BadgeSize * 1.9f));
        outline.color = ShellArt.Gold;
        outline.raycastTarget = false;
        var ring = Ui.Image(outline.transform, "ring", ProceduralArt.Circle(128), new Vector2(0.5f, 0.5f), Vector2.Zero, size: new Vector2(BadgeSize + OutlineRing, BadgeSize + OutlineRing));
        ring.color = ShellArt.Gold;
        ring.raycastTarget = false;
        CompletionArt.PopIn(outline.gameObject, from: 0.3f);
        outline.gameObject.SetActive(false);

        var badge = Ui.Image(stop.transform, "badge", ProceduralArt.Circle(128), new Vector2(0.5f, 0.5f), Vector2.Zero, size: new Vector2(BadgeSize, BadgeSize));
        badge.color = CompletionArt.BadgeFace;
        badge.raycastTarget = false;
        var art = CompletionArt.UnlockedBy(k);
        var res = Runtime.Require().resources;
        // The body alone reads well at badge size, and one image takes the locked tint as a whole.
        var item = Ui.Image(badge.transform, "item", res.LoadSprite(art.bodyFile), new Vector2(0.5f, 0.5f), new Vector2(0, 4), size: new Vector2(CarWidth, CarWidth * art.bodySize.Y / art.bodySize.X));
        item.raycastTarget = false;

        var dot = Ui.Image(stop.transform, "dot", res.LoadSprite(CompletionArt.Tick), new Vector2(0.5f, 0.5f), new Vector2(0, DotY), size: new Vector2(52, 52));
        dot.raycastTarget = false;
        CompletionArt.PopIn(dot.gameObject);
        dot.gameObject.SetActive(false);

        return new timeline_data
        {
            parentObj = stop,
            green_line = line,
            green_line_anim = grow,
            dot = dot.gameObject,
            item = item,
            item_outline = outline.gameObject,
            openParticles = CompletionArt.SparkleBurst(stop.transform, "openParticles", 24, 0.3f),
        };
    }
}
