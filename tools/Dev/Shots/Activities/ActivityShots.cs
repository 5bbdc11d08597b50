/*
 * Boots a ready-made account, then shoots the activity list at both ends, the result of a ranked
 * battle, and the rank room and its prizes.
 */
namespace Caromancer.Dev;

/// <summary>The hub, and a rank season from its room to its prize.</summary>
public sealed class ActivityShots : ShotScene
{
    protected override void Start() => Game.BootToMain(account => account.FitFor(9));

    protected override void Play()
    {
        var menus = new MenuBot(Game);
        menus.OpenTab(MainMenuType.Acticity);
        Shot("Panel_Activity");
        Game.WaitFor<ListView>("List_Activity").ScrollToEnd();
        Shot("Panel_Activity-barred");
        menus.Enter(BattleType.Rank);
        new BattleBot(Game).Play();
        Shot("Panel_SettleRank", settleSeconds: 3);
        menus.PressStart(BattleType.Rank);
        Shot("Panel_RankRoom", settleSeconds: 2);
        Game.Click("Panel_RankRoom/Btn_RankGradAward");
        Shot("Panel_RankGrade");
        // The clock jumps seven days and the game runs on for a while first, so that the next
        // press of the rank entry brings up the award and not the room again.
        Game.Clock.Advance(TimeSpan.FromDays(7));
        Game.Run(3);
        menus.PressStart(BattleType.Rank);
        Shot("Panel_RankGradeAward");
    }
}
