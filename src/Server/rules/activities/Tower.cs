/*
 * Runs the trial tower on the state in Account.Tower. Enter checks the door and takes a torch,
 * Climb records the win and offers skills, and Choose puts one of them in a slot, while Sweep does
 * a whole run up to the best floor in one step. Run.Floor is the last floor passed, so NextFloor
 * looks one above it. EndRun resets the floor, the equipped skills and the offer, but the best
 * floor and the unlocked skills remain.
 */
using System.Text.Json;

namespace Caromancer.Server;

/// <summary>The trial tower: a run lasts a week, a floor costs a torch, and each win offers skills.</summary>
sealed class Tower(Player player) : Rules(player)
{
    const int SkillSlots = 6;
    const int SkillsOffered = 3;

    sealed record Door(int trialLevel, int trialChapter);

    TowerState Run => Account.Tower;

    public TrailTowerInfo Describe() =>
        new()
        {
            level = Run.Floor,
            maxLevel = Run.BestFloor,
            towerAward = [.. Enumerable.Repeat(1, Run.BestFloor)],
            equipSkills = Run.Equipped,
            unLockSkills = Run.Unlocked,
            skillIds = Run.Offered,
        };

    /// <summary>
    /// Gives only the gap to the activity's Times: with 5 allowed and 2 held, 3 are added.
    /// </summary>
    public void TopUpTorches() =>
        Bag.Give(GoodsId.Torch, (Player.Activities.Find(ActivityType.Pagoda)?.Times ?? 0) - Bag.Count(GoodsId.Torch));

    public void EndRun()
    {
        // Saved before the reset, and only when there is something to save, so that ending an
        // empty run keeps the last skills.
        if (Run.Equipped.Count > 0)
            Run.LastUsed = Run.Equipped;
        (Run.Floor, Run.Equipped, Run.Offered) = (0, [], []);
    }

    /// <summary>Opens the next floor, and answers with the chapter chosen on it.</summary>
    public int Enter(string? info)
    {
        var door = ReadDoor(info);
        Require(door.trialLevel == Run.Floor + 1 && NextFloor(door.trialChapter) is not null, Code.Locked);
        Bag.Take(GoodsId.Torch, 1);
        // A skill not chosen since the last win is lost here, which leaves Offer an empty list to
        // add to.
        Run.Offered = [];
        return door.trialChapter;
    }

    /// <summary>Records a win, and answers with the award owed for a first clear, or 0.</summary>
    public int Climb(OpenBattle battle)
    {
        // The week may have ended the run under this battle.
        if (NextFloor(battle.ChapterId) is not { } floor)
            return 0;
        Run.Floor = floor.Chapter;
        Bag.Give(GoodsId.TrialMedal, floor.Medal);
        Offer(floor);
        // Must be worked out before BestFloor is raised: with a best of 4, floor 5 owes its award
        // and floor 3 owes 0.
        var isFirstClear = floor.Chapter > Run.BestFloor;
        Run.BestFloor = Math.Max(Run.BestFloor, floor.Chapter);
        return isFirstClear ? floor.FirstAward : 0;
    }

    [Answers("resetTower")]
    public ResetTower_RecvData Reset()
    {
        Player.Activities.RequireUnlocked(ActivityType.Pagoda);
        EndRun();
        return new() { unLockSkills = Run.Unlocked };
    }

    /// <summary>Takes a fresh run to the best floor ever passed, for one torch.</summary>
    [Answers("clearanceTower")]
    public ClearanceTower_RecvData Sweep(ClearanceTower_SendData request)
    {
        RequireFeature(FeatureId.TowerSweep);
        Require(Run.Floor == 0, Code.NotAllowed);
        Require(Run.BestFloor > 0 && request.skillIds.TrueForAll(Run.Unlocked.Contains), Code.NotEarned);
        Bag.Take(GoodsId.Torch, 1);
        Equip(request.skillIds);
        (Run.Floor, Run.LastUsed) = (Run.BestFloor, request.skillIds);
        // Medals are summed over the floors up to Run.Floor, so it must be assigned first.
        // First-clear awards are not paid here.
        Bag.Give(
            GoodsId.TrialMedal,
            Tables.All<TrialTowerConfig>().Where(floor => floor.Chapter <= Run.Floor).Sum(floor => floor.Medal)
        );
        return Bag.Report(new ClearanceTower_RecvData { level = Run.Floor, equipSkills = Run.Equipped });
    }

    [Answers("getLastTowerSkill")]
    public GetLastTowerSkill_RecvData LastSkills() => new() { skills = Run.LastUsed };

    [Answers("chooseTowerSkill")]
    public ChooseTowerSkill_RecvData Choose(ChooseTowerSkill_SendData request)
    {
        Require(Run.Offered.Contains(request.addSkillId), Code.NotEarned);
        Require(request.index >= 0 && request.index <= Run.Equipped.Count, Code.Malformed);
        // An index below the count replaces that skill and one equal to it appends: with three
        // equipped, 1 swaps the second and 3 adds a fourth.
        Equip([.. Run.Equipped.Take(request.index), request.addSkillId, .. Run.Equipped.Skip(request.index + 1)]);
        Run.Offered = [];
        return new() { equipSkills = Run.Equipped };
    }

    static Door ReadDoor(string? info)
    {
        try
        {
            return Json.Read<Door>(info) ?? throw new Refusal(Code.Malformed);
        }
        catch (JsonException)
        {
            throw new Refusal(Code.Malformed);
        }
    }

    TrialTowerConfig? NextFloor(int chapterId) =>
        Tables
            .All<TrialTowerConfig>()
            .FirstOrDefault(floor => floor.Chapter == Run.Floor + 1 && floor.ChapterId.Contains(chapterId));

    void Equip(List<int> skillIds)
    {
        // A family may fill as many slots as the largest Limit among its skills in the list, and a
        // repeated id counts each time.
        var families = skillIds.Select(Tables.Row<TowerSkillConfig>).GroupBy(skill => skill.Type);
        Require(
            skillIds.Count <= SkillSlots && families.All(family => family.Count() <= family.Max(skill => skill.Limit)),
            Code.NotAllowed
        );
        Run.Equipped = skillIds;
    }

    void Offer(TrialTowerConfig floor)
    {
        foreach (
            var family in Random.SomeOf(Tables.All<TowerSkillConfig>().GroupBy(skill => skill.Type), SkillsOffered)
        )
        {
            // The skill nearest to the drawn rank is taken, so a family without that rank still
            // offers one. On a tie the first in the table wins.
            var rank = floor.SkillCard.Count > 0 ? Random.ByWeight(floor.SkillCard, ':') : 1;
            Run.Offered.Add(family.MinBy(skill => Math.Abs(skill.Rank - rank))!.Id);
        }
        // Offered skills become unlocked even if they are not chosen.
        Run.Unlocked = [.. Run.Unlocked.Union(Run.Offered)];
    }
}
