namespace Caromancer.Game;

/// <summary>The language codes, as the saved setting holds them.</summary>
public enum SystemLanguage
{
    Chinese = 6,
    English = 10,
    French = 14,
    German = 15,
    Italian = 21,
    Japanese = 22,
    Korean = 23,
    Portuguese = 28,
    Spanish = 34,
    ChineseSimplified = 40,
    ChineseTraditional = 41,
}
