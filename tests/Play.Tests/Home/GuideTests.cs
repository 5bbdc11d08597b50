/*
 * Tests the guides that lead a new player by an arrow and block other presses. The first two tests
 * let the game's own guides run from a nearly new account. The others use Playing, which registers
 * a small guide made of chosen steps under its own id and starts it. Completion is then read from
 * GuideServices, and a guide that gives up must leave a problem in the game's log.
 */
using System.Numerics;

namespace Caromancer.Play.Tests;

public sealed class GuideTests
{
    const int UpgradeGuide = 2;
    const int TaskGuide = 5;
    const int TestGuide = 900;
    const int EquipmentTabStep = 2;
    const int HomeTabStep = 3;
    const int BagPieceStep = 10;
    const int WearStep = 11;
    const int WornPieceStep = 20;
    const int ClaimTaskStep = 51;

    static GuideServices Guides => GuideServices.Instance;

    [IsolatedFact]
    public void Every_feature_is_announced_and_every_guide_runs_to_its_end()
    {
        using var game = new HeadlessGame();
        // The account is edited but not booted to the main screen, so the features are still to be
        // announced and their guides to be played.
        game.EditAccount(account =>
            account.ReachChapter(3).EditProgress(progress => (progress.FightGuide, progress.FightTime) = (true, 3))
        );
        game.WaitFor("Panel_FunctionOpen", seconds: 60);

        // The bot follows the guides on its way back, and this is what completes them for the
        // assertions below.
        new MenuBot(game).ReturnToMain();

        Assert.All(Guides.Guides.Keys, id => Assert.True(Guides.IsGuideComplete(id), $"Guide {id}"));
        Assert.Equal(2, Assert.Single(EquipServices.Instance.GetMyEquipeds()).SaveData.Level);
        Assert.Equal(2, EquipServices.Instance.AllEquips.Count);
        Assert.Equal(1, (int)PlayerDataServices.Instance.NormalTalentIndex);
        Assert.Contains(
            TaskService.Instance.DailyTask,
            id => TaskService.Instance.GetTaskData(id)!.State == TaskState.Received
        );
        Assert.True(game.Shows("Panel_Home"));
        Assert.False(game.Shows("Btn_Carnival") || game.Shows("Btn_OptionalGift"));
        Assert.Empty(game.Problems);
    }

    [IsolatedFact]
    public void A_player_who_lost_the_first_battle_sees_the_icon_land_on_its_tab_and_can_afford_the_lesson()
    {
        using var game = new HeadlessGame();
        // A single battle in chapter 1 leaves little to spend, yet the equipment lesson must still
        // bring a worn piece to level 2.
        game.EditAccount(account =>
            account.ReachChapter(1).EditProgress(progress => (progress.FightGuide, progress.FightTime) = (true, 1))
        );
        var icon = game.WaitFor("Panel_FunctionOpen/Icon", seconds: 60);
        game.RunUntil(() => FunctionServices.Instance.IsFunctionOpen(FeatureId.Equipment));
        // The icon has to come to rest on the centre of the tab button, within one unit.
        Assert.True(Vector2.Distance(game.WaitFor("Panel_Main/Btn_Equip").CentreInRoot, icon.Position) < 1);

        new MenuBot(game).ReturnToMain();

        Assert.Equal(2, Assert.Single(EquipServices.Instance.GetMyEquipeds()).SaveData.Level);
        Assert.Empty(game.Problems);
    }

    [IsolatedFact]
    public void Nothing_but_the_target_can_be_pressed_even_while_the_hole_closes_in()
    {
        using var game = Playing(EquipmentTabStep);
        game.WaitFor("Panel_Guide");
        // The point lies inside the shop button and is taken once, so the same spot can be tapped
        // before and after the arrow appears.
        var shop = game.WaitFor("Panel_Main/Btn_Shop").ToRoot(new(20, 70));

        Assert.False(game.Shows("Panel_Guide/Arrow"));
        // While the hole closes in there is no arrow yet, but presses elsewhere must already be
        // swallowed.
        game.Tap(shop);
        var arrow = game.WaitFor("Panel_Guide/Arrow");
        game.Tap(shop);
        Assert.False(game.Shows("Panel_Shop"));
        Assert.True(Vector2.Distance(game.WaitFor("Panel_Main/Btn_Equip").CentreInRoot, arrow.CentreInRoot) < 1);

        // The arrow sits over the target, so a press on it goes through to the equipment tab.
        game.Click(arrow);
        game.RunUntil(() => Guides.IsGuideComplete(TestGuide));
        Assert.True(game.Shows("Panel_Equip"));
    }

    [IsolatedFact]
    public void A_guide_whose_last_step_is_skipped_is_recorded()
    {
        // The home screen is already open, so the only step has nothing to do and is skipped. The
        // guide must still count as complete.
        using var game = Playing(HomeTabStep);
        game.Run(1);

        Assert.True(Guides.IsGuideComplete(TestGuide));
    }

    [IsolatedTheory]
    [InlineData(WornPieceStep)]
    [InlineData(ClaimTaskStep)]
    public void A_guide_without_its_target_or_screen_gives_up_and_frees_the_player(int step)
    {
        // The first step works and the second cannot: nothing is worn that could be pointed at,
        // and the task screen is not open.
        using var game = Playing(EquipmentTabStep, step);
        game.Click("Panel_Guide/Arrow");
        game.Run(8);

        // Giving up clears the current guide without marking it complete, and the tabs answer
        // again.
        Assert.Null(Guides.CurrentGuide);
        Assert.False(Guides.IsGuideComplete(TestGuide));
        Assert.Contains("gave up", $"{Assert.Single(game.Problems)}");
        game.Click("Panel_Main/Btn_Home");
        game.WaitFor("Panel_Home");
    }

    [IsolatedFact]
    public void A_missing_target_is_sought_again_after_those_detours_that_can_be_shown()
    {
        using var game = Playing(EquipmentTabStep, WornPieceStep);
        // The first detour is the missing target itself and cannot be shown. The next two pick a
        // piece in the bag and wear it, after which the original target exists.
        Guides
            .Guides[TestGuide]
            .GuideSteps[1]
            .GuideStepConfig.TargetFailStep.AddRange([WornPieceStep, BagPieceStep, WearStep]);

        new MenuBot(game).ReturnToMain();

        Assert.True(Guides.IsGuideComplete(TestGuide));
        Assert.Single(EquipServices.Instance.GetMyEquipeds());
        Assert.Empty(game.Problems);
    }

    [IsolatedFact]
    public void Going_back_to_the_login_drops_the_playing_guide_and_those_queued()
    {
        using var game = Playing(EquipmentTabStep);
        // The second guide waits behind the one that is playing, so the login has both a current
        // and a queued guide to drop.
        Guides.PlayGuide(TaskGuide);
        game.WaitFor("Panel_Guide/Arrow");

        game.BootToMain();

        Assert.Null(Guides.CurrentGuide);
        Assert.False(game.Shows("Panel_Guide"));
    }

    static HeadlessGame Playing(params List<int> steps)
    {
        var game = new HeadlessGame();
        game.BootToMain(account => account.ReachChapter(2).EditProgress(progress => progress.FightTime = 3));
        // The guide must be in the dictionary before PlayGuide is called, since it is started by
        // its id.
        Guides.Guides[TestGuide] = new Guide(
            new GuideConfig
            {
                Id = TestGuide,
                GuideSteps = steps,
                AfterGuide = steps.Count > 1 ? UpgradeGuide : 0,
            }
        );
        Guides.PlayGuide(TestGuide);
        return game;
    }
}
