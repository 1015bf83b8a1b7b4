/*
 * Shows one message at a time in a pill whose width follows the text. Build runs once per canvas,
 * makes the pill as a child and leaves it inactive; Show then sizes it, switches it on and queues
 * two fades, the second of which switches it off again. The view sits on the canvas object, so it
 * stays active while the pill is hidden.
 */
using CarWash.Engine;

namespace CarWash.Game.Platform;

/// <summary>The toast's pill: sized to its text, faded in, held and faded out within its duration.</summary>
internal sealed class ToastView : Component
{
    public const string ObjectName = "Toast";
    const float FontSize = 44f, Height = 110f, Padding = 70f, MaxWidth = 1000f, FromBottom = 260f;
    const float FadeInSeconds = 0.2f, FadeOutSeconds = 0.35f;
    // Quicksand glyphs average a little under half the font size in width.
    const float GlyphWidth = 0.46f;

    public CanvasGroup group = null!;
    public Image pill = null!;
    public Text label = null!;

    public static ToastView Build(Canvas canvas)
    {
        var root = GameObject.CreateUI("ToastPill", canvas.transform);
        var rt = root.rectTransform;
        rt.anchorMin = rt.anchorMax = new Vector2(0.5f, 0f);
        rt.anchoredPosition = new Vector2(0, FromBottom);
        var group = root.AddComponent(new CanvasGroup { alpha = 0f, blocksRaycasts = false });
        var pill = root.AddComponent(new Image { color = Color.Hex("#1b1e2b").WithAlpha(0.9f), raycastTarget = false });
        var label = Scenes.Prefabs.Ui.Label(root.transform, "ToastText", "", FontSize, Vector2.Zero, new Vector2(MaxWidth - Padding, Height), Color.white);
        label.outlineWidth = 0f;
        var view = canvas.gameObject.AddComponent(new ToastView { group = group, pill = pill, label = label });
        root.SetActive(false);
        return view;
    }

    public void Show(string text, float seconds)
    {
        // Drops the fades of an earlier toast, whose completion step would otherwise hide this one
        // too soon.
        Tweens.Kill(group);
        // Ten characters give 10 * 44 * 0.46 + 140 = 342.4 units; from 43 characters on the width
        // stays at 1000.
        var width = Math.Min(MaxWidth, text.Length * FontSize * GlyphWidth + Padding * 2);
        pill.sprite = ProceduralArt.RoundedRect((int)width, (int)Height, Height / 2);
        pill.rectTransform.sizeDelta = new Vector2(width, Height);
        label.rectTransform.sizeDelta = new Vector2(width - Padding, Height);
        label.text = text;
        group.gameObject.SetActive(true);
        group.alpha = 0f;
        group.TweenFade(1f, FadeInSeconds).SetUpdate(true);
        // The delay counts the fade-out into the duration: a 2 s toast starts fading at 1.65 s.
        // SetUpdate(true) keeps both fades running while the game's time scale is 0.
        group.TweenFade(0f, FadeOutSeconds).SetDelay(seconds - FadeOutSeconds).SetUpdate(true)
            .OnComplete(() => group.gameObject.SetActive(false));
    }

    public bool isShowing => group.gameObject.activeSelf;
    public string text => label.text;
}
