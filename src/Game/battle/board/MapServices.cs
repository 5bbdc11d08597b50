/*
 * Measures the board from the default map's walls and turns lattice positions into points.
 * InitData must run before a position is asked for or a collider is scaled, because
 * CalculateMapData sets CellSize and originPos there. TryGetMap loads a map on first use and keeps
 * it in loadedMaps until RecycleWhenEndGame; curUseMapObj is the one last chosen. A map that
 * cannot be loaded gives way to the default one.
 */
namespace Caromancer.Game;

/// <summary>The board: the map on show, and the lattice of positions measured from its walls.</summary>
public sealed partial class MapServices : Singleton<MapServices>
{
    public const int Col = 6;
    public const int BornRow = 13;
    public const int AtkRow = 1;
    public const int LeftCol = 1;
    public const int MiddleCol = 6;
    public const int RightCol = 11;
    public const string BlockTag = "Block";

    /// <summary>
    /// GetPosition accepts rows up to this one, a cell above the born row, since a tall monster can
    /// be born at centre 14.
    /// </summary>
    const int TopLatticeRow = 15;
    const int DefaultMapConfigId = 1000;
    /// <summary>
    /// The wall numbers are indexes into the map's list of box colliders, so the order of the walls
    /// in the map matters.
    /// </summary>
    const int TopWall = 0;
    const int RightWall = 1;
    const int LeftWall = 3;

    // The hero's standing point, as a share of the screen's height.
    const float HeroHeight = 0.132f;

    // How far the lowest point that may be aimed at lies above the attack row's lower edge.
    const float AimFloorMargin = 0.4f;

    readonly Dictionary<int, SceneObject> loadedMaps = [];
    SceneObject? curUseMapObj;
    /// <summary>
    /// The field's upper left corner, where the inner edges of the left and top walls meet.
    /// </summary>
    Vector2 originPos;

    public static IReadOnlyList<int> MonRowLst { get; } = [1, 3, 5, 7, 9, 11, 13];
    public static IReadOnlyList<int> MonColLst { get; } = [1, 3, 5, 7, 9, 11];

    public float CellSize { get; private set; }
    public Vector2 LeftBottom { get; private set; }
    public Vector2 RightUp { get; private set; }
    public Vector2 Center => (LeftBottom + RightUp) / 2;
    public Vector2 RoleDefaultCenter => new(Center.X, LeftBottom.Y + HeroHeight * (RightUp.Y - LeftBottom.Y));
    public float ScreenDown => LeftBottom.Y;
    public int WallCastLayer { get; private set; }

    /// <summary>The camera of the chapter screen's preview.</summary>
    public Camera MRCamera { get; private set; } = null!;

    /// <summary>The floor line: the aim is never lower than its two ends.</summary>
    public float FloorBommost =>
        GetPosition(new(LeftCol, AtkRow)).Y - CellSize / 2 + BallServices.BallSize + AimFloorMargin;

    public void InitData()
    {
        MRCamera = Scene.Find("MRCamera")?.Get<Camera>()!;
        WallCastLayer = 1 << Constant.Layer.Wall;
        CalculateMapData();
        ClearMapInfos();
    }

    public SceneObject TryGetMap(int id)
    {
        // A failed id is stored with its own copy of the default map, so its load is not tried
        // again.
        if (!loadedMaps.TryGetValue(id, out var map))
            loadedMaps[id] = map = LoadMap(id);
        return map;
    }

    /// <summary>Hides the map in use and takes another, without showing it.</summary>
    public SceneObject GetCurUseMap(int mapId)
    {
        curUseMapObj?.SetActive(false);
        return curUseMapObj = TryGetMap(mapId);
    }

    public void SetCurUseMapToBattle(int mapId) => GetCurUseMap(mapId).SetActive(true);

    public SceneObject LoadObstacle(int mapId)
    {
        // There is no fallback to the default map here, so a missing template throws.
        var obstacle =
            Instantiate(mapId, "obstacle")
            ?? throw new InvalidOperationException($"Map {mapId} has no obstacle template.");
        obstacle.SetParent(Define.Obstacles);
        return obstacle;
    }

    public void RecycleWhenEndGame()
    {
        foreach (var map in loadedMaps.Values)
            map.Destroy();
        loadedMaps.Clear();
        // The map in use has just been destroyed, and GetCurUseMap would otherwise try to hide it.
        curUseMapObj = null;
    }

    public Vector2 GetPosition(BoardPos pos)
    {
        // Half cells are counted right and down from originPos. With a CellSize of 1, (1, 13) lies
        // 0.5 to the right and 1.5 below it, and (1, 1) lies 7.5 below.
        if (pos is { X: >= LeftCol and <= RightCol, Y: >= AtkRow and <= TopLatticeRow })
            return originPos + new Vector2(pos.X, pos.Y - TopLatticeRow - 1) * CellSize / 2;
        LogHelper.LogError($"未找到该Key：{pos}");
        return Vector2.Zero;
    }

    public float GetSideX(bool isRight) => isRight ? originPos.X + Col * CellSize : originPos.X;

    /// <summary>Whether x lies off the screen to either side.</summary>
    public bool CheckSide(float x) => x < LeftBottom.X || x > RightUp.X;

    public bool IsOnScreen(Vector2 point) => !CheckSide(point.X) && point.Y >= LeftBottom.Y && point.Y <= RightUp.Y;

    SceneObject LoadMap(int id)
    {
        var config = ConfigService.sharedInstance.Get<MapConfig>(id);
        // The default id throws instead of calling LoadMap again, which would otherwise never end.
        if (config is null || Instantiate(id, config.PrefabName) is not { } map)
            return id == DefaultMapConfigId
                ? throw new InvalidOperationException("The default map cannot be loaded.")
                : LoadMap(DefaultMapConfigId);
        map.SetParent(Define.Maps);
        map.Name = config.ABName;
        map.SetActive(false);
        return map;
    }

    static SceneObject? Instantiate(int mapId, string template) =>
        ConfigService.sharedInstance.Get<MapConfig>(mapId) is { } config
            ? ResourcesService.Instance.GetSceneObject(config.ABName, template)
            : null;

    void CalculateMapData()
    {
        // Canvas y grows downwards, so its full height is the bottom of the screen.
        LeftBottom = UiRoot.RootToWorld(new(0, Canvas.Height));
        RightUp = UiRoot.RootToWorld(new(Canvas.Width, 0));

        // The default map becomes the one in use, still hidden, and its walls set the measures for
        // the other maps too.
        var walls = GetCurUseMap(DefaultMapConfigId).Children[0].GetAllInChildren<BoxCollider>().ToList();
        // With inner edges at -3 and 3, the six columns give a CellSize of 1.
        float left = Middle(walls[LeftWall]).X + walls[LeftWall].Size.X / 2;
        float right = Middle(walls[RightWall]).X - walls[RightWall].Size.X / 2;
        CellSize = (right - left) / Col;
        originPos = new(left, Middle(walls[TopWall]).Y - walls[TopWall].Size.Y / 2);

        static Vector2 Middle(BoxCollider wall) => wall.Owner.LocalPosition + wall.Offset;
    }
}
