using System.Globalization;
using System.Xml.Linq;

namespace Caromancer.Game;

/// <summary>The caption and colour of a damage state.</summary>
public readonly record struct DamageStateData(DamageState DamageState, int ConfigId, Color Color);

/// <summary>The colour of one element's damage numbers, as the asset gives it.</summary>
public sealed class ElementColor
{
    public ElementType ElementType { get; set; }
    public Color Color { get; set; }
}

/// <summary>The colours of damage numbers by element, and the captions of damage states.</summary>
public sealed class ElementColorConfig
{
    readonly Dictionary<ElementType, Color> datas = [];
    readonly Dictionary<DamageState, DamageStateData> stateDatas = [];

    public List<ElementColor> Elements { get; set; } = [];
    public List<DamageStateData> DamageStateDatas { get; set; } = [];

    /// <summary>Takes the entries as edited; <see cref="ReadData"/> makes them answers.</summary>
    public ElementColorConfig(XElement asset)
    {
        Elements =
        [
            .. asset
                .Elements("element")
                .Select(entry => new ElementColor
                {
                    ElementType = Enum.Parse<ElementType>(entry.Text("type")),
                    Color = Color.Parse(entry.Text("color")),
                }),
        ];
        DamageStateDatas =
        [
            .. asset
                .Elements("state")
                .Select(entry => new DamageStateData(
                    Enum.Parse<DamageState>(entry.Text("type")),
                    int.Parse(entry.Text("text"), CultureInfo.InvariantCulture),
                    Color.Parse(entry.Text("color"))
                )),
        ];
    }

    /// <summary>
    /// Rebuilds the answers from the entries. The first entry of an element wins; a state given twice is a fault of
    /// the asset and throws.
    /// </summary>
    public void ReadData()
    {
        datas.Clear();
        foreach (var entry in Elements)
            datas.TryAdd(entry.ElementType, entry.Color);
        stateDatas.Clear();
        foreach (var entry in DamageStateDatas)
            stateDatas.Add(entry.DamageState, entry);
    }

    public Color GetColor(ElementType element) => datas.GetValueOrDefault(element, Color.Black);

    public DamageStateData GetStateData(DamageState state) =>
        stateDatas.TryGetValue(state, out var data) ? data : stateDatas[DamageState.Dodge];
}

/// <summary>Curves and tints of single screens.</summary>
public sealed class GameConfig(XElement asset)
{
    public KeyCurve SelectSkill { get; } = new(asset.Element("selectSkill")!);
    public KeyCurve TurnplateAward { get; } = new(asset.Element("turnplateAward")!);

    /// <summary>The change of brightness, contrast and saturation of a locked chapter's picture, each from -1 to 1.</summary>
    public Vector3 ChapterColor { get; } =
        new(asset.Number("lockedBrightness"), asset.Number("lockedContrast"), asset.Number("lockedSaturation"));
    public string FeedBackQQ { get; } = asset.Text("feedbackContact");
}

/// <summary>How the items of a list pop in.</summary>
public sealed class UiEffectConfig(XElement asset)
{
    public KeyCurve ScaleFilterValue { get; } = new(asset.Element("scale")!);

    /// <summary>Seconds.</summary>
    public float ScaleTime { get; } = asset.Number("scaleTime");

    /// <summary>An item's brightness during its flash.</summary>
    public KeyCurve ColorFilterValue { get; } = new(asset.Element("filter")!);

    /// <summary>Seconds.</summary>
    public float FilterTime { get; } = asset.Number("filterTime");
}

/// <summary>Battle tuning values, and the shortcuts with which the level editor tries balls and buffs.</summary>
public sealed class TestConfig(XElement asset)
{
    const int NormalBall = 1000;
    const int BallKinds = 15;

    public int Level { get; set; } = asset.Whole("level", 1);

    /// <summary>Ball types.</summary>
    public List<int> TestBalls { get; set; } = asset.Wholes("testBalls");
    public int BallSpeed { get; set; } = asset.Whole("ballSpeed", 9);
    public int BallUpSpeed { get; set; } = asset.Whole("ballUpSpeed", 15);
    public float InterVal { get; set; } = asset.Number("interval", 10);

    /// <summary>Seconds of battle time between two balls of a volley.</summary>
    public float ShotInterVal { get; set; } = asset.Number("shotInterval", 0.12f);
    public float BallSize { get; set; } = asset.Number("ballSize", 0.01f);
    public int ReflectLineCount { get; set; } = asset.Whole("reflectLineCount", 0);
    public int SplitCount { get; set; } = asset.Whole("splitCount", 0);
    public int HitCount { get; set; } = asset.Whole("hitCount", 0);
    public bool CanUseNewEquipmentSkill { get; set; } = (bool?)asset.Attribute("canUseNewEquipmentSkill") ?? false;

    /// <summary>Buff ids.</summary>
    public List<int> AddBuffs { get; set; } = asset.Wholes("addBuffs");

    public void SetAllBall() => TestBalls = [.. Enumerable.Range(NormalBall, BallKinds)];

    public void SetNormalBall() => TestBalls = [NormalBall];

    /// <summary>Gives the player's hero every buff of <see cref="AddBuffs"/>, in order.</summary>
    public void AddBuff()
    {
        if (HeroServices.Instance.MyHero is not { } hero)
            return;
        foreach (var id in AddBuffs)
            hero.MyBuffState.AddBuff(id, hero);
    }
}

static class SettingsXml
{
    public static string Text(this XElement element, string name) =>
        (string?)element.Attribute(name)
        ?? throw new FormatException($"<{element.Name}> needs the attribute '{name}'.");

    public static float Number(this XElement element, string name) =>
        float.Parse(element.Text(name), CultureInfo.InvariantCulture);

    public static float Number(this XElement element, string name, float absent) =>
        element.Attribute(name) is null ? absent : element.Number(name);

    public static int Whole(this XElement element, string name, int absent) =>
        element.Attribute(name) is { } value ? int.Parse(value.Value, CultureInfo.InvariantCulture) : absent;

    /// <summary>Whole numbers split by blanks; none when the attribute is absent.</summary>
    public static List<int> Wholes(this XElement element, string name) =>
        [
            .. ((string?)element.Attribute(name) ?? "")
                .Split(' ', StringSplitOptions.RemoveEmptyEntries)
                .Select(value => int.Parse(value, CultureInfo.InvariantCulture)),
        ];
}
