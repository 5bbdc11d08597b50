namespace Caromancer.Game;

/// <summary>A guide's step that waits for a press: the hole closes in on the target, and follows it with the hand.</summary>
sealed class ClickEff(BaseUi owner, Widget? target, GuideStep step)
{
    const float WideOpenScale = 30;
    const float ClosingInSeconds = 0.5f;

    readonly Container arrow = owner.Content.Get<Container>("Arrow");
    readonly Widget hole = owner.Content.Get("Mask/maskArea");

    public void Open()
    {
        SyncTargetPos();
        // While the hole is still wide, a press could land on anything and lead away from the target.
        (hole.Scale, arrow.Visible, owner.Content.Opaque) = (new(WideOpenScale), false, true);
        var scale = step.GuideStepConfig.MaskScale;
        arrow.Get("hand").Scale = Vector2.One / scale;
        hole.ScaleTo(scale, ClosingInSeconds)
            .OnComplete(() => (arrow.Scale, arrow.Visible, owner.Content.Opaque) = (scale, true, false));
        arrow.Clicked.Add(OnClickBtn_Arrow);
        target?.Clicked.Add(OnClickBtn_Target);
    }

    public void Clsoe()
    {
        Tween.KillAll(hole);
        arrow.Clicked.Remove(OnClickBtn_Arrow);
        target?.Clicked.Remove(OnClickBtn_Target);
    }

    public void SyncTargetPos()
    {
        if (target is not { IsDisposed: false })
        {
            LogHelper.LogError("DisPlayObj空了-----------");
            return;
        }
        var point = target.Size * (target.PivotIsAnchor ? target.Pivot : new Vector2(0.5f));
        arrow.Position = hole.Position = target.ToWidget(owner.Content, point);
    }

    void OnClickBtn_Target()
    {
        owner.ClosePanel();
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
