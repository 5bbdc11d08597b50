/*
 * Handles the player's energy, offline earnings, share awards and saved data, along with two test
 * requests that add or remove goods. Replies that bring goods go through ApplyAndShow, and the
 * counters or clocks belonging to them are updated before onComplete. Where a reply can raise the
 * player's level, the level is set first and the number of levels gained is passed on for the
 * experience sum.
 */
namespace Caromancer.Game;

public static partial class ServerHelper
{
    /// <summary>
    /// The first two are ids as callers pass them, while the last three are the share kinds sent to
    /// the server; getShareAward maps one to the other.
    /// </summary>
    const int CollectShareId = 0;
    const int FastEarningShareId = 1002;
    const int PlainShare = 1;
    const int FastEarningShare = 2;
    const int CollectShare = 3;

    public static void updateEnergy(Action? onComplete = null, NetworkErrorDelegate? onError = null) =>
        Send<updateEnergy_RecvData>(
            "updateEnergy",
            new updateEnergy_SendData(),
            reply =>
            {
                EnergyCountServices.Instance.ResetRecoverTime((int)reply.energy, reply.nextEnergySeconds);
                onComplete?.Invoke();
            },
            onError
        );

    public static void buyEnergy(bool isBuy, Action? onComplete = null) =>
        Send<BuyEnergy_RecvData>(
            "buyEnergy",
            new BuyEnergy_SenData { isBuy = isBuy, useAdVolume = Player.IsUseGuangGaoJuan },
            reply =>
            {
                ApplyAndShow(reply, MenuSpending);
                // The flag is true for the free counter, hence the negation: a bought refill
                // (isBuy true) updates the counter stored under false.
                Shop.SyncWeb_BuyEnergy(!isBuy, reply.remainCount);
                onComplete?.Invoke();
            }
        );

    /// <param name="type">Not sent: the server keeps one clock for every source.</param>
    public static void showEarning(OffLineTargetType type, bool isFast, Action<Item3[]>? onComplete) =>
        Send<ShowEarning_RecvData>(
            "showEarning",
            new GetEarning_SendData { fast = isFast },
            reply => onComplete?.Invoke(reply.items)
        );

    /// <inheritdoc cref="showEarning"/>
    public static void getEarning(OffLineTargetType type, bool isFast, bool isAD, Action? onComplete = null) =>
        Send<GetEarning_RecvData>(
            "getEarning",
            new GetEarning_SendData
            {
                fast = isFast,
                ad = isAD,
                useAdVolume = Player.IsUseGuangGaoJuan,
            },
            reply =>
            {
                // Arguments are evaluated before the call, so the level is already the new one
                // when ChangeProps runs, as it requires. SetRoleLevel's result serves as the
                // number of levels gained.
                ApplyAndShow(reply, MenuReward, levelsGained: Player.SetRoleLevel(reply.level, false));
                Player.SyncWeb_OffLine(reply.lastEarningTime, reply.fastEarningCount);
                onComplete?.Invoke();
            }
        );

    public static void getShareAward(int shareID, Action? onComplete = null)
    {
        // Id 0 gives kind 3, id 1002 gives kind 2, and an id such as 5 falls through to 1.
        var shareType = shareID switch
        {
            CollectShareId => CollectShare,
            FastEarningShareId => FastEarningShare,
            _ => PlainShare,
        };
        Send<GetShareAward_RecvData>(
            "getShareAward",
            new GetShareAward_SendData { configId = shareID, shareType = shareType },
            reply =>
            {
                ApplyAndShow(reply, MenuReward, levelsGained: Player.SetRoleLevel(reply.level, false));
                // The collect award is a single yes-or-no state, while other shares keep a count
                // under their id, so the kind chosen above also decides where the reply is stored.
                if (shareType == CollectShare)
                    Player.IsGetCollectAward = reply.collectionState == 1;
                else
                    Player.SyncWeb_Share(reply.configId, reply.count);
                onComplete?.Invoke();
            }
        );
    }

    /// <summary>
    /// The text is sent as it stands. Login reads its custom data back with ServerReply.TryParse
    /// and ignores what does not parse, so data should be a serialised PlayerCoustomData.
    /// </summary>
    public static void saveData(string data) =>
        Send("saveData", new CoustomData { data = data }, () => LogHelper.Log($"存档成功:{data}"));

    public static void saveMapData(string key, string value) =>
        Send("saveMapData", new SaveMapData_Send { key = key, value = value });

    public static void TestAddItem(ItemData[] itemDatas, Action? onComplete = null)
    {
        var request = new TestAddItem_SendData
        {
            items = [.. itemDatas.Select(item => new Item3(item.Id, item.Num, item.Quality))],
        };
        NetworkServices.Instance.TestRequest<TestAddItem_RecvData>(
            "addItem",
            request,
            reply =>
            {
                // Uses plain Apply, so the goods are added without opening the award window.
                Apply(reply);
                onComplete?.Invoke();
            },
            null
        );
    }

    public static void TestDelEquips(List<Equip> equips, Action? onComplete = null)
    {
        // The ids are copied into the request up front and used again in the reply, so changes to
        // the caller's list in between do not alter which pieces are removed.
        var request = new TestDelEquip_SendData { equips = [.. equips.Select(piece => piece.SaveData.Identify)] };
        NetworkServices.Instance.TestRequest<TestDelEquip_RecvData>(
            "delItem",
            request,
            _ =>
            {
                RemovePieces(request.equips);
                onComplete?.Invoke();
            },
            null
        );
    }
}
