/*
 * Shows the spending plan: total spent, time left and a row for each step with its progress.
 * Opening the panel loads the steps into showData and sizes the list, whose renderer reads them by
 * index. A completed step claims its award through the server and then redraws itself, while an
 * unfinished one leads to the shop.
 */
namespace Caromancer.Game;

/// <summary>The rewards for what the player has spent before the plan starts afresh.</summary>
public sealed class UIPayPlanController : BaseUi, IUpdateTime, IAutoClose
{
    const int TotalText = 110202;
    const int ProgressText = 110205;

    GListDoMoveVertical rows = null!;
    List<PayPlanItemMeg> showData = [];

    /// <summary>
    /// Becomes true once the plan's end time no longer lies in the future.
    /// </summary>
    public bool AutoCloseState => !TimeHelper.FutureTimeInterval(Offers.PayPlanEndTime);

    static SpecialActivityServices Offers => SpecialActivityServices.Instance;

    public void UpdateTime() => Content.Get<Label>("TextTime").Text = OfferTexts.EndsIn(Offers.PayPlanEndTime);

    protected override void GetAllComponent() =>
        rows = new GListDoMoveVertical(
            Content.Get<ListView>("ListContent"),
            (index, item) => UIHelper.GetGListChild(item, view => new Com_PayPlanItem(view)).SetData(showData[index])
        );

    protected override void OpenPanel_Derive()
    {
        // The layout follows the device's language, whereas the rows choose their price by IsCN,
        // so the two are decided separately.
        Content.GetController("Lan_Tyep").IsOn = LanguageHelper.DeviceLanguage != SystemLanguage.ChineseSimplified;
        Content.Get<Label>("TextNumber").Text = LanguageHelper.GetLanguageFormat(TotalText, Offers.GetPayPlanNowMax(0));
        showData = Offers.GetShowPayPlan();
        rows.SetData(showData.Count);
    }

    sealed class Com_PayPlanItem(Container view) : Com_SpecialActivityItem<PayPlanItemMeg>(view)
    {
        public void SetData(PayPlanItemMeg step)
        {
            var price = LanguageHelper.IsCN ? step.Price_cn : step.Price_us;
            // Rounded to two decimals so that a float such as 9.9899998 reads as 9.99.
            var paid = MathF.Round(Offers.GetPayPlanNowMax(price), 2);
            Com.Get<Label>("TextPlanTitle").Text = LanguageHelper.GetLanguageFormat(ProgressText, paid, price);
            // Show comes last and also draws the state, which it reads from the step it is given.
            Show(step, LanguageHelper.GetLanguageFormat(step.NameId, price), step.AwardItemMeg);
        }

        protected override void OnClickPayPlanState()
        {
            if (State == TaskState.Completed)
                ServerHelper.receivePayAward(UpdateState, Step.ID);
            else
                LeaveFor(UiEnum.Panel_PayPlan, MainMenuType.Shop);
        }
    }
}
