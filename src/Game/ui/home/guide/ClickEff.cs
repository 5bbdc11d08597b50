/*
 * Drives a guide step that is finished by pressing its target. Open centres a wide hole on the
 * target and shrinks it, then reveals the arrow and lets touches through again; until then the
 * overlay is opaque to them. OnUpdate keeps hole and arrow on the target as it moves. A press on
 * the arrow is handed on to the target as a click, and the target's own click is what closes the
 * overlay and completes the step.
 */
namespace Caromancer.Game;

public sealed partial class UIGuideController
{
    /// <summary>A step that waits for a press: the hole closes in on the target, and follows it with the hand.</summary>
    sealed class ClickEff(UIGuideController owner) : GuideStepEffBase(owner)
    {
        const float WideOpenScale = 30;
        const float ClosingInSeconds = 0.5f;

        readonly Container arrow = owner.Content.Get<Container>("Arrow");
        readonly Widget hole = owner.Content.Get("Mask/maskArea");

        Widget? Target => Owner.TargetComponent;

        public override void Open()
        {
            SyncTargetPos();
            // While the hole is still wide, a press could land on anything and lead away from the target.
            (hole.Scale, arrow.Visible, Owner.Content.Opaque) = (new(WideOpenScale), false, true);
            var scale = Owner.GuideStep.GuideStepConfig.MaskScale;
            // The arrow takes the mask's scale when the tween ends, so the hand inside it gets the
            // inverse to keep its size: with a scale of 2 the hand has 0.5, and 2 × 0.5 = 1.
            arrow.Get("hand").Scale = Vector2.One / scale;
            hole.ScaleTo(scale, ClosingInSeconds)
                .OnComplete(() => (arrow.Scale, arrow.Visible, Owner.Content.Opaque) = (scale, true, false));
        }

        public override void AddEvent()
        {
            arrow.Clicked.Add(OnClickBtn_Arrow);
            Target?.Clicked.Add(OnClickBtn_Target);
        }

        public override void DelEvent()
        {
            arrow.Clicked.Remove(OnClickBtn_Arrow);
            Target?.Clicked.Remove(OnClickBtn_Target);
        }

        public override void OnUpdate() => SyncTargetPos();

        /// <summary>
        /// A tween left running would still show the arrow and reset Opaque after the overlay has
        /// closed.
        /// </summary>
        public override void Clsoe() => Tween.KillAll(hole);

        void SyncTargetPos()
        {
            if (Target is not { IsDisposed: false } target)
            {
                LogHelper.LogError("DisPlayObj空了-----------");
                return;
            }
            var point = target.Size * (target.PivotIsAnchor ? target.Pivot : new Vector2(0.5f));
            arrow.Position = hole.Position = target.ToWidget(Owner.Content, point);
        }

        void OnClickBtn_Target()
        {
            Owner.ClosePanel();
            Owner.GuideStep.Complete();
        }

        void OnClickBtn_Arrow(UiEvent e)
        {
            e.Stop();
            if (Target is Button button)
                button.PerformClick();
            else
                LogHelper.LogError(Target is null ? "指引点击目标为空" : $"指引点击目标[{Target.Name}]不为按钮");
        }
    }
}
