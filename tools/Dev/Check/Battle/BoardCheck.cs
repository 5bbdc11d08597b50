/*
 * Reports board templates that are missing or shaped otherwise than the battle expects. Run goes
 * through the enum names, balls, monsters and maps in turn, and each step adds its own complaints
 * without stopping the next. Each lookup ends in Template, which gives null both for a missing
 * file and for an asset that is no SceneObject, so one null test covers both cases.
 */
namespace Caromancer.Dev;

/// <summary>The templates of the board are there, and measure what the balls count on.</summary>
public sealed class BoardCheck : IContentCheck
{
    // Between these, a ball gets into the gap between two monsters and is removed as stuck.
    const float WidestClosedGap = 0.04f;
    const float NarrowestOpenGap = 0.15f;
    /// <summary>
    /// Gaps are measured in cells and multiplied by this, so the two limits above are in the scaled
    /// unit.
    /// </summary>
    const float CellSize = 1.05f;

    public void Run(ContentAudit content)
    {
        // The member names are the file names: a new member of either enum needs a template of
        // exactly that name.
        foreach (var type in Enum.GetValues<CellObjType>())
            RequireTemplate(content, $"{AssetsBundles.CellObjects}/{type}");
        foreach (var type in Enum.GetValues<DropType>())
            RequireTemplate(content, $"{AssetsBundles.Drop}/{type}");
        RequireTemplate(content, $"{AssetsBundles.MonsterEffects}/{CellObject.VanishEffect}");

        foreach (var ball in content.Rows<BallConfig>())
            content.Require(
                Template(content, $"templates/{AssetsBundles.Ball}/{ball.Prefab}")?.Get<Body>() is not null,
                ball,
                "Prefab: its template must exist, and have a body."
            );
        foreach (var monster in content.Rows<MonsterConfig>())
            CheckGaps(content, monster);
        foreach (var map in content.Rows<MapConfig>())
            CheckMap(content, map);
    }

    static void CheckMap(ContentAudit content, MapConfig map)
    {
        // Only the part after the last underscore names the folder, so "a_b_7" leads to maps/7.
        var folder = $"maps/{map.ABName.Split('_')[^1]}";
        // The list pattern fixes both number and order: a fifth collider, or two swapped ones,
        // fails even if each is right by itself. Inactive ones count too.
        content.Require(
            Template(content, $"{folder}/{map.PrefabName}")
                ?.Children[0]
                .GetAllInChildren<BoxCollider>(includeInactive: true)
                is [
                    { IsTrigger: false },
                    { IsTrigger: false },
                    { IsTrigger: true, Owner.Tag: NormalBall.BottomWallTag },
                    { IsTrigger: false },
                ],
            map,
            "Its template's first child must hold the walls: top, right, the bottom strip (a trigger) and left."
        );
        content.Require(
            Template(content, $"{folder}/obstacle")?.Get<Collider>() is not null,
            map,
            "Its folder needs an obstacle with a collider."
        );
    }

    static void CheckGaps(ContentAudit content, MonsterConfig monster)
    {
        // A monster without a template or box is passed over here without a report.
        if (
            Template(content, $"monsters/{monster.Package.Split('_')[^1]}/{monster.Model}")?.Get<BoxCollider>()
            is not { } box
        )
            return;
        // A monster of size 1 with a box of 0.97 leaves 0.03 * 1.05 = 0.0315, which passes; a box
        // of 0.9 leaves 0.105 and fails.
        var gap = (new Vector2(monster.SizeX, monster.SizeY) - box.Size) * CellSize;
        content.Require(
            IsSafe(gap.X) && IsSafe(gap.Y),
            monster,
            $"Its box must leave a gap under {WidestClosedGap} or over {NarrowestOpenGap} to its neighbours."
        );

        static bool IsSafe(float gap) => gap is < WidestClosedGap or > NarrowestOpenGap;
    }

    static void RequireTemplate(ContentAudit content, string name)
    {
        if (Template(content, $"templates/{name}") is null)
            content.Report($"templates/{name}.xml", 0, "The battle needs this template.");
    }

    static SceneObject? Template(ContentAudit content, string path) =>
        content.File($"{path}.xml")?.Asset as SceneObject;
}
