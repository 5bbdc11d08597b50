namespace Caromancer.Server;

/// <summary>All that the server depends on.</summary>
/// <param name="Salt">Signs the requests to the game server.</param>
/// <param name="DirectoryKey">Signs the requests to the directory.</param>
public sealed record ServerOptions(string DataFolder, string Salt, string DirectoryKey)
{
    /// <summary>0 takes a free one.</summary>
    public int Port { get; init; }

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Behind every draw; tokens don't come from it.</summary>
    public Random Random { get; init; } = new();

    /// <summary>Without one, every order id is taken as paid.</summary>
    public IStore? Store { get; init; }

    /// <summary>Opens the paths below "test/", which hand out anything.</summary>
    public bool AllowsTestPaths { get; init; }

    public string AssetFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "assets");

    /// <summary>The texts of tables, by record name, to read in place of the packed ones.</summary>
    public IReadOnlyDictionary<string, string> TableOverrides { get; init; } = new Dictionary<string, string>();

    /// <summary>Hears, on one of the server's threads, of a <see cref="DatabaseException"/> or an error that no rule foresaw.</summary>
    public Action<Exception> OnFault { get; init; } = Console.Error.WriteLine;
}
