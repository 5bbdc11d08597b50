/*
 * Draws one reward node and handles its click. SetData stores the task and fills the node; a click
 * then claims a completed task, or explains the reward of one still in progress. A claim's answer
 * redraws the state from the same task.
 */
namespace Caromancer.Game;

/// <summary>A reward on the glory bar: a chest, or the piece of equipment itself.</summary>
sealed class Com_AwartItem_SevenDay(Container view)
{
    TaskData taskData = null!;

    public static Com_AwartItem_SevenDay Of(Container node) =>
        UIHelper.GetGListChild(node, view => new Com_AwartItem_SevenDay(view));

    public void SetData(TaskData task)
    {
        taskData = task;
        SetNumber();
        view.Clicked.Set(OnClickMy);
        SetCom_State();
        // Just the template for equipment needs this child. Without it, the number, state and
        // click are all the node has.
        if (view.Find<Container>("Btn_Item") is not { } cell)
            return;

        var prize = task.GetAwardMeg(0);
        Btn_ItemContainer.Of(cell).SetData(prize.Id, prize.Quality, 0);
    }

    void SetNumber() => view.Get<Label>("TextNumber").Text = $"{taskData.GetConfig().Value}";

    void SetCom_State() => view.GetController("Com_State").Page = (int)taskData.State;

    void OnClickMy()
    {
        // In any state other than these two, a click does nothing.
        if (taskData.State == TaskState.Completed)
            ServerHelper.taskAward(taskData, _ => SetCom_State());
        else if (taskData.State == TaskState.Doing)
            Explain(taskData.GetAwardMeg());
    }

    void Explain(ItemData[] awards)
    {
        // The first award decides: equipment opens its own details, while anything else lists all
        // the awards in a tip at the node.
        if (awards[0].IsEquip)
            UIServices.Instance.OpenEquipData(
                ConfigService.sharedInstance.Require<EquipConfig>(awards[0].Id),
                awards[0].Quality
            );
        else
            UIServices.Instance.TipsUI.ShowTip(awards, view, false);
    }
}
