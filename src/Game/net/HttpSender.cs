/*
 * Runs a request as a coroutine and reports it through a callback that receives an HttpResponse.
 * HttpGet and HttpPost describe the call, Run checks the network and starts it, and Await polls
 * it, reports it and disposes it. HttpResponse reads from the call on demand, so take what you
 * need from it inside the callback.
 */
using System.Collections;

namespace Tellmar;

/// <summary>Sends plain GETs and form POSTs below a base address, and reports each once; it never retries.</summary>
public sealed class HttpSender(string baseUrl = "")
{
    public static HttpSender DefaultInstance { get; } = new();

    public string BaseUrl { get; set; } = baseUrl;

    /// <param name="holder">Runs the request; without one it outlives every scene.</param>
    public void HttpGet(
        Component? holder,
        string path,
        IReadOnlyDictionary<string, string>? form,
        Action<HttpResponse>? onCompleted,
        float timeoutSeconds = 0
    )
    {
        var query = form is { Count: > 0 }
            ? "?" + string.Join('&', form.Select(pair => $"{pair.Key}={pair.Value}"))
            : "";
        // Passed as a function so that no call is created when Run finds the network unreachable.
        Run(holder, () => Http.Get(BaseUrl + path + query, timeoutSeconds), onCompleted);
    }

    /// <inheritdoc cref="HttpGet"/>
    public void HttpPost(
        Component? holder,
        string path,
        IReadOnlyDictionary<string, string>? form,
        Action<HttpResponse>? onCompleted,
        float timeoutSeconds = 0
    ) => Run(holder, () => Http.PostForm(BaseUrl + path, form, timeoutSeconds), onCompleted);

    static void Run(Component? holder, Func<HttpCall> send, Action<HttpResponse>? onCompleted)
    {
        // Offline, the callback runs before HttpGet or HttpPost returns; otherwise it comes from
        // the coroutine, which yields at least once first.
        if (Device.IsNetworkReachable)
            (holder ?? CoroutineMonoHelper.Instance).StartTask(Await(holder, send(), onCompleted));
        else
            onCompleted?.Invoke(new HttpResponse(holder, null));
    }

    static IEnumerator Await(Component? holder, HttpCall call, Action<HttpResponse>? onCompleted)
    {
        // Disposes the call after the callback returns, or if it throws.
        using (call)
        {
            while (!call.IsDone)
                yield return null;
            yield return null;
            onCompleted?.Invoke(new HttpResponse(holder, call));
        }
    }
}

/// <summary>The outcome of a request of <see cref="HttpSender"/>; it has no request when there was no network.</summary>
public sealed record HttpResponse(Component? Holder, HttpCall? Request)
{
    public long ResponseCode => Request?.Status ?? -1;
    public bool IsNetworkError => Request?.IsTransportError ?? true;
    public bool IsHttpError => Request?.IsStatusError ?? false;
    public bool IsAnyError => IsNetworkError || IsHttpError;
    /// <summary>
    /// The request can't be null past the check, because a missing one counts as a network error.
    /// </summary>
    public string? Text => IsAnyError ? null : Request!.Text;

    public string ErrorMessage =>
        IsHttpError ? $"Http Error: {ResponseCode}, Message: {Request!.Error}"
        : IsNetworkError ? $"Network Error: {ResponseCode}, Message: {Request?.Error ?? "No Network"}"
        : "";
}
