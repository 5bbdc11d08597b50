/*
 * Fills a battle pass row with a level's number and its free and paid reward. RefreshItem draws
 * the badge and the free cell, then leaves the paid side to SetHighItem. The base version shows a
 * second reward cell and masks it by level, while FirstItem shows the purchase gifts on a button
 * that opens the offer.
 */
namespace Caromancer.Game;

/// <summary>A level of the battle pass, with its free and its paid reward.</summary>
class BpRewardData(Container view) : BpUIData(view)
{
    public override void RefreshItem(WarLevelConfig level)
    {
        View.Get<Container>("Btn_PassLevel").Title = $"{level.Id}";
        ShowReward("Btn_Low", level.Id, BPAwardType.Common, level.CommonAward);
        SetHighItem(level);
    }

    protected static Btn_AwardItem CellOf(Container button) =>
        UIHelper.GetGListChild(button, cell => new Btn_AwardItem(cell));

    protected virtual void SetHighItem(WarLevelConfig level)
    {
        ShowReward("Btn_High", level.Id, BPAwardType.High, level.AwardId);
        SetMask(level.Id);
    }

    /// <summary>
    /// The mask covers levels not yet reached: at pass level 5, row 5 is clear and row 6 is masked.
    /// </summary>
    void SetMask(int level) => View.GetController("HaveMask").IsOn = Pass.CurBPLevel < level;

    void ShowReward(string name, int level, BPAwardType track, IEnumerable<int> awardIds)
    {
        var cell = CellOf(View.Get<Container>(name));
        // One cell stands for the whole track, so the first award is shown and the list must not
        // be empty.
        cell.SetData(AwardServices.Instance.GetAwardMeg(awardIds)[0]);
        cell.SetState(Pass.CheckCanReceive(level, (int)track));
        cell.Com.Clicked.Set(e =>
        {
            // Status is read at the click. The claim call numbers the tracks one higher than
            // CheckCanReceive does, hence the + 1.
            if (cell.Status == (int)BoxStateType.CanGet)
                Pass.GetBpReward(level, (int)track + 1, null);
            else
                cell.OnClickMy(e);
        });
    }
}

/// <summary>The first level, whose paid side shows what comes with the paid pass itself.</summary>
sealed class FirstItem(Container view) : BpRewardData(view)
{
    protected override void SetHighItem(WarLevelConfig level)
    {
        var doubleHigh = View.Get<Button>("Btn_High");
        doubleHigh.Clicked.Set(UIBattlePassController.ShowBuyPassUI);
        doubleHigh.GetController("IsLock").IsOn = Pass.IsBuyBattlePass;
        var gifts = AwardServices.Instance.GetAwardMeg(BattlePassServices.PurchaseAward);
        // Zip stops at the shorter side, so gifts beyond the button's cells are not drawn, and
        // spare cells are left as they are.
        foreach (var (cell, gift) in doubleHigh.Children.Cast<Container>().Zip(gifts))
            CellOf(cell).SetData(gift);
    }
}
