/*
 * Covers a new player's first battle: the aiming lesson that opens it, and the way from the first
 * shot through the settlement to the main screen. Both tests start a HeadlessGame with default
 * options and let the bot play. DragArrowTo performs the lesson's gesture and is shared with
 * MainRoadTests.
 */
namespace Caromancer.Play.Tests;

public class FirstBattleTests
{
    static bool HasLearnt => PlayerDataServices.Instance.CoustomData.FightGuide;

    [IsolatedTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_lesson_is_over_for_good_after_its_drag_or_a_plain_shot(bool byDrag)
    {
        using var game = new HeadlessGame();
        var bot = new BattleBot(game);
        bot.PlayUntil(() => game.Shows("Panel_Operat/Arrow_Move") && BattleBot.CanShoot);

        // A drag to 30 degrees falls short: the arrow springs back to -45 and nothing is learnt.
        // The drag to 40 below is enough.
        DragArrowTo(game, degrees: 30);
        Assert.Equal(-45, game.WaitFor("Arrow_Move").Rotation);
        Assert.False(HasLearnt);
        if (byDrag)
            DragArrowTo(game, degrees: 40);
        else
            bot.Shoot();
        // Gives the lesson's panel time to go away before its absence is checked.
        game.Run(2);

        Assert.False(game.Shows("Panel_Operat"));
        Assert.True(HasLearnt);
        Assert.False(BattleServices.Instance.isInOperatGuide);
        Assert.Empty(game.Problems);
    }

    [IsolatedFact]
    public void A_new_player_fights_to_the_result_and_comes_to_the_main_screen()
    {
        using var game = new HeadlessGame();

        Assert.NotEqual(BattleOutcome.Stalled, new BattleBot(game).Play());
        Assert.NotEmpty(BattleSkillServices.Instance.SelectedSkill);
        // The close button comes later than the result, so it must be absent first and then waited
        // for.
        Assert.False(game.Shows("Panel_Settle/Btn_Close"));
        game.WaitFor("Panel_Settle/Btn_Close");
        Assert.Equal($"{LevelService.Instance.Level}", game.TextOf("Panel_Settle/Text_Grade"));
        new MenuBot(game).ReturnToMain();

        Assert.False(BattleServices.Instance.InBattle);
        Assert.Empty(game.Problems);
    }

    /// <summary>
    /// Grabs the arrow at its resting angle of -45 degrees and drags it round its pivot to the
    /// given angle.
    /// </summary>
    internal static void DragArrowTo(HeadlessGame game, float degrees)
    {
        var pivot = game.WaitFor("Panel_Operat/Arrow").ToRoot();
        game.Drag(At(-45), At(degrees));

        // Zero degrees is 400 units straight above the pivot, as y grows downwards here, and
        // positive angles turn to the right. 30 degrees gives an offset of about (200, -346), and
        // -45 gives (-283, -283).
        Vector2 At(float angle) =>
            pivot + Vector2.Transform(new(0, -400), Matrix3x2.CreateRotation(float.DegreesToRadians(angle)));
    }
}
