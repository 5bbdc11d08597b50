namespace Caromancer.Game;

/// <summary>Finds pictures in atlases and keeps them by name. An atlas is a template whose children each hold a sprite.</summary>
public sealed class AtlasServices : Singleton<AtlasServices>
{
    readonly Dictionary<string, Picture> sprites = [];

    public SceneObject? GetSpriteAtlasFromObj(string bundleName, string altasName) =>
        ResourcesService.Instance.GetAsset(bundleName).Get<SceneObject>(altasName);

    public Picture? GetSprite(string textrueName, string bundleName, string altasName)
    {
        if (sprites.TryGetValue(textrueName, out var known))
            return known;
        var atlas = GetSpriteAtlasFromObj(bundleName, altasName);
        if (atlas is null)
            Log.Missing($"图集中没有{textrueName}精灵");
        return atlas?.Find(textrueName)?.Get<Sprite>()?.Picture is { } found ? sprites[textrueName] = found : null;
    }

    public Picture? GetSpriteFromObj(string textrueName, string bundleName, string altasName) =>
        GetSprite(textrueName, bundleName, altasName);
}
