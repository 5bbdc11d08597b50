/*
 * Covers the home buildings: the mailbox, the monster library and the kennel, which pays for hours
 * away. Each test presses a building, uses its panel, and compares what is held before and after
 * with the amounts that the panel showed. Time is moved by the game's clock, so hours and days
 * pass without waiting. Double clicks stand where a second press must not pay or charge again.
 */
namespace Caromancer.Play.Tests;

public sealed class BuildingTests : Shopper
{
    const string Library = "Panel_Home/2";
    const string Mailbox = "Panel_Home/3";
    const string Kennel = "Panel_Home/4";

    static int Gold => Held((int)GoodsId.Gold);

    [IsolatedFact]
    public void A_letter_is_read_and_its_attachments_are_granted_once()
    {
        Game.Click(Mailbox);
        // The gems and the first letter are taken before the press, because claiming changes both.
        // Sorting the mails in the same way as the list makes entry 0 the same letter.
        var (gems, letter) = (Gems, UIMailController.SortMail(MailServices.Instance.Mails)[0]);
        Game.Click("List_Mails/0");
        DoubleClick("Panel_MailInfo/Btn_Get");
        Collect();

        Assert.Equal(GameMail.Claimed, letter.state);
        // Single also demands that the letter carries exactly one gem attachment, so the sum
        // cannot pass by leaving another out.
        Assert.Equal(gems + letter.attachments!.Single(item => item.Id == (int)GoodsId.Gem).Num, Gems);
    }

    [IsolatedFact]
    public void The_mailbox_sorts_arrivals_and_counts_down_to_their_expiry()
    {
        Game.Click(Mailbox);
        var now = TimeHelper.ClientNowSeconds();
        // The mailbox is emptied first, so the four letters delivered below fill it alone and
        // their positions are known.
        MailServices.Instance.InitMails([]);
        Deliver("read", now, now + 100_000, GameMail.Read);
        Deliver("old", now - 9, now + 86_405);
        Deliver("new", now, now + 3);
        Deliver("expired", now - 99, now - 1);
        Game.Step();

        // Unread letters come first, the soonest expiry leading: -1, 3 and 86,405 seconds from
        // now. The read letter goes last, although it is among the newest.
        Assert.Equal(
            ["expired", "new", "old", "read"],
            Game.WaitFor<ListView>("List_Mails").Items.Select(item => item.Title)
        );
        Assert.Equal("1d left", Game.TextOf("List_Mails/2/expire"));
        // Eight seconds take the 3-second letter past its end and leave the other 86,405 - 8 =
        // 86,397 seconds, which is 23h 59m 57s.
        Game.Run(8);
        Assert.Equal("Expired", Game.TextOf("List_Mails/1/expire"));
        Assert.StartsWith("23h 59m", Game.TextOf("List_Mails/2/expire"));

        static void Deliver(string title, long created, long expires, int state = GameMail.Unread) =>
            MailServices.Instance.AddNewMail(
                new()
                {
                    title = title,
                    createTime = created,
                    expireTime = expires,
                    state = state,
                }
            );
    }

    [IsolatedFact]
    public void Hours_away_are_paid_at_the_rate_shown()
    {
        Game.Clock.Advance(TimeSpan.FromHours(2));
        var gold = Gold;
        Game.Click(Kennel);
        Game.Settle();
        // The hourly rate is the part of the text before the slash.
        var perHour = int.Parse(Game.TextOf("ListTitle/0/TextNumber").Split('/')[0]);

        DoubleClick("Btn_LineGet");

        // Two hours are paid once, despite the double click.
        Assert.Equal(gold + 2 * perHour, Gold);
        Assert.False(Game.Shows("Panel_OffLine"));
    }

    [IsolatedFact]
    public void The_pass_bonus_shown_on_each_rate_is_the_one_paid()
    {
        Game.Click("Panel_Home/Btn_BattlePass");
        Game.Click("List_Rewards/0/Btn_High");
        Pay("Panel_BuyBattlePass/Btn_Buy");
        // The pass is bought before the clock moves, so both hours are earned with the bonus in
        // force.
        new MenuBot(Game).ReturnToMain();
        Game.Clock.Advance(TimeSpan.FromHours(2));
        var gold = Gold;
        Game.Click(Kennel);
        Game.Settle();

        var rates = Game.WaitFor<ListView>("ListTitle").Items;
        // The bonus is shown in the form +(12), and Trim below strips the sign and brackets to
        // leave the number.
        Assert.All(rates, rate => Assert.Matches(@"^\+\(\d+\)$", rate.Get<Label>("Text_Addition").Text));
        var perHour = int.Parse(Game.TextOf("ListTitle/0/TextNumber").Split('/')[0]);
        var bonus = int.Parse(Game.TextOf("ListTitle/0/Text_Addition").Trim('+', '(', ')'));
        Assert.InRange(bonus, 1, perHour);
        DoubleClick("Btn_LineGet");

        Assert.Equal(gold + 2 * (perHour + bonus), Gold);
    }

    /// <summary>
    /// A day holds four quick collections: one for an advertisement and three for 30, 60 and 100.
    /// The count must fall by one for each paid round, even with a double click.
    /// </summary>
    [IsolatedFact]
    public void Quick_collections_grow_dearer_run_out_and_return_with_the_next_day()
    {
        OpenQuickDig();
        WatchAd("ListBtns/0");
        foreach (var price in (int[])[30, 60, 100])
        {
            OpenQuickDig();
            var left = PlayerDataServices.Instance.CanUseOffLineCount;
            Assert.Equal($"x{price}", Game.TextOf("ListBtns/0"));
            DoubleClick("ListBtns/0");
            Assert.Equal(left - 1, PlayerDataServices.Instance.CanUseOffLineCount);
        }
        OpenQuickDig();
        // Once all four are used, a note about the next day takes the place of the buttons.
        Game.WaitFor("TextNextDay");
        Assert.False(Game.Shows("ListBtns"));

        Game.Clock.Advance(TimeSpan.FromDays(1));
        // The game needs a moment to notice the new day before the panel is opened again.
        Game.Run(3);
        OpenQuickDig();
        Assert.Equal("Left today: 4", Game.TextOf("TextCount"));
    }

    /// <summary>
    /// The star costs 20 fragments: 20 are used up for star 2, while 19 change nothing and stay at
    /// 19.
    /// </summary>
    [IsolatedTheory]
    [InlineData(20, 2, 0)]
    [InlineData(19, 1, 19)]
    public void An_owned_monster_gains_a_star_only_for_enough_fragments(int fragments, int star, int left)
    {
        Game.Click(Library);
        // The entry is not owned yet, so this press is refused. The same press opens the preview
        // once the entry is owned.
        Game.Click("Panel_MonsterChart/ListContent/0");
        Assert.False(Game.Shows("Panel_MonsterPreview"));
        Assert.Equal("Not unlocked yet.", Game.TextOf("Text_Toast"));

        var boss = MonsterChartServices.Instance.GetMonsterChart(MonsterCharType.Boss)[0];
        var entry = BuildingShots.OwnChartEntry(boss.Id, fragments);
        Game.Click("Panel_MonsterChart/ListContent/0");
        Game.Click("Btn_Break");

        Assert.Equal((star, left), (entry.Star, entry.DebrisNumber));
        // The preview hides the bottom tabs and has to give them back when it closes.
        Assert.False(Game.Shows("List_Bottom"));
        Game.Click("Panel_MonsterPreview/Btn_Close");
        Assert.True(Game.Shows("List_Bottom"));
    }

    [IsolatedFact]
    public void Leaving_a_monster_for_the_shop_brings_the_tabs_back()
    {
        Game.Click(Library);
        BuildingShots.OwnChartEntry(MonsterChartServices.Instance.GetMonsterChart(MonsterCharType.Boss)[0].Id, 0);
        Game.Click("Panel_MonsterChart/ListContent/0");
        Game.WaitFor("Panel_MonsterPreview");

        // The gold counter leads to the shop without the preview's close button, so the tabs must
        // return by this way out too.
        Game.Click("Panel_Main/Gold");

        Assert.True(Game.Shows("Panel_Shop") && Game.Shows("List_Bottom"));
    }

    void OpenQuickDig()
    {
        // Going back to the main screen first clears the reward windows that an earlier collection
        // left open.
        new MenuBot(Game).ReturnToMain();
        Game.Click(Kennel);
        Game.Click("Btn_LineFastGet");
        Game.Run(1);
    }
}
