namespace Caromancer.Game;

/// <summary>The login server's answer for an account; any code but 0 is a refusal.</summary>
public sealed class DirectoryReply
{
    public int code;
    public Listing? data;

    /// <summary>The account's game server.</summary>
    public sealed class Listing
    {
        /// <summary>False during maintenance.</summary>
        public bool state;

        /// <summary>The base address.</summary>
        public string? ip;

        /// <summary>The oldest app version that is accepted.</summary>
        public string? ver;
    }
}
