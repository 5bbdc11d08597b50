/*
 * Fills the current pot after wins and empties it on purchase, keeping the pot's id and value in
 * Account.Payments.
 */
namespace Caromancer.Server;

/// <summary>A pot that won chapter battles fill with gems; buying it pays them and sets out the next.</summary>
sealed class SavingPot(Player player) : Rules(player)
{
    PaymentState State => Account.Payments;
    SavingPotConfig Pot => Tables.Row<SavingPotConfig>(State.PotId);

    public void Begin(SavingPotConfig pot) => (State.PotId, State.PotValue) = (pot.Id, pot.MinValue);

    public void AddWin()
    {
        // The value stops at the pot's maximum: 95 plus 10 with a maximum of 100 gives 100.
        if (Player.Features.IsOpen(FeatureId.SavingPot) && Account.Level >= Pot.RoleLevelLock)
            State.PotValue = Math.Min(Pot.MaxValue, State.PotValue + Pot.AddItemNumber);
    }

    [Answers("getSavingPot")]
    public GetSavingPot_RecvData Break(OnlyRolePay_SendData request)
    {
        // A NextID of 0 marks the last pot, which is not on sale.
        if (Player.Orders.Redeem(request.payToaken, Pot.PayID, isOnSale: Pot.NextID != 0))
        {
            // Paid before Begin, which replaces both the value and the pot.
            Bag.Give(new Reward(Pot.AddItemID, State.PotValue));
            Begin(Tables.Row<SavingPotConfig>(Pot.NextID));
        }
        return Bag.Report(
            new GetSavingPot_RecvData { savingPotConfigId = State.PotId, savingPotValue = State.PotValue }
        );
    }
}
