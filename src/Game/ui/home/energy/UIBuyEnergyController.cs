namespace Caromancer.Game;

/// <summary>Refills energy for gems, for an advertisement or, where that is offered, for sharing the game.</summary>
public sealed class UIBuyEnergyController : BaseUi
{
    const float OneLine = 400;
    const float TwoLines = 830;

    ListView list = null!;

    public static void Open() => UIServices.Instance.Pop(UiEnum.Panel_BuyEnergy, UiLayer.Middle, UiPackageEnum.Main);

    /// <summary>Whether the player has that much energy; if not, offers more.</summary>
    public static bool CheckEnergy(int value)
    {
        var isEnough = PlayerDataServices.Instance.HaveItemNum(GoodsId.Energy, value);
        if (!isEnough)
            Open();
        return isEnough;
    }

    public override void UpdatePanel(bool isOpen) =>
        (list.Count, list.Height) = PlayerDataServices.Instance.HaveShare(Com_BuyEnergyItem.ShareID)
            ? (3, TwoLines)
            : (2, OneLine);

    protected override void GetAllComponent()
    {
        list = Content.Get<ListView>("ListContent");
        list.ItemRenderer = RenderListContent;
    }

    static void RenderListContent(int index, Container item) =>
        UIHelper.GetGListChild(item, view => new Com_BuyEnergyItem(view)).SetData((EnergySource)index);
}
