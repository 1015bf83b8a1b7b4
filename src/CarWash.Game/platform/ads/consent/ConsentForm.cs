using CarWash.Engine;

namespace CarWash.Game.Platform;

/// <summary>
/// The consent form on its own overlay canvas: the player answers with one of its two buttons, the
/// answer is handed on once, and the form's canvas goes away.
/// </summary>
internal sealed class ConsentForm : GameBehaviour
{
    public const string ObjectName = "ConsentForm";
    public const string AcceptButtonName = "ConsentAcceptButton";
    public const string RefuseButtonName = "ConsentRefuseButton";

    public Button accept = null!;
    public Button refuse = null!;
    public Action<bool>? answered;

    protected override void Start()
    {
        accept.onClick.AddListener(() => Answer(true));
        refuse.onClick.AddListener(() => Answer(false));
    }

    void Answer(bool personalized)
    {
        if (answered == null) return;
        var hand = answered;
        answered = null;
        GameObject.Destroy(transform.root.gameObject);
        hand(personalized);
    }
}
