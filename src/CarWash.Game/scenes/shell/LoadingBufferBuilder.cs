using CarWash.Engine;
using CarWash.Game.Shell;

namespace CarWash.Game.Scenes.ShellCanvas;

/// <summary>
/// The loading buffer that covers the game before a timed interstitial: a dark veil with a spinning
/// wheel and "Loading…". Its animation asks for the ad a moment after it appears and takes itself down
/// at its end, so it never stays up when no ad comes.
/// </summary>
public static class LoadingBufferBuilder
{
    public const string ClipName = "loadingBuffer";
    /// <summary>The buffer's length, and when within it the interstitial is asked for.</summary>
    public const float BufferSeconds = 2.5f, AskForAdAt = 1.0f;
    const float VeilAlpha = 0.8f, FadeSeconds = 0.25f, Spins = 3f;
    const string Wheel = "art/cars/yellow_car/wheel.svg";

    public static void Build(Transform canvas, dontDestroyCanvas shell)
    {
        var res = Runtime.Require().resources;
        var root = GameObject.CreateUI("inGameLoadingOBJ", canvas);
        root.rectTransform.Stretch();
        // The veil catches every touch meant for the buttons underneath.
        root.AddComponent(new Image { color = ShellArt.Backdrop.WithAlpha(VeilAlpha) });

        var buffer = GameObject.CreateUI("loadingBuffer", root.transform);
        buffer.rectTransform.Stretch();
        buffer.AddComponent(new CanvasGroup());
        var wheel = Prefabs.Ui.Image(buffer.transform, "wheel", res.LoadSprite(Wheel), new Vector2(0.5f, 0.5f), new Vector2(0, 60), size: new Vector2(220, 220));
        wheel.raycastTarget = false;
        var label = Prefabs.Ui.Label(buffer.transform, "loadingText", "Loading…", 64f, new Vector2(0, -130), new Vector2(700, 100), Color.white);
        label.raycastTarget = false;

        buffer.AddComponent(new loadingBufferScript { dontDestroyCanvas_OBJ = shell });
        buffer.AddComponent(new Animator())
            .AddState(ClipName, new AnimationClip(ClipName, BufferSeconds)
                .Alpha("", (0f, 0f), (FadeSeconds, 1f), (BufferSeconds - FadeSeconds, 1f), (BufferSeconds, 0f))
                .Rotation("wheel", (0f, 0f), (BufferSeconds, -360f * Spins))
                .UniformScale("loadingText", (0f, 0.9f, Ease.InOutSine), (BufferSeconds / 2f, 1.05f, Ease.InOutSine), (BufferSeconds, 0.9f))
                .Event(AskForAdAt, nameof(loadingBufferScript.showTheAd))
                .Event(BufferSeconds, nameof(loadingBufferScript.removeTheLoadingBuffer)));

        root.SetActive(false);
        shell.inGameLoadingOBJ = root;
    }
}
