namespace Caromancer.Game;

/// <summary>The visible half of a guide's step: all is dark but its target, which a hand points at.</summary>
public sealed partial class UIGuideController : BaseUi
{
    /// <summary>The step type that only shows the layout.</summary>
    public const int FuncOpenStep = 1;

    /// <summary>The step type that waits for a press. Only it ever completes.</summary>
    public const int ClickStep = 2;

    Dictionary<int, GuideStepEffBase> Effs = [];
    GuideStepEffBase? _CurrentEff;

    public Widget? TargetComponent { get; private set; }
    public GuideStep GuideStep { get; private set; } = null!;

    public override void SetValues(object?[] values) =>
        (TargetComponent, GuideStep) = (values[0] as Widget, (GuideStep)values[1]!);

    protected override void GetAllComponent()
    {
        Content.Get<Graph>("Arrow/Ring").Hosted = ResourcesService.Instance.GetSceneObject(
            nameof(AssetsBundles.Guide),
            "guangquan"
        );
        Effs = new() { [FuncOpenStep] = new FuncOpenEff(this), [ClickStep] = new ClickEff(this) };
    }

    protected override void OpenPanel_Derive()
    {
        _CurrentEff = Effs.GetValueOrDefault(GuideStep.GuideStepConfig.StepType);
        _CurrentEff?.Open();
        _CurrentEff?.AddEvent();
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        _CurrentEff?.OnUpdate();
    }

    protected override void DoClosePanel_Derive()
    {
        _CurrentEff?.DelEvent();
        _CurrentEff?.Clsoe();
    }

    /// <summary>What the overlay does for one type of step; the base does nothing.</summary>
    abstract class GuideStepEffBase(UIGuideController owner)
    {
        protected UIGuideController Owner => owner;

        public virtual void AddEvent() { }

        public virtual void DelEvent() { }

        public virtual void Open() { }

        public virtual void OnUpdate() { }

        public virtual void Clsoe() { }
    }

    /// <summary>A feature's opening: the overlay shows its layout and nothing more.</summary>
    sealed class FuncOpenEff(UIGuideController owner) : GuideStepEffBase(owner);
}
