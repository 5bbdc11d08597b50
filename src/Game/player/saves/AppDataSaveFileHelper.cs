using System.Text;

namespace Caromancer.Game;

/// <summary>Keeps the save files in the user's data folder.</summary>
public sealed class AppDataSaveFileHelper : DataSaveFileHelperBase
{
    public override string SavePath => Device.DataFolder + "/TellmarDataSave/{0}/";

    public override void CheckCreatePath(LocalDataType localDataType) =>
        Directory.CreateDirectory(GetSavePath(localDataType));

    public override bool FileExists(string filePath) => File.Exists(filePath);

    public override void CreateFile(string path) => File.Create(path).Dispose();

    public override string ReadData(string filePath) => File.ReadAllText(filePath);

    // The old file is replaced only by a complete new one, so a kill or a full disk loses nothing.
    public override void SaveData(string filePath, string data)
    {
        string temporary = filePath + ".tmp";
        using (var file = File.Create(temporary))
        {
            file.Write(Encoding.UTF8.GetBytes(data));
            file.Flush(flushToDisk: true);
        }
        File.Move(temporary, filePath, overwrite: true);
    }

    public override void SetAside(string filePath)
    {
        int number = 1;
        while (File.Exists($"{filePath}.damaged{number}"))
            number++;
        File.Move(filePath, $"{filePath}.damaged{number}");
    }
}
