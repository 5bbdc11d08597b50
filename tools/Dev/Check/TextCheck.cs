/*
 * Checks the language table in two passes, with faults going to the ContentAudit. The first
 * compares each row's cell in the offered languages with its English one. The second joins the
 * code lines by path, so that a call spread over several lines can still be matched. Within one
 * path the constants are collected before the look-ups, because a look-up may name one; a constant
 * counts only for the path that declares it.
 */
using System.Text.RegularExpressions;

namespace Caromancer.Dev;

/// <summary>
/// Every text is there in each offered language, with the same placeholders; and every text that the code names, by a
/// constant whose name ends in "Text" or by a number, exists and has no placeholder beyond the arguments it is given.
/// </summary>
public sealed partial class TextCheck : IContentCheck
{
    const int LowestTextId = 1000;

    static readonly SystemLanguage[] Offered =
    [
        SystemLanguage.English,
        SystemLanguage.ChineseSimplified,
        SystemLanguage.ChineseTraditional,
        SystemLanguage.Korean,
        SystemLanguage.Portuguese,
    ];

    public void Run(ContentAudit content)
    {
        foreach (var text in content.Rows<LanguageConfig>())
        foreach (var language in Offered)
            CheckTranslation(content, text, language);
        foreach (var file in content.Code.GroupBy(line => line.Path))
            CheckUses(content, file.Key, string.Join('\n', file.Select(line => line.Text)));
    }

    static void CheckTranslation(ContentAudit content, LanguageConfig text, SystemLanguage language)
    {
        // The column is found by the name of the enum member, so each offered language needs
        // exactly one column of that name: Single throws on none or two.
        var cell = (string)Column.Of(typeof(LanguageConfig)).Single(c => c.Name == $"{language}").ValueIn(text);
        if (content.Require(cell != "", text, $"{language} is empty."))
            content.Require(
                Placeholders(cell).SetEquals(Placeholders(text.English)),
                text,
                $"{language} has other placeholders than English."
            );
    }

    static void CheckUses(ContentAudit content, string path, string code)
    {
        Dictionary<string, int> constants = [];
        // The null means that no argument count is known: comparing an index with null is false,
        // so only the text's existence is checked.
        foreach (Match constant in TextConstant().Matches(code))
            Check(constant, constants[constant.Groups["name"].Value] = int.Parse(constant.Groups["id"].Value), null);
        // An id that is neither a number nor a constant found above is passed over. For
        // GetLanguageFormat(HitText, Max(a, b), c) the comma inside Max lies at depth one, so two
        // arguments are counted: {0} and {1} pass, {2} is reported.
        foreach (Match call in LookUp().Matches(code))
            if (
                int.TryParse(call.Groups["id"].Value, out var id)
                || constants.TryGetValue(call.Groups["id"].Value, out id)
            )
                Check(call, id, call.Groups["format"].Success ? call.Groups["argument"].Captures.Count : null);

        void Check(Match use, int id, int? arguments)
        {
            // The line is the number of breaks before the match plus one, which holds only while
            // Code gives a path's lines complete and in order.
            var line = code.AsSpan(0, use.Index).Count('\n') + 1;
            if (content.Row<LanguageConfig>(id) is not { } text)
            {
                // A missing id below LowestTextId goes unreported.
                if (id >= LowestTextId)
                    content.Report(new Problem(path, line, $"There is no text {id}."));
            }
            else if (Placeholders(text.English).Any(index => index >= arguments))
                content.Report(
                    new Problem(path, line, $"Text {id} has a placeholder beyond its {arguments} arguments.")
                );
        }
    }

    /// <summary>
    /// "{1:0.0} of {0} or {1}" gives the set 0 and 1, so order, repetition and format don't matter
    /// when two languages are compared.
    /// </summary>
    static HashSet<int> Placeholders(string text) =>
        [.. Placeholder().Matches(text).Select(match => int.Parse(match.Groups[1].Value))];

    [GeneratedRegex(@"\{(\d+)[^{}]*\}")]
    private static partial Regex Placeholder();

    [GeneratedRegex(@"const int (?<name>\w*Text) = (?<id>\d+);")]
    private static partial Regex TextConstant();

    // Each top-level comma after the id starts one argument; brackets are matched by depth.
    [GeneratedRegex(
        @"GetLanguage(?<format>Format|ReplaceValue)?\(\s*(?<id>\w+)(?=\s*[,)])"
            + @"(?>(?<depth>[(\[])|(?<-depth>[)\]])|(?(depth),|(?<argument>,))|[^()\[\],])*\)"
    )]
    private static partial Regex LookUp();
}
