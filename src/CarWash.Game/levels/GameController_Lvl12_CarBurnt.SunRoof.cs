using CarWash.Engine;
using CarWash.Game.Director;

namespace CarWash.Game.Levels;

/// <summary>
/// The sun roof: seen from above, the outline of the cut is drawn and the player holds the chain saw's
/// button to saw its four edges; the piece drops out, a sun roof is chosen, and the car goes to the rims
/// bay for its last choice and the level's end.
/// </summary>
public partial class GameController_Lvl12_CarBurnt : IBurntCarRimsHost
{
    public Image? dotted_line;
    public Transform? chainSaw_Obj, chainSaw_btn;
    public SoundSource? chain_saw_sound;
    /// <summary>One mask per edge of the cut, growing along it as the saw goes.</summary>
    public Transform[] maskOBjs = Array.Empty<Transform>();
    /// <summary>The edge sawn next, 0 to 3.</summary>
    public int chain_saw_move_index;
    public Transform? droppedPart;
    public BurntCarPanel sunRoofs = new();
    public RectTransform? rims_panel, doneBtn_rims;
    GameObject? IBurntCarRimsHost.doneBtn_rims => doneBtn_rims?.gameObject;

    public const int SawItem = 9, SunRoofItem = 10, RimsItem = 11;
    public const float OutlineSeconds = 2f, CornerSeconds = 0.5f, DropJumpPower = 300f, SawGoneX = -868f;
    public static readonly Vector3 SawStart = new(-217.8f, -146f, -160.73f), SawStartTurn = new(-147.68f, 176.64f, -179.22f);
    public static readonly Vector3 SawAway = new(-66.68f, -111.92f, 21.51f), PieceDropped = new(-900f, 0f, 0f);

    /// <summary>One edge of the cut: its mask's end place and scale, the saw's end, the time, and the corner it turns at after.</summary>
    public sealed record SawEdge(Vector3 maskPosition, Vector3 maskScale, Vector3 sawEnd, float seconds, Vector3? cornerPosition, Vector3? cornerTurn, float fill, string status);

    public static readonly SawEdge[] Edges =
    [
        new(new(-0.04f, 163.93f, 0f), new(43.2f, 936.44f, 75.04f), new(-217.8f, 10f, -160.73f), 2f, new(-127.4f, 15.2f, -160.73f), new(-163.73f, 177.48f, -90.07f), 0.25f, "first_part_cut"),
        new(new(71.44f, -0.068f, 0f), new(2090.21f, 43.91f, 75.04f), new(160f, 15.2f, -160.73f), 3f, new(98f, -12f, -160.73f), new(-148.14f, 180.92f, -179.29f), 0.5f, "second_part_cut"),
        new(new(-0.036f, -163.91f, 0f), new(40f, 935.93f, 75.04f), new(98f, -137f, -160.73f), 2f, new(147.1f, -79.9f, -160.73f), new(-137.3f, 175.93f, -268.2f), 0.75f, "third_part_cut"),
        new(new(-71.65f, 0.07f, 0f), new(2090.06f, 44.01f, 75.04f), new(-139f, -79.9f, -160.73f), 3f, null, null, 1f, "forth_part_cut"),
    ];

    BurntCarChoice? sunRoofChoice;
    BurntCarChoice SunRoofs => sunRoofChoice ??= new(this, sunRoofs, "sun_roof_applying", "rewardedVideoForSunRoofsChanging", SunRoofItem, 1f);

    /// <summary>Behind a fade the roof view comes up and the outline of the cut is drawn; then the saw comes to its first corner.</summary>
    public void start_sun_roof_functionality()
    {
        var d = GameController_OBJ;
        if (d == null) return;
        d.FadeScreenIn(() =>
        {
            Hide(car_side_view);
            car_front_view?.gameObject.SetActive(false);
            Show(car_top_view);
            d.FadeScreenOut(() =>
            {
                if (dotted_line == null) { SawIn(); return; }
                dotted_line.TweenFillAmount(1f, OutlineSeconds).SetEase(Ease.Linear).OnComplete(SawIn);
            });
        });
    }

    void SawIn()
    {
        StepEvent("chain_saw_working", "Start");
        GameController_OBJ?.OpenProgressionItem(SawItem);
        if (chainSaw_Obj == null) return;
        chainSaw_Obj.gameObject.SetActive(true);
        chainSaw_Obj.TweenLocalMove(SawStart, ToolInSeconds).OnComplete(() =>
            chainSaw_Obj.TweenLocalRotate(SawStartTurn, ToolInSeconds).OnComplete(() => Show(chainSaw_btn?.gameObject)));
    }

    /// <summary>The saw button is held: the saw runs along the current edge from where it stands.</summary>
    public void moveChainSaw()
    {
        Play(chain_saw_sound);
        if (SawAnimator() is { } run) run.enabled = true;
        StartVibration();
        if (chain_saw_move_index < 0 || chain_saw_move_index >= Edges.Length) return;
        var index = chain_saw_move_index;
        var edge = Edges[index];
        if (index >= maskOBjs.Length || chainSaw_Obj == null) return;
        var mask = maskOBjs[index];
        // A press after a let-go runs the edge again from where it stopped, over its whole time.
        Tweens.Kill(mask);
        Tweens.Kill(chainSaw_Obj);
        mask.gameObject.SetActive(true);
        mask.TweenLocalMove(edge.maskPosition, edge.seconds).SetEase(Ease.Linear);
        mask.TweenScale(edge.maskScale, edge.seconds).SetEase(Ease.Linear);
        chainSaw_Obj.TweenLocalMove(edge.sawEnd, edge.seconds).SetEase(Ease.Linear).OnComplete(() => EdgeDone(index));
    }

    /// <summary>The button is let go: the saw and the edge's mask stop where they are.</summary>
    public void stop_chainSaw()
    {
        chain_saw_sound?.Stop();
        StopVibration();
        if (chainSaw_Obj != null) Tweens.Pause(chainSaw_Obj);
        foreach (var mask in maskOBjs) Tweens.Pause(mask);
        if (SawAnimator() is { } run) run.enabled = false;
    }

    Animator? SawAnimator() => chainSaw_Obj?.gameObject.GetComponent<Animator>();

    void EdgeDone(int index)
    {
        var edge = Edges[index];
        Hide(chainSaw_btn?.gameObject);
        stop_chainSaw();
        ItemFiller(SawItem)?.TweenFillAmount(edge.fill, HitFillSeconds);
        StepEvent("chain_saw_working", edge.status);
        if (edge.cornerPosition is not { } corner || edge.cornerTurn is not { } turn || chainSaw_Obj == null)
        {
            StopVibration();
            Invoke(nameof(chainSawFunctionalityDone), CornerSeconds);
            return;
        }
        chainSaw_Obj.TweenLocalMove(corner, CornerSeconds);
        chainSaw_Obj.TweenLocalRotate(turn, CornerSeconds).OnComplete(() =>
        {
            Show(chainSaw_btn?.gameObject);
            chain_saw_move_index++;
        });
    }

    public void chainSawFunctionalityDone()
    {
        StopVibration();
        GameController_OBJ?.TickProgressionItem(SawItem);
        StepEvent("chain_saw_working", "Complete");
        LoadingBuffer();
        if (chainSaw_Obj == null) { PieceOut(); return; }
        chainSaw_Obj.TweenLocalRotate(SawAway, ToolInSeconds).OnComplete(() =>
        {
            dotted_line?.TweenFade(0f, ToolInSeconds);
            foreach (var mask in maskOBjs)
                if (mask.gameObject.GetComponent<SpriteRenderer>() is { } sprite) sprite.TweenFade(0f, ToolInSeconds);
            chainSaw_Obj.TweenLocalMoveX(SawGoneX, ToolInSeconds).OnComplete(PieceOut);
        });
    }

    void PieceOut()
    {
        void dropped()
        {
            Hide(droppedPart?.gameObject);
            TaskDoneEffects();
            GameController_OBJ?.OpenProgressionItem(SunRoofItem);
            StepEvent("sun_roof_applying", "Start");
            sunRoofs.panel?.gameObject.SetActive(true);
            HelperFunctions.Invoke(this, SunRoofs.SlideIn, NextStepDelay, true);
        }
        if (droppedPart == null) { dropped(); return; }
        droppedPart.TweenLocalJump(PieceDropped, DropJumpPower, JumpSeconds).OnComplete(dropped);
    }

    public void SunRoofsChangingFun(int index) => SunRoofs.family.Tap(index);

    public void CallBackForSunRoofsChanging() => SunRoofs.family.PayPending();

    public void doneBtnFun_SunRoofs() => SunRoofs.Done(() => Invoke(nameof(TransitionScreenToShowCarFront_forRimsChange), NextStepDelay),
        starting: () => CloseStrip(topIconsChunk_6));

    /// <summary>Behind a fade the car stands in the rims bay; the rims panel comes up.</summary>
    public void TransitionScreenToShowCarFront_forRimsChange()
    {
        var d = GameController_OBJ;
        if (d == null) return;
        d.FadeScreenIn(() =>
        {
            Hide(car_top_view);
            Show(car_front_view_forRimsChanging);
            d.FadeScreenOut(() =>
            {
                OpenStrip(topIconsChunk_7);
                d.OpenProgressionItem(RimsItem);
                StepEvent("rims_applying", "Start");
                if (rims_panel == null) return;
                rims_panel.gameObject.SetActive(true);
                rims_panel.TweenAnchorPosY(BurntCarChoice.PanelInY, BurntCarChoice.SlideSeconds);
            });
        });
    }

    /// <summary>The rims are on: the level is complete. Acts once per showing of the button.</summary>
    public void doneBtn_rims_level12()
    {
        var d = GameController_OBJ;
        if (doneBtn_rims == null || d == null || !Shell.OncePerShowing.TryClose(doneBtn_rims.gameObject)) return;
        d.taskCompletionParticles?.Play();
        d.TickProgressionItem(RimsItem);
        StepEvent("rims_applying", "Complete");
        Play(d.taskCompletionSOund);
        doneBtn_rims.TweenAnchorPosX(RimsDoneOutX, BurntCarChoice.SlideSeconds);
        CloseStrip(topIconsChunk_7);
        rims_panel?.TweenAnchorPosY(BurntCarChoice.PanelOutY, BurntCarChoice.SlideSeconds);
        d.showLevelCompletedPanel();
    }

    /// <summary>The rims done button slides out here, as every shell done button does.</summary>
    public const float RimsDoneOutX = 210f;
}
