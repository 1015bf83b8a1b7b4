using CarWash.Engine;
using CarWash.Game.Scenes.Prefabs;
using CarWash.Game.Shell;

namespace CarWash.Game.Scenes.ShellCanvas;

/// <summary>
/// The level-selection panel, built anew for each opening as its resource would be: a full-screen
/// backdrop, the title and back button, and a scroll view of one card per roster level with its
/// vehicle's picture. The entry animation drops the cards in.
/// </summary>
public static class LevelSelectionBuilder
{
    public const string ObjectName = "LevelSelection";
    // Scene data, canvas units from the screen's centre.
    const float TitleY = 700f;
    static readonly Vector2 BackAt = new(-440, 700);
    /// <summary>The scroll view runs from under the title down to the banner line.</summary>
    const float ViewTop = 600f, ViewWidth = 1000f;
    static readonly Vector2 ViewSize = new(ViewWidth, ViewTop - ShellLayout.SafeBottomY);
    static readonly Vector2 ViewAt = new(0, (ViewTop + ShellLayout.SafeBottomY) / 2f);
    const int Columns = 2;
    const float RowHeight = 300f;
    static readonly Vector2 CardSize = new(460, 280);

    public static LevelSelection Build(Transform parent)
    {
        var res = Runtime.Require().resources;
        var root = GameObject.CreateUI(ObjectName, parent);
        root.SetActive(false);
        root.rectTransform.Stretch();
        root.AddComponent(new Image { color = ShellArt.Backdrop.WithAlpha(0.92f) });
        var panel = new LevelSelection();

        var title = Ui.Label(root.transform, "title", "Choose a Level", 96, new Vector2(0, TitleY), new Vector2(800, 140), ShellArt.Gold);
        title.outlineColor = ShellArt.Ink;
        title.outlineWidth = 6f;
        var back = ShellArt.IconButton(root.transform, "backBtn", ShellArt.IconClose, new Vector2(0.5f, 0.5f), BackAt, 0.9f);
        back.onClick.AddListener(panel.backBtnFun);

        var rows = (LevelRoster.count + Columns - 1) / Columns;
        var list = ScrollList.Create(root.transform, "scroller", ViewAt, ViewSize, rows, RowHeight);
        list.root.AddComponent(new CanvasGroup());
        var levels = new GameObject[LevelRoster.count];
        var locks = new GameObject[LevelRoster.count];
        for (var i = 0; i < LevelRoster.count; i++)
        {
            var index = i;
            var cell = ScrollList.Cell(list, "level_" + i, i / Columns, i % Columns, Columns, RowHeight, CardSize);
            var card = Ui.Image(cell.transform, "card", res.LoadSprite(ShellArt.PackCard), new Vector2(0.5f, 0.5f), Vector2.Zero, size: CardSize);
            card.gameObject.AddComponent(new Button()).onClick.AddListener(() => panel.levelBtnFun(index));
            CompletionArt.CarPicture(card.transform, "car", CompletionArt.RosterVehicles[i], new Vector2(0, 35), 330);
            Ui.Label(card.transform, "label", "Level " + (i + 1), 50, new Vector2(0, -95), new Vector2(300, 70), Color.white);
            var badge = Ui.Image(card.transform, "lock", res.LoadSprite(CompletionArt.IconLock), new Vector2(1f, 1f), new Vector2(-10, -10), native: true);
            badge.raycastTarget = false;
            // Every level can be replayed once the selection is open; the badge stays for a locked look.
            badge.gameObject.SetActive(false);
            levels[i] = card.gameObject;
            locks[i] = badge.gameObject;
        }
        panel.levels = levels;
        panel.level_locks = locks;
        panel.scroller = list.scroll;
        panel.content = root.AddComponent(new Animator { updateMode = AnimatorUpdateMode.UnscaledTime })
            .AddState("levelSelection_entry", new AnimationClip("levelSelection_entry", LevelSelection.EntrySeconds)
                .Alpha("", (0f, 0f), (0.3f, 1f))
                .UniformScale("title", (0f, 0.4f, Ease.OutBack), (0.5f, 1f))
                .PositionY("scroller", (0f, -600f, Ease.OutBack), (0.9f, ViewAt.Y))
                .Alpha("scroller", (0f, 0f), (0.6f, 1f)));
        root.AddComponent(panel);
        return panel;
    }
}
