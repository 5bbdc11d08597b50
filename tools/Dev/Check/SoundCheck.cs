using System.Text.RegularExpressions;

namespace Caromancer.Dev;

/// <summary>
/// Every row of the sound table has a recipe and every recipe a row; and every id that the code names, by a constant
/// whose name ends in "Sound", "Sounds" or "Music", has a row, which loops if and only if it is music.
/// </summary>
public sealed partial class SoundCheck : IContentCheck
{
    const int LowestSoundId = 10000;

    public void Run(ContentAudit content)
    {
        Dictionary<string, SoundClip> clips = [];
        var named = content.Rows<SoundConfig>().Select(row => row.ClipName).ToHashSet();
        foreach (var file in content.Files("sound"))
            content.Try(() =>
            {
                if (file.Asset is not SoundClip clip)
                    return;
                var name = Path.GetFileNameWithoutExtension(file.Path);
                clips[name] = clip;
                if (!named.Contains(name))
                    content.Report(file.Path, 1, "No row of SoundConfig names this recipe.");
            });
        foreach (var row in content.Rows<SoundConfig>())
        {
            content.Require(row.ABName == nameof(AssetsBundles.Sound), row, "Recipes lie in the bundle Sound.");
            content.Require(clips.ContainsKey(row.ClipName), row, $"There is no recipe '{row.ClipName}'.");
        }
        CheckUses(content, clips);
    }

    static void CheckUses(ContentAudit content, Dictionary<string, SoundClip> clips)
    {
        foreach (var (path, line, text) in content.Code)
        {
            var constant = SoundConstant().Match(text);
            var isMusic = constant.Groups["music"].Success;
            var ids = constant.Groups["id"].Captures.Select(id => int.Parse(id.Value));
            foreach (var id in ids.Where(id => id >= LowestSoundId))
            {
                if (content.Row<SoundConfig>(id) is not { } row)
                    content.Report(new Problem(path, line, $"There is no sound {id}."));
                else if (clips.TryGetValue(row.ClipName, out var clip) && clip.IsLoop != isMusic)
                    content.Report(new Problem(path, line, $"Sound {id} must {(isMusic ? "" : "not ")}be a loop."));
            }
        }
    }

    [GeneratedRegex(@"\bint(?:\[\])? \w*(?:Sounds?|(?<music>Music)) = \[?(?:(?<id>\d+)(?:, )?)+")]
    private static partial Regex SoundConstant();
}
