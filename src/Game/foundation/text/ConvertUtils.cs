namespace Caromancer.Game;

/// <summary>Splits a text into a list, skipping empty parts where <see cref="StringHelper"/> reads them as 0.</summary>
public static class ConvertUtils
{
    public static List<string> GetStringListByString(string content, char splitChar) =>
        [.. content.Split(splitChar, StringSplitOptions.RemoveEmptyEntries)];

    public static List<int> GetIntListByString(string content, char splitChar) =>
        GetStringListByString(content, splitChar).ConvertAll(int.Parse);

    public static List<float> GetFloatListByString(string content, char splitChar) =>
        GetStringListByString(content, splitChar).ConvertAll(float.Parse);
}
