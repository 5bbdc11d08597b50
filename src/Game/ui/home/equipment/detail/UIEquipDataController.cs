/*
 * Shows one piece and offers wearing, levelling and reset. SetValues must run before opening,
 * since RefreshEquip draws from equip. Requests to wear, remove or level answer through callbacks,
 * which use Shows to leave the screen alone if it has closed or moved on to another piece. While
 * open it also redraws on RefreshAllEquips, for which the listener is added on opening and removed
 * on closing.
 */
namespace Caromancer.Game;

/// <summary>One piece in detail. An owned one can be worn, levelled and reset here; any other is only previewed.</summary>
public sealed partial class UIEquipDataController : BaseUi
{
    const int LevelText = 110044;
    const int RemoveText = 110046;
    const int WearText = 110052;
    const int RelicText = 118001;
    const int WearSound = 11010;
    const int RemoveSound = 11011;

    Equip equip = null!;
    bool isPreview;
    Container summary = null!;
    Btn_Equip cell = null!;
    Transition upEffect = null!;

    public override WinType WinType => WinType.Dialog;

    static EquipServices Equipment => EquipServices.Instance;

    /// <param name="values">An owned piece, or a design and its quality.</param>
    public override void SetValues(object?[] values) =>
        (equip, isPreview) = values is [EquipConfig design, int quality]
            ? (new Equip(design, quality), true)
            : ((Equip)values[0]!, false);

    /// <summary>
    /// The first number picks the target; further numbers are ignored, and an empty list or another
    /// number gives null.
    /// </summary>
    public override Widget? GetGuideTarget(List<int> targetArgs) =>
        targetArgs switch
        {
            [1, ..] => summary.Get("Btn_Resolve"),
            [2, ..] => Content.Get("Btn_Unload"),
            [3, ..] => Content.Get("Btn_UpLevel"),
            _ => null,
        };

    protected override void GetAllComponent()
    {
        summary = Content.Get<Container>("Com_EquipData");
        cell = new Btn_Equip(summary.Get<Container>("Btn_Equip")) { NoClick = true };
        costs = new CostList(Content.Get<ListView>("Com_LevelUp/List_Mats"));
        upEffect = summary.GetTransition("UpEffect");
        // Must be set before the effect first plays, since an animated refresh leaves these two
        // texts to the hooks.
        upEffect.SetHook("SetPropertity", SetPropertity);
        upEffect.SetHook("SetLevel", SetLevel);
        OnClick("Com_EquipData/Btn_Resolve", Retrogress);
        OnClick("Btn_Unload", UnloadAction);
        OnClick("Btn_UpLevel", Upgrade);
        OnClick("Btn_FastUpLevel", FastUpgrade);
    }

    protected override void OpenPanel_Derive()
    {
        Content.GetController("Com_Type").IsOn = isPreview;
        RefreshEquip();
        CheckEquipIsEquipped();
        EventServices.AddListener(CustomEventType.RefreshAllEquips, OnRefreshAllEqips);
    }

    protected override void DoClosePanel_Derive()
    {
        // Jumping to the end keeps the effect from being left half played when the screen is
        // opened again.
        upEffect.Stop(atEnd: true);
        EventServices.RemoveListener(CustomEventType.RefreshAllEquips, OnRefreshAllEqips);
    }

    bool Shows(Equip piece) => !IsClose && piece == equip;

    /// <summary>
    /// Called on opening alone, as wearing or removing the piece closes the screen.
    /// </summary>
    void CheckEquipIsEquipped() =>
        Content.Get<Button>("Btn_Unload").TitleLabel!.TextId = Equipment.IsEquipped(equip) ? RemoveText : WearText;

    void OnRefreshAllEqips() => RefreshEquip();

    void RefreshEquip()
    {
        var (design, quality) = (equip.Config, equip.SaveData.EquipQuality);
        var title = Content.Get<Label>("Text_Title");
        (title.Text, title.Color) = (
            Equipment.GetEquipQualityLanguage(quality, true),
            Equipment.GetColorByQuality(quality)
        );
        summary.Get<Label>("Text_Title").TextId = design.Name;
        summary.Get<Label>("Text_Title_Affix").Text =
            design.Grade >= EquipGrade.Deity ? $"({LanguageHelper.GetLanguage(RelicText)})" : "";
        summary.Get<Loader>("Loader_Propertity").Url = UIHelper.GetPropertityIcon(equip.PropertityValue.Key);
        // A preview has no owned piece to take apart, and an owned one needs at least one of the
        // two actions to be possible.
        summary.Get("Btn_Resolve").Visible = !isPreview && (equip.CanReset || equip.CanDecompose);
        cell.SetData(equip);
        // The first CurAdditionCount perks are lit: a count of 2 selects indexes 0 and 1. The
        // design needs a text for each button in the list.
        foreach (var (index, perk) in Content.Get<ListView>("Com_Skills/List_Skills").Items.Cast<Button>().Index())
            (perk.TitleLabel!.TextId, perk.Selected) = (design.AdditionsDes[index], index < equip.CurAdditionCount);
        RefreshUpGradeData(animate: false);
    }

    void SetLevel() =>
        summary.Get<Label>("Text_EquipLevel").Text = LanguageHelper.GetLanguageFormat(
            LevelText,
            equip.SaveData.Level,
            equip.QualityLevelConfig.MaxLevel
        );

    void SetPropertity() => summary.Get<Label>("Text_PropertityValue").Text = $"+{equip.PropertityValue.Value}";

    void UnloadAction()
    {
        // Kept because SetValues may replace equip before the answer comes; the callback must
        // close the screen just for the piece it was asked for.
        var piece = equip;
        var isWorn = Equipment.IsEquipped(piece);
        AudioServices.Instance.Play2DSound(isWorn ? RemoveSound : WearSound);
        if (isWorn)
            Equipment.Unload(piece.Config.Part, CloseIfShown);
        else
            Equipment.Equip(piece, CloseIfShown);

        void CloseIfShown()
        {
            if (Shows(piece))
                ClosePanel();
        }
    }

    /// <summary>
    /// The reset screen reads the piece as its first value.
    /// </summary>
    void Retrogress() =>
        UIServices.Instance.Pop(UiEnum.Panel_EquipReduction, UiLayer.Middle, UiPackageEnum.Public, equip);
}
