using System.Net.Http.Headers;

namespace Caromancer.Engine;

/// <summary>Starts web requests, which the main thread then polls.</summary>
public static class Http
{
    const float DefaultTimeoutSeconds = 60;
    const float LockstepTimeoutSeconds = 300;
    const string TimedOut = "Request timeout";

    static readonly HttpMessageInvoker Direct = new(new SocketsHttpHandler { UseProxy = false });
    static readonly HttpMessageInvoker Proxied = new(new SocketsHttpHandler());

    /// <summary>
    /// Lets each request finish before the game goes on, so that replies come in the same frame and reach the
    /// server in the same order in every run of a seed. For runs without a window.
    /// </summary>
    public static bool Lockstep { get; set; }

    /// <summary>
    /// In lockstep, the seconds of game time that the answer from an address takes to come back, after the server has
    /// acted. One that takes longer than its time-out is lost.
    /// </summary>
    public static Func<string, float>? Latency { get; set; }

    /// <summary>Answers in place of the network while set.</summary>
    public static HttpMessageHandler? Handler { get; set; }

    /// <param name="timeoutSeconds">Real seconds; 0 stands for one minute.</param>
    public static HttpCall Get(string url, float timeoutSeconds = 0) => Send(HttpMethod.Get, url, null, timeoutSeconds);

    public static HttpCall Post(string url, byte[] body, float timeoutSeconds = 0, string? contentType = null)
    {
        var content = new ByteArrayContent(body);
        if (contentType is not null)
            content.Headers.ContentType = MediaTypeHeaderValue.Parse(contentType);
        return Send(HttpMethod.Post, url, content, timeoutSeconds);
    }

    public static HttpCall PostForm(
        string url,
        IEnumerable<KeyValuePair<string, string>>? form,
        float timeoutSeconds = 0
    ) => Send(HttpMethod.Post, url, new FormUrlEncodedContent(form ?? []), timeoutSeconds);

    static HttpCall Send(HttpMethod method, string url, HttpContent? content, float timeoutSeconds)
    {
        var stop = new CancellationTokenSource();
        var patience = timeoutSeconds > 0 ? timeoutSeconds : DefaultTimeoutSeconds;
        // In lockstep the game's clock stands still meanwhile, and a busy machine must not change the run.
        stop.CancelAfter(TimeSpan.FromSeconds(Lockstep ? LockstepTimeoutSeconds : patience));
        var (handler, token) = (Handler, stop.Token);
        var reply = Task.Run(() => Exchange(method, url, content, handler, token));
        if (!Lockstep)
            return new HttpCall(url, reply, stop);

        reply.Wait();
        var latency = Latency?.Invoke(url) ?? 0;
        if (latency > patience)
            reply = Task.FromResult(HttpReply.Failure(TimedOut));
        return new HttpCall(url, reply, stop) { DueAt = Time.RealNow + Math.Min(latency, patience) };
    }

    static async Task<HttpReply> Exchange(
        HttpMethod method,
        string url,
        HttpContent? content,
        HttpMessageHandler? handler,
        CancellationToken stop
    )
    {
        try
        {
            var address = new Uri(url);
            var invoker =
                handler is not null ? new HttpMessageInvoker(handler, disposeHandler: false)
                : address.IsLoopback ? Direct
                : Proxied;
            using var request = new HttpRequestMessage(method, address) { Content = content };
            using var response = await invoker.SendAsync(request, stop);
            return await HttpReply.From(response, stop);
        }
        catch (Exception error)
        {
            return HttpReply.Failure(stop.IsCancellationRequested ? TimedOut : error.Message);
        }
    }
}
