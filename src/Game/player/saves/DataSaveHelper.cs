using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Caromancer.Game;

/// <summary>Holds the save documents in memory, and reads and writes their enciphered files.</summary>
public static partial class DataSaveHelper
{
    static readonly DataSaveFileHelperBase files = new AppDataSaveFileHelper();
    static readonly OrderedDictionary<LocalDataType, JsonObject> documents = [];
    static long? loadedAccount;
    static int accountChanges;

    /// <exception cref="InvalidOperationException">The key setting is wrong; no file is touched.</exception>
    public static void LoadData(LocalDataType localDataType)
    {
        // Before the first write too, and never taken for a damaged file.
        StringHelper.CheckSaveKey();
        if (localDataType == LocalDataType.Player && loadedAccount != PlayerDataServices.Instance.AccountId)
        {
            loadedAccount = PlayerDataServices.Instance.AccountId;
            accountChanges++;
        }
        files.CheckCreatePath(localDataType);
        documents[localDataType] = ReadDocument(files.GetFilePath(localDataType));
    }

    /// <summary>Changes whenever the document comes to be another account's, which voids what was cached from it.</summary>
    public static int Generation(LocalDataType localDataType) =>
        localDataType == LocalDataType.Player ? accountChanges : 0;

    public static void SaveData(LocalDataType localDataType)
    {
        if (TryGetData(localDataType, out var document))
            SaveData(localDataType, document);
    }

    public static void SaveData(LocalDataType localDataType, JsonObject document) =>
        files.SaveData(files.GetFilePath(localDataType), StringHelper.Encode(document.ToString()));

    public static void SaveAllData()
    {
        foreach (var (type, document) in documents)
            if (type != LocalDataType.Player || PlayerDataServices.Instance.AccountId != 0)
                SaveData(type, document);
    }

    public static bool TryGetData(LocalDataType localDataType, [NotNullWhen(true)] out JsonObject? document) =>
        documents.TryGetValue(localDataType, out document);

    /// <summary>The loaded document; before it is loaded, an empty one that isn't kept.</summary>
    public static JsonObject GetData(LocalDataType localDataType)
    {
        if (TryGetData(localDataType, out var document))
            return document;
        LogHelper.LogError($"数据类型未加载 {localDataType}");
        return [];
    }

    static JsonObject ReadDocument(string path)
    {
        if (!files.FileExists(path))
            files.CreateFile(path);
        try
        {
            string text = files.ReadData(path);
            if (text == "")
                return [];
            // Repeated members would otherwise fail only at the first look-up.
            return JsonNode.Parse(
                    StringHelper.Uncode(text),
                    documentOptions: new() { AllowDuplicateProperties = false }
                ) as JsonObject
                ?? throw new FormatException("The document is not a JSON object.");
        }
        catch (Exception error) when (IsUnusable(error))
        {
            LogHelper.LogError($"The save file {path} is unusable: {error.Message}");
            files.SetAside(path);
            return [];
        }
    }

    static bool IsUnusable(Exception error) =>
        error is FormatException or CryptographicException or JsonException || Storage.IsFileError(error);
}
