namespace Caromancer.Game;

/// <summary>Passes the contacts of one of a ball's circles on to the ball.</summary>
sealed class BallMono(Action<Collision>? collisionEnter2D, Action<Collider> triggerEnter2D)
    : Component,
        IContactListener
{
    public void OnCollisionEnter(Collision collision) => collisionEnter2D?.Invoke(collision);

    public void OnTriggerEnter(Collider other) => triggerEnter2D(other);
}
