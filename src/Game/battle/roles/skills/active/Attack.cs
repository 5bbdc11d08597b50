using System.Globalization;

namespace Caromancer.Game.MonsterSkill;

/// <summary>The monster walks up to the hero and strikes.</summary>
public class Attack : HeroBlow
{
    /// <summary>The animation event at which the blow is dealt or the missile leaves.</summary>
    public const string AttackEvent = "OnAttackPrimary";

    const int StrikeSound = 13020;

    /// <summary>Reads a row's "type-ratio"; an empty text is an ordinary blow.</summary>
    public static (DamageType Type, float Ratio) ParseExtraDamageData(string text)
    {
        if (text.Length == 0)
            return (DamageType.Normal, 0);
        var dash = text.LastIndexOf('-');
        return ((DamageType)text[..dash].ToInt(), float.Parse(text[(dash + 1)..], CultureInfo.InvariantCulture));
    }

    public override void Init(Monster monster)
    {
        base.Init(monster);
        (DefaultDamageType, DefaultDamageRatio) = ParseExtraDamageData(monster.Config.DamageRatio);
    }

    protected override void Release() => Monster.MoveToHero(PlayStrike);

    protected override void StartSkill()
    {
        AudioServices.Instance.Play2DSound(StrikeSound);
        HitHero();
    }

    protected override void ReportUnknownType() => LogHelper.LogError("未知的伤害类型！");

    protected void PlayStrike()
    {
        // Killed on its way, it must finish its death animation, for which the round waits.
        if (Monster.IsActive)
            PlaySkillAnimation(RigHandler.Attack, AttackEvent);
    }

    protected void HitHero()
    {
        var amount = CalculateDamage(CurHero);
        if (Monster.ActionHandler.TryGetActiveSkill(SkillType.SuckBlood, out var skill) && skill is SuckBlood leech)
            leech.SuckValue = amount;
    }
}

/// <summary>The monster shoots from where it stands, and the hero is hurt when the missile lands.</summary>
public sealed class Missile : Attack
{
    protected override void Release() => PlayStrike();

    protected override void StartSkill()
    {
        var end = CurHero.Position + Vector2.UnitY;
        AudioServices.Instance.Play2DSound(ShotSound);
        var shot = MissileService.Instance.GetMissile(Monster.Config);
        shot.Init(Monster.GetMissilePoint(), CurHero.GObj);
        var seconds = Monsters.GetBulletFlyTime(Vector2.Distance(shot.Missile.Position, end));
        TweenMove.DoMove(shot.Missile, end, seconds, () => Land(shot));
    }

    void Land(MissileService.MissileData shot)
    {
        MissileService.Instance.RecycleMissile(shot);
        HitHero();
    }
}
