using System.Text;

namespace Caromancer.Engine;

/// <summary>One web request in flight; its results are there once <see cref="IsDone"/> is true.</summary>
public sealed class HttpCall : IDisposable
{
    readonly Task<HttpReply> reply;
    CancellationTokenSource? stop;

    internal HttpCall(string url, Task<HttpReply> reply, CancellationTokenSource stop)
    {
        Url = url;
        this.reply = reply;
        this.stop = stop;
    }

    public string Url { get; }
    public bool IsDone => reply.IsCompleted && Time.RealNow >= DueAt;
    public bool Succeeded => IsDone && Error is null;

    /// <summary>No answer arrived: the connection failed or the time ran out.</summary>
    public bool IsTransportError => Error is not null && Status == 0;

    /// <summary>The server answered, with an error status.</summary>
    public bool IsStatusError => Error is not null && Status != 0;

    public int Status => Reply.Status;
    public string? Error => Reply.Error;
    public byte[] Bytes => Reply.Body;
    public string Text => Encoding.UTF8.GetString(Bytes);

    internal float DueAt { get; init; }

    HttpReply Reply => IsDone ? reply.Result : HttpReply.Pending;

    public string? Header(string name) => Reply.Headers.GetValueOrDefault(name);

    /// <summary>Abandons the request if it is still running.</summary>
    public void Dispose()
    {
        stop?.Cancel();
        stop?.Dispose();
        stop = null;
    }
}
