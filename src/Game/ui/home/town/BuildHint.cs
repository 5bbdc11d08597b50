namespace Caromancer.Game;

/// <summary>The badge on a building's corner; a tap on it is a tap on the building.</summary>
sealed class BuildHint
{
    readonly Building building;

    public BuildHint(Building building)
    {
        this.building = building;
        Obj = UiPackage.Create(UIHelper.Main + building.Config.Hint);
        Obj.TopLeft = building.Build.TopLeft + new Vector2(building.Build.Width - Obj.Width, -Obj.Height / 2);
        Obj.Visible = false;
        Obj.Clicked.Add(OnClickHint);
    }

    public Widget Obj { get; }

    public void Update() => Obj.Visible = HintServices.Instance.GetHintStatus(building.Config.HintId);

    void OnClickHint()
    {
        if (building.Build.Touchable)
            building.Build.PerformClick();
    }
}
