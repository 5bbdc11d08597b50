namespace Caromancer.App;

/// <summary>Tells the player that progress can't be saved, and again from time to time for as long as that lasts.</summary>
sealed class StorageAlarm
{
    const float QuietSeconds = 20;

    PluginDialog? notice;
    float quietUntil;

    /// <summary>Any thread may call this.</summary>
    public void Raise(Exception cause) => World.Post(() => Show(cause));

    void Show(Exception cause)
    {
        if (notice is { IsOpen: true } || Time.RealNow < quietUntil)
            return;

        Log.Error(cause.Message);
        // Without the tables there is no text to show; the login that follows will fail in the same way.
        if (ConfigService.sharedInstance.IsInit)
            notice = new PluginDialog(
                cause is DatabaseException { IsDamaged: true } ? "Plugin_Damaged" : "Plugin_DiskFull"
            ).On("Btn_Confirm", () => quietUntil = Time.RealNow + QuietSeconds);
    }
}
