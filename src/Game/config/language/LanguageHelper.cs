namespace Tellmar;

/// <summary>Gives the text of a text id in the language that the player chose.</summary>
public static class LanguageHelper
{
    const int EasyText = 302001;
    const int NormalText = 302002;
    const int HardText = 302003;
    const int RankGradeOffset = 301030;

    /// <summary>The offered languages in the order they are listed, each with the text id of its own name.</summary>
    public static readonly IReadOnlyDictionary<SystemLanguage, int> UseLanguage = new OrderedDictionary<
        SystemLanguage,
        int
    >
    {
        [SystemLanguage.English] = 110167,
        [SystemLanguage.ChineseTraditional] = 110168,
        [SystemLanguage.ChineseSimplified] = 110169,
        [SystemLanguage.Korean] = 110170,
        [SystemLanguage.Portuguese] = 130176,
    };

    static readonly LocalDataInt setting = new(
        PlayerDataKey.SystemLanguage,
        LocalDataType.System,
        (int)(IsHaveLanguage(DeviceLanguage) ? DeviceLanguage : SystemLanguage.English)
    );

    public static SystemLanguage SystemLanguage
    {
        get => (SystemLanguage)setting.Value;
        set => setting.Value = (int)value;
    }

    /// <summary>The machine's own language, offered or not; English when it has no code.</summary>
    public static SystemLanguage DeviceLanguage => ClosestTo(Device.Language);

    /// <summary>Whether prices are shown in yuan.</summary>
    public static bool IsCN => SystemLanguage == SystemLanguage.ChineseSimplified;

    public static bool IsHaveLanguage(SystemLanguage code) => UseLanguage.ContainsKey(code);

    /// <summary>A text without a row shows as its id.</summary>
    public static string GetLanguage(int id) => Find(id)?.In(SystemLanguage) ?? $"{id}";

    public static string GetLanguage(int id, SystemLanguage chooseLanguage) => Find(id)?.In(chooseLanguage) ?? "";

    public static string GetLanguageFormat(int id, params ReadOnlySpan<object?> args) =>
        string.Format(GetLanguage(id), args);

    public static string GetLanguageReplaceValue(int id, object? value) => GetLanguageFormat(id, value);

    public static string GetLanguageReplaceValue(int id, object? code, object? value) =>
        GetLanguageFormat(id, code, value);

    /// <summary>The chosen language's own name.</summary>
    public static string GetUIUseText() =>
        GetLanguage(UseLanguage.GetValueOrDefault(SystemLanguage, UseLanguage[SystemLanguage.English]));

    /// <summary>The name of the chosen language's variant of the layouts; all Chinese scripts share one.</summary>
    public static string GetLanguageBranch() =>
        SystemLanguage switch
        {
            SystemLanguage.Chinese or SystemLanguage.ChineseSimplified => nameof(SystemLanguage.ChineseTraditional),
            var known when Enum.IsDefined(known) => known.ToString(),
            _ => nameof(SystemLanguage.English),
        };

    public static string GetDifficulty(DifficultyType type) =>
        GetLanguage(
            type switch
            {
                DifficultyType.T1 => NormalText,
                DifficultyType.T2 => HardText,
                _ => EasyText,
            }
        );

    public static string GetRankGrade(RankGradeType type) => GetLanguage(RankGradeOffset + (int)type);

    /// <summary>The text in one language; an empty cell stays empty.</summary>
    public static string In(this LanguageConfig text, SystemLanguage language) =>
        language switch
        {
            SystemLanguage.Chinese or SystemLanguage.ChineseSimplified => text.ChineseSimplified,
            SystemLanguage.ChineseTraditional => text.ChineseTraditional,
            SystemLanguage.French => text.French,
            SystemLanguage.German => text.German,
            SystemLanguage.Italian => text.Italian,
            SystemLanguage.Japanese => text.Japanese,
            SystemLanguage.Korean => text.Korean,
            SystemLanguage.Portuguese => text.Portuguese,
            SystemLanguage.Spanish => text.Spanish,
            _ => text.English,
        };

    static LanguageConfig? Find(int id)
    {
        var text = ConfigService.sharedInstance.Get<LanguageConfig>(id);
        if (text is null)
            Log.Missing($"LanguageConfig未找到Id : {id}");
        return text;
    }

    static SystemLanguage ClosestTo(string languageTag) =>
        languageTag.Split('-') switch
        {
            ["zh", "Hant" or "TW" or "HK" or "MO", ..] => SystemLanguage.ChineseTraditional,
            ["zh", ..] => SystemLanguage.ChineseSimplified,
            ["ko", ..] => SystemLanguage.Korean,
            ["pt", ..] => SystemLanguage.Portuguese,
            ["fr", ..] => SystemLanguage.French,
            ["de", ..] => SystemLanguage.German,
            ["it", ..] => SystemLanguage.Italian,
            ["ja", ..] => SystemLanguage.Japanese,
            ["es", ..] => SystemLanguage.Spanish,
            _ => SystemLanguage.English,
        };
}
