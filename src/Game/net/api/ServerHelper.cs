namespace Caromancer.Game;

/// <summary>The remote game API: one operation for each server path, whose continuation runs once its reply is applied.</summary>
public static partial class ServerHelper
{
    public static long cacheToken;
    public static long cacheRoleId;

    static PlayerDataServices Player => PlayerDataServices.Instance;
    static string? OrderId => SDKHelper.Instance.PayOrderId;

    static void Send<T>(string path, object record, Action<T> onSuccess, NetworkErrorDelegate? onError = null)
        where T : new() => NetworkServices.Instance.Request(path, record, onSuccess, onError);

    static void Send(string path, object record, Action? onSuccess = null) =>
        NetworkServices.Instance.Request(path, record, onSuccess, null);
}
