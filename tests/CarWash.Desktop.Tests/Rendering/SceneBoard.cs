/*
 * Builds one scene that holds many small drawing cases side by side, for a window run to draw and
 * capture once. Build fills the grid from the top: poses, sorting, interface panels, filled
 * images, masks, then particles, art files and labels. The tables of poses, fills and mask probes
 * are public, so the expected colours stand beside the set-up they belong to. Some mask cells
 * change in the middle of the run through AtFrame, which shows whether the renderer follows
 * changes to masks it has already drawn.
 */
using CarWash.Engine;

namespace CarWash.Desktop.Tests.Rendering;

/// <summary>Runs an action on one frame of the game.</summary>
public sealed class AtFrame : GameBehaviour
{
    public int frame;
    public Action? action;

    protected override void Update()
    {
        // Compares for equality, so an action whose frame has already gone by when the component
        // is added does not run.
        if (runtime.time.frameCount == frame) action?.Invoke();
    }
}

/// <summary>
/// Small scenes laid out in a grid of cells (4 columns × 8 rows over the view), each showing one drawing
/// rule, so one run of the window and one screenshot answer every question about them.
/// </summary>
public static class SceneBoard
{
    public const string Key = "scene board";
    /// <summary>
    /// Leaves frames after the change on frame 4, so the final picture can show its result.
    /// </summary>
    public const int Frames = 8;
    /// <summary>The frame on which masks of the changing cells move, go away or appear.</summary>
    public const int ChangeFrame = 4;
    /// <summary>
    /// Smaller than the 1.4 × 1.2 spacing of the cells, so neighbours do not touch.
    /// </summary>
    public const float Size = 0.8f;
    public const string BlueArt = "/fake/art/blue.svg";
    public const string BrokenArt = "/fake/art/broken.svg";

    /// <summary>
    /// Centre of a cell in world units, with row 0 at the top: (0, 0) is (-2.1, 4.4) and (3, 7) is
    /// (2.1, -4.0).
    /// </summary>
    public static Vector2 Cell(int column, int row) => new(-2.1f + column * 1.4f, 4.4f - row * 1.2f);

    /// <summary>Small cells under the last row, left of the labels.</summary>
    static Vector2 BottomStrip(int column) => new(-2.1f + column * 1.4f, -4.7f);
    /// <summary>
    /// At y -4.7 these cells reach up to -4.5, which stays clear of the 0.6 sprites of row 7 that
    /// end at -4.3.
    /// </summary>
    const float StripSize = 0.4f;

    static readonly Texture white = PatternTexture.Solid(Rgba.white);
    static readonly Texture red = PatternTexture.Solid(Rgba.red);
    static readonly Texture green = PatternTexture.Solid(Rgba.green);

    /// <summary>Ways to turn or mirror a quadrant sprite, and the colour its upper-left quarter then shows.</summary>
    public static readonly (string name, Action<SpriteRenderer> pose, Rgba upperLeft)[] poses =
    {
        ("as drawn", _ => { }, Rgba.red),
        ("flipX", s => s.flipX = true, Rgba.green),
        ("flipY", s => s.flipY = true, Rgba.blue),
        ("negative x scale", s => s.transform.localScale = new Vector3(-1, 1, 1), Rgba.green),
        ("180° about y", s => s.transform.localEulerAngles = new Vector3(0, 180, 0), Rgba.green),
        ("180° about x", s => s.transform.localEulerAngles = new Vector3(180, 0, 0), Rgba.blue),
        ("180° about z", s => s.transform.localEulerAngles = new Vector3(0, 0, 180), Rgba.yellow),
        ("90° anticlockwise", s => s.transform.localEulerAngles = new Vector3(0, 0, 90), Rgba.green),
        ("turned inside a mirrored parent", s =>
        {
            // The half turn brings yellow to the upper left and blue to the upper right; the
            // parent's mirroring then swaps left and right, so blue ends up there. A renderer that
            // ignored either step would show another colour.
            var parent = new GameObject("mirror");
            parent.transform.position = s.transform.position;
            parent.transform.localScale = new Vector3(-1, 1, 1);
            // Keeps the local values as they are. With the world position kept, the child's scale
            // could be adjusted to cancel the mirroring this pose is about.
            s.transform.SetParent(parent.transform, worldPositionStays: false);
            // The parent already stands at the cell's centre, so the child returns to it with a
            // zero offset.
            s.transform.localPosition = Vector3.Zero;
            s.transform.localEulerAngles = new Vector3(0, 0, 180);
        }, Rgba.blue),
    };

    /// <summary>
    /// Four poses to a row. The ninth falls in row 2, column 0, which is why the sorting cells of
    /// that row begin at column 1.
    /// </summary>
    public static Vector2 PoseCell(int index) => Cell(index % 4, index / 4);

    /// <summary>Filled images: cell column in row 4 and how each one is set up.</summary>
    public static readonly (int column, Action<Image> fill)[] fills =
    {
        (0, i => { i.fillMethod = FillMethod.Horizontal; i.fillOrigin = 0; i.fillAmount = 0.5f; }),
        (1, i => { i.fillMethod = FillMethod.Radial360; i.fillOrigin = 2; i.fillClockwise = true; i.fillAmount = 0.25f; }),
        (2, i => { i.fillMethod = FillMethod.Vertical; i.fillOrigin = 1; i.fillAmount = 0.3f; }),
        (3, i => { i.fillMethod = FillMethod.Radial360; i.fillOrigin = 0; i.fillClockwise = false; i.fillAmount = 0.75f; }),
    };

    public static void Build(Runtime runtime)
    {
        var quadrants = PatternTexture.Quadrants(64);
        // The sprite must be in its cell before the pose runs, because one pose copies the
        // sprite's position to a new parent.
        for (var i = 0; i < poses.Length; i++) poses[i].pose(Sprite($"pose {poses[i].name}", quadrants, PoseCell(i), Size));

        Sprite("lone red", red, Cell(1, 2), 0.6f);
        // Created before the red sprite it shares the cell with, yet expected in front of it: the
        // order value has to decide, not the order of creation.
        Sprite("blue in front", PatternTexture.Solid(Rgba.blue), Cell(2, 2), 0.6f).sortingOrder = 5;
        Sprite("red behind", red, Cell(2, 2), 0.6f).sortingOrder = 2;
        var front = Sprite("green on a later layer", green, Cell(3, 2), 0.6f);
        // The sorting layer must outweigh the order within a layer, so green covers red although
        // red has order 100.
        front.sortingLayerName = "layer_1";
        Sprite("red with a high order", red, Cell(3, 2), 0.6f).sortingOrder = 100;

        var ui = Canvas.Create("ui", sortingOrder: 1).transform;
        var top = Sprite("topmost sprite", red, Cell(0, 3), 0.6f);
        // Put high in both layer and order, so the green panel in the same cell can be on top only
        // because interface drawing comes after sprites.
        top.sortingLayerName = "layer_4";
        top.sortingOrder = 1000;
        Panel("over the sprites", ui, Cell(0, 3), 0.6f).color = Color.green;

        var faded = GameObject.CreateUI("faded group", ui);
        // The alpha sits on the parent only. The red panel inside is opaque by itself and must
        // vanish through its group.
        faded.AddComponent<CanvasGroup>().alpha = 0f;
        Panel("inside the faded group", faded.transform, Cell(1, 3), 0.6f).color = Color.red;

        var disabled = Panel("disabled button", ui, Cell(2, 3), 0.6f);
        // The panel's own colour is left at its default, so the disabled look has to come from the
        // button.
        disabled.gameObject.AddComponent(new Button { interactable = false });

        Sprite("broken art", new SvgTexture(BrokenArt, 32, 32), Cell(3, 3), 0.6f);

        foreach (var (column, fill) in fills)
        {
            var image = Panel($"fill {column}", ui, Cell(column, 4), Size);
            image.color = Color.green;
            image.type = ImageType.Filled;
            // Each set-up changes only the fill settings, so position, size and colour are the
            // same for all four cells.
            fill(image);
        }

        BuildMasks();

        Particles("yellow dot", Cell(3, 6), Color.yellow, additive: false);
        Sprite("green under light", green, Cell(0, 7), 0.6f);
        // Order 1 draws it after the green sprite beneath. Red light added to green gives yellow,
        // whereas ordinary blending would leave red.
        Particles("additive red", Cell(0, 7), Color.red, additive: true).sortingOrder = 1;
        Sprite("blue art", new SvgTexture(BlueArt, 32, 32), Cell(1, 7), 0.6f);

        // Both boxes are 2.6 wide around x 1.4, so they run from 0.1 to 2.7. The same text must
        // sit at the left end of one and the right end of the other.
        Label("left label", ui, new Vector2(1.4f, -3.7f), TextAnchor.MiddleLeft);
        Label("right label", ui, new Vector2(1.4f, -4.3f), TextAnchor.MiddleRight);
    }

    /// <summary>Sample points of the mask cells, what each should show (null: the background) and why.</summary>
    public static readonly (string why, Vector2 at, Rgba? expected)[] maskProbes =
    {
        ("inside: shows within the mask", Cell(0, 5), Rgba.red),
        ("inside: hidden beyond the mask", Cell(0, 5) + new Vector2(0.35f, 0.35f), null),
        ("outside: hidden within the mask", Cell(1, 5), null),
        ("outside: shows beyond the mask", Cell(1, 5) + new Vector2(0.35f, 0.35f), Rgba.green),
        ("moved mask: shows where it went", Cell(2, 5) + new Vector2(0.25f, 0f), Rgba.red),
        ("moved mask: gone from where it was", Cell(2, 5) - new Vector2(0.25f, 0f), null),
        ("removed mask: gone", Cell(3, 5) - new Vector2(0.25f, 0f), null),
        ("removed mask: the other stays", Cell(3, 5) + new Vector2(0.25f, 0f), Rgba.red),
        ("added mask: the first stays", Cell(0, 6) - new Vector2(0.25f, 0f), Rgba.red),
        ("added mask: the new one shows", Cell(0, 6) + new Vector2(0.25f, 0f), Rgba.red),
        ("cutoff: faint half of the mask sprite does not count", Cell(1, 6) - new Vector2(0.15f, 0f), null),
        ("cutoff: solid half of the mask sprite counts", Cell(1, 6) + new Vector2(0.15f, 0f), Rgba.red),
        ("shape scale: shrunk mask still covers its middle", Cell(2, 6), Rgba.red),
        ("shape scale: shrunk mask no longer covers its rim", Cell(2, 6) + new Vector2(0.3f, 0f), null),
        ("no masks in the group: outside shows whole", BottomStrip(0) + new Vector2(0.15f, 0.15f), Rgba.green),
        ("no masks in the group: outside shows in the middle too", BottomStrip(0), Rgba.green),
        ("the group's last mask gone: inside shows nothing", BottomStrip(1), null),
    };

    /// <summary>
    /// Each cell has a mask group of its own, so a mask cannot affect its neighbours. The offsets
    /// here and those in the probe table belong together: move a mask and its probes must follow.
    /// </summary>
    static void BuildMasks()
    {
        Masked(Cell(0, 5), 1, SpriteMaskInteraction.VisibleInsideMask, red);
        // The mask reaches 0.2 from the centre and the sprite 0.5, so a probe 0.35 away lies on
        // the sprite but beyond the mask.
        Mask(Cell(0, 5), 0.4f, 1);
        Masked(Cell(1, 5), 2, SpriteMaskInteraction.VisibleOutsideMask, green);
        Mask(Cell(1, 5), 0.4f, 2);

        Masked(Cell(2, 5), 3, SpriteMaskInteraction.VisibleInsideMask, red);
        // Covers x -0.4 to -0.1 from the centre at first and 0.1 to 0.4 after the move. The two
        // places do not overlap, so a stamp left behind would be seen.
        var moving = Mask(Cell(2, 5) - new Vector2(0.25f, 0f), 0.3f, 3);
        OnChangeFrame(() => moving.transform.position = new Vector3(Cell(2, 5) + new Vector2(0.25f, 0f), 0f));

        Masked(Cell(3, 5), 4, SpriteMaskInteraction.VisibleInsideMask, red);
        var leaving = Mask(Cell(3, 5) - new Vector2(0.25f, 0f), 0.3f, 4);
        Mask(Cell(3, 5) + new Vector2(0.25f, 0f), 0.3f, 4);
        // Switched off, not destroyed. Its neighbour in the same group stays and must survive the
        // texture being made anew.
        OnChangeFrame(() => leaving.gameObject.SetActive(false));

        Masked(Cell(0, 6), 5, SpriteMaskInteraction.VisibleInsideMask, red);
        Mask(Cell(0, 6) - new Vector2(0.25f, 0f), 0.3f, 5);
        // The second mask does not exist until the change frame, so it has to be added to a group
        // that is already drawn.
        OnChangeFrame(() => Mask(Cell(0, 6) + new Vector2(0.25f, 0f), 0.3f, 5));

        Masked(Cell(1, 6), 6, SpriteMaskInteraction.VisibleInsideMask, red);
        // The left half has alpha 25 of 255, about 0.1, and the right half is opaque. The mask
        // keeps its default cutoff, which must lie between the two.
        var halfFaint = new PatternTexture("half faint", 32, 32, (u, _) => u < 0.5f ? Rgba.white with { a = 25 } : Rgba.white);
        Mask(Cell(1, 6), 0.6f, 6, halfFaint);

        Masked(Cell(2, 6), 7, SpriteMaskInteraction.VisibleInsideMask, red);
        // 0.8 wide and halved, so it reaches 0.2 from the centre. The probe at 0.3 would be inside
        // the unshrunk mask but is outside this one.
        Mask(Cell(2, 6), 0.8f, 7).shapeScale = new Vector2(0.5f, 0.5f);

        // Group 8 has no mask from beginning to end, so a sprite shown outside masks must appear
        // whole.
        Masked(BottomStrip(0), 8, SpriteMaskInteraction.VisibleOutsideMask, green, StripSize);
        Masked(BottomStrip(1), 9, SpriteMaskInteraction.VisibleInsideMask, red, StripSize);
        var only = Mask(BottomStrip(1), StripSize, 9);
        // Leaves group 9 with a sprite but no mask. Drawing must not go on using the texture made
        // while there was one.
        OnChangeFrame(() => only.gameObject.SetActive(false));
    }

    /// <summary>
    /// Gives the action an object of its own, so switching off a mask does not affect the component
    /// that does it. Frame and action are set before the component is added.
    /// </summary>
    static void OnChangeFrame(Action action) =>
        new GameObject("change").AddComponent(new AtFrame { frame = ChangeFrame, action = action });

    static SpriteRenderer Sprite(string name, Texture texture, Vector2 at, float size)
    {
        var go = new GameObject(name);
        go.transform.position = new Vector3(at, 0f);
        var renderer = go.AddComponent<SpriteRenderer>();
        renderer.sprite = new Sprite(texture);
        // The drawn size is set in world units, so a sprite fills the same area whatever the pixel
        // size of its texture.
        renderer.drawSize = new Vector2(size, size);
        return renderer;
    }

    static void Masked(Vector2 at, int group, SpriteMaskInteraction interaction, Texture texture, float size = 1f)
    {
        var renderer = Sprite($"masked {group}", texture, at, size);
        renderer.maskGroup = group;
        renderer.maskInteraction = interaction;
    }

    static SpriteMask Mask(Vector2 at, float size, int group, Texture? texture = null)
    {
        texture ??= white;
        var go = new GameObject($"mask {group}");
        go.transform.position = new Vector3(at, 0f);
        var mask = go.AddComponent<SpriteMask>();
        // The mask gets its world size through the pixel density: a 32 pixel texture at size 0.4
        // needs 80 pixels per unit. Only the width is used, so the mask is square only if the
        // texture is.
        mask.sprite = new Sprite(texture, pixelsPerUnit: texture.width / size);
        mask.maskGroup = group;
        return mask;
    }

    static Image Panel(string name, Transform parent, Vector2 at, float size)
    {
        var go = GameObject.CreateUI(name, parent);
        // Cells are given in world units and the interface uses canvas units; one factor for
        // position and size makes panels cover the same cells as sprites.
        go.rectTransform.anchoredPosition = at * Camera.CanvasUnitsPerWorldUnit;
        go.rectTransform.sizeDelta = new Vector2(size, size) * Camera.CanvasUnitsPerWorldUnit;
        return go.AddComponent<Image>();
    }

    static ParticleSystem Particles(string name, Vector2 at, Color colour, bool additive)
    {
        var go = new GameObject(name);
        go.transform.position = new Vector3(at, 0f);
        var system = go.AddComponent<ParticleSystem>();
        // The system must not start by itself, so the one particle emitted below is the only one.
        system.playOnAwake = false;
        // Without speed, and with a shape radius of 0, the particle stays at the centre of its
        // cell. A lifetime of 100 seconds keeps it alive through a run of a few frames.
        system.startSpeed = 0f;
        system.startLifetime = 100f;
        system.startSize = 0.6f;
        system.startColor = colour;
        system.shapeRadius = 0f;
        system.blendAdditive = additive;
        // Emitted last, once size, colour, speed and lifetime are set for the particle to start
        // with.
        system.Emit(1);
        return system;
    }

    static void Label(string name, Transform parent, Vector2 at, TextAnchor alignment)
    {
        var go = GameObject.CreateUI(name, parent);
        go.rectTransform.anchoredPosition = at * Camera.CanvasUnitsPerWorldUnit;
        // Wide enough to leave free space beside two digits, so the alignment shows in the
        // picture.
        go.rectTransform.sizeDelta = new Vector2(2.6f, 0.5f) * Camera.CanvasUnitsPerWorldUnit;
        go.AddComponent(new Text { text = "88", fontSize = 80f, alignment = alignment, color = Color.white });
    }
}
