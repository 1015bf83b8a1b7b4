using CarWash.Engine;
using CarWash.Game.Scenes.Prefabs;
using CarWash.Game.Shell;

namespace CarWash.Game.Scenes.ShellCanvas;

/// <summary>
/// The settings panel: a dimmed backdrop that catches every touch, the panel with its title, a row per
/// switch and the close button. Its animator runs on real time, since the game is paused while it is open.
/// </summary>
internal static class SettingsPanelBuilder
{
    // Scene data, canvas units from the panel's centre (the panel art is 900 × 1000).
    const float TitleY = 417f;
    static readonly float[] RowY = [170f, -45f, -260f];
    static readonly Vector2 RowSize = new(780, 176);
    const float LabelX = -140f;
    static readonly Vector2 LabelSize = new(420, 110);
    const float SwitchX = 225f;
    static readonly Vector2 CloseAt = new(392, 442);
    const float BackdropAlpha = ShellPanelFrame.BackdropAlpha;
    const float PanelHeight = 1000f;
    static readonly float LinksY = -385f;
    static readonly float[] LinkX = [-190f, 190f];
    /// <summary>The game's version, small under the links, for a player quoting it in a report.</summary>
    const float VersionY = -437f;
    static readonly Vector2 VersionSize = new(640, 50);

    public static void Build(Transform canvas, dontDestroyCanvas shell)
    {
        var res = Runtime.Require().resources;
        var backdropObj = GameObject.CreateUI("settingsPanel", canvas);
        backdropObj.rectTransform.Stretch();
        // Catches every touch, so nothing under the open panel can be pressed.
        backdropObj.AddComponent(new Image { color = ShellArt.Backdrop.WithAlpha(BackdropAlpha) });

        // Hung below the MREC that shows at the top while the panel is open.
        var panel = Ui.Image(backdropObj.transform, "panel", res.LoadSprite(ShellArt.Panel), new Vector2(0.5f, 0.5f), ShellLayout.UnderTopMrec(PanelHeight), native: true);
        panel.gameObject.AddComponent(new CanvasGroup());
        Ui.Label(panel.transform, "title", "Settings", 84, new Vector2(0, TitleY), new Vector2(640, 130), Color.white);

        (shell.sound_btn, shell.sound_text, shell.sound_toggle, shell.sound_enable, shell.sound_disable) =
            Row(panel.transform, "sound", "Sound", RowY[0], shell.soundToggleBtnFun);
        (shell.music_btn, shell.music_text, shell.music_toggle, shell.music_enable, shell.music_disable) =
            Row(panel.transform, "music", "Music", RowY[1], shell.musicToggleBtnFun);
        (shell.haptics_btn, shell.haptics_text, shell.haptics_toggle, shell.haptics_enable, shell.haptics_disable) =
            Row(panel.transform, "haptics", "Haptics", RowY[2], shell.hapticsToggleBtnFun);

        Link(panel.transform, "privacyPolicyBtn", "Privacy Policy", LinkX[0], shell.privacyPolicyBtn);
        Link(panel.transform, "termsnConditionBtn", "Terms of Use", LinkX[1], shell.termsnConditionLink);
        Ui.Label(panel.transform, "version", "Version " + Application.version, 32, new Vector2(0, VersionY), VersionSize, ShellArt.Ink.WithAlpha(0.6f));

        var close = Ui.Image(panel.transform, "crossBtn_Settings", res.LoadSprite(ShellArt.IconClose), new Vector2(0.5f, 0.5f), CloseAt, size: new Vector2(120, 120));
        close.gameObject.AddComponent(new Button()).onClick.AddListener(shell.closeSettingsBtnFun);
        close.gameObject.SetActive(false);
        shell.crossBtn_Settings = close.gameObject;

        shell.settingsPanel = backdropObj.AddComponent(new Animator { updateMode = AnimatorUpdateMode.UnscaledTime })
            .AddState(dontDestroyCanvas.PanelOpenState, ShellPanelFrame.OpenClip(shell.show_crossBtn_Settings))
            .AddState(dontDestroyCanvas.PanelCloseState, ShellPanelFrame.CloseClip());
        backdropObj.SetActive(false);
    }

    /// <summary>A link under the switches: underlined blue text that opens its page.</summary>
    static void Link(Transform panel, string name, string text, float x, Action onPress)
    {
        var hit = GameObject.CreateUI(name, panel);
        hit.rectTransform.anchoredPosition = new Vector2(x, LinksY);
        hit.rectTransform.sizeDelta = new Vector2(340, 80);
        hit.AddComponent(new Image { color = Color.clear });
        Ui.Label(hit.transform, "label", text, 44, Vector2.Zero, new Vector2(340, 80), LinkBlue).outlineWidth = 0f;
        var line = Ui.Image(hit.transform, "underline", ProceduralArt.RoundedRect(300, 6, 3f), new Vector2(0.5f, 0.5f), new Vector2(0, -28), native: true);
        line.color = LinkBlue;
        line.raycastTarget = false;
        hit.AddComponent(new Button()).onClick.AddListener(onPress);
    }

    static readonly Color LinkBlue = Color.Hex("#1f6fd1");

    /// <summary>One switch row: its label, and the switch with the off face, the on face in front, and the knob on top.</summary>
    static (Button, Transform, RectTransform, Image, Image) Row(Transform panel, string key, string label, float y, Action onPress)
    {
        var res = Runtime.Require().resources;
        var row = Ui.Image(panel, key + "_row", ProceduralArt.RoundedRect((int)RowSize.X, (int)RowSize.Y, 44f), new Vector2(0.5f, 0.5f), new Vector2(0, y), native: true);
        row.color = ShellArt.RowPlate;
        row.raycastTarget = false;

        var text = Ui.Label(row.transform, key + "_text", label, 72, new Vector2(LabelX, 0), LabelSize, ShellArt.Ink);
        text.alignment = TextAnchor.MiddleLeft;

        var switchObj = GameObject.CreateUI(key + "_btn", row.transform);
        switchObj.rectTransform.anchoredPosition = new Vector2(SwitchX, 0);
        switchObj.rectTransform.sizeDelta = res.LoadSprite(ShellArt.SwitchOn).nativeSize;
        var off = Ui.Image(switchObj.transform, key + "_disable", res.LoadSprite(ShellArt.SwitchOff), new Vector2(0.5f, 0.5f), Vector2.Zero, native: true);
        off.alpha = 0f;
        var on = Ui.Image(switchObj.transform, key + "_enable", res.LoadSprite(ShellArt.SwitchOn), new Vector2(0.5f, 0.5f), Vector2.Zero, native: true);
        var knob = Ui.Image(switchObj.transform, key + "_toggle", res.LoadSprite(ShellArt.SwitchKnob), new Vector2(0.5f, 0.5f), new Vector2(SwitchAnimation.KnobX, 0), native: true);
        var button = switchObj.AddComponent(new Button());
        button.onClick.AddListener(onPress);
        return (button, text.transform, knob.rectTransform, on, off);
    }
}
