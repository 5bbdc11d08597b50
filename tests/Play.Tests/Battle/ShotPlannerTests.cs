/*
 * Tests the shot planner on small hand-built scenes of box colliders, without a battle. BuildWalls
 * sets up a court that is open at the bottom, each test adds cover and monsters, and the planner
 * is asked for its best direction. Bounces then traces that direction independently of the
 * planner, and the tests check which monsters the path touches.
 */
namespace Caromancer.Play.Tests;

public class ShotPlannerTests
{
    static readonly Vector2 Origin = new(0, -4.5f);
    /// <summary>
    /// Lies 3 to the side of Origin and 1 above it, a slope of about 18 degrees.
    /// </summary>
    static readonly Vector2 LowestCorner = new(3, -3.5f);

    [IsolatedFact]
    public void It_banks_a_shot_off_a_wall_to_reach_a_monster_behind_cover()
    {
        BuildWalls();
        // The cover spans x from -1.5 to 1.5, and the monster behind it only from -0.5 to 0.5, so
        // no straight line from Origin reaches it.
        Box(new(0, 0), new(3, 1), Constant.Layer.Wall);
        var monster = Box(new(0, 2), Vector2.One, Constant.Layer.Monster);

        var direction = new ShotPlanner(
            Origin,
            -4,
            balls: 9,
            new() { [monster] = new(Hits: 1000, Threat: 1) },
            []
        ).BestDirection(LowestCorner);

        // The first thing struck must be something else, and the monster must still turn up
        // further along the path: that is what makes it a bank shot.
        var first = Physics.Raycast(Origin, direction, 20);
        Assert.NotSame(monster, first.Collider);
        Assert.Contains(monster, Bounces(direction));
    }

    [IsolatedTheory]
    [InlineData(1, 4)]
    [InlineData(4, 1)]
    public void Of_two_monsters_that_no_shot_reaches_together_it_takes_the_greater_threat(
        float leftThreat,
        float rightThreat
    )
    {
        BuildWalls();
        // A thin partition from y -4 up to the ceiling at 4.5. It starts half a unit above Origin,
        // so a shot has to choose one side and stays there.
        Box(new(0, 0.25f), new(0.2f, 8.5f), Constant.Layer.Wall);
        var left = Box(new(-2, 0), Vector2.One, Constant.Layer.Monster);
        var right = Box(new(2, 0), Vector2.One, Constant.Layer.Monster);
        Dictionary<Collider, ShotTarget> targets = new() { [left] = new(3, leftThreat), [right] = new(3, rightThreat) };

        var direction = new ShotPlanner(Origin, -4, balls: 9, targets, []).BestDirection(LowestCorner);

        Assert.Contains(leftThreat > rightThreat ? left : right, Bounces(direction));
    }

    /// <summary>
    /// The inner faces are at x -3 and 3 and at y 4.5. There is no floor, so a path that comes down
    /// leaves the court.
    /// </summary>
    static void BuildWalls()
    {
        Box(new(-3.5f, 0), new(1, 12), Constant.Layer.Wall);
        Box(new(3.5f, 0), new(1, 12), Constant.Layer.Wall);
        Box(new(0, 5), new(8, 1), Constant.Layer.Wall);
    }

    static Collider Box(Vector2 centre, Vector2 size, int layer) =>
        new SceneObject("Box") { Position = centre, Layer = layer }.Add(new BoxCollider { Size = size });

    /// <summary>
    /// Yields the colliders in the order in which the path strikes them, monsters reflecting it
    /// just as walls do. It ends when the path drops below Origin or a ray meets nothing within 20
    /// units. Each new ray starts 0.02 off the surface, so that it does not strike the same face
    /// again at distance zero.
    /// </summary>
    static IEnumerable<Collider> Bounces(Vector2 direction)
    {
        for (var at = Origin; at.Y >= Origin.Y && Physics.Raycast(at, direction, 20) is { Collider: { } struck } hit; )
        {
            yield return struck;
            (at, direction) = (hit.Point + hit.Normal * 0.02f, Vector2.Reflect(direction, hit.Normal));
        }
    }
}
