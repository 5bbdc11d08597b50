/*
 * Maps five animation purposes to clip names and passes playback, pausing and sorting on to one
 * RigAnimator. The names can be set from outside, and ResetAniName restores the defaults in the
 * constructor and in Reset, so a replaced name holds until the next Reset. PlayAnimation with loop
 * true also records its clip, which PlayLastLoopAnimation starts again after a one-shot.
 */
namespace Caromancer.Game;

/// <summary>Plays a board occupant's animations by their purpose; a change of form replaces some of the names.</summary>
public sealed class RigHandler
{
    public const string Attack = "attack";
    public const string PreAttack = "preattack";
    public const string Skill = "skill";

    readonly RigAnimator animator;
    /// <summary>
    /// Null until the first looping play; Play and the overload with onEvent leave it alone, so a
    /// one-shot doesn't displace the loop to return to.
    /// </summary>
    string? lastLoopAniName;

    public RigHandler(RigAnimator animator)
    {
        this.animator = animator;
        animator.DisableMixBlend();
        animator.SetSortLayer(Constant.SortLayer.Monster);
        ResetAniName();
    }

    public string Hitted { get; set; } = "";
    public string Dead { get; set; } = "";
    public string Bron { get; set; } = "";
    public string Idle { get; set; } = "";
    public string Move { get; set; } = "";
    public bool IsPaused { get; private set; }

    public void Pause()
    {
        IsPaused = true;
        animator.SetEnable(false);
    }

    public void Resume()
    {
        // Without this guard, a Resume with no Pause before it would switch on an animator that
        // SetEnable(false) had turned off.
        if (!IsPaused)
            return;
        IsPaused = false;
        animator.SetEnable(true);
    }

    /// <summary>Readies the rig of a pooled monster for its next birth.</summary>
    public void Reset()
    {
        IsPaused = false;
        animator.SetEnable(true);
        ResetAniName();
        ClearAnimations();
    }

    /// <summary>
    /// Bypasses IsPaused, so Resume won't undo a bare SetEnable(false).
    /// </summary>
    public void SetEnable(bool enable) => animator.SetEnable(enable);

    public void SetTimeScale(float value) => animator.SetTimeScale(value);

    public void SetSortLayer(int layer) => animator.SetSortLayer(layer);

    public int GetSortLayer() => animator.GetSortLayer();

    public int GetSortOrder() => animator.GetSortOrder();

    public void SetSortOrder(int order) => animator.SetSortOrder(order);

    public bool ExistAnimation(string name) => animator.GetAnimation(name) != null;

    /// <summary>
    /// A missing clip counts as 0 long; ExistAnimation tells it from a clip that really lasts 0.
    /// </summary>
    public float GetAnimationDuration(string name) => animator.GetAnimation(name)?.Duration ?? 0;

    public void SetToSetupPose() => animator.SetToSetupPose();

    public void ClearAnimations()
    {
        SetToSetupPose();
        animator.ClearAnimations();
    }

    public void Play(string name, Action? onStart = null, Action? onComplete = null) =>
        animator.PlayAnimation(name, false, onComplete, onStart);

    public Playback? PlayAnimation(string name, bool loop, Action? onComplete = null)
    {
        if (loop)
            lastLoopAniName = name;
        return animator.PlayAnimation(name, loop, onComplete);
    }

    public Playback? PlayAnimation(string name, Action<string> onEvent, Action? onComplete) =>
        animator.PlayAnimation(name, onEvent, onComplete);

    public void PlayLastLoopAnimation()
    {
        if (lastLoopAniName != null)
            animator.PlayAnimation(lastLoopAniName, true);
    }

    public void ChangeColorStrength() => animator.Flash();

    void ResetAniName() => (Hitted, Dead, Bron, Idle, Move) = ("hitted", "dead", "bron", "idle", "move");
}
