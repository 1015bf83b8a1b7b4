using CarWash.Engine;
using CarWash.Game.Director;

namespace CarWash.Game.Autoplay;

/// <summary>
/// The autoplayer's eye on the engine bay: the bonnet, the scanner's switch, the caps, the plug covers, the
/// spanner's turn buttons, the damaged filter and pipes. Each step offers one of them at a time, so the first
/// one that can be pressed is the one the screen asks for.
/// </summary>
static class EngineBayButtons
{
    public static Button? Offer(GameController d, Func<Button, bool> pressable)
    {
        foreach (var button in Buttons(d))
            if (button != null && pressable(button)) return button;
        return null;
    }

    static IEnumerable<Button?> Buttons(GameController d)
    {
        yield return d.bonadButton;
        yield return d.scannerBtn;
        yield return d.engineOilCapBtn;
        yield return d.engineOilCapBtn_reverse;
        foreach (var b in d.plugHolderBtns) yield return b;
        yield return d.chabbi_Btn;
        yield return d.chabbi_Btn_for_tight;
        foreach (var b in d.plugHolderBtns_reverse.Reverse()) yield return b;
        yield return d.coolentCapBtn;
        yield return d.coolentCapCloseBtn;
        yield return d.filterBtn;
        yield return d.hozePipeBtn;
        yield return d.radiatorPipeBtn;
        yield return d.bonadCloseBtn;
    }
}
