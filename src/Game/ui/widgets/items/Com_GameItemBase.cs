/*
 * Draws an item or a design of equipment in one cell and answers its clicks. SetData looks the id
 * up in the tables, keeps the row in either ItemConfig or EquipConfig, and passes the matching
 * frame to SetBGData, which also sets the two badges. Later clicks and masks work from what that
 * fill left behind, so a cell has to be filled first. Derived cells adapt it through SetText,
 * SetSize and showMask.
 */
namespace Caromancer.Game;

/// <summary>The cell that shows one item or piece of equipment, and explains it when it is clicked.</summary>
public class Com_GameItemBase(Container view)
{
    const int CountText = 110114;
    const string DeityRing = "xuancai";

    readonly Loader frame = view.Get<Loader>("LoaderBG");
    readonly Loader gradeRing = view.Get<Loader>("GradeBG");
    readonly Label count = view.Get<Label>("TextContent");
    readonly Com_EquipType partBadge = new(view.Get<Container>("Com_Grade"));

    public Container Com_Base => view;

    /// <summary>Whether touches pass through it, and a click does nothing.</summary>
    public bool NoClick { get; set; }

    public int Number { get; private set; }
    public int Quality { get; private set; }
    public ItemConfig? ItemConfig { get; private set; }
    public EquipConfig? EquipConfig { get; protected set; }

    /// <summary>
    /// Derived constructors may replace it, as Com_ItemBase does with the controller of its
    /// wrapper.
    /// </summary>
    protected Controller showMask { get; init; } = view.GetController("showMask");
    protected Loader Icon { get; } = view.Get<Loader>("Icon");
    protected Com_QualityAdd StepBadge { get; } = new(view.Get<Container>("Com_QualityAdd"));

    static ConfigService Tables => ConfigService.sharedInstance;

    public virtual void SetData(ItemData item) => SetData(item.Id, item.Quality, item.Num);

    /// <param name="quality">For equipment, its equipment quality.</param>
    public void SetData(int id, int quality, int number)
    {
        (Number, Quality) = (number, quality);
        // Exactly one of the two rows is set after this, and the code below relies on it wherever
        // it uses ItemConfig with "!". Both must be set before SetBGData, which reads ItemConfig.
        EquipConfig = ItemData.IsEquipId(id) ? Tables.Require<EquipConfig>(id) : null;
        ItemConfig = EquipConfig is null ? Tables.Require<ItemConfig>(id) : null;
        if (EquipConfig is { } piece)
            SetBGData(
                EquipServices.Instance.GetEquipQuality(piece.Grade, quality, piece.Part)!.IconBGID,
                piece.Part,
                Tables.Require<EquipQualityLevelConfig>(quality).ShowQualityLevel
            );
        else
            SetBGData(ItemConfig!.IconBGID, ItemConfig.Part, step: 0);
        Icon.Url = UIHelper.Public + (EquipConfig?.Icon ?? ItemConfig!.Icon);
        // A number of zero turns the count off, which is what cells for owned pieces pass.
        view.GetController("HaveNum").IsOn = number > 0;
        count.Text = LanguageHelper.GetLanguageFormat(CountText, number.ToKMB());
        SetText();
    }

    public virtual void SetSize(float size) { }

    /// <summary>In canvas units, whatever the size of the cell.</summary>
    public void SetFontSize(int size) =>
        count.FontSize = size / Math.Max(0.1f, view.ToRoot(Vector2.UnitX).X - view.ToRoot().X);

    /// <summary>Dims it, or shows it normally.</summary>
    public void ShowMask(bool isShow)
    {
        showMask.IsOn = isShow;
        // Copies the frame's current picture, so call this after SetData has chosen the frame.
        view.Get<Loader>("MainMask").Url = isShow ? frame.Url : null;
        StepBadge.HaveMask.IsOn = isShow && StepBadge.Have;
        partBadge.HaveMask.IsOn = isShow && partBadge.Have;
    }

    public void TouchBegin(UiEvent e)
    {
        // Stopping the touch keeps it from the parents of the cell; with NoClick they receive it.
        if (!NoClick)
            e.Stop();
    }

    public virtual void OnClickMy(UiEvent e)
    {
        // A cell that does nothing must not swallow the click of the button or ground that it lies on.
        if (NoClick)
            return;
        e.Stop();
        // After ClearData on a cell that held a piece, both rows are null: the click is still
        // stopped, but opens nothing.
        if (ItemConfig is not null)
            UIServices.Instance.TipsUI.ShowTip(ItemConfig, view, false);
        else if (EquipConfig is not null)
            UIServices.Instance.OpenEquipData(EquipConfig, Quality);
    }

    protected virtual void SetText() { }

    void SetBGData(int frameId, EquipPart part, int step)
    {
        var pictures = Tables.Require<IconBGConfig>(frameId);
        // False for equipment, whose ItemConfig is null, so a piece takes its ring from the table.
        var isRandom = ItemConfig?.GameItemType == AwardServices.RandomEquipment;
        frame.Url = UIHelper.Public + pictures.MainBG;
        view.Get<Loader>("GradeIcon").Url = UIHelper.Public + pictures.GradeIcon;
        // An item that stands for random equipment has no ring at Normal grade and the DeityRing
        // picture at any other; its part badge is emptied below.
        gradeRing.Url =
            !isRandom ? UIHelper.Public + pictures.GradeBG
            : ItemConfig!.Grade == EquipGrade.Normal ? ""
            : UIHelper.Public + DeityRing;
        if (isRandom || pictures.PartBG == "")
            partBadge.SetData();
        else
            partBadge.SetData(UIHelper.Public + pictures.PartBG, UIHelper.Public + pictures.GradePartBG, part);
        // Step 0, which plain items pass, empties the badge.
        StepBadge.SetData(pictures.LevelBG, step);
    }
}
