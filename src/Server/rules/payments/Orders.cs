namespace Caromancer.Server;

/// <summary>Cash orders: each is checked with the store and delivered once, for ever.</summary>
sealed class Orders(Player player) : Rules(player)
{
    const int LongestId = 256;
    const int GemsPerDollar = 100;
    const int AdChecksADay = 1000;

    Database Database => Player.Realm.Database;
    IStore? Store => Player.Realm.Options.Store;

    /// <summary>
    /// Books an order, and answers whether its goods are due. They are not when it was delivered before, nor when the
    /// offer has gone since the store took the money: such an order is paid out in gems.
    /// </summary>
    public bool Redeem(string? orderId, int payId, bool isOnSale)
    {
        if (Database.RecipientOf(Checked(orderId)) is not null)
        {
            Bag.MentionAll();
            return false;
        }
        var product = Tables.Row<ShopId>(payId);
        if (Store is null)
            Require(isOnSale, Code.SoldOut);
        else
            Require(Store.PaidProduct(orderId!) == product.GPID, Code.NotPaid);

        Database.RecordOrder(orderId!, Account.RoleId);
        Player.PayRewards.Add(new Money((decimal)product.GPPrice, product.CNPrice));
        if (!isOnSale)
            Bag.Give(GoodsId.Gem, (int)MathF.Ceiling(product.GPPrice) * GemsPerDollar);
        return isOnSale;
    }

    /// <summary>The same for an offer with a limit, whose sale it counts.</summary>
    public bool Redeem(string? orderId, int payId, Tally sales, int limit)
    {
        var isDue = Redeem(orderId, payId, isOnSale: sales.Left(limit) > 0);
        if (isDue)
            sales.Add();
        return isDue;
    }

    /// <summary>Delivers an order that the game could match with none of its offers.</summary>
    [Answers("getSupplementGift")]
    public GetSupplementGift_RecvData Supplement(GetSupplementGift_SendData request)
    {
        if (!int.TryParse(request.payId, out var payId) || Tables.Find<ShopId>(payId) is null)
            return new() { isSuccess = false };
        if (Tables.All<OperationGiftConfig>().FirstOrDefault(gift => gift.PayID == payId) is { } gift)
            Player.SlotGifts.Sell(gift, request.buyToken, []);
        else
            Redeem(request.buyToken, payId, isOnSale: false);
        return Bag.Report(new GetSupplementGift_RecvData { isSuccess = true });
    }

    [Answers("queryToken")]
    public queryToken_RecvData Query(queryToken_SendData request)
    {
        var recipient = Database.RecipientOf(Checked(request.buyToken));
        return new()
        {
            flag = recipient is not null || Store?.PaidProduct(request.buyToken!) is not null,
            error = recipient is not null && recipient != Account.RoleId,
        };
    }

    [Answers("lostOrderQuery")]
    public lostOrderQuery_RecvData Undelivered() =>
        new()
        {
            lostOrders =
            [
                .. (Store?.OpenOrders ?? [])
                    .Where(order => Database.RecipientOf(order.OrderId) is null)
                    .Select(order => new lostOrder { token = order.OrderId, payId = order.ProductId }),
            ],
        };

    [Answers("readyToPay")]
    public readyToPay_RecvData NameProduct(readyToPay_SendData request)
    {
        Require(int.TryParse(request.payId, out var payId), Code.Malformed);
        return new() { code = Tables.Row<ShopId>(payId).GPID };
    }

    /// <summary>There is no advertising network to ask, so a trade is valid unless it was shown already today.</summary>
    [Answers("verify")]
    public verify_RecvData VerifyAd(verify_SendData request)
    {
        Tally(Period.Day, "ad checks").Use(AdChecksADay);
        var shown = Tally(Period.Day, $"ad trade {Checked(request.vid)}");
        shown.Add();
        return new() { isValid = shown.Count == 1 };
    }

    static string Checked(string? id) =>
        id is { Length: > 0 and <= LongestId } ? id : throw new Refusal(Code.Malformed);
}
