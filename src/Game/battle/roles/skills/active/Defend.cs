/*
 * Casts and tracks the shields that one monster puts on others. Release takes back the old
 * shields, marks new targets at once and starts the animation; its event reaches StartSkill, from
 * which fixed updates move and show the shields. Remove undoes all of it when the round completes,
 * when the caster starts to die or on a reset, and keeps the ShieldData objects in spare for
 * reuse.
 */
namespace Caromancer.Game.MonsterSkill;

/// <summary>Shields a random monster from all harm through the hero's next shot.</summary>
public class Defend : Skill
{
    /// <summary>The monsters that cast shields, and are never given one.</summary>
    static readonly int[] DisableLst = [122, 133];

    readonly Stack<ShieldData> spare = [];
    readonly List<ShieldData> shields = [];

    protected virtual int TargetNum => 1;

    public override void Init(Monster monster)
    {
        base.Init(monster);
        // Unsubscribing first keeps a single handler if Init runs again for the same monster.
        monster.OnDieStart -= Remove;
        monster.OnDieStart += Remove;
    }

    public override void ResetData() => Remove();

    protected override void Release()
    {
        Remove();
        // SetTarget raises HasDefend, so the next pass no longer finds that monster; with
        // TargetNum 3 and two candidates the loop ends at two.
        while (shields.Count < TargetNum && Monsters.CurMonsters.FindAll(CanBeShielded).ListRandom() is { } target)
        {
            var shield = spare.TryPop(out var reused) ? reused : new ShieldData(Monster);
            shield.SetTarget(target);
            shields.Add(shield);
        }
        if (shields.Count == 0)
        {
            OnSkillCompelete();
            return;
        }
        Monsters.OnRoundComplete += Remove;
        base.Release();
    }

    protected override void StartSkill()
    {
        UpdateLineAndShield();
        Monsters.OnFixedUpdate += UpdateLineAndShield;
    }

    static bool CanBeShielded(Monster monster) =>
        !monster.ActionHandler.HasDefend && !DisableLst.Contains(monster.Config.Id);

    void UpdateLineAndShield()
    {
        foreach (var shield in shields)
            shield.Follow();
    }

    void Remove()
    {
        Monsters.OnRoundComplete -= Remove;
        Monsters.OnFixedUpdate -= UpdateLineAndShield;
        foreach (var shield in shields)
        {
            shield.Release();
            spare.Push(shield);
        }
        shields.Clear();
    }
}

/// <summary>Shields up to three random monsters through the hero's next shot.</summary>
public sealed class DefendTeam : Defend
{
    protected override int TargetNum => 3;
}
