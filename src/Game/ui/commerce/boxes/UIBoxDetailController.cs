/*
 * Shows the odds of the shop offer it is opened with, in one of two panels. SetValues finds the
 * box and picks the panel; OpenPanel_Derive turns to that page and fills it, so it needs the
 * values set first.
 */
namespace Caromancer.Game;

/// <summary>The odds of a box and, for the timed box, its featured equipment.</summary>
public sealed class UIBoxDetailController : BaseUi
{
    Com_BoxDetail_0[] panels = [];
    ShopBoxMeg boxMeg = null!;
    int comType;

    public override void SetValues(object?[] values)
    {
        var offer = (ShopItemConfig)values[0]!;
        boxMeg = AwardServices.Instance.GetShopBoxMeg(offer.ShopBoxID);
        comType = offer.ShopModelType == ShopModelType.BoxTime ? 1 : 0;
    }

    protected override void GetAllComponent()
    {
        // The order is fixed: comType is both the index here and the page of Com_Type, 1 for
        // BoxTime.
        panels =
        [
            new Com_BoxDetail_0(Content.Get<Container>("Com_BoxDetail_0")),
            new Com_BoxDetail_1(Content.Get<Container>("Com_BoxDetail_1")),
        ];
        foreach (var panel in panels)
            OnClick(panel.Btn_Close, ClosePanel);
    }

    protected override void OpenPanel_Derive()
    {
        Content.GetController("Com_Type").Page = comType;
        panels[comType].SetData(boxMeg);
    }
}
