using System.Net;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
using Microsoft.Extensions.Logging.Abstractions;
using Microsoft.Extensions.Options;

namespace Caromancer.Server;

/// <summary>The directory and the game server, listening on loopback from construction to disposal.</summary>
public sealed class GameServer : IDisposable
{
    readonly Realm realm;
    readonly KestrelServer listener;

    /// <exception cref="DatabaseException"/>
    public GameServer(ServerOptions options)
    {
        realm = new Realm(options);
        var endpoints = new KestrelServerOptions();
        endpoints.Listen(IPAddress.Loopback, options.Port);

        // Kestrel without a host, which would take over the process's signals and read its environment.
        var silence = NullLoggerFactory.Instance;
        var sockets = new SocketTransportFactory(Options.Create(new SocketTransportOptions()), silence);
        listener = new KestrelServer(Options.Create(endpoints), sockets, silence);
        try
        {
            listener.StartAsync(new WebFront(realm), default).GetAwaiter().GetResult();
        }
        catch
        {
            Dispose();
            throw;
        }
        realm.Address = listener.Features.Get<IServerAddressesFeature>()!.Addresses.Single();
    }

    /// <summary>Every path that the game server answers.</summary>
    public static IEnumerable<string> Paths => Route.All.Keys.Append(Dispatcher.LoginPath);

    public string Address => realm.Address;

    public string DirectoryAddress => Address + WebFront.DirectoryBase;

    internal Database Database => realm.Database;

    /// <summary>Changes an account, making it first if need be. The game sees the change at its next login.</summary>
    public void Edit(string accountName, Action<AccountEditor> edit) =>
        Database.InTransaction(() =>
        {
            var account = Database.FindOrCreate(accountName);
            var player = new Player(realm, account);
            player.Logins.SetUpIfNew();
            edit(new AccountEditor(player));
            account.Session.Greeting = null;
            Database.Save(account);
            return account;
        });

    public void Dispose()
    {
        listener.Dispose();
        Database.Dispose();
    }
}
