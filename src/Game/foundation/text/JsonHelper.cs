using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Caromancer.Game;

/// <summary>Reads JSON objects from texts that may be anything.</summary>
public static class JsonHelper
{
    /// <summary>A text that is no JSON object is logged.</summary>
    public static bool TryPrase(string jsonStr, [NotNullWhen(true)] out JsonObject? jObject)
    {
        try
        {
            jObject =
                JsonNode.Parse(jsonStr) as JsonObject ?? throw new JsonException("The text is not a JSON object.");
            return true;
        }
        catch (JsonException error)
        {
            LogHelper.LogError(error.Message);
            jObject = null;
            return false;
        }
    }
}
