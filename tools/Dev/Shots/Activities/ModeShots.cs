/*
 * Takes each mode in the table through the same round: enter it, play past a volley, shoot the
 * field, then decide the battle as lost and play it out so that the menus can be reached for the
 * next.
 */
namespace Caromancer.Dev;

/// <summary>Each activity's battle, on its own battlefield.</summary>
public sealed class ModeShots : ShotScene
{
    static readonly (BattleType Mode, string Name)[] Modes =
    [
        (BattleType.Activity_Reel, "scrolls"),
        (BattleType.Activity_Cavern, "cavern"),
        (BattleType.ChallengeDay, "challenge"),
        (BattleType.Rank, "rank"),
        (BattleType.Activity_Gagoda, "tower"),
    ];

    protected override void Start() => Game.BootToMain(account => account.FitFor(11));

    protected override void Play()
    {
        foreach (var (mode, name) in Modes)
        {
            BotAccount.AwaitTry(Game, mode);
            new MenuBot(Game).Enter(mode);
            var bot = new BattleBot(Game);
            // CanShoot can hold before anything is fired, so a volley is asked for as well.
            bot.PlayUntil(() => BattleBot.CanShoot && bot.Volleys > 0);
            Shot($"Panel_Battle-{name}");
            BattleServices.Instance.CurrentBattle!.Decide(GameStatus.Failure);
            bot.Play();
            new MenuBot(Game).ReturnToMain();
        }
    }
}
