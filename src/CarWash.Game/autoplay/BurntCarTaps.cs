using CarWash.Engine;
using CarWash.Game.Director;
using CarWash.Game.Levels;
using CarWash.Game.Shell;

namespace CarWash.Game.Autoplay;

/// <summary>
/// What the burnt car offers a finger to tap, in the order of its chain: the unhook, the bumper's
/// clips, the hammer's hit points, the battery, and on each part panel the first option and then
/// the done button. Only what is shown is offered; the autoplayer taps the first one it can press.
/// </summary>
static class BurntCarTaps
{
    public static IEnumerable<Button?> Offered(GameController director)
    {
        if (director.CarBurnt_GC is not GameController_Lvl12_CarBurnt burnt) yield break;
        foreach (var point in new[] { burnt.buttonForUnHook, burnt.bumper_right_side_btn, burnt.bumper_left_side_btn,
                     burnt.hammer_right_btn, burnt.hammer_left_btn, burnt.batteryChangeBtn,
                     burnt.leftChabbiBtn, burnt.rightChabbiBtn, burnt.tight_leftChabbiBtn, burnt.tight_rightChabbiBtn, burnt.bonadRemoveBtn, burnt.bonadCloseBtn,
                     burnt.bumperApplyBtn, burnt.whiteRollerBtn,
                     burnt.hammerBtn_1_leftHeadlight, burnt.hammerBtn_2_leftHeadlight, burnt.hammerBtn_1_rightHeadlight, burnt.hammerBtn_2_rightHeadlight,
                     burnt.doneBtn_rims?.gameObject })
            if (!OncePerShowing.IsClosing(point)) yield return point?.GetComponent<Button>();
        // Once the paint is on, the laid strips are peeled one by one.
        if (burnt.isAllPaintDone)
            foreach (var tape in burnt.tapeIndicators.Where(t => t.activeInHierarchy))
                yield return tape.transform.parent?.gameObject.GetComponent<Button>();
        foreach (var panel in new[] { burnt.radiators, burnt.batteries, burnt.headLights, burnt.sunRoofs })
        {
            if (panel.panel is not { gameObject.activeInHierarchy: true }) continue;
            yield return panel.doneBtn?.gameObject.GetComponent<Button>();
            if (panel.highlighters.All(h => !h.activeSelf)) yield return panel.buttons.FirstOrDefault();
        }
    }
}
