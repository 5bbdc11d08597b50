namespace Caromancer.Game.MonsterSkill;

/// <summary>The monster vanishes, so that balls pass through it, and comes back at the next release.</summary>
public class Hide : Skill
{
    public const string HideAnimation = "skill_hide";
    public const string ShowAnimation = "skill_show";
    public const string HiddenIdle = "idle_hide";

    const string HiddenMove = "move_hide";
    const string ShownIdle = "idle";
    const string ShownMove = "move";

    /// <summary>Brings a hidden monster back because it has to attack.</summary>
    public void ForceShowSelf(Action onEnd)
    {
        Monster.State = BattleState.Skill;
        ReleaseSkill(onEnd);
    }

    public override void ResetData() => RigHandler.Idle = ShownIdle;

    protected override void Release()
    {
        if (Monster.HideState)
            ShowSelf();
        else
            HideSelf();
    }

    void HideSelf()
    {
        Monster.HideState = true;
        RigHandler.Idle = HiddenIdle;
        RigHandler.Move = RigHandler.ExistAnimation(HiddenMove) ? HiddenMove : ShownMove;
        BeginChange(hidden: true);
        PlaySkillAnimation(HideAnimation);
    }

    void ShowSelf()
    {
        Monster.HideState = false;
        (RigHandler.Idle, RigHandler.Move) = (ShownIdle, ShownMove);
        BeginChange(hidden: false);
        PlaySkillAnimation(ShowAnimation);
    }

    protected virtual void BeginChange(bool hidden) => Monster.Unassailable = hidden;

    protected virtual void SetCollider(bool hidden) => Monster.Collider.Enabled = !hidden;

    protected override void StartSkill()
    {
        SetCollider(Monster.HideState);
        Monster.Unassailable = Monster.HideState;
        Monster.HpSlider.SetHpBarDisplay(!Monster.HideState);
    }
}

/// <summary>The monster turns to stone, which stays put and which balls bounce off, until the next release.</summary>
public sealed class Petrify : Hide
{
    protected override void BeginChange(bool hidden) => Monster.CanMove = !hidden;

    protected override void SetCollider(bool hidden) { }
}
