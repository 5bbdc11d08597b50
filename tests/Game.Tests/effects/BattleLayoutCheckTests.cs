/*
 * Copies the game's ui and art files into a temporary repository, damages one battle layout there
 * and expects the battle layout check to report it. The audit runs before and after the edit, so
 * the problem is shown to come from the edit alone.
 */
using Caromancer.Dev;

namespace Caromancer.Game.Tests;

public sealed class BattleLayoutCheckTests : IDisposable
{
    readonly TempFolder repository = new();

    public void Dispose() => repository.Dispose();

    [Theory]
    [InlineData(
        "Results.xml",
        """<hook name="SetAward" at="1.2" />""",
        """<hook name="SetAward" at="2.6" />""",
        "SetAward"
    )]
    [InlineData(
        "Popups.xml",
        """<Com_BlackBG name="Dimmer" color="#1B0C26D9" />""",
        """<Com_BlackBG name="Com_BlackBG" />""",
        "left its own way"
    )]
    [InlineData("Skills.xml", """gap="24" on="Com_State=1">""", """gap="24">""", "wait for the reels")]
    public void A_battle_screen_that_could_hang_or_skip_a_pick_is_reported(
        string file,
        string written,
        string changed,
        string problem
    )
    {
        var content = new ContentAudit(Repository.Root);
        foreach (var path in content.Files("ui").Concat(content.Files("art")).Select(file => file.Path))
            repository.Write($"content/{path}", File.ReadAllText(Path.Combine(content.Folder, path)));
        repository.Write("content/bundles.xml", "<bundles />");
        var source = Path.Combine(repository.Path, "content/ui/Battle", file);
        var text = File.ReadAllText(source);
        // Replace leaves the text as it is when nothing matches, so a reworded layout fails here
        // and not in the last assertion.
        Assert.Contains(written, text);

        Assert.DoesNotContain(Check(), found => found.Contains(problem));
        File.WriteAllText(source, text.Replace(written, changed));
        Assert.Contains(Check(), found => found.Contains(problem));
    }

    /// <summary>
    /// Every call audits the folder anew, which is how the second one sees the edited file.
    /// </summary>
    IEnumerable<string> Check() =>
        ContentAudit.Check(repository.Path, [new BattleLayoutCheck()]).Select(problem => $"{problem}");
}
