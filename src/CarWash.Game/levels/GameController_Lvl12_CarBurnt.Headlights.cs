/*
 * Chains the headlight repair through tween callbacks and methods invoked by name, each step
 * revealing the button or box that starts the next. A tap on a hammer button goes through
 * HeadlightHit, which schedules either the move to the second button or the wiring box; finished
 * wiring comes back in through the two wiring_done methods. The left side's end leads to the right
 * headlight, and the right side's end slides in the choice panel, whose done button leads to the
 * sun roof. Both sides share one hammer, one indicator and one progress count, so they must run
 * one after the other.
 */
using CarWash.Engine;
using CarWash.Game.Director;
using CarWash.Game.Tools;

namespace CarWash.Game.Levels;

/// <summary>
/// The headlights: two hammer hits knock each broken one out, its three wires are connected in a
/// close-up of the wiring, and new headlights are chosen. Left first, then right.
/// </summary>
public partial class GameController_Lvl12_CarBurnt : IWiringHost
{
    public Animator? leftHeadlightAnim, rightHeadlightAnim;
    public GameObject? hammerBtn_1_leftHeadlight, hammerBtn_2_leftHeadlight, hammerBtn_1_rightHeadlight, hammerBtn_2_rightHeadlight;
    public SoundSource? hammerHittingSound_headlight;
    public GameObject? windowWiringBox { get; set; }
    public GameObject? windowWiringBox_right { get; set; }
    public GameObject? leftHeadlight_complicatedWires, leftHeadlight_connectedWires, rightHeadlight_complicatedWires, rightHeadlight_connectedWires;
    public ParticleSystem? left_headlightDoneParicles, right_headlightDoneParicles;
    public int wiring_connect_index { get; set; }
    public bool isLeftHeadlightDone { get; set; }
    public SoundSource? wireConnectingSound { get; set; }
    public BurntCarPanel headLights = new();

    public const int HeadlightItem = 8;
    /// <summary>
    /// Both headlights' animators are sent to this one state name, the left one included, so each
    /// needs a state called exactly this.
    /// </summary>
    public const string HeadlightStep = "headlights_applying", HeadlightHitState = "hammer_hit_right_side";
    public static readonly Vector2 LeftHeadlightView = new(603f, 313f), RightHeadlightView = new(-600f, 313f);
    public static readonly Vector2 LeftWiringView = new(790f, 414f), RightWiringView = new(-790f, 414f);
    /// <summary>
    /// Ten landings of 0.09 add up to 0.9, so hits and wires alone leave the last tenth of the item
    /// unfilled.
    /// </summary>
    public const float WiringScale = 2.19f, HeadlightStep_Fill = 0.09f, HammerAsideX = -4.5f, HammerOutX = -3.5f, MirrorSeconds = 0.01f, HammerScale = 0.7f;
    public static readonly Vector3 HammerLeftHeadlight = new(0.22f, 0.93f, 0f), HammerOtherSide = new(-0.477f, 0.99f, 0f), HammerRightHeadlight = new(0.43f, 0.9f, 0f);

    /// <summary>
    /// Built on first use and then kept, because hits and wires on both sides must add to the same
    /// count.
    /// </summary>
    CountedFill? headlightCount;
    /// <summary>The headlights' progress item: four hits and six wires of 0.09 each, as a count.</summary>
    public CountedFill wiringFill => headlightCount ??= new CountedFill(ItemFiller(HeadlightItem), HeadlightStep_Fill);

    BurntCarChoice? headLightChoice;
    BurntCarChoice HeadLights => headLightChoice ??= new(this, headLights, HeadlightStep, "rewardedVideoForHeadLightsChanging", HeadlightItem, 0.5f);

    /// <summary>The tapes are off: the view closes in on the left headlight and the hammer comes back.</summary>
    public void startHeadLightBreaking_Left()
    {
        CloseStrip(topIconsChunk_5);
        Play(zoomSound);
        MoveView(LeftHeadlightView, CloseUpScale, () =>
        {
            OpenStrip(topIconsChunk_6);
            if (Hammer_Tool == null) return;
            // The mirroring steps later switch X between 0.7 and -0.7, so the hammer has to start
            // at this size and unmirrored.
            Hammer_Tool.localScale = new Vector3(HammerScale, HammerScale, 1f);
            Hammer_Tool.gameObject.SetActive(true);
            Hammer_Tool.TweenLocalMove(HammerLeftHeadlight, ToolInSeconds).OnComplete(() =>
            {
                Show(HammerTool_Indi);
                Show(hammerBtn_1_leftHeadlight);
                StepEvent(HeadlightStep, "Start");
                GameController_OBJ?.OpenProgressionItem(HeadlightItem);
            });
        });
    }

    public void hammerBtn_1_leftHeadlight_fun() => HeadlightHit(hammerBtn_1_leftHeadlight, "left_headlight_1st_part_hitted", leftHeadlightAnim, false, nameof(showHammer_other_side));
    public void hammerBtn_2_leftHeadlight_fun() => HeadlightHit(hammerBtn_2_leftHeadlight, "left_headlight_2nd_part_hitted", leftHeadlightAnim, true, nameof(show_left_headlight_window_wiring_box));
    public void hammerBtn_1_rightHeadlight_Fun() => HeadlightHit(hammerBtn_1_rightHeadlight, "right_headlight_1st_part_hitted", rightHeadlightAnim, false, nameof(showHammer_other_side_right_side));
    public void hammerBtn_2_rightHeadlight_Fun() => HeadlightHit(hammerBtn_2_rightHeadlight, "right_headlight_2nd_part_hitted", rightHeadlightAnim, true, nameof(show_right_headlight_window_wiring_box));

    /// <summary>
    /// The first hit on a headlight only enables its animator; the second, with knockOut set, also
    /// jumps to the knocked-out state. The next step is passed as a method name, so it must stay a
    /// method without parameters on this class.
    /// </summary>
    void HeadlightHit(GameObject? button, string status, Animator? headlight, bool knockOut, string next)
    {
        StepEvent(HeadlightStep, status);
        // The button goes at once, so a second tap during the one-second wait cannot count the hit
        // twice or schedule the next step again.
        Hide(button);
        Hide(HammerTool_Indi);
        if (headlight != null)
        {
            headlight.enabled = true;
            if (knockOut) headlight.Play(HeadlightHitState);
        }
        RestartHammerSwing();
        HitEffects(hammerHittingSound_headlight);
        wiringFill.Land();
        Invoke(next, NextStepDelay);
    }

    public void showHammer_other_side() => HammerToOtherSide(hammerBtn_2_leftHeadlight);

    public void showHammer_other_side_right_side() => HammerToOtherSide(hammerBtn_2_rightHeadlight);

    /// <summary>
    /// The hammer moves aside first, flips there by taking its X scale to -0.7, and only then comes
    /// back, so the flip does not happen over the headlight. The second button appears last, once
    /// the hammer is in place.
    /// </summary>
    void HammerToOtherSide(GameObject? secondButton) =>
        Hammer_Tool?.TweenLocalMoveX(HammerAsideX, BrushInSeconds).OnComplete(() =>
            Hammer_Tool.TweenScaleX(-HammerScale, MirrorSeconds).OnComplete(() =>
                Hammer_Tool.TweenLocalMove(HammerOtherSide, BrushInSeconds).OnComplete(() =>
                {
                    Show(HammerTool_Indi);
                    Show(secondButton);
                })));

    public void show_left_headlight_window_wiring_box() => ShowWiringBox(LeftWiringView, leftHeadlightAnim, "left_headlight_wiring_box_shown", windowWiringBox);

    public void show_right_headlight_window_wiring_box() => ShowWiringBox(RightWiringView, rightHeadlightAnim, "right_headlight_wiring_box_shown", windowWiringBox_right);

    void ShowWiringBox(Vector2 view, Animator? headlight, string status, GameObject? box)
    {
        var d = GameController_OBJ;
        Hammer_Tool?.TweenLocalMoveX(HammerOutX, ToolInSeconds).OnComplete(() =>
        {
            Play(zoomSound);
            // The zoom gets no callback: it runs alongside the fade, and the fade's end, not the
            // zoom's, triggers the swap to the wiring box.
            MoveView(view, WiringScale);
            d?.FadeScreenIn(() =>
            {
                Hide(headlight?.gameObject);
                StepEvent(HeadlightStep, status);
                Show(box);
                d.FadeScreenOut();
            });
        });
    }

    public void wiring_done_left_headlight() => Rewired("left_wiring_box_Fixed", LeftHeadlightView, leftHeadlight_complicatedWires, leftHeadlight_connectedWires, windowWiringBox, left_headlightDoneParicles, () =>
        MoveView(RightHeadlightView, CloseUpScale, () =>
        {
            if (Hammer_Tool == null) return;
            // The left side's second hit left the hammer mirrored at -0.7. Turning it back to 0.7
            // lets the right side's first hit face the normal way and its second hit mirror again.
            Hammer_Tool.TweenScaleX(HammerScale, MirrorSeconds);
            Hammer_Tool.gameObject.SetActive(true);
            Hammer_Tool.TweenLocalMove(HammerRightHeadlight, ToolInSeconds).OnComplete(() =>
            {
                Show(HammerTool_Indi);
                Show(hammerBtn_1_rightHeadlight);
            });
        }));

    /// <summary>
    /// The last wiring leads out to the whole car, and the choice panel slides in only when that
    /// view has arrived.
    /// </summary>
    public void wiring_done_right_headlight() => Rewired("right_wiring_box_Fixed", RightHeadlightView, rightHeadlight_complicatedWires, rightHeadlight_connectedWires, windowWiringBox_right, right_headlightDoneParicles, () =>
        MoveView(WholeCarView, WholeCarScale, HeadLights.SlideIn));

    /// <summary>A box's third wire: back out of the close-up, the wires shown connected, then on to <paramref name="next"/>.</summary>
    void Rewired(string status, Vector2 headlightView, GameObject? tangled, GameObject? connected, GameObject? box, ParticleSystem? done, Action next)
    {
        StepEvent(HeadlightStep, status);
        TaskDoneEffects();
        var d = GameController_OBJ;
        // The one-second wait gives the completion effects time before the fade. Everything after
        // it, including next, hangs on the level director's fade callbacks.
        HelperFunctions.Invoke(this, () => d?.FadeScreenIn(() =>
        {
            // The view is set outright instead of glided, since the fade covers the jump from the
            // 2.19 wiring scale.
            SetView(headlightView, CloseUpScale);
            Hide(tangled);
            Show(connected);
            Hide(box);
            d.FadeScreenOut(() =>
            {
                done?.Play();
                HelperFunctions.Invoke(this, () => Play(zoomSound), NextStepDelay, true);
                // Both delays count from the end of the fade-out: the zoom sound plays after one
                // second and next runs after two, so the sound leads the camera move.
                HelperFunctions.Invoke(this, next, 2f * NextStepDelay, true);
            });
        }), NextStepDelay, true);
    }

    public void HeadLightsChangingFun(int index) => HeadLights.family.Tap(index);

    public void CallBackForHeadLightsChanging() => HeadLights.family.PayPending();

    /// <summary>
    /// Leaving the panel runs the callback, which starts the sun roof one second later by method
    /// name.
    /// </summary>
    public void doneBtnFun_HeadLights() => HeadLights.Done(() => Invoke(nameof(start_sun_roof_functionality), NextStepDelay));
}
