namespace Caromancer.App;

/// <summary>Tells the player that a save was damaged, or, again and again while it lasts, that progress can't be saved.</summary>
sealed class StorageAlarm
{
    const float QuietSeconds = 20;

    PluginDialog? notice;
    float quietUntil;
    bool hasToldOfDamage;

    /// <summary>Any thread may call this.</summary>
    public void Raise(Exception cause) => World.Post(() => Show(cause));

    public void TellOfDamagedSave() =>
        World.Post(() =>
        {
            // The settings are read before the texts are.
            if (!ConfigService.sharedInstance.IsInit)
                TellOfDamagedSave();
            else if (!hasToldOfDamage)
            {
                hasToldOfDamage = true;
                new PluginDialog("Plugin_SetAside").On("Btn_Confirm");
            }
        });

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
