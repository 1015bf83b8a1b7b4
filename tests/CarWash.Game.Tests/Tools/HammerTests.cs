/*
 * Checks the hammer's rules: the first strike breaks a set piece, later strikes crack or break the
 * glass they hit, taps are refused for a short while after a strike, and 17 breaks finish the
 * step. HammerRig turns the common tool rig into a hammer facing a row of glass and a wall. Tests
 * usually spend the first strike on an empty point, so that later taps act on the glass. The last
 * test also runs the director's handover into and out of the step.
 */
using CarWash.Engine;
using CarWash.Game.Director;
using CarWash.Game.Tools;

namespace CarWash.Game.Tests.Tools;

public class HammerTests
{
    /// <summary>
    /// Together with the director's first piece this makes 17 breaks, the number that fills the
    /// bar.
    /// </summary>
    const int GlassPieces = 16;

    /// <summary>The tool rig turned into a hammer over a windscreen of glass pieces in a row, a wall beside it and the director's first piece.</summary>
    sealed class HammerRig
    {
        public readonly ToolRig rig;
        public readonly List<GameObject> glass = new();
        public readonly GameObject firstPiece;
        /// <summary>
        /// The wall's centre, and a spot clear of every collider: the glass row starts at x = -2.1
        /// and reaches no higher than y = 2.7.
        /// </summary>
        public static readonly Vector2 WallPoint = new(2.5f, 3f);
        public static readonly Vector2 EmptyPoint = new(-2.5f, 3f);

        public HammerRig()
        {
            rig = new ToolRig(t =>
            {
                t.is_hammer_tool = true;
                t.isTapEnabled = true;
                t.crackTemplate = Template("crack");
            });
            rig.director.diffValue = GameController.ContinuousMode;
            // Has no collider, so no tap can hit it by position; it goes through the first-strike
            // rule alone.
            firstPiece = new GameObject("firstPiece");
            rig.director.hammerFirstBreakPiece = firstPiece;
            for (var i = 0; i < GlassPieces; i++)
            {
                var piece = new GameObject($"glass {i}") { tag = DragMyTool2D.GlassPieceTag };
                // Pieces are 0.25 apart and 0.2 wide, which leaves gaps of 0.05. A tap at one
                // centre therefore touches no neighbour.
                piece.transform.position = new Vector3(-2f + i * 0.25f, 2.5f, 0f);
                piece.AddComponent(new BoxCollider2D { isTrigger = true, size = new Vector2(0.2f, 0.4f) });
                glass.Add(piece);
            }
            var wall = new GameObject("wall") { tag = DragMyTool2D.WallTag };
            wall.transform.position = new Vector3(WallPoint, 0f);
            wall.AddComponent(new BoxCollider2D { isTrigger = true, size = new Vector2(0.5f, 0.5f) });
        }

        /// <summary>
        /// Inactive, so the template itself takes no part in the scene; a cracked piece is
        /// recognised by the child it gains.
        /// </summary>
        static GameObject Template(string name)
        {
            var template = new GameObject(name);
            template.SetActive(false);
            return template;
        }

        public void Tap(Vector2 world) => rig.host.Tap(rig.ScreenOf(world));
        /// <summary>Taps and waits out the glide, the strike and its refusal.</summary>
        public void TapAndWait(Vector2 world) { Tap(world); rig.host.RunSeconds(0.5f); }
        public static Vector2 At(GameObject piece) => new(piece.transform.position.X, piece.transform.position.Y);
    }

    public static TheoryData<string> FirstTaps => new() { "glass", "wall", "nothing" };

    [Theory]
    [MemberData(nameof(FirstTaps))]
    public void The_first_strike_breaks_the_first_piece_wherever_it_lands(string where)
    {
        var h = new HammerRig();
        var point = where switch { "glass" => HammerRig.At(h.glass[3]), "wall" => HammerRig.WallPoint, _ => HammerRig.EmptyPoint };

        h.TapAndWait(point);

        Assert.False(h.firstPiece.exists);
        // Even the piece under the tap stays whole, without a crack, because the first strike is
        // spent on the set piece.
        Assert.All(h.glass, piece => Assert.True(piece.exists && piece.transform.childCount == 0));
        Assert.Equal(DragMyTool2D.PieceBreakProgress, h.rig.director.currentFillingAmount, 5);
        Assert.True(h.rig.director.isFirstHammerHitDone);
    }

    [Fact]
    public void Seventeen_breaks_fill_the_bar_and_a_cracked_piece_breaks_on_its_next_strike()
    {
        var h = new HammerRig();
        // Uses up the first strike, the first of the 17 breaks, before the glass is counted.
        h.TapAndWait(HammerRig.EmptyPoint);

        foreach (var piece in h.glass)
        {
            // Before each piece at most 16 breaks are in, about 0.941, so the bar must still be
            // short of the 0.98 mark.
            Assert.True(h.rig.director.currentFillingAmount < 0.98f);
            h.TapAndWait(HammerRig.At(piece));
            // One strike may break a piece or just crack it. Both are accepted, but a cracked
            // piece must go on the second strike.
            if (piece.exists)
            {
                Assert.Equal(1, piece.transform.childCount); // cracked, not broken
                h.TapAndWait(HammerRig.At(piece));
            }
            Assert.False(piece.exists);
        }
        Assert.True(h.rig.director.currentFillingAmount > 0.98f);
    }

    [Theory]
    [InlineData(0.1f, false)]  // inside the refusal that started with the strike
    [InlineData(0.45f, true)]  // the strike came 0.1 s after its tap, so its refusal ended at 0.35 s
    public void Taps_are_refused_for_a_quarter_second_after_a_strike(float wait, bool accepted)
    {
        var h = new HammerRig();
        h.TapAndWait(HammerRig.EmptyPoint);
        var piece = h.glass[0];
        var before = h.rig.director.currentFillingAmount;

        // Starts the refusal without touching progress: the first piece is already gone and
        // nothing lies at this point.
        h.Tap(HammerRig.EmptyPoint);
        h.rig.host.RunSeconds(wait);
        h.TapAndWait(HammerRig.At(piece));

        // A strike that got through leaves a mark either way, so a crack counts as well as a
        // break.
        var struck = !piece.exists || piece.transform.childCount > 0;
        Assert.Equal(accepted, struck);
        // Progress rises when the piece broke; a crack or a refused tap leaves it where it was.
        Assert.Equal(accepted && !piece.exists ? before + DragMyTool2D.PieceBreakProgress : before, h.rig.director.currentFillingAmount, 5);
    }

    [Fact]
    public void Sixteen_breaks_leave_the_step_running_the_seventeenth_ends_it_and_the_windscreen_panel_opens()
    {
        var h = new HammerRig();
        var d = h.rig.director;
        // Both entries are the same image, so the test can read the bar whichever of the two the
        // director is using.
        d.tasksFillers = [d.generalProgressFiller!, d.generalProgressFiller!];
        d.generalProgressFiller!.fillAmount = 0f;
        d.rimsPanel = GameObject.CreateUI("rimsPanel", Canvas.Create("panels").transform).rectTransform;
        d.rimsPanel.gameObject.SetActive(false);
        var windscreenItem = new progessionItems { progressionOBJ = new GameObject("window_item") };
        // The panel and the windscreen item start hidden, so finding them active at the end proves
        // that the step opened them.
        windscreenItem.progressionOBJ.SetActive(false);
        d.myLevelProgression = [new progessionItems(), windscreenItem];
        d.Hammer_Tool = h.rig.tool.gameObject;
        // The police car's screen change hands over to the hammer here.
        d.zoomTheCarForHammerFunctionality();
        // False marks the hammer's task as running; striking before that would be too early.
        Assert.True(h.rig.host.RunUntil(() => !d.isTaskComplete_forUpdate, 2f), "the hammer's task never started");

        var breaks = 0;
        h.TapAndWait(HammerRig.EmptyPoint);
        breaks++;
        foreach (var piece in h.glass.Take(15))
        {
            while (piece.exists) h.TapAndWait(HammerRig.At(piece));
            breaks++;
        }
        // Time for a premature end to show itself: at 16 breaks the step must still be running.
        h.rig.host.RunSeconds(2f);
        Assert.Equal(16, breaks);
        Assert.Equal(16 * DragMyTool2D.PieceBreakProgress, d.generalProgressFiller.fillAmount, 3);
        Assert.False(d.isTaskComplete_forUpdate);
        Assert.NotNull(d.Hammer_Tool);

        while (h.glass[15].exists) h.TapAndWait(HammerRig.At(h.glass[15]));
        // The director drops its reference when the step ends, which is the signal waited for
        // here.
        Assert.True(h.rig.host.RunUntil(() => d.Hammer_Tool == null, 4f), "the hammer's step never ended");
        h.rig.host.RunSeconds(0.2f);
        Assert.False(h.rig.tool.gameObject.exists);
        Assert.True(d.rimsPanel.gameObject.activeSelf);
        Assert.True(windscreenItem.progressionOBJ.activeSelf);
        Assert.Contains("{\"LEVEL_1\":{\"window_screen\":\"Start\"}}", h.rig.analytics.parameters);
        // The amount is cleared for the next step, so the windscreen does not start with the
        // hammer's full bar.
        Assert.Equal(0f, d.currentFillingAmount);
    }
}
