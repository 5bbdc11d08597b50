using System.Text.Json;

namespace QRVSDK;

/// <summary>Keeps the <see cref="CashData"/> in its file. No report depends on the file, so its failures only warn.</summary>
public static class CashDataUtility
{
    const string CashDataFileName = "CashData.txt";

    public static CashData SDKCashData { get; private set; } = new();

    static string FilePath => $"LocalFile/UserData/{AppSetting.MineGameName}{CashDataFileName}";

    /// <summary>A file that is missing or damaged leaves the cache as it is.</summary>
    public static void ReadData() =>
        WarnOnFailure(() =>
        {
            var text = Storage.ReadText(FilePath);
            if (Json.Read<CashData>(text) is not { GameIsplayed: not null } stored)
                return;

            SDKCashData = stored;
            Log.Info($"读取SDK数据:{text}");
        });

    public static void SaveData()
    {
        var text = Json.Write(SDKCashData);
        Log.Info(FilePath);
        Log.Info($"缓存SDK数据:{text}");
        WarnOnFailure(() =>
        {
            // A plain file may stand where the folder belongs.
            Storage.Delete(Path.GetDirectoryName(FilePath)!);
            Storage.WriteText(FilePath, text);
        });
    }

    static void WarnOnFailure(Action step)
    {
        try
        {
            step();
        }
        catch (Exception error) when (Storage.IsFileError(error) || error is JsonException)
        {
            Log.Warning(error.Message);
        }
    }
}
