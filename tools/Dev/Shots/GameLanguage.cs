using System.CommandLine;

namespace Caromancer.Dev;

/// <summary>An offered language: its column in the text table, and the tag of a machine that would choose it.</summary>
public sealed record GameLanguage(SystemLanguage Column, string Tag)
{
    public static IReadOnlyList<GameLanguage> All { get; } =
    [
        new(SystemLanguage.English, "en"),
        new(SystemLanguage.ChineseSimplified, "zh-CN"),
        new(SystemLanguage.ChineseTraditional, "zh-TW"),
        new(SystemLanguage.Korean, "ko"),
        new(SystemLanguage.Portuguese, "pt"),
    ];

    public static GameLanguage Named(string column) => All.Single(language => $"{language.Column}" == column);

    public static Option<string> NewOption() =>
        new Option<string>("--language")
        {
            Description = "A column of the text table.",
            DefaultValueFactory = _ => nameof(SystemLanguage.English),
        }.AcceptOnlyFromAmong([.. All.Select(language => $"{language.Column}")]);
}
