namespace Caromancer.Game.MonsterSkill;

/// <summary>An action of one monster. Unless a kind says otherwise it plays an animation, acts at its event and ends with it.</summary>
public abstract class Skill
{
    /// <summary>The animation event at which a skill takes effect.</summary>
    public const string SkillEvent = "OnSkillPrimary";

    Action? onSkillEnd;
    string awaitedEvent = SkillEvent;

    protected Monster Monster { get; private set; } = null!;
    protected RigHandler RigHandler => Monster.RigHandler;
    protected static Hero CurHero => HeroServices.Instance.GetMyHero();
    protected static MonsterServices Monsters => MonsterServices.Instance;

    public virtual void Init(Monster monster) => Monster = monster;

    public void ReleaseSkill(Action? onEnd)
    {
        onSkillEnd = onEnd;
        Release();
    }

    public virtual void ResetData() { }

    protected virtual void Release() => PlaySkillAnimation(RigHandler.Skill);

    protected virtual void StartSkill() { }

    protected void PlaySkillAnimation(string animation, string primaryEvent = SkillEvent)
    {
        awaitedEvent = primaryEvent;
        RigHandler.PlayAnimation(animation, OnSkillReady, OnSkillCompelete);
    }

    protected void OnSkillCompelete() => onSkillEnd?.Invoke();

    void OnSkillReady(string eventName)
    {
        if (eventName == awaitedEvent)
            StartSkill();
    }
}

/// <summary>A turn in which the monster does nothing.</summary>
public sealed class None : Skill
{
    protected override void Release() => OnSkillCompelete();
}
