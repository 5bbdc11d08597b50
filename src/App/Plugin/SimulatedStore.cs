/*
 * Keeps open orders in a dictionary from order id to product id, with a copy in a JSON file. Pay
 * and Consume both go through Change, which edits a copy of the dictionary, writes it to disk and
 * only then puts it in place of the old one. Reads and changes hold the same lock, so a thread
 * never sees an order that is not yet on disk.
 */
using System.Text.Json;

namespace Caromancer.App;

/// <summary>The orders that were paid and not yet consumed, kept on disk. The server's threads may ask it too.</summary>
public sealed class SimulatedStore : IStore
{
    const string FileName = "store/orders.json";

    readonly Lock gate = new();
    Dictionary<string, string> productByOrder = Load();

    public (string OrderId, string ProductId)[] OpenOrders
    {
        get
        {
            // The array is built under the lock, so a caller can walk it while orders change.
            lock (gate)
                return [.. productByOrder.Select(order => (order.Key, order.Value))];
        }
    }

    public string? PaidProduct(string orderId)
    {
        lock (gate)
            return productByOrder.GetValueOrDefault(orderId);
    }

    /// <returns>The new order's id, or null when it couldn't be recorded.</returns>
    public string? Pay(string productId)
    {
        var orderId = $"SIM-{Guid.NewGuid():N}";
        return Change(orders => orders.TryAdd(orderId, productId)) ? orderId : null;
    }

    /// <summary>
    /// False when the order isn't open, and also when the file can't be written; in that case the
    /// order stays open and can be consumed later.
    /// </summary>
    public bool Consume(string orderId) => Change(orders => orders.Remove(orderId));

    // A change counts only once it is on disk.
    bool Change(Func<Dictionary<string, string>, bool> change)
    {
        lock (gate)
        {
            // Working on a copy means that a failed write needs no undoing: the old dictionary is
            // still in place.
            var changed = new Dictionary<string, string>(productByOrder);
            if (!change(changed))
                return false;
            try
            {
                Storage.WriteText(FileName, JsonSerializer.Serialize(changed));
            }
            catch (Exception error) when (Storage.IsFileError(error))
            {
                Log.Warning($"The store can't record its orders: {error.Message}");
                return false;
            }
            productByOrder = changed;
            return true;
        }
    }

    /// <summary>
    /// Without a file the store starts empty. Text that doesn't parse is set aside with a warning,
    /// and the store starts empty as well.
    /// </summary>
    static Dictionary<string, string> Load()
    {
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, string>>(Storage.ReadText(FileName) ?? "{}") ?? [];
        }
        catch (JsonException error)
        {
            Log.Warning($"The store's orders are damaged: {error.Message}");
            Storage.SetAside(FileName);
            return [];
        }
    }
}
