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
        ShootComboFlashes();

        new BattleBot(Game) { Watcher = _ => Shot("Panel_Battle-aim", settleSeconds: 0.2f) }.Shoot();
        Game.RunUntil(() => HeroServices.Instance.GetMyHero().ComboCount >= 4);
        Shot("Panel_Battle-volley", settleSeconds: 0.04f);
        Shot("Panel_Battle-volley-late", settleSeconds: 0.7f);

        new BattleBot(Game).PlayUntil(() =>
            DropService.Instance.CoinLst.Exists(coin => coin.DropState == DropState.Fly)
        );
        Shot("Panel_Battle-coins", settleSeconds: 0.14f);
    }

    /// <summary>The flash of a combo step, under two digits, then three, then one.</summary>
    void ShootComboFlashes()
    {
        const float FlashSeconds = 0.12f;
        UIServices.Instance.TryGetOpeningWindow<UIBattleController>(UiEnum.Panel_Battle, out var hud);
        hud!.ResetComboCount();
        Count(30);
        Shot("Panel_Battle-combo-2", FlashSeconds);
        Game.Run(1);
        Count(70);
        Game.Run(1);
        Count(120);
        Shot("Panel_Battle-combo-3", FlashSeconds);
        Game.Run(1);
        // A count that falls back below the steps climbed is cheered again: the one way that a single digit flashes.
        Count(0);
        Count(1);
        Shot("Panel_Battle-combo-1", FlashSeconds);
        Game.Run(1);
        Count(0);
        hud.ResetComboCount();

        static void Count(int hits) => EventServices.Broadcast(CustomEventType.RefreshHitCount, hits);
    }
}
