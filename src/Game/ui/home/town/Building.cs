namespace Caromancer.Game;

/// <summary>What a tap on a building opens: the values of <see cref="BuildingConfig.FuncType"/>.</summary>
public enum BuildingFunction
{
    Talents = 1002,
    MonsterChart = 1003,
    Mail = 1006,
    OfflineEarnings = 1020,
}

/// <summary>An animated building of the home scene, which reacts to a tap.</summary>
public sealed class Building
{
    /// <summary>The bone that carries a building's effect.</summary>
    public const string EffectBone = "texiao";

    readonly SceneObject? model;
    readonly Rig? rig;

    public Building(BuildingConfig config, Action<Building> onClick)
    {
        Config = config;
        Build = (Button)UiPackage.Create(UIHelper.Main + "Btn_Building");
        (Build.Name, Build.Size) = ($"{config.Id}", config.Size);
        Build.SetPivot(config.Pivot.X, config.Pivot.Y, isAnchor: true);
        Build.Position = config.Position;
        Build.Clicked.Add(() =>
        {
            rig?.Play(config.ClickAnim).OnComplete = Idle;
            onClick(this);
        });
        ShowName(config.Name);

        model = ResourcesService.Instance.GetSceneObject(nameof(AssetsBundles.Buildings), config.ResName);
        rig = model?.GetInChildren<Rig>();
        var holder = Build.Get<Graph>("Graph_Model");
        (holder.Hosted, holder.Origin) = (model, config.Pivot);
        Idle();
        if (config.Decorate != "" && model?.SelfAndDescendants().FirstOrDefault(IsEffectBone) is { } bone)
            NewEffect(config.Decorate)?.SetParent(bone, keepWorld: false);
    }

    public BuildingConfig Config { get; }
    public Button Build { get; }

    public static SceneObject? NewEffect(string name) =>
        ResourcesService.Instance.GetSceneObject(nameof(AssetsBundles.HomeEffect), name);

    public void Leave()
    {
        Build.Dispose();
        model?.Destroy();
    }

    static bool IsEffectBone(SceneObject node) => node.Name == EffectBone;

    void Idle() => rig?.Play(Config.IdleAnim, loop: true);

    /// <param name="name">A text, or a text id.</param>
    void ShowName(string name)
    {
        Build.Get("Sign").Visible = name != "";
        if (int.TryParse(name, out var textId))
            Build.TitleLabel?.TextId = textId;
        else
            Build.Title = name;
    }
}
