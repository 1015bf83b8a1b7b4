using CarWash.Engine;
using CarWash.Game.Scenes.Prefabs;
using CarWash.Game.Shell;

namespace CarWash.Game.Scenes.ShellCanvas;

/// <summary>
/// The completion panel: a dimmed backdrop with a golden glow, the panel with its title, the finished
/// car on a tick badge, the reward, the timeline ribbon below and the next button at the bottom.
/// </summary>
internal static class CompletionPanelBuilder
{
    // Scene data, canvas units from the screen's centre (the panel art is 900 × 1000).
    const float BackdropAlpha = 0.7f;
    static readonly Vector2 PanelAt = new(0, 230);
    const float TitleY = 417f;
    static readonly Vector2 PictureAt = new(0, 120);
    /// <summary>The picture keeps its native size (up to 1010 wide); this holder fits it into the panel.</summary>
    const float PictureScale = 0.72f;
    static readonly Vector2 TickAt = new(300, -40);
    static readonly Vector2 RewardAt = new(0, -250);
    /// <summary>Just above the banner, below the timeline ribbon.</summary>
    static readonly Vector2 NextAt = new(0, BannerBackdropBuilder.ButtonFloorY + CompletionArt.PillHalfHeight);
    const float GlowSize = 1300f;

    public static levelCompletionPanel Build(Transform canvas, dontDestroyCanvas shell)
    {
        var res = Runtime.Require().resources;
        var root = GameObject.CreateUI("levelCompletionPanel", canvas);
        root.SetActive(false);
        root.rectTransform.Stretch();
        // Catches every touch, so the level under the panel cannot be played on.
        root.AddComponent(new Image { color = ShellArt.Backdrop.WithAlpha(BackdropAlpha) });
        var completion = new levelCompletionPanel { dontDestroyCanvas_OBJ = shell };

        var glow = Ui.Image(root.transform, "glow", ProceduralArt.Glow(256), new Vector2(0.5f, 0.5f), PanelAt, size: new Vector2(GlowSize, GlowSize));
        glow.color = ShellArt.Gold.WithAlpha(0.45f);
        glow.raycastTarget = false;

        var panel = Ui.Image(root.transform, "panel", res.LoadSprite(ShellArt.Panel), new Vector2(0.5f, 0.5f), PanelAt, native: true);
        panel.raycastTarget = false;
        CompletionArt.PopIn(panel.gameObject);
        Ui.Label(panel.transform, "title", "Level Complete!", 80, new Vector2(0, TitleY), new Vector2(760, 130), Color.white);

        var holder = GameObject.CreateUI("levelCountHolder", panel.transform);
        holder.rectTransform.anchoredPosition = PictureAt;
        holder.transform.localScale = new Vector3(PictureScale, PictureScale, 1f);
        var picture = Ui.Image(holder.transform, "levelCountImage", null, new Vector2(0.5f, 0.5f), Vector2.Zero);
        picture.raycastTarget = false;
        completion.levelCountImage = picture;
        completion.levelCountSprites = CompletionArt.FinishedVehicles.Select(v => res.LoadSprite(v.bodyFile)).ToArray();
        completion.levelCountDetails = CompletionArt.FinishedVehicles.Select((v, k) =>
        {
            var wheels = CompletionArt.Wheels(picture.transform, v, $"levelCountWheels_{k}");
            wheels.SetActive(false);
            return wheels;
        }).ToArray();

        var tick = Ui.Image(panel.transform, "tick", res.LoadSprite(CompletionArt.Tick), new Vector2(0.5f, 0.5f), TickAt, native: true);
        tick.raycastTarget = false;
        CompletionArt.PopIn(tick.gameObject, from: 0.2f);

        var reward = Ui.Image(panel.transform, "reward", ProceduralArt.RoundedRect(360, 120, 60f), new Vector2(0.5f, 0.5f), RewardAt, native: true);
        reward.color = ShellArt.Plate;
        reward.raycastTarget = false;
        Ui.Image(reward.transform, "coin", res.LoadSprite(ShellArt.Coin), new Vector2(0.5f, 0.5f), new Vector2(-95, 0), size: new Vector2(110, 110)).raycastTarget = false;
        var amount = Ui.Label(reward.transform, "rewardText", "+" + dontDestroyCanvas.LevelReward, 72, new Vector2(45, 2), new Vector2(180, 100), ShellArt.Gold);
        amount.outlineColor = ShellArt.Ink;
        amount.outlineWidth = 4f;

        CompletionArt.SparkleBurst(panel.transform, "celebration", 60, 2.2f).Play();

        TimelineBuilder.Build(root.transform, completion);

        var next = CompletionArt.PillButton(root.transform, "nextBtn", CompletionArt.ButtonGreen, "Next", NextAt, completion.nextBtnFun);
        CompletionArt.PopIn(next.gameObject);
        next.gameObject.SetActive(false);
        completion.nextBtn = next.gameObject;

        root.AddComponent(completion);
        shell.levelCompletionPanel_OBJ = completion;
        return completion;
    }
}
