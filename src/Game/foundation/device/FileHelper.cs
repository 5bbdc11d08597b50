namespace Tellmar;

/// <summary>Makes, lists, empties and copies folders; a relative path lies in the data folder.</summary>
public static class FileHelper
{
    public static bool CheckFile(string path) => Storage.Exists(path);

    /// <summary>A missing folder is either made or an error.</summary>
    public static void CheckPath(string path, bool isCreat)
    {
        if (Folders.Exists(path))
            return;
        if (!isCreat)
            throw new DirectoryNotFoundException($"没有此路径:{path}");
        Folders.Create(path);
    }

    /// <summary>A folder's own files come before those of its subfolders.</summary>
    public static void GetAllFiles(List<string> files, string dir)
    {
        CheckPath(dir, isCreat: false);
        files.AddRange(Folders.FilesIn(dir));
        foreach (var folder in Folders.FoldersIn(dir))
            GetAllFiles(files, folder);
    }

    public static void CleanDirectory(string dir)
    {
        CheckPath(dir, isCreat: true);
        Array.ForEach(Folders.FoldersIn(dir), Folders.Delete);
        Array.ForEach(Folders.FilesIn(dir), Storage.Delete);
    }

    /// <summary>Replaces files that are there. A target whose path begins like the source's is refused.</summary>
    public static void CopyDirectory(string srcDir, string tgtDir)
    {
        if (FullPath(tgtDir).StartsWith(FullPath(srcDir), StringComparison.OrdinalIgnoreCase))
            throw new IOException("父目录不能拷贝到子目录！");
        if (!Folders.Exists(srcDir))
            return;

        CheckPath(tgtDir, isCreat: true);
        foreach (var file in Folders.FilesIn(srcDir))
            Storage.Copy(file, Path.Combine(tgtDir, Path.GetFileName(file)));
        foreach (var folder in Folders.FoldersIn(srcDir))
            CopyDirectory(folder, Path.Combine(tgtDir, Path.GetFileName(folder)));
    }

    static string FullPath(string path) => Path.GetFullPath(Storage.PathOf(path));
}
