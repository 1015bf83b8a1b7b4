using CarWash.Engine;

namespace CarWash.Game.Shell;

/// <summary>
/// Shows an on/off switch of the settings panel: the knob slides to its side, the face of the new state
/// comes to the front and fades in, then the other face fades out, and the label pulses. Everything runs
/// on unscaled time because the game is paused while the panel is open; the button ignores presses
/// until the knob has arrived.
/// </summary>
public static class SwitchAnimation
{
    public const float KnobX = 56f;
    public const float Seconds = 0.3f;
    public const float LabelPulseScale = 1.05f;
    public const float LabelPulseSeconds = 0.15f;
    /// <summary>Sibling index of the front face: above the other face, below the knob.</summary>
    const int FrontFaceIndex = 1;

    public static void Show(bool on, Button? button, Transform? label, RectTransform? knob, Image? onFace, Image? offFace)
    {
        if (button != null) button.interactable = false;
        if (label != null)
        {
            Tweens.Kill(label);
            label.localScale = Vector3.One;
            label.TweenScale(LabelPulseScale, LabelPulseSeconds).SetLoops(2, LoopType.Yoyo).SetUpdate(true);
        }
        if (knob != null)
            knob.TweenAnchorPosX(on ? KnobX : -KnobX, Seconds).SetUpdate(true).OnComplete(() => { if (button != null) button.interactable = true; });
        else if (button != null) button.interactable = true;

        var (front, back) = on ? (onFace, offFace) : (offFace, onFace);
        // A press right after the knob arrived may find the last fade-out still running on the new front face.
        if (back != null) Tweens.Kill(back);
        if (front == null) return;
        Tweens.Kill(front);
        front.transform.SetSiblingIndex(FrontFaceIndex);
        front.TweenFade(1f, Seconds).SetUpdate(true).OnComplete(() => back?.TweenFade(0f, Seconds).SetUpdate(true));
    }
}
