using CarWash.Engine;
using CarWash.Game.Director;
using CarWash.Game.Tools;

namespace CarWash.Game.Shell;

/// <summary>
/// A choice option that stays locked until the player watches a rewarded video, and stays unlocked for
/// good afterwards. The unlock is stored under the option object's name, so options with the same name
/// share it, across scenes as well.
/// </summary>
public sealed class rewardedVideoItem : GameBehaviour, IRewardedOption
{
    public bool isItemLocked { get; set; } = true;
    /// <summary>The video badge drawn on the option while it is locked.</summary>
    public GameObject? videoIcon;
    public ParticleSystem? unlockeParticles;

    string unlockKey => PrefKeys.UnlockedKey(gameObject.name);

    protected override void Start()
    {
        if (PlayerPrefs.GetInt(unlockKey) == 1)
        {
            videoIcon?.SetActive(false);
            isItemLocked = false;
        }
        else isItemLocked = true;
    }

    /// <summary>The reward arrived: the option unlocks, remembers it, and celebrates.</summary>
    public void unlockedMyItemFun()
    {
        isItemLocked = false;
        videoIcon?.SetActive(false);
        PlayerPrefs.SetInt(unlockKey, 1);
        unlockeParticles?.Play();
        if (Switches.soundOn && GameController.instance?.taskCompletionSOund is { } sound) sound.Play();
    }
}
