/*
 * Shows the pause screen and carries out its three choices: go on, leave, or switch the music.
 * Opening picks a page by the type of battle, fills it and fits the loader to its height. Leaving
 * first asks in a pop-up window, whose answers are Quit and CloseQuestion.
 */
namespace Caromancer.Game;

/// <summary>The paused battle: what the hero has gained so far, and the ways on and out.</summary>
public sealed class UIPauseController : BaseUi
{
    const int QuitTitleText = 110004;
    const int QuitText = 110003;
    const int PlainPage = 0;
    const int ChallengePage = 1;
    const int TowerPage = 2;

    protected override void AddEvent() => ListenToButtons(true);

    protected override void DelEvent() => ListenToButtons(false);

    protected override void OpenPanel_Derive()
    {
        // The number chosen here selects both the layout and, below, the class that fills it. A
        // new kind of page needs an entry in both switches, or it falls back to the plain one.
        var kind = Content.GetController("ComType").Page = BattleServices.Instance.NowBattleType switch
        {
            BattleType.Activity_Gagoda => TowerPage,
            BattleType.ChallengeDay => ChallengePage,
            _ => PlainPage,
        };
        var loader = Content.Get<Loader>("Loader_Content");
        var view = loader.Content!;
        Com_PauseContentBase page = kind switch
        {
            TowerPage => new Com_PauseContent_2(view),
            ChallengePage => new Com_PauseContent_1(view),
            _ => new Com_PauseContent_0(view),
        };
        page.SetData();
        loader.Height = view.Height;
        ShowMusic();
    }

    /// <summary>
    /// One list serves for adding and removing, so the two cannot drift apart.
    /// </summary>
    void ListenToButtons(bool listening)
    {
        Content.Get<Button>("Btn_Continue").Clicked.Listen(Continue, listening);
        Content.Get<Button>("Btn_Home").Clicked.Listen(AskToQuit, listening);
        Content.Get<Button>("Btn_Sound").Clicked.Listen(SwitchMusic, listening);
    }

    /// <summary>
    /// Also the answer for staying: it closes the question and leaves the pause screen open.
    /// </summary>
    static void CloseQuestion() => UIServices.Instance.CloseWindow(UiEnum.Panel_PopWindow);

    void Continue()
    {
        GameController.Instance.GameResume();
        ClosePanel();
        TrackCustom.GameContinueTrack();
    }

    void AskToQuit() =>
        UIServices.Instance.OpenCommonPopWindow(
            LanguageHelper.GetLanguage(QuitTitleText),
            LanguageHelper.GetLanguage(QuitText),
            Quit,
            CloseQuestion
        );

    void Quit()
    {
        ClosePanel();
        CloseQuestion();
        // Leaving goes through GameResume as well, so the pause is ended before the main menu is
        // called.
        GameController.Instance.GameResume();
        // The report reads the battle, which leaving clears.
        TrackCustom.ReportGameQuitTrack();
        GameController.Instance.BackMain(MainMenuType.Home);
    }

    void SwitchMusic()
    {
        AudioServices.Instance.SetBGMMute(!AudioServices.Instance.IsBGMMute);
        ShowMusic();
    }

    /// <summary>
    /// Reads the state from the audio service and keeps no copy, so it is called on opening and
    /// after each switch.
    /// </summary>
    void ShowMusic() => Content.GetController("IsMute").IsOn = AudioServices.Instance.IsBGMMute;
}
