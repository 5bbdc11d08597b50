/*
 * Fills the scroll pane's first child with three layers, added in the order in which they are to
 * cover one another. SetBuildSkin clears the scene and makes the decorations, buildings and badges
 * of one skin. The owner has to call Update to keep the badges current, and RemoveAllBuildings
 * when it closes. A tap travels from the Building through OnClickBtn_Building to the owner's
 * callback.
 */
using System.Collections;

namespace Caromancer.Game;

/// <summary>The scrolling scene of the home screen: decorations, buildings above them, and badges above those.</summary>
public sealed class HomeScene
{
    const float ScrollSeconds = 0.5f;

    static readonly Vector2 Overdrag = new(50, 10);

    readonly ScrollPane pane;
    readonly Action<Building> onClickBuilding;
    readonly Container decorateRoot;
    readonly Container buildingRoot;
    readonly Container hintRoot;
    readonly List<SceneObject> decorates = [];
    readonly List<Building> buildings = [];
    readonly List<BuildHint> hints = [];

    public HomeScene(ScrollPane pane, Action<Building> onClickBuilding)
    {
        (this.pane, this.onClickBuilding) = (pane, onClickBuilding);
        // Turns pixels into a share of the pane: 50 on a pane 500 wide gives 0.1.
        pane.Elasticity = Overdrag / pane.Size;
        var root = (Container)pane.Children[0];
        (decorateRoot, buildingRoot, hintRoot) = (NewLayer(), NewLayer(), NewLayer());

        Container NewLayer() => root.Add(new Container { Size = root.Size });
    }

    public void SetPos(float percX, float percY) => pane.ScrollToFraction(percX, percY);

    public void SetBuildSkin(int skinId)
    {
        RemoveAllBuildings();
        var tables = ConfigService.sharedInstance;
        var skin = tables.Require<BuildingSkinConfig>(skinId);
        foreach (var effect in skin.Decorate.Select(Building.NewEffect).OfType<SceneObject>())
        {
            decorates.Add(effect);
            decorateRoot.Add(
                new Graph
                {
                    Size = decorateRoot.Size,
                    Opaque = false,
                    Hosted = effect,
                }
            );
        }
        // From the top down, so that a building further down is drawn over the one behind it.
        foreach (var row in skin.BuildSkinIds.Select(tables.Require<BuildingConfig>).OrderBy(row => row.Position.Y))
            AddBuilding(row);
    }

    public void RemoveAllBuildings()
    {
        decorates.ForEach(effect => effect.Destroy());
        buildings.ForEach(building => building.Leave());
        // Building.Leave disposes its own button, so just the other two layers are emptied here.
        // ToList copies the children before disposal can alter the layers.
        foreach (var holder in decorateRoot.Children.Concat(hintRoot.Children).ToList())
            holder.Dispose();
        decorates.Clear();
        buildings.Clear();
        hints.Clear();
    }

    public void Update() => hints.ForEach(hint => hint.Update());

    public Building? GetBuildingByFunction(int function) =>
        buildings.Find(building => building.Config.FuncType == function);

    public IEnumerator SetBuildInView(int function)
    {
        if (GetBuildingByFunction(function) is not { } building)
        {
            Log.Warning("家园", $"GetBuildingByFunction未找到Building[{function}]");
            yield break;
        }
        // Puts the building's anchor in the middle and keeps the height: at X 900 in a pane 600
        // wide, the offset becomes 600. The wait that follows lets the scroll play out before a
        // guide goes on.
        pane.ScrollTo(pane.Offset with { X = building.Config.Position.X - pane.Width / 2 }, animated: true);
        yield return Wait.Seconds(ScrollSeconds);
    }

    void AddBuilding(BuildingConfig row)
    {
        var building = Building.Create(row, OnClickBtn_Building);
        buildings.Add(building);
        buildingRoot.Add(building.Build);
        if (row.Hint == "" || row.HintId <= 0)
            return;
        hints.Add(new BuildHint(building));
        hintRoot.Add(hints[^1].Obj);
    }

    void OnClickBtn_Building(Building building)
    {
        // A building whose Status is off still plays its click animation, which Building starts
        // before it calls here.
        if (building.Config.Status)
            onClickBuilding(building);
    }
}
