/*
 * Gives tests a game without screens, whose time, tables and server they control. A test fills
 * tables first, calls Start to build them and open the account, and then changes state and calls
 * Run. Run moves the virtual clock frame by frame and drives timers, requests, tasks and the world
 * in a fixed order. Exceptions that reach the log are collected on the way and fail the test at
 * the end of Run.
 */
using System.Text.Json.Nodes;
using Caromancer.Engine;
using Tellmar;

namespace Caromancer.Game.Tests;

/// <summary>The real services and request queue on small tables, with a server that answers as it is told.</summary>
public abstract class MetaGame : IDisposable
{
    const float FrameSeconds = 0.02f;

    readonly TempFolder folder = new();
    readonly Dictionary<string, string> tables = [];
    readonly List<LogEntry> exceptions = [];
    readonly VirtualClock clock = new(new DateTimeOffset(2027, 3, 8, 0, 0, 0, TimeSpan.Zero));

    /// <summary>
    /// Points the device and network settings at this instance before a test touches any service.
    /// Derived constructors run after this one, so they can add tables or replace those set here.
    /// </summary>
    protected MetaGame()
    {
        Device.DataFolder = folder.Path;
        Device.Clock = clock;
        Http.Handler = Server;
        Http.Lockstep = true;
        // The queue only logs what a reply's handler throws.
        Log.Written += entry =>
        {
            if (entry.Level == LogLevel.Exception)
                exceptions.Add(entry);
        };
        Table<Dictconfig>("Id=1 value=30", "Id=5 value=8");
        Table<ShopModelConfig>(Enumerable.Range(ShopServices.FirstSectionId, 8).Select(id => $"Id={id}"));
    }

    protected CannedServer Server { get; } = new();
    protected static PlayerDataServices Player => PlayerDataServices.Instance;
    protected static int Now => TimeHelper.ClientNowSeconds();

    public void Dispose()
    {
        folder.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// Tables are kept as text under the type's name, so a second call for the same type replaces
    /// all its rows.
    /// </summary>
    protected void Table<T>(params IEnumerable<string> rows) =>
        tables[typeof(T).Name] = SmallTable.Text(typeof(T), rows);

    /// <summary>
    /// Needs a text already set by Table or UseRealTables, and throws if there is none.
    /// </summary>
    protected void EditTable<T>(Func<string, string> edit) => tables[typeof(T).Name] = edit(tables[typeof(T).Name]);

    /// <summary>Takes all the game's own tables; small ones may still replace some.</summary>
    protected void UseRealTables()
    {
        // Overwrites any table of the same name, so small replacements have to come after this
        // call.
        foreach (var table in Bundle.TryOpen(Device.AssetFolder, "config")!.Assets)
            tables[table.Name] = table.Text;
    }

    /// <summary>Builds the tables and starts an empty account, on a Monday at 00:00.</summary>
    protected void Start()
    {
        // A table that no one has set is read as empty text. Changes made to the tables after this
        // point do not reach the services.
        ConfigService.sharedInstance.InitConfig(name => tables.GetValueOrDefault(name, ""));
        DataSaveHelper.LoadData(LocalDataType.System);
        DataSaveHelper.LoadData(LocalDataType.Player);
        Player.InitData();
        NetworkServices.Instance.Init("http://server");
        // Moves nothing, but sets the game's server time from the virtual clock.
        SkipAhead(TimeSpan.Zero);
    }

    protected static void Hold(GoodsId goods, int count) => Player.AddNewItem((int)goods, count);

    /// <summary>
    /// Jumps without running a frame, so timers and queued requests react only at the next Run. The
    /// game's time is synced in whole seconds.
    /// </summary>
    protected void SkipAhead(TimeSpan span)
    {
        clock.Advance(span);
        TimeHelper.Sync(new() { currentSeconds = (int)clock.GetUtcNow().ToUnixTimeSeconds() });
    }

    protected void Run(float seconds = 0.1f)
    {
        // The default of 0.1 seconds makes five frames of 0.02, and Run(1) about fifty.
        for (var frame = 0; frame < seconds / FrameSeconds; frame++)
        {
            // Time moves first, so that timers see the new moment, and a request they queue can be
            // picked up in the same frame.
            clock.Advance(TimeSpan.FromSeconds(FrameSeconds));
            TimerService.Instance.FixedUpdate();
            NetworkServices.Instance.Update();
            TaskService.Instance.Update();
            World.RunFrame(FrameSeconds);
        }
        // Reports the earliest exception, as later ones may only follow from it.
        if (exceptions is [var first, ..])
            Assert.Fail($"{first}");
    }

    /// <summary>Notes each request and gives the reply set for its path, by default an empty success.</summary>
    protected sealed class CannedServer : HttpMessageHandler
    {
        readonly Dictionary<string, object> replies = [];
        readonly List<(string Path, JsonNode Data)> requests = [];

        /// <summary>
        /// A reply stays in force for all later requests to the path, until another Answer or
        /// Refuse replaces it.
        /// </summary>
        public void Answer(string path, object data) => replies[path] = new { code = 0, data };

        /// <summary>
        /// A refusal is still a successful HTTP response; only the code of 1 in its body tells the
        /// client.
        /// </summary>
        public void Refuse(string path) => replies[path] = new { code = 1, message = "refused" };

        /// <summary>
        /// Returns the bodies in the order they arrived, so tests can check sequence as well as
        /// number.
        /// </summary>
        public List<JsonNode> RequestsTo(string path) =>
            [.. requests.Where(request => request.Path == path).Select(request => request.Data)];

        protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken stop)
        {
            var path = request.RequestUri!.AbsolutePath.TrimStart('/');
            var body = await request.Content!.ReadAsStringAsync(stop);
            // Keeps what lies between the first and the last brace, dropping any text around the
            // JSON. A body without braces throws.
            requests.Add((path, JsonNode.Parse(body[body.IndexOf('{')..(body.LastIndexOf('}') + 1)])!));
            var reply = replies.GetValueOrDefault(path, new { code = 0 });
            return new() { Content = new StringContent(System.Text.Json.JsonSerializer.Serialize(reply)) };
        }
    }
}
