/*
 * Registers the installation and then uploads the stored events. AddAfData starts SendRegister,
 * which saves the user id from the server's reply and starts the upload clock; an installation
 * that already has an id starts the clock in the constructor. At each tick SendSavedData fetches a
 * batch from SendDataSaveTool, and Upload posts it and confirms it on success. Registration and
 * upload share isInSend, so that one does not begin while the other is running.
 */
using System.Collections;
using System.Runtime.InteropServices;
using Form = System.Collections.Generic.Dictionary<string, string>;

namespace Caromancer.Game;

/// <summary>The game's own analytics client: registers the installation once, then uploads events in signed batches.</summary>
public sealed partial class TellmarAnalysis : Singleton<TellmarAnalysis>
{
    const string Platform = "Android";
    const float SendInterval = 120;
    const float RetrySeconds = 5;
    const float TimeoutSeconds = 60;
    const int RegisterAttempts = 6;
    const int UploadAttempts = 3;

    /// <summary>
    /// A product named "My Game" gives MYGAME-Android- followed by the channel.
    /// </summary>
    readonly string appName =
        $"{Settings.Get("ProductName").ToUpperInvariant().Replace(" ", "")}-{Platform}-{SDKConfig.Instance.Channel}";
    bool isInSend;

    public TellmarAnalysis()
    {
        // Property initialisers run before this body, so TellmarUserId can already be read here.
        if (IsRegistered)
            StartSendService();
    }

    public bool UseTracker { get; set; } = true;
    public LocalDataString TellmarUserId { get; } = new(PlayerDataKey.TellmarUserId, LocalDataType.Player, "");

    bool IsRegistered => !string.IsNullOrEmpty(TellmarUserId.Value);

    /// <summary>Takes the installation's attribution data, a JSON object, and registers with it.</summary>
    public void AddAfData(string afData)
    {
        Log.Info($"AFData {afData}");
        // Data that arrives after registration, during a running request or without being a JSON
        // object is only logged.
        if (UseTracker && !IsRegistered && !isInSend && PluginAnswer.Parse(afData) is { Fields: not null } attribution)
            CoroutineMonoHelper.StartCoroutines(SendRegister(Signed(RegistrationForm(attribution))));
    }

    Form RegistrationForm(PluginAnswer attribution)
    {
        return new()
        {
            ["Ad"] = First("af_ad", "adgroup"),
            ["AdID"] = First("ad_id", "adgroup_id"),
            ["Adset"] = First("adset"),
            ["AdsetID"] = First("adset_id"),
            ["AppName"] = appName,
            ["AppVersion"] = Device.AppVersion,
            ["Campaign"] = First("campaign"),
            ["CampaignID"] = First("campaign_id"),
            ["Channel"] = First("af_channel"),
            ["CountryCode"] = SdkTool.GetCountry(),
            ["DeviceTime"] = $"{TimeHelper.ClientNowMillisecond()}",
            ["DeviceType"] = $"{RuntimeInformation.OSArchitecture}",
            ["InstallTime"] = First("install_time"),
            ["Language"] = $"{LanguageHelper.DeviceLanguage}",
            ["MediaSource"] = First("media_source"),
            ["OSVersion"] = RuntimeInformation.OSDescription,
            ["Platform"] = Platform,
            ["WIFI"] = Device.IsNetworkReachable ? "1" : "0",

            // A digest, because the device id itself is a guest's login.
            ["eId"] = TellmarAnalysisTool.GetMD5(SdkTool.GetCusDeviceId()),
        };

        // Takes the first key with a usable value: if af_ad holds the text "null" and adgroup
        // holds "summer", the result is "summer". If no key has one, it is an empty string.
        string First(params string[] keys) =>
            keys.Select(key => attribution[key]).FirstOrDefault(value => value is not ("" or "null"), "");
    }

    IEnumerator SendRegister(Form form)
    {
        isInSend = true;
        // Up to six attempts, each after a wait of five seconds, all with the same signed form. A
        // reply that succeeds without a user id leaves IsRegistered false and so uses up an
        // attempt.
        for (var attempt = 0; attempt < RegisterAttempts && !IsRegistered; attempt++)
        {
            yield return Wait.Seconds(RetrySeconds);
            using var call = Post("register.json", form);
            yield return Wait.Until(() => call.IsDone);

            var reply = AnalysisReply.Of(call);
            if (!reply.Succeeded)
                LogHelper.LogError($"Register error by code {reply.Code}, {reply.Message}");
            else if (reply.Data["uId"] is { Length: > 0 } userId)
                TellmarUserId.Value = userId;
            else
                LogHelper.LogError("Register error by response no user id!");
        }
        // Must be cleared before StartSendService, whose immediate SendSavedData does nothing
        // while the flag is set; the first upload would otherwise wait for the next tick.
        isInSend = false;
        if (!IsRegistered)
            yield break;

        LogHelper.Log("Register Success");
        StartSendService();
    }

    /// <summary>
    /// Uploads once immediately and then every 120 seconds. A second call would add a second clock.
    /// </summary>
    void StartSendService()
    {
        SendSavedData();
        TimerService.Instance.Increase(0, SendInterval, SendSavedData);
    }

    /// <returns>False, which keeps the upload clock running.</returns>
    bool SendSavedData()
    {
        // GetSendData stands last because it can move a file into the batch file; the earlier
        // checks keep that from happening when no upload could follow.
        if (!isInSend && IsRegistered && SendDataSaveTool.GetSendData() is { Length: > 0 } batch)
            CoroutineMonoHelper.StartCoroutines(Upload(batch));
        return false;
    }

    IEnumerator Upload(string[] batch)
    {
        isInSend = true;
        var form = Signed(
            new()
            {
                ["uId"] = TellmarUserId.Value,
                ["AppName"] = appName,
                ["DeviceTime"] = $"{TimeHelper.ClientNowMillisecond()}",
            }
        );
        // Added after Signed, so sign covers only the three fields above. Each line is already a
        // JSON object, so {"a":1} and {"b":2} become [{"a":1},{"b":2}].
        var events = form["JsonData"] = $"[{string.Join(',', batch)}]";
        if (events.ContainsAny('?', '？'))
            LogHelper.Log(events);

        for (var attempt = 0; attempt < UploadAttempts; attempt++)
        {
            if (attempt > 0)
                LogHelper.LogWarning($"重试第{attempt}次");
            using var call = Post("all_interface.json", form);
            yield return Wait.Until(() => call.IsDone);
            if (AnalysisReply.Of(call).Succeeded)
            {
                isInSend = false;
                // Empties the batch file; without this the next tick would send the same events
                // again.
                SendDataSaveTool.SendDataSuccess();
                LogHelper.Log($"发送{batch.Length}条数据成功");
                yield break;
            }
            LogHelper.LogWarning($"发送{batch.Length}条数据失败");
            yield return Wait.Seconds(RetrySeconds);
        }
        // The batch file is left as it is, so a later tick fetches the same lines and tries them
        // again before any newer file.
        LogHelper.LogWarning($"重试3次,发送{batch.Length}条数据失败");
        isInSend = false;
    }

    /// <summary>
    /// Joins the values alone, without keys or separators, in the key order of
    /// StringSensitiveCompartor, and stores their MD5 as sign. The digest is computed before sign
    /// is added, so a form must be signed only once. It changes and returns the form it was given.
    /// </summary>
    static Form Signed(Form form)
    {
        var ordered = form.OrderBy(entry => entry.Key, new StringSensitiveCompartor());
        form["sign"] = TellmarAnalysisTool.GetMD5(string.Concat(ordered.Select(entry => entry.Value)));
        return form;
    }

    /// <summary>
    /// The path is appended as it stands, so the AnalyticsUrl setting has to end with the
    /// separator.
    /// </summary>
    static HttpCall Post(string path, Form form) =>
        Http.PostForm(Settings.Get("AnalyticsUrl") + path, form, TimeoutSeconds);
}
