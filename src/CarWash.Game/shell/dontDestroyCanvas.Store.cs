using CarWash.Engine;

namespace CarWash.Game.Shell;

/// <summary>
/// The store with its tabs, the bucks panel with its packs, and the low-funds panel that leads to it.
/// Every grant goes through the wallet after the coin flight, so it is stored the moment it lands.
/// </summary>
public sealed partial class dontDestroyCanvas
{
    public const string ShopCloseState = "shopPanelAnim_close";
    const float ShopDeactivateSeconds = 1f;
    public const float GrantDelaySeconds = 1f;
    public const float PackPulseScale = 1.05f;
    public const float PackPulseSeconds = 0.15f;

    public Animator? shopPanel;
    /// <summary>The unselected and selected face of each tab button, and one scroll view per tab.</summary>
    public GameObject[] un_select_shop_btns = [], select_shop_btns = [], shopScrollers = [];

    public Animator? buyBucksPanel;
    /// <summary>The pack selected whenever the bucks panel opens.</summary>
    public Button? startingPackBtn;
    public Image[] buksPack = [];
    public Sprite? selectPack, unselectPack;

    public Animator? lowFundsPanel;

    // ---- store ----

    public void shopBtnFun()
    {
        Haptics.Pulse();
        playClickSound();
        OpenPanel(shopPanel);
    }

    public void close_shopBtnFun()
    {
        Haptics.Pulse();
        playClickSound();
        ClosePanelQuietly(shopPanel, ShopCloseState, ShopDeactivateSeconds);
    }

    /// <summary>Kept under its own name: the store's close animation may call it instead of waiting.</summary>
    public void setActiveFalse_shopPanel() => shopPanel?.gameObject.SetActive(false);

    /// <summary>A tab button: its selected face and its scroll view come up, every other tab's go.</summary>
    public void shopMenuBtn(int shopIndex)
    {
        playClickSound();
        Haptics.Pulse();
        unselectAllShopBtns();
        if (shopIndex < 0 || shopIndex >= Math.Min(select_shop_btns.Length, shopScrollers.Length))
        {
            runtime.log.Write(LogLevel.Warning, $"store tab {shopIndex} does not exist");
            return;
        }
        select_shop_btns[shopIndex].SetActive(true);
        shopScrollers[shopIndex].SetActive(true);
    }

    public void unselectAllShopBtns()
    {
        for (var j = 0; j < un_select_shop_btns.Length; j++)
        {
            if (j < select_shop_btns.Length) select_shop_btns[j].SetActive(false);
            if (j < shopScrollers.Length) shopScrollers[j].SetActive(false);
        }
    }

    // ---- bucks ----

    public void openBucksPanel()
    {
        Haptics.Pulse();
        playClickSound();
        OpenPanel(buyBucksPanel);
        // As if the starting pack had been pressed: a pack is always selected, so buying never adds the unset amount.
        startingPackBtn?.onClick.Invoke();
    }

    public void closeBucksPanelBtnFun() => ClosePanelAnimated(buyBucksPanel);

    /// <summary>A pack button's look: every pack goes plain, the pressed one pulses and lights up.</summary>
    public void selectBtnAnim(Transform pressed)
    {
        Haptics.Pulse();
        playClickSound();
        deselectAllPacks();
        Tweens.Kill(pressed);
        pressed.localScale = Vector3.One;
        pressed.TweenScale(PackPulseScale, PackPulseSeconds).SetEase(Ease.Linear).SetLoops(2, LoopType.Yoyo).SetUpdate(true);
        if (pressed.GetComponent<Image>() is { } image && selectPack != null) image.sprite = selectPack;
    }

    public void bucksPackBtn(int totalBucks) => numberOfBucks = totalBucks;

    public void deselectAllPacks()
    {
        foreach (var pack in buksPack)
            if (unselectPack != null) pack.sprite = unselectPack;
    }

    /// <summary>Buy: the coins fly to the wallet and the selected pack lands a second later. Two taps buy twice.</summary>
    public void buyBucksBtn()
    {
        Haptics.Pulse();
        playClickSound();
        GrantAfterFlight(numberOfBucks);
    }

    public void moreBucksBtnFun(int moreBucks)
    {
        Haptics.Pulse();
        playClickSound();
        numberOfBucks = moreBucks;
        GrantAfterFlight(moreBucks);
    }

    /// <summary>Each grant keeps its own amount, so a pack picked during the flight does not change what lands.</summary>
    void GrantAfterFlight(int amount)
    {
        Shell.OverLayCalling.Instance?.MoveBucks();
        StartCoroutine(GrantLater(amount));
    }

    System.Collections.IEnumerator GrantLater(int amount)
    {
        yield return new WaitForSecondsRealtime(GrantDelaySeconds);
        updateMyBucks_withParameter(amount);
    }

    // ---- low funds ----

    public void openLowFundsPanel()
    {
        Haptics.Pulse();
        playClickSound();
        OpenPanel(lowFundsPanel);
    }

    public void closeLowFundsPanelBtnFun() => ClosePanelAnimated(lowFundsPanel);

    /// <summary>The low-funds panel's buy button leads to the bucks panel.</summary>
    public void buyBucksBtnFun_lowFunds()
    {
        ClosePanelQuietly(lowFundsPanel);
        openBucksPanel();
    }
}
