using System.Text.Json;

namespace Caromancer.App;

/// <summary>Stands in for the publisher's plug-in on a desktop. No money is charged and nothing leaves the machine.</summary>
public sealed partial class SimulatedPlugin(SimulatedStore store) : IPlugin
{
    const string DeviceIdFile = "device-id.txt";
    const string Confirm = "Btn_Confirm";
    const string Cancel = "Btn_Cancel";
    const int Failed = -1;
    const int ExitConfirmed = -1;

    readonly HashSet<(string, string)> reportedOnce = [];
    PluginDialog? exitDialog;

    public string GetDeviceId()
    {
        if (Storage.ReadText(DeviceIdFile)?.Trim() is { Length: > 0 } known)
            return known;

        var created = $"{Guid.NewGuid():N}";
        Storage.WriteText(DeviceIdFile, created);
        return created;
    }

    /// <summary>The region of the machine's language tag, if it names one.</summary>
    public string GetCountry() => Device.Language.Split('-') is [_, .., { Length: 2 } region] ? region : "";

    /// <summary>Asked while the dialog is open, it closes it, as a second press of Escape should.</summary>
    public void ShowExit()
    {
        if (exitDialog is { IsOpen: true })
        {
            exitDialog.Close();
            return;
        }
        exitDialog = new PluginDialog("Plugin_Exit")
            .On(Confirm, () => Answer("onBackPressedCallback", new { code = ExitConfirmed }))
            .On(Cancel);
    }

    public void Login() => SayUnavailable(() => Answer("onLoginFaildCallback", new { code = Failed }));

    /// <summary>A desktop has no store to sign in to. Only a player who asked for it is told so.</summary>
    public static void SignInToStore(SignInPrompt prompt, Action<SignInOutcome, string> answer)
    {
        if (prompt == SignInPrompt.Always)
            SayUnavailable(Refuse);
        else
            Refuse();

        void Refuse() => answer(SignInOutcome.Unavailable, "");
    }

    public bool IsLocationInEea() => false;

    public void ShowGDPRDialogInGame() => SayUnavailable();

    public void GoEvaluate() => SayUnavailable();

    public void GoFeedBack() => SayUnavailable();

    public void OnEvent(string eventId, string label, int count) =>
        ReportFile.Append(
            new
            {
                eventId,
                label,
                count,
            }
        );

    public void OnEventOnlyOnce(string eventId, string label, int count)
    {
        if (reportedOnce.Add((eventId, label)))
            OnEvent(eventId, label, count);
    }

    public void OnDuration(string eventId, string label, int milliseconds) =>
        ReportFile.Append(
            new
            {
                eventId,
                label,
                milliseconds,
            }
        );

    public void OnNewEvent(string eventId, string jsonProperties) =>
        ReportFile.Append(new { eventId, properties = JsonElement.Parse(jsonProperties) });

    public void OnNewEventOnlyOnce(string eventId, string jsonProperties)
    {
        if (reportedOnce.Add((eventId, "")))
            OnNewEvent(eventId, jsonProperties);
    }

    static void SayUnavailable(Action? onClosed = null) => new PluginDialog("Plugin_Unavailable").On(Confirm, onClosed);

    static void Answer(string receiver, object fields) => Plugin.Answer(receiver, JsonSerializer.Serialize(fields));
}
