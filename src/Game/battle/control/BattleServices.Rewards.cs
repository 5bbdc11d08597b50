namespace Caromancer.Game;

/// <summary>A buff of the rank boss together with the row that says how to show it.</summary>
public readonly record struct BuffShowUIData(BuffShowUiConfig ShowUiConfig, BuffBase Buff);

// What a battle hands out, and the battle-wide additions that buffs change.
public sealed partial class BattleServices
{
    const int RankShowBuffID = 10000;

    readonly List<BuffShowUIData> rankShowBuff = [];

    /// <summary>Extra balls collected this round and not yet handed to the hero.</summary>
    public int AddBallCount { get; private set; }
    public int CurAddBallCellCount { get; set; } = 1;
    public float CurHpDropRatioAddition { get; set; }
    public int CurRemoteReadyRound { get; set; }
    public float IceAddition { get; set; } = 1;
    public float ThunderAddition { get; set; } = 1;
    public int MissileShotAddition { get; set; }

    /// <summary>Skill choices owed to the player.</summary>
    public int SkillPickCount { get; set; }
    public List<int> SkillPickLevel { get; } = [];
    public int CurSkillSelectCount { get; set; }

    public void RegisterBattleEvent()
    {
        ResetBattleAddition();
        BallServices.Instance.RegisterEvent();
    }

    public void RemoveBattleEvent() => ResetBattleAddition();

    public void ResetSkillSelectData()
    {
        BattleSkillServices.Instance.RemoveSavedSkillData(CurSkillSelectCount);
        SkillPickCount = 0;
        SkillPickLevel.Clear();
        CurSkillSelectCount = 0;
    }

    public void AddBattleBall(int addCount) => AddBallCount += addCount;

    public void AddBattleSkill(int levelId)
    {
        LogHelper.Log("增加战斗技能");
        SkillPickCount++;
        SkillPickLevel.Add(levelId);
    }

    public void TryAddMyHeroBall()
    {
        if (HeroServices.Instance.MyHero is not { } hero)
            return;
        for (; AddBallCount > 0; AddBallCount--)
        {
            BallServices.Instance.AddBall(hero, BallServices.NormalBallId, CurAddBallCellCount);
            hero.BuffState.TriBuffEffect(EffectTriType.PickUpAddBall);
        }
    }

    /// <summary>Spins the prize wheel and remembers the prize for the battle's report.</summary>
    public int SetTurnplateAwardID() =>
        Player.TurnplateAwardID.Value = RandomHelper.RandomByWeight([
            .. ConfigService
                .sharedInstance.GetAllList<TurnplateAwardConfig>()
                .Select(award => (award.Id, award.Weight)),
        ]);

    public int GetTurnplateValue(TurnplateAwardConfig award)
    {
        var chapter =
            NowBattleType == BattleType.Main
                ? GetChapterConfig(Player.ChapterIndex.Value)
                : ConfigService.sharedInstance.Get<ChapterConfig>(Player.ActivityDifficultyChapterID.Value);
        if (chapter is not null && award.TargetType >= 0 && award.TargetType < chapter.TurntableReward.Count)
            return (int)(
                chapter.TurntableReward[award.TargetType]
                * award.RateValue
                * DropService.Instance.DropAgent.turnplateScale
            );
        LogHelper.LogError($"转盘数据错误啊啊\n章节id：{chapter?.Id}的TurntableReward");
        return 0;
    }

    /// <summary>The buffs of the first boss that the rank battle's screen shows; the list is reused.</summary>
    public List<BuffShowUIData> GetShowBuff()
    {
        rankShowBuff.Clear();
        if (
            MonsterServices.Instance.CurBossLst is [var boss, ..]
            && ConfigService.sharedInstance.Get<BuffShowUiConfig>(RankShowBuffID) is { } display
            && boss.BuffState.HaveBuff(display.BuffId, out var buff)
        )
            rankShowBuff.Add(new(display, buff));
        return rankShowBuff;
    }

    void ResetBattleAddition()
    {
        IceAddition = ThunderAddition = 1;
        AddBallCount = 0;
        CurAddBallCellCount = 1;
        CurHpDropRatioAddition = 0;
        CurRemoteReadyRound = 0;
        MissileShotAddition = 0;
        ResetSkillSelectData();
        LevelService.Instance.ResetDailyActivityData();
    }
}
