/*
 * Checks that equipment designs, their quality rows and the merge rules agree with one another.
 * Run takes the highest level and perk count from the quality steps and holds the other tables to
 * them. CheckDesign asks for rows by a key computed from grade, quality and part, and CheckQuality
 * makes sure that each row's id is that same key.
 */
namespace Caromancer.Dev;

/// <summary>Every piece has the rows of each quality and level that it can reach.</summary>
public sealed class EquipmentCheck : IContentCheck
{
    // The merge screen shows these as its examples.
    static readonly int[] Samples = [5001, 5004, 5008, 5013, 5017, 5020];
    static readonly int[] Qualities = [.. Enum.GetValues<EquipQuality>().Cast<int>()];

    public void Run(ContentAudit content)
    {
        var steps = content.Rows<EquipQualityLevelConfig>();
        content.RequireRows<EquipConfig>(Samples);
        content.RequireRows<EquipQualityLevelConfig>(Qualities);
        // The last level has no next one to pay for, so a MaxLevel of 10 needs grade rows 1 to 9.
        content.RequireRows<EquipGradeConfig>(Enumerable.Range(1, steps.Max(step => step.MaxLevel) - 1));
        foreach (var design in content.Rows<EquipConfig>())
            CheckDesign(content, design, steps.Max(step => step.SkillNum));
        foreach (var quality in content.Rows<EquipQualityConfig>())
            CheckQuality(content, quality);
        foreach (var rule in content.Rows<EquipComposeRuleConfig>())
            content.Require(
                rule is { Quality: > 0, ComposeEquipType: 1 or 2, ComposeEquipNum: 1 or 2 },
                rule,
                "An example shows a quality above the lowest, made with one or two pieces of the same design or part."
            );
    }

    static void CheckDesign(ContentAudit content, EquipConfig design, int perks)
    {
        content.Require(ItemData.IsEquipId(design.Id), design, "Equipment ids lie in 5000 to 5999.");
        content.Require(
            design.Additions.Count == perks && design.AdditionsDes.Count == perks,
            design,
            $"A design has {perks} perks, each with its text."
        );
        // Designs with the same grade and part share these rows, so one missing row is reported
        // for each such design.
        content.RequireRows<EquipQualityConfig>(
            Qualities.Select(quality => EquipServices.QualityKey(design.Grade, quality, design.Part))
        );
    }

    static void CheckQuality(ContentAudit content, EquipQualityConfig row)
    {
        // By the message's formula, grade 2, part 3 and quality 4 give id 3304.
        content.Require(
            row.Id == EquipServices.QualityKey(row.Grade, row.Quality, row.Part),
            row,
            "The id must be 1000 + 1000 x Grade + 100 x Part + Quality."
        );
        content.Require(
            (int)row.ProperType is EquipServices.HpKey or EquipServices.AttackKey,
            row,
            $"ProperType is an attribute key, {EquipServices.HpKey} or {EquipServices.AttackKey}."
        );
        // The next quality must be in Qualities as well, so a row of the highest quality can't be
        // marked as mergeable.
        if (row.IsCompose > 0)
            content.Require(
                row is { ComposeType: 1 or 2, ComposeNum: 1 or 2 }
                    && row.EquipComposeQuality == row.Quality + 1
                    && Qualities.Contains(row.EquipComposeQuality),
                row,
                "A merge takes one or two pieces of the same design or part, and leads to the next quality."
            );
        if (row.IsLowQuality == 1)
            content.Require(row.LowSelfQuality < row.Quality, row, "LowSelfQuality must be a lower quality.");
        // Costs are split at a colon, while AwardCheck splits EquipDecomposeItem of the same table
        // at an underscore.
        foreach (var price in row.EquipDecomposeCost)
            content.RequirePrice(row, price, ':');
    }
}
