/*
 * Holds a season's damage growth and applies it to the boss round by round. Init must run before
 * Arm, which reads the values it stores.
 */
namespace Caromancer.Game;

/// <summary>How the ranked boss's blows grow with the rounds, up to one that kills whatever protects the hero.</summary>
sealed class ExtraDamageHelper
{
    const int DeadlyText = 302162;
    const float Percent = 0.01f;

    int startRoll;
    float addDamageRatio;
    float extraDamage;
    int deadTrun;

    public void Init(SeasonConfig season, int playerLevel)
    {
        startRoll = season.DpsTurn;
        addDamageRatio = season.DpsPercentage * Percent;
        extraDamage = playerLevel * season.DpsFix;
        deadTrun = season.DeathTurn;
        LogHelper.Log("排位赛额外伤害初始化！", ColorTyep.Orange);
    }

    public void Arm(ActionHandler boss, int round)
    {
        boss.SetExtraDamage(extraDamage);
        // The ratio starts in the starting round itself: with a start at round 10 and 5 percent,
        // round 10 gives 0.05 and round 12 gives 0.15.
        if (round >= startRoll)
            boss.SetDamageRatio(addDamageRatio * (round - startRoll + 1));
        // From this round on, each call shows the warning and makes the blow deadly.
        if (round < deadTrun)
            return;
        BattleScreens.Open(UiEnum.Panel_BossComeFuture, UiLayer.Middle, DeadlyText);
        boss.SetDamageType(DamageType.Dead);
        LogHelper.Log("排位赛BOSS下一次攻击->真实伤害（必死）！", ColorTyep.Orange);
    }
}
