using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Caromancer.Server;

/// <summary>The server's SQLite file: a document for each role, who owns it, its replies, and the delivered orders.</summary>
sealed class Database : IDisposable
{
    const string FileName = "server.db";
    const long FirstRoleId = 100001;
    const int LongestName = 256;

    readonly Lock gate = new();
    readonly string path;
    readonly SqliteConnection connection;

    /// <exception cref="DatabaseException"/>
    public Database(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw DatabaseException.NoFolder(folder, error);
        }
        path = Path.Combine(folder, FileName);
        connection = new(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ConnectionString);
        try
        {
            Guarded(Open);
        }
        catch
        {
            // Closing would fold the journal into the file, and delete it.
            if (connection.Handle is { } handle)
                raw.sqlite3_db_config(handle, raw.SQLITE_DBCONFIG_NO_CKPT_ON_CLOSE, 1, out _);
            connection.Dispose();
            throw;
        }
    }

    /// <summary>Runs one piece of work at a time. What it writes is on disk when it returns, and undone if it throws.</summary>
    /// <exception cref="DatabaseException"/>
    public T InTransaction<T>(Func<T> work)
    {
        T result = default!;
        Guarded(() =>
        {
            using var transaction = connection.BeginTransaction();
            result = work();
            transaction.Commit();
        });
        return result;
    }

    public Account? Find(long roleId) =>
        Run("SELECT state FROM roles WHERE id = $0", roleId) is string state
            ? JsonSerializer.Deserialize<Account>(state)
            : null;

    public Account FindOrCreate(string name)
    {
        if (RoleOf(name) is { } known)
            return Find(known)!;
        var account = new Account { RoleId = Run("SELECT MAX(id) + 1 FROM roles") as long? ?? FirstRoleId };
        Link(name, account.RoleId);
        return account;
    }

    public void Save(Account account) =>
        Run("REPLACE INTO roles VALUES ($0, $1)", account.RoleId, JsonSerializer.Serialize(account));

    public long? RoleOf(string name) => Run("SELECT role FROM owners WHERE digest = $0", Digest(name)) as long?;

    public void Link(string name, long roleId) => Run("INSERT INTO owners VALUES ($0, $1)", Digest(name), roleId);

    /// <summary>The reply to a request of the role's current login.</summary>
    public string? StoredReply(long roleId, long requestId) =>
        Run("SELECT body FROM replies WHERE role = $0 AND request = $1", roleId, requestId) as string;

    public void StoreReply(long roleId, long requestId, string body) =>
        Run("INSERT INTO replies VALUES ($0, $1, $2)", roleId, requestId, body);

    public void ForgetReplies(long roleId) => Run("DELETE FROM replies WHERE role = $0", roleId);

    /// <summary>The role that an order was delivered to.</summary>
    public long? RecipientOf(string orderId) => Run("SELECT role FROM orders WHERE id = $0", orderId) as long?;

    public void RecordOrder(string orderId, long roleId) => Run("INSERT INTO orders VALUES ($0, $1)", orderId, roleId);

    public void Dispose()
    {
        lock (gate)
            connection.Dispose();
    }

    public object? Run(string sql, params object[] values)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        foreach (var (index, value) in values.Index())
            command.Parameters.AddWithValue($"${index}", value);
        return command.ExecuteScalar();
    }

    // The name alone logs a player in, so it isn't kept.
    static string Digest(string name)
    {
        Require(name.Length is > 0 and <= LongestName, Code.Malformed);
        return Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(name)));
    }

    void Open()
    {
        // A file that can't be opened for writing may not be readable either, and the log is read next.
        RequireWritable();
        var isNew = new FileInfo(path) is { Exists: false } or { Length: 0 };
        var hasLog = new FileInfo(path + "-wal") is { Exists: true, Length: > 0 };
        // SQLite would take an emptied or lost file for a new one, and throw its journal away.
        if (isNew && hasLog)
            throw DatabaseException.Damaged(path);
        // SQLite would replay the log only as far as a damaged frame, and then write over the rest. With neither a
        // database nor a log, the player has moved the game away to begin anew, and a shared index left behind counts
        // the frames of that game.
        if (!isNew && HasDamagedLog())
            throw DatabaseException.Damaged(path);
        connection.Open();
        // A quick check passes an index that has lost or gained a row, and a look-up through it then misses.
        if (Run("PRAGMA integrity_check(1)") is not "ok")
            throw DatabaseException.Damaged(path);

        Run("PRAGMA journal_mode = WAL");
        Run("PRAGMA synchronous = FULL");
        Run("CREATE TABLE IF NOT EXISTS roles (id INTEGER PRIMARY KEY, state TEXT NOT NULL)");
        Run("CREATE TABLE IF NOT EXISTS owners (digest TEXT PRIMARY KEY, role INTEGER NOT NULL)");
        Run("CREATE TABLE IF NOT EXISTS orders (id TEXT PRIMARY KEY, role INTEGER NOT NULL)");
        Run(
            "CREATE TABLE IF NOT EXISTS replies (role INTEGER, request INTEGER, body TEXT NOT NULL, PRIMARY KEY (role, request))"
        );
        if (Run("SELECT id FROM roles WHERE NOT json_valid(state)") is not null)
            throw DatabaseException.Damaged(path);
    }

    // SQLite's first connection rebuilds the shared index from the log, so both are read before it opens them.
    bool HasDamagedLog()
    {
        var index = ReadOrRefuse(path + "-shm", SharedIndex.Read);
        var log = ReadOrRefuse(path + "-wal", file => File.Exists(file) ? File.ReadAllBytes(file) : []);
        return WriteAheadLog.IsDamaged(log, index);
    }

    static T ReadOrRefuse<T>(string file, Func<string, T> read)
    {
        try
        {
            return read(file);
        }
        catch (IOException error)
        {
            throw DatabaseException.Unwritable(file, error);
        }
    }

    // SQLite opens a file that it can't write, its log and shared index too, for reading alone, and every write would
    // then fail.
    void RequireWritable()
    {
        foreach (var file in new[] { path, path + "-wal", path + "-shm" }.Where(Path.Exists))
        {
            // SQLite would fall back to reading alone beside a folder too.
            if (Directory.Exists(file))
                throw DatabaseException.FolderInTheWay(file);
            try
            {
                new FileStream(file, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite).Dispose();
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                throw DatabaseException.Unwritable(file, error);
            }
        }
    }

    void Guarded(Action work)
    {
        try
        {
            lock (gate)
                work();
        }
        catch (SqliteException error) when (DatabaseException.From(error, path) is { } explained)
        {
            throw explained;
        }
    }
}
