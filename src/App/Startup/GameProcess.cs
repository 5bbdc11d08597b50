namespace Caromancer.App;

/// <summary>The server, the plug-in and the first scene, with or without a window. <see cref="Device"/> must be set up first.</summary>
sealed class GameProcess : IDisposable
{
    readonly StorageAlarm alarm = new();
    bool hasEnded;

    /// <exception cref="StartupException">The database is damaged or can't be written.</exception>
    public GameProcess(int seed)
    {
        Storage.FileSetAside += alarm.TellOfDamagedSave;
        var store = new SimulatedStore();
        Server = StartServer(store, seed);
        Storage.WriteFailed += alarm.Raise;
        Settings.Set("DirectoryUrl", Server.DirectoryAddress);
        Settings.Set("GameUrl", Server.Address);
        Plugin.Current = new SimulatedPlugin(store);
        StoreAccount.SignIn = SimulatedPlugin.SignInToStore;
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

    GameServer StartServer(IStore store, int seed)
    {
        var options = new ServerOptions(Device.DataFolder, Settings.Get("SignatureSalt"), Settings.Get("DirectoryKey"))
        {
            Clock = Device.Clock,
            Random = new Random(seed),
            Store = store,
            AssetFolder = Device.AssetFolder,
            AllowsTestPaths = Settings.IsOn("AllowTestPaths"),
            OnFault = OnServerFault,
        };
        try
        {
            return new GameServer(options);
        }
        catch (DatabaseException unusable)
        {
            throw new StartupException(unusable.Message, unusable);
        }
    }

    void OnServerFault(Exception fault)
    {
        if (fault is DatabaseException)
            alarm.Raise(fault);
        else
            World.Post(() => Log.Exception(fault));
    }
}
