/*
 * Turns storage failures into messages that a player can act on. Database calls the factory
 * methods for what it finds itself, and passes SQLite's errors through From in an exception
 * filter, so that an error From answers with null goes on to the caller unchanged.
 */
using Microsoft.Data.Sqlite;
using static SQLitePCL.raw;

namespace Caromancer.Server;

/// <summary>The database is damaged, or the disk won't take it. The message tells the player what to do.</summary>
public sealed class DatabaseException : Exception
{
    DatabaseException(string message, bool isDamaged, Exception? cause)
        : base(message, cause) => IsDamaged = isDamaged;

    /// <summary>
    /// True only through Damaged; the other factories report a file or folder that can't be
    /// written.
    /// </summary>
    public bool IsDamaged { get; }

    /// <summary>
    /// The cause is null when Database's own checks, such as the integrity check, find the damage
    /// without an exception.
    /// </summary>
    internal static DatabaseException Damaged(string path, Exception? cause = null) =>
        new(
            $"The saved game {path} is damaged, and has been left as it is: "
                + "move it away, with any -wal and -shm files beside it, and then put a backup in its place or begin anew.",
            isDamaged: true,
            cause
        );

    /// <summary>
    /// The path may also be that of the -wal or -shm file, when opening or reading it fails.
    /// </summary>
    internal static DatabaseException Unwritable(string path, Exception? cause = null) =>
        new(
            $"The saved game {path} can't be written: the disk is full, or the file is read-only.",
            isDamaged: false,
            cause
        );

    internal static DatabaseException FolderInTheWay(string path) =>
        new($"The saved game {path} can't be written: a folder stands in its place.", isDamaged: false, null);

    internal static DatabaseException NoFolder(string folder, Exception cause) =>
        new(
            $"The saved game can't be kept in {folder}: the folder can't be made there, or the disk is read-only or full.",
            isDamaged: false,
            cause
        );

    /// <summary>Null when the program, rather than the file or the disk, is to blame.</summary>
    internal static DatabaseException? From(SqliteException error, string path) =>
        error.SqliteErrorCode switch
        {
            SQLITE_CORRUPT or SQLITE_NOTADB => Damaged(path, error),
            SQLITE_FULL or SQLITE_IOERR or SQLITE_READONLY or SQLITE_CANTOPEN => Unwritable(path, error),
            _ => null,
        };
}
