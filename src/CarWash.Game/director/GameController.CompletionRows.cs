/*
 * Decides when each task of a level is finished and what its end does. CheckTaskCompletion walks
 * the table and hands a row whose tool runs and whose bar has passed the threshold to
 * CompleteTask. That does the common steps, runs the row's own clean-up, hides the bar unless the
 * row opts out, and only then asks for the next step and calls it by name. The clean-ups reach the
 * scene through the director they are given and the tool through two small helpers, which look up
 * its interface on the object.
 */
using CarWash.Engine;
using CarWash.Game.Services;
using CarWash.Game.Shell;

namespace CarWash.Game.Director;

/// <summary>The completion check's rows, tested in this order every frame while a task runs.</summary>
public partial class GameController
{
    /// <summary>
    /// Played on several option strips, so the animator of each strip closed here needs a state of
    /// this name.
    /// </summary>
    public const string CloseStripState = "closeCleaningOptionAnim";

    /// <summary>
    /// Static, so one table serves every director: a row must keep no scene state and read
    /// everything from the director passed in. The comparison is strict and all thresholds lie
    /// below 1, so a full bar passes any of them. For the first row a fill of 0.9 does nothing,
    /// while 0.91 ends the task, tweens the bar to 1 in half a second and calls the next step after
    /// one second.
    /// </summary>
    static readonly CompletionRow[] completionRows =
    {
        CompletionRow.Tool(d => d.spunchTool, 0.9f, nameof(stopSpunchToolWorking)) with
        {
            cleanUp = (d, go) =>
            {
                // Level 10 switches whole objects and drops the tool's data, where the other
                // levels swap sprites and fade the working layers.
                if (d.Level_10) Tool(go, t => { t.SetActiveFalse_ObjsAfterTaskComplete(); t.objectsToShowDirectOnCompletion_fun(); t.removeThisToolData(); });
                else Tool(go, t => { t.spritesToShowOnCompletion_Fun(); t.spritesToHideOnCompletion_Fun(); t.enableMaskForWorkingObjects_Tween_FadeOut(); });
            },
        },
        CompletionRow.Tool(d => d.brushTool, 0.47f, nameof(stopBrushToolWorking)) with
        {
            alsoWhen = t => t?.isLeftTyre == true,
            fillTo = 0.5f,
            colliderOff = d => d.leftTyre_polygonCollider,
            hidesToolBar = false,
            cleanUp = (d, go) =>
            {
                // The brush has two rows on one bar, told apart by these flags. This row leaves
                // the bar at 0.5, still above its own 0.47, so with the flag left on it would fire
                // again at the next armed check instead of letting the right tyre fill on to 0.92.
                Tool(go, t => t.isLeftTyre = false);
                AnalyticsManager.ReportStep("brush_tool", "left_tyre_cleaned");
            },
        },
        CompletionRow.Tool(d => d.brushTool, 0.92f, nameof(zoomOutTheCamera_afterBrushTool)) with
        {
            alsoWhen = t => t?.isRightTyre == true,
            colliderOff = d => d.rightTyre_polygonCollider,
            hidesToolBar = false,
            cleanUp = (d, go) =>
            {
                // Cleared for the same reason: the bar goes to 1, above both brush thresholds.
                Tool(go, t => t.isRightTyre = false);
                AnalyticsManager.ReportStep("brush_tool", "right_tyre_cleaned");
                Tool(go, t => t.enableMaskForWorkingObjects_Tween_FadeOut());
            },
        },
        CompletionRow.Tool(d => d.HeatGunTool, 0.94f, nameof(heatGunFuctionalityDone)) with
        {
            delay = 0.25f,
            colliderOff = null,
            hidesToolBar = false,
            cleanUp = (d, go) =>
            {
                d.dentSound_loop?.Stop();
                // The bar is hidden here, before heatGunProcessDone, because the common hide would
                // come only after the whole clean-up.
                Tool(go, t => { t.SetActiveFalse_ObjsAfterTaskComplete(); t.hideProgressionbar(); t.heatGunProcessDone(); });
                if (d.Level_4) d.removeTheSticker();
                if (d.Level_6) d.cleaningOptions_2nd?.Play(CloseStripState);
            },
        },
        CompletionRow.Tool(d => d.bodyFillerTool, 0.9f, nameof(stopBodyFillerToolFunctionality_startRaigmarTool)) with
        {
            colliderOff = null,
            cleanUp = (d, go) =>
            {
                if (d.Level_10 || d.Level_12) Tool(go, t => { t.SetActiveFalse_ObjsAfterTaskComplete(); t.objectsToShowDirectOnCompletion_fun(); t.removeThisToolData(); });
                else Tool(go, t => { t.spritesToShowOnCompletion_Fun(); t.spritesToHideOnCompletion_Fun(); });
            },
        },
        CompletionRow.Tool(d => d.soapTool, 0.9f, nameof(stopSoapToolFunctionality_startWashing)) with
        {
            cleanUp = (d, go) =>
            {
                Tool(go, t =>
                {
                    t.enableMaskForWorkingObjects();
                    t.enableMaskForWorkingObjects_Tween();
                    t.spritesToShowOnCompletion_Fun();
                    // Levels 8 and 9 also hide sprites, after the new ones are shown.
                    if (d.Level_8 || d.Level_9) t.spritesToHideOnCompletion_Fun();
                });
                // The foam started here plays on until a rinse row stops it.
                d.soapDoneParticles?.Play();
                if (d.Level_6) d.cleaningOptions?.Play(CloseStripState);
            },
        },
        CompletionRow.Tool(d => d.raigmarTool, 0.9f, nameof(stopRaigmarToolFunctionality_startpainting)) with
        {
            colliderOff = null,
            cleanUp = (d, go) => Tool(go, t =>
            {
                if (d.Level_10) { t.removeThisToolData(); t.SetActiveFalse_ObjsAfterTaskComplete(); t.objectsToShowDirectOnCompletion_fun(); }
                else { t.spritesToShowOnCompletion_Fun(); t.spritesToHideOnCompletion_Fun(); t.enableMaskForWorkingObjects(); t.SetActiveFalse_ObjsAfterTaskComplete(); }
                // Level 3 has already been through the else branch above, so its sprites are
                // swapped before the tool's data goes.
                if (d.Level_3) t.removeThisToolData();
                // Level 12 also takes the else branch first, then shows its extra objects on top
                // of the swapped sprites.
                if (d.Level_12) { t.SetActiveFalse_ObjsAfterTaskComplete(); t.objectsToShowDirectOnCompletion_fun(); }
            }),
        },
        CompletionRow.Tool(d => d.paintingTool, 0.9f, nameof(stopCarPainting_startPolishingNow)) with
        {
            colliderOff = null,
            hidesToolBar = false,
            cleanUp = (d, go) =>
            {
                Tool(go, t =>
                {
                    t.spritesToShowOnCompletion_Fun();
                    t.spritesToHideOnCompletion_Fun();
                    t.enableMaskForWorkingObjects();
                    // Level 12 keeps the tool's data after painting.
                    if (!d.Level_12) t.removeThisToolData();
                    t.hideProgressionbar();
                    t.SetActiveFalse_ObjsAfterTaskComplete();
                });
                // With no mask interaction the colour layer is drawn whole, no longer cut to the
                // painted area.
                if ((d.Level_7 || d.Level_8 || d.Level_11) && d.color_layer != null) d.color_layer.maskInteraction = SpriteMaskInteraction.None;
                if (d.Level_8 || d.Level_11) d.cleaningOptions?.Play(CloseStripState);
                if (d.Level_10 && d.leavesParentObj_for_interiorLvl != null)
                {
                    GameObject.Destroy(d.leavesParentObj_for_interiorLvl);
                    // Cleared along with the destroy, so a later pass finds null and skips it.
                    d.leavesParentObj_for_interiorLvl = null;
                }
            },
        },
        CompletionRow.Tool(d => d.washTool_initial, 0.9f, nameof(startSoapFunctionality_afterInitialWashing)) with { cleanUp = RinseDone },
        CompletionRow.Tool(d => d.washTool, 0.9f, nameof(stopWashingToolFunctionality_startRimsFunctionality)) with { cleanUp = RinseDone },
        CompletionRow.Tool(d => d.polishingTool, 0.9f, nameof(polishingToolCompleted_level3Completed)) with
        {
            cleanUp = (d, go) => Tool(go, t =>
            {
                if (d.Level_10) t.SetActiveFalse_ObjsAfterTaskComplete();
                else { t.spritesToShowOnCompletion_Fun(); t.spritesToHideOnCompletion_Fun(); t.enableMaskForWorkingObjects(); t.enableMaskForWorkingObjects_Tween(); }
            }),
        },
        CompletionRow.Tool(d => d.Hammer_Tool, 0.98f, nameof(HammerFunctionalityDone)) with
        {
            colliderOff = null,
            cleanUp = (d, _) => d.currentFillingAmount = 0f,
        },
        CompletionRow.Tool(d => d.blore_Tool, 0.99999f, nameof(bloreFunctionalityEnd_WashingStartNow)) with
        {
            cleanUp = (d, go) => Tool(go, t => { t.spritesToShowOnCompletion_Fun(); t.spritesToHideOnCompletion_Fun(); }),
        },
        CompletionRow.Hoses(d => d.bottomWaterHozes, 0.95f,
            nameof(bottomWaterHozeDone_NowStartSoap), nameof(bottomWaterHozeDone_NowStart_Dryer)) with
        {
            pick = d => d.isSoapCleaned_lvl5 ? 1 : 0,
            colliderOff = null,
            restrictsDrag = false,
            hidesToolBar = false,
            cleanUp = (d, go) =>
            {
                Hoses(go, h => h.hideProgression());
                // The row counts the hoses as running only while this component is enabled, so
                // switching it off keeps the row from firing until they are enabled again.
                if (d.bottomWaterHozes != null) d.bottomWaterHozes.enabled = false;
                Hoses(go, h => { h.stopTheToolsWorking(); h.spritesToFadeAfterWorkDone_FUN(); });
            },
        },
        CompletionRow.Hoses(d => d.BottomSoapHozes, 0.95f, nameof(soapHozesWorkDone_NowStartWashing)) with
        {
            colliderOff = null,
            restrictsDrag = false,
            hidesToolBar = false,
            cleanUp = (d, go) =>
            {
                // Turns the next water pass into the final one: the water row then picks index 1,
                // the dryer, instead of index 0, the soap. That row stands earlier in the table,
                // so if both finish in one frame it has already chosen the soap.
                d.isSoapCleaned_lvl5 = true;
                if (d.BottomSoapHozes != null) d.BottomSoapHozes.enabled = false;
                Hoses(go, h => { h.stopTheToolsWorking(); h.spritesToFade_IN_AfterWorkDone_FUN(); });
            },
        },
        CompletionRow.Tool(d => d.Dryer_Tool, 0.9f, nameof(dryerFunctionalityDoneFor_InteriorLevel)) with
        {
            cleanUp = (d, go) =>
            {
                Tool(go, t => { t.enableMaskForWorkingObjects(); t.enableMaskForWorkingObjects_Tween(); t.spritesToShowOnCompletion_Fun(); });
                d.soapDoneParticles?.Play();
                d.cleaningOptions_4th?.Play(CloseStripState);
            },
        },
    };

    /// <summary>Both rinses end the same way: the working layers fade out and the soap foam stops.</summary>
    static void RinseDone(GameController d, GameObject go)
    {
        Tool(go, t => t.enableMaskForWorkingObjects_Tween_FadeOut());
        // Ends the foam that the soap row started.
        d.soapDoneParticles?.Stop();
    }

    /// <summary>Runs a drag tool's clean-up when the object carries one.</summary>
    static void Tool(GameObject go, Action<IDirectedTool> steps)
    {
        // Without the interface the steps are skipped silently, yet CompleteTask still calls the
        // next step, so the chain does not stall.
        if (go.GetComponent<IDirectedTool>() is { } tool) steps(tool);
    }

    static void Hoses(GameObject go, Action<IDirectedHoses> steps)
    {
        // The soap flag and the enabled switches are set outside this helper, so they change even
        // when no hose interface is found.
        if (go.GetComponent<IDirectedHoses>() is { } hoses) steps(hoses);
    }
}
