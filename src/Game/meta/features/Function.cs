using System.Collections;

namespace Caromancer.Game;

/// <summary>A feature of the game that opens once its conditions are met.</summary>
public sealed class Function(FunctionConfig config)
{
    const float PollSeconds = 0.01f;

    readonly List<UiEnum> blockPanels = [.. config.BlackPanels.Select(Enum.Parse<UiEnum>)];

    public FunctionConfig Config => config;

    public List<Condition> Conditions { get; } =
    [
        .. config
            .ConditionTypes.Zip(config.ConditionArgs, (type, value) => new Condition((ConditionType)type, value))
            .Where(condition => condition.ConditionType > 0),
    ];

    public bool ChackOpen() => Conditions.TrueForAll(condition => condition.Check());

    /// <summary>Announces the feature as soon as no screen is in the way.</summary>
    public IEnumerator PlayFunctionOpen(Action onComplete)
    {
        var ui = UIServices.Instance;
        while (blockPanels.Exists(ui.IsWindowOpen))
            yield return Wait.Seconds(PollSeconds);

        ui.Open(UiEnum.Panel_FunctionOpen, UiLayer.High, UiPackageEnum.Public, this, onComplete);
    }
}
