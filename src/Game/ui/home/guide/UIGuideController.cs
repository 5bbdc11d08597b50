namespace Caromancer.Game;

/// <summary>The visible half of a guide's step: all is dark but its target, which a hand points at.</summary>
public sealed class UIGuideController : BaseUi
{
    /// <summary>The step type that waits for a press. Any other only shows the layout.</summary>
    public const int ClickStep = 2;

    const float WideOpenScale = 30;
    const float ClosingInSeconds = 0.5f;

    Container arrow = null!;
    Widget hole = null!;
    Widget? target;
    GuideStep step = null!;

    bool IsClickStep => step.GuideStepConfig.StepType == ClickStep;

    public override void SetValues(object?[] values) => (target, step) = (values[0] as Widget, (GuideStep)values[1]!);

    protected override void GetAllComponent()
    {
        arrow = Content.Get<Container>("Arrow");
        hole = Content.Get("Mask/maskArea");
        arrow.Get<Graph>("Ring").Hosted = ResourcesService.Instance.GetSceneObject(
            nameof(AssetsBundles.Guide),
            "guangquan"
        );
    }

    protected override void OpenPanel_Derive()
    {
        if (!IsClickStep)
            return;

        SyncTargetPos();
        // While the hole is still wide, a press could land on anything and lead away from the target.
        (hole.Scale, arrow.Visible, Content.Opaque) = (new(WideOpenScale), false, true);
        var scale = step.GuideStepConfig.MaskScale;
        arrow.Get("hand").Scale = Vector2.One / scale;
        hole.ScaleTo(scale, ClosingInSeconds)
            .OnComplete(() => (arrow.Scale, arrow.Visible, Content.Opaque) = (scale, true, false));
        arrow.Clicked.Add(OnClickBtn_Arrow);
        target?.Clicked.Add(OnClickBtn_Target);
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (IsClickStep)
            SyncTargetPos();
    }

    protected override void DoClosePanel_Derive()
    {
        Tween.KillAll(hole);
        arrow.Clicked.Remove(OnClickBtn_Arrow);
        target?.Clicked.Remove(OnClickBtn_Target);
    }

    void SyncTargetPos()
    {
        if (target is not { IsDisposed: false })
        {
            LogHelper.LogError("DisPlayObj空了-----------");
            return;
        }
        var point = target.Size * (target.PivotIsAnchor ? target.Pivot : new Vector2(0.5f));
        arrow.Position = hole.Position = target.ToWidget(Content, point);
    }

    void OnClickBtn_Target()
    {
        ClosePanel();
        step.Complete();
    }

    void OnClickBtn_Arrow(UiEvent e)
    {
        e.Stop();
        if (target is Button button)
            button.PerformClick();
        else
            LogHelper.LogError(target is null ? "指引点击目标为空" : $"指引点击目标[{target.Name}]不为按钮");
    }
}
