using CarWash.Engine;
using CarWash.Game.Director;

namespace CarWash.Game.Scenes.Prefabs;

/// <summary>
/// The rims screen: a tray of rims in rows of four under the car (the first row in view, the rest below
/// it), a show-all tab that lifts the tray to the whole set (which then scrolls), the hand that points at
/// the first rim, a ring flash and sparkles on each wheel when a rim goes on, and the done tick.
/// </summary>
public static class RimsScreen
{
    /// <summary>The rims on offer, each a whole wheel drawn at the car's wheel size.</summary>
    public static string RimFile(int wheelSize, int n) => $"art/cars/shared/rims/rim_{wheelSize}_{n:00}.svg";
    public const int RimCount = 10, Columns = 4;
    /// <summary>Which rims wait for a rewarded video; the first two and a few further on are free.</summary>
    static readonly bool[] Locked = { false, false, true, false, true, false, true, true, false, true };
    const float ColumnPitch = 255f, RowPitch = 245f;
    /// <summary>The viewport: a band under the tray's rim, the height of two rows.</summary>
    const float ViewportTop = -46f, ViewportHeight = 500f, ViewportWidth = 1040f, FadeDistance = 110f;
    static readonly Vector2 AllItemsAt = new(-96f, 36f), AllItemsSize = new(132f, 132f);
    const float DoneY = -120f;
    static readonly Vector2 HandOffset = new(70f, -120f);
    const float HandBob = 26f, HandBobSeconds = 0.55f;
    const float FlashSeconds = 0.6f;

    public static void Build(Runtime runtime, GameController d, UiCarParts car, int wheelFileSize, Image rimsFiller, params Action[] doneSteps)
    {
        var res = runtime.resources;
        var canvas = ChoicePanelPrefab.Canvas("rimsCanvas");
        var panel = ChoicePanelPrefab.Panel(runtime, canvas.transform, "rimsPanel");

        var viewport = GameObject.CreateUI("rimsViewport", panel).rectTransform;
        viewport.anchorMin = viewport.anchorMax = viewport.pivot = new Vector2(0.5f, 1f);
        viewport.anchoredPosition = new Vector2(0f, ViewportTop);
        viewport.sizeDelta = new Vector2(ViewportWidth, ViewportHeight);
        var rows = (RimCount + Columns - 1) / Columns;
        var content = GameObject.CreateUI("rimsPanelContent", viewport).rectTransform;
        content.anchorMin = content.anchorMax = content.pivot = new Vector2(0f, 1f);
        content.sizeDelta = new Vector2(ViewportWidth, rows * RowPitch);
        // The whole viewport takes drags, also between the rims.
        viewport.gameObject.AddComponent(new Image { color = Color.white.WithAlpha(0f) });
        var scroll = viewport.gameObject.AddComponent(new ScrollRect { content = content, viewport = viewport, vertical = true, horizontal = false });
        scroll.enabled = false;
        viewport.gameObject.AddComponent(new ScrollViewportFade { viewport = viewport, content = content, fadeDistance = FadeDistance });

        var options = new List<ChoiceOption>();
        for (var i = 0; i < RimCount; i++)
        {
            var cell = GameObject.CreateUI($"rim_cell_{i + 1}", content).rectTransform;
            cell.anchorMin = cell.anchorMax = new Vector2(0f, 1f);
            cell.sizeDelta = new Vector2(ColumnPitch, RowPitch);
            cell.anchoredPosition = new Vector2(ViewportWidth / 2f + (i % Columns - (Columns - 1) / 2f) * ColumnPitch, -(i / Columns + 0.5f) * RowPitch);
            var option = ChoicePanelPrefab.Option(runtime, cell, $"rims_option_{i + 1}", res.LoadSprite(RimFile(wheelFileSize, i + 1)), Vector2.Zero, Locked[i]);
            option.button.onClick.AddListener(() => d.rimsChangingFun(option.icon));
            options.Add(option);
        }

        var allItems = Ui.Image(panel, "allItemsBtn", res.LoadSprite("art/ui/button_round.svg"), new Vector2(1f, 1f), AllItemsAt, size: AllItemsSize);
        allItems.rectTransform.pivot = new Vector2(0.5f, 0.5f);
        var grid = Ui.Image(allItems.transform, "icon", res.LoadSprite("art/ui/icon_levels.svg"), new Vector2(0.5f, 0.5f), new Vector2(0f, 3f), size: AllItemsSize * 0.62f);
        grid.raycastTarget = false;
        allItems.gameObject.AddComponent(new Button()).onClick.AddListener(d.AllItemsFun);

        var hand = Ui.Image(options[0].gameObject.transform, "rimsIndicator", res.LoadSprite("art/ui/hand_pointer.svg"), new Vector2(0.5f, 0.5f), HandOffset, native: true);
        hand.raycastTarget = false;
        hand.rectTransform.TweenAnchorPosY(HandOffset.Y + HandBob, HandBobSeconds).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
        hand.gameObject.SetActive(false);

        var done = ChoicePanelPrefab.DoneButton(runtime, canvas.transform, "rimsDoneBtn", DoneY);
        // Level 2's done tick ends the level by itself; a level that passes its own done steps uses those.
        ChoicePanelPrefab.BindDone(done, doneSteps.Length > 0 ? doneSteps : [d.lvl2_rims_screen_done, d.showLevelCompletedPanel]);

        d.rimsPanel = panel;
        d.rimsPanelContent = content;
        d.rimsScrollRect = scroll;
        d.allItemsBtn = allItems;
        d.rimsIndicator = hand.gameObject;
        d.rimsDoneBtn = done.gameObject.rectTransform;
        d.rimsFiller = rimsFiller;
        d.rimsBtns = options.Select(o => o.button).ToArray();
        d.rimsBtnsSelection = options.Select(o => o.selection).ToArray();
        WheelsTakeRims(runtime, d, car);
    }

    /// <summary>
    /// Sets the rims panel <paramref name="by"/> canvas units lower in each of its places (shown, and opened to
    /// all the rims), for a car whose wheels stand low on the screen: the panel keeps clear of them.
    /// </summary>
    public static void Lower(RectTransform panel, float by) =>
        panel.anchorMin = panel.anchorMax = new Vector2(0.5f, 0.5f - by / Camera.ReferenceHeight);

    /// <summary>The wheels that take the rims, and what plays on them: the fitting sound, a ring flash and sparkles.</summary>
    static void WheelsTakeRims(Runtime runtime, GameController d, UiCarParts car)
    {
        var rear = car.car.rearWheel;
        var front = car.car.frontWheel;
        d.leftTyreImage = rear.gameObject.GetComponent<SpriteRenderer>();
        d.rightTyreImage = front.gameObject.GetComponent<SpriteRenderer>();
        // The completion picture wears the rims the player fitted.
        var look = Shell.FinishedCarLook.Of(d, car.car.root.transform);
        (look.rearWheel, look.frontWheel) = (d.leftTyreImage, d.rightTyreImage);
        var area = d.leftTyreImage!.bounds.size;
        d.leftTyreparticle = Effects.TaskSparkles(rear, area);
        d.rightTyreparticle = Effects.TaskSparkles(front, area);
        d.tyreChaningSound = car.rect.gameObject.AddComponent(new SoundSource { clip = GameSounds.Get(SoundNames.Drill) });

        var flash = new GameObject("rimsChangingAnim", rear.parent);
        var ring = runtime.resources.LoadSprite("art/ui/option_highlight.svg");
        var clip = new AnimationClip("rimsFlash", FlashSeconds);
        foreach (var wheel in new[] { rear, front })
        {
            var glow = new GameObject($"flash_{wheel.name}", flash.transform);
            glow.transform.localPosition = wheel.localPosition;
            glow.AddComponent(new SpriteRenderer
            {
                sprite = ring, color = Color.white.WithAlpha(0f), drawSize = area * 1.3f,
                sortingLayerName = d.leftTyreImage.sortingLayerName, sortingOrder = d.leftTyreImage.sortingOrder + 2,
            });
            clip.UniformScale(glow.name, (0f, 0.5f, Ease.OutQuad), (FlashSeconds, 1.5f))
                .Alpha(glow.name, (0f, 0.95f), (FlashSeconds, 0f));
        }
        var animator = flash.AddComponent(new Animator());
        animator.AddState("rimsFlash", clip);
        animator.enabled = false;
        d.rimsChangingAnim = animator;
    }
}
