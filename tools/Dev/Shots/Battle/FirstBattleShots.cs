/*
 * Follows a new account through the lesson and its battle to the result. A single bot plays
 * throughout, and the screens are caught in the order in which the battle brings them up, so each
 * wait builds on the ones before it.
 */
namespace Caromancer.Dev;

/// <summary>A new player's first battle, from the lesson to the result.</summary>
public sealed class FirstBattleShots : ShotScene
{
    protected override void Start() => Game.WaitFor("Panel_Operat/Mask", seconds: 60);

    protected override void Play()
    {
        Shot("Panel_Operat");
        Game.Tap(Canvas.Size / 2);
        Shot("Panel_Operat-hero");
        Game.Tap(Canvas.Size / 2);
        Shot("Panel_Operat-arrow");

        var bot = new BattleBot(Game);
        ShootOnceShown("Panel_MonsterComeStage");
        bot.PlayUntil(() => Game.Shows("Panel_SelectSkill"));
        Shot("Panel_SelectSkill-spinning", settleSeconds: 0.8f);
        Shot("Panel_SelectSkill", settleSeconds: 1.6f);
        ShootOnceShown("Panel_SelectSkillInfo");
        // A busy moment is wanted: a combo of at least 20 with five or more monsters about. While
        // MyHero is null the comparison is false, and play goes on.
        bot.PlayUntil(() =>
            HeroServices.Instance.MyHero?.ComboCount >= 20 && MonsterServices.Instance.CurMonsters.Count >= 5
        );
        Shot("Panel_Battle", settleSeconds: 0);

        bot.PlayUntil(() => BattleBot.CanShoot);
        Game.Click("Panel_Battle/Btn_Pause");
        Shot("Panel_Pause");
        Game.Click("Panel_Pause/Btn_Continue");

        ShootOnceShown("Panel_BossComeFuture");
        ShootOnceShown("Panel_BossComeStage");
        bot.Play();
        Shot("Panel_Settle", settleSeconds: 4);

        void ShootOnceShown(string screen)
        {
            bot.PlayUntil(() => Game.Shows(screen));
            Shot(screen, settleSeconds: 0.6f);
        }
    }
}
