/*
 * Tests the content checks that look for bad table rows. Each test writes small tables into a
 * temporary repository folder, runs ContentAudit over it with a single check, and searches the
 * reported problems for a telling phrase.
 */
using Caromancer.Dev;
using Tellmar;

namespace Caromancer.Game.Tests;

public sealed class RowCheckTests : IDisposable
{
    readonly TempFolder repository = new();

    public void Dispose() => repository.Dispose();

    /// <summary>
    /// Each case breaks one rule. The award row has quality and count swapped (500 and -1), and the
    /// shop box shows odds of 10 and 90 but uses 1 and 99.
    /// </summary>
    [Theory]
    [InlineData(typeof(AwardCheck), typeof(AwardConfig), "Id=1 GetItems=1000:500:-1", "not the id, quality and count")]
    [InlineData(typeof(TalentCheck), typeof(TalentConfig), "Id=2 NeedLv=1", "Normal talents run from 1")]
    [InlineData(typeof(TaskCheck), typeof(TaskConfig), "Id=1 Type=12 Code=5", "would never count")]
    [InlineData(
        typeof(FeatureCheck),
        typeof(FunctionConfig),
        "Id=1 PlayOpenEff=true ConditionTypes=3 ConditionArgs=2",
        "2 is not the id of a chapter"
    )]
    [InlineData(
        typeof(ShopCheck),
        typeof(ShopBoxConfig),
        "Id=1 QualityShowValue=1_10|2_90 EquipValue=1_1|2_99",
        "odds used must be the odds shown"
    )]
    [InlineData(typeof(OfferCheck), typeof(WarLevelConfig), "Id=2", "Levels run from 1")]
    [InlineData(typeof(OfferCheck), typeof(WarBaseConfig), "Id=1 Price=9.99", "Price_CN must be as long as Price")]
    public void A_row_that_would_break_the_game_is_reported(Type check, Type table, string row, string problem)
    {
        Write(table, row);

        // Attribute arguments can carry a type but not an object, so the check is created here and
        // needs a parameterless constructor.
        var problems = ContentAudit.Check(repository.Path, [(IContentCheck)Activator.CreateInstance(check)!]);

        Assert.Contains(problems, found => $"{found}".Contains(problem));
    }

    [Fact]
    public void A_piece_outside_the_equipment_ids_or_a_stat_that_is_no_attribute_is_reported()
    {
        // Id 4001 lies below the equipment range, and 3 is not an attribute key; one run has to
        // report both.
        Write(typeof(EquipQualityLevelConfig), "Id=0 MaxLevel=2");
        Write(typeof(EquipConfig), "Id=4001");
        Write(typeof(EquipQualityConfig), "Id=1000 ProperType=3");

        var problems = ContentAudit.Check(repository.Path, [new EquipmentCheck()]).Select(found => $"{found}");

        Assert.Contains(problems, found => found.Contains("Equipment ids lie in 5000 to 5999"));
        Assert.Contains(problems, found => found.Contains("ProperType is an attribute key"));
    }

    /// <summary>
    /// The file is named after the record type, which is how the audit pairs the row with its
    /// table.
    /// </summary>
    void Write(Type table, string row) =>
        repository.Write($"content/tables/{table.Name}.tsv", SmallTable.Text(table, [row]));
}
