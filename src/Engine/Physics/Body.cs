namespace Caromancer.Engine;

/// <summary>Moves its object at a velocity, with the circles that it had when it was switched on, and bounces without loss.</summary>
public sealed class Body : Component
{
    // A ball wedged in a gap of its own width would bounce for ever; it loses the rest of the step instead.
    const int MostContactsInAStep = 24;

    // A bounce leaves the circle this far from the surface, so that rounding never puts it inside.
    const float Skin = 1e-4f;

    // A circle that is deeper than this in a solid was put there, and ignores that solid until it has left.
    const float Slop = 2e-3f;

    List<CircleCollider> circles = [];

    /// <summary>World units a second.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>It passes through solids, but still moves and enters triggers.</summary>
    public bool IsKinematic { get; set; }

    protected override void OnCopied() => circles = [];

    protected override void OnEnable()
    {
        circles.Clear();
        Physics.Bodies.Add(this);
    }

    // A listener may do anything to the body or the board, so each leg starts from the state as it then is.
    internal void Simulate()
    {
        if (circles.Count == 0)
            Owner.CollectInChildren(circles, includeInactive: true);
        var secondsLeft = Time.FixedDelta;
        for (var leg = 0; leg < MostContactsInAStep && IsRunning; leg++)
        {
            var motion = Velocity * secondsLeft;
            var contact = new Contact { Fraction = 1 };
            foreach (var circle in circles)
                if (circle.IsRunning)
                    FindContact(circle, motion, ref contact);
            if (motion != Vector2.Zero)
                Owner.Position += motion * contact.Fraction;
            if (contact.Obstacle == null)
                return;
            secondsLeft *= 1 - contact.Fraction;
            Resolve(contact);
        }
    }

    void FindContact(CircleCollider circle, Vector2 motion, ref Contact first)
    {
        var (centre, radius) = (CentreOf(circle), circle.WorldRadius);
        var entered = circle.Entered;
        for (var i = entered.Count - 1; i >= 0; i--)
            if (!entered[i].IsObstacle || !entered[i].Shape.Overlaps(centre, radius + Slop))
                entered.RemoveAt(i);

        for (var i = -1; (i = Physics.Obstacles.NextNear(centre, centre + motion, radius, i + 1)) >= 0; )
        {
            var obstacle = Physics.Obstacles[i];
            var isTrigger = circle.IsTrigger || obstacle.IsTrigger;
            if (
                !Physics.Touch(circle.Owner.Layer, obstacle.Owner.Layer)
                || (isTrigger ? entered.Contains(obstacle) : IsKinematic)
            )
                continue;

            var (shape, fraction, normal) = (obstacle.Shape, first.Fraction, Vector2.Zero);
            if (isTrigger && fraction > 0 && shape.Overlaps(centre, radius))
                fraction = 0;
            else if (
                !shape.Sweep(centre, motion, radius, ref fraction, ref normal)
                || shape.Overlaps(centre, Math.Max(0, radius - Slop))
            )
                continue;
            first = new Contact(circle, obstacle, isTrigger, fraction, normal);
        }
    }

    void Resolve(in Contact contact)
    {
        var (circle, obstacle) = (contact.Circle!, contact.Obstacle!);
        if (contact.IsTrigger)
        {
            circle.Entered.Add(obstacle);
            Report(circle.Owner, static (listener, other) => listener.OnTriggerEnter(other), obstacle);
            return;
        }

        var collision = new Collision(obstacle, CentreOf(circle) - contact.Normal * circle.WorldRadius, contact.Normal);
        Velocity = Vector2.Reflect(Velocity, contact.Normal);
        Owner.Position += contact.Normal * Skin;
        Report(circle.Owner, Bounced, collision);
        if (circle.Owner != Owner)
            Report(Owner, Bounced, collision);
    }

    static void Bounced(IContactListener listener, Collision collision) => listener.OnCollisionEnter(collision);

    static Vector2 CentreOf(CircleCollider circle) =>
        circle.Offset == Vector2.Zero ? circle.Owner.Position : circle.Owner.ToWorld(circle.Offset);

    static void Report<T>(SceneObject target, Action<IContactListener, T> tell, T news)
    {
        for (var i = 0; i < target.Components.Count; i++)
            if (target.Components[i] is IContactListener listener and Component { IsRunning: true })
                Log.Guard(static call => call.tell(call.listener, call.news), (tell, listener, news));
    }

    record struct Contact(CircleCollider? Circle, Collider? Obstacle, bool IsTrigger, float Fraction, Vector2 Normal);
}
