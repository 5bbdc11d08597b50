/*
 * Answers what a piece's quality and level are worth, mostly by looking up config rows and doing
 * small sums on them. Stats come from a row found by grade, quality and part, while plus levels,
 * skill counts and names come from a row found by quality alone. CanUpGrade and GetRetrogressData
 * read the same EquipGradeConfig rows, one to charge for a level and the other to refund it, so a
 * change to the meaning of those rows affects both. Nothing here changes a piece or the player's
 * goods.
 */
namespace Caromancer.Game;

// What levels and qualities mean: stats, costs, refunds, names and colours.
public sealed partial class EquipServices
{
    public const int HpKey = 10100;
    public const int AttackKey = 10200;

    const int HpText = 110066;
    const int AttackText = 110065;

    /// <summary>The id of the <see cref="EquipQualityConfig"/> row for a grade, a quality and a part.</summary>
    public static int QualityKey(EquipGrade grade, int equipQuality, EquipPart part) =>
        1000 + (int)grade * 1000 + (int)part * 100 + equipQuality;

    /// <summary>
    /// Logs and returns null when the table has no such row. With grade 2, part 3 and quality 4 the
    /// key is 1000 + 2000 + 300 + 4 = 3304, so a quality must stay below 100 to keep out of the
    /// next part's keys.
    /// </summary>
    public EquipQualityConfig? GetEquipQuality(EquipGrade grade, int equipQuality, EquipPart part)
    {
        var key = QualityKey(grade, equipQuality, part);
        var row = Tables.Get<EquipQualityConfig>(key);
        if (row is null)
            LogHelper.LogError($"EquipQualityConfig配置为空:\n{key}");
        return row;
    }

    public EquipQualityLevelConfig? GetEquipQualityLevelConfig(int equipQuality) =>
        Tables.Get<EquipQualityLevelConfig>(equipQuality);

    public (int Key, int Value) GetEquipPropertity(Equip piece)
    {
        var row = piece.QualityConfig;
        // Level 1 gives the bare base value: with a base of 100 and a growth of 10, level 5 gives
        // 100 + 10 * 4 = 140.
        return ((int)row.ProperType, row.BaseProper + row.GrowProper * (piece.SaveData.Level - 1));
    }

    public int GetEquipmentUnlickSkillCount(int equipQuality) =>
        GetEquipQualityLevelConfig(equipQuality)?.SkillNum ?? 0;

    public Quality EquipQualityToQuality(int equipQuality) =>
        (Quality)(GetEquipQualityLevelConfig(equipQuality)?.ShowQuality ?? 0);

    /// <summary>
    /// Searches the rows for the pair that EquipQualityToQuality and the plus level are read from,
    /// and takes the first match. Without a match it logs and returns 0.
    /// </summary>
    public int QualityToEquipQuality(Quality quality, int plusLevel)
    {
        foreach (var row in Tables.GetAll<EquipQualityLevelConfig>())
            if (row.ShowQuality == (int)quality && row.ShowQualityLevel == plusLevel)
                return row.Id;

        LogHelper.LogError($"没有匹配的装备品质\nquality:{quality}   level{plusLevel}");
        return 0;
    }

    public string GetEquipQualityLanguage(int equipQuality, bool showPlusLevel)
    {
        var row = Tables.Require<EquipQualityLevelConfig>(equipQuality);
        var name = LanguageHelper.GetLanguage(row.QualityDescribe);
        return showPlusLevel && row.ShowQualityLevel > 0 ? $"{name}+{row.ShowQualityLevel}" : name;
    }

    public string GetEquipAdditionName(Equip piece) =>
        piece.PropertityValue.Key switch
        {
            HpKey => LanguageHelper.GetLanguage(HpText),
            AttackKey => LanguageHelper.GetLanguage(AttackText),
            _ => "",
        };

    public Color GetColorByQuality(int equipQuality) =>
        ColorHelper.GetHexRGBColor(
            equipQuality switch
            {
                0 => "6F6F6F",
                1 => "089730",
                2 => "1550C8",
                >= 3 and <= 5 => "7E15C8",
                >= 6 and <= 9 => "B05409",
                >= 10 and <= 14 => "BF2C18",
                >= 15 and <= 20 => "FFBACE",
                _ => "FFFFFF",
            }
        );

    /// <summary>
    /// Relies on the material ids following WeaponMat in the numeric order of EquipPart, so the two
    /// enums must change together.
    /// </summary>
    public int PartToUpGradeMat(EquipPart part) => (int)GoodsId.WeaponMat + (int)part;

    /// <summary>
    /// The row of the current level holds the price of leaving it. A missing row means no upgrade.
    /// </summary>
    public bool CanUpGrade(Equip piece) =>
        piece.SaveData.Level < piece.QualityLevelConfig.MaxLevel
        && Tables.Get<EquipGradeConfig>(piece.SaveData.Level) is { } cost
        && Player.HaveItemNum(PartToUpGradeMat(piece.Config.Part), cost.NeedMat)
        && Player.HaveItemNum(GoodsId.Gold, cost.NeedCoin);

    /// <summary>What resetting a piece to level 1 gives back.</summary>
    public List<ItemData> GetRetrogressData(Equip piece)
    {
        if (piece.SaveData.Level <= 1)
            return [];

        // A piece at level 4 has paid the rows 1, 2 and 3, so the row of its present level is not
        // refunded.
        var paid = Enumerable.Range(1, piece.SaveData.Level - 1).Select(Tables.Require<EquipGradeConfig>).ToList();
        return
        [
            new ItemData(GoodsId.Gold, paid.Sum(cost => cost.NeedCoin)),
            new ItemData((GoodsId)PartToUpGradeMat(piece.Config.Part), paid.Sum(cost => cost.NeedMat)),
        ];
    }

    /// <summary>Whether another piece should replace the worn one.</summary>
    public bool IsBetter(Equip? worn, Equip? other) =>
        other is not null && (worn is null || Worth(other).CompareTo(Worth(worn)) > 0);

    /// <summary>
    /// Tuples compare from left to right, so grade decides between pieces of the same shown
    /// quality, and the exact quality counts after that. Level is left out, and a full tie keeps
    /// the worn piece.
    /// </summary>
    static (int Band, EquipGrade Grade, int Quality) Worth(Equip piece) =>
        (piece.QualityLevelConfig.ShowQuality, piece.Config.Grade, piece.SaveData.EquipQuality);
}
