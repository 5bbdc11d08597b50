/*
 * Opening the panel reads the item of the trade held in Carnival.ShopRechargeData and starts the
 * count at 1. The three count buttons go through Choose, which keeps the count in range and
 * redraws it with the total cost. Confirm writes the count into that shared trade and sends it to
 * the server.
 */
namespace Caromancer.Game;

/// <summary>Asks how many times a trade of the carnival is to be made.</summary>
public sealed class UICarnivalRechargePopController : BaseUi
{
    CarnivalItemInfo shopInfo = null!;
    int rechNum;
    int maxNum;

    static CarnivalService Carnival => CarnivalService.Instance;

    protected override void GetAllComponent()
    {
        OnClick("Com_Content/Btn_Max", () => Choose(maxNum));
        OnClick("Com_Content/Btn_Reduce", () => Choose(rechNum - 1));
        OnClick("Com_Content/Btn_Add", () => Choose(rechNum + 1));
        OnClick("Btn_Yes", Confirm);
    }

    protected override void OpenPanel_Derive()
    {
        shopInfo = Carnival.GetShopItemInfo(Carnival.ShopRechargeData.ShopId)!;
        // Math.Clamp throws if its upper bound is below its lower one, so a limit of 0 is raised
        // to 1 before Choose runs.
        maxNum = Math.Max(1, shopInfo.GetMaxRechargeNum());
        Content.Get<Loader>("Com_Content/Loader_Icon").Url = UIHelper.Public + Carnival.CarnConfig?.Icon;
        Choose(1);
    }

    void Choose(int count)
    {
        rechNum = Math.Clamp(count, 1, maxNum);
        Content.Get<Label>("Com_Content/Text_RechNum").Text = $"{rechNum}";
        Content.Get<Label>("Com_Content/Text_ItemNum").Text = $"{rechNum * shopInfo.NeedNum}";
    }

    void Confirm()
    {
        ClosePanel();
        var trade = Carnival.ShopRechargeData;
        trade.RechNum = rechNum;
        ServerHelper.CarnivalRechargeItem(trade.ShopId, trade.RechNum, trade.OnGetItemEnd);
    }
}
