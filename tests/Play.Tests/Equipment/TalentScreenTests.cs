/*
 * Exercises the talent tree: buying upwards, the reasons for a refusal, the talent it opens on and
 * the layout of its rows. Most tests enter through OpenTree, which boots an account that has
 * reached chapter 2 and opens the tree from the home screen. Purchases are made with real presses
 * and then checked against the player's talent indexes and the hero's attack. Normal talents build
 * on one another, so a test has to buy them in ascending order.
 */
namespace Caromancer.Play.Tests;

public sealed class TalentScreenTests : EquipmentGame
{
    [IsolatedFact]
    public void Talents_are_learned_up_the_tree_and_last_beyond_a_new_login()
    {
        OpenTree(account => account.SetLevel(2).Set(GoodsId.Gold, 600).Set(GoodsId.TalentMat, 1));
        // The attack is noted before any purchase, because the gain of 6 is measured from it after
        // the new login and again in battle.
        var attack = PropertityServices.Instance.MyHeroBaseData.ATK.CurrentVal;
        Assert.Equal("Strength", Game.TextOf("Com_Hint/Text_Title"));

        Click("Btn_Buy", "Talent2", "Btn_Buy", "Talent3", "Btn_Buy", "Talent4", "Btn_Buy");
        var path = Game.WaitFor<ProgressBar>("Lv1/Pro_2");
        // Right after the purchase the path to the next row is still filling, and the whole
        // interface refuses touches until it is done.
        Assert.True(path.Fraction < 1 && !UiRoot.Instance.Touchable);
        Click("Talent1001", "Btn_Buy");
        // The path of the first level is full, while that of the second has not started, as only
        // talent 4 of that level is learned.
        Assert.Equal((1f, 0f), (path.Fraction, Game.WaitFor<ProgressBar>("Lv2/Pro_0").Fraction));
        Click("Panel_Talent/Btn_Close", "Panel_Main/Btn_Equip");

        Game.BootToMain();
        Assert.Equal((4, 1001), (Player.NormalTalentIndex.Value, Player.HighTalentIndex.Value));
        Assert.Equal(attack + 6, PropertityServices.Instance.MyHeroBaseData.ATK.CurrentVal);
        new MenuBot(Game).Enter(BattleType.Main);
        Game.WaitFor("Panel_SelectSkill");
        Assert.Equal(attack + 6, HeroServices.Instance.GetMyHero().Propertity.ATK.CurrentVal);
    }

    [IsolatedFact]
    public void A_tap_on_the_tree_before_talents_open_says_that_they_are_locked()
    {
        // The account is not moved to chapter 2 here, unlike in OpenTree, so the talents are still
        // locked.
        Game.BootToMain();
        Click("Panel_Home/1");

        Assert.Equal("Not unlocked yet.", Game.TextOf("Text_Toast"));
        Assert.False(Game.Shows("Panel_Talent"));
    }

    [IsolatedFact]
    public void Each_obstacle_is_named_and_nothing_is_learned()
    {
        // Level 1 without gold meets all three obstacles. Talent3 lacks gold as well, yet names
        // the missing talents below it, so the order of learning is checked before the price.
        OpenTree(account => account.SetLevel(1).Set(GoodsId.Gold, 0));
        (string Talent, string Message)[] refusals =
        [
            ("Talent1", "Not enough Gold"),
            ("Talent3", "Learn the talents below first."),
            ("Talent1001", "Reach a higher level first."),
        ];

        foreach (var (talent, message) in refusals)
        {
            Click(talent, "Btn_Buy");
            Assert.Equal((message, message), (Game.TextOf("Text_Hint"), Game.TextOf("Text_Toast")));
            // A tap beside the hint closes it, so the next talent starts from a clean tree.
            Game.Tap(new(740, 400));
            Assert.False(Game.Shows("Com_Hint"));
        }
        Assert.Equal(0, Player.NormalTalentIndex.Value);
    }

    /// <summary>
    /// LearnTalents counts in levels. With level 1 learned and no stone, the tree opens on the next
    /// normal talent, and a single stone moves it to the advanced one. Gold is 0 in each case, so
    /// being able to pay in gold plays no part in the choice.
    /// </summary>
    [IsolatedTheory]
    [InlineData(1, 0, "Strength")]
    [InlineData(1, 1, "Head Start")]
    [InlineData(59, 99, "Fury")]
    public void It_opens_on_the_talent_within_reach(int learnedUpTo, int stones, string title)
    {
        OpenTree(account =>
            account.SetLevel(60).LearnTalents(learnedUpTo).Set(GoodsId.Gold, 0).Set(GoodsId.TalentMat, stones)
        );

        Assert.Equal(title, Game.TextOf("Com_Hint/Text_Title"));
        // A pressable point exists only if the button can really be reached, so the tree must have
        // scrolled to the talent.
        Assert.NotNull(WidgetSearch.PressablePoint(Game.WaitFor("Btn_Buy")));
    }

    [IsolatedFact]
    public void Short_rows_keep_the_zig_zag_and_their_path_leads_on_to_the_row_above()
    {
        Game.BootToMain(account => account.ReachChapter(2).SetLevel(5).LearnTalents(1).Set(GoodsId.Gold, 5000));
        // The second level keeps two normal talents and its advanced one, and the third gets a single talent.
        foreach (
            var talent in ConfigService.sharedInstance.GetAll<TalentConfig>().Where(row => row.Id is >= 6 and not 1001)
        )
            typeof(TalentConfig).GetProperty(nameof(talent.NeedLv))!.SetValue(talent, talent.NeedLv + 1);

        // The rows are built from the configs, so they have to be built again after the levels
        // were shifted.
        TalentServices.Instance.InitData();
        // The lowest rows stand at the end of the list. Taking the last four and reversing them
        // reads the tree from the bottom up.
        Assert.Equal(
            ["Com_LeftStart", "Com_LeftUpStart", "Com_DLeftStart", "Com_DRightStart"],
            TalentServices.Instance.TalentDatas[^4..].Select(row => Path.GetFileName(row.Url)).Reverse()
        );

        Click("Panel_Home/1");
        // The first level already covers talents 1 to 3, so buying resumes at 4 and crosses both
        // short rows before it ends at 7.
        for (var id = 4; id <= 7; id++)
        {
            ClickGuideTarget("Panel_Talent", 1, id);
            ClickGuideTarget("Panel_Talent", 2);
            Game.Run(1);
        }

        Assert.Equal(7, Player.NormalTalentIndex.Value);
        Assert.Single(Game.WaitFor<Container>("Lv3").Children, child => child is Button { Visible: true });
        // With talent 7 learned, the paths out of both short rows must be full, including the one
        // that leaves the single talent.
        Assert.All(
            ["Lv2/Pro_2", "Lv3/Pro_0", "Lv3/Pro_2"],
            bar => Assert.Equal(1, Game.WaitFor<ProgressBar>(bar).Fraction)
        );
    }

    [IsolatedFact]
    public void The_tabs_are_back_after_a_login_that_closed_the_tree()
    {
        OpenTree(_ => { });
        Game.Run(1);

        Game.BootToMain();

        // The tree hides the tabs while it is open, and the login closes it without its close
        // button, so a press on a tab shows that they returned.
        Click("Panel_Main/Btn_Map");
        Game.WaitFor("Panel_Map");
    }

    void OpenTree(Action<AccountEditor> edit)
    {
        // The chapter is set before the caller's edits, so an edit can build on it or override it.
        Game.BootToMain(account => edit(account.ReachChapter(2)));
        Click("Panel_Home/1");
    }
}
