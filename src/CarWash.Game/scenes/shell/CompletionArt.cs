using CarWash.Engine;
using CarWash.Game.Scenes.Prefabs;

namespace CarWash.Game.Scenes.ShellCanvas;

/// <summary>Art of the completion panel and the unlock screen: the roster's cars and the pieces they are drawn with.</summary>
internal static class CompletionArt
{
    public const string Tick = "art/ui/tick.svg";
    public const string ButtonGreen = "art/ui/button_green.svg";
    public const string ButtonOrange = "art/ui/button_orange.svg";
    /// <summary>Half the height of the pill buttons' art (150 units), for laying them out by their edges.</summary>
    public const float PillHalfHeight = 75f;
    public const string IconLock = "art/ui/icon_lock.svg";

    /// <summary>The car of each roster index, in the order the levels are played.</summary>
    public static readonly VehicleArt[] RosterVehicles =
    [
        VehicleArt.YellowCar, VehicleArt.DentedCar, VehicleArt.GreenCar, VehicleArt.PoliceCar,
        VehicleArt.OrangeCar, VehicleArt.AutowashCar, VehicleArt.HeavyCar, VehicleArt.Ambulance,
        VehicleArt.InteriorCar, VehicleArt.BurntCar, VehicleArt.FoodTruck, VehicleArt.OilCar,
    ];

    /// <summary>The car of each roster index as the completion panel shows it, done: the burnt car leaves repaired.</summary>
    public static readonly VehicleArt[] FinishedVehicles = RosterVehicles.Select(v => v == VehicleArt.BurntCar ? VehicleArt.BurntCarRepaired : v).ToArray();

    /// <summary>What finishing roster index <paramref name="index"/> unlocks: the car that comes next.</summary>
    public static VehicleArt UnlockedBy(int index) => RosterVehicles[(index + 1) % RosterVehicles.Length];

    public static readonly Color LineGreen = Color.Hex("#4fd65a");
    public static readonly Color LineTrack = Color.Hex("#3a4262");
    public static readonly Color Ribbon = Color.Hex("#1a2142").WithAlpha(0.92f);
    public static readonly Color BadgeFace = Color.Hex("#f3f6ff");

    /// <summary>The car's wheels as UI images over a body image of the body's native size.</summary>
    public static GameObject Wheels(Transform body, VehicleArt art, string name)
    {
        var res = Runtime.Require().resources;
        var group = GameObject.CreateUI(name, body);
        group.rectTransform.Stretch();
        Wheel(group.transform, art, res.LoadSprite(art.rearWheelFile), art.rearWheel, art.rearWheelRadius);
        Wheel(group.transform, art, res.LoadSprite(art.wheelFile), art.frontWheel, art.wheelRadius);
        return group;
    }

    static void Wheel(Transform group, VehicleArt art, Sprite sprite, Vector2 filePoint, float radius)
    {
        // File points are from the body's top-left with y down; the image is placed from its centre with y up.
        var at = new Vector2(filePoint.X - art.bodySize.X / 2f, art.bodySize.Y / 2f - filePoint.Y);
        Ui.Image(group, "wheel", sprite, new Vector2(0.5f, 0.5f), at, size: new Vector2(radius * 2f, radius * 2f)).raycastTarget = false;
    }

    /// <summary>A whole car picture (body and wheels) fitted to <paramref name="width"/> canvas units.</summary>
    public static RectTransform CarPicture(Transform parent, string name, VehicleArt art, Vector2 position, float width)
    {
        var res = Runtime.Require().resources;
        var body = Ui.Image(parent, name, res.LoadSprite(art.bodyFile), new Vector2(0.5f, 0.5f), position, native: true);
        body.raycastTarget = false;
        var scale = width / art.bodySize.X;
        body.transform.localScale = new Vector3(scale, scale, 1f);
        Wheels(body.transform, art, "wheels");
        return body.rectTransform;
    }

    /// <summary>A one-shot burst of gold sparkles (world units, the shape follows the emitter's scale).</summary>
    public static ParticleSystem SparkleBurst(Transform parent, string name, int count, float radius)
    {
        var go = GameObject.CreateUI(name, parent);
        return go.AddComponent(new ParticleSystem
        {
            playOnAwake = false,
            looping = false,
            duration = 0.3f,
            rateOverTime = 0f,
            bursts = { new ParticleBurst(0f, count) },
            startLifetime = (0.5f, 1.1f),
            startSpeed = (0.6f, 1.8f),
            startSize = (0.08f, 0.24f),
            startRotation = (0f, 45f),
            angularVelocity = (-180f, 180f),
            startColor = new MinMaxColor(Color.white, ShellArt.Gold),
            gravityModifier = 0.08f,
            shape = ParticleShapeType.Circle,
            shapeRadius = radius,
            simulationSpace = ParticleSystemSimulationSpace.World,
            colorOverLifetime = ColorGradient.FromTo(Color.white, Color.white).WithAlpha((0f, 1f), (0.7f, 1f), (1f, 0f)),
            sizeOverLifetime = FloatCurve.Linear(1f, 0.3f),
            sprite = ProceduralArt.Sparkle(64),
            blendAdditive = true,
        });
    }

    /// <summary>A pill button with its text on the face.</summary>
    public static Button PillButton(Transform parent, string name, string art, string label, Vector2 position, Action onClick)
    {
        var res = Runtime.Require().resources;
        var face = Ui.Image(parent, name, res.LoadSprite(art), new Vector2(0.5f, 0.5f), position, native: true);
        // The face centre sits 8 units above the art's centre, over the 3D lip.
        Ui.Label(face.transform, "label", label, 68, new Vector2(0, 8), new Vector2(360, 110), Color.white);
        var button = face.gameObject.AddComponent(new Button());
        button.onClick.AddListener(onClick);
        return button;
    }

    /// <summary>Pops the object in each time it is shown: the animator restarts its default state on every activation.</summary>
    public static void PopIn(GameObject go, float from = 0.6f)
    {
        // A canvas group fades the object with everything on it.
        if (go.GetComponent<CanvasGroup>() == null) go.AddComponent(new CanvasGroup());
        go.AddComponent(new Animator { updateMode = AnimatorUpdateMode.UnscaledTime })
            .AddState("pop_in", new AnimationClip("pop_in", 0.4f)
                .UniformScale("", (0f, from, Ease.OutQuad), (0.25f, 1.08f, Ease.InOutSine), (0.4f, 1f))
                .Alpha("", (0f, 0f), (0.15f, 1f)));
    }
}
