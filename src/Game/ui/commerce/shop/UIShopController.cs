using System.Collections;

namespace Caromancer.Game;

/// <summary>The shop tab: one long list of sections.</summary>
public sealed class UIShopController : BaseUi, IUpdateTime, INewDayUpdateUI
{
    const float BeforeGuideScroll = 0.05f;
    const float AfterGuideScroll = 0.5f;

    static readonly Vector2 GuideFocus = new(0, 500);

    ListView listShop = null!;
    List<ShopModelType> needShowShopModel = [];

    public static void OpenBoxDetail(ShopItemConfig offer) =>
        UIServices.Instance.Pop(UiEnum.Panel_BoxDetail, UiLayer.Middle, UiPackageEnum.Store, offer);

    public override void UpdatePanel(bool isOpen)
    {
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
        if (needShowShopModel.IndexOf(type) is >= 0 and var index)
            listShop.ScrollToItem(index);
    }

    public override IEnumerator GuideScroll(List<int> scrollTargets)
    {
        if (scrollTargets is not [var target, ..])
            yield break;
        var index = needShowShopModel.IndexOf((ShopModelType)target);
        if (index < 0)
        {
            LogHelper.LogWarning($"商店未找到模块[{(ShopModelType)target}]");
            yield break;
        }

        yield return Wait.Seconds(BeforeGuideScroll);
        listShop.CentreOnItem(index, point: GuideFocus);
        yield return Wait.Seconds(AfterGuideScroll);
    }

    public override Widget? GetGuideTarget(List<int> targetArgs) =>
        targetArgs is [(int)ShopModelType.BoxGeneral, var cell, ..]
            ? listShop.Items.OfType<Com_ShopBoxGeneral>().FirstOrDefault()?.GListContent.ItemAt(cell)?.Find("Btn_Buy")
            : null;

    protected override void GetAllComponent()
    {
        listShop = Content.Get<ListView>("ListShop");
        listShop.ItemProvider = index => GetShopModelUrl(needShowShopModel[index]);
        listShop.ItemRenderer = (index, row) => ((ShopModelBase)row).SetModelData(needShowShopModel[index]);
    }

    static string GetShopModelUrl(ShopModelType type) =>
        type switch
        {
            ShopModelType.GiftTyro => Com_ShopGiftTyro.URL,
            ShopModelType.GiftChapter => Com_ShopGiftChapter.URL,
            ShopModelType.BoxTime => Com_ShopBoxTime.URL,
            ShopModelType.BoxGeneral => Com_ShopBoxGeneral.URL,
            ShopModelType.Resource_Diamond or ShopModelType.Resource_Gold => Com_ShopResource.URL,
            ShopModelType.DailyShop => Com_ShopDailyShop.URL,
            _ => throw new ArgumentOutOfRangeException(nameof(type), type, "没有匹配资源"),
        };
}
