namespace Caromancer.Game;

/// <summary>Holds the direction of the shot, as the indicator has limited it, and turns the hero that way.</summary>
public sealed class InputServices : Singleton<InputServices>
{
    public Vector2 CurDir { get; private set; }

    /// <summary>A finger is down on the battle screen.</summary>
    public bool IsInTouch { get; set; }

    public void SetShotDir(Vector2 target)
    {
        CurDir = IndicatorServices.Instance.SetDirIndicatorDir(
            target - HeroServices.Instance.GetMyHeroShotPint().Position
        );
        HeroServices.Instance.ChangeHeroRotate(CurDir);
    }
}
