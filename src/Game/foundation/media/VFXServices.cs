/*
 * Element visuals go round in a cycle: GeteElementVFX lends an idle one or builds one,
 * AddElementUpdate lets Update step it, and RemoveVFXUpdate stops that and queues it for reuse. A
 * lent visual doesn't move until it is added. One-shot effects go straight to ParticleService, so
 * CheckVfxComplet and ClearAllVFX take no account of them.
 */
namespace Caromancer.Game;

/// <summary>Lends out the moving visuals of element effects, drives the running ones and shows one-shot effects.</summary>
public sealed class VFXServices : Singleton<VFXServices>
{
    readonly Dictionary<ElementVFXType, Queue<UpdateEffect>> idle = [];
    readonly List<UpdateEffect> running = [];
    readonly List<UpdateEffect> stepping = [];

    public int VFXSortingLayer { get; } = Constant.SortLayer.VFX;

    public UpdateEffect GeteElementVFX(ElementVFXType type) =>
        IdleOf(type).TryDequeue(out var visual) ? visual : CreateElementVFX(type);

    public CustomEffect? PlayVFX(EffectVFXConfig config) =>
        ParticleService.Instance.ShowParticle(config.PrefabName, config.ABName);

    public CustomEffect? PlayUIVFX(EffectVFXConfig config) =>
        ParticleService.Instance.ShowUIParticle(config.PrefabName, config.ABName);

    public void AddElementUpdate(UpdateEffect visual) => running.Add(visual);

    public void RemoveVFXUpdate(UpdateEffect visual)
    {
        // Queues only a visual that was running, so a second removal can't put it in the queue
        // twice. Its Parent must still be set, as the parent's row picks the queue.
        if (running.Remove(visual))
            IdleOf(visual.Parent!.Config.ElementVFXType).Enqueue(visual);
    }

    public bool CheckVfxComplet() => running.Count == 0;

    public void Update()
    {
        // A visual that completes leaves the list, and may take others with it.
        stepping.Clear();
        stepping.AddRange(running);
        foreach (var visual in stepping)
        {
            // Skips a visual that an earlier one in this pass took out; one added meanwhile waits
            // for the next Update.
            if (running.Contains(visual))
                visual.Update();
        }
    }

    public void ClearAllVFX()
    {
        // Ends only because Complete takes the visual out of running.
        while (running.Count > 0)
            running[0].Complete();
    }

    static UpdateEffect CreateElementVFX(ElementVFXType type) =>
        type switch
        {
            ElementVFXType.Connect => new ConnectEffect(),
            ElementVFXType.ConnectSelf => new ConnectSelf(),
            ElementVFXType.Up => new UpEffect(),
            ElementVFXType.MoveToTarget => new MoveToTarget(),
            ElementVFXType.ReBorn => new ReBornEffect(),
            _ => new DownEffect(),
        };

    Queue<UpdateEffect> IdleOf(ElementVFXType type) => idle.TryGetValue(type, out var queue) ? queue : idle[type] = [];
}
