namespace Caromancer.Game;

/// <summary>How the queue treats the requests of one server path.</summary>
/// <param name="RetryCount">The most resends after a network failure, or <see cref="Unlimited"/>.</param>
/// <param name="AllowMutl">Whether several requests of the path may be under way at once.</param>
public sealed record RemoteMethodAttribute(
    bool IsRetry = false,
    int RetryCount = 1,
    bool AllowMutl = true,
    bool ShowMask = false
)
{
    public const int Unlimited = -1;

    public bool AllowsResend(int resendsMade) => IsRetry && (RetryCount == Unlimited || resendsMade < RetryCount);
}
