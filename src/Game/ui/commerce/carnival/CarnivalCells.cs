/*
 * Draws the two kinds of carnival row, tasks that pay tokens and trades that cost them. Each Init
 * looks up its own record, fills its own labels and calls the shared Show with an amount, a button
 * state and a click action. The callback passed to Init is handed on, so that the panel can redraw
 * after a claim or a trade.
 */
namespace Caromancer.Game;

/// <summary>A row of the carnival, with an amount of its tokens and one button.</summary>
public abstract class CarnivalCell : Container
{
    /// <summary>
    /// These are pages of the button's state controller. A trade's State is passed to Show
    /// unmapped, so it has to use the same numbers.
    /// </summary>
    protected const int Ready = 0;
    protected const int NotYet = 1;
    protected const int Done = 2;

    protected static CarnivalService Carnival => CarnivalService.Instance;

    protected void Show(int tokens, int state, Action onClick)
    {
        Get<Loader>("Loader_Icon").Url = UIHelper.Public + Carnival.CarnConfig?.Icon;
        Get<Label>("Text_Num").Text = $"{tokens}";
        var button = Get<Button>("Brn_Get");
        button.GetController("state").Page = state;
        // In the other two states the button takes no touch, so its click action stays out of
        // reach.
        button.Touchable = state == Ready;
        button.Clicked.Set(onClick);
    }
}

/// <summary>A task that pays tokens.</summary>
[Layout(UiPackageEnum.Season, "ui://tdbnfwrafxv3uh2")]
public sealed class CarnivalTaskItem : CarnivalCell
{
    public void Init(int taskID, Action<TaskData> getAwardEnd)
    {
        var task = TaskService.Instance.GetTaskData(taskID)!;
        task.SetUiData(Get<Label>("Text_Des"), Get<ProgressBar>("Pro_Task"));
        // Completed means finished but not yet claimed; a state other than Completed and Doing
        // shows as Done.
        var state = task.State switch
        {
            TaskState.Completed => Ready,
            TaskState.Doing => NotYet,
            _ => Done,
        };
        Show(task.GetAwardMeg(0).Num, state, () => TaskService.Instance.GetTaskAward(taskID, getAwardEnd));
    }
}

/// <summary>A reward that tokens buy.</summary>
[Layout(UiPackageEnum.Season, "ui://tdbnfwrafxv3uh3")]
public sealed class CarnivalRechargeItem : CarnivalCell
{
    public void Init(int shopId, Action getItemEnd)
    {
        // Without a record the cell keeps what it showed before.
        if (Carnival.GetShopItemInfo(shopId) is not { } trade)
            return;

        Get<Label>("Text_ExchNum").Text = $"{trade.LeftCount}/{trade.LimitedCount}";
        Btn_ItemContainer.Of(Get<Container>("Btn_Award")).SetData(AwardServices.Instance.GetAwardMeg(trade.AwardID)[0]);
        Show(trade.NeedNum, trade.State, AskHowMany);

        // Open is given neither the trade nor the callback. They are left in the shared
        // ShopRechargeData beforehand, at the click, so it holds those of the row last clicked.
        void AskHowMany()
        {
            (Carnival.ShopRechargeData.ShopId, Carnival.ShopRechargeData.OnGetItemEnd) = (shopId, getItemEnd);
            UIServices.Instance.Open(UiEnum.Panel_CarnivalRechargePop, UiLayer.Middle, UiPackageEnum.Season);
        }
    }
}
