using CarWash.Engine;
using CarWash.Game.Services;
using CarWash.Game.Shell;
using CarWash.Game.Tools;

namespace CarWash.Game.Director;

/// <summary>
/// The spark plugs: the three covers are opened, the spanner turns each faulty plug out in three
/// presses (a pulse every tenth of a second while it turns), the new plugs go in and are turned tight in
/// the other order, and the covers are closed. Twelve steps of 0.083 fill the item, which is then ticked.
/// </summary>
public partial class GameController
{
    public const int PlugItem = 8, PlugFault = 1, PlugCount = 3, PressesPerPlug = 3;
    public static readonly Vector3 PlugsZoomPosition = new(453.9f, 500f, 0f);
    public const float PlugStep = 0.083f, PlugStepSeconds = 0.45f, CoverSeconds = 0.5f, TurnSeconds = 0.8f, PivotBackSeconds = 0.5f;
    public const float SpannerMoveSeconds = 1f, PivotSnapSeconds = 0.1f, HapticRepeatSeconds = 0.1f, ButtonAfterSpannerDelay = 1f;
    public const float PivotTurn = 66f, CoverClosedZ = 8.681f;
    public static readonly float[] CoverOpenZ = [52.8f, 48f, 45f];
    static readonly float[] LoosenTurnX = [-120f, -240f, -359f], TightenTurnX = [120f, 240f, 0f];
    static readonly float[] LoosenOutX = [10f, 20f, 30f], TightenOutX = [20f, 10f, 0f];
    static readonly Vector3[] LoosenPivot = [new(-17.4f, 7.3f, -21f), new(-25.5f, 11.8f, -34.9f), new(-36.5f, 19.6f, -51.7f)];
    static readonly Vector3[] TightenPivot = [new(15.2f, -6.7f, 14.3f), new(25f, -10f, 25f), new(37.5f, -16.7f, 39f)];
    public static readonly Vector3 SpannerAtPlug0 = new(-143.6f, -119.9f, -4.2f), SpannerAway = new(-342f, -460f, -8.1f);
    static readonly Vector3[] SpannerNextLoosen = [new(-134.3f, -90.4f, -8.1f), new(-126.3f, -66.8f, -8.1f)];
    public static readonly Vector3 PlugThrownOut = new(-317f, -119.3f, -136f);
    /// <summary>Where each new plug's holder sits once it is in, and where the spanner meets it to tighten.</summary>
    static readonly Vector3[] PlugSeated = [new(-144.1f, -119.3f, 3.7f), new(-134.85f, -91.81f, 3.7f), new(-126.89f, -66.62f, 3.7f)];
    static readonly Vector3[] SpannerTighten = [new(-159.3f, -103f, -26.1f), new(-150.1f, -73.7f, -26.3f), new(-142.9f, -47.3f, -27.2f)];

    public Button[] plugHolderBtns = Array.Empty<Button>(), plugHolderBtns_reverse = Array.Empty<Button>();
    /// <summary>The plug covers; child 0 of each is its tap hint.</summary>
    public Transform[] plugs = Array.Empty<Transform>();
    public ParticleSystem[] plugSparkParticles = Array.Empty<ParticleSystem>();
    /// <summary>The spark plugs; each has three sprite slots (middle, top, body) and a holder that is thrown out and back.</summary>
    public Transform[] spark_plugs_objs = Array.Empty<Transform>();
    public Transform? chabiiObj, chabiiPivoitObj;
    public GameObject? chabbiTuto, chabbiTuto_for_tight;
    public Button? chabbi_Btn, chabbi_Btn_for_tight;
    /// <summary>The new plug's look, slot by slot.</summary>
    public Sprite? plugBody_New_material, plugTop_New_material, plugMiddle_New_material;
    /// <summary>The press on the current plug (0 to 2), and the current plug.</summary>
    public int plug_iter, plug_index;
    public SoundSource? plug_de_attachSound, plug_attachSound, chabbiSound;

    CountedFill? plugFill;

    public void starts_plug_replace_process()
    {
        taskCompletionParticles?.Play();
        PLAY_MY_SOUND(taskCompletionSOund);
        EngineBayBreak();
        AnalyticsManager.ReportStep("plug_task", DragMyTool2D.StepStart);
        plugFill = new CountedFill(ProgressionItem(PlugItem)?.progressionFiller, PlugStep, PlugStepSeconds);
        MoveViewAfterBreak(car_engine_obj, PlugsZoomPosition, () =>
        {
            OpenProgressionItem(PlugItem);
            OfferCover(plugHolderBtns, 0);
        });
    }

    public void plugBtn_1(Button button) => OpenCover(button, 0);
    public void plugBtn_2(Button button) => OpenCover(button, 1);
    public void plugBtn_3(Button button) => OpenCover(button, 2);

    void OpenCover(Button button, int cover)
    {
        if (!TapFaultyPart(button, PlugFault, "plug_task", $"open_plug_{cover + 1}_clicked", null, plug_de_attachSound)) return;
        CoverHint(cover, false);
        At(plugSparkParticles, PlugCount - 1 - cover)?.Play();
        plugFill?.Land();
        TurnCover(cover, CoverOpenZ[cover], () =>
        {
            if (cover < PlugCount - 1) { OfferCover(plugHolderBtns, cover + 1); return; }
            if (chabiiObj == null) return;
            chabiiObj.gameObject.SetActive(true);
            chabiiObj.TweenLocalMove(SpannerAtPlug0, SpannerMoveSeconds).OnComplete(() =>
            {
                chabbiTuto?.SetActive(true);
                HelperFunctions.Invoke(this, () => SetButton(chabbi_Btn, true), ButtonAfterSpannerDelay, true);
            });
        });
    }

    /// <summary>One press of the spanner on the faulty plug: a third of a turn out; the third press takes it out.</summary>
    public void chabbiBtnFun()
    {
        if (chabbi_Btn is { interactable: false }) return;
        var press = plug_iter;
        Turn(chabbi_Btn, chabbiTuto, LoosenTurnX[press], LoosenOutX[press], LoosenPivot[press], Vector3.Zero, new Vector3(0f, 0f, PivotTurn), () =>
        {
            if (press < PressesPerPlug - 1) { plug_iter++; SetButton(chabbi_Btn, true); return; }
            FaultyPlugOut();
        });
    }

    void FaultyPlugOut()
    {
        plug_iter = 0;
        var plug = plug_index;
        At(plugSparkParticles, plug)?.Stop();
        plugFill?.Land();
        PLAY_MY_SOUND(kuppiPlaceSound);
        AnalyticsManager.ReportStep("plug_task", $"faulty_plug_removed_{plug + 1}");
        var holder = At(spark_plugs_objs, plug)?.parent;
        holder?.TweenLocalJump(PlugThrownOut, JumpPower, JumpSeconds).OnComplete(() => FitNewPlug(plug));
        chabiiPivoitObj?.TweenLocalMove(Vector3.Zero, PivotBackSeconds);
        if (plug < PlugCount - 1)
        {
            chabiiObj?.TweenLocalMove(SpannerNextLoosen[plug], SpannerMoveSeconds).OnComplete(() =>
            {
                SetButton(chabbi_Btn, true);
                plug_index++;
            });
            return;
        }
        if (chabbi_Btn != null) chabbi_Btn.gameObject.SetActive(false);
        chabiiObj?.TweenLocalMove(SpannerAway, SpannerMoveSeconds).OnComplete(() =>
        {
            foreach (var spark in plugSparkParticles) spark?.Stop();
            chabiiPivoitObj?.TweenLocalRotate(new Vector3(0f, 0f, PivotTurn), PivotSnapSeconds);
            PLAY_MY_SOUND(kuppiPlaceSound);
            SeatNewPlug(PlugCount - 1, () =>
            {
                Haptics.Pulse();
                chabiiObj.TweenLocalMove(SpannerTighten[PlugCount - 1], SpannerMoveSeconds).OnComplete(() =>
                {
                    chabbiTuto_for_tight?.SetActive(true);
                    SetButton(chabbi_Btn_for_tight, true);
                    plug_iter = 0;
                    plug_index = PlugCount - 1;
                });
            });
        });
    }

    /// <summary>The plug out of the engine takes the new plug's look: middle, top and body.</summary>
    void FitNewPlug(int plug)
    {
        if (At(spark_plugs_objs, plug) is not { } sparkPlug) return;
        var slots = sparkPlug.gameObject.GetComponentsInChildren<SpriteRenderer>(includeInactive: true);
        Sprite?[] look = [plugMiddle_New_material, plugTop_New_material, plugBody_New_material];
        for (var i = 0; i < Math.Min(slots.Length, look.Length); i++)
            if (look[i] != null) slots[i].sprite = look[i];
    }

    void SeatNewPlug(int plug, Action seated)
    {
        if (At(spark_plugs_objs, plug)?.parent is not { } holder) { seated(); return; }
        holder.TweenLocalJump(PlugSeated[plug], JumpPower, JumpSeconds).OnComplete(seated);
    }

    /// <summary>One press of the spanner on a new plug: a third of a turn in; the third press seats it.</summary>
    public void chabbiBtnFun_for_Tight()
    {
        if (chabbi_Btn_for_tight is { interactable: false }) return;
        var press = plug_iter;
        Turn(chabbi_Btn_for_tight, chabbiTuto_for_tight, TightenTurnX[press], TightenOutX[press], TightenPivot[press], new Vector3(0f, 0f, PivotTurn), Vector3.Zero, () =>
        {
            if (press < PressesPerPlug - 1) { plug_iter++; SetButton(chabbi_Btn_for_tight, true); return; }
            NewPlugPlaced();
        });
    }

    void NewPlugPlaced()
    {
        plug_iter = 0;
        var plug = plug_index;
        At(plugSparkParticles, plug)?.Stop();
        plugFill?.Land();
        chabiiPivoitObj?.TweenLocalMove(Vector3.Zero, PivotBackSeconds);
        AnalyticsManager.ReportStep("plug_task", $"new_plug_placed_{PlugCount - plug}");
        plug_index--;
        if (plug > 0)
        {
            PLAY_MY_SOUND(kuppiPlaceSound);
            SeatNewPlug(plug - 1, () => { });
            chabiiObj?.TweenLocalMove(SpannerTighten[plug - 1], SpannerMoveSeconds).OnComplete(() =>
            {
                Haptics.Pulse();
                chabbiTuto_for_tight?.SetActive(false);
                SetButton(chabbi_Btn_for_tight, true);
            });
            return;
        }
        chabiiObj?.TweenLocalMove(SpannerAway, SpannerMoveSeconds).OnComplete(() =>
        {
            chabiiObj.gameObject.SetActive(false);
            chabbiTuto_for_tight?.SetActive(false);
            if (chabbi_Btn_for_tight != null) chabbi_Btn_for_tight.gameObject.SetActive(false);
            OfferCover(plugHolderBtns_reverse, PlugCount - 1);
        });
    }

    /// <summary>
    /// The spanner turns the current plug: the plug spins about its axis and moves along it, the spanner's
    /// pivot follows and swings, all linear over 0.8 s with a pulse every tenth of a second; then the
    /// pivot swings back and <paramref name="turned"/> runs.
    /// </summary>
    void Turn(Button? button, GameObject? tutorial, float spinX, float alongX, Vector3 pivotTo, Vector3 pivotFrom, Vector3 pivotSwing, Action turned)
    {
        if (button != null) { button.interactable = false; button.gameObject.SetActive(false); }
        tutorial?.SetActive(false);
        PLAY_MY_SOUND(chabbiSound);
        InvokeRepeating(nameof(chabiHaptics), 0f, HapticRepeatSeconds);
        if (At(spark_plugs_objs, plug_index) is { } plug)
        {
            plug.TweenLocalRotate(new Vector3(spinX, 0f, 0f), TurnSeconds).SetEase(Ease.Linear);
            plug.TweenLocalMove(new Vector3(alongX, 0f, 0f), TurnSeconds).SetEase(Ease.Linear);
        }
        if (chabiiPivoitObj == null) { CancelInvoke(nameof(chabiHaptics)); turned(); return; }
        chabiiPivoitObj.TweenLocalMove(pivotTo, TurnSeconds).SetEase(Ease.Linear);
        chabiiPivoitObj.TweenLocalRotate(pivotSwing, TurnSeconds).SetEase(Ease.Linear).OnComplete(() =>
        {
            CancelInvoke(nameof(chabiHaptics));
            chabiiPivoitObj.TweenLocalRotate(pivotFrom, TurnSeconds).OnComplete(turned);
        });
    }

    public void plugBtn_3_rev(Button button) => CloseCover(button, 2);
    public void plugBtn_2_rev(Button button) => CloseCover(button, 1);
    public void plugBtn_1_rev(Button button) => CloseCover(button, 0);

    void CloseCover(Button button, int cover)
    {
        if (!button.interactable) return;
        AnalyticsManager.ReportStep("plug_task", $"close_plug_{PlugCount - cover}_clicked");
        if (cover == 0) AnalyticsManager.ReportStep("plug_task", DragMyTool2D.StepComplete);
        button.interactable = false;
        CoverHint(cover, false);
        plugFill?.Land();
        PLAY_MY_SOUND(plug_attachSound);
        TurnCover(cover, CoverClosedZ, () =>
        {
            if (cover > 0) { OfferCover(plugHolderBtns_reverse, cover - 1); return; }
            TickProgressionItem(PlugItem);
            taskCompletionParticles?.Play();
            PLAY_MY_SOUND(taskCompletionSOund);
            EngineBayBreak();
            AnalyticsManager.ReportStep("coolant_working", DragMyTool2D.StepStart);
            MoveViewAfterBreak(car_engine_obj, CoolantZoomPosition, () =>
            {
                coolentCapTuto?.SetActive(true);
                SetButton(coolentCapBtn, true);
            });
        });
    }

    void TurnCover(int cover, float z, Action turned)
    {
        if (At(plugs, cover) is not { } plugCover) { Haptics.Pulse(); turned(); return; }
        plugCover.TweenLocalRotate(new Vector3(0f, 0f, z), CoverSeconds).OnComplete(() =>
        {
            Haptics.Pulse();
            turned();
        });
    }

    void OfferCover(Button[] buttons, int cover)
    {
        SetButton(At(buttons, cover), true);
        CoverHint(cover, true);
    }

    void CoverHint(int cover, bool shown)
    {
        if (At(plugs, cover) is { childCount: > 0 } plugCover) plugCover.GetChild(0).gameObject.SetActive(shown);
    }

    /// <summary>Entry <paramref name="index"/> of a scene list, or null with one log line when the list is shorter.</summary>
    T? At<T>(IReadOnlyList<T> list, int index) where T : class
    {
        if (index >= 0 && index < list.Count) return list[index];
        runtime.log.Write(LogLevel.Warning, $"{name}: level {levelNumber} has {list.Count} entries where entry {index} is asked for");
        return null;
    }
}
