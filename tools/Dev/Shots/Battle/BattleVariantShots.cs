/*
 * Takes one account through four battles in a row and shoots the pause, skill, battle and result
 * screens that differ between their modes. Each battle is lost on purpose or played to its end
 * before Enter starts the next.
 */
namespace Caromancer.Dev;

/// <summary>The pages that the battle screens turn to in the other modes, and after a defeat.</summary>
public sealed class BattleVariantShots : ShotScene
{
    const int TowerSkillsTaken = 9;

    protected override void Start() => Game.BootToMain(account => account.FitFor(20).ReachFloor(2, 2, 11, 22, 33));

    protected override void Play()
    {
        Enter(BattleType.ChallengeDay);
        ShootPause("Panel_Pause-challenge");
        UIServices.Instance.OpenSelectSkill(SelectSkillType.Skill_3);
        Shot("Panel_SelectSkill-challenge", settleSeconds: 2.5f);
        Lose("Panel_Settle-lost");

        Enter(BattleType.Activity_Gagoda);
        // Enough skills for three rows of the tower's larger cells.
        RandomBuild.Give(new BattleBot(Game), TowerSkillsTaken);
        ShootPause("Panel_Pause-tower");
        Lose("Panel_SettlePagoda-lost");

        Enter(BattleType.Rank);
        var bot = new BattleBot(Game);
        // Asking for exactly four volleys and a hero who can shoot puts the shot between the
        // fourth volley and the fifth.
        bot.PlayUntil(() => bot.Volleys == 4 && BattleBot.CanShoot);
        Shot("Panel_Battle-rank", settleSeconds: 4);
        bot.Play();

        Enter(BattleType.Main);
        bot.Play();
        Game.Click("Panel_Settle/Btn_Close");
        Shot("Panel_Settle-pot", settleSeconds: 1.2f);
    }

    /// <summary>
    /// Returns only once the hero can shoot, so callers may pause or open a skill choice straight
    /// away.
    /// </summary>
    void Enter(BattleType mode)
    {
        new MenuBot(Game).Enter(mode);
        new BattleBot(Game).PlayUntil(() => BattleBot.CanShoot);
    }

    void ShootPause(string name)
    {
        Game.Click("Panel_Battle/Btn_Pause");
        Shot(name);
        Game.Click("Panel_Pause/Btn_Continue");
    }

    /// <summary>
    /// Ends the battle through the hero and not by play. The hero must be able to shoot first, so
    /// the defeat doesn't fall in the middle of a volley, and the shot waits for the result.
    /// </summary>
    void Lose(string name)
    {
        new BattleBot(Game).PlayUntil(() => BattleBot.CanShoot);
        HeroServices.Instance.GetMyHero().SetGameOver();
        Game.RunUntil(() => BattleBot.IsAtResult);
        Shot(name, settleSeconds: 4);
    }
}
