/*
 * Checks how small, fast balls are swept through the world, first on boards generated at random
 * and then in scenes laid out by hand. The static helpers put walls, boxes and balls into the one
 * world that Physics.Step advances, so a scene must stand before the first step. A ball carries a
 * Probe, which writes its contacts down as text and may then run a callback; the tests of contacts
 * compare that text with an expected list. The random boards go through Fly instead, which checks
 * place and speed after each step.
 */
using CsCheck;

namespace Caromancer.Engine.Tests;

public class PhysicsTests
{
    /// <summary>
    /// Enough to carry a ball more than ten times its own width in one step, so looking at end
    /// positions alone would miss thin walls.
    /// </summary>
    const float Speed = 27;
    const float Radius = 0.02f;

    // Of the blocks in cells of 1: wide gaps, gaps narrower than a ball, and flush seams.
    static readonly float[] Sides = [0.8f, 0.97f, 1];

    // Obstacles that are turned, moved off their object's centre, or concave.
    static readonly Func<Collider>[] Shapes =
    [
        () => new BoxCollider { Size = new(0.6f, 0.3f), Offset = new(0.1f, 0.05f) },
        () => new PolygonCollider { Points = [new(-0.4f, -0.3f), new(0.4f, -0.3f), new(0, 0.4f)] },
        () =>
            new PolygonCollider
            {
                Points = [new(-0.4f, -0.4f), new(0.4f, -0.4f), new(0.4f, 0.4f), new(0, 0), new(-0.4f, 0.4f)],
            },
    ];

    [IsolatedFact]
    public void No_ball_escapes_tunnels_or_slows_on_any_board()
    {
        var boards = Gen.Select(
            Gen.Bool.Array[30],
            Gen.Float[0, 360].Array[8],
            Gen.Int[0, 2].Select(choice => Sides[choice])
        );
        // One thread only: the samples share the world that Physics.Step advances, and CsCheck
        // would otherwise run them side by side.
        boards.Sample(
            (filled, angles, side) =>
            {
                var board = WalledBoard();
                // Thirty cells make five rows of six, counted from the top left: cell 8 is column
                // 2 of row 1 and lies at (-0.5, 1.5). The lowest row ends at y = -2 or above, so
                // the start at y = -2.6 is clear on any board.
                var blocks = Enumerable
                    .Range(0, filled.Length)
                    .Where(cell => filled[cell])
                    .Select(cell => Box(new Vector2(cell % 6 - 2.5f, 2.5f - cell / 6), new Vector2(side), board).Bounds)
                    .ToList();
                Fly(
                    board,
                    new(0.3f, -2.6f),
                    angles,
                    150,
                    at => Assert.DoesNotContain(blocks, block => block.Contains(at))
                );
            },
            iter: 150,
            threads: 1
        );
    }

    [IsolatedFact]
    public void No_ball_escapes_enters_or_slows_among_turned_boxes_and_polygons()
    {
        // An obstacle reaches at most 0.57 from its place. With y from -2 upwards none covers the
        // start at y = -2.9, and with x within 2.4 none reaches the side walls.
        var boards = Gen.Select(
            Gen.Select(
                Gen.Float[-2.4f, 2.4f],
                Gen.Float[-2, 2.4f],
                Gen.Float[0, 360],
                Gen.Int[0, Shapes.Length - 1]
            ).Array[10],
            Gen.Float[0, 360].Array[8]
        );
        boards.Sample(
            (obstacles, angles) =>
            {
                var board = WalledBoard();
                var solids = obstacles
                    .Select(each =>
                    {
                        var (x, y, turn, shape) = each;
                        var placed = Place(new(x, y), board);
                        placed.LocalRotation = turn;
                        // Shapes holds factories, so two obstacles of the same shape still get a
                        // collider each.
                        return placed.Add(Shapes[shape]());
                    })
                    .ToList();
                // Bounces leave a ball a hair's breadth off the surface, never deeper than the solver's slop.
                Fly(
                    board,
                    new(0, -2.9f),
                    angles,
                    200,
                    at =>
                        Assert.DoesNotContain(
                            solids,
                            solid => Vector2.Distance(solid.ClosestPoint(at), at) < Radius - 0.0025f
                        )
                );
            },
            iter: 150,
            threads: 1
        );
    }

    /// <summary>
    /// Within one step the ball crosses the thin trigger, meets the boxes at 0.42 and comes back to
    /// the trigger. Its centre travels 0.4 up and 0.175 down, 0.575 in all. The two boxes meet at x
    /// = 0, right in its path, yet must count as one bounce.
    /// </summary>
    [IsolatedFact]
    public void Contacts_of_one_step_come_once_each_and_in_time_order()
    {
        Box(new(0, 0.2f), new(1, 0.01f)).IsTrigger = true;
        Box(new(-0.5f, 0.92f), Vector2.One);
        Box(new(0.5f, 0.92f), Vector2.One);
        var ball = Ball(Vector2.Zero, new(0, 35));

        Physics.Step();

        Assert.Equal(["entered", "bounced at 0.42 going -35", "entered"], ball.Contacts);
    }

    /// <summary>
    /// The slab at y = 1 lies between the two places, so a swept move would note a bounce. The
    /// second step shows that staying inside the trigger adds no further entry.
    /// </summary>
    [IsolatedFact]
    public void A_teleport_sweeps_nothing_but_appearing_in_a_trigger_enters_it()
    {
        Box(new(0, 1), new(4, 0.5f));
        Box(new(0, 3), Vector2.One).IsTrigger = true;
        var ball = Ball(Vector2.Zero, Vector2.Zero);

        ball.Owner.Teleport(new(0, 3));
        Physics.Step();
        Physics.Step();

        Assert.Equal(["entered"], ball.Contacts);
    }

    /// <summary>
    /// The ball leaves the first box unhindered, turns at 1.5 and then finds that same box solid,
    /// from above at 0.5. Its centre goes 1.48 up and 0.96 down; a third bounce would need 3.4 in
    /// all, more than five steps give.
    /// </summary>
    [IsolatedFact]
    public void A_ball_ignores_the_solid_that_it_starts_in_until_it_has_left()
    {
        Box(Vector2.Zero, Vector2.One);
        Box(new(0, 2), Vector2.One);
        var ball = Ball(Vector2.Zero, new(0, Speed));

        for (var step = 0; step < 5; step++)
            Physics.Step();

        Assert.Equal(["bounced at 1.50 going -27", "bounced at 0.50 going 27"], ball.Contacts);
    }

    /// <summary>
    /// The trigger's lower edge is at 0.22, so a ball of radius 0.02 touches it with its centre at
    /// 0.2. The solid's face at 0.4 is within reach of the same step, so a sweep that ran on after
    /// the callback would add a bounce.
    /// </summary>
    [IsolatedFact]
    public void A_ball_that_its_listener_switches_off_stops_where_it_touched()
    {
        Box(new(0, 0.72f), Vector2.One).IsTrigger = true;
        Box(new(0, 0.9f), Vector2.One);
        var ball = Ball(Vector2.Zero, new(0, Speed));
        ball.OnContact = () => ball.Owner.SetActive(false);

        Physics.Step();

        Assert.Equal(["entered"], ball.Contacts);
        Assert.Equal(0.2f, ball.Owner.Position.Y, 0.001f);
    }

    [IsolatedFact]
    public void A_listener_may_redirect_a_ball_or_pool_it_and_its_next_flight_bounces_afresh()
    {
        // The slab's face at 0.75 stops a ball's centre at 0.73, the height that the redirected
        // ball keeps as it flies on sideways.
        Box(new(0, 1), new(4, 0.5f));
        var (turned, pooled) = (Ball(Vector2.Zero, new(0, Speed)), Ball(new(1, 0), new(0, Speed)));
        turned.OnContact = () => turned.Body.Velocity = new(Speed, 0);
        pooled.OnContact = () => pooled.Owner.SetActive(false);

        for (var step = 0; step < 3; step++)
            Physics.Step();
        (pooled.OnContact, pooled.Body.Velocity) = (null, new(0, Speed));
        // Callback, velocity and place are set while the object is inactive, so the second flight
        // repeats the first. A contact remembered from before the pooling would swallow its
        // bounce.
        pooled.Owner.Teleport(new(1, 0));
        pooled.Owner.SetActive(true);
        for (var step = 0; step < 3; step++)
            Physics.Step();

        Assert.Equal(0.73f, turned.Owner.Position.Y, 0.01f);
        Assert.Equal(["bounced at 0.75 going -27", "bounced at 0.75 going -27"], pooled.Contacts);
    }

    [IsolatedFact]
    public void The_closest_point_lies_on_a_turned_and_offset_outline_or_is_the_point_itself_inside()
    {
        // The quarter turn carries the offset (1, 0) to (0, 1), so the box is centred on (1, 2)
        // and spans 0.5 to 1.5 across and 1 to 3 upwards. Rounding to hundredths hides the float
        // error of the turn.
        var box = Box(new(1, 1), new(2, 1));
        box.Offset = new(1, 0);
        box.Owner.LocalRotation = 90;

        Assert.Equal(new Vector2(1.5f, 3), Vector2.Round(box.ClosestPoint(new(1.5f, 5)) * 100) / 100);
        Assert.Equal(new Vector2(1.2f, 2), box.ClosestPoint(new(1.2f, 2)));
    }

    [IsolatedFact]
    public void A_slanted_polygon_turns_a_ball_aside_unless_it_is_kinematic_or_of_an_ignored_layer()
    {
        // The slanted edge runs from (-1, 0) to (1, 2) with the solid above and to the left, so it
        // reflects (0, 27) into (27, 0). Only a ball that passes through the polygon gets to the
        // trigger behind it, whose edge is at 2.15.
        Place(new(0, 1), null).Add(new PolygonCollider { Points = [new(-1, 1), new(1, 1), new(-1, -1)] });
        Box(new(0, 2.4f), Vector2.One / 2).IsTrigger = true;
        var (plain, kinematic, ghost) = (Shot(), Shot(), Shot());
        kinematic.Body.IsKinematic = true;
        ghost.Owner.Layer = Layers.Named("Ghost");
        Physics.Ignore(ghost.Owner.Layer, Layers.Named("Default"));

        for (var step = 0; step < 5; step++)
            Physics.Step();

        Assert.Equal(new Vector2(Speed, 0), Vector2.Round(plain.Body.Velocity));
        Assert.Equal(["entered"], kinematic.Contacts);
        Assert.Empty(ghost.Contacts);

        static Probe Shot() => Ball(Vector2.Zero, new(0, Speed));
    }

    /// <summary>
    /// The near box is a trigger and still wins: its face is 1.5 away, with the normal pointing
    /// back at the origin. Under the mask for Far the ray passes it and finds the box behind.
    /// </summary>
    [IsolatedFact]
    public void A_ray_meets_the_nearest_obstacles_of_its_layers_triggers_included()
    {
        var far = Box(new(0, 5), Vector2.One);
        var near = Box(new(0, 2), Vector2.One);
        near.IsTrigger = true;
        far.Owner.Layer = Layers.Named("Far");

        Assert.Equal(new RayHit(near, new(0, 1.5f), new(0, -1), 1.5f), Physics.Raycast(default, Vector2.UnitY, 8));
        Assert.Same(far, Physics.Raycast(default, Vector2.UnitY, 8, Layers.Mask("Far")).Collider);
    }

    /// <summary>
    /// For (1, 0) the wall is centred on x = 3.05 and sized (0.1, 7), so its inner face lies at 3.
    /// The four faces enclose the square from -3 to 3 that Fly checks against.
    /// </summary>
    static SceneObject WalledBoard()
    {
        var board = new SceneObject("Board");
        foreach (var outwards in (Vector2[])[new(1, 0), new(-1, 0), new(0, 1), new(0, -1)])
            Box(outwards * 3.05f, Vector2.Abs(outwards) * -6.9f + new Vector2(7), board);
        return board;
    }

    /// <summary>Shoots a ball each way from one place and checks them all after every step; then clears the board.</summary>
    static void Fly(SceneObject board, Vector2 start, float[] angles, int steps, Action<Vector2> checkPlace)
    {
        var balls = angles.Select(angle => Ball(start, Vectors.AtAngle(angle) * Speed, board).Body).ToList();
        for (var step = 0; step < steps; step++)
        {
            Physics.Step();
            foreach (var ball in balls)
            {
                Assert.True(new Rect(-3, -3, 6, 6).Contains(ball.Owner.Position), "escaped");
                checkPlace(ball.Owner.Position);
                // A bounce may turn a ball but not slow it; the tolerance is for rounding.
                Assert.Equal(Speed, ball.Velocity.Length(), 0.01f);
            }
        }
        // The balls are children of the board too, so this removes them with the blocks before the
        // next sample builds its board in the same world.
        board.DestroyNow();
    }

    static BoxCollider Box(Vector2 centre, Vector2 size, SceneObject? parent = null) =>
        Place(centre, parent).Add(new BoxCollider { Size = size });

    static Probe Ball(Vector2 start, Vector2 velocity, SceneObject? parent = null)
    {
        var ball = Place(start, parent);
        ball.Add(new CircleCollider { Radius = Radius });
        return ball.Add(new Probe(ball.Add(new Body { Velocity = velocity })));
    }

    static SceneObject Place(Vector2 position, SceneObject? parent)
    {
        var placed = new SceneObject("Object") { Position = position };
        placed.SetParent(parent);
        return placed;
    }

    sealed class Probe(Body body) : Component, IContactListener
    {
        public Body Body => body;
        public List<string> Contacts { get; } = [];
        public Action? OnContact { get; set; }

        /// <summary>
        /// The velocity is read after the bounce has been applied: a ball flying up at 27 notes
        /// -27. The height is that of the point touched, not of the ball's centre.
        /// </summary>
        public void OnCollisionEnter(Collision collision) =>
            Note($"bounced at {collision.Point.Y:0.00} going {body.Velocity.Y:0}");

        public void OnTriggerEnter(Collider other) => Note("entered");

        void Note(string contact)
        {
            // Listed before the callback runs, so a callback that switches the ball off still
            // leaves its contact on record.
            Contacts.Add(contact);
            OnContact?.Invoke();
        }
    }
}
