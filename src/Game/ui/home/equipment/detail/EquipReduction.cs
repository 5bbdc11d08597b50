namespace Caromancer.Game;

/// <summary>A page of the reset screen: the piece, what comes back for it, and what that costs.</summary>
sealed class EquipReduction(Container view)
{
    static readonly Vector2 CellAndFontSize = new(120, 20);

    readonly Btn_Equip cell = new(view.Get<Container>("Btn_Equip")) { NoClick = true };
    readonly List_Awards rewards = new(view.Get<ListView>("List_Reward"), CellAndFontSize);

    public Button Btn_OK { get; } = view.Get<Button>("Btn_OK");
    public CostList Consumes { get; } = new(view.Get<ListView>("List_Comsume"));

    public void SetEquip(Equip piece) => cell.SetData(piece);

    /// <summary>Starts a page, with no cost. While its action is impossible it only shows the reason.</summary>
    public void Show(Wording wording, bool canReduction)
    {
        view.Get<Label>("Txt_Title").TextId = wording.TitleText;
        view.Get<Label>("Txt_Prompt").TextId = wording.PromptText;
        view.Get<Label>("Txt_Desc").TextId = wording.RefusalText;
        Btn_OK.TitleLabel!.TextId = wording.ConfirmText;
        view.GetController("CanBreak").IsOn = canReduction;
        Consumes.SetData([]);
    }

    /// <summary>Shows the piece as it will be, followed by the goods.</summary>
    public void RenderItemList(EquipConfig design, int quality, IEnumerable<ItemData> goods) =>
        rewards.SetData([new ItemData(design.Id, 0, quality), .. goods]);

    public sealed record Wording(int TitleText, int ConfirmText, int PromptText, int RefusalText);
}
