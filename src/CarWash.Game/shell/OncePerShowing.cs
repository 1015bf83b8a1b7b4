using CarWash.Engine;

namespace CarWash.Game.Shell;

/// <summary>
/// One showing of a panel or button: the first done tap closes it and every later tap is ignored until
/// the object is shown again (activated anew). Done, option, product and next buttons all ask it, so a
/// second tap while the panel slides out never pays twice, reports twice or starts the next step twice.
/// </summary>
public sealed class OncePerShowing : GameBehaviour
{
    /// <summary>True from the done tap until the object is shown again.</summary>
    public bool isClosing { get; private set; }

    protected override void OnEnable() => isClosing = false;

    /// <summary>
    /// Claims this showing's done step: true the first time, false while it is closing. An object that
    /// was never asked before gets its guard here.
    /// </summary>
    public static bool TryClose(GameObject? shown)
    {
        if (shown == null) return true;
        var guard = Of(shown);
        if (guard.isClosing)
        {
            shown.runtime.log.Write(LogLevel.Info, $"{shown.name} is already closing; the tap is ignored");
            return false;
        }
        guard.isClosing = true;
        return true;
    }

    /// <summary>Whether the object's showing has been closed; its buttons ignore taps then.</summary>
    public static bool IsClosing(GameObject? shown) => shown?.GetComponent<OncePerShowing>() is { isClosing: true };

    static OncePerShowing Of(GameObject shown) => shown.GetComponent<OncePerShowing>() ?? shown.AddComponent<OncePerShowing>();
}
