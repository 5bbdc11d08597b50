/*
 * Fills the screen from the chapter selected in LevelService, which must be set before it opens.
 * Opening points the map service at the chapter's map, lists the drops, turns on the preview
 * camera with the chapter's monsters and decides which actions are offered. Closing turns the
 * camera off and clears the monsters again.
 */
namespace Caromancer.Game;

/// <summary>The last step before a chapter's battle: its ground and monsters, its drops, and the ways to play it.</summary>
public sealed partial class UIChapterController : BaseUi
{
    const int IndexText = 110031;
    const int LevelsText = 110032;
    const int SweepFeatureRow = 31;
    const int FirstActionTarget = 1;

    public override IReadOnlyList<int> ShowTopRes { get; } = [(int)GoodsId.Energy];

    static ChapterConfig Chapter => LevelService.Instance.ChapterConfig!;
    static PlayerDataServices Player => PlayerDataServices.Instance;
    static Camera PreviewCamera => MapServices.Instance.MRCamera;

    /// <summary>
    /// The first button is Start when it stands alone, and Sweep once sweeping is offered.
    /// </summary>
    public override Widget? GetGuideTarget(List<int> targetArgs) =>
        targetArgs is [FirstActionTarget, ..] ? listBtn.ItemAt(0) : null;

    protected override void SetText()
    {
        Content.Get<Label>("Text_Index").Text = LanguageHelper.GetLanguageFormat(IndexText, Chapter.Index);
        Content.Get<Label>("Text_LevelMax").Text = LanguageHelper.GetLanguageFormat(LevelsText, Chapter.LevelNum);
        Content.Get<Label>("Text_Title").TextId = Chapter.Name;
    }

    protected override void OpenPanel_Derive()
    {
        MapServices.Instance.SetCurUseMapToBattle(Chapter.MapId);
        InitRewardList();
        InitChapterScene();
        var canSweep = FunctionServices.Instance.IsFunctionOpen(int.Parse(Setting(SweepFeatureRow)));
        Content.Get("TextSao").Visible = !canSweep;
        // Sweeping stops short of the newest chapter: with 5 as the highest unlocked index, 4 can
        // be swept and 5 offers only Start.
        actions = canSweep && Chapter.Index < Player.UnlockMaxChapterIndex.Value ? WithSweeps : OnlyStart;
    }

    protected override void DoClosePanel_Derive()
    {
        PreviewCamera.Enabled = false;
        MonsterServices.Instance.ClearPreviewMsterLst();
    }

    /// <summary>
    /// Leads back to the MainBattle tab; starting a battle hands over ClosePanel itself and so
    /// skips this.
    /// </summary>
    protected override void OnClickBtn_Close()
    {
        ClosePanel();
        GameController.Instance.ShowMainPanel(true, MainMenuType.MainBattle);
    }

    static string Setting(int row) => ConfigService.sharedInstance.Require<Dictconfig>(row).value;

    void InitRewardList()
    {
        // DropAgent is read next, so the service must be set up for the chapter first.
        DropService.Instance.InitByChapterID(DropSrcType.Common, Player.CurChapterID.Value);
        var icons = DropService.Instance.DropAgent.GetDropIcons();
        var list = Content.Get<ListView>("List_Reward");
        Content.Get("Group_Reward").Visible = icons.Count > 0;
        list.ItemRenderer = (index, item) => item.Icon = UIHelper.Public + icons[index];
        list.Count = icons.Count;
    }

    void InitChapterScene()
    {
        Content.Get<Image>("Com_MapScene/BG").Picture = PreviewCamera.Texture;
        PreviewCamera.Enabled = true;
        MonsterServices.Instance.InitChapterMonster();
    }
}
