namespace Caromancer.App;

/// <summary>Where event reports end up: one JSON line each, in a file that makes way for a new one when it is full.</summary>
public static class ReportFile
{
    public const string Name = "reports/events.jsonl";
    public const long LargestBytes = 1 << 20;
    const string PreviousName = "reports/events.previous.jsonl";

    public static void Append(object report)
    {
        try
        {
            if (new FileInfo(Storage.PathOf(Name)) is { Exists: true, Length: >= LargestBytes } full)
                full.MoveTo(Storage.PathOf(PreviousName), overwrite: true);
            Storage.AppendLine(Name, System.Text.Json.JsonSerializer.Serialize(report));
        }
        catch (Exception error) when (Storage.IsFileError(error))
        {
            Log.Warning($"A report was dropped: {error.Message}");
        }
    }
}
