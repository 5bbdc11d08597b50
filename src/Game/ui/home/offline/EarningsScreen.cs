/*
 * Asks the server for an earnings preview on opening and lists the awards, sorted, once the reply
 * arrives. The ComState page is the state shared with the subclasses: opening sets Waiting, the
 * reply sets Shown and calls UpdatePanel. SetValues has to come before opening, because ShowType
 * goes into both the preview request and the collection.
 */
namespace Caromancer.Game;

/// <summary>A dialog that asks the server for a preview of earnings, and collects them.</summary>
public abstract class EarningsScreen(bool isFast) : BaseUi
{
    protected const int Waiting = 0;
    protected const int Shown = 1;

    List_Awards list_Awards = null!;

    public override WinType WinType => WinType.Dialog;

    protected static PlayerDataServices Player => PlayerDataServices.Instance;
    protected OffLineTargetType ShowType { get; private set; }
    protected Controller ComState => Content.GetController("ComState");

    public override void SetValues(object?[] values) => ShowType = (OffLineTargetType)values[0]!;

    protected static string Constant(int id) => ConfigService.sharedInstance.Require<Dictconfig>(id).value;

    protected override void GetAllComponent() => list_Awards = new List_Awards(Content);

    protected override void OpenPanel_Derive()
    {
        ComState.Page = Waiting;
        ServerHelper.showEarning(ShowType, isFast, ShowEarningBack);
    }

    protected void Collect(bool byAd = false) => ServerHelper.getEarning(ShowType, isFast, byAd, ClosePanel);

    void ShowEarningBack(ServerHelper.Item3[] items)
    {
        // The reply can arrive after the dialog has closed, and is then dropped.
        if (IsClose)
            return;

        List<ItemData> earnings = [.. items.Select(item => new ItemData(item))];
        earnings.Sort(ItemServices.Instance.SortItem);
        list_Awards.SetData(earnings);
        Content.FindController("IsEmpty")?.IsOn = earnings.Count == 0;
        ComState.Page = Shown;
        // Called after the page is set, because an override may do nothing while the page is still
        // Waiting.
        UpdatePanel(false);
    }
}
