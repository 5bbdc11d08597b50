using Caromancer.Game.MonsterSkill;

namespace Caromancer.Game;

/// <summary>Once, in place of dying, the monster lies dormant for some rounds and then rises at full HP.</summary>
public sealed class Rebirth : PSBase
{
    const int DormantRounds = 3;

    /// <summary>In a snapshot: it can still rise.</summary>
    public const int Ready = -1;

    /// <summary>In a snapshot: it has risen, and its next death is its last.</summary>
    public const int Risen = -2;

    int waitRound = DormantRounds;
    Form? entering;

    public static Form Dormant { get; } = new("skill", "bron3", "idle2", "hitted2", "dead2");
    public static Form Awake { get; } = new("skill2", "bron2", "idle", "hitted", "dead");

    public bool CanRebirth { get; private set; } = true;
    public bool IsChangingForm => entering is not null;
    public bool IsDormant { get; private set; }

    /// <summary>What a snapshot keeps: <see cref="Ready"/>, the rounds that it has yet to lie dormant, or <see cref="Risen"/>.</summary>
    public int SnapshotRound =>
        CanRebirth ? Ready
        : entering == Dormant || (entering is null && IsDormant) ? waitRound
        : Risen;

    public void Trigger()
    {
        CanRebirth = false;
        MonsterServices.Instance.OnRoundComplete += RoundUpdate;
        Monster.BuffState.ClearBuff();
        ChangeInto(Dormant);
    }

    /// <summary>Takes up again the life that a snapshot kept, which a resumed battle would otherwise forget.</summary>
    public void Restore(int saved)
    {
        if (saved == Ready)
            return;
        CanRebirth = false;
        if (saved == Risen)
        {
            Take(Awake);
            return;
        }
        waitRound = saved;
        Take(Dormant);
        Monster.Idle();
        MonsterServices.Instance.OnRoundComplete += RoundUpdate;
    }

    public override void ResetData()
    {
        MonsterServices.Instance.OnRoundComplete -= RoundUpdate;
        if (!CanRebirth)
            Take(Awake);
        (CanRebirth, waitRound) = (true, DormantRounds);
    }

    void RoundUpdate()
    {
        if (waitRound > 0)
        {
            LogHelper.LogWarning("剩余回合：" + --waitRound);
            return;
        }
        LogHelper.LogWarning("开始重生：" + waitRound);
        MonsterServices.Instance.OnRoundComplete -= RoundUpdate;
        if (Monster.IsActive)
            ChangeInto(Awake);
    }

    // Nothing may cut the two animations short: no freeze, flinch, move or attack.
    void ChangeInto(Form form)
    {
        var rig = Monster.RigHandler;
        rig.Resume();
        entering = form;
        Monster.State = BattleState.Skill;
        Monster.CanAtk = Monster.CanMove = false;
        rig.PlayAnimation(form.Leave, OnEvent, null);

        void OnEvent(string name)
        {
            if (name == Skill.SkillEvent)
                rig.PlayAnimation(form.Enter, false, () => Arrive(form));
        }
    }

    void Arrive(Form form)
    {
        Take(form);
        Monster.Propertity.HP.CurrentVal = Monster.Propertity.HP.MaxVal;
        Monster.RefreshHp();
        Monster.Idle();
    }

    void Take(Form form)
    {
        var rig = Monster.RigHandler;
        (rig.Idle, rig.Hitted, rig.Dead) = (form.Idle, form.Hitted, form.Dead);
        IsDormant = form == Dormant;
        Monster.CanAtk = Monster.CanMove = !IsDormant;
        entering = null;
    }

    /// <summary>The animations that leave the other form and enter this one, and those played while in it.</summary>
    public sealed record Form(string Leave, string Enter, string Idle, string Hitted, string Dead);
}
