/*
 * Offers a reset of levels on page 0 and a decompose on page 1, both drawn through UpdatePage and
 * confirmed with the same button. IsDecomposing steers the drawing and the sending, so what is
 * shown and what is sent match. The button first checks the costs of the shown page, and the
 * server call is given ClosePanel as its callback.
 */
namespace Caromancer.Game;

/// <summary>Takes a piece's levels back out of it, or on the second page its quality steps too.</summary>
public sealed class UIEquipReductionController : BaseUi
{
    static readonly EquipReduction.Wording Reset = new(
        TitleText: 130188,
        ConfirmText: 130190,
        PromptText: 130195,
        RefusalText: 130192
    );
    static readonly EquipReduction.Wording Decompose = new(
        TitleText: 130189,
        ConfirmText: 130191,
        PromptText: 130194,
        RefusalText: 130193
    );

    Equip equip = null!;
    EquipReduction reduction = null!;
    PageTabs tabs = null!;

    bool IsDecomposing => tabs.Page == 1;

    public override void SetValues(object?[] values) => equip = (Equip)values[0]!;

    protected override void GetAllComponent()
    {
        reduction = new EquipReduction(Content.Get<Container>("Com_Context"));
        tabs = new PageTabs(Content, UpdatePage);
        OnClick(reduction.Btn_OK, OnClickBtn_Reduction);
    }

    protected override void OpenPanel_Derive()
    {
        reduction.SetEquip(equip);
        tabs.TurnTo(0);
    }

    /// <summary>
    /// An entry of 5:200 becomes 200 of the item with id 5.
    /// </summary>
    static ItemData ParseCost(string entry)
    {
        var fields = StringHelper.ToIntArr(entry, ':');
        return new((GoodsId)fields[0], fields[1]);
    }

    void UpdatePage()
    {
        if (IsDecomposing)
            ReductionGrade();
        else
            ReductionLevel();
    }

    void ReductionLevel()
    {
        // Show empties the costs and nothing refills them here, so a reset passes CheckConsumes
        // for free.
        reduction.Show(Reset, equip.CanReset);
        if (equip.CanReset)
            reduction.RenderItemList(
                equip.Config,
                equip.SaveData.EquipQuality,
                EquipServices.Instance.GetRetrogressData(equip)
            );
    }

    void ReductionGrade()
    {
        // Must come before the costs are set below, since Show empties them.
        reduction.Show(Decompose, equip.CanDecompose);
        if (!equip.CanDecompose)
            return;

        var rule = equip.QualityConfig;
        // A list of its own, which ParseAward is given to add the decompose goods to, so the list
        // from the service is left as it was.
        List<ItemData> goods = [.. EquipServices.Instance.GetRetrogressData(equip)];
        AwardServices.Instance.ParseAward(goods, rule.EquipDecomposeItem, '_');
        reduction.RenderItemList(equip.Config, rule.LowSelfQuality, goods);
        reduction.Consumes.SetData([.. rule.EquipDecomposeCost.Select(ParseCost)]);
    }

    void OnClickBtn_Reduction()
    {
        if (!CheckConsumes())
            return;

        if (IsDecomposing)
            ServerHelper.decomposeEquip(equip.SaveData.Identify, ClosePanel);
        else
            ServerHelper.resetEquip(equip.SaveData.Identify, ClosePanel);
    }

    bool CheckConsumes()
    {
        if (reduction.Consumes.FirstMissing is not { } missing)
            return true;

        UIServices.Instance.ShowNoItem(missing.Id);
        return false;
    }
}
