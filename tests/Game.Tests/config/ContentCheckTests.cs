/*
 * Runs content checks on a small repository in a temporary folder and compares the problems they
 * report. A test writes tables, layouts or source files with chosen mistakes, then Check hands the
 * folder and a single checker to ContentAudit. The expected texts start with path and line, so
 * moving a row or a line of the inline content changes them. Correct entries stand beside the
 * faulty ones to show that they are not reported.
 */
using Caromancer.Dev;
using Tellmar;

namespace Caromancer.Game.Tests;

public sealed class ContentCheckTests : IDisposable
{
    readonly TempFolder repository = new();

    public void Dispose() => repository.Dispose();

    [Fact]
    public void A_bad_cell_a_duplicate_id_and_a_dangling_reference_are_named_with_file_and_line()
    {
        WriteTable<MapConfig>(["Id=1"], ["Id=1"], ["Id=two"]);
        // The third row leaves MapId empty, and no dangling reference is expected for it, unlike
        // the 7 in the second row.
        WriteTable<ChapterConfig>(
            ["Id=1", "MapId=1", "HasChild=false"],
            ["Id=2", "MapId=7", "HasChild=false"],
            ["Id=3", "HasChild=no"]
        );

        // Only problems tied to a line are compared; the filter drops those without one.
        var problems = Check(new ReferenceCheck()).Where(problem => problem.Line > 0).Select(problem => $"{problem}");

        Assert.Equal(
            [
                "content/tables/ChapterConfig.tsv:3: MapId: MapConfig has no row 7.",
                "content/tables/ChapterConfig.tsv:4: HasChild: write \"true\" or \"false\"; anything else reads as true.",
                "content/tables/MapConfig.tsv:3: The id 1 is already used in line 2.",
                "content/tables/MapConfig.tsv:4: Id: \"two\" doesn't parse",
            ],
            problems.Order()
        );
    }

    [Fact]
    public void Texts_must_exist_be_translated_and_fit_their_arguments()
    {
        // Korean lacks {1}, which English has, and Portuguese is left out, so SmallTable writes an
        // empty cell for it.
        WriteTable<LanguageConfig>([
            "Id=5000",
            "English={0} of {1}",
            "ChineseSimplified={0}/{1}",
            "ChineseTraditional={0}/{1}",
            "Korean={0}",
        ]);
        // Sum(1, 2) holds a comma of its own yet counts as one argument. The first call therefore
        // passes with two, while the second has one and leaves {1} unfilled.
        repository.Write(
            "src/Screen.cs",
            """
            const int CountText = 5000;
            GetLanguageFormat(CountText, Sum(1, 2), list[3]);
            GetLanguageFormat(CountText, Sum(1, 2));
            GetLanguage(5001);
            """
        );

        // This list isn't sorted first, so the order of reporting counts here as well.
        Assert.Equal(
            [
                "content/tables/LanguageConfig.tsv:2: Korean has other placeholders than English.",
                "content/tables/LanguageConfig.tsv:2: Portuguese is empty.",
                "src/Screen.cs:3: Text 5000 has a placeholder beyond its 1 arguments.",
                "src/Screen.cs:4: There is no text 5001.",
            ],
            Check(new TextCheck()).Select(problem => $"{problem}")
        );
    }

    [IsolatedFact]
    public void Layouts_are_checked_on_every_page_in_every_transition_and_in_every_language()
    {
        WriteTable<LanguageConfig>(["Id=5000", "English=OK", "Portuguese=Perfeitamente de acordo"]);
        WriteTable<ItemConfig>(["Id=1", "Icon=absent"]);
        repository.Write("content/bundles.xml", "<bundles />");
        // The last address is put together at run time from a number, so it can't be looked up as
        // it stands and no problem is expected for it.
        repository.Write("src/Screen.cs", """Show("ui://Shop/Tight", "ui://Shop/Gone", "ui://Shop/Item" + number);""");
        // Each component sits on its own line, so the line number tells which mistake was found.
        // Some show only in a certain state: the bad url belongs to the second page of C, and the
        // unknown attribute is set two seconds into a transition.
        repository.Write(
            "content/ui/Shop/Shop.xml",
            """
            <package>
              <component name="Tight"><text name="title" size="60 30" text="#5000" /></component>
              <component name="Paged"><controller name="C" /><loader url.C=" | nothing" /></component>
              <component name="Mute"><text text="#5001" /></component>
              <component name="Late"><transition name="T"><set at="2" colour="red" /></transition></component>
            </package>
            """
        );

        var problems = Check(new LayoutCheck())
            .Where(problem => problem.Line > 0)
            .Select(problem => $"{problem}")
            .Order();

        // Assert.Collection wants exactly six problems in this order, which the sorting above
        // keeps steady.
        Assert.Collection(
            problems,
            problem => Assert.EndsWith("ItemConfig.tsv:2: There is no picture 'absent'.", problem),
            problem => Assert.EndsWith("Shop.xml:2: Text 5000 does not fit Tight/title in Portuguese.", problem),
            problem => Assert.Contains("Shop.xml:3: 'nothing' names nothing", problem),
            problem => Assert.EndsWith("Shop.xml:4: There is no text 5001.", problem),
            problem => Assert.Matches("Shop.xml:5: .*no attribute 'colour'", problem),
            problem => Assert.Equal("src/Screen.cs:1: Nothing has the address ui://Shop/Gone.", problem)
        );
    }

    [Fact]
    public void An_ad_scene_in_use_needs_a_row_and_a_unit_that_can_be_shown()
    {
        WriteTable<AdScene>(["Id=1", "Name=Gold"], ["Id=2", "Name=Gems", "GroupType=4"]);
        WriteTable<AdGroup>(["Id=1", "Units=1", "AdUsePlatform=1"]);
        WriteTable<AdUnit>(["Id=1", "Platform=12"]);
        WriteTable<GiftConfig>(["Id=1", "ADName=Gold"], ["Id=2", "ADName=Gift"]);
        repository.Write("src/Screen.cs", """const string ReviveAdScene = "Revive";""");

        Assert.Equal(
            ["content/tables/AdScene.tsv:3", "content/tables/GiftConfig.tsv:3", "src/Screen.cs:1"],
            Check(new AdCheck()).Where(problem => problem.Line > 0).Select(problem => $"{problem}".Split(": ")[0])
        );
    }

    IReadOnlyList<Problem> Check(IContentCheck check) => ContentAudit.Check(repository.Path, [check]);

    /// <summary>
    /// Each argument is one row, and the file takes the name of the record type. A misspelt column
    /// fails inside SmallTable instead of being left out silently.
    /// </summary>
    void WriteTable<T>(params string[][] rows) =>
        repository.Write($"content/tables/{typeof(T).Name}.tsv", SmallTable.Text(typeof(T), rows));
}
