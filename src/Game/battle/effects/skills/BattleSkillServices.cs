/*
 * Keeps the skill pool of a battle and applies the skills that are taken. InitData builds all
 * groups from config and must run before InitChapterSkillGroup, which fills the chapter's groups
 * and puts them on offer; ClearData resets the record of what was taken. Both dictionaries hold
 * the same group objects, so a take counted through one also shrinks the offer seen through the
 * other. A separate gate, polled through CanShowSkill, delays the choice until the hero's cue has
 * been shown.
 */
namespace Caromancer.Game;

/// <summary>Whether a choice takes the picked skill or every offered one.</summary>
public enum SelectSkillState
{
    Once = 0,
    Total = 1,
}

/// <summary>Offers the hero battle skills, gives it those that are picked and remembers them.</summary>
public sealed partial class BattleSkillServices : Singleton<BattleSkillServices>
{
    /// <summary>The effect id by which a buff of the add-skill moment doubles a picked skill.</summary>
    public const int RepeatSkillEffect = 2000;

    /// <summary>
    /// An effect type that cancels the doubling even when the effect id matches.
    /// </summary>
    const int NeverRepeats = 1000;
    const int FallbackChapter = 10001;
    const float ShowSkillInterval = 1;

    enum Gate
    {
        Idle,
        Waiting,
        Ready,
    }

    readonly Dictionary<int, BattleSkillGroup> totalBattleSkills = [];
    /// <summary>
    /// Insertion order is the chapter's group order, which lookups and draws follow.
    /// </summary>
    readonly OrderedDictionary<int, BattleSkillGroup> cacheBattleSkills = [];
    Gate gate;
    Clock? gateClock;

    public List<BattleSkillData> AllSkills { get; } = [];

    /// <summary>The groups whose every skill has been taken.</summary>
    public List<int> NoneSkillGroup { get; } = [];

    /// <summary>The skills taken in this battle, in order.</summary>
    public List<SkillConfig> SelectedSkill { get; } = [];

    public SelectSkillState SelectSkillState { get; set; }

    /// <summary>
    /// Leaves every group with nothing on offer; skills become available only when
    /// InitChapterSkillGroup resets their group.
    /// </summary>
    public void InitData()
    {
        totalBattleSkills.Clear();
        AllSkills.Clear();
        foreach (var config in ConfigService.sharedInstance.GetAllList<SkillConfig>())
        {
            var skill = new BattleSkillData(config);
            AllSkills.Add(skill);
            totalBattleSkills.TryAdd(config.Group, new BattleSkillGroup());
            totalBattleSkills[config.Group].Add(skill);
        }
    }

    public void InitChapterSkillGroup(IReadOnlyList<int> groupIds)
    {
        cacheBattleSkills.Clear();
        if (groupIds.Count == 0)
        {
            LogHelper.LogError("当前章节技能组小于1");
            groupIds = ConfigService.sharedInstance.Get<ChapterConfig>(FallbackChapter)?.SkillGroupLimit ?? [];
        }
        foreach (var id in groupIds)
        {
            // Unknown ids are skipped, and a repeated id resets its group only once.
            // NoneSkillGroup is not touched here, so a refilled group stays out of the draw until
            // ClearData empties that list.
            if (totalBattleSkills.TryGetValue(id, out var group) && cacheBattleSkills.TryAdd(id, group))
                group.ResetAllSkill();
        }
    }

    public void ClearData()
    {
        SelectedSkill.Clear();
        NoneSkillGroup.Clear();
        // Without this, a clock still running could set the gate to Ready after the reset and open
        // a choice without its cue.
        gateClock?.isTerminate = true;
        gate = Gate.Idle;
        ResetSelectState();
    }

    /// <summary>
    /// Counts the take and records it even when addBuff is false; only the buff and the info window
    /// depend on that flag. The skill's group must be known from InitData, or the lookup throws.
    /// </summary>
    public void SelectSkill(BattleSkillData skill, Hero? hero, bool showInfo, bool isSkillSelect, bool addBuff)
    {
        if (hero is null)
            return;
        var config = skill.Config;
        // True only when this was the skill's last take and the rates left in the group sum to
        // zero or less.
        if (totalBattleSkills[config.Group].Select(skill))
            NoneSkillGroup.Add(config.Group);
        SelectedSkill.Add(config);
        if (!addBuff)
            return;

        var buffId = config.BuffId == 0 ? BuffIds.DefaultSkill : config.BuffId;
        hero.MyBuffState.AddBuff(buffId, hero);
        // Counted once, after the first AddBuff, so a doubling buff that this very skill has just
        // given can already count. Two matching effects give the buff three times in all.
        for (var repeats = isSkillSelect ? CountRepeats(hero) : 0; repeats > 0; repeats--)
            hero.MyBuffState.AddBuff(buffId, hero);
        if (showInfo)
            TryShowSkillInfo(skill);
    }

    /// <summary>Marks skills as taken without giving their buffs.</summary>
    public void SelectSkill(IEnumerable<int> skillIds, Hero? hero, bool showInfo = false)
    {
        foreach (var id in skillIds)
        {
            // Skips skills that are used up, outside the chapter or without a buff of their own.
            if (OnOffer(id) is { Config.BuffId: not 0 } skill)
                SelectSkill(skill, hero, showInfo, isSkillSelect: false, addBuff: false);
        }
    }

    public void MarkBallSkillTaken(int ballId, Hero hero)
    {
        if (ConfigService.sharedInstance.Get<BallConfig>(ballId) is { } ball)
            SelectSkill([ball.SkillId], hero);
    }

    /// <summary>Asked each frame: shows the hero's cue first, and answers true once, a second later.</summary>
    public bool CanShowSkill(Hero hero)
    {
        // Ready is consumed by the call that sees it, so the next call starts a new cue and a new
        // wait.
        if (gate == Gate.Ready)
        {
            gate = Gate.Idle;
            return true;
        }
        if (gate == Gate.Idle)
        {
            gate = Gate.Waiting;
            hero.ShowState(DamageState.NewSkill);
            gateClock = TimerService.Instance.Decrease(ShowSkillInterval, () => gate = Gate.Ready);
        }
        return false;
    }

    public bool CanChooseTotalSkill() => SelectSkillState == SelectSkillState.Total;

    public void ResetSelectState() => SelectSkillState = SelectSkillState.Once;

    public void TryShowSkillInfo(BattleSkillData skill)
    {
        var windows = UIServices.Instance;
        // An open window queues the skill instead of being opened again, so skills taken in quick
        // succession are not lost.
        if (windows.IsWindowOpen(UiEnum.Panel_SelectSkillInfo))
            windows.GetWindow<UISelectSkillInfoController>(UiEnum.Panel_SelectSkillInfo)?.AddToQueue(skill);
        else
            BattleScreens.Open(UiEnum.Panel_SelectSkillInfo, UiLayer.Low, skill);
    }

    /// <summary>
    /// Searches only the chapter's groups, from which exhausted skills have been removed, so null
    /// also means used up.
    /// </summary>
    BattleSkillData? OnOffer(int skillId) =>
        cacheBattleSkills
            .Values.SelectMany(group => group.BattleSkillDatas)
            .FirstOrDefault(skill => skill.Config.Id == skillId);

    /// <summary>
    /// Pairs effect ids with effect types by position, ignoring any surplus in the longer list. Ids
    /// 2000 and 2000 with types 0 and 1000 count as one repeat.
    /// </summary>
    static int CountRepeats(Hero hero) =>
        (hero.MyBuffState.GetSomeBuff(EffectTriType.AddSkill) ?? [])
            .Where(buff => buff.TriConditions(hero, hero))
            .SelectMany(buff => buff.Config.TriEffectId.Zip(buff.Config.EffectType))
            .Count(effect => effect is (RepeatSkillEffect, not NeverRepeats));
}
