/*
 * Reduces a finished HTTP call to one code, where only 0 means success, so that callers need not
 * tell transport, parsing and server errors apart.
 */
using System.Text.Json.Nodes;

namespace Caromancer.Game;

/// <summary>The analytics server's answer, or the reason why there is none.</summary>
sealed record AnalysisReply(int Code, string Message, PluginAnswer Data = default)
{
    const int NoStatus = -2;
    const int NotJson = -3;

    public bool Succeeded => Code == 0;

    public static AnalysisReply Of(HttpCall call)
    {
        // A failed call without a status becomes -2, since a plain 0 would read as success; an
        // error with status 503 keeps 503.
        if (call.Error is { } error)
            return new(call.Status == 0 ? NoStatus : call.Status, error);

        var body = PluginAnswer.Parse(call.Text);
        return int.TryParse(body["resultCode"], out var code)
            ? new(code, body["resultMessage"], new(body.Fields!["data"] as JsonObject))
            : new(NotJson, $"Can not parse json from {call.Text}");
    }
}
