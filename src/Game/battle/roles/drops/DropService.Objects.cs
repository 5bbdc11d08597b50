/*
 * Moves drop objects between a pool for each DropType and the two lists of those on the board.
 * GetDrop takes one from the pool or builds it, and DropBase.Recycle hands it back through Recycle
 * here. PickUpDrops sends other drops off at once but marks coins as Wait, and a timer launches
 * those one by one.
 */
namespace Caromancer.Game;

public sealed partial class DropService
{
    const int PickUpSound = 11027;
    const float SecondsBetweenCoins = 0.05f;

    readonly KeyedPool<DropType, DropBase> dropsDic = new();
    readonly DropPos dropPos = new();
    Clock? coinStream;

    /// <summary>The drops on the board, but for coins.</summary>
    public List<DropBase> DropsLst { get; } = [];

    public List<DropBase> CoinLst { get; } = [];

    /// <summary>The next drawing order for a drop's sprite.</summary>
    public int UiIndex { get; set; }

    public DropBase GetDrop(DropType dropType, Vector2 pos)
    {
        if (!dropsDic.TryTake(dropType, out var drop))
            drop = CreateDrop(dropType);
        ListOf(dropType).Add(drop);
        drop.SetPos(pos);
        // The drop takes its data during this call, so what it reads of the kill must be set
        // before GetDrop is called.
        drop.SetDropData();
        drop.SetEnable(true);
        return drop;
    }

    public Vector2 GetDropPosition() => dropPos.Next();

    /// <summary>Sends every drop to its target, the coins in a stream. Those already flying are left alone.</summary>
    public void PickUpDrops()
    {
        AudioServices.Instance.Play2DSound(PickUpSound);
        foreach (var drop in DropsLst)
            if (drop.DropState != DropState.Fly)
                drop.MoveToTarget();
        foreach (var coin in CoinLst)
            if (coin.DropState != DropState.Fly)
                coin.DropState = DropState.Wait;

        // Ends the stream of an earlier pick-up, so that two timers do not draw on the same
        // waiting coins.
        coinStream?.isTerminate = true;
        // The first coin leaves at once, and a timer is started only if there was one. Its
        // callback returns true when no coin is waiting any more.
        if (LaunchNextCoin())
            coinStream = TimerService.Instance.Increase(0, SecondsBetweenCoins, () => !LaunchNextCoin());
    }

    /// <summary>False, with the state of the first drop, while one is left.</summary>
    public bool IsAllDropsPickUpEnd(out DropState state, bool withCoin)
    {
        var first = DropsLst.FirstOrDefault() ?? (withCoin ? CoinLst.FirstOrDefault() : null);
        state = first?.DropState ?? DropState.None;
        if (first == null)
            UiIndex = 0;
        return first == null;
    }

    public void Recycle(DropBase drop)
    {
        ListOf(drop.DropType).Remove(drop);
        dropsDic.Put(drop.DropType, drop);
    }

    /// <summary>Takes every drop away without its reward.</summary>
    public void RecycleForce()
    {
        // Recycle removes the drop from these lists, so the loop has to walk a copy.
        foreach (var drop in DropsLst.Concat(CoinLst).ToArray())
            drop.Recycle();
        // A flight left running would end in MoveEnd, which recycles the drop again and pays its
        // reward.
        TweenMove.ClearMoveLst();
    }

    static DropBase CreateDrop(DropType dropType)
    {
        var model = ResourcesService.Instance.GetSceneObject(nameof(AssetsBundles.Drop), dropType.ToString())!;
        model.SetParent(Define.Drop);
        return dropType switch
        {
            DropType.Coin => new Coin(model),
            DropType.HpBag => new HpBag(model),
            DropType.Item => new Item(model),
            DropType.Equipment => new Equipment(model),
            DropType.Soul => new DropSoul(model),
            _ => new SBox(model),
        };
    }

    List<DropBase> ListOf(DropType dropType) => dropType == DropType.Coin ? CoinLst : DropsLst;

    bool LaunchNextCoin()
    {
        var coin = CoinLst.Find(coin => coin.DropState == DropState.Wait);
        coin?.MoveToTarget();
        return coin != null;
    }
}
