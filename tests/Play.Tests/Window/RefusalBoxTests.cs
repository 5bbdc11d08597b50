using System.Globalization;
using CsCheck;

namespace Caromancer.Play.Tests;

/// <summary>The lines of the refusal box, which is as wide as its longest line, of 64 places.</summary>
public class RefusalBoxTests
{
    const int LongestLine = 64;
    const string Ideograph = "\U00020000"; // of plane 2, a surrogate pair
    const string Acute = "\u0301"; // a combining mark
    const string Grinning = "\U0001F600"; // an emoji, a surrogate pair
    static readonly string LongElement = "e" + Times(70, Acute); // one text element of 71 places

    static string Times(int count, string text) => string.Concat(Enumerable.Repeat(text, count));

    // Pieces of a word are joined with nothing, words with a space; a path breaks after its folders where it can.
    [Theory]
    [InlineData(
        "Caromancer can't use its data folder /home/someone/.local/share/Caromancer: it is read-only or full, or the game is already running.",
        " ",
        3,
        ""
    )]
    [InlineData("A_word_of_sixty-four_letters_fits_one_line_exactly_as_it_stands! and the rest.", " ", 2, "")]
    [InlineData(
        "/home/someone-with-a-long-name/.local/share/caromancer-data-kept-for-testing/a-folder-named-for-one-test-run-of-many/server.db",
        "",
        3,
        "/"
    )]
    [InlineData(
        "saved-game-of-the-player-who-named-every-folder-on-the-machine-after-one-long-sentence-and-then-added-the-date-2026-07-01.db",
        "",
        2,
        ""
    )]
    public void A_refusal_is_broken_into_lines_that_fit_its_box(string text, string joint, int count, string lineEnd)
    {
        var lines = RefusalBox.Wrap(text).Split('\n');

        Assert.Equal(text, string.Join(joint, lines));
        Assert.Equal(count, lines.Length);
        Assert.All(lines, line => Assert.InRange(line.Length, 1, LongestLine));
        Assert.All(lines[..^1], line => Assert.EndsWith(lineEnd, line));
    }

    public static TheoryData<string, string[]> Drawn =>
        new()
        {
            // A wide letter takes two places: 32 fill a line.
            { Times(32, "中"), [Times(32, "中")] },
            { Times(33, "中"), [Times(32, "中"), "中"] },
            { Times(33, "한"), [Times(32, "한"), "한"] },
            { Times(33, Grinning), [Times(32, Grinning), Grinning] },
            { Times(33, "\U00030000"), [Times(32, "\U00030000"), "\U00030000"] },
            // Each letter of plane 2 is drawn as four marks.
            {
                "x" + Times(60, Ideograph),
                ["x" + Times(15, Ideograph), Times(16, Ideograph), Times(16, Ideograph), Times(13, Ideograph)]
            },
            { "ab" + Times(31, "ｆ"), ["ab" + Times(31, "ｆ")] },
            { "abc" + Times(31, "ｆ"), ["abc" + Times(30, "ｆ"), "ｆ"] },
            // A letter and its marks are one, though each mark takes a place.
            { Times(65, "e" + Acute), [Times(32, "e" + Acute), Times(32, "e" + Acute), "e" + Acute] },
            { Times(63, "a") + "o" + Acute + Acute + "b", [Times(63, "a"), "o" + Acute + Acute + "b"] },
            // A space that carries a mark is no place to break.
            { Times(62, "a") + " " + Acute + "bcd", [Times(62, "a") + " " + Acute, "bcd"] },
            // A path breaks after its last folder within the line, whole letters and all.
            {
                "/tmp/" + Times(14, "資料") + "/" + Times(10, "夾") + "/server.db",
                ["/tmp/" + Times(14, "資料") + "/", Times(10, "夾") + "/server.db"]
            },
            // Words that fit stay together, with the spaces between them as they were.
            { "The folder /tmp/two  spaces is read-only.", ["The folder /tmp/two  spaces is read-only."] },
            { Times(40, "a") + "   " + Times(20, "b"), [Times(40, "a") + "   " + Times(20, "b")] },
            // A break takes the place of one space; the others start the next line.
            { Times(63, "a") + "  b", [Times(63, "a"), " b"] },
            { Times(60, "a") + " 中中中", [Times(60, "a"), "中中中"] },
            // A text element wider than a line can't be broken, and has a line to itself.
            { "ab " + LongElement + " cd", ["ab", LongElement, "cd"] },
            { "abc" + LongElement, ["abc", LongElement] },
            { Times(22, Grinning + "\u200D") + Grinning, [Times(22, Grinning + "\u200D") + Grinning] },
        };

    [Theory]
    [MemberData(nameof(Drawn))]
    public void A_line_holds_whole_letters_and_counts_wide_ones_twice(string text, string[] lines) =>
        Assert.Equal(lines, RefusalBox.Wrap(text).Split('\n'));

    [Fact]
    public void A_data_folder_whose_name_has_two_spaces_in_a_row_is_shown_with_both()
    {
        var folder = "/home/someone/.local/share/Caromancer  old";
        var sentence =
            $"Caromancer can't use its data folder {folder}: it is read-only or full, or the game is already running.";

        Assert.Contains(folder, RefusalBox.Wrap(sentence));
    }

    [Theory]
    [InlineData("a", 1)]
    [InlineData("e" + Acute, 2)]
    [InlineData("o" + Acute + "\u0308", 3)]
    [InlineData(Acute, 1)]
    [InlineData("中", 2)]
    [InlineData("한", 2)]
    [InlineData(Grinning, 2)]
    [InlineData("\U0001F468\u200D\U0001F469\u200D\U0001F467", 8)]
    [InlineData("\U00030000", 2)]
    [InlineData("\U0001D400", 2)]
    [InlineData("\U0001F1EF\U0001F1F5", 4)]
    [InlineData("\u2764\uFE0F", 2)]
    [InlineData(Ideograph, 4)]
    [InlineData("\U0002A6D6", 4)]
    public void A_text_takes_the_places_that_the_box_draws_it_in(string element, int places) =>
        Assert.Equal(places, RefusalBox.PlacesOf(element));

    [Theory]
    [InlineData("a", false)]
    [InlineData("\u00E9", false)]
    [InlineData("\u0416", false)]
    [InlineData("\u303F", false)]
    [InlineData("\u4DC0", false)]
    [InlineData("\u1100", true)]
    [InlineData("\u3042", true)]
    [InlineData("\u4E2D", true)]
    [InlineData("\uAC00", true)]
    [InlineData("\uD7A3", true)]
    [InlineData("\uF900", true)]
    [InlineData("\uFF21", true)]
    [InlineData("\uFF61", false)]
    [InlineData("\uFFE6", true)]
    [InlineData(Grinning, true)]
    [InlineData("\U0001F92F", true)]
    [InlineData(Ideograph, true)]
    [InlineData("\U0003134A", true)]
    [InlineData("\U0001D400", false)]
    public void Knows_the_wide_letters(string letter, bool isWide) =>
        Assert.Equal(isWide, EastAsianWidth.IsWide(System.Text.Rune.GetRuneAt(letter, 0)));

    [Fact]
    public void Any_text_joins_back_from_lines_of_whole_letters_that_fit_the_box()
    {
        string[] pieces =
        [
            "a",
            "Z",
            "-",
            ".",
            " ",
            " ",
            " ",
            "/",
            "/",
            Acute,
            "e" + Acute,
            Grinning,
            Ideograph,
            "中",
            "한",
            "ｆ",
            LongElement,
        ];
        Gen.Int[0, pieces.Length - 1]
            .Select(piece => pieces[piece])
            .Array[0, 160]
            .Select(string.Concat)
            .Sample(
                text =>
                {
                    var lines = RefusalBox.Wrap(text).Split('\n');
                    Assert.All(
                        lines,
                        line =>
                            Assert.True(
                                RefusalBox.PlacesOf(line) <= LongestLine
                                    || StringInfo.GetNextTextElementLength(line) == line.Length,
                                $"{line} is too long"
                            )
                    );
                    AssertBreaksOnlyBetweenWordsOrInsideLongOnes(text, lines);
                },
                iter: 20_000
            );
    }

    // Each break takes the place of a space that stands alone as a text element. Or it falls between two text elements
    // of a word that is too long for a line even when the line holds only the word, and the spaces left before it.
    static void AssertBreaksOnlyBetweenWordsOrInsideLongOnes(string text, string[] lines)
    {
        var starts = new HashSet<int>();
        for (var at = 0; at < text.Length; at += StringInfo.GetNextTextElementLength(text, at))
            starts.Add(at);
        starts.Add(text.Length);

        var lineStart = 0;
        foreach (var (index, line) in lines.Index())
        {
            Assert.True(
                string.CompareOrdinal(text, lineStart, line, 0, line.Length) == 0,
                $"{line} isn't at {lineStart}"
            );
            var at = lineStart + line.Length;
            if (index == lines.Length - 1)
            {
                Assert.Equal(text.Length, at);
                break;
            }
            Assert.Contains(at, starts);
            if (at < text.Length && IsSpace(at))
            {
                lineStart = at + 1;
                continue;
            }
            var wordStart = Enumerable.Range(lineStart, at - lineStart).FirstOrDefault(place => !IsSpace(place), at);
            Assert.DoesNotContain(Enumerable.Range(wordStart, at - wordStart), IsSpace);
            var wordEnd = Enumerable.Range(at, text.Length - at).FirstOrDefault(IsSpace, text.Length);
            Assert.InRange(
                RefusalBox.PlacesOf(text.AsSpan(lineStart, wordEnd - lineStart)),
                LongestLine + 1,
                int.MaxValue
            );
            lineStart = at;
        }

        bool IsSpace(int at) => text[at] == ' ' && starts.Contains(at) && starts.Contains(at + 1);
    }
}
