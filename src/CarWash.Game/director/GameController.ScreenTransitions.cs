using CarWash.Engine;
using CarWash.Game.Shell;

namespace CarWash.Game.Director;

/// <summary>
/// The screen changes after a drive-off: behind a full-screen fade the washing bay is swapped for the
/// repair view or the rims view, and the level's next chain takes over.
/// </summary>
public partial class GameController
{
    public const float HammerZoomDelay = 1.2f, BonadButtonDelay = 0.25f, DustbinZoomDelay = 0.5f, RimsPanelDelay = 0.5f;

    // ---- what the screen changes swap ----
    /// <summary>The view's backdrop once the car has left the washing bay.</summary>
    public GameObject? carRimsBG;
    /// <summary>The lift, hidden once the car stands on the floor.</summary>
    public GameObject? rampOBJ;
    /// <summary>The car's parent on the ramp; the rims view re-parents it under the camera.</summary>
    public RectTransform? carObj_parent;
    public GameObject? rimsProgressionOBJ, carInteriorOBJ, RustLayer_origional, rustLayer_withBonad;
    /// <summary>Where the rims view puts the car's parent and the car, per level.</summary>
    public Vector3 rimsCarParentPosition_Level2 = new(0f, 61.09f, 0f), rimsCarPosition_Level2 = new(0f, 58.95f, 0f);
    public Vector3 rimsCarParentPosition_Level7 = new(0f, -50f, 0f), rimsCarPosition_Level7 = new(0f, 15f, 0f);

    /// <summary>From the washing bay to the repair view (hammer, polish, bonnet or interior, by level).</summary>
    public void transitionTheScreenFromWashingToHammerFunctionality()
    {
        FadeScreenIn(() =>
        {
            washing_bg?.SetActive(false);
            if (washing_ramp_mask != null) washing_ramp_mask.enabled = false;
            washing_ramp?.SetActive(false);
            carRimsBG?.SetActive(true);
            if (carObj != null) carObj.localPosition = carObj.localPosition with { X = 0f, Z = 0f };
            SetCarWheelsSpinning(false);
            rampOBJ?.SetActive(false);
            FadeScreenOut();
            if (Level_4) NextChainStep(nameof(zoomTheCarForHammerFunctionality), HammerZoomDelay);
            else if (Level_8 || Level_11) NextChainStep(nameof(letsPolishTheCarNow));
            else if (Level_9)
            {
                RustLayer_origional?.SetActive(false);
                rustLayer_withBonad?.SetActive(true);
                NextChainStep(nameof(enableBonadButton), BonadButtonDelay);
            }
            else if (Level_10)
            {
                carInteriorOBJ?.SetActive(true);
                NextChainStep(nameof(zoomTheCarForDustbin_InteriorLevel), DustbinZoomDelay);
            }
        });
    }

    /// <summary>From the washing bay to the rims view: the car stands under the camera, off the lift.</summary>
    public void transitionTheScreenFromWashingToRimsChange()
    {
        FadeScreenIn(() =>
        {
            carRimsBG?.SetActive(true);
            if (carObj_parent != null && bg_main_object != null) carObj_parent.SetParent(bg_main_object, worldPositionStays: false);
            if (Level_2) PlaceCarForRims(rimsCarParentPosition_Level2, rimsCarPosition_Level2);
            if (Level_7)
            {
                PlaceCarForRims(rimsCarParentPosition_Level7, rimsCarPosition_Level7);
                foreach (var wheel in new[] { tyre_1, tyre_2 })
                    if (wheel != null) wheel.transform.localRotation = Quaternion.Identity;
            }
            SetCarWheelsSpinning(false);
            rampOBJ?.SetActive(false);
            disbaleObjectsBeforeRimsChange_FUN();
            rimsProgressionOBJ?.SetActive(true);
            car_smokeParticles?.Stop();
            FadeScreenOut();
            if (Level_2) Invoke(nameof(showRimsPanel), RimsPanelDelay);
            else if (Level_7)
            {
                isRimsChanging = false;
                PlayPanelShowSound();
                cleaningOptions_2nd?.gameObject.SetActive(true);
                NextChainStep(nameof(letsPolishTheCarNow));
            }
        });
    }

    void PlaceCarForRims(Vector3 parentPosition, Vector3 carPosition)
    {
        if (carObj_parent != null) carObj_parent.localPosition = parentPosition;
        if (carObj != null) carObj.localPosition = carPosition;
    }
}
