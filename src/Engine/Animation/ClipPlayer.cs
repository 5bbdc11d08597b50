namespace Caromancer.Engine;

/// <summary>For components beside a <see cref="ClipPlayer"/>, which hear the events of all its clips.</summary>
public interface IClipListener
{
    void OnClipEvent(string name);
}

/// <summary>Plays the animations of the rig on its object as clips, which say themselves whether they loop.</summary>
public sealed class ClipPlayer : Component
{
    public float Speed
    {
        get => Rig.TimeScale;
        set => Rig.TimeScale = value;
    }

    /// <summary>The name of the clip that is playing, if any.</summary>
    public string? Playing => Rig.Current() is { IsComplete: false } playback ? playback.Animation.Name : null;

    Rig Rig => Owner.Get<Rig>() ?? throw new InvalidOperationException($"{Owner} has a clip player but no rig.");

    /// <summary>Starts a clip, unless it is already playing.</summary>
    public void Play(string clip)
    {
        if (Playing != clip)
            Rig.Play(clip, Rig.Animations.GetValueOrDefault(clip)?.Loops ?? false).OnEvent = Announce;
    }

    public void Stop() => Rig.Stop();

    void Announce(string name)
    {
        for (var i = 0; i < Owner.Components.Count; i++)
            (Owner.Components[i] as IClipListener)?.OnClipEvent(name);
    }
}
