namespace Caromancer.Server;

/// <summary>The store that takes the player's money. It is asked from the server's threads.</summary>
public interface IStore
{
    /// <summary>The orders that were paid and not yet consumed.</summary>
    (string OrderId, string ProductId)[] OpenOrders { get; }

    /// <summary>The product that this order paid for; null when it is unknown or consumed.</summary>
    string? PaidProduct(string orderId);
}
