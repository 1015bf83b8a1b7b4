using CarWash.Engine;
using CarWash.Game.Scenes.Prefabs;

namespace CarWash.Game.Platform;

/// <summary>
/// Lays out the consent form: a dimmed backdrop that keeps the finger off the game, a panel with a
/// title, a plain account of what personalised ads mean, and two buttons of equal weight.
/// </summary>
internal static class ConsentFormBuilder
{
    const string Panel = "art/ui/panel.svg", AcceptFace = "art/ui/button_green.svg", RefuseFace = "art/ui/button_blue.svg";
    const string Title = "Your privacy";
    const string Body =
        "This game is free because it shows ads.\n" +
        "With your consent, our ad partners may use\n" +
        "an advertising ID and how you play to show\n" +
        "ads that suit you. Without it you still see ads,\n" +
        "just less personal ones. The game is the same\n" +
        "either way.";

    public static ConsentForm Build(Canvas canvas, Action<bool> answered)
    {
        var res = Runtime.Require().resources;
        var root = GameObject.CreateUI("ConsentScreen", canvas.transform);
        root.rectTransform.Stretch();
        root.AddComponent(new Image { color = AdArt.Backdrop.WithAlpha(0.75f) });
        root.AddComponent<ModalBlocker>();
        var group = root.AddComponent(new CanvasGroup { alpha = 0f });
        group.TweenFade(1f, 0.3f).SetUpdate(true);

        var centre = new Vector2(0.5f, 0.5f);
        var panel = Ui.Image(root.transform, "ConsentPanel", res.LoadSprite(Panel), centre, new Vector2(0, 60), native: true);
        // The panel art's header band is centred 417 units above its middle.
        AdArt.Label(panel.transform, "ConsentTitle", Title, 70, new Vector2(0, 417), new Vector2(800, 110), Color.white);
        var body = AdArt.Label(panel.transform, "ConsentText", Body, 40, new Vector2(0, 80), new Vector2(800, 420), AdArt.Ink);
        body.shrinkToFit = true;
        var accept = FormButton(panel.transform, ConsentForm.AcceptButtonName, res.LoadSprite(AcceptFace), "Consent", new Vector2(-205, -300));
        var refuse = FormButton(panel.transform, ConsentForm.RefuseButtonName, res.LoadSprite(RefuseFace), "Do not consent", new Vector2(205, -300));

        return root.AddComponent(new ConsentForm { accept = accept, refuse = refuse, answered = answered });
    }

    static Button FormButton(Transform parent, string name, Sprite? face, string label, Vector2 at)
    {
        var image = Ui.Image(parent, name, face, new Vector2(0.5f, 0.5f), at, native: true);
        image.transform.localScale = new Vector3(0.92f, 0.92f, 1f);
        // The face's centre sits 8 units above the middle of the art, over its 3D lip.
        AdArt.Label(image.transform, "label", label, 50, new Vector2(0, 8), new Vector2(380, 100), Color.white);
        return image.gameObject.AddComponent(new Button());
    }
}
