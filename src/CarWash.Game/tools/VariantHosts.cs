using CarWash.Engine;

namespace CarWash.Game.Tools;

/// <summary>The director's side of the hammer: its first-strike flag, the piece the first strike breaks, and the canvas the break particles go under.</summary>
public interface IHammerDirector
{
    /// <summary>False until the first hammer strike has been allowed; never turns back.</summary>
    bool isFirstHammerHitDone { get; set; }
    GameObject? hammerFirstBreakPiece { get; }
    Transform? canvasObj { get; }
}

/// <summary>The director's side of the scrapper: the sticker comes off, then the scrapper is put away.</summary>
public interface IScrapperDirector
{
    void removeTheSticker();
    void disableTheScrapperTool();
}

/// <summary>The director's side of the water-gun variations: the guns that switch together and their hoses.</summary>
public interface IWaterGunDirector
{
    GameObject[] waterTools { get; }
    /// <summary>Puts the hose sprite of variation <paramref name="index"/> (0–2) on both hoses.</summary>
    void changeWaterHozeSprite(int index);
}

/// <summary>The burnt-car director's fire crackle, which fades as the extinguisher's bar fills.</summary>
public interface IFireBurningSound
{
    void reduce_fireBurningSound(float volume);
}

/// <summary>An option that stays locked until the player watches a rewarded video.</summary>
public interface IRewardedOption
{
    bool isItemLocked { get; }
    /// <summary>Unlocks the option for good.</summary>
    void unlockedMyItemFun();

    /// <summary>The one lock test of every option family: the option carries a lock that is still shut.</summary>
    static bool IsLocked(GameObject? option) => option?.GetComponent<IRewardedOption>() is { isItemLocked: true };
}

/// <summary>
/// What the ads layer tells a locked water-gun option: whether the remote settings ask for the rinse to
/// restart before a video, and whether a video could be shown now. Registered as a runtime service by
/// the ads layer; without it the rinse never restarts.
/// </summary>
public interface IRewardedVideoOffer
{
    bool reset_before_rewarded { get; }
    bool IsRewardedVideoAvailbale();
}
