/*
 * Checks the game's calendar and the settings behind saves and signatures. TimeHelper takes the
 * time and zone from a sync and counts on as frames run, so Start must come before any question
 * about time. Dates and settings are static state, which is why each test is isolated.
 */
using Caromancer.Engine;
using Tellmar;

namespace Caromancer.Game.Tests;

public sealed class FoundationTests : MetaGame
{
    [IsolatedFact]
    public void The_monthly_countdown_runs_between_syncs()
    {
        Start();
        var before = TimeHelper.GetNextMonthNeedSecond();
        Run(10.5f);

        Assert.Equal(24 * TimeHelper.OneDayMax, before);
        // Ten and a half seconds have passed, but only whole seconds are taken off.
        Assert.Equal(before - 10, TimeHelper.GetNextMonthNeedSecond());
    }

    [IsolatedFact]
    public void Days_and_weeks_turn_at_midnight_in_the_servers_zone()
    {
        Start();
        const int SundayNoonUtc = 1709467200;

        // The zone is cut to whole hours, so -9.5 becomes -9 and Sunday noon in UTC is 03:00 on
        // the same Sunday.
        TimeHelper.Sync(new() { currentSeconds = SundayNoonUtc, timeZone = -9.5f });

        Assert.Equal(
            (SundayNoonUtc, "-9", 20240303),
            (TimeHelper.ClientNowSeconds(), TimeHelper.ZoneTimeText, TimeHelper.ClintNow())
        );
        // From 03:00 there are 21 hours to Monday's midnight. Asking for Sunday on a Sunday gives
        // the next one, six days after that Monday.
        Assert.Equal(21 * 3600, TimeHelper.GetNextWeekNeedSecond(1));
        Assert.Equal(21 * 3600 + 6 * TimeHelper.OneDayMax, TimeHelper.GetNextWeekNeedSecond(7));
        Assert.Equal(("2024-03-03", "2024-02-25"), (TimeHelper.GetSundayStr(), TimeHelper.GetLastSundayStr()));
        Assert.Equal(TimeHelper.TomorrowTime() + 3 * TimeHelper.OneDayMax, TimeHelper.WednesdayFiveClock());
        // The result is the first date minus the second, and the leap day counts: 28 February to 3
        // March 2024 is four days.
        Assert.Equal(-4, TimeHelper.DaysOfInterval(20240228, 20240303));
    }

    [IsolatedFact]
    public void The_save_key_and_the_signature_salt_are_settings()
    {
        var saved = StringHelper.Encode("progress");
        Assert.Equal("progress", StringHelper.Uncode(saved));

        Settings.Set("SaveKey", new string('a', 32));
        Settings.Set("SignatureSalt", "123456");

        // The key is read at each call, so a changed setting alters the text at once, and a save
        // written under the old key no longer matches.
        Assert.NotEqual(saved, StringHelper.Encode("progress"));
        // The salt goes both before and after the body.
        Assert.Equal(TellmarAnalysisTool.GetMD5("123456body123456"), MD5Utility.GetMD5Encrypt("body"));
    }
}
