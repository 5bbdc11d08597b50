/*
 * Plays through the chapter screen by clicking, from the map to the chapter and its buttons.
 * OpenChapter builds the road with chapter 2 as the newest, so chapter 1 is cleared and chapter 2
 * is not, and opens the chosen one. The tests then look at the widgets, the requests sent to the
 * server and the windows that are open.
 */
using Caromancer.Engine;
using Caromancer.Engine.Ui;

namespace Caromancer.Game.Tests;

public sealed class ChapterScreenTests : HomeGame
{
    const int Sweeping = 16;

    /// <summary>
    /// The notice appears only where sweeping is missing for a chapter already cleared. The newest
    /// chapter has just its one button and no notice, even with sweeping open.
    /// </summary>
    [IsolatedTheory]
    [InlineData(1, false, 1, true)]
    [InlineData(2, true, 1, false)]
    [InlineData(1, true, 3, false)]
    public void Only_a_cleared_chapter_can_be_swept_and_only_once_sweeping_is_open(
        int chapter,
        bool isOpen,
        int buttons,
        bool showsNotice
    )
    {
        OpenChapter(chapter, isOpen);

        Assert.Equal(buttons, ((ListView)Find("ListBtn")!).Count);
        Assert.Equal(showsNotice, Find("TextSao") is not null);
    }

    /// <summary>
    /// Button 0 sweeps for 8 energy and button 1 fights for 5. Exactly the price is enough; one
    /// less sends no request.
    /// </summary>
    [IsolatedTheory]
    [InlineData(0, 8, "quickFight", true)]
    [InlineData(0, 7, "quickFight", false)]
    [InlineData(1, 5, "startFight", true)]
    [InlineData(1, 4, "startFight", false)]
    public void Each_button_needs_its_own_energy_and_offers_more_when_it_is_short(
        int button,
        int energy,
        string path,
        bool isSent
    )
    {
        OpenChapter(1, canSweep: true);
        Hold(GoodsId.Energy, energy);
        // The server turns the request down, so the test ends at the click and no battle or reward
        // follows.
        Server.Refuse(path);

        Click($"ListBtn/{button}");

        Assert.Equal(isSent ? [10001] : [], Server.RequestsTo(path).Select(request => (int)request["chapterId"]!));
        Assert.Equal(!isSent, Screens.IsWindowOpen(UiEnum.Panel_BuyEnergy));
    }

    [IsolatedFact]
    public void Going_back_clears_the_preview_and_shows_the_map_again()
    {
        OpenChapter(1, canSweep: false);
        // Without this check the empty preview after going back would prove nothing.
        Assert.NotEmpty(MonsterServices.Instance.PreviewMsterLst);

        Click("Panel_Chapter/Btn_Close");

        Assert.Empty(MonsterServices.Instance.PreviewMsterLst);
        Assert.False(MapServices.Instance.MRCamera.Enabled);
        Assert.True(Screens.IsWindowOpen(UiEnum.Panel_Map));
    }

    /// <summary>
    /// The cameras exist before MapServices is initialized, and the map opens last. Buttons count
    /// from 0, so chapter 1 is Btn_0.
    /// </summary>
    void OpenChapter(int index, bool canSweep)
    {
        StartAt(2, canSweep ? [Sweeping] : []);
        Camera.Main = new SceneObject().Add<Camera>();
        new SceneObject("MRCamera").Add(new Camera { Enabled = false });
        MapServices.Instance.InitData();
        OpenMain(MainMenuType.MainBattle);
        Click($"List_Map/1/Btn_{index - 1}");
    }
}
