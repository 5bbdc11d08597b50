/*
 * Runs a GameServer on a temporary folder with a virtual clock, a fixed seed and the Fixture
 * tables, and plays one account against it. The constructor edits the account and then logs in,
 * which fills Me. Body adds the token and role from Me to a record, Sign wraps it, Post sends it,
 * and Read or CodeOf takes the reply apart. The client is also the server's store, answering from
 * the orders that Pay records. Totals picks the count of one kind of goods out of a reply.
 */
using System.Net;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Caromancer.Engine;
using Tellmar;

namespace Caromancer.Server.Tests;

/// <summary>A server of its own on a Wednesday morning, and a logged-in player who speaks to it over HTTP.</summary>
sealed class Client : IDisposable, IStore
{
    public const string Name = "player";
    const string Salt = "123456";

    /// <summary>
    /// System.Text.Json writes only properties by default; this also writes records that keep their
    /// values in public fields.
    /// </summary>
    static readonly JsonSerializerOptions WithFields = new() { IncludeFields = true };
    /// <summary>
    /// Requests go straight to the server even where the machine has a proxy set.
    /// </summary>
    static readonly HttpClient Web = new(new SocketsHttpHandler { UseProxy = false });

    readonly TempFolder folder = new();
    readonly Dictionary<string, string> orders = [];
    readonly List<Exception> faults = [];
    readonly ServerOptions options;
    int requests;

    public Client(Action<AccountEditor>? edit = null, bool allowsTestPaths = false)
    {
        // Kept in a field so that a restarted server gets the same folder, clock, store and fault
        // list.
        options = new(folder.Path, Salt, "key")
        {
            Clock = Clock,
            Random = new(1),
            Store = this,
            TableOverrides = Fixture.Tables,
            OnFault = faults.Add,
            AllowsTestPaths = allowsTestPaths,
        };
        Server = new(options);
        // The edit comes before the login so that the first snapshot already shows it.
        Server.Edit(Name, edit ?? (_ => { }));
        LogIn();
    }

    public VirtualClock Clock { get; } = new(new(2027, 3, 10, 10, 0, 0, TimeSpan.Zero));

    /// <summary>Where the server keeps its database.</summary>
    public string Folder => folder.Path;
    public GameServer Server { get; private set; }

    /// <summary>The snapshot of the last login.</summary>
    public Login_RecvData Me { get; private set; } = null!;

    public long Now => Clock.GetUtcNow().ToUnixTimeSeconds();

    public (string OrderId, string ProductId)[] OpenOrders => [.. orders.Select(order => (order.Key, order.Value))];

    public static string Digest(string text) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));

    public string? PaidProduct(string orderId) => orders.GetValueOrDefault(orderId);

    public string Pay(string product)
    {
        // The key is worked out before the order is added, so the count afterwards is its number:
        // the first call stores and returns order-1.
        orders[$"order-{orders.Count + 1}"] = $"caromancer.{product}";
        return $"order-{orders.Count}";
    }

    /// <summary>
    /// Single throws unless exactly one row sells the product.
    /// </summary>
    public int PayIdOf(string product) => new Tables(options).All<ShopId>().Single(row => row.GPID == product).Id;

    public Login_RecvData LogIn(string name = Name) =>
        Me = Read<Login_RecvData>(Post("login", Sign(Json.Write(new Login_SendData { accountId = name }))));

    public Login_RecvData LogInAfter(double days)
    {
        Clock.Advance(TimeSpan.FromDays(days));
        return LogIn();
    }

    /// <summary>What a fresh login says is held.</summary>
    public int Holds(GoodsId goods) =>
        LogIn().resources.Concat(Me.items).FirstOrDefault(item => item.configId == (int)goods).count;

    /// <summary>
    /// The digest covers data, id and time in this order with the salt at both ends, so the payload
    /// must be sent exactly as it was signed. The id goes up with each request, and the time is the
    /// virtual clock's.
    /// </summary>
    public string Sign(string json)
    {
        var payload = $"data={json}&id={++requests}&time={Now}";
        return $"sign={Digest(Salt + payload + Salt)}&{payload}";
    }

    public string Body(object? record = null)
    {
        var fields = JsonSerializer.SerializeToNode(record ?? new(), WithFields)!;
        (fields["tokenId"], fields["roleId"]) = (Me.tokenId, Me.roleId);
        return Sign(Json.Write(fields));
    }

    public string Post(string path, string body)
    {
        using var response = Web.Send(
            new(HttpMethod.Post, $"{Server.Address}/{path}") { Content = new StringContent(body) }
        );
        // A refusal also comes with status 200; its reason is in the code of the reply.
        Assert.Equal(HttpStatusCode.OK, response.StatusCode);
        // Faults are never cleared, so one exception in the server fails this request and those
        // after it.
        Assert.True(faults.Count == 0, $"{path} {body}\n{faults.FirstOrDefault()}");
        return new StreamReader(response.Content.ReadAsStream()).ReadToEnd();
    }

    /// <summary>
    /// Unlike Ask, this accepts any code, so it is the way to look at refusals.
    /// </summary>
    public Code CodeOf(string path, string body) => (Code)Json.Read<ServerData>(Post(path, body))!.code;

    public T Ask<T>(string path, object? record = null) => Read<T>(Post(path, Body(record)));

    public void Do(string path, object? record = null) => Ask<JsonObject>(path, record);

    public void IsRefused(Code code, string path, object? record = null) =>
        Assert.Equal(code, CodeOf(path, Body(record)));

    /// <summary>The account as it is stored.</summary>
    public string Stored()
    {
        using var database = new Database(folder.Path);
        return JsonSerializer.Serialize(database.Find(Me.roleId));
    }

    public void RestartServer()
    {
        // The old server must let go of the folder before the new one opens it. Me keeps the token
        // from before the restart.
        Server.Dispose();
        Server = new(options);
    }

    public void Dispose()
    {
        Server.Dispose();
        folder.Dispose();
    }

    static T Read<T>(string text)
    {
        var reply = Json.Read<ServerData<T>>(text)!;
        Assert.True(reply.code == 0, text);
        return reply.data!;
    }
}

/// <summary>Reads totals from replies.</summary>
static class Totals
{
    /// <summary>
    /// Gives null, not 0, when the goods are not in the reply, and throws if they are listed twice.
    /// Items are searched only in replies that are GoodsChanges.
    /// </summary>
    public static int? Of(this ResourceChanges reply, GoodsId goods) =>
        reply
            .changeResources.Concat((reply as GoodsChanges)?.changeItems ?? [])
            .Where(item => item.configId == (int)goods)
            .Select(item => (int?)item.count)
            .SingleOrDefault();
}
