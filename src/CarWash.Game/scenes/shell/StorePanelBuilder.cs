/*
 * Builds the hidden store panel and hands its parts to the shell. Build makes the tab buttons,
 * then one scroll list per tab through BucksTab, GarageTab and ToolsTab, each of which fills a
 * ScrollList with cells on a Plate. Tabs, their selected faces and the scrollers are stored in
 * arrays that share one index, which is also what a tab press passes to shopMenuBtn. The panel is
 * closed off by Animate, with one more closing state added for the store.
 */
using CarWash.Engine;
using CarWash.Game.Scenes.Prefabs;
using CarWash.Game.Shell;

namespace CarWash.Game.Scenes.ShellCanvas;

/// <summary>
/// The store: three tabs (bucks offers, the garage's vehicles, the tools on the wall), each a scroll
/// view of real rows, and a button to the bucks panel. Tab 0 is selected when the store is built.
/// </summary>
internal static class StorePanelBuilder
{
    // Scene data, canvas units from the panel's centre (the panel art is 900 × 1000).
    static readonly Vector2 PanelAt = new(0, 40);
    const float TabsY = 300f;
    /// <summary>
    /// One x per entry of TabNames, in the same order; a tab added to one array needs a place in
    /// the other and a scroller in Build.
    /// </summary>
    static readonly float[] TabX = [-270f, 0f, 270f];
    static readonly string[] TabNames = ["Bucks", "Garage", "Tools"];
    /// <summary>
    /// The view covers y from 230 down to -310, between the tabs centred at 300 and the bucks
    /// button at -400.
    /// </summary>
    static readonly Vector2 ViewAt = new(0, -40), ViewSize = new(800, 540);
    static readonly Vector2 MoreBucksAt = new(0, -400);

    /// <summary>The bucks offers of the first tab: amounts granted by their "Get" button.</summary>
    public static readonly int[] BucksOffers = [250, 500, 1000, 2500, 5000, 10000];
    /// <summary>
    /// Row heights include the gap: plates are drawn 20 units shorter. Six offers make 6 × 170 =
    /// 1020 units of content in a 540-unit view, so the list scrolls.
    /// </summary>
    const float OfferRowHeight = 170f;
    const float VehicleRowHeight = 250f;
    const float ToolRowHeight = 250f;
    /// <summary>
    /// Each name serves as the file name under art/tools and as part of the cell's object name, so
    /// an entry must match an existing sprite.
    /// </summary>
    static readonly string[] ToolArt =
    [
        "sponge", "tyre_brush", "soap_gun", "water_gun", "towel", "heat_gun",
        "sander", "polisher", "spatula", "filler_tin", "paint_gun_red", "paint_gun_blue",
    ];

    public static void Build(Transform canvas, dontDestroyCanvas shell)
    {
        var frame = ShellPanelFrame.Create(canvas, "shopPanel", "Store", tall: true, PanelAt);
        var panel = frame.panel.transform;
        var res = Runtime.Require().resources;

        var unselected = new GameObject[TabNames.Length];
        var selected = new GameObject[TabNames.Length];
        for (var i = 0; i < TabNames.Length; i++)
        {
            // Copied per pass because the handler runs long after the loop, when i itself has
            // reached TabNames.Length.
            var index = i;
            var tab = Ui.Image(panel, "shopTab_" + TabNames[i], res.LoadSprite(ShellArt.TabOff), new Vector2(0.5f, 0.5f), new Vector2(TabX[i], TabsY), native: true);
            Ui.Label(tab.transform, "label", TabNames[i], 48, new Vector2(0, 3), new Vector2(220, 80), ShellArt.Ink).outlineWidth = 0f;
            tab.gameObject.AddComponent(new Button()).onClick.AddListener(() => shell.shopMenuBtn(index));
            unselected[i] = tab.gameObject;
            // The selected face lies over the plain tab as its child, so switching tabs only
            // toggles this child. It ignores touches, leaving the tab's button underneath to
            // receive them.
            var face = Ui.Image(tab.transform, "selected", res.LoadSprite(ShellArt.TabOn), new Vector2(0.5f, 0.5f), Vector2.Zero, native: true);
            face.raycastTarget = false;
            Ui.Label(face.transform, "label", TabNames[i], 48, new Vector2(0, 3), new Vector2(220, 80), Color.white);
            selected[i] = face.gameObject;
        }
        shell.un_select_shop_btns = unselected;
        shell.select_shop_btns = selected;
        // Must stay in the order of TabNames, since the tab index picks the scroller.
        shell.shopScrollers = [BucksTab(panel, shell), GarageTab(panel), ToolsTab(panel)];
        // Starts at 1 so that the first tab keeps its selected face and its list visible, while
        // the others wait for a press.
        for (var i = 1; i < TabNames.Length; i++)
        {
            selected[i].SetActive(false);
            shell.shopScrollers[i].SetActive(false);
        }

        ShellPanelFrame.Pill(panel, "openBucksBtn", CompletionArt.ButtonOrange, "Buy Bucks", MoreBucksAt, shell.openBucksPanel);
        ShellPanelFrame.CloseButton(frame, "close_shopBtn", shell.close_shopBtnFun);
        shell.shopPanel = ShellPanelFrame.Animate(frame);
        // The same closing motion under a second state name, which lets the shell tell the store's
        // closing apart from the ordinary one. The clip is created with that name too, so state
        // and clip agree.
        shell.shopPanel.AddState(dontDestroyCanvas.ShopCloseState, ShellPanelFrame.CloseClip(dontDestroyCanvas.ShopCloseState));
    }

    static GameObject BucksTab(Transform panel, dontDestroyCanvas shell)
    {
        var res = Runtime.Require().resources;
        var list = ScrollList.Create(panel, "shopScroller_Bucks", ViewAt, ViewSize, BucksOffers.Length, OfferRowHeight);
        for (var i = 0; i < BucksOffers.Length; i++)
        {
            // Declared inside the loop, so each Get button captures its own amount and grants what
            // its row shows.
            var amount = BucksOffers[i];
            var row = ScrollList.Cell(list, "offer_" + amount, i, 0, 1, OfferRowHeight, new Vector2(ViewSize.X - 20, OfferRowHeight - 20));
            Plate(row.transform, ViewSize.X - 20, OfferRowHeight - 20);
            Ui.Image(row.transform, "coins", res.LoadSprite(ShellArt.CoinPile), new Vector2(0.5f, 0.5f), new Vector2(-290, 0), size: new Vector2(160, 120)).raycastTarget = false;
            var label = Ui.Label(row.transform, "amount", "+" + amount, 64, new Vector2(-40, 0), new Vector2(300, 90), ShellArt.Gold);
            label.outlineColor = ShellArt.Ink;
            label.outlineWidth = 4f;
            var get = ShellPanelFrame.Pill(row.transform, "getBtn", CompletionArt.ButtonGreen, "Get", new Vector2(250, 0), () => shell.moreBucksBtnFun(amount));
            get.transform.localScale = new Vector3(0.62f, 0.62f, 1f);
        }
        return list.root;
    }

    static GameObject GarageTab(Transform panel)
    {
        var vehicles = CompletionArt.RosterVehicles;
        const int columns = 2;
        // Rounds up so that an odd last vehicle still gets a row: 5 vehicles give (5 + 1) / 2 = 3
        // rows, where plain division would give 2 and cut the content short.
        var list = ScrollList.Create(panel, "shopScroller_Garage", ViewAt, ViewSize, (vehicles.Length + columns - 1) / columns, VehicleRowHeight);
        for (var i = 0; i < vehicles.Length; i++)
        {
            // Cells fill left to right, then down: vehicle 5 lands in row 2, column 1. Columns are
            // 800 / 2 = 400 units wide, so the 380-unit plates stand 20 apart.
            var cell = ScrollList.Cell(list, "vehicle_" + i, i / columns, i % columns, columns, VehicleRowHeight, new Vector2(380, VehicleRowHeight - 20));
            Plate(cell.transform, 380, VehicleRowHeight - 20);
            CompletionArt.CarPicture(cell.transform, "car", vehicles[i], new Vector2(0, 25), 300);
            // Titles are matched to vehicles by index alone, so RosterTitles needs at least as
            // many entries as RosterVehicles, in the same order.
            ShellPanelFrame.Body(cell.transform, "name", ShellArt.RosterTitles[i], 38, new Vector2(0, -80), new Vector2(360, 60));
        }
        return list.root;
    }

    static GameObject ToolsTab(Transform panel)
    {
        var res = Runtime.Require().resources;
        const int columns = 3;
        // Rounded up as in the garage: 12 tools in three columns give 14 / 3 = 4 rows, 1000 units
        // of content.
        var list = ScrollList.Create(panel, "shopScroller_Tools", ViewAt, ViewSize, (ToolArt.Length + columns - 1) / columns, ToolRowHeight);
        for (var i = 0; i < ToolArt.Length; i++)
        {
            var cell = ScrollList.Cell(list, "tool_" + ToolArt[i], i / columns, i % columns, columns, ToolRowHeight, new Vector2(250, ToolRowHeight - 20));
            Plate(cell.transform, 250, ToolRowHeight - 20);
            var icon = Ui.Image(cell.transform, "icon", res.LoadSprite($"art/tools/{ToolArt[i]}.svg"), new Vector2(0.5f, 0.5f), new Vector2(0, 10), native: true);
            icon.raycastTarget = false;
            icon.preserveAspect = true;
            // Scales by the longer side so that tools of any shape fit a 170-unit square: a 340 ×
            // 200 sprite gets 0.5 and shows at 170 × 100. It relies on the icon having been
            // created at native size, with at least one side above zero.
            var fit = 170f / Math.Max(icon.rectTransform.sizeDelta.X, icon.rectTransform.sizeDelta.Y);
            icon.transform.localScale = new Vector3(fit, fit, 1f);
        }
        return list.root;
    }

    /// <summary>
    /// Called before a cell's other children are added, because later siblings draw on top. It
    /// takes no touches, so a drag begun on a plate can reach the viewport behind it.
    /// </summary>
    static void Plate(Transform row, float width, float height)
    {
        var plate = Ui.Image(row, "plate", ProceduralArt.RoundedRect((int)width, (int)height, 36f), new Vector2(0.5f, 0.5f), Vector2.Zero, native: true);
        plate.color = ShellArt.RowPlate;
        plate.raycastTarget = false;
    }
}
