using System.Buffers.Binary;
using System.Text.Json;

namespace Caromancer.Server.Tests;

/// <summary>
/// The files of a server that was killed after a login and eight won battles, as the kill left them, and the player
/// as stored before the last battle's report and after it.
/// </summary>
sealed class KilledServer : IDisposable
{
    public const int PageSize = 4096;
    public const int FrameSize = 24 + PageSize;
    const int Battles = 8;

    readonly TempFolder folder = new();
    readonly List<(string Name, byte[] Bytes)> asKilled;

    public KilledServer()
    {
        using var client = new Client(account => account.Set(GoodsId.Energy, 999));
        using var beforeTheLast = new TempFolder();
        for (var battle = 1; battle <= Battles; battle++)
        {
            client.Do("startFight", new { chapterId = Account.FirstChapterId });
            if (battle == Battles)
            {
                CopyFiles(client.Folder, beforeTheLast.Path);
                IndexBeforeTheLast = File.ReadAllBytes(Path.Combine(beforeTheLast.Path, "server.db-shm"));
            }
            client.Do(
                "endFight",
                new EndFight_Common
                {
                    fightResult = 1,
                    leveIdx = battle,
                    dropGold = 100,
                    drawConfigId = 10001,
                }
            );
        }
        // Copied while the server runs, as a kill leaves them.
        CopyFiles(client.Folder, folder.Path);
        asKilled = [.. Directory.GetFiles(folder.Path).Select(file => (file, File.ReadAllBytes(file)))];
        using var afterIt = new TempFolder();
        CopyFiles(folder.Path, afterIt.Path);
        BeforeTheLast = StoredPlayer(beforeTheLast.Path)!;
        AfterIt = StoredPlayer(afterIt.Path)!;
    }

    public string Folder => folder.Path;
    public string Log => Path.Combine(folder.Path, "server.db-wal");
    public string Index => Path.Combine(folder.Path, "server.db-shm");

    /// <summary>The shared index as it stood before the last report was stored.</summary>
    public byte[] IndexBeforeTheLast { get; } = [];

    public string BeforeTheLast { get; }
    public string AfterIt { get; }

    /// <summary>The player that the server opens with now, if it has one.</summary>
    public string? Stored => StoredPlayer(folder.Path);

    public void Dispose() => folder.Dispose();

    /// <summary>Puts back the files as the kill left them.</summary>
    public void Reset()
    {
        foreach (var file in Directory.GetFiles(folder.Path))
            File.Delete(file);
        foreach (var (name, bytes) in asKilled)
            File.WriteAllBytes(name, bytes);
    }

    /// <summary>The frames of each transaction of the log's salts, each ending at its commit frame.</summary>
    public static List<List<int>> Transactions(byte[] log)
    {
        List<List<int>> transactions =
        [
            [],
        ];
        for (var frame = 32; frame + FrameSize <= log.Length; frame += FrameSize)
        {
            if (!log.AsSpan(frame + 8, 8).SequenceEqual(log.AsSpan(16, 8)))
                break;
            transactions[^1].Add(frame);
            if (BinaryPrimitives.ReadUInt32BigEndian(log.AsSpan(frame + 4)) != 0)
                transactions.Add([]);
        }
        return transactions[..^1];
    }

    public List<(string, string)> Files() => FilesOf(folder.Path);

    /// <summary>Every file of a folder, and what it holds.</summary>
    public static List<(string, string)> FilesOf(string folder) =>
        [.. Directory.GetFiles(folder).Order().Select(file => (file, Convert.ToBase64String(File.ReadAllBytes(file))))];

    /// <summary>Opens the database, and refuses as damaged or says whom it opened with.</summary>
    /// <remarks>A refusal of another kind, or any other exception, fails the test.</remarks>
    public (bool IsRefused, string? Player) Open()
    {
        try
        {
            return (false, Stored);
        }
        catch (DatabaseException refusal) when (refusal.IsDamaged)
        {
            return (true, null);
        }
    }

    static string? StoredPlayer(string folder)
    {
        using var database = new Database(folder);
        return database.RoleOf(Client.Name) is { } role ? JsonSerializer.Serialize(database.Find(role)) : null;
    }

    static void CopyFiles(string from, string to)
    {
        foreach (var file in Directory.GetFiles(from))
            File.Copy(file, Path.Combine(to, Path.GetFileName(file)));
    }
}
