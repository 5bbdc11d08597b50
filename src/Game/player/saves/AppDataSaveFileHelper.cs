/*
 * Carries out the save helper's file operations through Storage, with one folder for the
 * installation and one per account.
 */
namespace Caromancer.Game;

/// <summary>Keeps the save files in the user's data folder.</summary>
public sealed class AppDataSaveFileHelper : DataSaveFileHelperBase
{
    /// <summary>
    /// The trailing slash is required, because GetFilePath appends the file name directly.
    /// </summary>
    public override string SavePath => "TellmarDataSave/{0}/";

    public override void CheckCreatePath(LocalDataType localDataType) =>
        Storage.TryWrite(() => FileHelper.CheckPath(GetSavePath(localDataType), isCreat: true));

    public override bool FileExists(string filePath) => Storage.Exists(filePath);

    public override void CreateFile(string path) => Storage.TryWriteText(path, "");

    /// <summary>
    /// A null read becomes empty text, so callers needn't handle null.
    /// </summary>
    public override string ReadData(string filePath) => Storage.ReadText(filePath) ?? "";

    public override void SaveData(string filePath, string data) => Storage.TryWriteText(filePath, data);

    public override void SetAside(string filePath) => Storage.SetAside(filePath);
}
