/*
 * Stands in for a web service during a test: the constructor starts a background loop that serves
 * one request at a time until Dispose closes the listener.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;

namespace Caromancer.Testing;

/// <summary>A web server on loopback that notes each request and answers it by the last part of its path.</summary>
public sealed class LoopbackServer : IDisposable
{
    readonly HttpListener listener = new();

    /// <param name="answer">The reply's body; null for "service unavailable".</param>
    public LoopbackServer(Func<string, byte[]?> answer)
    {
        // Url already has its port here, because property initialisers run before the
        // constructor's body.
        listener.Prefixes.Add(Url);
        listener.Start();
        _ = Task.Run(() => Serve(answer));
    }

    public string Url { get; } = $"http://127.0.0.1:{FreePort()}/";
    public ConcurrentQueue<(string Name, string Body)> Requests { get; } = [];

    public void Dispose() => listener.Close();

    async Task Serve(Func<string, byte[]?> answer)
    {
        while (listener.IsListening)
        {
            var call = await listener.GetContextAsync();
            // For a path such as /v1/chat the last segment is "chat". The request is queued before
            // it is answered, so a client that has its reply will find it in Requests.
            var name = call.Request.Url!.Segments[^1];
            Requests.Enqueue((name, await new StreamReader(call.Request.InputStream).ReadToEndAsync()));
            var reply = answer(name);
            call.Response.StatusCode = (int)(reply is null ? HttpStatusCode.ServiceUnavailable : HttpStatusCode.OK);
            call.Response.Close(reply ?? [], willBlock: true);
        }
    }

    static int FreePort()
    {
        // Port 0 lets the system choose a free port, which is read before the probe closes.
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }
}
