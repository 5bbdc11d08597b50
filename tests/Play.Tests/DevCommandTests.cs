using System.Diagnostics;

namespace Caromancer.Play.Tests;

/// <summary>The short forms of the long runs. Each command fails on a stall, an exception or a failed look-up.</summary>
public abstract class DevCommandTests
{
    /// <summary>Requires success, and returns the last line of output.</summary>
    protected static string Dev(string arguments)
    {
        var tool = Path.Combine(AppContext.BaseDirectory, "Caromancer.Dev.dll");
        using var process = Process.Start(
            new ProcessStartInfo("dotnet", $"\"{tool}\" {arguments}")
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            }
        )!;
        var errors = process.StandardError.ReadToEndAsync();
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        Assert.True(process.ExitCode == 0, $"{errors.Result}\n{output}");
        return output.TrimEnd().Split('\n')[^1];
    }
}

public class EveryScreenTests : DevCommandTests
{
    [Fact]
    public void Every_screen_is_drawn_whole()
    {
        using var folder = new TempFolder();

        Assert.EndsWith(" pictures", Dev($"shots \"{folder.Path}\""));
    }
}

public class EveryModeTests : DevCommandTests
{
    [Theory]
    [InlineData("Main")]
    [InlineData("Activity_Reel")]
    [InlineData("Activity_Cavern")]
    [InlineData("ChallengeDay")]
    [InlineData("Rank")]
    [InlineData("Activity_Gagoda")]
    public void Is_played_from_its_screen_to_its_result(string mode) =>
        Assert.StartsWith("""{"battles":1,""", Dev($"bot --mode {mode} --chapter 12 --battles 1 --gear fit"));
}

public class AbuseTests : DevCommandTests
{
    [Fact]
    public void Random_presses_break_nothing() => Assert.StartsWith("""{"events":1500,""", Dev("monkey --events 1500"));

    [Fact]
    public void A_killed_game_starts_again_with_all_that_the_server_answered() =>
        Assert.Equal("""{"kills":3,"failedStarts":0,"lost":0}""", Dev("kills --rounds 3"));
}
