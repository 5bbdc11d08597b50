namespace Caromancer.Game;

/// <summary>Makes the hero's model and the models of the parts that it can wear.</summary>
public sealed class HeroEquipServices : Singleton<HeroEquipServices>
{
    public const string OriginModel = "HeroOrigin";
    public const string DEFAULTEQUIPAB = nameof(AssetsBundles.DefaultEquip);

    static readonly Dictionary<EquipPart, string> modelPath = new()
    {
        [EquipPart.Weapon] = "HeroRoot/Default/Bone022/Bone023/wuqi/Weapon",
        [EquipPart.Cap] = "HeroRoot/Default/Cap",
        [EquipPart.Clothes] = "HeroRoot/Default/Clothes",
    };

    public HeroEquipData? MyHeroData { get; private set; }

    /// <summary>Where a part's model lies in the hero's; null for a part that doesn't show.</summary>
    public static string? GetModelPath(EquipPart part) => modelPath.GetValueOrDefault(part);

    /// <summary>The model of the equipment screen, which stands on a stage.</summary>
    public HeroEquipData GetUIHeroModel()
    {
        if (MyHeroData != null)
            return MyHeroData;
        MyHeroData = new();
        SetMyHeroModel(MyHeroData).Children[1].SetActive(true);
        return MyHeroData;
    }

    /// <summary>Dresses a model in what the player wears.</summary>
    public SceneObject SetMyHeroModel(HeroEquipData data)
    {
        var worn = EquipServices.Instance;
        return data.SetHeroModel(
            worn.GetMyEquipId(EquipPart.Cap),
            worn.GetMyEquipId(EquipPart.Clothes),
            worn.GetMyEquipId(EquipPart.Weapon)
        );
    }

    /// <summary>Changes one part on the equipment screen's model; null for a part that doesn't show.</summary>
    public SceneObject? SetMyHeroSkinData(EquipPart part, int equipId)
    {
        if (GetModelPath(part) == null)
            return null;
        var data = GetUIHeroModel();
        data.ChangeEquipPart(part, equipId);
        return data.Model;
    }

    public SceneObject GetOriginModel() =>
        ResourcesService.Instance.GetSceneObject(nameof(AssetsBundles.Hero_1000), OriginModel)!;

    /// <summary>A new model of a piece, or the part's default for 0 and for a piece without one.</summary>
    public SceneObject GetPartEquipment(EquipPart part, int equipId)
    {
        var (bundle, name) = ConfigService.sharedInstance.Get<EquipConfig>(equipId)
            is { ModelAB.Length: > 0, ModelName.Length: > 0 } row
            ? (row.ModelAB, row.ModelName)
            : (DEFAULTEQUIPAB, part.ToString());
        ResourcesService.Instance.LoadBundle(bundle);
        return ResourcesService.Instance.GetSceneObject(bundle, name)!;
    }
}
