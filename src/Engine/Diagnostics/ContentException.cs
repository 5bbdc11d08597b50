namespace Caromancer.Engine;

/// <summary>A content file is missing or malformed. Line 0 stands for the whole file.</summary>
public sealed class ContentException(string file, int line, string problem, Exception? cause = null)
    : Exception(line > 0 ? $"{file}:{line}: {problem}" : $"{file}: {problem}", cause)
{
    public string File => file;
    public int Line => line;
    public string Problem => problem;
}
