namespace Korvane.Game;

// The panel that opens when coins or diamonds run short.
public sealed partial class ItemUI
{
    /// <summary>Set in the menu scene only.</summary>
    [Late] public StorePanelUnit storePanel;

    /// <summary>Opens the store panel on its coin page, or for any other currency on its diamond page.</summary>
    public void displayPurchase(GlobalDefine.AWARD_TYPE currency)
    {
        if (isWheelSpinning)
            return;

        init();
        unDisplayEasyTipsItem();
        if (!storePanel.window.IsActiveSelf)
        {
            (oldState, state) = (state, MainUI.STATE.purchase);
            coverScreen(oldState);
        }

        bool wantsCoins = currency == GlobalDefine.AWARD_TYPE.COIN;
        show(storePanel.window);
        hide(wantsCoins ? storePanel.diamondPage : storePanel.coinPage);
        styleVideoButton(storePanel.coinVideoButton, EuUIOfVideoAd.eu_coin_ui);
        styleVideoButton(storePanel.diamondVideoButton, EuUIOfVideoAd.eu_diamond_ui);
    }

    public void unDisplayPurchase()
    {
        unDisplayEasyTipsItem();
        hide(storePanel.window);
        if (state is MainUI.STATE.purchase or MainUI.STATE.extraPurchase)
            returnTo(oldState);

        display();
        notifyUI();
    }

    private void initStorePanelButtons()
    {
        initButton(storePanel.closeButton, StorePanelClose);
        initVideoButton(ref storePanel.coinVideoButton, UiSign.VIDEO_AD_BTN_ON_COIN_PURCHASE);
        initVideoButton(ref storePanel.diamondVideoButton, UiSign.VIDEO_AD_BTN_ON_DIAMOND_PURCHASE);
    }
}
