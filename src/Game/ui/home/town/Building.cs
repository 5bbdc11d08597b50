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
public class Building
{
    /// <summary>The bone that carries a building's effect.</summary>
    public const string EffectBone = "texiao";

    readonly Action<Building> onClick;
    SceneObject? model;
    Rig? rig;

    public Building(Action<Building> onClick)
    {
        this.onClick = onClick;
        Build = (Button)UiPackage.Create(UIHelper.Main + "Btn_Building");
        Build.Data = this;
        Build.Clicked.Add(OnClick);
    }

    public BuildingConfig Config { get; private set; } = null!;
    public Button Build { get; }

    public static SceneObject? NewEffect(string name) =>
        ResourcesService.Instance.GetSceneObject(nameof(AssetsBundles.HomeEffect), name);

    /// <summary>Makes the building for a row: with the behaviour that the row names, or a plain one.</summary>
    public static Building Create(BuildingConfig config, Action<Building> onClick)
    {
        var building = BuildBehaviour.NewBuilding(config.Behaviour, onClick) ?? new Building(onClick);
        building.Init(config);
        return building;
    }

    public virtual void Init(BuildingConfig config)
    {
        Config = config;
        (Build.Name, Build.Size) = ($"{config.Id}", config.Size);
        Build.SetPivot(config.Pivot.X, config.Pivot.Y, isAnchor: true);
        Build.Position = config.Position;
        ShowName(config.Name);

        model = ResourcesService.Instance.GetSceneObject(nameof(AssetsBundles.Buildings), config.ResName);
        rig = model?.GetInChildren<Rig>();
        var holder = Build.Get<Graph>("Graph_Model");
        (holder.Hosted, holder.Origin) = (model, config.Pivot);
        Idle();
        if (config.Decorate != "" && model?.SelfAndDescendants().FirstOrDefault(IsEffectBone) is { } bone)
            NewEffect(config.Decorate)?.SetParent(bone, keepWorld: false);
    }

    public virtual void Update() { }

    public virtual void Leave()
    {
        Build.Dispose();
        model?.Destroy();
    }

    static bool IsEffectBone(SceneObject node) => node.Name == EffectBone;

    void OnClick()
    {
        rig?.Play(Config.ClickAnim).OnComplete = Idle;
        onClick(this);
    }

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
