namespace Caromancer.Game;

/// <summary>The visible half of a guide's step: all is dark but its target, which a hand points at.</summary>
public sealed class UIGuideController : BaseUi
{
    /// <summary>The step type that waits for a press. Any other only shows the layout.</summary>
    public const int ClickStep = 2;

    Widget? targetComponent;
    GuideStep step = null!;
    ClickEff? currentEff;

    public override void SetValues(object?[] values) =>
        (targetComponent, step) = (values[0] as Widget, (GuideStep)values[1]!);

    protected override void GetAllComponent() =>
        Content.Get<Graph>("Arrow/Ring").Hosted = ResourcesService.Instance.GetSceneObject(
            nameof(AssetsBundles.Guide),
            "guangquan"
        );

    protected override void OpenPanel_Derive()
    {
        currentEff = step.GuideStepConfig.StepType == ClickStep ? new(this, targetComponent, step) : null;
        currentEff?.Open();
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        currentEff?.SyncTargetPos();
    }

    protected override void DoClosePanel_Derive() => currentEff?.Clsoe();
}
