using Caromancer.Dev;
using Tellmar;

namespace Caromancer.Game.Tests;

public sealed class RowCheckTests : IDisposable
{
    readonly TempFolder repository = new();

    public void Dispose() => repository.Dispose();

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
        repository.Write($"content/tables/{table.Name}.tsv", SmallTable.Text(table, [row]));

        var problems = ContentAudit.Check(repository.Path, [(IContentCheck)Activator.CreateInstance(check)!]);

        Assert.Contains(problems, found => $"{found}".Contains(problem));
    }
}
