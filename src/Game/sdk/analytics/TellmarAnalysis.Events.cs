/*
 * Builds the analytics events and queues them for upload. Each public method sets the fields of
 * its own event and passes them to AddSendData, which adds the event's name and time and hands the
 * line to SendDataSaveTool. Nothing is sent from here: the upload clock in TellmarAnalysis fetches
 * the stored lines later. While UseTracker is off, events are dropped rather than kept.
 */
using System.Text.Json.Nodes;

namespace Caromancer.Game;

/// <summary>One showing of an advertisement, as the analytics server is told of it.</summary>
public sealed record AnalysisAd(
    string Scene,
    string PlacementId,
    string Type,
    string Platform,
    double Value,
    double Ecpm
);

// Each event is one JSON line, whose fields keep the order in which they are set.
public sealed partial class TellmarAnalysis
{
    const int MostCustomValues = 5;

    static TellmarAnalysisTool Counters => TellmarAnalysisTool.Instance;

    public void SendLogin() => AddSendData("login", new() { ["AppVersion"] = Device.AppVersion });

    /// <summary>
    /// Carries no fields of its own, only the name and time that AddSendData adds.
    /// </summary>
    public void SendGameTime() => AddSendData("game_time", []);

    public void SendCustomEvent(string eventName, params string[] args)
    {
        var fields = new JsonObject
        {
            ["InstallDay"] = TimeHelper.ClintNow() - Counters.InstallTime.Value,
            ["LoginDay"] = Counters.LoginDayCount.Value,
            ["GameTime"] = Counters.TotalPlayedTime.Value / TimeSpan.SecondsPerMinute,
            ["EventName"] = eventName,
        };
        // Index counts from 0, so the arguments "a" and "b" become Value1 and Value2; a sixth
        // argument is dropped.
        foreach (var (index, value) in args.Take(MostCustomValues).Index())
            fields[$"Value{index + 1}"] = value;
        AddSendData("custom_event", fields);
    }

    public void SendCustomEventOnce(string eventName, params string[] args)
    {
        // UseTracker is checked here as well as in AddSendData; otherwise an event dropped while
        // tracking is off would be entered in the history below and not be sent later.
        if (!UseTracker || Counters.IsTrack(eventName))
            return;
        SendCustomEvent(eventName, args);
        Counters.AddCusHis(eventName);
    }

    public void SendThreeLogin(string type, string email, string? telNum = null)
    {
        var fields = new JsonObject { ["ThreeType"] = type, ["ThreeEmail"] = email };
        // The field is left out, not sent empty, when there is no number.
        if (!string.IsNullOrEmpty(telNum))
            fields["ThreeTel"] = telNum;
        AddSendData("three_login", fields);
    }

    public void SendClickAdButton(string sceneName, string adType, bool isPlay) =>
        AddSendData(
            "ad_request",
            new()
            {
                ["ButtonName"] = sceneName,
                ["AdType"] = adType,
                ["IsPlay"] = isPlay,
            }
        );

    public void SendAdComplete(AnalysisAd ad) => AddSendData("ad_over", FieldsOf(ad));

    public void SendAdClick(AnalysisAd ad) => AddSendData("ad_click", FieldsOf(ad));

    public void SendAdClose(AnalysisAd ad) => AddSendData("ad_close", FieldsOf(ad));

    public void SendTopUp(string scene, string type, float money, string orderId, int count, string? item)
    {
        var fields = new JsonObject
        {
            ["ButtonName"] = scene,
            ["TopupType"] = type,
            ["TopupMoney"] = money,
            ["TopupNum"] = count,
        };
        if (!string.IsNullOrEmpty(item))
            fields["TopupItem"] = item;
        // Set after the optional item, so that TopupItem stands before OrderNumber when it is
        // present.
        fields["OrderNumber"] = orderId;
        AddSendData("topup", fields);
    }

    /// <summary>
    /// Builds a new object for each call, which matters because AddSendData writes further fields
    /// into it.
    /// </summary>
    static JsonObject FieldsOf(AnalysisAd ad) =>
        new()
        {
            ["ButtonName"] = ad.Scene,
            ["AdPositionId"] = ad.PlacementId,
            ["CountryCode"] = SdkTool.GetCountry(),
            ["AdType"] = ad.Type,
            ["AdSource"] = ad.Platform,
            ["AdValue"] = ad.Value,
            ["AdEcpm"] = ad.Ecpm,
        };

    void AddSendData(string interfaceName, JsonObject fields)
    {
        if (!UseTracker)
            return;
        fields["InterfaceName"] = interfaceName;
        // Taken when the event is raised, so it stays right even if the upload happens much later.
        fields["DeviceTime"] = TimeHelper.ClientNowMillisecond();
        // ToJsonString writes no line breaks by default and escapes those inside values, which
        // keeps one event on one line as the event files require.
        SendDataSaveTool.AddSendData(fields.ToJsonString());
    }
}
