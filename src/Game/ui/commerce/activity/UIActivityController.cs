namespace Caromancer.Game;

/// <summary>The hub of the activities.</summary>
public sealed class UIActivityController : BaseUi
{
    // TODO: scroll to the activity's card and, if asked, press its start button.
    public void JumpActivity(ActivityType activityType, bool onStart) { }
}
