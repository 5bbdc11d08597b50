namespace Caromancer.Game;

/// <summary>The count of balls left, which stands beside the hero.</summary>
sealed class UIShotBallCount
{
    static readonly Vector2 Place = new(-0.95f, 1.1f);

    readonly Container view = UiPackage.Create(UIHelper.Battle + "Com_BallCount");
    bool isShow = true;

    public UIShotBallCount(SceneObject hero)
    {
        var holder = new SceneObject("BallCount");
        holder.Add(new WorldPanel { Content = view, SortingLayer = Constant.SortLayer.HeroHpBar });
        holder.SetParent(hero);
        holder.LocalPosition = Place;
    }

    Transition HideTran => view.GetTransition("HideTran");

    public void SetText(int balls) => view.Get<Label>("Text_Count").Text = $"x{balls}";

    public void Show()
    {
        isShow = true;
        HideTran.Rewind();
    }

    public void Hide()
    {
        if (isShow)
            HideTran.Play();
        isShow = false;
    }
}
