using System.Text.Json;
using System.Text.Json.Nodes;

namespace QRVSDK;

/// <summary>An answer of the plug-in, whose fields read as text; a missing one is empty.</summary>
public readonly record struct PluginAnswer(JsonObject? Fields)
{
    public string Code => this["code"];

    public string this[string name] => Fields?[name]?.ToString() ?? "";

    /// <summary>A text that is no JSON object gives an answer without fields.</summary>
    public static PluginAnswer Parse(string? text)
    {
        try
        {
            return new PluginAnswer(JsonNode.Parse(text ?? "") as JsonObject);
        }
        catch (JsonException)
        {
            return default;
        }
    }

    /// <summary>Logs an answer as it arrives; null unless it has a code.</summary>
    internal static PluginAnswer? Read(string text, string codeCaption, string fieldsCaption = "解析的dic为:")
    {
        Log.Info($"get callback data: {text}");
        var answer = Parse(text);
        Log.Info(fieldsCaption + answer.Fields?.ToJsonString());
        Log.Info(codeCaption + answer.Code);
        if (answer.Code.Length > 0)
            return answer;

        Log.Info("callback data invalid");
        return null;
    }
}
