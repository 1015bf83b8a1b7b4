using CarWash.Engine;
using CarWash.Game.Director;
using CarWash.Game.Tools;

namespace CarWash.Game.Levels;

/// <summary>
/// The bonnet: the spanner opens its two hinge bolts (two turns each), the burnt bonnet is lifted off
/// and a new one dropped on, its bolts are tightened and it is closed. Its progress item fills in ten
/// equal steps: eight turns, the removal and the closing.
/// </summary>
public partial class GameController_Lvl12_CarBurnt
{
    public Transform? chabbi_for_bonad;
    public GameObject? leftChabbiBtn, rightChabbiBtn, tight_leftChabbiBtn, tight_rightChabbiBtn;
    public Transform? leftBolt, rightBolt, tight_leftBolt, tight_rightBolt;
    /// <summary>Turns done on the current bolt; a bolt takes two.</summary>
    public int chabbi_iteration;
    /// <summary>Degrees a turn adds to the spanner and the bolt: 60 while opening, −60 while tightening.</summary>
    public float roationValue;
    public RectTransform? bonad_obj, NewBonad;
    public GameObject? bonad_closed, bonadRemoveBtn, bonadCloseBtn;
    public GameObject? chabbi_open_Indicator, chabbi_close_Indicator, bonad_remove_Indicator, bonadCloseIndicator;
    public SoundSource? wrenchSound, bonadReplaceSound, bonadCloseSound;

    public const int BonnetItem = 4, TurnsPerBolt = 2, BonnetSteps = 10;
    public const float OpenTurn = 60f, TightTurn = -60f, TurnSeconds = 0.8f, TurnBackSeconds = 0.5f, SpannerGoneX = -5.41f;
    public static readonly Vector3 SpannerLeftBolt = new(-0.728f, 1.365f, 0f), SpannerRightBolt = new(-0.67f, 1.365f, 0f);
    public static readonly Vector3 SpannerTightLeft = new(0.96f, 1.365f, 0f), SpannerTightRight = new(0.85f, 1.365f, 0f);
    public const float LooseTurn = 4f, LooseLiftY = 24f, ViewRightBoltX = -589f, ViewTightRightX = -334.65f, ContinueDelay = 1.5f;
    public static readonly Vector2 BonnetThrownTo = new(-827f, 24f), NewBonnetAt = new(283.91f, 49.01f), TightLeftView = new(654f, 49f);
    public const float BonnetJumpPower = 150f;
    public static readonly Vector3 BonnetShut = new(-95.1f, 0f, 0f);

    CountedFill? bonnetFill;
    /// <summary>The bonnet's progress item, one tenth per bolt turn, removal and closing.</summary>
    CountedFill BonnetFill => bonnetFill ??= new CountedFill(ItemFiller(BonnetItem), 1f / BonnetSteps, TurnSeconds);

    /// <summary>The view has closed in on the bonnet: the spanner comes to the left hinge bolt.</summary>
    void StartTheBonnet()
    {
        OpenStrip(topIconsChunk_4);
        roationValue = OpenTurn;
        SpannerTo(SpannerLeftBolt, () =>
        {
            GameController_OBJ?.OpenProgressionItem(BonnetItem);
            Show(leftChabbiBtn);
            Show(chabbi_open_Indicator);
        });
    }

    void SpannerTo(Vector3 local, Action then)
    {
        if (chabbi_for_bonad == null) { then(); return; }
        chabbi_for_bonad.gameObject.SetActive(true);
        chabbi_for_bonad.TweenLocalMove(local, ToolInSeconds).OnComplete(then);
    }

    public void Left_Chabbi_Bonad_Btn_Fun(Transform bolt)
    {
        Hide(chabbi_open_Indicator);
        TurnBolt(leftChabbiBtn, bolt, "1st_part_bolt_opened", () =>
        {
            bonad_obj?.TweenLocalRotate(new Vector3(0f, 0f, LooseTurn), TurnBackSeconds).SetEase(Ease.OutBack);
            HelperFunctions.Invoke(this, () => car_front_view?.TweenAnchorPosX(ViewRightBoltX, ZoomSeconds).OnComplete(() => SpannerTo(SpannerRightBolt, () =>
            {
                Show(rightChabbiBtn);
                chabbi_iteration = 0;
            })), ContinueDelay, true);
        });
    }

    public void Right_Chabbi_Bonad_Btn_Fun(Transform bolt) => TurnBolt(rightChabbiBtn, bolt, "2nd_part_bolt_opened", () =>
    {
        bonad_obj?.TweenLocalMoveY(LooseLiftY, TurnBackSeconds).SetEase(Ease.OutBack).OnComplete(() => ZoomOutThen(() =>
        {
            Show(bonadRemoveBtn);
            Show(bonad_remove_Indicator);
        }));
    });

    public void Tight_Left_Chabbi_Bonad_Btn_Fun(Transform bolt)
    {
        Hide(chabbi_close_Indicator);
        TurnBolt(tight_leftChabbiBtn, bolt, "1st_part_bolt_tight", () =>
            HelperFunctions.Invoke(this, () => car_front_view?.TweenAnchorPosX(ViewTightRightX, ZoomSeconds).OnComplete(() => SpannerTo(SpannerTightRight, () =>
            {
                Show(tight_rightChabbiBtn);
                chabbi_iteration = 0;
            })), ContinueDelay, true));
    }

    public void Tight_Right_Chabbi_Bonad_Btn_Fun(Transform bolt) => TurnBolt(tight_rightChabbiBtn, bolt, "2nd_part_bolt_tight", () =>
    {
        Hide(chabbi_for_bonad?.gameObject);
        ZoomOutThen(() =>
        {
            Show(bonadCloseBtn);
            Show(bonadCloseIndicator);
        });
    }, spannerLeft: true);

    /// <summary>
    /// One turn of a bolt: the button goes while the spanner turns it; after the second turn the bolt is
    /// done, the spanner leaves and <paramref name="done"/> runs (when the spanner has gone, if asked).
    /// </summary>
    void TurnBolt(GameObject? button, Transform bolt, string doneStatus, Action done, bool spannerLeft = false)
    {
        Hide(button);
        Play(wrenchSound);
        BonnetFill.Land();
        StartVibration();
        var z = ((bolt.localEulerAngles.Z % 360f) + 360f) % 360f;
        chabbi_for_bonad?.TweenLocalRotate(new Vector3(0f, 0f, roationValue), TurnSeconds);
        bolt.TweenLocalRotate(new Vector3(0f, 0f, z + roationValue), TurnSeconds).OnComplete(() =>
        {
            void turnedBack()
            {
                chabbi_iteration++;
                StopVibration();
                if (chabbi_iteration < TurnsPerBolt) { Show(button); return; }
                StepEvent("bonad_working", doneStatus);
                var leaving = chabbi_for_bonad?.TweenLocalMoveX(SpannerGoneX, ToolInSeconds);
                if (spannerLeft && leaving != null) leaving.OnComplete(done);
                else done();
            }
            if (chabbi_for_bonad == null) turnedBack();
            else chabbi_for_bonad.TweenLocalRotate(Vector3.Zero, TurnBackSeconds).OnComplete(turnedBack);
        });
    }

    /// <summary>After a second, the zoom sound; after another, the view backs out to the whole car; then <paramref name="arrived"/>.</summary>
    void ZoomOutThen(Action arrived)
    {
        HelperFunctions.Invoke(this, () => Play(zoomSound), NextStepDelay, true);
        HelperFunctions.Invoke(this, () => MoveView(WholeCarView, WholeCarScale, arrived), 2f * NextStepDelay, true);
    }

    /// <summary>The burnt bonnet is thrown off and the new one lands on the hinge.</summary>
    public void bonadRemoveBtnFun()
    {
        StopVibration();
        StepEvent("bonad_working", "bonad_removed_btn_clicked");
        BonnetFill.Land();
        Hide(bonadRemoveBtn);
        Hide(bonad_remove_Indicator);
        if (bonad_obj == null || NewBonad == null) return;
        bonad_obj.TweenLocalJump(new Vector3(BonnetThrownTo, 0f), BonnetJumpPower, JumpSeconds).OnComplete(() =>
        {
            NewBonad.gameObject.SetActive(true);
            NewBonad.TweenLocalJump(new Vector3(NewBonnetAt, 0f), BonnetJumpPower, JumpSeconds).OnComplete(NewBonnetOn);
        });
    }

    void NewBonnetOn()
    {
        StepEvent("bonad_working", "new_bonad_placed");
        Play(bonadReplaceSound);
        HelperFunctions.Invoke(this, () => Play(zoomSound), ContinueDelay, true);
        HelperFunctions.Invoke(this, () => MoveView(TightLeftView, CloseUpScale, () =>
        {
            if (chabbi_for_bonad != null) chabbi_for_bonad.localPosition = chabbi_for_bonad.localPosition with { X = SpannerGoneX };
            SpannerTo(SpannerTightLeft, () =>
            {
                Show(tight_leftChabbiBtn);
                Show(chabbi_close_Indicator);
                chabbi_iteration = 0;
                roationValue = TightTurn;
            });
        }), 2f * ContinueDelay, true);
    }

    /// <summary>The new bonnet is swung shut; the new bumper comes next.</summary>
    public void bonadCloseBtnFun()
    {
        StopVibration();
        StepEvent("bonad_working", "bonad_closed_btn_cliked");
        BonnetFill.Land();
        Hide(bonadCloseBtn);
        Hide(bonadCloseIndicator);
        Play(bonadCloseSound);
        void shut()
        {
            Hide(NewBonad?.gameObject);
            Show(bonad_closed);
            GameController_OBJ?.TickProgressionItem(BonnetItem);
            StepEvent("bonad_working", "Complete");
            LoadingBuffer();
            TaskDoneEffects();
            Invoke(nameof(showTheNewBumper), NextStepDelay);
        }
        if (NewBonad == null) { shut(); return; }
        NewBonad.TweenLocalRotate(BonnetShut, ZoomSeconds).SetEase(Ease.Linear).OnComplete(shut);
    }
}
