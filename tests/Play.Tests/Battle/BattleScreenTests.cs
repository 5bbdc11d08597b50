/*
 * Tests the screens that lie over a battle: skill choice, announcements, pause, revival, monster
 * introductions, combo counter and wheel. Nearly all tests start from AtSecondShot, which plays a
 * new account up to its second shot, and then open a screen directly or broadcast the event that
 * shows it. Timed effects are checked by running the game for set spans, so the numbers of seconds
 * follow the lengths of the animations. TapInOneFrame serves the cases where a second tap must
 * arrive before the server has answered the first.
 */
namespace Caromancer.Play.Tests;

public sealed class BattleScreenTests
{
    static BattleSkillServices Skills => BattleSkillServices.Instance;

    static int Gems => PlayerDataServices.Instance.GetItemNum(GoodsId.Gem);

    [IsolatedFact]
    public void No_card_can_be_picked_while_the_reels_spin_or_a_re_roll_is_being_paid()
    {
        using var game = AtSecondShot();
        var (gems, taken) = (Gems, Skills.SelectedSkill.Count);
        UIServices.Instance.OpenSelectSkill(SelectSkillType.Skill_3);
        // Half a second is well inside the spin of the reels.
        game.Run(0.5f);

        // The click does reach the card, yet it must pick nothing; the re-roll button, which comes
        // when the reels stop, shows when picking is possible.
        Assert.True(game.TryClick("List_Skill/0"));
        Assert.False(game.Shows("Btn_Reset"));
        game.WaitFor("Btn_Reset");
        var first = Offer(game);
        // The taps on the card and the ad button arrive while the re-roll is still being paid for,
        // and both must be ignored.
        TapInOneFrame(game, "Btn_Reset", "List_Skill/0", "Btn_UseAd");
        Assert.False(game.Shows("Plugin_Ad"));
        game.Run(3);

        // The re-roll is paid for once, with 20 gems, and the tap on the card has added no skill.
        Assert.Equal((gems - 20, taken), (Gems, Skills.SelectedSkill.Count));
        var second = Offer(game);
        Assert.Empty(first.Intersect(second));
        game.Click("List_Skill/1");
        Assert.False(game.Shows("Panel_SelectSkill"));
        // Card 1 of the new offer was clicked, so the skill taken last must bear the second name
        // read from it.
        Assert.Equal(second[1], LanguageHelper.GetLanguage(Skills.SelectedSkill[^1].Name));
    }

    /// <summary>
    /// The rows give the skills left and the picks that finish the offer. The small form takes 1
    /// pick and the large one 3, or as many as there are: 5 left need 3 picks, 2 left need 2, and
    /// with none left the panel is gone without a pick.
    /// </summary>
    [IsolatedTheory]
    [InlineData(SelectSkillType.Skill_3, 0, 0)]
    [InlineData(SelectSkillType.Skill_3, 2, 1)]
    [InlineData(SelectSkillType.Skill_9, 0, 0)]
    [InlineData(SelectSkillType.Skill_9, 2, 2)]
    [InlineData(SelectSkillType.Skill_9, 5, 3)]
    public void A_short_offer_has_a_card_for_each_skill_and_can_be_finished(SelectSkillType form, int left, int picks)
    {
        using var game = AtSecondShot();
        // Some skills can be taken any number of times, so their groups never run out.
        var groups = Skills.AllSkills.GroupBy(skill => skill.Config.Group);
        // Limits the chapter to one group in which all skills have a limit, as a group with an
        // unlimited skill could not be used up by the loop below.
        Skills.InitChapterSkillGroup([groups.First(group => group.All(skill => skill.Config.OcNum > 0)).Key]);
        // Asks for one skill more than should remain and takes the first while that many come
        // back. For left = 2 it asks for 3, and stops as soon as no more than 2 are offered.
        while (
            Skills.GetCurSkills(left + 1, 0, null, isReselect: true, canSave: false) is var rest && rest.Count > left
        )
            Skills.SelectSkill(
                rest[0],
                HeroServices.Instance.MyHero,
                showInfo: false,
                isSkillSelect: true,
                addBuff: false
            );
        // Counted after the loop, so the skills taken to thin the group don't count as picks.
        var taken = Skills.SelectedSkill.Count;

        UIServices.Instance.OpenSelectSkill(form);
        game.Run(2.5f);
        // With nothing left to offer the list may be missing altogether, which counts as 0 cards.
        Assert.Equal(left, (game.Find("List_Skill") as ListView)?.Count ?? 0);
        for (var card = 0; card < picks; card++)
            game.Click($"List_Skill/{card}");

        Assert.False(game.Shows("Panel_SelectSkill"));
        Assert.Equal(taken + picks, Skills.SelectedSkill.Count);
    }

    [IsolatedFact]
    public void Skills_taken_together_are_announced_one_after_another()
    {
        using var game = AtSecondShot();
        var (first, second) = (Skills.AllSkills[0], Skills.AllSkills[1]);
        Skills.TryShowSkillInfo(first);
        Skills.TryShowSkillInfo(second);

        Assert.Equal(NameOf(first), game.TextOf("Panel_SelectSkillInfo/Txt_Name"));
        // The first name must still stand after 2.9 seconds and the second must have replaced it
        // by 3.4. By 6.9 seconds the second has had its time too and the panel is closed.
        game.Run(2.9f);
        Assert.Equal(NameOf(first), game.TextOf("Panel_SelectSkillInfo/Txt_Name"));
        game.Run(0.5f);
        Assert.Equal(NameOf(second), game.TextOf("Panel_SelectSkillInfo/Txt_Name"));
        game.Run(3.5f);
        Assert.False(game.Shows("Panel_SelectSkillInfo"));

        // Removes line breaks from the name, so that it can be compared with the text on the
        // panel.
        static string NameOf(BattleSkillData skill) =>
            LanguageHelper.GetLanguage(skill.Config.Name).ReplaceLineEndings("");
    }

    [IsolatedFact]
    public void Quitting_asks_first_and_reports_the_wave_that_was_left()
    {
        using var game = AtSecondShot();
        // Read before quitting, so that the report is compared with the wave that was really left.
        var wave = LevelService.Instance.Level;
        // A second pause shows that its buttons are heard again after it was closed.
        game.Click("Btn_Pause");
        game.Click("Panel_Pause/Btn_Continue");
        // A scale of 0 means that the game stands still, so continuing must have set it to
        // something else.
        Assert.NotEqual(0, Define.GameScacle);
        game.Click("Btn_Pause");
        game.Click("Panel_Pause/Btn_Home");
        game.Click("Panel_PopWindow/Btn_NO");
        // Answering no returns to the pause screen, and the battle must still be halted.
        Assert.Equal(0, Define.GameScacle);

        game.Click("Panel_Pause/Btn_Home");
        game.Click("Panel_PopWindow/Btn_OK");
        game.WaitFor("Panel_Main");

        // Single fails on no match as well as on two, so the quit must be reported exactly once.
        var report = File.ReadLines(Path.Combine(Device.DataFolder, ReportFile.Name))
            .Single(line => line.Contains("game_quit"));
        // The pattern allows any punctuation between key and value, and the word boundary keeps 1
        // from matching 10.
        Assert.Matches("mode_level\\W+1\\b", report);
        Assert.Matches($"mode_currentnum\\W+{wave}\\b", report);
    }

    [IsolatedTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_revive_offer_runs_out_but_can_not_be_closed_once_it_is_taken(bool isTaken)
    {
        using var game = AtSecondShot();
        var gems = Gems;
        BattleScreens.Open(UiEnum.Panel_Revive, UiLayer.Middle);
        // After 2.1 seconds the countdown shows 3, so the 4 seconds run below are enough for it to
        // end.
        game.Run(2.1f);
        Assert.Equal("3", game.TextOf("Txt_Time"));

        // Close is tapped in the same frame as revive, before the answer has come, and must not
        // turn the paid revival into a defeat.
        if (isTaken)
            TapInOneFrame(game, "Btn_Revive", "Panel_Revive/Btn_Close");
        game.Run(4);

        Assert.False(game.Shows("Panel_Revive"));
        // The panel is gone in both cases, so the gems and the status tell them apart: 100 gems
        // spent and still playing, or nothing spent and the battle lost.
        Assert.Equal(isTaken ? gems - 100 : gems, Gems);
        Assert.Equal(isTaken ? GameStatus.Playing : GameStatus.Failure, LevelService.Instance.GameWin);
    }

    [IsolatedFact]
    public void A_kind_of_monster_is_introduced_once_and_not_at_all_when_it_entered_unannounced()
    {
        using var game = AtSecondShot();
        var kinds = MonsterServices
            .Instance.CurMonsters.Where(monster => monster.MonsterType != MonsterType.Boss)
            .DistinctBy(monster => monster.Config.Id)
            .ToList();
        // Two kinds are needed, one to enter unannounced and one to be introduced.
        Assert.True(kinds.Count >= 2);
        // A new showing of the screen has introduced nobody yet.
        UIServices.Instance.CloseWindow(UiEnum.Panel_Battle);
        UIServices.Instance.OpenBattle(0, BattleTipDataType.Level);
        // Opening the screen may itself introduce somebody, and that panel must be gone before the
        // first check.
        game.RunUntil(() => !game.Shows("Panel_MonsterComeStage"), seconds: 5);

        // An unannounced entry shows nothing but still makes the kind known, so the announced
        // entry after it stays silent too.
        Assert.False(Enters(kinds[0], newAdd: false));
        Assert.False(Enters(kinds[0], newAdd: true));
        Assert.True(Enters(kinds[1], newAdd: true));
        game.RunUntil(() => !game.Shows("Panel_MonsterComeStage"), seconds: 5);
        Assert.False(Enters(kinds[1], newAdd: true));

        bool Enters(Monster monster, bool newAdd)
        {
            // Stands in for a real entry by sending the event the screen listens to; a tenth of a
            // second is enough for the panel to appear.
            EventServices.Broadcast(CustomEventType.MonsterEnterWorld, monster, newAdd);
            game.Run(0.1f);
            return game.Shows("Panel_MonsterComeStage");
        }
    }

    [IsolatedFact]
    public void A_combo_flash_lights_the_middle_of_the_digits_however_many_there_are()
    {
        using var game = AtSecondShot();
        UIServices.Instance.TryGetOpeningWindow<UIBattleController>(UiEnum.Panel_Battle, out var hud);
        // Clears what the battle has counted so far, so that the steps are climbed from the
        // bottom.
        hud!.ResetComboCount();
        var combo = hud.Content.Get<Container>("Btn_Combo");
        var (digits, host) = (combo.Get<ListView>("List_Combo"), combo.Get<Graph>("Graph_Flash"));
        // Lines set further apart than the digits show that the middle is measured along the row.
        digits.Gap = new(12, 40);

        // Counts that reach a step; the last falls back below the steps climbed, and is cheered again.
        foreach (var (count, shown) in new[] { (30, 2), (70, 2), (120, 3), (1, 1) })
        {
            // Applies to the count of 1 alone: a count of 0 goes first and ends the old combo, so
            // that the 1 begins a new one.
            if (count < 30)
                EventServices.Broadcast(CustomEventType.RefreshHitCount, 0);
            EventServices.Broadcast(CustomEventType.RefreshHitCount, count);

            Assert.Equal(shown, digits.Items.Count);
            var (first, last) = (digits.Items[0], digits.Items[^1]);
            // The midpoint between the left edge of the first digit and the right edge of the
            // last, both at half height. Edges at (100, 50) and (180, 50) would give (140, 50).
            var middle =
                (first.ToRoot(new(0, first.Height / 2)) + last.ToRoot(last.Size with { Y = last.Height / 2 })) / 2;
            // The newest flash is the last child of the hosted scene.
            var flash = host.Hosted!.Children[^1].Position;
            // Y is negated because the hosted scene counts it upwards and the UI downwards. The
            // offset is scaled by the zoom and measured from the host's origin.
            var flashInRoot = host.ToRoot(host.Size * host.Origin + new Vector2(flash.X, -flash.Y) * host.Zoom);
            Assert.Equal(middle.X, flashInRoot.X, 0.5f);
            Assert.Equal(middle.Y, flashInRoot.Y, 0.5f);
            game.Run(1);
        }
    }

    /// <summary>
    /// A cell size of 0 stands for the size that the cell has in its own layout; the tower must
    /// draw its cells at 115 by 115.
    /// </summary>
    [IsolatedTheory]
    [InlineData(BattleType.Main, 0)]
    [InlineData(BattleType.Activity_Gagoda, 115)]
    public void The_pause_screen_draws_the_tower_s_skills_larger_and_fits_its_page(BattleType mode, float cellSize)
    {
        using var game = new HeadlessGame();
        game.BootToMain(account => account.FitFor(25).ReachChapter(11));
        new MenuBot(game).Enter(mode);
        // Gives the page some skills to show, without which the check over all cells would pass on
        // an empty list.
        RandomBuild.Give(new BattleBot(game), 3);
        game.Click("Panel_Battle/Btn_Pause");

        var loader = game.WaitFor<Loader>("Panel_Pause/Loader_Content");
        var page = loader.Content!;
        var cells = page.Get<Container>("Com_PauseShowSkill").Get<ListView>("List_Skill").Items;
        var layoutSize = ((ComponentAsset)UiPackage.Require("ui://Battle/Com_Skill")!).Size;
        Assert.Equal(Skills.SelectedSkill.Count, cells.Count);
        Assert.True(cells.Count >= 3);
        Assert.All(cells, cell => Assert.Equal(cellSize > 0 ? new Vector2(cellSize) : layoutSize, cell.Size));
        // The loader must take on the height of its page for the whole page to be shown.
        Assert.Equal(page.Height, loader.Height);
    }

    [IsolatedFact]
    public void The_wheel_stops_with_its_prize_under_the_pointer()
    {
        using var game = AtSecondShot();
        // The prize varies from spin to spin, so the wheel is turned a dozen times to try
        // different slots.
        for (var spin = 0; spin < 12; spin++)
        {
            BattleScreens.Open(UiEnum.Panel_TurnplateAward, UiLayer.Low);
            game.Run(2.6f);

            var pointer = game.WaitFor("pointer").CentreInRoot;
            // Finds the slot whose centre is closest to the pointer once the wheel is at rest.
            // Slots count from 0 and prizes from 10001, so slot 3 must have given prize 10004.
            var nearest = Enumerable
                .Range(0, 6)
                .MinBy(slot => Vector2.Distance(pointer, game.WaitFor($"Slot_{slot}").CentreInRoot));
            Assert.Equal(PlayerDataServices.Instance.TurnplateAwardID.Value, 10001 + nearest);
            game.RunUntil(() => !game.Shows("Panel_TurnplateAward"), seconds: 1);
        }
    }

    /// <summary>
    /// Plays until one volley has been fired, the next shot is possible and Panel_Operat is out of
    /// the way. The caller disposes of the game.
    /// </summary>
    static HeadlessGame AtSecondShot()
    {
        var game = new HeadlessGame();
        var bot = new BattleBot(game);
        bot.PlayUntil(() => bot.Volleys == 1 && BattleBot.CanShoot && !game.Shows("Panel_Operat"));
        return game;
    }

    /// <summary>
    /// Reads the names of a three-card offer from left to right, so an index in the result is also
    /// the index of the card.
    /// </summary>
    static string[] Offer(HeadlessGame game) =>
        [.. Enumerable.Range(0, 3).Select(card => game.TextOf($"List_Skill/{card}/TextName"))];

    // The server answers between two frames, so only this finds a request still on its way.
    static void TapInOneFrame(HeadlessGame game, params string[] paths)
    {
        // The points are looked up one by one between the taps, so all paths must be on screen
        // beforehand; waiting for one would let frames pass and spoil the single frame.
        foreach (var point in paths.Select(path => game.WaitFor(path).CentreInRoot))
        {
            Input.Send(new(InputKind.PointerDown, point));
            Input.Send(new(InputKind.PointerUp, point));
        }
        game.Step();
    }
}
