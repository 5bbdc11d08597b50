/*
 * Ties the compose screen together: opening rebuilds the rows, clicks on the list or a filled slot
 * go to Toggle, and the compose button goes to Advance. With no main piece picked and pieces to
 * merge, Advance merges all at once; with a complete pick it composes that. Both bring their
 * answer to ShowResult, which opens a result screen and starts the rows afresh.
 */
namespace Caromancer.Game;

/// <summary>The compose screen: the player picks a piece and its materials, or has all spare low pieces merged at once.</summary>
public sealed partial class UIEquipAdvanceController : BaseUi
{
    const int ComposeText = 110051;
    const int ComposeAllText = 110063;
    const int RelicWarningTitleText = 302007;
    const int RelicWarningText = 302006;
    const int ComposeSound = 11013;

    ListView list = null!;
    Button composeButton = null!;

    static EquipServices Equipment => EquipServices.Instance;
    static UIServices Screens => UIServices.Instance;

    bool ComposesAll => Main is null && Equipment.CheckEquipCanQueckAdvance();

    protected override void GetAllComponent()
    {
        BindPreview();
        list = Content.Get<ListView>("List_Equipment");
        (list.IsVirtual, list.DefaultItem, list.ItemRenderer) = (true, Btn_AdvEquip.URL, EquipRenderer);
        list.ItemClicked.Add(OnClickList_EquipmentItem);
        composeButton = OnClick("Btn_QuickAdvance", Advance);
        OnClick("Btn_Sort", ChangeSort);
        OnClick("Btn_Help", ShowHelpPanel);
    }

    protected override void OpenPanel_Derive() => InitEquipData();

    protected override void DoClosePanel_Derive()
    {
        list.Count = 0;
        // Lets an open detail screen, which listens for this, redraw its piece.
        EventServices.Broadcast(CustomEventType.RefreshAllEquips);
    }

    static void ShowHelpPanel() => Screens.Open(UiEnum.Panel_AdvRule, UiLayer.GuideSpecial, UiPackageEnum.Main);

    /// <summary>
    /// The index in the list is taken as an index of rendererList, so the two must stay in the same
    /// order.
    /// </summary>
    void OnClickList_EquipmentItem(UiEvent e) => Toggle(rendererList[e.Index]);

    void OnClickSelectEquip(SelectEquip slot)
    {
        if (slot.UserData is { } row)
            Toggle(row);
    }

    void ChangeSort()
    {
        Equipment.ChangeSort();
        SortRenderObjects();
        list.Refresh();
    }

    void RefreshAdvanceBtnStatus()
    {
        Content.GetController("advanceType").IsOn = ComposesAll;
        composeButton.TitleLabel!.TextId = ComposesAll ? ComposeAllText : ComposeText;
        composeButton.GetController("HaveHint").IsOn = Equipment.CheckEquipCanAdvance();
    }

    void Advance()
    {
        AudioServices.Instance.Play2DSound(ComposeSound);
        if (ComposesAll)
            QuickAdvance();
        else if (IsComplete)
            SigleAdvance();
    }

    /// <summary>
    /// The list is passed twice: once to count the pieces for tasks, and once wrapped in an array,
    /// as the result screen reads it from values[0].
    /// </summary>
    void QuickAdvance() => Equipment.QuickAdvance(raised => ShowResult(UiEnum.Panel_EquipsAdvResult, raised, [raised]));

    void SigleAdvance()
    {
        // The main piece is the one being raised, so just the materials are checked for Deity.
        if (MaterialPieces.Exists(piece => piece.Config.Grade == EquipGrade.Deity))
            Screens.OpenCommonPopWindow(
                LanguageHelper.GetLanguage(RelicWarningTitleText),
                LanguageHelper.GetLanguage(RelicWarningText),
                InterSigleAdvance
            );
        else
            InterSigleAdvance();
    }

    void InterSigleAdvance()
    {
        // Copies, since the compose changes the main piece.
        var consumed = consumeEquips.ConvertAll(row => row.Equip?.Copy(keepIdentify: false) ?? row.RefRenderObj!);
        // Stones go as counts by id: three rows of one stone give a single entry of 3.
        Equipment.Advance(
            Main!,
            MaterialPieces,
            new(consumeEquips.Where(row => row.RType == RenderType.ForgedStone).CountBy(row => row.StoneId)),
            (piece, stat, quality) => ShowResult(UiEnum.Panel_EquipAdvResult, [piece], [piece, consumed, stat, quality])
        );
    }

    void ShowResult(UiEnum screen, List<Equip> raised, object?[] values)
    {
        Screens.Open(screen, UiLayer.Middle, UiPackageEnum.Main, values);
        foreach (var piece in raised)
            TaskService.Instance.AddTaskValue(TaskType.GetGradeEquip, piece.SaveData.EquipQuality, 1);

        // The answer may come after the screen was closed; the tasks count even then, but the rows
        // are rebuilt only while it is open.
        if (!IsClose)
            InitEquipData();
    }
}
