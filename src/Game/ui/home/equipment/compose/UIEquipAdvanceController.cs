namespace Caromancer.Game;

/// <summary>The compose screen: the player picks a piece and its materials, or has all spare low pieces merged at once.</summary>
public sealed class UIEquipAdvanceController : BaseUi
{
    const int ComposeText = 110051;
    const int ComposeAllText = 110063;
    const int RelicWarningTitleText = 302007;
    const int RelicWarningText = 302006;
    const int ComposeSound = 11013;

    readonly ComposePicks picks = new();
    ComposePreview preview = null!;
    ListView list = null!;
    Button compose = null!;

    static EquipServices Equipment => EquipServices.Instance;
    static UIServices Screens => UIServices.Instance;

    bool ComposesAll => picks.Main is null && Equipment.CheckEquipCanQueckAdvance();

    protected override void GetAllComponent()
    {
        preview = new ComposePreview(Content);
        foreach (var (index, slot) in preview.Slots.Index())
            OnClick(slot, () => Toggle(picks.Picked.ElementAtOrDefault(index)));
        list = Content.Get<ListView>("List_Equipment");
        (list.IsVirtual, list.ItemRenderer) = (true, EquipRenderer);
        list.ItemClicked.Add(e => Toggle(picks.Rows[e.Index]));
        compose = OnClick("Btn_QuickAdvance", Advance);
        OnClick("Btn_Sort", ChangeSort);
        OnClick("Btn_Help", () => Screens.Open(UiEnum.Panel_AdvRule, UiLayer.GuideSpecial, UiPackageEnum.Main));
    }

    protected override void OpenPanel_Derive() => InitEquipData();

    protected override void DoClosePanel_Derive()
    {
        list.Count = 0;
        EventServices.Broadcast(CustomEventType.RefreshAllEquips);
    }

    void InitEquipData()
    {
        list.Count = 0;
        picks.Rebuild();
        Refresh(fromTop: true);
    }

    void Refresh(bool fromTop)
    {
        list.Count = picks.Rows.Count;
        if (fromTop)
            list.ScrollToStart();
        preview.Show(picks);
        Content.GetController("advanceType").IsOn = ComposesAll;
        compose.TitleLabel!.TextId = ComposesAll ? ComposeAllText : ComposeText;
        compose.GetController("HaveHint").IsOn = Equipment.CheckEquipCanAdvance();
    }

    void EquipRenderer(int index, Container item)
    {
        var (row, cell) = (picks.Rows[index], Btn_AdvEquip.Of(item));
        row.ShowIn(cell);
        cell.SetHint(row.IsHint);
        cell.SetCom_State(
            row.IsLock ? ComposeCellState.Locked
            : picks.Picked.Contains(row) ? ComposeCellState.Picked
            : ComposeCellState.Normal
        );
    }

    void Toggle(RenderObj? row)
    {
        if (row is not null)
            Refresh(fromTop: picks.Toggle(row));
    }

    void ChangeSort()
    {
        Equipment.ChangeSort();
        picks.Sort();
        list.Refresh();
    }

    void Advance()
    {
        AudioServices.Instance.Play2DSound(ComposeSound);
        if (ComposesAll)
            Equipment.QuickAdvance(raised => ShowResult(UiEnum.Panel_EquipsAdvResult, raised, [raised]));
        else if (picks.IsComplete)
            SigleAdvance();
    }

    void SigleAdvance()
    {
        if (picks.MaterialPieces.Exists(piece => piece.Config.Grade == EquipGrade.Deity))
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
        // Copies, since the compose changes the main piece and the rows go back to their pool.
        var consumed = picks
            .Picked.Select(row => new RenderObj { Equip = row.Equip?.Copy(false), StoneId = row.StoneId })
            .ToList();
        Equipment.Advance(
            picks.Main!,
            picks.MaterialPieces,
            picks.Stones,
            (piece, stat, quality) => ShowResult(UiEnum.Panel_EquipAdvResult, [piece], [piece, consumed, stat, quality])
        );
    }

    void ShowResult(UiEnum screen, List<Equip> raised, object?[] values)
    {
        Screens.Open(screen, UiLayer.Middle, UiPackageEnum.Main, values);
        foreach (var piece in raised)
            TaskService.Instance.AddTaskValue(TaskType.GetGradeEquip, piece.SaveData.EquipQuality, 1);
        if (!IsClose)
            InitEquipData();
    }
}
