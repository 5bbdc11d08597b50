namespace Tellmar;

/// <summary>The rule that lights one hint badge.</summary>
public sealed class HintConfig : IConfig
{
    [RowOf<FunctionConfig>]
    public int FunctionId { get; init; }

    /// <summary>0: tested after server requests; 1: at every periodic check.</summary>
    public int CheckType { get; init; }

    /// <summary>Condition codes, of which any one lights the badge.</summary>
    public List<int> HintConditions { get; init; } = [];

    [RowOf<HintConfig>]
    public List<int> ChildHints { get; init; } = [];
}

/// <summary>The pictures behind an item's icon, by name in the "Public" package.</summary>
public sealed class IconBGConfig : IConfig
{
    public string MainBG { get; init; } = "";
    public string PartBG { get; init; } = "";
    public string LevelBG { get; init; } = "";
    public string GradeBG { get; init; } = "";
    public string GradePartBG { get; init; } = "";
    public string GradeIcon { get; init; } = "";
}

/// <summary>The bundle of one UI package; the id is a <c>UiPackageEnum</c> value.</summary>
public sealed class UIPackageConfig : IConfig
{
    public string AssetBundleName { get; init; } = "";
}

/// <summary>One sound or piece of music.</summary>
public sealed class SoundConfig : IConfig
{
    public string ClipName { get; init; } = "";
    public string ABName { get; init; } = "";

    /// <summary>The fraction of the clip after which the sound counts as ended.</summary>
    public float Duration { get; init; }
    public int SpatialBlend { get; init; }

    /// <summary>Above 0 the sound plays however many copies of it are playing.</summary>
    public int Priority { get; init; }
}

/// <summary>A set of bundles that a mode or screen needs; set 1 is needed by all.</summary>
public sealed class AssetNeedConfig : IConfig
{
    public List<string> NeedAssets { get; init; } = [];

    /// <summary>1: fetched in the background.</summary>
    public int IsLoadInBack { get; init; }
}

/// <summary>One text in every language.</summary>
public sealed class LanguageConfig : IConfig
{
    public string ChineseSimplified { get; init; } = "";
    public string ChineseTraditional { get; init; } = "";
    public string English { get; init; } = "";
    public string Korean { get; init; } = "";
    public string German { get; init; } = "";
    public string Japanese { get; init; } = "";
    public string Italian { get; init; } = "";
    public string Spanish { get; init; } = "";
    public string French { get; init; } = "";
    public string Portuguese { get; init; } = "";
    public string Dutch { get; init; } = "";
}

/// <summary>One tuning value that belongs to no other table; its reader parses it.</summary>
public sealed class Dictconfig : IConfig
{
    public string value { get; init; } = "";
    public string describe { get; init; } = "";
}
