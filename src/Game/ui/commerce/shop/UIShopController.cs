/*
 * Builds the shop as one list whose rows are whole sections, each with its own layout. UpdatePanel
 * picks the section types that have something to show; GetShopModelUrl turns a type into a layout
 * and RenderShopModel fills the row built from it. The position of a type in needShowShopModel is
 * also its row in the list, which jumps and guide scrolling rely on. UpdateTime passes the tick to
 * the sections that implement IUpdateTime.
 */
using System.Collections;

namespace Caromancer.Game;

/// <summary>The shop tab: one long list of sections.</summary>
public sealed class UIShopController : BaseUi, IUpdateTime, INewDayUpdateUI
{
    const string LogCategory = "商店";
    const float BeforeGuideScroll = 0.05f;
    const float AfterGuideScroll = 0.5f;

    static readonly Vector2 GuideFocus = new(0, 500);

    ListView listShop = null!;
    List<ShopModelType> needShowShopModel = [];

    public static void OpenBoxDetail(ShopItemConfig offer) =>
        UIServices.Instance.Pop(UiEnum.Panel_BoxDetail, UiLayer.Middle, UiPackageEnum.Store, offer);

    public override void UpdatePanel(bool isOpen)
    {
        // Keeps the order of ShopModelTypes and must be replaced before the count, since the
        // provider and the renderer index it.
        needShowShopModel = [.. ShopServices.Instance.ShopModelTypes.Where(ShopServices.Instance.HaveShopModel)];
        listShop.Count = needShowShopModel.Count;
        if (isOpen)
            listShop.ScrollToStart();
    }

    public void UpdateTime()
    {
        // A section whose time is up refreshes the list that is being walked.
        foreach (var section in listShop.Items.OfType<IUpdateTime>().ToList())
            section.UpdateTime();
    }

    public void JumpShopModel(ShopModelType type)
    {
        // A type that is not on show gives -1, and the list stays where it is.
        if (needShowShopModel.IndexOf(type) is >= 0 and var index)
            listShop.ScrollToItem(index);
    }

    public override IEnumerator GuideScroll(List<int> scrollTargets)
    {
        if (scrollTargets is not [var target, ..])
            yield break;
        // Only the first argument is used, as a section type; its row is looked up before the wait
        // and its range checked again after it.
        var index = needShowShopModel.IndexOf((ShopModelType)target);
        if (index < 0)
        {
            Log.Warning(LogCategory, $"商店未找到模块[{(ShopModelType)target}]");
            yield break;
        }

        yield return Wait.Seconds(BeforeGuideScroll);
        // A section may have left the list during the wait.
        if (index < listShop.Count)
            listShop.CentreOnItem(index, point: GuideFocus);
        else
            Log.Warning(LogCategory, $"index {index} out of range 0 - {listShop.Count}");
        yield return Wait.Seconds(AfterGuideScroll);
    }

    /// <summary>
    /// Takes the section type and then a cell index: BoxGeneral with 1 gives the Btn_Buy of the
    /// second cell. It gives null when the section or that cell is not in the list.
    /// </summary>
    public override Widget? GetGuideTarget(List<int> targetArgs) =>
        targetArgs is [(int)ShopModelType.BoxGeneral, var cell, ..]
            ? listShop.Items.OfType<Com_ShopBoxGeneral>().FirstOrDefault()?.GListContent.ItemAt(cell)?.Find("Btn_Buy")
            : null;

    protected override void GetAllComponent()
    {
        listShop = Content.Get<ListView>("ListShop");
        (listShop.ItemProvider, listShop.ItemRenderer) = (GetShopModelUrl, RenderShopModel);
    }

    string? GetShopModelUrl(int index)
    {
        // Gems and gold share a layout, so the row learns which of the two it is only in
        // RenderShopModel.
        var url = needShowShopModel[index] switch
        {
            ShopModelType.GiftTyro => Com_ShopGiftTyro.URL,
            ShopModelType.GiftChapter => Com_ShopGiftChapter.URL,
            ShopModelType.GiftDaily => Com_ShopGiftDaily.URL,
            ShopModelType.BoxTime => Com_ShopBoxTime.URL,
            ShopModelType.BoxGeneral => Com_ShopBoxGeneral.URL,
            ShopModelType.Resource_Diamond or ShopModelType.Resource_Gold => Com_ShopResource.URL,
            ShopModelType.DailyShop => Com_ShopDailyShop.URL,
            _ => null,
        };
        if (url is null)
            LogHelper.LogError("没有匹配资源");

        return url;
    }

    void RenderShopModel(int index, Container row)
    {
        // Com_ShopResource is a ShopModelBase too, so it is tested first; the other branch would
        // fill it without telling it its type.
        if (row is Com_ShopResource resource)
            resource.SetData(needShowShopModel[index]);
        else if (row is ShopModelBase section)
            section.SetModelData();
        else
            LogHelper.LogError("没有指定渲染对象");
    }
}
