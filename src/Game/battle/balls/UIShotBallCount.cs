namespace Caromancer.Game;

/// <summary>The count of balls left, under the hero's HP bar, where neither the aim nor a wall hides it.</summary>
sealed class UIShotBallCount
{
    static readonly Vector2 Place = new(0, -0.78f);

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
