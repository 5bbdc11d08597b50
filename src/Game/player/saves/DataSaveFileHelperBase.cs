namespace Caromancer.Game;

/// <summary>The two save documents: the installation's and the account's.</summary>
public enum LocalDataType
{
    System,
    Player,
}

/// <summary>Names the save files and performs their file operations.</summary>
public abstract class DataSaveFileHelperBase
{
    public const string DefaultFileName = "GameDataSave.save";

    /// <summary>The documents' folder, with "{0}" for the name of one document's own.</summary>
    public abstract string SavePath { get; }

    public string GetSavePath(LocalDataType localDataType) =>
        SavePath.Replace(
            "{0}",
            localDataType == LocalDataType.System ? "System" : $"{PlayerDataServices.Instance.AccountId}"
        );

    public string GetFilePath(LocalDataType localDataType) => GetSavePath(localDataType) + DefaultFileName;

    public abstract void CheckCreatePath(LocalDataType localDataType);

    public abstract bool FileExists(string filePath);

    public abstract void CreateFile(string path);

    public abstract string ReadData(string filePath);

    public abstract void SaveData(string filePath, string data);

    /// <summary>Keeps an unusable file under another name, so that the next write doesn't destroy it.</summary>
    public abstract void SetAside(string filePath);
}
