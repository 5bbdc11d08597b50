/*
 * Turns encoded names and picture addresses into usable ones and caches the results under the
 * encoded text. Downloads run one at a time: GetHeadIcon queues a request, SendGetWebHead starts
 * one if none is running, and DownloadHead calls it again at the end.
 */
using System.Collections;

namespace Caromancer.Game;

// Other players' names and head pictures, which the server sends Base62-encoded.
public partial class GameController
{
    readonly Dictionary<string, string> roleName = [];
    readonly Dictionary<string, Picture?> headIcon = [];
    readonly Queue<HeadData> needLoadHeadUrl = new();
    bool isLoadingHead;

    readonly record struct HeadData(string URL, Action<Picture?> OnBack);

    public string GetRoleName(string str)
    {
        // A name such as "user42" is kept as it is; others are decoded once.
        if (!roleName.TryGetValue(str, out string? name))
            roleName[str] = name = str.StartsWith("user", StringComparison.Ordinal) ? str : Base62.Decode(str);
        return name;
    }

    /// <summary>Fetches a head picture; a download that fails answers with none, and is not tried again.</summary>
    public void GetHeadIcon(string url, Action<Picture?> onBack)
    {
        if (headIcon.TryGetValue(url, out var known))
        {
            onBack(known);
            return;
        }
        needLoadHeadUrl.Enqueue(new(url, onBack));
        SendGetWebHead();
    }

    public void ClearLoadHead() => needLoadHeadUrl.Clear();

    void SendGetWebHead()
    {
        if (isLoadingHead || !needLoadHeadUrl.TryDequeue(out var head))
            return;
        isLoadingHead = true;
        StartTask(DownloadHead(head.URL, head.OnBack));
    }

    IEnumerator DownloadHead(string url, Action<Picture?> onBack)
    {
        var request = Http.Get(Base62.Decode(url));
        while (!request.IsDone)
            yield return null;
        var picture = request.Succeeded ? Picture.Decode(request.Bytes) : null;
        // The same address can be queued twice before its first download ends; TryAdd then keeps
        // the first result instead of throwing.
        headIcon.TryAdd(url, picture);
        onBack(picture);
        // Cleared after onBack, so a request made inside that callback is only queued, and the
        // next line picks it up.
        isLoadingHead = false;
        SendGetWebHead();
    }
}
