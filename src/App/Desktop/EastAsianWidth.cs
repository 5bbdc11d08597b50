using System.Text;

namespace Caromancer.App;

/// <summary>
/// The letters that are drawn twice as wide as a Latin one: those that Unicode's East Asian Width calls wide or
/// fullwidth (W and F), such as Chinese, Japanese and Korean letters and most emoji. .NET has no table of it, so the
/// blocks that are wide, or nearly all wide, are named here; a letter that is taken for wide but drawn narrow only
/// makes a line shorter.
/// </summary>
public static class EastAsianWidth
{
    // First and last code points, in order.
    static readonly (int First, int Last)[] WideRanges =
    [
        (0x1100, 0x115F), // Hangul Jamo, the leading consonants
        // The emoji among the symbols of the Basic Multilingual Plane, and two angle brackets.
        (0x231A, 0x231B),
        (0x2329, 0x232A),
        (0x23E9, 0x23EC),
        (0x23F0, 0x23F0),
        (0x23F3, 0x23F3),
        (0x25FD, 0x25FE),
        (0x2614, 0x2615),
        (0x2648, 0x2653),
        (0x267F, 0x267F),
        (0x2693, 0x2693),
        (0x26A1, 0x26A1),
        (0x26AA, 0x26AB),
        (0x26BD, 0x26BE),
        (0x26C4, 0x26C5),
        (0x26CE, 0x26CE),
        (0x26D4, 0x26D4),
        (0x26EA, 0x26EA),
        (0x26F2, 0x26F3),
        (0x26F5, 0x26F5),
        (0x26FA, 0x26FA),
        (0x26FD, 0x26FD),
        (0x2705, 0x2705),
        (0x270A, 0x270B),
        (0x2728, 0x2728),
        (0x274C, 0x274C),
        (0x274E, 0x274E),
        (0x2753, 0x2755),
        (0x2757, 0x2757),
        (0x2795, 0x2797),
        (0x27B0, 0x27B0),
        (0x27BF, 0x27BF),
        (0x2B1B, 0x2B1C),
        (0x2B50, 0x2B50),
        (0x2B55, 0x2B55),
        (0x2E80, 0x303E), // CJK radicals, ideographic description, CJK symbols and punctuation
        (0x3041, 0x33FF), // Hiragana, Katakana, Bopomofo, Hangul compatibility Jamo, Kanbun, CJK strokes, enclosed and compatibility
        (0x3400, 0x4DBF), // CJK extension A
        (0x4E00, 0x9FFF), // CJK unified ideographs
        (0xA000, 0xA4CF), // Yi
        (0xA960, 0xA97F), // Hangul Jamo extended A
        (0xAC00, 0xD7A3), // Hangul syllables
        (0xF900, 0xFAFF), // CJK compatibility ideographs
        (0xFE10, 0xFE19), // vertical forms
        (0xFE30, 0xFE6F), // CJK compatibility forms, small form variants
        (0xFF00, 0xFF60), // fullwidth forms
        (0xFFE0, 0xFFE6), // fullwidth signs
        (0x16FE0, 0x18CFF), // ideographic symbols, Tangut, Khitan
        (0x1AFF0, 0x1B2FF), // Kana supplements and extensions, Nüshu
        // The emoji among the game pieces and the enclosed letters.
        (0x1F004, 0x1F004),
        (0x1F0CF, 0x1F0CF),
        (0x1F18E, 0x1F18E),
        (0x1F191, 0x1F19A),
        (0x1F200, 0x1F265), // enclosed ideographic supplement
        (0x1F300, 0x1F64F), // pictographs and emoticons
        (0x1F680, 0x1F6FF), // transport and map symbols
        (0x1F7E0, 0x1F7EB), // coloured circles and squares
        (0x1F900, 0x1F9FF), // supplemental symbols and pictographs
        (0x1FA70, 0x1FAFF), // symbols and pictographs extended A
        (0x20000, 0x2FFFD), // plane 2: CJK extensions B to F, compatibility supplement
        (0x30000, 0x3FFFD), // plane 3: CJK extensions G and H
    ];

    /// <summary>Whether the letter takes two places.</summary>
    public static bool IsWide(Rune letter)
    {
        var (low, high) = (0, WideRanges.Length - 1);
        while (low <= high)
        {
            var middle = (low + high) / 2;
            var (first, last) = WideRanges[middle];
            if (letter.Value < first)
                high = middle - 1;
            else if (letter.Value > last)
                low = middle + 1;
            else
                return true;
        }
        return false;
    }
}
