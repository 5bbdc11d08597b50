using System.Diagnostics.CodeAnalysis;
using System.Text;

namespace Caromancer.Game;

/// <summary>One request in flight: its signed bytes, made once, and the HTTP call that carries them.</summary>
sealed class WebRequestAgent : IDisposable
{
    const float TimeoutSeconds = 5;

    readonly string targetUrl;
    readonly byte[] sendBytes;

    public WebRequestAgent(string server, RequestData request)
    {
        RequestData = request;
        targetUrl = $"{server}/{request.Method}";
        // The server expects the wall clock as it reads, with the zone's offset left in.
        var time = (long)(RequestStartTime - DateTime.UnixEpoch).TotalSeconds;
        var payload = $"data={Json.Write(request.Data)}&id={request.NetId}&time={time}";
        sendBytes = Encoding.UTF8.GetBytes($"sign={MD5Utility.GetMD5Encrypt(payload)}&{payload}");
        InterSend();
    }

    public RequestData RequestData { get; }
    public DateTime RequestStartTime { get; } = Device.LocalNow;
    public HttpCall Call { get; private set; }

    /// <summary>The resends made so far.</summary>
    public int RequestCount { get; private set; }

    /// <summary>The time since the first send.</summary>
    public TimeSpan RequestUseTime => Device.LocalNow - RequestStartTime;

    public void Resend()
    {
        RequestCount++;
        Call.Dispose();
        InterSend();
    }

    /// <summary>Hands the reply to the caller, and tells whether the request completed.</summary>
    /// <exception cref="UnreadableReplyException"/>
    public bool Complete()
    {
        var text = ServerReply.TextOf(Call);
        try
        {
            return RequestData.Result(text);
        }
        catch (Exception error) when (error is not UnreadableReplyException)
        {
            Log.Exception(new InvalidOperationException($"{RequestData.Method}: {error.Message}", error));
            return true;
        }
    }

    public void Dispose() => Call.Dispose();

    [MemberNotNull(nameof(Call))]
    void InterSend() => Call = Http.Post(targetUrl, sendBytes, TimeoutSeconds);
}
