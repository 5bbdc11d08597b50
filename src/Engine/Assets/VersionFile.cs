using System.Text;
using System.Text.Json;

namespace Caromancer.Engine;

/// <summary>One entry of the version file: a bundle's name and the hash that its file name carries.</summary>
public readonly record struct BundleVersion(string Name, string Hash)
{
    public string FileName => $"{Name}_{Hash}";
}

/// <summary>Reads "Version.txt", the JSON list of the packed bundles, so that a damaged one is named with its line.</summary>
public static class VersionFile
{
    public const string Name = "Version.txt";

    /// <exception cref="ContentException">The file is missing or malformed.</exception>
    public static IReadOnlyList<BundleVersion> Read(string path) => Parse(path, Bundle.ReadVersionFile(path));

    /// <exception cref="ContentException">The text is not a list of objects with an "AssetName" and an "AssetHash".</exception>
    public static IReadOnlyList<BundleVersion> Parse(string file, string text)
    {
        var bytes = Encoding.UTF8.GetBytes(text);
        var reader = new Utf8JsonReader(bytes);
        var versions = new List<BundleVersion>();
        try
        {
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartArray)
                throw new ContentException(file, LineOf(bytes, reader), "The version file must be a JSON list.");
            while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
                versions.Add(ReadEntry(file, bytes, ref reader));
            return versions;
        }
        catch (JsonException error)
        {
            throw new ContentException(file, (int)(error.LineNumber ?? 0) + 1, "This is not valid JSON.", error);
        }
    }

    static BundleVersion ReadEntry(string file, byte[] bytes, ref Utf8JsonReader reader)
    {
        var (line, name, hash) = (LineOf(bytes, reader), "", "");
        var isObject = reader.TokenType == JsonTokenType.StartObject;
        while (isObject && reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            var key = reader.GetString();
            reader.Read();
            if (reader.TokenType != JsonTokenType.String)
                reader.Skip();
            else if (key == "AssetName")
                name = reader.GetString()!;
            else if (key == "AssetHash")
                hash = reader.GetString()!;
        }
        return name != "" && hash != ""
            ? new BundleVersion(name, hash)
            : throw new ContentException(file, line, "Each entry needs an \"AssetName\" and an \"AssetHash\".");
    }

    static int LineOf(byte[] bytes, in Utf8JsonReader reader) =>
        bytes.AsSpan(0, (int)Math.Min(reader.TokenStartIndex, bytes.Length)).Count((byte)'\n') + 1;
}
