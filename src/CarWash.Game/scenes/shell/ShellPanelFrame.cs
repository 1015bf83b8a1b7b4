using CarWash.Engine;
using CarWash.Game.Scenes.Prefabs;
using CarWash.Game.Shell;

namespace CarWash.Game.Scenes.ShellCanvas;

/// <summary>
/// The frame every shell panel is built in: a dimmed backdrop over the whole canvas that catches every
/// touch, the panel art with its title, and an animator on real time whose default state scales the
/// panel in and whose "PanelAnim_close" scales it out.
/// </summary>
internal static class ShellPanelFrame
{
    public const float BackdropAlpha = 0.62f;
    /// <summary>Title centre from the panel's centre, for the tall and the small panel art.</summary>
    public const float TallTitleY = 417f, SmallTitleY = 242f;
    static readonly Vector2 TallCloseAt = new(392, 442), SmallCloseAt = new(392, 262);

    public sealed record Frame(GameObject root, Image panel, bool tall)
    {
        public Vector2 closeAt => tall ? TallCloseAt : SmallCloseAt;
    }

    /// <param name="tall">The 900 × 1000 panel art; otherwise the 900 × 640 one.</param>
    public static Frame Create(Transform canvas, string name, string title, bool tall, Vector2 at)
    {
        var res = Runtime.Require().resources;
        var root = GameObject.CreateUI(name, canvas);
        root.rectTransform.Stretch();
        root.AddComponent(new Image { color = ShellArt.Backdrop.WithAlpha(BackdropAlpha) });
        var panel = Ui.Image(root.transform, "panel", res.LoadSprite(tall ? ShellArt.Panel : ShellArt.PanelSmall), new Vector2(0.5f, 0.5f), at, native: true);
        panel.raycastTarget = false;
        panel.gameObject.AddComponent(new CanvasGroup());
        Ui.Label(panel.transform, "title", title, 80, new Vector2(0, tall ? TallTitleY : SmallTitleY), new Vector2(700, 120), Color.white);
        return new Frame(root, panel, tall);
    }

    /// <summary>The panel's animator, added last so it sees every child; the frame starts hidden.</summary>
    public static Animator Animate(Frame frame, Action? opened = null)
    {
        var animator = frame.root.AddComponent(new Animator { updateMode = AnimatorUpdateMode.UnscaledTime })
            .AddState(dontDestroyCanvas.PanelOpenState, OpenClip(opened))
            .AddState(dontDestroyCanvas.PanelCloseState, CloseClip());
        frame.root.SetActive(false);
        return animator;
    }

    public static AnimationClip OpenClip(Action? opened)
    {
        var clip = new AnimationClip(dontDestroyCanvas.PanelOpenState, 0.45f)
            .Alpha("", (0f, 0f), (0.25f, BackdropAlpha))
            .UniformScale("panel", (0f, 0.6f, Ease.OutQuad), (0.3f, 1.06f, Ease.InOutSine), (0.45f, 1f))
            .Alpha("panel", (0f, 0f), (0.2f, 1f));
        return opened == null ? clip : clip.Event(0.45f, opened);
    }

    public static AnimationClip CloseClip(string state = dontDestroyCanvas.PanelCloseState) => new AnimationClip(state, 0.4f)
        .UniformScale("panel", (0f, 1f, Ease.OutQuad), (0.1f, 1.05f, Ease.InBack), (0.4f, 0.5f))
        .Alpha("panel", (0f, 1f), (0.15f, 1f), (0.4f, 0f))
        .Alpha("", (0f, BackdropAlpha), (0.4f, 0f));

    /// <summary>The red cross in the panel's top-right corner.</summary>
    public static Button CloseButton(Frame frame, string name, Action onClose)
    {
        var res = Runtime.Require().resources;
        var close = Ui.Image(frame.panel.transform, name, res.LoadSprite(ShellArt.IconClose), new Vector2(0.5f, 0.5f), frame.closeAt, size: new Vector2(120, 120));
        var button = close.gameObject.AddComponent(new Button());
        button.onClick.AddListener(onClose);
        return button;
    }

    /// <summary>A pill button with its text, in the panel.</summary>
    public static Button Pill(Transform parent, string name, string art, string label, Vector2 at, Action onClick) =>
        CompletionArt.PillButton(parent, name, art, label, at, onClick);

    /// <summary>A line of body text in the panel's ink colour.</summary>
    public static Text Body(Transform parent, string name, string text, float size, Vector2 at, Vector2 box)
    {
        var label = Ui.Label(parent, name, text, size, at, box, ShellArt.Ink);
        label.outlineWidth = 0f;
        return label;
    }
}
