/*
 * Writes small monster, chapter and level tables to a temporary folder, runs ChapterCheck over
 * them through ContentAudit and looks for the expected words among the findings. Each case spoils
 * one thing in the chapter or its last level.
 */
using Caromancer.Dev;
using Tellmar;

namespace Caromancer.Game.Tests;

public sealed class ChapterCheckTests
{
    /// <summary>
    /// A second level without fault, for the cases that add their own flaw to it or put it in the
    /// chapter.
    /// </summary>
    const string Sound = "Id=11 Level=2 NumRange=1,2 MonsterHpRatio=5";

    [Theory]
    [InlineData("", "Id=12 Level=2 NumRange=1,2 MonsterHpRatio=5", "consecutive ids")]
    [InlineData("", "Id=11 Level=2 MonsterHpRatio=5", "boss never comes")]
    [InlineData("", "Id=11 Level=2 NumRange=1,2", "MonsterHpRatio must")]
    [InlineData("", "Id=11 Level=2 NumRange=0,2 MonsterHpRatio=5 BallType=1", "reserved for good")]
    [InlineData("", $"{Sound} SpLevel=1", "special level 2")]
    [InlineData("", $"{Sound} MonsterLst=999:1,2", "not monster:least,most")]
    [InlineData(" ObsLst=5,11", Sound, "the boss is born")]
    public void A_chapter_that_could_not_be_played_through_is_reported(string chapter, string lastLevel, string problem)
    {
        using var repository = new TempFolder();
        Write<MonsterConfig>("Id=120 BaseType=2");

        // The extra chapter text is joined on directly, so it must bring its own leading space.
        Write<ChapterConfig>(
            $"Id=1 Index=1 LevelNum=2 BaseHp=1 BeginBall=1 BeginRow=1 Boss=120 HasChild=false{chapter}"
        );
        // The first level has id 10, so a last level with id 12 leaves a gap.
        Write<LevelConfig>("Id=10 ChapterIndex=1 Level=1 MonsterHpRatio=5", $"{lastLevel} ChapterIndex=1");

        Assert.Contains(
            ContentAudit.Check(repository.Path, [new ChapterCheck()]),
            found => $"{found}".Contains(problem)
        );

        void Write<T>(params string[] rows) =>
            repository.Write($"content/tables/{typeof(T).Name}.tsv", SmallTable.Text(typeof(T), rows));
    }
}
