using System.Xml.Linq;

namespace Caromancer.Game;

/// <summary>Hands out the settings that aren't table rows: colours, curves and tuning values.</summary>
public sealed class GameConfigService : Singleton<GameConfigService>
{
    ElementColorConfig elementColorConfig = null!;
    GameConfig gameConfig = null!;

    public UiEffectConfig UIEffect { get; set; } = null!;
    public TestConfig TestConfig { get; private set; } = null!;

    public void InitData()
    {
        elementColorConfig = new(Asset("ElementConfig"));
        gameConfig = new(Asset("GameConfig"));
        UIEffect = new(Asset("UiEffectConfig"));
        TestConfig = new(Asset("TestConfig"));
    }

    public Color GetColor(ElementType element) => elementColorConfig.GetColor(element);

    public (string Text, Color Color) GetDamageState(DamageState state)
    {
        var data = elementColorConfig.GetStateData(state);
        return (LanguageHelper.GetLanguage(data.ConfigId), data.Color);
    }

    public KeyCurve GetSelectSkill() => gameConfig.SelectSkill;

    public KeyCurve GetTurnplateAward() => gameConfig.TurnplateAward;

    public Vector3 GetChapterColor() => gameConfig.ChapterColor;

    public string GetFeedBackQQ() => gameConfig.FeedBackQQ;

    static XElement Asset(string name) =>
        ResourcesService.Instance.GetAsset<ContentFile>(name, nameof(AssetsBundles.GameConfig))!.Xml;
}
