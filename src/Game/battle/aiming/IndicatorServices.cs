/*
 * Creates the aim indicator on first demand, hidden, and passes the show, hide, aim and update
 * calls on to it; CreateDirIndicator must come before showing or aiming, which assume it exists.
 */
namespace Caromancer.Game;

/// <summary>Owns the one aim indicator.</summary>
public sealed class IndicatorServices : Singleton<IndicatorServices>
{
    public DirIndicator? DirIndicator { get; private set; }

    public void CreateDirIndicator()
    {
        DirIndicator ??= new DirIndicator();
        HideDirDicator();
    }

    public void ShowDirIndicator() => DirIndicator!.Show(HeroServices.Instance.GetMyHeroShotPint().Position);

    public void HideDirDicator() => DirIndicator?.Hide();

    public Vector2 SetDirIndicatorDir(Vector2 direction) => DirIndicator!.SetData(direction);

    public void Update() => DirIndicator?.Update();
}
