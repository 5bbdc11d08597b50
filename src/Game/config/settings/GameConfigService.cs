using System.Xml.Linq;

namespace Caromancer.Game;

/// <summary>
/// Hands out the settings that aren't table rows: colours, curves and tuning values. A setting that the bundle lacks
/// is left out, and what it would have given falls back to a plain value.
/// </summary>
public sealed class GameConfigService : Singleton<GameConfigService>
{
    ElementColorConfig? elementColorConfig;
    GameConfig? gameConfig;

    public UiEffectConfig? UIEffect { get; set; }
    public TestConfig? TestConfig { get; private set; }

    public void InitData()
    {
        elementColorConfig = Asset("ElementConfig") is { } colours ? new(colours) : null;
        elementColorConfig?.ReadData();
        gameConfig = Asset("GameConfig") is { } screens ? new(screens) : null;
        UIEffect = Asset("UiEffectConfig") is { } lists ? new(lists) : null;
        TestConfig = Asset("TestConfig") is { } tuning ? new(tuning) : null;
    }

    public Color GetColor(ElementType element) => elementColorConfig?.GetColor(element) ?? Color.Black;

    /// <summary>Without the colour settings, a state has no caption.</summary>
    public (string Text, Color Color) GetDamageState(DamageState state)
    {
        if (elementColorConfig is null)
            return ("", Color.White);
        var data = elementColorConfig.GetStateData(state);
        return (LanguageHelper.GetLanguage(data.ConfigId), data.Color);
    }

    public KeyCurve? GetSelectSkill() => gameConfig?.SelectSkill;

    public KeyCurve? GetTurnplateAward() => gameConfig?.TurnplateAward;

    public Vector3 GetChapterColor() => gameConfig?.ChapterColor ?? Vector3.Zero;

    public string GetFeedBackQQ() => gameConfig?.FeedBackQQ ?? "";

    /// <summary>Null when the bundle lacks it, which the asset service logs.</summary>
    static XElement? Asset(string name) =>
        ResourcesService.Instance.GetAsset<ContentFile>(name, nameof(AssetsBundles.GameConfig))?.Xml;
}
