namespace Caromancer.Server;

/// <summary>What all requests share. Tables and chance are used only inside a transaction, one thread at a time.</summary>
sealed class Realm(ServerOptions options)
{
    // The game reckons in whole hours, and with one zone for as long as it runs.
    readonly int zoneHours = options.Clock.GetLocalNow().Offset.Hours;

    public ServerOptions Options => options;
    public Tables Tables { get; } = new(options);
    public Database Database { get; } = new(options.DataFolder);

    /// <summary>Where it listens, once it does.</summary>
    public string Address { get; set; } = "";

    public Moment Now => new(options.Clock.GetUtcNow().ToUnixTimeSeconds(), zoneHours);
}
