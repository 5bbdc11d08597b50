/*
 * Checks the constants and feature rows that the game looks up by fixed ids. CheckConstants goes
 * first, and one constant's value is itself a feature id whose row must exist. The required
 * features come from the fields of FeatureId by reflection, and CheckFeature then tests each row's
 * tab, opening conditions and screens.
 */
namespace Caromancer.Dev;

/// <summary>Every feature and constant that the game asks for has its row, and every feature can open.</summary>
public sealed class FeatureCheck : IContentCheck
{
    const int SweepFeatureConstant = 31;
    const int QuickCollectionPrices = 10;

    /// <summary>
    /// Values listed here must parse as whole numbers; those in OtherConstants need only a row,
    /// apart from the price list, which has a check of its own.
    /// </summary>
    static readonly int[] NumberConstants = [1, 3, 5, 9, 13, 24, SweepFeatureConstant, 39];
    static readonly int[] OtherConstants = [QuickCollectionPrices, 11, 12, 28, 42];

    public void Run(ContentAudit content)
    {
        CheckConstants(content);
        // A public field added to FeatureId is required here without further work, so those fields
        // must be static ints. GrowthFund is exempt and may lack a row.
        content.RequireRows<FunctionConfig>(
            typeof(FeatureId).GetFields().Select(field => (int)field.GetValue(null)!).Except([FeatureId.GrowthFund])
        );
        foreach (var feature in content.Rows<FunctionConfig>())
            CheckFeature(content, feature);
        if (content.Row<FunctionConfig>(FeatureId.BattleSpeed) is { } speed)
            content.Require(
                speed.ConditionTypes is [(int)ConditionType.Chpater, ..],
                speed,
                "The battle speed's first condition is a chapter."
            );
    }

    static void CheckConstants(ContentAudit content)
    {
        content.RequireRows<Dictconfig>([.. NumberConstants, .. OtherConstants]);
        // OfType drops the nulls of missing rows, which RequireRows has already reported.
        foreach (var constant in NumberConstants.Select(content.Row<Dictconfig>).OfType<Dictconfig>())
            content.Require(int.TryParse(constant.value, out _), constant, "The value is a whole number.");
        if (content.Row<Dictconfig>(QuickCollectionPrices) is { } prices)
            content.Require(
                RowRules.Numbers(prices.value, ',') is [_, ..],
                prices,
                "The value is prices, joined by commas."
            );
        // A missing or unreadable value is skipped, since the checks above have reported it.
        if (int.TryParse(content.Row<Dictconfig>(SweepFeatureConstant)?.value, out var sweep))
            content.RequireRows<FunctionConfig>(sweep);
    }

    static void CheckFeature(ContentAudit content, FunctionConfig feature)
    {
        content.Require(Enum.IsDefined((MainMenuType)feature.PosIndex), feature, "PosIndex is a tab, 0 to 4.");
        // Zip below stops at the shorter list, so without this rule a condition that lacks its
        // argument would go unnoticed. Spare arguments are allowed.
        content.Require(
            feature.ConditionArgs.Count >= feature.ConditionTypes.Count,
            feature,
            "Each condition needs its argument."
        );
        foreach (var (type, argument) in feature.ConditionTypes.Zip(feature.ConditionArgs))
        {
            content.Require(
                type <= 0 || Enum.IsDefined((ConditionType)type),
                feature,
                $"There is no condition {type}."
            );
            if (type == (int)ConditionType.Chpater)
                content.RequireChapterId(feature, nameof(feature.ConditionArgs), argument);
        }
        foreach (var screen in feature.BlackPanels)
            content.Require(
                Enum.IsDefined(typeof(UiEnum), screen),
                feature,
                $"BlackPanels: there is no screen {screen}."
            );
    }
}
