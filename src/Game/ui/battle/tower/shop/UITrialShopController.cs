/*
 * Lists the tower shop's current stock and sells a restock for gems. UpdatePanel builds a row for
 * each stock entry through Com_TrialShopItem, and UpdateTime writes the time left of the tower
 * activity. The refresh button leads through a confirmation to Restock, which asks the server and
 * has the window updated in the callback.
 */
namespace Caromancer.Game;

/// <summary>The tower's shop, which gems can restock before the week is out.</summary>
public sealed class UITrialShopController : BaseUi, IUpdateTime
{
    const int RestockTitleText = 302089;
    const int RestockText = 302090;
    const int RestockPriceRow = 24;

    public override IReadOnlyList<int> ShowTopRes { get; } =
    [(int)GoodsId.TrialMedal, (int)GoodsId.Gold, (int)GoodsId.Gem];

    public override void UpdatePanel(bool isOpen)
    {
        var (list, stock) = (Content.Get<ListView>("ListContent"), PlayerDataServices.Instance.PagodaShopMegs);
        // The renderer is set before Count, which makes the list ask for its rows. It keeps this
        // call's stock, so new stock needs another UpdatePanel.
        list.ItemRenderer = (index, item) => new Com_TrialShopItem(item, stock[index].Config).Show();
        list.Count = stock.Count;
    }

    public void UpdateTime() =>
        Content.Get<Label>("TextTimeValue").Text = ActivityServices
            .Instance.GetActivity(ActivityType.Pagoda)
            .RemainingTimeText;

    protected override void GetAllComponent() => OnClick("Btn_Refresh", AskToRestock);

    static void AskToRestock() =>
        UIServices.Instance.ShowCommomBuy(
            Restock,
            null,
            LanguageHelper.GetLanguage(RestockTitleText),
            LanguageHelper.GetLanguage(RestockText),
            StringHelper.ToInt(ConfigService.sharedInstance.Require<Dictconfig>(RestockPriceRow).value),
            (int)GoodsId.Gem
        );

    static bool Restock()
    {
        ServerHelper.handleRefresh(() => UIServices.Instance.UpdateWindow(UiEnum.Panel_TrialShop));
        return true;
    }
}
