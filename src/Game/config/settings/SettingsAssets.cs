using System.Xml.Linq;

namespace Caromancer.Game;

/// <summary>The caption and colour of a damage state.</summary>
public readonly record struct DamageStateData(DamageState DamageState, int ConfigId, Color Color);

/// <summary>The colours of damage numbers by element, and the captions of damage states.</summary>
public sealed class ElementColorConfig
{
    readonly Dictionary<ElementType, Color> datas = [];
    readonly Dictionary<DamageState, DamageStateData> stateDatas = [];

    public ElementColorConfig(XElement asset)
    {
        foreach (var entry in asset.Elements("element"))
            datas.TryAdd(Enum.Parse<ElementType>(entry.Text("type")), Color.Parse(entry.Text("color")));
        foreach (var entry in asset.Elements("state"))
        {
            var state = Enum.Parse<DamageState>(entry.Text("type"));
            stateDatas.Add(state, new(state, int.Parse(entry.Text("text")), Color.Parse(entry.Text("color"))));
        }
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

/// <summary>Battle tuning values.</summary>
public sealed class TestConfig(XElement asset)
{
    /// <summary>Seconds of battle time between two balls of a volley.</summary>
    public float ShotInterVal { get; } = asset.Number("shotInterval");
}

static class SettingsXml
{
    public static string Text(this XElement element, string name) =>
        (string?)element.Attribute(name)
        ?? throw new FormatException($"<{element.Name}> needs the attribute '{name}'.");

    public static float Number(this XElement element, string name) => float.Parse(element.Text(name));
}
