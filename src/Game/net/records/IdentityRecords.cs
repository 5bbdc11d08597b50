namespace Caromancer.Game;

public static partial class ServerHelper
{
    /// <summary>The identity of the current login, which opens every request.</summary>
    public class Account_SendData
    {
        public long tokenId = cacheToken;
        public long roleId = cacheRoleId;
    }

    /// <summary>The identity in the order that the payment and battle-pass paths send it.</summary>
    public abstract class RoleFirst_SendData
    {
        public long roleId = cacheRoleId;
        public long tokenId = cacheToken;
    }

    /// <summary>A request that holds nothing but the identity.</summary>
    public sealed class OnlyRole_SendData : Account_SendData;

    /// <summary>A request that holds the identity and a store order id.</summary>
    public sealed class OnlyRolePay_SendData : Account_SendData
    {
        public string? payToaken;
    }
}
