namespace QRVSDK;

/// <summary>Starts the bridge to the plug-in: from then on its answers are received and events are reported.</summary>
public static class QRVSDKManager
{
    public static bool IsStarted { get; private set; }

    public static void InitSDK()
    {
        AdsManager.Instance.NameReceivers();
        IAPManager.Instance.NameReceivers();
        AppUserManager.Instance.NameReceivers();
        IsStarted = true;
    }
}
