using CarWash.Engine;
using CarWash.Game.Scenes.Prefabs;
using CarWash.Game.Scenes.ShellCanvas;
using CarWash.Game.Services;
using CarWash.Game.Shell;

namespace CarWash.Game.Scenes;

/// <summary>
/// The first scene of a normal start: the game's name over the garage, the yellow car that colours in
/// from its dark outline as the loading bar fills, and the reminder scheduler that starts with the game.
/// </summary>
public static class SplashScene
{
    public const string Name = "Splash";
    public static readonly Color Background = Color.Hex("#1d2233");
    // Scene data, canvas units from the screen's centre.
    static readonly Vector2 TitleAt = new(0, 560), SubtitleAt = new(0, 420);
    static readonly Vector2 CarAt = new(0, 20);
    const float CarWidth = 860f;
    static readonly Vector2 BarAt = new(0, -520), LoadingTextAt = new(0, -420), PrivacyAt = new(0, -700);
    const float BobSeconds = 0.8f, BobHeight = 14f;

    public static void Build(Runtime runtime)
    {
        runtime.camera.backgroundColor = Background;
        var res = runtime.resources;
        new GameObject("garage_bg").AddComponent(new SpriteRenderer { sprite = res.LoadSprite("art/env/garage.svg"), sortingOrder = -10 });

        var canvas = Canvas.Create("SplashCanvas");
        var shade = GameObject.CreateUI("shade", canvas.transform);
        shade.rectTransform.Stretch();
        shade.AddComponent(new Image { color = ShellArt.Backdrop.WithAlpha(0.55f), raycastTarget = false });

        var title = Ui.Label(canvas.transform, "title", "CAR WASH", 170, TitleAt, new Vector2(1000, 220), ShellArt.Gold);
        title.outlineColor = ShellArt.Ink;
        title.outlineWidth = 10f;
        Ui.Label(canvas.transform, "subtitle", "Wash · Repair · Shine", 64, SubtitleAt, new Vector2(900, 100), Color.white);

        var car = CompletionArt.CarPicture(canvas.transform, "car", VehicleArt.YellowCar, CarAt, CarWidth);
        // The dark copy over the car empties from the left as loading goes on, colouring the car in.
        var filler = Ui.Image(car.transform, "CarFiller", res.LoadSprite(VehicleArt.YellowCar.bodyFile), new Vector2(0.5f, 0.5f), Vector2.Zero, native: true);
        filler.color = Color.Hex("#2b3150").WithAlpha(0.92f);
        filler.type = ImageType.Filled;
        filler.fillMethod = FillMethod.Horizontal;
        filler.fillOrigin = 1;
        filler.raycastTarget = false;

        var frame = Ui.Image(canvas.transform, "loadingBarFrame", res.LoadSprite("art/ui/bar_frame.svg"), new Vector2(0.5f, 0.5f), BarAt, native: true);
        var bar = Ui.Image(frame.transform, "LoadingBar", res.LoadSprite("art/ui/bar_fill.svg"), new Vector2(0.5f, 0.5f), Vector2.Zero, native: true);
        bar.type = ImageType.Filled;
        bar.fillMethod = FillMethod.Horizontal;
        bar.fillAmount = 0f;
        Ui.Label(canvas.transform, "loadingText", "Loading...", 60, LoadingTextAt, new Vector2(600, 90), Color.white);

        var loadingAnim = car.gameObject.AddComponent(new Animator { enabled = false })
            .AddState("car_bob", new AnimationClip("car_bob", BobSeconds) { loop = true }
                .PositionY("", (0f, CarAt.Y, Ease.InOutSine), (BobSeconds / 2f, CarAt.Y + BobHeight, Ease.InOutSine), (BobSeconds, CarAt.Y)));

        // Above the banner line, like every button of the shell.
        var privacy = Ui.Label(canvas.transform, "privacyPolicyBtn", "Privacy Policy", 44, PrivacyAt, new Vector2(400, 80), Color.white);
        privacy.raycastTarget = true;
        privacy.gameObject.AddComponent(new Button());
        privacy.gameObject.AddComponent(new PrivacyPolicyBtn());

        var loader = new GameObject("splashLoadingDummy");
        var dummy = loader.AddComponent(new SplashLoadingDummy { LoadingBar = bar, CarFiller = filler });
        new GameObject("MobileNotificationScript").AddComponent(new MobileNotificationScript());
        new GameObject("SplashManager").AddComponent(new SplashManager { Callback = dummy, splashLoadingDummyOBJ = loader, loadingAnim = loadingAnim });
    }
}
