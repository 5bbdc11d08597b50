/*
 * Keeps the player's chapter progress: the current chapter and level, the best results, and the
 * values that a running battle restores. The figures live in LocalData wrappers, each bound to its
 * own PlayerDataKey; the methods edit the collections inside them through Value and then call
 * Save. ChapterBoxData is a plain dictionary instead, which InitChapterBox rebuilds from the
 * awards it is given.
 */
namespace Caromancer.Game;

public sealed partial class PlayerDataServices
{
    const int FirstChapterId = 10001;

    public LocalDataInt ChapterIndex { get; } = new(PlayerDataKey.CurChapterIndex, LocalDataType.Player, 1);
    public LocalDataInt CurChapterID { get; } = new(PlayerDataKey.CurChapterID, LocalDataType.Player, FirstChapterId);
    public LocalDataInt CurLevelID { get; } = new(PlayerDataKey.CurLevelID, LocalDataType.Player, 1);
    public LocalDataInt LevelIndex { get; } = new(PlayerDataKey.LevelIndex, LocalDataType.Player, 1);
    public LocalDataInt UnlockMaxChapterIndex { get; } = new(PlayerDataKey.UnlockChapterIndex, LocalDataType.Player, 1);
    /// <summary>
    /// Keyed by the index given to UpdateChapterPassRatio, whereas ChapterMaxLevelIndex is keyed by
    /// chapter id; the two keys aren't interchangeable.
    /// </summary>
    public LocalDataDic<int, float> ChapterPassRatioData { get; } =
        new(PlayerDataKey.ChapterPassData, [], LocalDataType.Player);
    public LocalDataDic<int, int> ChapterMaxLevelIndex { get; } =
        new(PlayerDataKey.ChapterMaxLevelIndex, [], LocalDataType.Player);

    // What a running battle needs again after a restart. The two scales are in hundredths.
    public LocalDataInt RollCount { get; } = new(PlayerDataKey.RollCount, LocalDataType.Player, 1);
    public LocalDataInt ActivityId { get; } = new(PlayerDataKey.ActivityId, LocalDataType.Player, 1);
    public LocalDataInt ActivityDifficultyChapterID { get; } =
        new(PlayerDataKey.ActivityDifficultyChapterID, LocalDataType.Player, FirstChapterId);
    public LocalDataInt BattleHpScale { get; } = new(PlayerDataKey.BattleHpScale, LocalDataType.Player, 1);
    public LocalDataInt BattleAtkScale { get; } = new(PlayerDataKey.BattleAtkScale, LocalDataType.Player, 1);
    public HideLocalDataInt TurnplateAwardID { get; } = new(PlayerDataKey.TurnplateAwardID, LocalDataType.Player, 0);
    public HideLocalDataInt CurBattleSpeed { get; } = new(PlayerDataKey.CurBattleSpeed, LocalDataType.Player, 1);
    public HideLocalDataInt CurShowAdCount { get; } = new(PlayerDataKey.CurShowAdCount, LocalDataType.Player, 0);
    public LocalDataList<List<int>> CurLevelShowSkillId { get; } =
        new(PlayerDataKey.CurLevelShowSkillId, [], LocalDataType.Player);

    /// <summary>The state of each progress box: -1 not reached, 0 ready, 1 opened.</summary>
    public Dictionary<int, int> ChapterBoxData { get; } = [];

    /// <summary>
    /// Stores the index and the id together, because they are separate saved values that must name
    /// the same chapter. The index has to belong to a configured chapter.
    /// </summary>
    public ChapterConfig SetLocalChapter_Index(int chapterIndex)
    {
        var chapter = BattleServices.Instance.GetChapterConfig(chapterIndex)!;
        ChapterIndex.Value = chapterIndex;
        CurChapterID.Value = chapter.Id;
        return chapter;
    }

    public void InitChapterBox(ChapterAward[]? chapterAwards)
    {
        ChapterBoxData.Clear();
        // Every configured box starts as not reached, and the awards then overwrite their own.
        // With boxes 1 to 3 and awards 1 (true) and 2 (false), the states become 1, 0 and -1; a
        // null array leaves them all at -1.
        foreach (var box in ConfigService.sharedInstance.GetAllList<ChapterAwardsConfig>())
            ChapterBoxData[box.Id] = -1;
        foreach (var award in chapterAwards ?? [])
            ChapterBoxData[award.awardId] = award.state ? 1 : 0;
    }

    /// <summary>
    /// Gives 0 for a chapter without a record, so any positive level beats it in
    /// ChangeMaxLevelIndex.
    /// </summary>
    public int GetMaxLevelIndex(int chapterId) => ChapterMaxLevelIndex.Value.GetValueOrDefault(chapterId);

    public void ChangeMaxLevelIndex(int chapterId, int levelIndex)
    {
        // The record only rises: with 12 stored, 9 leaves 12 and 15 replaces it.
        ChapterMaxLevelIndex.Value[chapterId] = Math.Max(GetMaxLevelIndex(chapterId), levelIndex);
        Log.Info($"最大关卡层数 {chapterId} {GetMaxLevelIndex(chapterId)}");
        ChapterMaxLevelIndex.Save();
    }

    /// <returns>Whether the ratio is the chapter's best so far.</returns>
    public bool UpdateChapterPassRatio(int index, float ratio)
    {
        // A chapter's first ratio is accepted whatever its size. After that a tie doesn't count:
        // with 0.5 stored, 0.5 returns false and 0.6 is saved.
        if (ChapterPassRatioData.Value.TryGetValue(index, out float best) && ratio <= best)
            return false;
        ChapterPassRatioData.Value[index] = ratio;
        ChapterPassRatioData.Save();
        return true;
    }

    /// <summary>A percentage drawn between the bounds of the chapter's progress figure.</summary>
    public float GetRandomChaterConfigRatio(int index) =>
        BattleServices.Instance.GetChapterConfig(index)?.Progress is { Count: > 0 } bounds
            ? RandomHelper.RandomNumber(bounds[0], bounds[^1] + 1) / 100f
            : 0;

    public void ClearLevelShowSkillId()
    {
        CurLevelShowSkillId.Value.Clear();
        CurLevelShowSkillId.Save();
    }
}
