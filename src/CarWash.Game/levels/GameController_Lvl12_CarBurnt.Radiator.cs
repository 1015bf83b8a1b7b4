/*
 * Runs the radiator and battery steps of the level as a chain, where a tween's end, a timer or a
 * button press starts each next step. Two hammer hits lead to the radiator being pulled out and a
 * new one chosen; finishing that choice moves the view to the battery, and finishing the battery
 * choice leads on to the bonnet. Both choices go through a BurntCarChoice built on first use, to
 * which the tap, pay and done methods pass their calls. Progression items 1, 2 and 3 follow the
 * hammer, the radiator and the battery, and a step opens its item before filling it.
 */
using CarWash.Engine;
using CarWash.Game.Director;

namespace CarWash.Game.Levels;

/// <summary>
/// The radiator: two hammer hits knock the burnt one loose, it is pulled out and a new one is chosen;
/// then the burnt battery is lifted out and a new one chosen.
/// </summary>
public partial class GameController_Lvl12_CarBurnt
{
    public Transform? Hammer_Tool;
    public Animator? hammer_anim, damage_radiator;
    public GameObject? HammerTool_Indi, hammer_right_btn, hammer_left_btn;
    public ParticleSystem? hammerHitParticles;
    public SoundSource? hammerHittingSound_radiator;
    public BurntCarPanel radiators = new(), batteries = new();
    public GameObject? batteryChangeBtn, batteryRemoveIndicator;
    public Transform? damageBatter;

    public static readonly Vector2 RadiatorView = new(0f, 460f), BatteryView = new(-330f, 265f), WholeCarView = new(0f, 49f), BonnetView = new(373f, 49f);
    public const float CloseUpScale = 1.71f, WholeCarScale = 0.9f;
    public static readonly Vector3 HammerRight = new(0.482f, 0.66f, 0f), HammerLeft = new(-0.407f, 0.44f, 0f);
    public const float HammerGoneX = 4f, RadiatorOutDelay = 1.5f, RadiatorGoneX = -1000f, HitFillSeconds = 0.5f;
    /// <summary>
    /// Has to match the state's name in damage_radiator's animator, because Play finds the state by
    /// this string.
    /// </summary>
    public const string RadiatorLeftState = "radiator_left_side";
    public static readonly Vector3 BatteryDropped = new(-237f, -184.833f, 0f);
    public const float BatteryJumpPower = 100f, JumpSeconds = 1f;

    BurntCarChoice? radiatorChoice, batteryChoice;
    /// <summary>
    /// Built on first use, since a field initializer cannot pass this. The choice is given the
    /// panel object held at that moment, so assigning another to radiators later does not replace
    /// it there. The 2 is the progression item that PullTheRadiatorOut opens.
    /// </summary>
    BurntCarChoice Radiators => radiatorChoice ??= new(this, radiators, "radiator_applying", "rewardedVideoForRadiatorChanging", 2, 0.5f);
    BurntCarChoice Batteries => batteryChoice ??= new(this, batteries, "battery_applying", "rewardedVideoForBatteriesChanging", 3, 0.5f);

    /// <summary>
    /// A pending option wins over the current one, and the result is null when the family has
    /// neither. Reading this also builds the choice if nothing has used it yet.
    /// </summary>
    public GameObject? radiatorParent => Radiators.family.pendingOption ?? Radiators.family.currentOption;
    public GameObject? BatteriesParent => Batteries.family.pendingOption ?? Batteries.family.currentOption;

    /// <summary>
    /// Null when there is no director or no such item, so callers use ?. and the fill is then
    /// skipped.
    /// </summary>
    Image? ItemFiller(int k) => GameController_OBJ?.ProgressionItem(k)?.progressionFiller;

    /// <summary>After the sponge: the camera closes in on the radiator and the hammer comes to its right side.</summary>
    public void show_hammer_tool_right_side_car_burnt()
    {
        Play(zoomSound);
        MoveView(RadiatorView, CloseUpScale, () =>
        {
            OpenStrip(topIconsChunk_3);
            StepEvent("radiator_hammer_tool", "Start");
            if (Hammer_Tool == null) return;
            Hammer_Tool.gameObject.SetActive(true);
            // The button appears only when this move ends, so the first hit cannot be made while
            // the hammer is still on its way.
            Hammer_Tool.TweenLocalMove(HammerRight, ToolInSeconds).OnComplete(() =>
            {
                GameController_OBJ?.OpenProgressionItem(1);
                Show(HammerTool_Indi);
                Show(hammer_right_btn);
            });
        });
    }

    public void hammer_right_btn_fun()
    {
        Hide(HammerTool_Indi);
        Hide(hammer_right_btn);
        if (damage_radiator != null) damage_radiator.enabled = true;
        // The first hit starts the swing where it stands; the second restarts it.
        if (hammer_anim != null) hammer_anim.enabled = true;
        StepEvent("radiator_hammer_tool", "hitted_1st_part");
        // Each hit is worth half the bar: 0.5 here, then 1 in hammer_left_btn_fun.
        ItemFiller(1)?.TweenFillAmount(0.5f, HitFillSeconds);
        HitEffects(hammerHittingSound_radiator);
        Invoke(nameof(show_hammer_tool_left_side_car_burnt), NextStepDelay);
    }

    public void show_hammer_tool_left_side_car_burnt() =>
        Hammer_Tool?.TweenLocalMove(HammerLeft, ToolInSeconds).OnComplete(() =>
        {
            Show(HammerTool_Indi);
            Show(hammer_left_btn);
        });

    public void hammer_left_btn_fun()
    {
        StepEvent("radiator_hammer_tool", "hitted_2nd_part");
        RestartHammerSwing();
        ItemFiller(1)?.TweenFillAmount(1f, HitFillSeconds);
        HitEffects(hammerHittingSound_radiator);
        Hide(HammerTool_Indi);
        Hide(hammer_left_btn);
        if (damage_radiator != null)
        {
            damage_radiator.enabled = true;
            // The first hit only enables this animator and lets it run from its own start; the
            // second has to name the left side's state to jump to it.
            damage_radiator.Play(RadiatorLeftState);
        }
        StepEvent("radiator_hammer_tool", "Complete");
        // This timer and the one for PullTheRadiatorOut both start at the second hit and do not
        // wait for each other. The radiator starts 1.5 seconds after the hammer does, and both
        // moves last ToolInSeconds, so item 1 is ticked before item 2 opens.
        HelperFunctions.Invoke(this, () => Hammer_Tool?.TweenLocalMoveX(HammerGoneX, ToolInSeconds).OnComplete(() =>
        {
            GameController_OBJ?.TickProgressionItem(1);
            LoadingBuffer();
            Hide(Hammer_Tool?.gameObject);
        }), NextStepDelay, true);
        HelperFunctions.Invoke(this, PullTheRadiatorOut, NextStepDelay + RadiatorOutDelay, true);
    }

    /// <summary>
    /// Nothing here turns the animator off after the first hit, so enabling it again would not
    /// replay the swing; Rebind puts it back to its beginning.
    /// </summary>
    void RestartHammerSwing()
    {
        if (hammer_anim == null) return;
        hammer_anim.enabled = true;
        hammer_anim.Rebind();
    }

    void PullTheRadiatorOut()
    {
        // Shared by both ways out below, so the new radiators come up whether or not there is a
        // burnt one to slide away.
        void panelIn()
        {
            Hide(damage_radiator?.gameObject);
            StepEvent("radiator_applying", "Start");
            Radiators.SlideIn();
            GameController_OBJ?.OpenProgressionItem(2);
        }
        if (damage_radiator == null) { panelIn(); return; }
        damage_radiator.transform.TweenLocalMoveX(RadiatorGoneX, ToolInSeconds).OnComplete(panelIn);
    }

    public void radiatorsChangingFun(int index) => Radiators.family.Tap(index);

    /// <summary>
    /// Takes no index: it acts on whichever option the family holds as pending.
    /// </summary>
    public void CallBackForRadiatorsChanging() => Radiators.family.PayPending();

    public void doneBtnFun_radiators() => Radiators.Done(() =>
    {
        StepEvent("battery_applying", "Start");
        Play(zoomSound);
        MoveView(BatteryView, null, () =>
        {
            Show(batteryChangeBtn);
            Show(batteryRemoveIndicator);
            GameController_OBJ?.OpenProgressionItem(3);
        });
    });

    /// <summary>The burnt battery is lifted out and falls away; the battery panel comes up.</summary>
    public void batterChangeBtnFun()
    {
        // Taking the burnt battery out brings item 3 only to half, as the new one is still to be
        // chosen.
        ItemFiller(3)?.TweenFillAmount(0.5f, HitFillSeconds);
        StepEvent("battery_applying", "damage_battery_removed");
        Hide(batteryChangeBtn);
        Hide(batteryRemoveIndicator);
        if (damageBatter == null) { Batteries.SlideIn(); return; }
        damageBatter.TweenLocalJump(BatteryDropped, BatteryJumpPower, JumpSeconds).OnComplete(() =>
        {
            Hide(damageBatter.gameObject);
            Batteries.SlideIn();
        });
    }

    public void BatteriesChangingFun(int index) => Batteries.family.Tap(index);

    public void CallBackForBatteriesChanging() => Batteries.family.PayPending();

    public void doneBtnFun_Batteries() => Batteries.Done(() =>
    {
        CloseStrip(topIconsChunk_3);
        HelperFunctions.Invoke(this, () =>
        {
            Play(zoomSound);
            StepEvent("bonad_working", "Start");
        }, NextStepDelay, true);
        // Counted from the same moment as the timer above, not from its end: sound and event come
        // after one NextStepDelay, the camera after two. The bonnet starts only when the camera
        // has arrived.
        HelperFunctions.Invoke(this, () => MoveView(BonnetView, CloseUpScale, StartTheBonnet), 2f * NextStepDelay, true);
    }, starting: () =>
    {
        Play(zoomSound);
        MoveView(WholeCarView, WholeCarScale);
    });
}
