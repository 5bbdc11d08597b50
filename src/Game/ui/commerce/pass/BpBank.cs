/*
 * Shows how many bank rewards have been claimed, the next amount and whether it can be had, with
 * the figures read from Pass. A click buys the pass, claims the reward or explains why there is
 * none.
 */
namespace Caromancer.Game;

/// <summary>The last row of the battle pass: gold for each level beyond the listed ones.</summary>
sealed class BpBank(Container view) : BpUIData(view)
{
    const int ClaimedText = 110147;
    const int NotReachedText = 301150;
    const int AllClaimedText = 302078;

    static bool CanClaim => !Pass.IsBankMaxRecevieCount() && Pass.CanGetBankReward();

    public override void RefreshItem(WarLevelConfig level)
    {
        var (claimed, levels) = Pass.GetReceiveBankRewardCount();
        View.Get<Label>("Text_State").Text = $"{LanguageHelper.GetLanguage(ClaimedText)} {claimed}/{levels}";

        var reward = View.Get<Button>("Btn_BankReward");
        reward.Get<Container>("Btn_Number").Title = Pass.GetBankReward(claimed).ToKMB();
        // 0 without the pass, 2 when a reward can be claimed, 1 when it is not yet reached or the
        // limit is used up.
        reward.GetController("State").Page =
            !Pass.IsBuyBattlePass ? 0
            : CanClaim ? 2
            : 1;
        reward.Clicked.Set(GetReward);
    }

    static void GetReward()
    {
        // Tested in the same order as the State page, but against the values at the time of the
        // click.
        if (!Pass.IsBuyBattlePass)
            UIBattlePassController.ShowBuyPassUI();
        else if (CanClaim)
            Pass.GetBpReward(Pass.GetCurBankReceiveLevel(), (int)BPAwardType.Bank + 1, null);
        else
            UIServices.Instance.ShowToast(Pass.IsBankMaxRecevieCount() ? AllClaimedText : NotReachedText);
    }
}
