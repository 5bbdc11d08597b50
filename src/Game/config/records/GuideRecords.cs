namespace Tellmar;

/// <summary>A feature that opens once all its conditions hold.</summary>
public sealed class FunctionConfig : IConfig
{
    [TextId]
    public int Name { get; init; }
    public string Icon { get; init; } = "";
    public int PosIndex { get; init; }
    public bool PlayOpenEff { get; init; }
    public List<int> ConditionTypes { get; init; } = [];

    /// <summary>The argument of the condition at the same position.</summary>
    public List<int> ConditionArgs { get; init; } = [];

    /// <summary>Screens that hold back the opening presentation.</summary>
    public List<string> BlackPanels { get; init; } = [];

    [RowOf<GuideConfig>]
    public int GuideId { get; init; }
}

/// <summary>A tutorial guide: its steps in order.</summary>
public sealed class GuideConfig : IConfig
{
    public string Name { get; init; } = "";

    [RowOf<GuideStepConfig>]
    public List<int> GuideSteps { get; init; } = [];

    /// <summary>Screens that hold the guide back.</summary>
    public List<string> BlockPanels { get; init; } = [];

    [RowOf<GuideConfig>]
    public int AfterGuide { get; init; }
}

/// <summary>One step of a tutorial guide.</summary>
public sealed class GuideStepConfig : IConfig
{
    public string Name { get; init; } = "";

    /// <summary>1: the feature-open effect; 2: the click effect.</summary>
    public int StepType { get; init; }
    public string Panel { get; init; } = "";
    public List<int> Target { get; init; } = [];

    [RowOf<GuideStepConfig>]
    public List<int> TargetFailStep { get; init; } = [];
    public List<int> ScollTarget { get; init; } = [];

    /// <summary>A server path whose completion the step waits for.</summary>
    public string RemoteMethod { get; init; } = "";
    public string CompleteWhenPanel { get; init; } = "";
    public Vector2 MaskScale { get; init; }
}

/// <summary>An offer to share the game for a reward.</summary>
public sealed class ShareConfig : IConfig
{
    [TextId]
    public int Title { get; init; }

    [TextId]
    public int ContentMeg { get; init; }
    public string ImageUrlId { get; init; } = "";
    public string ImageUrl { get; init; } = "";
    public int MaxCount { get; init; }

    [RowOf<AwardConfig>]
    public int AwardID { get; init; }
}
