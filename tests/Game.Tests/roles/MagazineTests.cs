/*
 * Checks the order that AddBall keeps in a magazine and which plain balls ChangeBall replaces, on
 * a plain list of ball ids.
 */
namespace Caromancer.Game.Tests;

public sealed class MagazineTests : Arena
{
    const int Plain = BallServices.NormalBallId;
    const int Fire = 1001;
    const int GoesFirst = 1004;
    const int KeptLast = 1012;

    [IsolatedFact]
    public void New_balls_take_their_places_and_a_change_turns_the_last_plain_ones()
    {
        var balls = BallServices.Instance;
        List<int> magazine = [Plain, Plain];

        foreach (var id in (int[])[KeptLast, Plain, GoesFirst])
            balls.AddBall(magazine, id, 1);
        Assert.Equal([GoesFirst, Plain, Plain, Plain, KeptLast], magazine);

        // A last argument of 0 still turns one ball, and 5 turns just the two plain ones left.
        balls.ChangeBall(magazine, Fire, 0);
        Assert.Equal([GoesFirst, Plain, Plain, Fire, KeptLast], magazine);

        balls.ChangeBall(magazine, Fire, 5);
        Assert.Equal([GoesFirst, Fire, Fire, Fire, KeptLast], magazine);
    }
}
