/*
 * Two sections for boxes, which differ from other sections in what a click on a cell does. In the
 * timed section the cell opens the box's details and the buttons inside it buy; in the general one
 * the cell's own click does nothing. Both find their cell objects again through the Data of the
 * list items, to refresh the time or the hint marks without filling the list anew.
 */
namespace Caromancer.Game;

/// <summary>The box that is on sale for a limited time.</summary>
[Layout(UiPackageEnum.Store, URL)]
public sealed class Com_ShopBoxTime : ShopModelBase, IUpdateTime
{
    public const string URL = "ui://g31vnkqqrbvk2i";

    public override ShopModelType ModelType => ShopModelType.BoxTime;

    /// <summary>
    /// Refreshes only the first cell in view; an empty list or an item without such a cell is
    /// passed over.
    /// </summary>
    public void UpdateTime() =>
        (GListContent.ItemAt(GListContent.FirstInView)?.Data as Com_ShopBoxTimeItem)?.UpdateTime();

    protected override void RenderContent(int index, Container item) =>
        GetCom(item, view => new Com_ShopBoxTimeItem(view)).SetData(SellItems[index]);

    protected override void SetModelData_Derive() => UpdateTime();

    protected override void OnClickShowItem(ShopModelShowItemBase cell) =>
        UIShopController.OpenBoxDetail(cell.ItemConfig);
}

/// <summary>The two standing boxes, and the pack of ten.</summary>
[Layout(UiPackageEnum.Store, URL)]
public sealed class Com_ShopBoxGeneral : ShopModelBase
{
    public const string URL = "ui://g31vnkqqrbvk2c";

    static readonly string[] RowLayouts = ["ui://g31vnkqqrbvk2e", "ui://g31vnkqqsrya5a", "ui://g31vnkqqrbvk2h"];

    public override ShopModelType ModelType => ShopModelType.BoxGeneral;

    /// <summary>
    /// The last row, index 2, is the pack of ten; the rows before it open one box.
    /// </summary>
    protected override void RenderContent(int index, Container item) =>
        GetCom(item, view => new Com_ShopBoxGeneralItem(view, isTen: index == RowLayouts.Length - 1))
            .SetData(SellItems[index]);

    protected override void InitDerive()
    {
        // Each row has its own layout, so the offers must come in the order of RowLayouts and
        // number no more than its three entries.
        GListContent.ItemProvider = index => RowLayouts[index];
        Get("Btn_OpenWish")
            .Clicked.Set(() =>
                UIServices.Instance.Pop(UiEnum.Panel_EquipWishPool, UiLayer.Middle, UiPackageEnum.Store)
            );
    }

    // Its cells have buttons of their own.
    protected override void OnClickShowItem(ShopModelShowItemBase cell) { }

    protected override void OnUpdate()
    {
        for (var i = 0; i < GListContent.Items.Count; i++)
            (GListContent.Items[i].Data as Com_ShopBoxGeneralItem)?.UpdateHint();
    }
}
