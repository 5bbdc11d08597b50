/*
 * Holds the outcome of a web request as plain values, which HttpCall exposes once the call is
 * done, with Pending in their place until then.
 */
namespace Caromancer.Engine;

/// <summary>What came back from a web request; status 0 means that no answer arrived.</summary>
sealed record HttpReply(int Status, string? Error, byte[] Body, Dictionary<string, string> Headers)
{
    public static readonly HttpReply Pending = new(0, null, [], []);

    public static HttpReply Failure(string error) => new(0, error, [], []);

    public static async Task<HttpReply> From(HttpResponseMessage response, CancellationToken stop)
    {
        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        // Content headers live in a collection of their own, hence the Concat.
        foreach (var (name, values) in response.Headers.Concat(response.Content.Headers))
            headers[name] = string.Join(",", values);

        var status = (int)response.StatusCode;
        var error = response.IsSuccessStatusCode ? null : $"HTTP {status} {response.ReasonPhrase}";
        // The body is read for error statuses too; a cancelled read throws, which Http.Exchange
        // turns into a Failure.
        return new HttpReply(status, error, await response.Content.ReadAsByteArrayAsync(stop), headers);
    }
}
