namespace Tellmar;

/// <summary>A building of the home scene.</summary>
public sealed class BuildingConfig : IConfig
{
    public string Name { get; init; } = "";
    public string ResName { get; init; } = "";

    /// <summary>What a tap opens.</summary>
    public int FuncType { get; init; }

    [RowOf<FunctionConfig>]
    public int OpenFuncId { get; init; }
    public string ClickAnim { get; init; } = "";
    public string IdleAnim { get; init; } = "";
    public Vector2 Size { get; init; }
    public Vector2 Pivot { get; init; }
    public Vector2 Position { get; init; }

    /// <summary>False: a tap only animates the building.</summary>
    public bool Status { get; init; }
    public string Decorate { get; init; } = "";
    public string Hint { get; init; } = "";

    [RowOf<HintConfig>]
    public int HintId { get; init; }

    /// <summary>The name of the behaviour class that the building runs, or empty.</summary>
    public string Behaviour { get; init; } = "";
}

/// <summary>A look of the home scene: its buildings and decorations.</summary>
public sealed class BuildingSkinConfig : IConfig
{
    public string Name { get; init; } = "";
    public string Icon { get; init; } = "";

    [RowOf<BuildingConfig>]
    public List<int> BuildSkinIds { get; init; } = [];
    public List<string> Decorate { get; init; } = [];
}
