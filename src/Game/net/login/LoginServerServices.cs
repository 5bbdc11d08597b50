/*
 * Finds the game server for an account and checks the app version against the server's minimum.
 * GetServerInfo stores its arguments and starts LookUp, which either takes the configured address
 * or posts a signed form to the login server. GetServerInfoComplete turns the answer into one of
 * three states, and CallResult passes it on with GameUrl. Only a missing answer is retried. The
 * arguments live in fields shared by the retries, so one lookup has to end before the next begins.
 */
using System.Collections;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Caromancer.Game;

/// <summary>Asks the login server where an account's game server is, and whether this version may use it.</summary>
public sealed class LoginServerServices : Singleton<LoginServerServices>
{
    /// <summary>
    /// Stands for each case without a usable answer: retries used up, an unreadable reply, a
    /// refusal, maintenance, or a minimum version that can't be compared.
    /// </summary>
    public const int Unavailable = -1;
    public const int Ready = 0;
    public const int AppTooOld = 1;

    const int MaxRetries = 6;
    const float TimeoutSeconds = 10;

    /// <summary>
    /// Created by the first lookup that needs it and then kept, so the login server's address is
    /// read from the settings once.
    /// </summary>
    HttpSender? httpSender;
    string accountId = "";
    Action<int, string>? onComplete;

    /// <summary>Counted over the whole run, not for each lookup.</summary>
    int retryCount;

    /// <summary>
    /// Keeps the value of an earlier lookup when a later one fails, so it means something only
    /// together with the state.
    /// </summary>
    public string GameUrl { get; private set; } = "";
    public string MinVersion { get; private set; } = "";

    /// <param name="onComplete">Called once, with one of the states above and <see cref="GameUrl"/>.</param>
    public IEnumerator GetServerInfo(string accountId, Action<int, string>? onComplete)
    {
        this.accountId = accountId;
        this.onComplete = onComplete;
        // The coroutine ends at once and doesn't wait for the answer; only the callback tells when
        // the lookup is over. As an iterator, it does nothing at all until it is started.
        LookUp();
        yield break;
    }

    public static string GetLoginServer() => Endpoint("DirectoryUrl");

    public static string GetDefaultGameServer() => Endpoint("GameUrl");

    /// <summary>
    /// The login server has to build the same text to compare: account, version and key in this
    /// order, with nothing in between.
    /// </summary>
    public static string GetSign(string account, string version) =>
        GetMD5(account + version + Settings.Get("DirectoryKey"));

    public static string GetMD5(string text) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));

    /// <summary>The channel's own address, such as "OverseasDirectoryUrl", or else the one that all channels share.</summary>
    static string Endpoint(string setting)
    {
        // The first match wins: a build with IsUseRealPath false uses "Development" even on WebGL,
        // and WebGL goes before the area. An overseas WebGL build thus looks for "WebGameUrl",
        // then "GameUrl".
        var channel = SDKConfig.Instance.SdkConfigData switch
        {
            { IsUseRealPath: false } => "Development",
            { SdkPlatform: SDKPlatform.WebGL } => "Web",
            { AreaInfo: AreaInfo.Overseas } => "Overseas",
            _ => "Mainland",
        };
        return Settings.Find(channel + setting) ?? Settings.Get(setting);
    }

    void LookUp()
    {
        // Without a login server there is no version check either: MinVersion stays as it is, and
        // the callback runs before LookUp returns.
        if (!GameController.Instance.IsUseLoginServer)
        {
            GameUrl = GetDefaultGameServer();
            CallResult(Ready);
            return;
        }

        if (httpSender is null)
        {
            httpSender = new HttpSender(GetLoginServer() + "/");
            LogHelper.Log($"loginUrl {httpSender.BaseUrl}");
        }
        // The version under "var" must be the one that is signed.
        var form = new Dictionary<string, string>
        {
            ["accountId"] = accountId,
            ["var"] = Device.AppVersion,
            ["sign"] = GetSign(accountId, Device.AppVersion),
        };
        httpSender.HttpPost(null, "login", form, GetServerInfoComplete, TimeoutSeconds);
    }

    void GetServerInfoComplete(HttpResponse response)
    {
        if (response.Text is not { } text)
        {
            LogHelper.LogError(response.ErrorMessage);
            RetryOrGiveUp();
            return;
        }

        LogHelper.Log(text);
        // HasCode parses the text again and would throw on malformed JSON, so it has to follow
        // TryParse. It is needed because a missing code leaves the int at 0, which would pass for
        // success.
        if (
            !ServerReply.TryParse<DirectoryReply>(text, out var reply)
            || !HasCode(text)
            || reply is not { code: 0, data: { } listing }
        )
        {
            CallResult(Unavailable);
        }
        else if (!listing.state)
        {
            CallResult(Unavailable);
            LogHelper.Log("GetServerInfoComplete 服务维护中");
        }
        else
        {
            // Set before CallResult, which reads GameUrl. It is also set when the app turns out to
            // be too old.
            GameUrl = listing.ip ?? "";
            MinVersion = listing.ver ?? "";
            LogHelper.Log($"GetServerInfoComplete {GameUrl} {MinVersion}");
            CallResult(
                PlayerDataServices.Instance.CheckVersion(Device.AppVersion, MinVersion) switch
                {
                    true => AppTooOld,
                    false => Ready,
                    // A minimum that can't be compared is no answer either.
                    null => Unavailable,
                }
            );
        }
    }

    // The code is the login server's verdict: a reply without one is no answer, whatever else it holds.
    static bool HasCode(string reply)
    {
        using var document = JsonDocument.Parse(reply);
        return document.RootElement.TryGetProperty("code", out _);
    }

    void RetryOrGiveUp()
    {
        // The first six failures of a run each start another attempt; the seventh gives up. As the
        // count isn't reset, a lookup that fails after that gives up at once.
        if (retryCount >= MaxRetries)
        {
            LogHelper.Log("GetServerInfoComplete 多次重试失败");
            CallResult(Unavailable);
            return;
        }
        retryCount++;
        LogHelper.Log($"GetServerInfoComplete 尝试再次链接服务器 {retryCount}");
        CoroutineMonoHelper.Instance.DelayToDo(DELAY.WaitForNextFrame, LookUp);
    }

    void CallResult(int state) => onComplete?.Invoke(state, GameUrl);
}
