namespace Caromancer.Game;

/// <summary>What a chapter pays outside a battle: offline rates, and the daily challenge's boxes by difficulty.</summary>
public readonly record struct ChapterMeg(
    ItemData[] OffLine,
    Dictionary<DifficultyType, (int Levels, int AwardId)[]> ChallengeBoxMeg
);

// What the screens ask about chapters.
public sealed partial class LevelService
{
    readonly Dictionary<int, ChapterMeg> chapterMegs = [];

    /// <summary>The id of the furthest unlocked chapter, as the server last said.</summary>
    public int UnlockChapter { get; private set; }

    /// <summary>Takes the server's furthest chapter; true when it is further than the one saved here.</summary>
    public bool UpdateUnlockChapterData(int chapterID)
    {
        if (chapterID != UnlockChapter)
        {
            UnlockChapter = chapterID;
            EventServices.Broadcast(CustomEventType.UpdateFunctionStatus, ConditionType.Chpater);
        }
        if (
            ConfigService.sharedInstance.Get<ChapterConfig>(chapterID) is not { } chapter
            || IsChapterUnlocked(chapter.Index)
        )
            return false;
        Player.UnlockMaxChapterIndex.Value = chapter.Index;
        return true;
    }

    public bool IsChapterUnlocked(int chapterIndex) => Player.UnlockMaxChapterIndex.Value >= chapterIndex;

    public static List<string> GetChapterMonsterBundles(ChapterConfig? chapterConfig)
    {
        if (chapterConfig is null)
            return [];
        var special = chapterConfig.SLMonster.SelectMany(text => StringHelper.ToIntList(text.Split('-')[1], ','));
        List<string> bundles = [];
        foreach (int monster in chapterConfig.Monster.Concat(chapterConfig.Boss).Concat(special))
            for (int id = monster; id > 0; id = ConfigService.sharedInstance.Get<MonsterConfig>(id)?.DerivantId ?? 0)
                bundles.Add($"Monstr_{id}");
        return bundles;
    }

    public ChapterMeg GetChapterMeg(int chapterID)
    {
        if (chapterMegs.TryGetValue(chapterID, out var known))
            return known;
        if (ConfigService.sharedInstance.Get<ChapterConfig>(chapterID) is not { } chapter)
            return new([], []);
        GoodsId[] earned = [GoodsId.Gold, GoodsId.EXP];
        return chapterMegs[chapterID] = new ChapterMeg(
            [.. earned.Zip(chapter.earningsAwards1, (goods, amount) => new ItemData(goods, amount))],
            chapter.BattleDayAward.Index().ToDictionary(day => (DifficultyType)day.Index, day => Boxes(day.Item))
        );

        static (int, int)[] Boxes(string text) => [.. text.Split(':').Select(box => StringHelper.ToIntTuple(box, '_'))];
    }
}
