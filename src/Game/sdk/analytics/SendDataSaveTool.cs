/*
 * Holds analytics events on disk between being raised and being confirmed by the server.
 * AddSendData puts a line in memory, and one coroutine appends the waiting lines to the newest
 * numbered file. GetSendData moves the oldest file into the batch file and returns its lines;
 * SendDataSuccess empties that file, and until then the same batch is returned again. The config
 * lists the numbered files, and file access runs inside Try.
 */
using System.Collections;
using System.Text.Json;

namespace Caromancer.Game;

/// <summary>The ids of the event files that are still to be sent, oldest first.</summary>
public sealed class TellmarAnalysisSaveConfig
{
    public int FileCount { get; set; }
    public List<int> FileIds { get; set; } = [];
}

/// <summary>Queues analytics events in small files, each of which is one batch; a batch is kept until it is confirmed.</summary>
public static class SendDataSaveTool
{
    const string SavePath = "TellmarAnalysisSave/";
    const string ConfigFileName = SavePath + "TellmarAnalysisSaveConfig.txt";
    const int MaxLine = 50;

    static readonly string BatchFile = EventFileName("temp");
    static readonly Queue<string> Waiting = [];
    static TellmarAnalysisSaveConfig? config;
    static bool isInSave;

    /// <summary>
    /// Loads the config on first use, which can throw, so it is to be read only inside Try; after a
    /// failure config stays null and the next use loads again.
    /// </summary>
    static List<int> FileIds => (config ??= LoadConfig()).FileIds;

    public static void AddSendData(string line)
    {
        Waiting.Enqueue(line);
        if (!isInSave)
            CoroutineMonoHelper.StartCoroutines(WriteWaiting());
    }

    /// <summary>The batch that was never confirmed, or else the oldest file.</summary>
    public static string[] GetSendData()
    {
        string[] batch = [];
        Try(() => batch = Storage.ReadLines(BatchFile) is { Length: > 0 } unconfirmed ? unconfirmed : TakeOldest());
        return batch;
    }

    public static void SendDataSuccess() => Try(() => Storage.WriteText(BatchFile, ""));

    static IEnumerator WriteWaiting()
    {
        isInSave = true;
        // A line leaves the queue only after it was written. A failed write ends the loop with the
        // line still in front, and the next AddSendData starts again from it.
        while (Waiting.TryPeek(out var line) && Try(() => Write(line)))
        {
            Waiting.Dequeue();
            yield return Wait.Seconds(1);
        }
        isInSave = false;
    }

    static void Write(string line)
    {
        // A new file is begun when there is none or the newest is full. With ids 3 and 4 and 50
        // lines in file 4, id 5 is added; with no ids, -1 + 1 gives 0.
        if (FileIds.Count == 0 || Storage.ReadLines(EventFileName(FileIds[^1])).Length >= MaxLine)
        {
            FileIds.Add(FileIds.LastOrDefault(-1) + 1);
            SaveConfig();
        }
        Storage.AppendLine(EventFileName(FileIds[^1]), line);
    }

    static string[] TakeOldest()
    {
        if (FileIds.Count == 0)
            return [];

        var oldest = EventFileName(FileIds[0]);
        var lines = Storage.ReadLines(oldest);
        // The copy is written before the original is deleted, so a stop between the two steps can
        // repeat events but not lose them.
        Storage.WriteText(BatchFile, string.Concat(lines.Select(line => line + "\n")));
        Storage.Delete(oldest);
        FileIds.RemoveAt(0);
        SaveConfig();
        return lines;
    }

    static TellmarAnalysisSaveConfig LoadConfig()
    {
        FileHelper.CheckPath(SavePath, isCreat: true);
        return Json.Read<TellmarAnalysisSaveConfig>(Storage.ReadText(ConfigFileName)) ?? new();
    }

    static void SaveConfig() => Storage.WriteText(ConfigFileName, Json.Write(config) + "\n");

    static string EventFileName(object id) => $"{SavePath}TellmarAnalysisSaveFile{id}.txt";

    /// <summary>
    /// Only file and JSON errors are logged and turned into false; any other exception passes
    /// through to the caller.
    /// </summary>
    static bool Try(Action step)
    {
        try
        {
            step();
            return true;
        }
        catch (Exception error) when (Storage.IsFileError(error) || error is JsonException)
        {
            LogHelper.Log(error.Message);
            return false;
        }
    }
}
