using CarWash.Engine;

namespace CarWash.Game.Director;

/// <summary>The camera convention (zooms move and scale <see cref="bg_main_object"/>), the screen shake and the full-screen fades.</summary>
public partial class GameController
{
    public const float ZoomSeconds = 1f;
    public const float FadeSeconds = 1f;
    public const string HammerShakeId = "hammerShakingEffect";

    /// <summary>Tweens the camera's uniform scale and anchored position together; <paramref name="onArrived"/> runs when the move ends.</summary>
    public void ZoomCamera(Vector3 scale, Vector3 anchoredPosition, Action? onArrived = null)
    {
        if (bg_main_object == null) { onArrived?.Invoke(); return; }
        bg_main_object.TweenScale(scale, ZoomSeconds);
        bg_main_object.TweenAnchorPos(new Vector2(anchoredPosition.X, anchoredPosition.Y), ZoomSeconds).OnComplete(onArrived);
    }

    public void ZoomCameraOut(Action? onArrived = null) => ZoomCamera(Vector3.One, Vector3.Zero, onArrived);

    /// <summary>Puts the camera back at once; chains do this behind a full-screen fade.</summary>
    public void ResetCameraView()
    {
        if (bg_main_object == null) return;
        bg_main_object.localScale = Vector3.One;
        bg_main_object.anchoredPosition3D = Vector3.Zero;
    }

    /// <summary>The screen shake of a hammer strike: the scene's own shake on <see cref="bg_main_object"/>, from the start.</summary>
    public void bg_shake_effect_fun()
    {
        if (bg_main_object == null) return;
        Tweens.Kill(bg_main_object.gameObject);
        Tweens.Restart(bg_main_object.gameObject, HammerShakeId);
    }

    /// <summary>Shows the fade image and fades it to black; <paramref name="then"/> runs at full black (at once without an image).</summary>
    public void FadeScreenIn(Action then)
    {
        if (screenFadeImage == null) { then(); return; }
        screenFadeImage.gameObject.SetActive(true);
        screenFadeImage.TweenFade(1f, FadeSeconds).OnComplete(then);
    }

    /// <summary>Fades the image back out and hides it; <paramref name="then"/> runs once it is clear (at once without an image).</summary>
    public void FadeScreenOut(Action? then = null)
    {
        if (screenFadeImage == null) { then?.Invoke(); return; }
        var image = screenFadeImage;
        image.TweenFade(0f, FadeSeconds).OnComplete(() =>
        {
            image.gameObject.SetActive(false);
            then?.Invoke();
        });
    }
}
