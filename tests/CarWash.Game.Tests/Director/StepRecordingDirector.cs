/*
 * Replaces chain steps of the director with methods that only record their name and the game time.
 * Every step goes through Step, which appends to the steps list, so the list keeps the order of
 * the calls and also shows repeats. The methods hide those of GameController and do not override
 * them: a call compiled against a GameController reference still runs the real step, while a call
 * through this type lands here.
 */
using CarWash.Engine;
using CarWash.Game.Director;

namespace CarWash.Game.Tests.Director;

/// <summary>
/// A director whose chain steps only note when they were called: the completion check calls the next
/// step by name, and these are the names its rows use (hiding the real chain steps where they exist).
/// </summary>
sealed class StepRecordingDirector : GameController
{
    /// <summary>
    /// Nothing here clears the list, so entries add up over the life of the object.
    /// </summary>
    public readonly List<(string step, float time)> steps = new();

    /// <summary>
    /// Callers pass nameof of themselves, which keeps the recorded name equal to the method's name
    /// after a rename.
    /// </summary>
    void Step(string step) => steps.Add((step, Time.time));
    public new void stopSpunchToolWorking() => Step(nameof(stopSpunchToolWorking));
    public new void stopBrushToolWorking() => Step(nameof(stopBrushToolWorking));
    public new void zoomOutTheCamera_afterBrushTool() => Step(nameof(zoomOutTheCamera_afterBrushTool));
    public new void heatGunFuctionalityDone() => Step(nameof(heatGunFuctionalityDone));
    public new void stopBodyFillerToolFunctionality_startRaigmarTool() => Step(nameof(stopBodyFillerToolFunctionality_startRaigmarTool));
    public new void stopSoapToolFunctionality_startWashing() => Step(nameof(stopSoapToolFunctionality_startWashing));
    public new void stopRaigmarToolFunctionality_startpainting() => Step(nameof(stopRaigmarToolFunctionality_startpainting));
    public new void stopCarPainting_startPolishingNow() => Step(nameof(stopCarPainting_startPolishingNow));
    public new void startSoapFunctionality_afterInitialWashing() => Step(nameof(startSoapFunctionality_afterInitialWashing));
    public new void stopWashingToolFunctionality_startRimsFunctionality() => Step(nameof(stopWashingToolFunctionality_startRimsFunctionality));
    public new void polishingToolCompleted_level3Completed() => Step(nameof(polishingToolCompleted_level3Completed));
    public new void HammerFunctionalityDone() => Step(nameof(HammerFunctionalityDone));
    public void bloreFunctionalityEnd_WashingStartNow() => Step(nameof(bloreFunctionalityEnd_WashingStartNow));
    public void bottomWaterHozeDone_NowStartSoap() => Step(nameof(bottomWaterHozeDone_NowStartSoap));
    /// <summary>
    /// Second outcome of the water hoses, taken once the soap hoses are done; otherwise
    /// bottomWaterHozeDone_NowStartSoap follows.
    /// </summary>
    public void bottomWaterHozeDone_NowStart_Dryer() => Step(nameof(bottomWaterHozeDone_NowStart_Dryer));
    public void soapHozesWorkDone_NowStartWashing() => Step(nameof(soapHozesWorkDone_NowStartWashing));
    public new void dryerFunctionalityDoneFor_InteriorLevel() => Step(nameof(dryerFunctionalityDoneFor_InteriorLevel));
}
