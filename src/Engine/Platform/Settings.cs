/*
 * Loads a JSON file once into a thread-safe table of strings that the getters look up and convert;
 * a missing file gives an empty table.
 */
using System.Collections.Concurrent;
using System.Text.Json;

namespace Caromancer.Engine;

/// <summary>The build's settings (keys, endpoints, switches), from a flat JSON object.</summary>
public static class Settings
{
    static readonly ConcurrentDictionary<string, string> values = new(
        Read(Path.Combine(AppContext.BaseDirectory, "settings.json"))
    );

    public static string Get(string key) =>
        Find(key) ?? throw new KeyNotFoundException($"The setting '{key}' is missing.");

    public static string? Find(string key) => values.GetValueOrDefault(key);

    /// <summary>
    /// A missing key, or text other than true or false such as "1", counts as off.
    /// </summary>
    public static bool IsOn(string key) => bool.TryParse(Find(key), out var on) && on;

    public static T Get<T>(string key)
        where T : struct, Enum => Enum.Parse<T>(Get(key));

    public static void Set(string key, string value) => values[key] = value;

    static Dictionary<string, string> Read(string path)
    {
        if (!File.Exists(path))
            return [];
        using var document = JsonDocument.Parse(File.ReadAllText(path));
        // Values become text before the document is disposed. A repeated name throws.
        return document
            .RootElement.EnumerateObject()
            .ToDictionary(member => member.Name, member => member.Value.ToString());
    }
}
