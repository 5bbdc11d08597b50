/*
 * Plays a screen in and out, ending in OnShown or HideNow. A layout's own OpenEffect goes before
 * AnimationType; without one, Scale animates both ways, and Dealy just waits a beat before
 * OnShown. Each direction first stops what the other left running.
 */
namespace Caromancer.Game;

// How a screen comes and goes.
public abstract partial class BaseUi
{
    const float Beat = 0.1f;
    const float SmallScale = 0.8f;

    Routine? delayedShow;

    protected Transition? OpenEffect => Content.FindTransition("OpenEffect");

    protected override void DoShowAnimation()
    {
        StopAnimation();
        (Scale, Content.Alpha) = (Vector2.One, 1);
        if (OpenEffect is { } effect)
            effect.Play(OnShown);
        else if (AnimationType == WindowAnimationType.Scale)
        {
            (Scale, Content.Alpha) = (new(SmallScale), 0.2f);
            Content.FadeTo(1, Beat);
            ScaleTo(1, 2 * Beat).OnComplete(OnShown);
        }
        else if (AnimationType == WindowAnimationType.Dealy)
            delayedShow = CoroutineMonoHelper.Instance.DelayToDo(Beat, OnShown);
        else
            OnShown();
    }

    protected override void DoHideAnimation()
    {
        StopAnimation();
        if (OpenEffect is not null || AnimationType != WindowAnimationType.Scale)
        {
            HideNow();
            return;
        }
        Content.FadeTo(0, 3 * Beat);
        ScaleTo(1.1f, Beat).OnComplete(() => ScaleTo(SmallScale, Beat).OnComplete(HideNow));
    }

    /// <summary>
    /// Inside the scaled window the dimmer takes the inverse scale: at 0.8 it gets 1.25, and the
    /// product is 1.
    /// </summary>
    protected override void OnUpdate()
    {
        // The dimmer covers the canvas however small the screen is drawn.
        if (AnimationType == WindowAnimationType.Scale)
            Com_BlackBG?.Scale = Vector2.One / Scale;
    }

    /// <summary>
    /// A closing tween left alive would reach HideNow and hide a screen that has been reopened.
    /// Both targets are cleared, as the scale runs on the window and the fade on Content.
    /// </summary>
    void StopAnimation()
    {
        delayedShow?.Stop();
        OpenEffect?.Stop(atEnd: true);
        Tween.KillAll(this);
        Tween.KillAll(Content);
    }
}
