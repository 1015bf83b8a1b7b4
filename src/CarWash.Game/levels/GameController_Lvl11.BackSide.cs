using CarWash.Engine;

namespace CarWash.Game.Levels;

/// <summary>The back of the truck: its doors open onto the empty kitchen, full of cobwebs, and close again once it is fitted.</summary>
public partial class GameController_Lvl11
{
    /// <summary>How far each leaf swings open, degrees about the vertical.</summary>
    public const float DoorOpenDegrees = 145f;
    public const float DoorSwingSeconds = 1f, DoorsOpenPause = 1f, DoorCloseSoundDelay = 0.4f, AfterDoorsClosedDelay = 1f;
    public const float WebAlphaBase = 0.25f, WebFadeSeconds = 0.5f;

    // ---- back doors ----
    public Button[] open_rightDoors = Array.Empty<Button>(), close_rightDoors = Array.Empty<Button>();
    public GameObject? leftDoorIndicator_open, rightDoorIndicator_open, leftDoorIndicator_close, rightDoorIndicator_close;
    /// <summary>The leaf that was opened, kept for closing.</summary>
    public Transform? door_obj;
    public SoundSource? door_opening_sound, door_closing_sound;

    // ---- webs ----
    public GameObject? JalaColliderObj;
    /// <summary>The web gathered on the cleaning tool; it thickens as the task fills.</summary>
    public SpriteRenderer? webOnTool;

    bool doorsOpening;

    /// <summary>A door button: both leaves swing open, then the web cleaning starts.</summary>
    public void rightDoorOpenFun(Transform rightDoor)
    {
        // Both door buttons lead here; the first tap opens the doors, a second one changes nothing.
        if (doorsOpening) return;
        doorsOpening = true;
        foreach (var button in open_rightDoors) button?.gameObject.SetActive(false);
        rightDoorIndicator_open?.SetActive(false);
        leftDoorIndicator_open?.SetActive(false);
        door_obj = rightDoor;
        PlaySound(door_opening_sound);
        OtherLeaf(rightDoor)?.TweenRotate(new Vector3(0f, DoorOpenDegrees, 0f), DoorSwingSeconds);
        rightDoor.TweenRotate(new Vector3(0f, -DoorOpenDegrees, 0f), DoorSwingSeconds).OnComplete(() =>
            After(DoorsOpenPause, () => GameController_OBJ?.startTheFoodTruckbackSideFunctionality()));
    }

    /// <summary>The kitchen is fitted: the doors close and the view turns to the front of the truck.</summary>
    public void rightDoorCloseFun(Transform rightDoor)
    {
        foreach (var button in close_rightDoors) button?.gameObject.SetActive(false);
        rightDoorIndicator_close?.SetActive(false);
        leftDoorIndicator_close?.SetActive(false);
        After(DoorCloseSoundDelay, () => PlaySound(door_closing_sound));
        OtherLeaf(rightDoor)?.TweenRotate(Vector3.Zero, DoorSwingSeconds);
        rightDoor.TweenRotate(Vector3.Zero, DoorSwingSeconds).OnComplete(() =>
        {
            GameController_OBJ?.taskCompletionParticles?.Play();
            Invoke(nameof(transitionScreenForFoodTruckbackSide), AfterDoorsClosedDelay);
        });
    }

    /// <summary>The other leaf of a pair is the first child of the opened leaf's parent.</summary>
    static Transform? OtherLeaf(Transform leaf) => leaf.parent is { childCount: > 0 } parent ? parent.GetChild(0) : null;

    /// <summary>The cleaning tool brushed a web: the web it carries thickens with the task's progress.</summary>
    public void appearWebOnTool()
    {
        if (webOnTool == null) return;
        Tweens.Kill(webOnTool.transform);
        Tweens.Kill(webOnTool);
        var progress = GameController_OBJ?.currentFillingAmount ?? 0f;
        webOnTool.TweenFade(Mathf.Clamp01(progress + WebAlphaBase), WebFadeSeconds);
    }
}
