namespace Caromancer.Game;

/// <summary>Passes the contacts of one of a ball's circles on to the ball.</summary>
sealed class BallMono(Action<Collision>? onCollision, Action<Collider> onTrigger) : Component, IContactListener
{
    public void OnCollisionEnter(Collision collision) => onCollision?.Invoke(collision);

    public void OnTriggerEnter(Collider other) => onTrigger(other);
}
