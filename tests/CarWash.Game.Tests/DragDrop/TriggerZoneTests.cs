/*
 * Checks what happens when a dragged part touches a trigger zone, first with litter and a dustbin,
 * then with the scanner's plug and its hole. The zone acts on contact, while the finger still
 * holds the part, and passes the result to the director, which keeps the list of remaining litter,
 * the fill and the end of the task. BinTask sets up the same bin for two levels that differ in
 * their list and in whether the other pieces are locked while one lands. Completion is counted by
 * the sound it plays.
 */
using CarWash.Engine;
using CarWash.Game.Director;
using CarWash.Game.Tools;

namespace CarWash.Game.Tests.DragDrop;

public class TriggerZoneTests
{
    static readonly Vector2 Bin = new(1.5f, -2f);

    /// <summary>A dustbin task with three pieces of litter, as the level's start leaves it.</summary>
    static (DragDropRig rig, colliderTriggerScript bin, List<dragObjController> litter) BinTask(int level)
    {
        var rig = new DragDropRig(level);
        var bin = rig.Zone("dustbinObj", Bin);
        bin.gameObject.AddComponent(new Rigidbody2D { bodyType = RigidbodyType2D.Kinematic });
        var litter = Enumerable.Range(0, 3).Select(i => rig.Part($"dustbin_item_{i}", new Vector2(-1.5f + i, 1f))).ToList();
        var d = rig.director;
        d.taskCompletionSOund = new GameObject("taskCompletionSOund").AddComponent(new SoundSource { clip = new AudioClip(CompletionClip, new float[100]) });
        // Each piece is worth an equal share, so three landings of 1/3 bring the bar to 1.
        d.diffValue = 1f / litter.Count;
        // Must follow diffValue, which it takes as the size of one step.
        d.dustbinFill.Restart(d.generalProgressFiller, d.diffValue);
        if (level == 9)
        {
            // The scene starts with the litter out of reach until the dustbin has arrived.
            d.dustbinItems = litter.Select(l => l.colliderObj!).ToList();
            foreach (var box in d.dustbinItems) box.enabled = false;
            // While no piece is in yet, this frees only the first one; once a piece has landed,
            // the rest are all free.
            d.enableAllDustbinItems();
        }
        else d.dustbin_items_for_interiorLvl = litter.ToList();
        // The director holds a list of its own, so its removals leave this one whole and the tests
        // can go on using the indexes 0 to 2.
        return (rig, bin, litter);
    }

    /// <summary>The task's end plays the completion sound: one play per end.</summary>
    static int Completions(DragDropRig rig) => rig.host.audio.played.Count(p => p.clipName == CompletionClip);

    const string CompletionClip = "task_complete";

    [Fact]
    public void Litter_dropped_in_the_bin_counts_once_and_the_last_piece_ends_the_task_once()
    {
        var (rig, bin, litter) = BinTask(level: 9);
        var d = rig.director;

        // Before the first piece is in, only piece 0 can be taken.
        Assert.Equal([true, false, false], litter.Select(l => l.colliderObj!.enabled));
        // Piece 1 has its collider off, so the press finds nothing and the director's list keeps
        // all three.
        rig.Carry(litter[1], Bin);
        Assert.Equal(3, d.dustbinItems.Count);

        rig.PressOn(litter[0]);
        rig.DragTo(Bin);
        // Taken on contact, while still held: the other pieces wait until it is in.
        Assert.Equal(2, d.dustbinItems.Count);
        Assert.All(d.dustbinItems, c => Assert.False(c.enabled));
        Assert.Equal(1, rig.vibrations);
        // The finger moves on inside the bin and only then lifts; neither may count the piece
        // again.
        rig.DragTo(Bin + new Vector2(0.3f, 0f));
        rig.Release();
        // Landing takes about a second. After it the piece is hidden and belongs to the bin, and
        // the others are unlocked.
        rig.Run(1.1f);
        Assert.False(litter[0].gameObject.activeSelf);
        Assert.Same(bin.transform, litter[0].transform.parent);
        Assert.All(d.dustbinItems, c => Assert.True(c.enabled));

        rig.Carry(litter[1], Bin);
        rig.Run(1.1f);
        rig.Carry(litter[2], Bin);
        // The last piece leaves the list on contact, before its fill and the completion sound have
        // run.
        Assert.Empty(d.dustbinItems);
        rig.Run(1.2f);
        Assert.Equal(1f, d.generalProgressFiller!.fillAmount, 3);
        Assert.Equal(1, Completions(rig));
    }

    [Fact]
    public void A_landing_that_removes_nothing_never_ends_the_task_again()
    {
        var (rig, _, litter) = BinTask(level: 10);
        var d = rig.director;
        var lastBox = litter[2].colliderObj!;
        // All three land within a second: their fills overlap, and the bar still ends on three steps.
        foreach (var piece in litter) rig.Carry(piece, Bin);
        Assert.Empty(d.dustbin_items_for_interiorLvl);
        // The pieces were carried in with no wait between them, so this one run has to finish all
        // three fills.
        rig.Run(1.2f);
        Assert.Equal(1f, d.generalProgressFiller!.fillAmount, 3);

        Assert.Equal(1, Completions(rig));

        // The last piece's collider reported again (a repeat contact) changes nothing.
        Assert.False(d.isDustbinTaskCompleted(lastBox));
        // Time enough for a wrongly repeated ending to play its sound and be counted.
        rig.Run(1.2f);
        Assert.Equal(1f, d.generalProgressFiller!.fillAmount, 3);
        Assert.Equal(1, Completions(rig));
    }

    [Fact]
    public void In_the_cabin_the_other_litter_stays_free_while_a_piece_lands()
    {
        var (rig, _, litter) = BinTask(level: 10);
        rig.Carry(litter[0], Bin);
        Assert.True(litter[1].colliderObj!.enabled);
        // Carried in straight after piece 0, with no run in between, so it is taken while the
        // first is still landing. Level 9 would have locked it.
        rig.Carry(litter[1], Bin);
        Assert.Single(rig.director.dustbin_items_for_interiorLvl);
    }

    [Fact]
    public void The_scanner_plug_is_fixed_in_its_hole_on_contact_and_the_switch_comes_alive()
    {
        var rig = new DragDropRig();
        var d = rig.director;
        var hud = Canvas.Create("scanner");
        // Starts switched off, as does the indicator, so finding both on at the end proves that
        // the plug did it.
        d.scannerBtn = GameObject.CreateUI("scannerBtn", hud.transform).AddComponent(new Button { interactable = false });
        d.scannerSwitchImage = d.scannerBtn.gameObject.AddComponent(new Image());
        d.scannerBtnIndicator = new GameObject("scannerBtnIndicator");
        d.scannerBtnIndicator.SetActive(false);
        var panel = new GameObject("scannerTool");
        var hole = rig.Zone("scannerPipeHole", new Vector2(1f, 1f));
        var plug = rig.Part("scanner_pipe", new Vector2(-1f, -1f));
        // Keeping the world position leaves the plug at (-1, -1), where it was built, under its
        // new parent.
        plug.transform.SetParent(panel.transform, worldPositionStays: true);

        rig.PressOn(plug);
        rig.DragTo(new Vector2(1f, 1f));
        // Checked before the release: contact alone plugs it in and reports the step.
        Assert.Contains(rig.steps, s => s.Contains("\"scanner_working\":\"scanner_pipe_plugged\""));
        rig.Release();
        rig.Run(0.6f);

        // With both the drag script and the collider gone, the plug cannot be pulled out again.
        Assert.Null(plug.gameObject.GetComponent<dragObjController>());
        Assert.Null(plug.gameObject.GetComponent<BoxCollider2D>());
        Assert.Equal(colliderTriggerScript.PluggedPosition, plug.transform.localPosition);
        Assert.True(d.scannerBtn.interactable);
        Assert.True(d.scannerBtnIndicator.activeSelf);
        Assert.Equal(GameController.ScannerOffColor, d.scannerSwitchImage.color);
        Assert.Equal(1, rig.vibrations);
        // Neither the rest of the drag nor the release may report the plug a second time.
        Assert.Single(rig.steps, s => s.Contains("scanner_pipe_plugged"));
        _ = hole;
    }
}
