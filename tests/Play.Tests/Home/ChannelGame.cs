/*
 * Rewrites the channel settings so that guests log in by default, then creates the game, which has
 * to find them in place, and boots it. The caller disposes the game.
 */
namespace Caromancer.Play.Tests;

/// <summary>The game as it is published on another channel.</summary>
static class ChannelGame
{
    public static HeadlessGame AtHome(SDKChannel channel)
    {
        var channels = Json.Read<SDKConfigData[]>(Settings.Get("SdkConfigDatas"))!;
        Settings.Set(
            "SdkConfigDatas",
            Json.Write(channels.Select(data => data with { IsDefaultGuestLogin = true }).ToArray())
        );
        Settings.Set("Channel", $"{channel}");
        var game = new HeadlessGame();
        game.BootToMain(account => account.FitFor(8));
        return game;
    }
}
