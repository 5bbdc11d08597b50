/*
 * Shared row for the steps of a paid plan, showing title, rewards and a button whose look follows
 * the step's state. A subclass calls Show to fill the row and supplies the click action.
 * UpdateState can be run again by itself, which lets subclasses pass it as the callback of a
 * claim.
 */
namespace Caromancer.Game;

/// <summary>A step of a paid plan: its rewards, and a button that claims them or leads to where they are earned.</summary>
public abstract class Com_SpecialActivityItem<TStep>
    where TStep : PlanStateBase
{
    const int ClaimText = 110091;
    const int GoText = 110092;

    readonly List_Awards awards;
    readonly Button button;

    protected Com_SpecialActivityItem(Container view)
    {
        Com = view;
        awards = new List_Awards(view, new(88, 20));
        button = view.Get<Button>("Btn_PayPlanState");
        button.Clicked.Set(OnClickPayPlanState);
    }

    protected Container Com { get; }
    /// <summary>
    /// Null until the first Show, so State and UpdateState must not be used before it.
    /// </summary>
    protected TStep Step { get; private set; } = null!;

    protected TaskState State => Step.State;
    protected Controller IsHint => button.GetController("IsHint");

    protected void Show(TStep step, string title, IReadOnlyList<ItemData> rewards)
    {
        Step = step;
        Com.Get<Label>("TextTitle").Text = title;
        awards.SetData(rewards);
        UpdateState();
    }

    protected void UpdateState()
    {
        // The enum's number is the page index, so the controller's pages must keep the order of
        // TaskState.
        Com.GetController("ComState").Page = (int)State;
        // A received step takes no more clicks, so OnClickPayPlanState has just the other states
        // to handle.
        button.Touchable = State != TaskState.Received;
        button.Get<Label>("TextTitle_0").TextId = button.Get<Label>("TextTitle_1").TextId = GetButtonTitle();
        UpdateHint();
    }

    /// <returns>A text id.</returns>
    protected virtual int GetButtonTitle() => State == TaskState.Doing ? GoText : ClaimText;

    protected virtual void UpdateHint() => IsHint.IsOn = State == TaskState.Completed;

    protected abstract void OnClickPayPlanState();

    protected static void LeaveFor(UiEnum screen, MainMenuType tab)
    {
        UIServices.Instance.CloseWindow(screen);
        GameController.Instance.ShowMainPanel(true, tab);
    }
}
