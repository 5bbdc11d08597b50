/*
 * Presents a level-up in a fixed order, with the close button as its gate. Opening hides the
 * button and plays a sound; the opening effect then reaches its SetAward hook, which fills the
 * reward list, and the list's onShown callback brings the button back. Closing sends the reward
 * cells to their counters and empties the list.
 */
namespace Caromancer.Game;

/// <summary>The player's new level and its rewards, which fly to their counters when it closes.</summary>
public sealed class UIGradeUpController : BaseUi
{
    const int ReachedText = 110189;
    const int FanfareSound = 11003;
    const float CellSide = 140;

    List<ItemData> rewardItems = [];
    List_Awards list_Awards = null!;

    public override WinType WinType => WinType.Screen;

    /// <summary>
    /// The rewards are copied into a list of this screen's own, because they are read only later,
    /// when the effect reaches its hook.
    /// </summary>
    public override void SetValues(object?[] values) => rewardItems = [.. (IEnumerable<ItemData>)values[0]!];

    protected override void GetAllComponent()
    {
        list_Awards = new List_Awards(Content.Get<ListView>("List_Awards"), onShown: ShowAwardEnd)
        {
            RenderAward = RenderList_Awards,
        };
        OpenEffect!.SetHook("SetAward", SetAward);
    }

    protected override void SetText()
    {
        int level = PlayerDataServices.Instance.PlayerLevel.Value;
        Content.Get<Label>("TextTitle").Text = LanguageHelper.GetLanguageFormat(ReachedText, level);
        Content.Get<Label>("RoleLevelMeg/Text_Grade").Text = $"{level}";
    }

    protected override void OpenPanel_Derive()
    {
        Btn_Close!.Visible = false;
        AudioServices.Instance.Play2DSound(FanfareSound);
    }

    protected override void DoClosePanel_Derive()
    {
        // The cells are found through the list's items, so they must take off before Clear empties
        // it.
        foreach (var cell in list_Awards.List.Items.Select(Btn_ItemContainer.Of))
            cell.FlyToCounter();
        list_Awards.Clear();
    }

    static void RenderList_Awards(Btn_ItemContainer cell) => cell.SetSize(CellSide);

    void SetAward() => list_Awards.SetData(rewardItems);

    void ShowAwardEnd() => Btn_Close!.Visible = true;
}
