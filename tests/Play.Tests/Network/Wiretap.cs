/*
 * Installs itself as the game's HTTP handler on construction, records each request, then answers
 * it with a refusal or passes it on to the network.
 */
namespace Caromancer.Play.Tests;

/// <summary>Stands between the game and its real server: it notes each request, and refuses those of some paths.</summary>
sealed class Wiretap : DelegatingHandler
{
    readonly List<(string Path, string Body)> requests = [];

    public Wiretap(params string[] refused)
        : base(new SocketsHttpHandler { UseProxy = false })
    {
        Refused = [.. refused];
        Http.Handler = this;
    }

    public HashSet<string> Refused { get; }

    public List<string> BodiesTo(string path) =>
        [.. requests.Where(request => request.Path == path).Select(request => request.Body)];

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken stop)
    {
        // Only the last segment is kept, so a request to "/a/buyShop" is recorded and matched as
        // "buyShop".
        var path = request.RequestUri!.Segments[^1];
        requests.Add((path, request.Content is { } body ? await body.ReadAsStringAsync(stop) : ""));
        // The refusal has HTTP status 200 and a non-zero code in its body, so it arrives as a
        // reply and not as a transport failure.
        return Refused.Contains(path)
            ? new() { Content = new StringContent("""{"code":1,"message":"refused"}""") }
            : await base.SendAsync(request, stop);
    }
}
