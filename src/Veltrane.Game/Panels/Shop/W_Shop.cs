/*
 * Lays out the offers of one currency at a time, the tab being held in mData.type. Opening takes
 * that tab from the panel's data and turns on its toggle; a later switch stores the new tab and
 * lays the offers out again. Each row becomes a UguiShopItem, which handles its own purchase.
 */
namespace Veltrane.Game.Panels;

/// <summary>The shop, with a tab of coins and one of diamonds. In a build without a shop it closes as it opens.</summary>
public sealed class W_Shop : UIPanel<W_ShopData>
{
    public override TipId? PageTitle => TipId.Shop;

    public Entity Content;
    public Toggle Toggle_gold, Toggle_zuanshi;
    public Text Text_Gold, Text_Zuanshi, Text_Shop;
    public Button Close_Button;

    /// <summary>Lays out the offers of the current tab.</summary>
    public void InitItem()
    {
        Content.DestroyChildren();
        // The place counts from 1 because it ends the picture's name: the third coin offer shows
        // "coin_3".
        foreach (var (index, row) in table_shop.GetAllByType(mData.type).Index())
            Content.AddItem("UIItem_shop").Require<UguiShopItem>().InitItem(row, index + 1);
    }

    protected override void InitUI(IUIData? uiData)
    {
        Toggle_gold.Changed += isOn => SwitchTab(isOn, Currency.Coins);
        Toggle_zuanshi.Changed += isOn => SwitchTab(isOn, Currency.Diamonds);
        Close_Button.AddAudioListener(Leave);
    }

    protected override void OnOpen(IUIData? uiData)
    {
        TakeData(uiData);
        if (!Player.IsOpenShop)
        {
            CloseSelf();
            return;
        }
        (mData.type == Currency.Diamonds ? Toggle_zuanshi : Toggle_gold).IsOn = true;
        // Called directly, so the offers appear even if the toggle was already on and reports no
        // change.
        InitItem();
        Text_Gold.SetTip(TipId.Coins);
        Text_Zuanshi.SetTip(TipId.Diamonds);
        Text_Shop.SetTip(TipId.Shop);
    }

    private void SwitchTab(bool isOn, Currency tab)
    {
        // The toggle being turned off reports too, and must not overwrite the tab.
        if (!isOn)
            return;
        mData.type = tab;
        Jukebox.PlaySound("box_hub_button_press_2");
        InitItem();
    }

    private void Leave()
    {
        if (JyvSceneMgr.Inst.IsCheKu())
            UIMgr.GetPanel<W_MainUI>()?.GoBack();
        else
            Hide();
    }
}
