/*
 * Turns each lost order back into a server request for the goods its product stands for.
 * CheckPayByDropOrder takes the reported orders, PayByDropOrder queues them and starts RebuyAll,
 * and Rebuy chooses the request by looking the product up in the config tables. The queue also
 * marks a run in progress, so a non-empty queue keeps a second coroutine from starting. PayOrderId
 * is shared with Pay and holds the order now being granted.
 */
using System.Collections;

namespace Caromancer.Game;

// Orders that were paid but never consumed are granted one at a time, while the player is idle on the main screen.
public sealed partial class SDKHelper
{
    readonly Queue<lostOrder> lostOrders = [];

    static bool IsPlayerIdle =>
        Ui.IsWindowOpen(UiEnum.Panel_Main)
        && !Ui.IsWindowOpen(UiEnum.Panel_Receive)
        && !Ui.IsWindowOpen(UiEnum.Panel_PopWindow)
        && GuideServices.Instance.CurrentGuide is null;

    public void CheckPayByDropOrder() => PayByDropOrder(Sdk.IsHaveNoOrder());

    /// <summary>Ignored while earlier orders are being granted; the store lists what is left when next asked.</summary>
    public void PayByDropOrder(lostOrder[] orders)
    {
        if (lostOrders.Count > 0)
            return;
        if (orders.Length == 0)
        {
            Log.Info("没有需要补单的订单");
            return;
        }

        foreach (var order in orders)
            lostOrders.Enqueue(order);
        CoroutineMonoHelper.StartCoroutines(RebuyAll());
    }

    IEnumerator RebuyAll()
    {
        // Peeked rather than dequeued, so the queue stays non-empty during the last request too.
        // Otherwise a new batch could start a second run that overwrites PayOrderId.
        while (lostOrders.TryPeek(out var order))
        {
            while (!IsPlayerIdle)
                yield return null;

            // An order that the server refuses stays unconsumed, so the store lists it again.
            var isOver = false;
            Ui.OpenLoadMask();
            // The flag is declared inside the loop, so a late answer to an abandoned request sets
            // its own flag and can't end the wait for the next order.
            Rebuy(order, () => isOver = true, (_, _) => isOver = true);
            // Going back to the login screen drops the request without an answer.
            yield return Wait.Until(() => isOver || !Ui.IsWindowOpen(UiEnum.Panel_Main));

            // Reached after a grant, a refusal or leaving the main screen alike; any further order
            // then waits until the player is idle again.
            lostOrders.Dequeue();
            Ui.CloseLoadMask();
        }
    }

    void Rebuy(lostOrder order, Action onGranted, NetworkErrorDelegate onError)
    {
        LogHelper.LogError($"补单操作 id{order.payId} orderId{order.token}");
        // Set before the request is sent, since calls such as buyShop are not handed the token as
        // an argument.
        PayOrderId = order.token;
        // An unknown product gives -1. Unless some entry has -1 as its pay id, it falls through
        // every check below and ends as getSupplementGift("-1").
        var id = FindRow<ShopId>(row => row.GPID == order.payId)?.Id ?? -1;

        // The first match wins, so the order of these checks decides which request is sent when
        // two tables share a pay id.
        if (FindRow<ShopItemConfig>(row => row.PayID == id) is { } item)
            ServerHelper.buyShop(item, BuyShopType.IsPay, 1, onGranted, onError);
        else if (FindRow<GradeChapterAwardConfig>(row => row.PayID == id) is not null)
            ServerHelper.buyGradeChapter(onGranted, onError);
        else if (FindRow<SavingPotConfig>(row => row.PayID == id) is not null)
            ServerHelper.getSavingPot(onGranted, onError);
        else if (BattlePassServices.Instance.Config.PayID == id)
            ServerHelper.openSeniorWar(order.token, onGranted, onError);
        else if (FindRow<GiftConfig>(row => row.PayID == id) is { } gift)
            ServerHelper.buyGift((int)BuyShopType.IsPay, gift.Id, order.token, onGranted, onError);
        else if (
            TimeOperateGiftServices.Instance.TimeOperateGifts.Values.FirstOrDefault(live => live.payId == id) is
            { } timed
        )
            ServerHelper.buyOperateGift(timed, onGranted, onError);
        else if (FindRow<PopGiftConfig>(row => row.PayID == id) is { } popGift)
            ServerHelper.CarnivalGiftItem(popGift.Id, CarnivalService.Instance.UpdateShopInfo + onGranted, onError);
        else if (FindOptionalGift(id) is { } optional)
            ServerHelper.buyOptionalShopItem(optional, BuyShopType.IsPay, onGranted, onError);
        else
        {
            ServerHelper.getSupplementGift($"{id}", onGranted, onError);
            LogHelper.LogError("补单时没有找到ShopId内容");
        }
    }

    /// <summary>
    /// Null means either that no row has this pay id or that the row's gift has no data now; both
    /// send Rebuy on to the supplement request.
    /// </summary>
    static OptionalGiftMeg? FindOptionalGift(int payId)
    {
        if (FindRow<OptionalGiftConfig>(row => row.PayID == payId) is not { } config)
            return null;

        var gift = SpecialActivityServices.Instance.GetOptionalGiftMeg(config.Id);
        if (gift is null)
            LogHelper.LogError("自选礼包礼包数据为空");
        return gift;
    }

    /// <summary>
    /// Returns the first match in table order, or null when there is none.
    /// </summary>
    static T? FindRow<T>(Predicate<T> match)
        where T : IConfig, new() => ConfigService.sharedInstance.GetAllList<T>().Find(match);
}
