namespace Caromancer.Game;

/// <summary>An invisible cover that swallows touches.</summary>
public sealed class UIHideMaskController : BaseUi;

/// <summary>A wait indicator, which also holds back guides and feature unlocks.</summary>
public sealed class UILoadingMaskController : BaseUi
{
    public override WinType WinType => WinType.Screen;
}

/// <summary>The wait indicator of a slow request.</summary>
public sealed class UIWaitWebBackController : BaseUi;

/// <summary>A dark cover that stays when all screens are closed.</summary>
public sealed class UIBlackMaskController : BaseUi
{
    public UIBlackMaskController() => IsMustSelfClose = true;
}
