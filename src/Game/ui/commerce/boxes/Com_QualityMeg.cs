/*
 * Fills one row of a box's odds with the item, the name of its quality and its chance. The panel
 * of the timed box also borrows Percent, so that its featured rates read the same as the rows.
 */
namespace Caromancer.Game;

/// <summary>One quality that a box can give, and its chance.</summary>
sealed class Com_QualityMeg(Container view)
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

    /// <summary>
    /// The chance is not scaled here, so it must already be in the unit the text shows.
    /// </summary>
    public static string Percent(float chance) => LanguageHelper.GetLanguageFormat(PercentText, chance);

    public void SetData(ShopBoxQualityMeg odds)
    {
        Btn_ItemContainer.Of(view.Get<Container>("Btn_Item")).SetData(odds.Config);
        view.Get<Label>("Text_Detail").TextId = QualityTextOf(odds.Config);
        view.Get<Label>("Text_Rate").Text = Percent(odds.ShowValue);
    }

    /// <summary>
    /// Grade matters from Purple up: Purple with Deity gives EpicRelicText, Purple with another
    /// grade EpicText. The Deity arms must stand before the open ones, which would otherwise take
    /// their cases. An unlisted quality falls to CommonText.
    /// </summary>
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
}
