using CarWash.Engine;
using CarWash.Game.Director;

namespace CarWash.Game.Tools;

/// <summary>Fixed-path mode, the scrapper: while held it slides along its path (or drives its animation) until the sticker comes off.</summary>
public partial class DragMyTool2D
{
    /// <summary>Fraction of the way to the path's end the scrapper covers per second of holding.</summary>
    public const float ScrapperSlideRate = 0.5f;
    /// <summary>World x the level-4 scrapper must pass for the sticker to come off.</summary>
    public const float ScrapperStickerOffX = -0.3f;
    public const float ScrapperReturnSeconds = 1f;
    /// <summary>Share of the level-6 scrapper animation after which the sticker is off.</summary>
    public const float ScrapperAnimationDone = 0.8f;
    public const float ScrapperDisableDelay = 1f;
    public const float ScrapperFinishSpeed = 3f;
    public const string ScrapperTask = "scrapper_tool";
    public const string IgnoreAllTask = "ignoreAll";
    /// <summary>The sticker wobbles between plus and minus this many degrees, one swing per period.</summary>
    public const float StickerWobbleDegrees = 2f;
    public const float StickerWobbleSeconds = 0.15f;

    void FixedPath(GameController director)
    {
        if (Input.GetMouseButtonDown(0))
        {
            isDragging = true;
            isMouse_up_called = true;
            if (scrapperAnim != null)
            {
                scrapperAnim.enabled = true;
                shakeStickerToRemove();
            }
            director.draggingTutorial?.SetActive(false);
        }
        if (Input.GetMouseButton(0) && isDragging) SlideScrapper(director);
        if (Input.GetMouseButtonUp(0))
        {
            isDragging = false;
            if (scrapperAnim != null) scrapperAnim.enabled = false;
        }
    }

    void SlideScrapper(GameController director)
    {
        if (!director.Level_6)
        {
            // An easing slide toward the path's end; where the finger is does not matter.
            var at = transform.position;
            transform.position = Vector3.Lerp(at, new Vector3(upto_X_value, at.Y, 0f), Mathf.Clamp(ScrapperSlideRate * Time.deltaTime, 0f, 1f));
        }
        if (director.Level_4 && transform.position.X < ScrapperStickerOffX)
        {
            DirectorSide<IScrapperDirector>(director)?.removeTheSticker();
            LeaveFixedPath();
            transform.TweenLocalMoveX(upto_X_value, ScrapperReturnSeconds).SetEase(Ease.Linear).OnComplete(disableScrapperTool);
        }
        else if (director.Level_6 && scrapperAnim != null) ScrapeByAnimation(director);
    }

    void ScrapeByAnimation(GameController director)
    {
        currentTime_animator = NormalisedTime(scrapperAnim!);
        var progress = HeatGunProgress(director);
        if (currentTime_animator <= ScrapperAnimationDone)
        {
            progress?.updatedProgressForHeatGun(ScrapperTask, currentTime_animator, true);
            return;
        }
        if (director.stickerToRemove != null) Tweens.Kill(director.stickerToRemove.transform);
        DirectorSide<IScrapperDirector>(director)?.removeTheSticker();
        LeaveFixedPath();
        progress?.updatedProgressForHeatGun(IgnoreAllTask, 1f, true);
        Invoke(nameof(disableScrapperTool), ScrapperDisableDelay);
        scrapperAnim!.SetFloat(DentSpeedParameter, ScrapperFinishSpeed);
    }

    /// <summary>The mode is left for good: the tool behaves as a free-drag tool until the director removes it.</summary>
    void LeaveFixedPath()
    {
        isFixedPathMovement = false;
        isDragging = false;
    }

    void disableScrapperTool() => DirectorSide<IScrapperDirector>(director)?.disableTheScrapperTool();

    /// <summary>The sticker wobbles back and forth until its tweens are killed.</summary>
    public void shakeStickerToRemove()
    {
        if (director?.stickerToRemove is not { } sticker) return;
        var turn = sticker.transform;
        // A second press restarts the wobble instead of stacking another one on it.
        Tweens.Kill(turn);
        var euler = turn.localEulerAngles;
        turn.TweenLocalRotate(euler with { Z = StickerWobbleDegrees }, StickerWobbleSeconds).OnComplete(() =>
            turn.TweenLocalRotate(euler with { Z = -StickerWobbleDegrees }, StickerWobbleSeconds).SetLoops(-1, LoopType.Yoyo));
    }
}
