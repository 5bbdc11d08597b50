/*
 * Plays chapter 1 to its result under FreshStatics.Run, once with the bot's own aim and once with
 * every shot going straight up, each at speed 1 and 1.5. PlayFirstChapter returns the battle as
 * lines of text: time, hero position and board after each shot, then the result. The theory checks
 * that last line against the expected outcome and plays the battle again, so any drift in time,
 * position or board between two equal runs fails it.
 */
using static Caromancer.Play.Tests.Fight;

namespace Caromancer.Play.Tests;

public sealed class ChapterTests
{
    [Theory]
    [InlineData(GameStatus.Success, 1f)]
    [InlineData(GameStatus.Success, 1.5f)]
    [InlineData(GameStatus.Failure, 1f)]
    [InlineData(GameStatus.Failure, 1.5f)]
    public void The_first_chapter_is_won_by_good_aim_and_lost_by_bad_and_the_same_seed_repeats_it(
        GameStatus outcome,
        float speed
    )
    {
        var how = (outcome == GameStatus.Success, speed);

        var story = FreshStatics.Run(PlayFirstChapter, how);

        Assert.Equal($"{outcome}", story[^1]);
        Assert.Equal(story, FreshStatics.Run(PlayFirstChapter, how));
    }

    static string[] PlayFirstChapter((bool AimsWell, float Speed) how)
    {
        // The speed button opens with the second chapter.
        using var game = BotAccount.Boot(new(), BattleType.Main, chapter: 2, BotGear.Start);
        game.Enter(chapter: 1);
        // At speed 1 the button is left alone, so the assertion below also proves that a battle
        // starts at 1.
        if (how.Speed > 1)
            game.Click("Panel_Battle/Btn_ChangeSpeed");
        Assert.Equal(how.Speed, Define.GameScacle);

        List<string> story = [];
        while (!BattleBot.IsAtResult)
        {
            if (how.AimsWell)
                new BattleBot(game).Shoot();
            else
                game.Shoot(Vector2.UnitY);
            // Stopping at the result as well as at the next shot gives the last shot its entry too
            // and lets the loop end.
            game.PlayUntil(() => BattleBot.CanShoot || BattleBot.IsAtResult);
            story.AddRange([$"at {Time.RealNow} s, standing at {MyHero.Position}", .. Describe()]);
        }

        Assert.Empty(game.Problems);
        return [.. story, $"{LevelService.Instance.GameWin}"];
    }
}
