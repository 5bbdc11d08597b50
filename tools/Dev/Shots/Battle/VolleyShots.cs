namespace Caromancer.Dev;

/// <summary>One round of a battle that is well under way: the aim, the volley and the coins that it earns.</summary>
public sealed class VolleyShots : ShotScene
{
    const int Chapter = 5;
    const int Wave = 14;

    protected override void Start() => Game.BootToMain(account => account.FitFor(Chapter));

    protected override void Play()
    {
        new MenuBot(Game).Enter(BattleType.Main, Chapter);
        new BattleBot(Game).PlayUntil(() => LevelService.Instance.Level >= Wave && BattleBot.CanShoot);
        Game.Run(2);

        new BattleBot(Game) { Watcher = _ => Shot("Panel_Battle-aim", settleSeconds: 0.2f) }.Shoot();
        Game.RunUntil(() => HeroServices.Instance.GetMyHero().ComboCount >= 4);
        Shot("Panel_Battle-volley", settleSeconds: 0.04f);
        Shot("Panel_Battle-volley-late", settleSeconds: 0.7f);

        new BattleBot(Game).PlayUntil(() =>
            DropService.Instance.CoinLst.Exists(coin => coin.DropState == DropState.Fly)
        );
        Shot("Panel_Battle-coins", settleSeconds: 0.14f);
    }
}
