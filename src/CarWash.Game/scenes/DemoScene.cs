/*
 * Sets up a playable wash in one bay and wires its parts together, then leaves the running to
 * components. DemoScrubber stamps holes in the mud and raises the target of DemoProgress, which
 * glides the bar up and fires onFilled; that handler offers the button, whose click resets the
 * scrubber for another wash. BuildHud has to run before the sponge is made, because the scrubber
 * is given the progress bar it creates.
 */
using CarWash.Engine;
using CarWash.Game.Scenes.Demo;
using CarWash.Game.Scenes.Prefabs;

namespace CarWash.Game.Scenes;

/// <summary>
/// A showcase of the whole chain in one bay: the yellow car under a layer of mud, a sponge that follows
/// the finger and wipes the mud away through stamped masks, a filling bar, bubbles, sound and a button.
/// </summary>
public static class DemoScene
{
    public const string Name = "Demo";

    // Scene data: world units unless noted.
    const float FloorY = -1.51f;                        // where tyres touch the bay floor
    /// <summary>
    /// Both the entry move and each release end here, as the scrubber gets the same value as
    /// restPosition.
    /// </summary>
    static readonly Vector3 SpongeRest = new(1.75f, -3.55f, 0);
    static readonly Vector3 SpongeOffscreen = new(4.2f, -3.55f, 0);
    static readonly Vector2 SpongeTip = new(0f, -0.01f);   // the sponge face centre
    static readonly Vector2 FingerOffset = new(0f, 0.35f);
    /// <summary>
    /// Shared by the mud's renderer and the scrubber's stamps: a stamp opens the mud only while
    /// both carry the same group.
    /// </summary>
    const int DirtMaskGroup = 1;
    const float StampWorldSize = 0.55f;
    static readonly Color MudTint = Color.Hex("#6b4a2b");

    public static void Build(Runtime runtime, GameLaunch launch)
    {
        var res = runtime.resources;
        runtime.camera.backgroundColor = Color.Hex("#1d2233");

        var bay = new GameObject("washing_bg");
        bay.AddComponent(new SpriteRenderer { sprite = res.LoadSprite("art/env/wash_bay.svg"), sortingOrder = -10 });

        var art = VehicleArt.YellowCar;
        var car = CarPrefab.Build(runtime, art, null, "layer_1", 0);
        // The car must stand in place before its bounds are read further down, since the sponge's
        // clamp area is in world units.
        car.root.transform.position = new Vector3(0, FloorY + art.groundOffset, 0);

        var dirt = new GameObject("mud", car.body.transform);
        // The mud is shaped from the body's own sprite and sorts one step above it.
        // VisibleOutsideMask hides it wherever a stamp lies; the mud itself is not changed, so
        // destroying the stamps brings it back whole.
        dirt.AddComponent(new SpriteRenderer
        {
            sprite = ProceduralArt.MudNoise(car.body.sprite!, MudTint, seed: 3),
            sortingLayerName = "layer_1",
            sortingOrder = 1,
            maskInteraction = SpriteMaskInteraction.VisibleOutsideMask,
            maskGroup = DirtMaskGroup,
        });
        // Stamps get a parent of their own because ResetWork destroys all children of that parent;
        // anything else put here would go with them.
        var stamps = new GameObject("stamps", car.root.transform);

        var ui = BuildHud(runtime, out var progress, out var again, out var banner);

        var sponge = new GameObject("spunchTool");
        sponge.transform.position = SpongeOffscreen;
        sponge.AddComponent(new SpriteRenderer { sprite = res.LoadSprite("art/tools/sponge.svg"), sortingLayerName = "layer_3" });
        var bubbles = Effects.SoapBubbles(sponge.transform, SpongeTip, "layer_3");
        // The demo's bubbles run all the time and the sponge switches their emission on while it scrubs.
        bubbles.playOnAwake = true;
        // DemoScrubber.Follow turns this on only while the tip is on the car and the sponge moved
        // more than 0.002 units in the frame.
        bubbles.emissionEnabled = false;
        var squeak = sponge.AddComponent(new SoundSource { clip = GameSounds.Get(SoundNames.SpongeSqueak), loop = true });
        var bounds = car.body.bounds;
        // The clamp area is the body's bounds widened by 0.1 at the left, right and top but not at
        // the bottom; DemoScrubber also lays its dirt marks over this area in Start. stampSize is
        // a scale, the wanted world width of 0.55 divided by the stamp sprite's own world width,
        // so the 128 in it must match the size given to SoftStamp.
        var scrubber = sponge.AddComponent(new DemoScrubber
        {
            clampArea = Rect.MinMax(bounds.xMin - 0.1f, bounds.yMin, bounds.xMax + 0.1f, bounds.yMax + 0.1f),
            tipOffset = SpongeTip,
            fingerOffset = FingerOffset,
            restPosition = SpongeRest,
            stampParent = stamps.transform,
            stampSprite = ProceduralArt.SoftStamp(128),
            stampSize = StampWorldSize / (128f / Camera.CanvasUnitsPerWorldUnit),
            maskGroup = DirtMaskGroup,
            bubbles = bubbles,
            squeak = squeak,
            progress = progress,
        });
        // The entry takes 1.1 s with its delay. A press before that is fine: Grab kills the tweens
        // on this transform, so the move does not pull against the finger.
        sponge.transform.TweenMove(SpongeRest, 0.8f).SetEase(Ease.OutBack).SetDelay(0.3f);

        var sparkle = Effects.TaskSparkles(car.root.transform, bounds.size);
        var fx = new GameObject("sfx").AddComponent(new SoundSource());
        // Runs once per wash, as DemoProgress remembers that it has announced until ResetBar
        // clears that.
        progress.onFilled.AddListener(() =>
        {
            sparkle.Play();
            if (Shell.Switches.soundOn) fx.PlayOneShot(GameSounds.Get(SoundNames.TaskComplete)!);
            banner.gameObject.SetActive(true);
            banner.transform.localScale = Vector3.Zero;
            banner.transform.TweenScale(1f, 0.5f).SetEase(Ease.OutBack);
            // The button is offered once there is a wash to do again.
            again.gameObject.SetActive(true);
            again.transform.localScale = Vector3.Zero;
            again.transform.TweenScale(1f, 0.4f).SetEase(Ease.OutBack);
        });
        // ResetWork removes the stamps, lays the dirt marks again and empties the bar, which also
        // lets onFilled fire for the next wash.
        again.onClick.AddListener(() =>
        {
            if (Shell.Switches.soundOn) fx.PlayOneShot(GameSounds.Get(SoundNames.Click)!);
            banner.gameObject.SetActive(false);
            again.gameObject.SetActive(false);
            sparkle.Stop();
            scrubber.ResetWork();
        });

        var music = new GameObject("musicBG").AddComponent(new SoundSource
        {
            clip = GameSounds.Get(SoundNames.MusicGarage), loop = true, volume = 0.35f,
        });
        // The switch is read once, while the scene is built.
        if (Shell.Switches.musicOn) music.Play();

        if (launch.autoplay)
            ui.gameObject.AddComponent(new DemoAutoplayer { scrubber = scrubber, progress = progress, againButton = again });
    }

    /// <summary>
    /// Returns the parts that Build still has to wire through out parameters; the canvas itself
    /// serves Build only as the host of the autoplayer.
    /// </summary>
    static Canvas BuildHud(Runtime runtime, out DemoProgress progress, out Button again, out RectTransform banner)
    {
        var res = runtime.resources;
        var canvas = Canvas.Create("hud", sortingOrder: 10);

        var top = Ui.Image(canvas.transform, "top_bar", res.LoadSprite("art/ui/top_bar.svg"), new Vector2(0.5f, 1f), new Vector2(0, -20), native: true);
        Ui.Label(top.transform, "LevelBoxNumber", "等级 1", 64, new Vector2(-300, 0), new Vector2(320, 110), Color.white);
        Ui.Label(top.transform, "title", "Scrub the car!", 56, new Vector2(170, 0), new Vector2(560, 110), Color.white);

        var frame = Ui.Image(canvas.transform, "bar_frame", res.LoadSprite("art/ui/bar_frame.svg"), new Vector2(0.5f, 1f), new Vector2(0, -230), native: true);
        var fill = Ui.Image(frame.transform, "generalProgressFiller", res.LoadSprite("art/ui/bar_fill.svg"), new Vector2(0.5f, 0.5f), Vector2.Zero, native: true);
        fill.type = ImageType.Filled;
        fill.fillMethod = FillMethod.Horizontal;
        fill.fillAmount = 0f;
        // DemoScrubber ignores a press with UI under the pointer, so the bar and its frame are
        // kept out of hit tests and a wash can start through them.
        fill.raycastTarget = false;
        frame.raycastTarget = false;
        progress = canvas.gameObject.AddComponent(new DemoProgress { fill = fill });

        var button = Ui.Image(canvas.transform, "againBtn", res.LoadSprite("art/ui/button_green.svg"), new Vector2(0.5f, 0f), new Vector2(0, 170), native: true);
        Ui.Label(button.transform, "label", "WASH AGAIN", 58, Vector2.Zero, new Vector2(380, 120), Color.white);
        again = button.gameObject.AddComponent(new Button());
        // Stays hidden until onFilled shows it, so a wash cannot be restarted halfway.
        button.gameObject.SetActive(false);

        var bannerImage = Ui.Image(canvas.transform, "banner", res.LoadSprite("art/ui/speech_bubble.svg"), new Vector2(0.5f, 0.5f), new Vector2(0, 520), native: true);
        bannerImage.raycastTarget = false;
        Ui.Label(bannerImage.transform, "text", "Sparkling clean!", 70, new Vector2(0, 20), new Vector2(560, 160), Color.Hex("#23263a"));
        banner = bannerImage.rectTransform;
        bannerImage.gameObject.SetActive(false);
        return canvas;
    }
}
