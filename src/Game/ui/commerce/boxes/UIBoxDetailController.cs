namespace Caromancer.Game;

/// <summary>The odds of a box and, for the timed box, its featured equipment.</summary>
public sealed class UIBoxDetailController : BaseUi
{
    const int CommonText = 110122;
    const int FineText = 110123;
    const int RareText = 110124;
    const int EpicText = 110125;
    const int LegendaryText = 110126;
    const int MythicText = 110127;
    const int EpicRelicText = 110151;
    const int LegendaryRelicText = 110152;
    const int MythicRelicText = 110153;
    const int PercentText = 110128;
    const float RowHeight = 100;

    ShopBoxMeg boxMeg = null!;
    bool isTimed;

    public override void SetValues(object?[] values)
    {
        var offer = (ShopItemConfig)values[0]!;
        boxMeg = AwardServices.Instance.GetShopBoxMeg(offer.ShopBoxID);
        isTimed = offer.ShopModelType == ShopModelType.BoxTime;
    }

    protected override void OpenPanel_Derive()
    {
        Content.GetController("Com_Type").IsOn = isTimed;
        Content.Get<Label>("Text_Title").TextId = boxMeg.ShopBoxConfig.ManTitle;
        var odds = Content.Get<ListView>("ListQualityMegs");
        odds.ItemRenderer = (index, row) => ShowOdds(row, boxMeg.QualityMegs[index]);
        (odds.Count, odds.Height) = (boxMeg.QualityMegs.Count, boxMeg.QualityMegs.Count * RowHeight);
        if (isTimed && boxMeg.UpEquiptGroup is { } group)
            ShowFeatured(Content.Get<Container>("Featured"), group);
    }

    static void ShowOdds(Container row, ShopBoxQualityMeg odds)
    {
        Btn_ItemContainer.Of(row.Get<Container>("Btn_Item")).SetData(odds.Config);
        row.Get<Label>("Text_Detail").TextId = QualityTextOf(odds.Config);
        row.Get<Label>("Text_Rate").Text = LanguageHelper.GetLanguageFormat(PercentText, odds.ShowValue);
    }

    static int QualityTextOf(ItemConfig item) =>
        (item.Quality, item.Grade) switch
        {
            (Quality.Green, _) => FineText,
            (Quality.Blue, _) => RareText,
            (Quality.Purple, EquipGrade.Deity) => EpicRelicText,
            (Quality.Purple, _) => EpicText,
            (Quality.Orange, EquipGrade.Deity) => LegendaryRelicText,
            (Quality.Orange, _) => LegendaryText,
            (Quality.Red, EquipGrade.Deity) => MythicRelicText,
            (Quality.Red, _) => MythicText,
            _ => CommonText,
        };

    void ShowFeatured(Container view, ItemConfig group)
    {
        var box = boxMeg.ShopBoxConfig;
        foreach (var (index, rate) in box.QualityUpValue.Index())
            view.Get<Label>($"TextValue_{index}").Text = LanguageHelper.GetLanguageFormat(PercentText, rate);
        view.Get<Label>("TextTitle").TextId = box.Title;
        view.Get<Label>("TextName").TextId = box.Name;
        Btn_ItemContainer.Of(view.Get<Container>("Btn_Item")).SetData(group);
        new List_Awards(view) { NoClick = true }.SetData(boxMeg.EquiptGroup);
    }
}
