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

    /// <summary>Makes a receiver that passes on only the answers that have a code.</summary>
    internal static Action<string> WithCode(string codeCaption, Action<PluginAnswer> handler) =>
        text =>
        {
            Log.Info($"get callback data: {text}");
            var answer = Parse(text);
            Log.Info(codeCaption + answer.Code);
            if (answer.Code.Length == 0)
                Log.Info("callback data invalid");
            else
                handler(answer);
        };
}
