/*
 * Moves the test client's clock and checks what time does to energy, offline earnings, daily
 * counts, tasks, mail and carnivals. Clock.Advance only shifts the time, so a request must follow
 * before the server can react, while LogInAfter does both. Several tests also turn the clock back,
 * or post a request later than it was built, to show that progress is neither lost nor granted
 * twice.
 */
namespace Caromancer.Server.Tests;

public class TimeTests
{
    const int DailyTask = 300002;

    /// <summary>
    /// An upload for the one daily task. Progress 3 earns its award.
    /// </summary>
    static object Upload(int progress) =>
        new
        {
            tasks = new[]
            {
                new Task_WebData { configId = DailyTask, progress = progress },
            },
        };

    [Fact]
    public void Energy_comes_back_to_its_cap_and_the_next_point_always_lies_ahead()
    {
        using var client = new Client(account => account.Set(GoodsId.Energy, 10));
        (long Energy, long Wait) After(int seconds)
        {
            client.Clock.Advance(TimeSpan.FromSeconds(seconds));
            var reply = client.Ask<updateEnergy_RecvData>("updateEnergy");
            return (reply.energy, reply.nextEnergySeconds - client.Now);
        }

        // A point takes 360 seconds. The 820 seconds give 2 points and 100 seconds towards the
        // next, which leaves 260. Turning the clock back keeps the 13 points and starts a full
        // wait. The long gap would give 277 points but stops at the cap of 40.
        Assert.Equal(
            [(10, 1), (11, 360), (13, 260), (13, 360), (40, 360)],
            [After(359), After(1), After(820), After(-5000), After(99_999)]
        );
        Assert.Equal(60, client.Ask<BuyEnergy_RecvData>("buyEnergy", new { isBuy = true }).Of(GoodsId.Energy));
        // Bought energy may pass the cap of 40. Time then adds nothing and takes nothing away.
        Assert.Equal(60, After(99_999).Energy);
    }

    [Fact]
    public void Offline_earnings_stop_at_their_limit_and_pay_what_was_shown()
    {
        using var client = new Client(account => account.ReachChapter(3));
        client.LogInAfter(days: 3);

        var shown = client.Ask<ShowEarning_RecvData>("showEarning").items[0].count;

        // Twelve hours of 60 minutes at 10 gold each make 7200, where three full days would make
        // 43200.
        Assert.Equal(12 * 60 * 10, shown);
        Assert.Equal(500 + shown, client.Ask<GetEarning_RecvData>("getEarning").Of(GoodsId.Gold));
        Assert.Empty(client.Ask<GetEarning_RecvData>("getEarning").changeResources);
        client.Do("getEarning", new { fast = true, ad = true });
        client.IsRefused(Code.SoldOut, "getEarning", new { fast = true, ad = true });
    }

    [Fact]
    public void The_day_turns_once_and_never_back()
    {
        using var client = new Client();
        client.Clock.Advance(TimeSpan.FromDays(1));
        Assert.Equal(2, client.Ask<AcrossDay__RecvData>("acrossDay").loginDays);
        client.Do("buyEnergy");

        var again = client.Ask<AcrossDay__RecvData>("acrossDay");

        // The array is built before the loop starts, so the four snapshots are compared with the
        // clock as the last login left it, back on day 2. The free energy used above must stay
        // used throughout.
        foreach (
            var day in (DaySnapshot[])[again, client.LogIn(), client.LogInAfter(days: -1), client.LogInAfter(days: 1)]
        )
            Assert.True(day is { loginDays: 2, remaintEnergyFreeCount: 2 } && day.nextRefreshTime > client.Now);
        Assert.True(client.LogInAfter(days: 1) is { loginDays: 3, remaintEnergyFreeCount: 3, dayFirstLogin: true });
    }

    [Fact]
    public void A_late_upload_neither_reopens_a_task_nor_completes_tomorrows()
    {
        using var client = new Client(account => account.ReachChapter(3));
        var claim = new { taskConfigId = DailyTask };
        // Body builds the request without sending it. Posted after the upload of 3, it must not
        // lower the progress to 1, or the claim below would fail.
        var overtaken = client.Body(Upload(1));
        client.IsRefused(Code.NotEarned, "taskAward", claim);
        client.Do("updateTask", Upload(3));
        client.Post("updateTask", overtaken);
        client.Do("taskAward", claim);

        client.Do("updateTask", Upload(3));
        client.IsRefused(Code.AlreadyClaimed, "taskAward", claim);

        // Built today but posted after the day has turned, so its progress must not count for the
        // new day's task.
        var yesterdays = client.Body(Upload(3));
        client.Clock.Advance(TimeSpan.FromDays(1));
        client.Do("acrossDay");
        client.Post("updateTask", yesterdays);
        client.IsRefused(Code.NotEarned, "taskAward", claim);
    }

    [Fact]
    public void A_letter_pays_once_and_is_not_posted_again()
    {
        using var client = new Client();
        var welcome = new { mailIds = new[] { Assert.Single(client.Me.mailList).id } };

        // The same id twice in one request is refused as a whole. The 150 below, 100 + 50, shows
        // that nothing was paid here.
        client.IsRefused(Code.AlreadyClaimed, "mailAward", new { mailIds = welcome.mailIds.Concat(welcome.mailIds) });
        client.IsRefused(Code.NotAllowed, "delMail", welcome);
        Assert.Equal(150, client.Ask<MailAward_RecvData>("mailAward", welcome).Of(GoodsId.Gem));
        client.Do("readMail", welcome);
        client.IsRefused(Code.AlreadyClaimed, "mailAward", welcome);
        client.Do("delMail", welcome);
        Assert.Empty(client.Ask<GetNewMail_RecvData>("getNewMail").mailList);
    }

    [Fact]
    public void Carnivals_take_turns_for_ever_and_restock_when_they_return()
    {
        using var client = new Client(account => account.ReachChapter(10).Set(1010, 500).Set(1011, 500).Set(1012, 500));
        var first = client.LogInAfter(days: 3000).carnivalInfo;
        var (configId, stock) = (first.carnivalShopItems[^1].configId, first.carnivalShopItems[^1].leftCount);
        var trade = new
        {
            configId,
            first.carnivalId,
            count = stock,
        };
        client.Do("exchangeCarnivalShop", trade);
        client.IsRefused(Code.SoldOut, "exchangeCarnivalShop", trade with { count = 1 });

        Assert.True(client.LogInAfter(days: 7).carnivalInfo.carnivalShopEndTime > client.Now);
        client.IsRefused(Code.Closed, "exchangeCarnivalShop", trade);
        // This is 7 + 14 = 21 days after the stock was bought out. The same carnivalId is open
        // again, and one item can be bought.
        client.LogInAfter(days: 14);
        client.Do("exchangeCarnivalShop", trade with { count = 1 });
    }
}
