namespace Caromancer.Game;

/// <summary>One hero model, whose cap, clothes and weapon can be swapped.</summary>
public sealed class HeroEquipData
{
    readonly Dictionary<string, SceneObject> allBones = [];
    readonly Dictionary<EquipPart, SceneObject[]> boundPieces = [];

    public HeroEquipData()
    {
        Model = HeroEquipServices.Instance.GetOriginModel().KeepAcrossScenes();
        foreach (var node in Model.SelfAndDescendants())
            allBones.TryAdd(node.Name, node);
    }

    public SceneObject Model { get; }

    /// <summary>The piece shown on each part; 0 is the part's default.</summary>
    public Dictionary<EquipPart, int> HeroEquipDatas { get; } =
        new()
        {
            [EquipPart.Cap] = 0,
            [EquipPart.Clothes] = 0,
            [EquipPart.Weapon] = 0,
        };

    public SceneObject SetHeroModel(int headId, int bodyId, int weaponId)
    {
        ChangeEquipPart(EquipPart.Cap, headId);
        ChangeEquipPart(EquipPart.Clothes, bodyId);
        ChangeEquipPart(EquipPart.Weapon, weaponId);
        return Model;
    }

    public void ChangeEquipPart(EquipPart part, int equipId)
    {
        HeroEquipDatas[part] = equipId;
        if (HeroEquipServices.GetModelPath(part) is not { } path)
            return;

        var old = Model.Find(path)!;
        var worn = HeroEquipServices.Instance.GetPartEquipment(part, equipId);
        worn.Name = old.Name;
        worn.SetParent(old.Parent, keepWorld: false);
        old.DestroyNow();

        foreach (var piece in boundPieces.GetValueOrDefault(part, []))
            piece.DestroyNow();
        boundPieces[part] = BindToBones(worn);
    }

    /// <summary>Each child of a part is named after a bone of the hero, and moves under it: a sleeve, say, or the weapon's effect.</summary>
    SceneObject[] BindToBones(SceneObject worn)
    {
        var pieces = worn.Children.ToArray();
        foreach (var piece in pieces)
        {
            piece.SetParent(allBones[piece.Name], keepWorld: false);
            piece.LocalPosition = Vector2.Zero;
            // Animations find bones by name, and must not take the piece for one.
            piece.Name = $"{worn.Name}.{piece.Name}";
        }
        return pieces;
    }
}
