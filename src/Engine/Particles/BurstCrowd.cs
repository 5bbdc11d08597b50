namespace Caromancer.Engine;

/// <summary>
/// The copies of one burst that are on show. Two on one spot, or more than a dozen, are only glare and overdraw, so
/// the older makes way; it still runs its time unseen.
/// </summary>
sealed class BurstCrowd
{
    const int MostShown = 12;
    const float SameSpot = 0.25f;

    readonly List<ParticleEmitter> shown = [];

    public bool Shows(ParticleEmitter burst) => shown.Contains(burst);

    public void Join(ParticleEmitter burst)
    {
        for (var i = shown.Count - 1; i >= 0; i--)
            if (!shown[i].IsAlive || Vector2.Distance(shown[i].Owner.Position, burst.Owner.Position) < SameSpot)
                shown.RemoveAt(i);
        if (shown.Count == MostShown)
            shown.RemoveAt(0);
        shown.Add(burst);
    }
}
