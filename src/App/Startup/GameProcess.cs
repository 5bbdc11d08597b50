namespace Caromancer.App;

/// <summary>The server, the plug-in and the first scene, with or without a window. <see cref="Device"/> must be set up first.</summary>
sealed class GameProcess : IDisposable
{
    bool hasEnded;

    public GameProcess(int seed)
    {
        var store = new SimulatedStore();
        Server = new GameServer(
            new(Device.DataFolder, Settings.Get("SignatureSalt"), Settings.Get("DirectoryKey"))
            {
                Clock = Device.Clock,
                Random = new Random(seed),
                Store = store,
                AssetFolder = Device.AssetFolder,
                AllowsTestPaths = Settings.IsOn("AllowTestPaths"),
                OnFault = fault => World.Post(() => Log.Exception(fault)),
            }
        );
        Settings.Set("DirectoryUrl", Server.DirectoryAddress);
        Settings.Set("GameUrl", Server.Address);
        Plugin.Current = new SimulatedPlugin(store);
        FirstScene.Build();
    }

    public GameServer Server { get; }

    /// <summary>Lets the game save, and then stops the server.</summary>
    public void Quit()
    {
        if (!hasEnded)
            World.Quit();
        Dispose();
    }

    public void Dispose()
    {
        if (!hasEnded)
            Server.Dispose();
        hasEnded = true;
    }
}
