using Caromancer.Engine;

namespace Caromancer.Server;

/// <summary>The server's own copy of the game's tables and of those that only it reads, each parsed on first use.</summary>
sealed class Tables(ServerOptions options)
{
    readonly Bundle[] bundles =
    [
        Bundle.Open(options.AssetFolder, "config"),
        Bundle.Open(options.AssetFolder, "server"),
    ];
    readonly Dictionary<Type, object> tables = [];

    public IReadOnlyList<T> All<T>()
        where T : IConfig, new() => Table<T>().Values;

    public T? Find<T>(int id)
        where T : IConfig, new() => Table<T>().GetValueOrDefault(id);

    /// <summary>A row that a request names; without it the request is refused.</summary>
    public T Row<T>(int id)
        where T : IConfig, new() => Find<T>(id) ?? throw new Refusal(Code.NotFound);

    /// <summary>The SVG text of a picture in the server's bundle.</summary>
    public string Picture(string name) => bundles[^1].Find(name)!.Text;

    public int[] Constants(DictRow id) => Numbers(Row<Dictconfig>((int)id).value, ',');

    public int Number(DictRow id) => Constants(id)[0];

    /// <summary>The numbers of a compound cell, such as "1000:25".</summary>
    public static int[] Numbers(string cell, char separator) =>
        Array.ConvertAll(cell.Split(separator), piece => piece == "" ? 0 : int.Parse(piece));

    /// <summary>The entries of award rows. As the game shows it, a bundle of random equipment counts once.</summary>
    public List<Reward> Rewards(params IEnumerable<int> awardIds) =>
        [
            .. awardIds
                .Where(id => id != 0)
                .SelectMany(id => Row<AwardConfig>(id).GetItems)
                .Select(entry => Reward.Parse(entry, ':'))
                .Select(reward => IsBundle(reward.Id) ? reward with { Count = 1 } : reward),
        ];

    public bool IsBundle(int itemId) => Find<ItemConfig>(itemId)?.GameItemType == AwardServices.RandomEquipment;

    OrderedDictionary<int, T> Table<T>()
        where T : IConfig, new()
    {
        if (tables.TryGetValue(typeof(T), out var table))
            return (OrderedDictionary<int, T>)table;
        var name = typeof(T).Name;
        var text =
            options.TableOverrides.GetValueOrDefault(name)
            ?? bundles.Select(bundle => bundle.Find(name)).OfType<ContentFile>().First().Text;
        var rows = new OrderedDictionary<int, T>(
            TableText.Parse<T>(text).Select(row => KeyValuePair.Create(row.Id, row))
        );
        tables[typeof(T)] = rows;
        return rows;
    }
}

/// <summary>The <see cref="Dictconfig"/> rows that the server reads.</summary>
enum DictRow
{
    EnergyCap = 1,
    SecondsPerEnergy = 3,
    MostOfflineHours = 5,
    QuickCollectionPrices = 10,
    QuickCollectionHours = 11,
    TowerShopRefreshPrice = 24,
    SweepFeature = 31,
    BookmarkAward = 39,
}
