namespace Caromancer.Game;

/// <summary>Hears of a failed request: an HTTP status (0 for no answer, -1 for an unreadable one) or a server code.</summary>
public delegate void NetworkErrorDelegate(long code, string error);

/// <summary>One request, from its acceptance by the queue until it finishes.</summary>
/// <param name="Result">Takes the reply's text, calls the caller back, and tells whether the request completed.</param>
sealed record RequestData(string Method, object Data, Func<string, bool> Result, NetworkErrorDelegate? onError)
{
    static uint IdGenerator;

    public ulong NetId { get; } = ++IdGenerator;

    public RemoteMethodAttribute RemoteAttr { get; } =
        RemoteMethods.RemoteMethodInfos.GetValueOrDefault(Method, RemoteMethods.DefaultRemoteMethodAttribute);

    public bool IsSingleFlight => !RemoteAttr.AllowMutl && RemoteMethods.RemoteMethodInfos.ContainsKey(Method);
}
