/*
 * Sends requests to the game server and delivers the answers in order. Submit fills the waiting
 * queue; each Update first finishes answered requests at the head of working, then moves waiting
 * ones into the free places. Only the head is examined, so a slow or failing request holds back
 * the answers behind it. The set singleFlight refuses a path that is already pending. Update has
 * to be called regularly, since nothing else moves the queues.
 */
namespace Caromancer.Game;

/// <summary>The queue of requests to the game server: five in flight, handed back strictly in the order submitted.</summary>
public sealed partial class NetworkServices : Singleton<NetworkServices>
{
    const int MaxInFlight = 5;
    const double ShowMaskTime = 1.0;
    const int ShowMaskRetryTimes = 5;
    const int UnreadableReplyCode = -1;

    readonly Queue<RequestData> waiting = new();
    readonly Queue<WebRequestAgent> working = new();
    readonly HashSet<string> singleFlight = [];
    bool isMaskShown;

    /// <summary>The game server's base address; nothing is sent until there is one.</summary>
    public string? Server { get; private set; }

    /// <summary>
    /// A request still counts during its own callbacks, because it leaves the queue after them.
    /// </summary>
    public bool IsIdle => waiting.Count == 0 && working.Count == 0;

    public event NetworkErrorDelegate? onNetworkError;

    /// <summary>Raised with the path of every request that completed.</summary>
    public event Action<string>? onRemoteCallback;

    /// <summary>
    /// Drops requests submitted earlier and removes all subscribers of both events, so subscribe
    /// after this call.
    /// </summary>
    public void Init(string server)
    {
        Reset();
        Server = server;
        onNetworkError = null;
        onRemoteCallback = null;
        LogHelper.Log($"Server {server}");
    }

    /// <summary>Drops every pending request; none of their callbacks will run.</summary>
    public void Reset()
    {
        while (working.TryDequeue(out var agent))
            agent.Dispose();
        waiting.Clear();
        singleFlight.Clear();
        HideMask();
    }

    /// <summary>
    /// True from submission until the callbacks have ended, and only for paths limited to one
    /// request at a time.
    /// </summary>
    public bool ContainsSigle(string path) => singleFlight.Contains(path);

    public void Update()
    {
        // Goes first so that the places it frees are filled in the same frame.
        CheckWorkingRequest();
        CheckWaitRequest();
    }

    public void OnNetworkError(string path, long code, string error)
    {
        LogHelper.LogError($"{path} error : {code}:{error}");
        onNetworkError?.Invoke(code, error);
    }

    void AddRequestDataToQueue(RequestData request)
    {
        // A refused request is only logged: neither of its callbacks will run.
        if (request.IsSingleFlight && !singleFlight.Add(request.Method))
            LogHelper.LogWarning($"请求频繁： {request.Method}");
        else
            waiting.Enqueue(request);
    }

    void CheckWaitRequest()
    {
        // The tests before TryDequeue keep a request in the queue while there is no server or no
        // free place.
        while (Server is not null && working.Count < MaxInFlight && waiting.TryDequeue(out var request))
            working.Enqueue(new WebRequestAgent(Server, request));
    }

    void CheckWorkingRequest()
    {
        while (working.TryPeek(out var head) && HasEnded(head))
        {
            HideMask();
            Log.Guard(Finish, head);

            // A callback may have reset the queue, by going back to the login screen.
            if (!working.TryPeek(out var stillHead) || stillHead != head)
                return;
            // Released after the callbacks, so a callback that submits its own single-flight path
            // again is refused.
            singleFlight.Remove(head.RequestData.Method);
            working.Dequeue().Dispose();
        }
    }

    /// <summary>Resends a request that got no answer while its policy allows, and masks one that is slow.</summary>
    bool HasEnded(WebRequestAgent agent)
    {
        var policy = agent.RequestData.RemoteAttr;
        bool isSlow;
        if (!agent.Call.IsDone)
        {
            // AllowsResend compares the count with the limit: with RetryCount 3, a count of 2
            // permits one more resend and 3 ends the request with its error.
            isSlow = agent.RequestUseTime.TotalSeconds > ShowMaskTime;
        }
        else if (agent.Call.IsTransportError && policy.AllowsResend(agent.RequestCount))
        {
            agent.Resend();
            isSlow = agent.RequestCount > ShowMaskRetryTimes;
        }
        else
        {
            return true;
        }

        if (isSlow && policy.ShowMask)
            ShowMask();
        return false;
    }

    void Finish(WebRequestAgent agent)
    {
        if (agent.Call.Error is { } error)
        {
            Fail(agent.RequestData, agent.Call.Status, error);
            return;
        }

        try
        {
            // False means that the reply was no success. The handler in Submit has then already
            // reported the code, so Fail is not called and onRemoteCallback isn't raised.
            if (!agent.Complete())
                return;
        }
        catch (UnreadableReplyException unreadable)
        {
            Fail(agent.RequestData, UnreadableReplyCode, unreadable.Message);
            return;
        }
        HintServices.Instance.NotifyNetworkCheck();
        onRemoteCallback?.Invoke(agent.RequestData.Method);
    }

    /// <summary>
    /// Subscribers of the general event hear of the failure before the request's own callback does.
    /// </summary>
    void Fail(RequestData request, long code, string error)
    {
        OnNetworkError(request.Method, code, error);
        request.onError?.Invoke(code, error);
    }

    void ShowMask()
    {
        isMaskShown = true;
        UIServices.Instance.ShowWaitWebBack(true);
    }

    void HideMask()
    {
        // Called for each finished request, so it touches the UI only if the mask is up.
        if (!isMaskShown)
            return;
        isMaskShown = false;
        UIServices.Instance.ShowWaitWebBack(false);
    }
}
