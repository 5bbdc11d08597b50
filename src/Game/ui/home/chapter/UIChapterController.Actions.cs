/*
 * Shows one button or three and carries out the one that is clicked. OpenPanel_Derive picks the
 * action array, which must be in place when UpdatePanel sets the list's length; GetURL and
 * RenderListBtn then turn an index into a button by looking it up there. A click takes the same
 * index back to an action, checks the energy, and asks the server for a battle or a sweep. What
 * follows a start or an advertisement sweep runs in the server's callback.
 */
namespace Caromancer.Game;

// Starting the chapter, and sweeping it: taking its rewards without playing.
public sealed partial class UIChapterController
{
    const int StartText = 110034;
    const int SweepText = 302097;
    const int AdSweepText = 302098;
    const int CountText = 110114;
    const int ActionSound = 11005;
    const int SweepAdRow = 28;

    // How a sweep was paid, as the server counts it.
    const int ByEnergy = 1;
    const int ByAdvertisement = 2;
    const int ByVoucher = 3;

    /// <summary>
    /// Compared by reference below, so actions must be set to this very array; an equal copy would
    /// get the buttons of the sweep layout.
    /// </summary>
    static readonly ChapterAction[] OnlyStart = [ChapterAction.Start];
    static readonly ChapterAction[] WithSweeps = [ChapterAction.Sweep, ChapterAction.Start, ChapterAction.AdSweep];

    ChapterAction[] actions = OnlyStart;
    ListView listBtn = null!;

    enum ChapterAction
    {
        Sweep,
        Start,
        AdSweep,
    }

    public override void UpdatePanel(bool isOpen) => listBtn.Count = actions.Length;

    protected override void GetAllComponent()
    {
        listBtn = Content.Get<ListView>("ListBtn");
        listBtn.ItemProvider = GetURL;
        listBtn.ItemRenderer = RenderListBtn;
    }

    protected override void AddEvent() => listBtn.ItemClicked.Add(OnClickListBtn);

    protected override void DelEvent() => listBtn.ItemClicked.Remove(OnClickListBtn);

    /// <summary>
    /// Start and AdSweep both take Chapter.Use; Sweep alone takes ADSweepUse.
    /// </summary>
    static int CostOf(ChapterAction action) => action == ChapterAction.Sweep ? Chapter.ADSweepUse : Chapter.Use;

    static Btn_Start_3 AdButtonOf(Container item) => UIHelper.GetGListChild(item, view => new Btn_Start_3(view));

    string GetURL(int index) =>
        actions == OnlyStart ? Btn_Start.URL
        : actions[index] == ChapterAction.AdSweep ? Btn_Start.URL_3
        : Btn_Start.URL_2;

    void RenderListBtn(int index, Container item)
    {
        var action = actions[index];
        var cost = LanguageHelper.GetLanguageFormat(CountText, CostOf(action));
        ((Button)item).Sound = ActionSound;
        if (actions == OnlyStart)
            new Btn_Start(item).SetData(LanguageHelper.GetLanguage(StartText), cost, GoodsId.Energy);
        else if (action == ChapterAction.AdSweep)
            AdButtonOf(item).SetData(Setting(SweepAdRow), LanguageHelper.GetLanguage(AdSweepText), cost);
        else
            new Btn_Start_2(item).SetData(
                (int)action,
                LanguageHelper.GetLanguage(action == ChapterAction.Start ? StartText : SweepText),
                cost
            );
    }

    void OnClickListBtn(UiEvent click)
    {
        var action = actions[click.Index];
        // The advertisement sweep needs energy too, so this stands before the branches.
        if (!UIBuyEnergyController.CheckEnergy(CostOf(action)))
            return;
        if (action == ChapterAction.Start)
            OnClickBtn_Start();
        else if (action == ChapterAction.Sweep)
            ServerHelper.quickFight(Chapter, ByEnergy);
        else
            AdButtonOf(click.Item).Btn_AD.ClickPlayAD(ADOver);
    }

    /// <summary>
    /// The sweep is requested only once the advertisement has ended in success, and the buttons are
    /// redrawn from the server's callback.
    /// </summary>
    void ADOver(bool success)
    {
        if (success)
            ServerHelper.quickFight(
                Chapter,
                Player.IsUseGuangGaoJuan ? ByVoucher : ByAdvertisement,
                () => UpdatePanel(false)
            );
    }

    void OnClickBtn_Start()
    {
        if (BattleServices.Instance.CurrentBattle is not null)
        {
            LogHelper.LogWarning("战斗中点击进入战斗");
            return;
        }
        // Held for the callback, because Chapter is read from LevelService at each use and may
        // have moved on by the time the server answers.
        var chapter = Chapter;
        ServerHelper.startFight(
            chapter.Id,
            isRestoreFight: false,
            isGuide: false,
            () =>
            {
                // ClosePanel is handed over, so BeginBattle decides when this screen goes.
                GameController.Instance.BeginBattle(BattleType.Main, chapter.Index, ClosePanel);
                EnergyCountServices.Instance.TryRecoverEnergy();
                TaskService.Instance.AddTaskValue(TaskType.ChallengeChapter, 0, 1);
            }
        );
    }
}
