namespace Caromancer.Game;

/// <summary>Takes a piece's levels back out of it, or on the second page its quality steps too.</summary>
public sealed class UIEquipReductionController : BaseUi
{
    static readonly Wording Reset = new(
        TitleText: 130188,
        ConfirmText: 130190,
        PromptText: 130195,
        RefusalText: 130192
    );
    static readonly Wording Decompose = new(
        TitleText: 130189,
        ConfirmText: 130191,
        PromptText: 130194,
        RefusalText: 130193
    );

    Equip equip = null!;
    Container page = null!;
    PageTabs tabs = null!;
    Btn_Equip cell = null!;
    CostList costs = null!;

    bool IsDecomposing => tabs.Page == 1;

    public override void SetValues(object?[] values) => equip = (Equip)values[0]!;

    protected override void GetAllComponent()
    {
        page = Content.Get<Container>("Com_Context");
        tabs = new PageTabs(Content, UpdatePage);
        cell = new Btn_Equip(page.Get<Container>("Btn_Equip")) { NoClick = true };
        costs = new CostList(page.Get<ListView>("List_Comsume"));
        OnClick("Com_Context/Btn_OK", OnClickBtn_Reduction);
    }

    protected override void OpenPanel_Derive()
    {
        cell.SetData(equip);
        tabs.TurnTo(0);
    }

    static ItemData ParseCost(string entry)
    {
        var fields = StringHelper.ToIntArr(entry, ':');
        return new((GoodsId)fields[0], fields[1]);
    }

    void UpdatePage()
    {
        var (wording, isPossible) = IsDecomposing ? (Decompose, equip.CanDecompose) : (Reset, equip.CanReset);
        page.Get<Label>("Txt_Title").TextId = wording.TitleText;
        page.Get<Label>("Txt_Prompt").TextId = wording.PromptText;
        page.Get<Label>("Txt_Desc").TextId = wording.RefusalText;
        page.Get<Button>("Btn_OK").TitleLabel!.TextId = wording.ConfirmText;
        page.GetController("CanBreak").IsOn = isPossible;
        costs.SetData(isPossible && IsDecomposing ? [.. equip.QualityConfig.EquipDecomposeCost.Select(ParseCost)] : []);
        if (isPossible)
            ShowRewards();
    }

    void ShowRewards()
    {
        var quality = IsDecomposing ? equip.QualityConfig.LowSelfQuality : equip.SaveData.EquipQuality;
        List<ItemData> rewards = [new(equip.Config.Id, 0, quality), .. EquipServices.Instance.GetRetrogressData(equip)];
        if (IsDecomposing)
            AwardServices.Instance.ParseAward(rewards, equip.QualityConfig.EquipDecomposeItem, '_');
        new List_Awards(page.Get<ListView>("List_Reward")).SetData(rewards);
    }

    void OnClickBtn_Reduction()
    {
        if (costs.FirstMissing is { } missing)
            UIServices.Instance.ShowNoItem(missing.Id);
        else if (IsDecomposing)
            ServerHelper.decomposeEquip(equip.SaveData.Identify, ClosePanel);
        else
            ServerHelper.resetEquip(equip.SaveData.Identify, ClosePanel);
    }

    sealed record Wording(int TitleText, int ConfirmText, int PromptText, int RefusalText);
}
