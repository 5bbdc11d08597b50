/*
 * Turns typed requests into queue entries and interprets the code in each reply. The public
 * Request methods go through Submit, which wraps the parsing and both callbacks in one text
 * handler and queues it. Code 0 leads to onSuccess; any other code goes to OnServerError first and
 * then to the request's onError.
 */
namespace Caromancer.Game;

public sealed partial class NetworkServices
{
    /// <summary>
    /// OnServerError acts on these two codes itself; other non-zero codes are only logged there and
    /// left to onError.
    /// </summary>
    const int StaleTokenCode = 108;
    const int BannedCode = 132;

    /// <summary>
    /// A reply without data gives a fresh T, so onSuccess never receives null, but its fields may
    /// hold their defaults.
    /// </summary>
    public void Request<T>(string path, object record, Action<T>? onSuccess, NetworkErrorDelegate? onError)
        where T : new() =>
        Submit<ServerData<T>>(path, path, record, reply => onSuccess?.Invoke(reply.data ?? new()), onError);

    /// <summary>For paths whose reply carries nothing that the game reads.</summary>
    public void Request(string path, object record, Action? onSuccess, NetworkErrorDelegate? onError) =>
        Submit<ServerData>(path, path, record, _ => onSuccess?.Invoke(), onError);

    /// <summary>
    /// The prefix belongs to the path only; errors are reported under the bare name.
    /// </summary>
    public void TestRequest<T>(string name, object record, Action<T>? onSuccess, NetworkErrorDelegate? onError)
        where T : new() =>
        Submit<ServerData<T>>($"test/{name}", name, record, reply => onSuccess?.Invoke(reply.data ?? new()), onError);

    public void OnServerError(string path, int code, string message)
    {
        LogHelper.LogError($"{path}: {code} {message}");
        if (code == StaleTokenCode)
        {
            // The player can't decline. The event is cleared only on leaving, so its subscribers
            // hear of no errors during the way back to the login screen.
            ConnectionLostNotice.Show(canStay: false, () => onNetworkError = null);
        }
        else if (code == BannedCode && !UIServices.Instance.IsWindowOpen(UiEnum.Panel_Login))
        {
            GameController.Instance.BackToLogin();
            GameController.Instance.PlayerIsBanned(message);
        }
    }

    void Submit<TReply>(
        string path,
        string nameInLog,
        object record,
        Action<TReply> onSuccess,
        NetworkErrorDelegate? onError
    )
        where TReply : ServerData
    {
        AddRequestDataToQueue(new RequestData(path, record, HandleReply, onError));

        // Reports an error code itself and returns false, which tells the queue that the request
        // did not succeed.
        bool HandleReply(string text)
        {
            var reply = ServerReply.ParseData<TReply>(text);
            if (reply.code == 0)
            {
                onSuccess(reply);
                return true;
            }
            OnServerError(nameInLog, reply.code, reply.message);
            onError?.Invoke(reply.code, reply.message);
            return false;
        }
    }
}
