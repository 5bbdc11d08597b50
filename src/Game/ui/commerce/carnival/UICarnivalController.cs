/*
 * Runs the carnival panel, with tasks on one page and trades on the other. Opening it selects the
 * first label and calls ShowPage, which redraws the visible list, the token count and the red
 * tips. ShowPage is also the handler for label clicks and the callback of the rows, so a claim or
 * a trade refreshes all of these. UpdateTime just rewrites the two countdowns.
 */
namespace Caromancer.Game;

/// <summary>The carnival: tasks that pay its tokens on one page, and the trades that spend them on the other.</summary>
public sealed class UICarnivalController : BaseUi, IUpdateTime, IFlyTarget
{
    const int EndedText = 302171;

    ListView labels = null!;
    ListView list_Task = null!;
    ListView list_Exchange = null!;
    CarnivalConfig config = null!;

    static CarnivalService Carnival => CarnivalService.Instance;

    /// <summary>
    /// A carnival must be configured by now, as SetText and UpdateItemNum read config without a
    /// null check.
    /// </summary>
    public override void SetValues(object?[] values) => config = Carnival.CarnConfig!;

    public override void UpdatePanel(bool isOpen)
    {
        labels.SelectedIndex = 0;
        ShowPage();
    }

    /// <summary>
    /// The target type makes no difference: whatever flies here lands on the token icon.
    /// </summary>
    public Vector2 GetGlobalPos(FlyItemMoveTargetType target) => Content.Get("Com_BG/Loader_Item").CentreInRoot;

    public void UpdateTime()
    {
        // Tasks and trades have separate end times and tests, so one label can say it has ended
        // while the other still counts down.
        ShowTimeLeft("Com_BG/Text_Task_Time", Carnival.IsTaskEnd, Carnival.CarnivalInfo.carnivalTaskEndTime);
        ShowTimeLeft("Com_BG/Text_Exchange_Time", !Carnival.IsOpen, Carnival.CarnivalInfo.carnivalShopEndTime);
    }

    protected override void GetAllComponent()
    {
        (list_Task, list_Exchange) = (Content.Get<ListView>("List_Task"), Content.Get<ListView>("List_Exchange"));
        labels = Content.Get<ListView>("List_Label");
        labels.ItemClicked.Add(ShowPage);
    }

    protected override void SetText()
    {
        Content.Get<Label>("Com_Title/Text_Title_1").TextId = config.Name;
        Content.Get<Loader>("Com_BG/Loader_Item").Url = UIHelper.Public + config.Icon;
        Content.Get<Loader>("Com_BG/Loader_Bg").Url = UIHelper.Season + config.Bg;
    }

    void ShowTimeLeft(string label, bool hasEnded, long end) =>
        Content.Get<Label>(label).Text = hasEnded
            ? LanguageHelper.GetLanguage(EndedText)
            : TimeHelper.GetFutureTimeText(end, UITextTimeType.T0);

    void ShowPage()
    {
        // Comes before the lists and the red tips, which read the carnival's data.
        Carnival.UpdateShopInfo();
        // Label 0 is the task page, and another selection shows the trades.
        list_Task.Visible = labels.SelectedIndex == 0;
        list_Exchange.Visible = !list_Task.Visible;
        if (list_Task.Visible)
            InitTaskLst();
        else
            InitRechargeLst();

        UpdateItemNum();
        UpdateRedTip();
    }

    void UpdateItemNum() =>
        Content.Get<Label>("Com_BG/Text_Item").Text = $"{PlayerDataServices.Instance.GetItemNum(config.ItemID)}";

    void UpdateRedTip()
    {
        // Items 0 and 1 are the task and trade labels, in the order ShowPage relies on. Both tips
        // are updated on either page, since tokens claimed on one can matter on the other.
        labels.Items[0].Get("Com_RedTip").Visible = Carnival.CheckCarnivalTaskTip();
        labels.Items[1].Get("Com_RedTip").Visible = Carnival.CheckCarnivalRechargeTip();
    }

    void InitTaskLst()
    {
        var tasks = TaskService.Instance;
        // The claimed task's data is ignored, because ShowPage builds the list anew.
        foreach (var (cell, id) in list_Task.Fill(tasks.CheckOutVisableTask(tasks.CarnivalTask)))
            ((CarnivalTaskItem)cell).Init(id, _ => ShowPage());
    }

    void InitRechargeLst()
    {
        // Rows follow FunId; OrderBy leaves ItemInfoLst itself in its own order.
        foreach (var (cell, trade) in list_Exchange.Fill([.. Carnival.ItemInfoLst.OrderBy(trade => trade.FunId)]))
            ((CarnivalRechargeItem)cell).Init(trade.shopId, ShowPage);
    }
}
