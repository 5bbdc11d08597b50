namespace Caromancer.Game;

public partial class Hero
{
    /// <summary>The share of the aim's angle by which the hero leans.</summary>
    const float LeanShare = 0.12f;

    Vector2 shotDir;

    /// <summary>The hero may shoot this round.</summary>
    public bool IsReady { get; set; }

    /// <summary>From the start of a volley until its last ball is back.</summary>
    public bool IsInAttacking { get; set; }

    /// <summary>Hits of the current volley.</summary>
    public int ComboCount { get; set; }

    public float ComboCountMul { get; set; } = 1;

    public override void Ready()
    {
        base.Ready();
        ShotBallAttack.Reload();
        CurLevelKillCount = 0;
        ClearCacheData();
        IsReady = true;
        ComboCount = 0;
        if (IsMyHero)
            EventServices.Broadcast(CustomEventType.RefreshHitCount, 0);
    }

    public bool Readying()
    {
        Ready();
        return true;
    }

    /// <summary>Fires the weapon's buffs; if there are any, aiming waits for the end of their clip.</summary>
    public bool TriReadySkill()
    {
        var fired = BuffState.TriBuffEffect(EffectTriType.WeaopnEffect);
        if (fired)
            Animation.Play(HeroAnimation.ReadAttack);
        else
            Idle();
        IsExcessiveTreatment = false;
        return fired;
    }

    public override bool CanAttack() => base.CanAttack() && !ShotBallAttack.IsComplete && IsReady;

    public void LeanTowards(Vector2 aim)
    {
        var degreesRightOfUp = float.RadiansToDegrees(MathF.Atan2(aim.X, aim.Y));
        RotatePoint.LocalRotation = -degreesRightOfUp * LeanShare;
    }

    /// <summary>Winds up; the volley starts when the clip ends.</summary>
    public void Attack(Vector2 dir)
    {
        shotDir = dir;
        PreAttack();
    }

    public override void Attack()
    {
        base.Attack();
        IsInAttacking = true;
        ShotBallAttack.ShotDir = shotDir;
        EventServices.Broadcast(CustomEventType.PlayerBeginAttack);
    }

    public void AttackOver()
    {
        Animation.Play(HeroAnimation.AttackOver);
        ChangeState(BattleState.Idle);
        StandUpright();
    }

    public void StopAttack()
    {
        ShotBallAttack.Stop();
        IsReady = false;
        AttackOver();
    }

    /// <summary>True once the last ball has left, which starts the countdown to the balls' speed-up.</summary>
    public bool IsNotShoting()
    {
        if (!ShotBallAttack.IsComplete || CurState == BattleState.Attack)
            return false;
        BallServices.Instance.StartCountDown();
        return true;
    }

    public bool IsNotInFighting() => ShotBallAttack.CurShotCount == 0;

    public void AddComboCount(BallBase ball)
    {
        lastHitBall = ball;
        ComboCount += ball.HitCount;
        BuffState.TriBuffEffect(EffectTriType.Combo);
        if (!IsMyHero)
            return;
        EventServices.Broadcast(CustomEventType.RefreshHitCount, ComboCount);
        BattleServices.Instance.OnBattleData.SetMaxComboCount(ComboCount);
    }

    void PreAttackAction()
    {
        Attack();
        LastRoundBeDamage = 0;
    }

    void ReadyEnd()
    {
        Idle();
        EventServices.Broadcast(CustomEventType.CanShowTouch);
    }

    void StandUpright() => RotatePoint.LocalRotation = 0;
}
