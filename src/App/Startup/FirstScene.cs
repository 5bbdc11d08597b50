/*
 * Arranges the sorting layers, then creates two cameras, the resource service and the game
 * controller, each on an object of its own that is kept across scenes.
 */
namespace Caromancer.App;

/// <summary>The objects that exist before the first frame.</summary>
static class FirstScene
{
    static readonly Color Night = Color.FromRgb(0x1B0C26);

    public static void Build()
    {
        SortingLayers.Arrange(
            "Map",
            "Monster",
            "Indicator",
            "HpBar",
            "DropItem",
            "VFX",
            "Ball",
            "UI",
            "HeroHpBar",
            "UIEffect"
        );
        Camera.Main = Persistent("Main Camera").Add(new Camera { Background = Night });
        Persistent("MRCamera").Add(new Camera { Background = Night, Enabled = false });
        Persistent(nameof(ResourcesService)).Add<ResourcesService>();
        // The setting is read once, here, so it must be in place before Build runs; a later change
        // doesn't reach the controller this way.
        var login = Settings.IsOn("TypedLogin") ? LoginTyoe.弹窗 : LoginTyoe.静默;
        Persistent(nameof(GameController)).Add(new GameController { loginTyoe = login });
    }

    static SceneObject Persistent(string name) => new SceneObject(name).KeepAcrossScenes();
}
