namespace Caromancer.Engine;

/// <summary>Poses the objects below a rig: each animated one is a bone, keyed relative to how it stood at rest.</summary>
internal sealed class Skeleton(SceneObject root, float unit)
{
    readonly Dictionary<string, Bone?> byName = [];
    readonly List<Bone> bones = [];

    /// <summary>Poses the bones as the playbacks have them, later ones on top, <paramref name="mix"/> of the way from the remembered pose.</summary>
    public void Apply(ReadOnlySpan<Playback?> playbacks, float mix)
    {
        foreach (var bone in bones)
            bone.Pose = bone.Rest;
        foreach (var playback in playbacks)
            if (playback != null)
                Apply(playback);
        foreach (var bone in bones)
            bone.Show(mix < 1 ? Pose.Lerp(bone.Remembered, bone.Pose, mix) : bone.Pose);
    }

    public void RememberPose()
    {
        foreach (var bone in bones)
            bone.Remembered = bone.Shown;
    }

    void Apply(Playback playback)
    {
        var time = playback.Loop ? playback.Time % playback.Animation.Duration : playback.Time;
        foreach (var timeline in playback.Animation.Timelines)
        {
            if (Find(timeline.Bone) is not { } bone)
                continue;
            var (value, rest) = (timeline.At(time), bone.Rest);
            bone.Pose = timeline.Channel switch
            {
                Channel.Move => bone.Pose with { Position = rest.Position + value * unit },
                Channel.Rotate => bone.Pose with { Rotation = rest.Rotation + value.X },
                Channel.Scale => bone.Pose with { Scale = rest.Scale * value },
                _ => bone.Pose with { Opacity = value.X },
            };
        }
    }

    // A part that was swapped for another of the same name is found anew.
    Bone? Find(string name)
    {
        if (byName.TryGetValue(name, out var bone) && bone is not { Target.IsDestroyed: true })
            return bone;
        if (bone != null)
            bones.Remove(bone);
        bone = Search(root, name) is { } target ? new Bone(target) : null;
        if (bone != null)
            bones.Add(bone);
        return byName[name] = bone;
    }

    static SceneObject? Search(SceneObject root, string name) =>
        root.SelfAndDescendants().Skip(1).FirstOrDefault(node => node.Name == name);

    readonly record struct Pose(Vector2 Position, float Rotation, Vector2 Scale, float Opacity)
    {
        public static Pose Lerp(Pose from, Pose to, float amount) =>
            new(
                Vector2.Lerp(from.Position, to.Position, amount),
                float.Lerp(from.Rotation, to.Rotation, amount),
                Vector2.Lerp(from.Scale, to.Scale, amount),
                float.Lerp(from.Opacity, to.Opacity, amount)
            );
    }

    sealed class Bone
    {
        public Bone(SceneObject target)
        {
            Target = target;
            Rest =
                Pose =
                Shown =
                Remembered =
                    new Pose(target.LocalPosition, target.LocalRotation, target.LocalScale, target.Opacity);
        }

        public SceneObject Target { get; }
        public Pose Rest { get; }
        public Pose Pose { get; set; }
        public Pose Shown { get; private set; }
        public Pose Remembered { get; set; }

        // Only what changed is written, so code may turn a bone whose rotation no animation keys.
        public void Show(Pose pose)
        {
            if (pose.Position != Shown.Position)
                Target.LocalPosition = pose.Position;
            if (pose.Rotation != Shown.Rotation)
                Target.LocalRotation = pose.Rotation;
            if (pose.Scale != Shown.Scale)
                Target.LocalScale = pose.Scale;
            if (pose.Opacity != Shown.Opacity)
                Target.Opacity = pose.Opacity;
            Shown = pose;
        }
    }
}
