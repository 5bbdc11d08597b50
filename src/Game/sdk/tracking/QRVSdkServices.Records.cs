namespace Caromancer.Game;

// The events that are this game's own, beside those that the plug-in knows.
public sealed partial class QRVSdkServices
{
    /// <summary>The server has taken the result of a chapter.</summary>
    public sealed class game_unlock : LevelRecord;

    /// <summary>A bundle, named in a field so that it follows the properties in the JSON.</summary>
    public abstract class ResourceRecord : NewReportJsonPropertiesBase
    {
        public string? gameres_name;
    }

    /// <summary>It begins to load.</summary>
    public sealed class res_downloadstart : ResourceRecord;

    /// <summary>It has loaded.</summary>
    public sealed class res_downloadover : ResourceRecord;

    /// <summary>It could not be fetched.</summary>
    public sealed class res_downloadfail : ResourceRecord;

    /// <summary>It could not be opened.</summary>
    public sealed class res_read_fail : ResourceRecord;
}
