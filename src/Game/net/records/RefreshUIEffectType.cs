namespace Caromancer.Game;

/// <summary>How a grant shows.</summary>
public enum RefreshUIEffectType
{
    N = 0,

    /// <summary>The resource bar's refresh effect and the reward window.</summary>
    JiangLi_Fei = 1,

    /// <summary>The refresh effect alone.</summary>
    Fei = 2,
}
