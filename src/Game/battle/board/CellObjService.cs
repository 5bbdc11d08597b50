/*
 * Hands out board objects by type, taking an idle one from the pool or building one from its
 * template; CellObject.Recycle gives them back.
 */
namespace Caromancer.Game;

/// <summary>Makes and pools the board objects.</summary>
public sealed class CellObjService : Singleton<CellObjService>
{
    readonly KeyedPool<CellObjType, CellObject> idle = new();

    public CellObject Create(CellObjType objType) =>
        new(
            ResourcesService.Instance.GetSceneObject(nameof(AssetsBundles.CellObjects), objType.ToString())
                ?? throw new InvalidOperationException($"The board object {objType} has no template."),
            objType
        );

    public CellObject GetCellObject(CellObjType objType, BoardPos pos, int birthLevel)
    {
        if (!idle.TryTake(objType, out var cellObject))
        {
            cellObject = Create(objType);
            // Active runs once per object, because it multiplies a box collider's size by CellSize
            // and a second run would scale it again.
            cellObject.Active();
        }
        cellObject.Rebirth(pos, birthLevel);
        return cellObject;
    }

    public void Recycle(CellObject cellObject) => idle.Put(cellObject.ObjType, cellObject);

    public void ClearData() => idle.Clear(cellObject => cellObject.GObj.Destroy());
}
