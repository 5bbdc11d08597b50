/*
 * Shows a newly opened feature's name and icon, then sends the icon to its tab on the main screen.
 * Once the panel is shown the icon swells, and the end of that tween starts the flight; the end of
 * the flight plays the tab's effect and closes the panel. Closing runs the caller's callback, also
 * when it cuts the animation short.
 */
namespace Caromancer.Game;

/// <summary>Announces a new feature, whose icon then flies to the tab that leads to it.</summary>
public sealed class UIFunctionOpenController : BaseUi
{
    const float SwellScale = 2;
    const float SwellSeconds = 0.5f;
    const float FlightSeconds = 0.7f;

    Loader icon = null!;
    Vector2 iconHome;
    FunctionConfig feature = null!;
    Action? onComplete;

    public override void SetValues(object?[] values) =>
        (feature, onComplete) = (((Function)values[0]!).Config, values.ElementAtOrDefault(1) as Action);

    protected override void GetAllComponent()
    {
        icon = Content.Get<Loader>("Icon");
        // The flight leaves the icon at the tab, so its layout position is kept here and restored
        // at each opening.
        iconHome = icon.Position;
    }

    protected override void OpenPanel_Derive()
    {
        (icon.Url, icon.Position) = (UIHelper.Main + feature.Icon, iconHome);
        Content.Get<Label>("Txt_Name").TextId = feature.Name;
        if (feature.Id == FeatureId.Talents)
            TrackCustom.TrackTalentUnlock();
    }

    protected override void OnShown()
    {
        base.OnShown();
        if (!IsClose)
            icon.ScaleTo(SwellScale, SwellSeconds).OnComplete(FlyToTarget);
    }

    protected override void DoClosePanel_Derive()
    {
        // Stopped before the callback, so that a flight cut short cannot reach its end and close
        // the panel again.
        Tween.KillAll(icon);
        Content.GetTransition("FadeOut").Stop();
        onComplete?.Invoke();
    }

    void FlyToTarget()
    {
        var target = UIServices.Instance.GetWindow<BaseUi>(UiEnum.Panel_Main)!.GetGuideTarget([feature.PosIndex])!;
        Content.GetTransition("FadeOut").Play();
        icon.ScaleTo(1, FlightSeconds).Eased(Ease.InSine);
        icon.MoveTo(target.ToWidget(Content, target.Size / 2), FlightSeconds)
            .Eased(Ease.InExpo)
            .OnComplete(() =>
            {
                (target as Container)?.FindTransition("OpenEffect")?.Play();
                ClosePanel();
            });
    }
}
