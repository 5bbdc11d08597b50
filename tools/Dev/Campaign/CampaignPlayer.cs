/*
 * Plays the campaign in daily sittings, with MenuBot, BattleBot and Steward all acting on the same
 * game. PlayDay wakes the game, collects gifts, then takes turns between Prepare and Fight until
 * energy runs out, with Sweep after a loss. Cleared steers it all: each win adds one, and Cleared
 * + 1 is the next chapter to fight.
 */
using Tellmar;

namespace Caromancer.Dev;

/// <summary>
/// Sits down once a day and spends all energy on the newest chapter. After a defeat it sweeps the one before, to come
/// back stronger.
/// </summary>
public sealed class CampaignPlayer(HeadlessGame game, TextWriter diary)
{
    const int SweepsAfterDefeat = 2;
    const int SweepForEnergy = 1;

    readonly MenuBot menus = new(game);
    readonly Steward steward = new(game);
    readonly DateTimeOffset firstSitting = game.Clock.GetUtcNow();

    public int Days { get; private set; }
    public int Battles { get; private set; }

    /// <summary>The index of the last chapter won.</summary>
    public int Cleared { get; private set; }

    public bool HasFinished => Cleared == BattleServices.OneMapChapterNumber;

    static PlayerDataServices Player => PlayerDataServices.Instance;

    bool HasEnergy => Player.HaveItemNum(GoodsId.Energy, Chapter(Cleared + 1).Use);

    /// <exception cref="TimeoutException">A battle or a screen stalled.</exception>
    public void PlayDay()
    {
        // The first day fights without menus.Enter, and a win there counts as chapter 1.
        if (Days == 0)
            Fight();
        else
            SleepUntilTomorrow();
        Days++;
        steward.CollectDailyGifts();
        // Prepare runs before each test, so HasEnergy sees what was just claimed and spent.
        // HasFinished is asked first, which keeps HasEnergy from looking up a chapter after the
        // last.
        for (Prepare(); !HasFinished && HasEnergy; Prepare())
        {
            menus.Enter(BattleType.Main, Cleared + 1);
            if (!Fight())
                Sweep();
        }
        diary.WriteLine($"Day {Days} ends after {(game.Clock.GetUtcNow() - SittingOf(Days)).TotalMinutes:0} minutes.");
    }

    static ChapterConfig Chapter(int index) => BattleServices.Instance.GetChapterConfig(index)!;

    DateTimeOffset SittingOf(int day) => firstSitting.AddDays(day - 1);

    void SleepUntilTomorrow()
    {
        // Read before the clock moves, or the wait below could miss the rise.
        var signIns = Player.SigninCount;
        // Days still numbers the last sitting here. After 50 minutes of play this advances 23
        // hours and 10 minutes, so sittings don't drift.
        game.Clock.Advance(SittingOf(Days + 1) - game.Clock.GetUtcNow());
        game.RunUntil(() => Player.SigninCount > signIns);
        menus.ReturnToMain();
    }

    void Prepare()
    {
        steward.ClaimRewards();
        steward.Spend();
    }

    bool Fight()
    {
        var outcome = new BattleBot(game).Play();
        Battles++;
        if (outcome == BattleOutcome.Stalled)
            throw new TimeoutException(
                $"Chapter {Cleared + 1} stalled in {BattleServices.Instance.CurrentBattle?.CurrentFlow}."
            );
        diary.WriteLine($"Chapter {Cleared + 1}: {outcome} at wave {LevelService.Instance.Level}; {Steward.Standing}");
        menus.ReturnToMain();
        // Comes after the messages above, which take Cleared + 1 as the chapter just fought.
        if (outcome == BattleOutcome.Won)
            Cleared++;
        return outcome == BattleOutcome.Won;
    }

    void Sweep()
    {
        for (var i = 0; i < SweepsAfterDefeat && HasEnergy && Steward.HasFeature(Steward.SweepFeature); i++)
            steward.Ask(() => ServerHelper.quickFight(Chapter(Cleared), SweepForEnergy));
    }
}
