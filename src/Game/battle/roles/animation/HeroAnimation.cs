namespace Caromancer.Game;

/// <summary>The clips that a role's states play, and their speed.</summary>
public abstract class RoleAnimationBase
{
    public abstract string Hitted { get; }
    public abstract string Dead { get; }
    public abstract string Born { get; }
    public abstract string Idle { get; }
    public abstract string Attack { get; }
    public abstract string PreAttack { get; }

    public abstract void ChangeSpeed(float scale);

    public abstract void Play(string name);
}

/// <summary>The hero's clips.</summary>
public sealed class HeroAnimation : RoleAnimationBase
{
    public const string AttackOver = "Hero_Attackover";
    public const string LeftWalk = "Hero_Leftwalk";
    public const string RightWalk = "Hero_Rightwalk";
    public const string ReLife = "Hero_Relife";
    public const string ReadAttack = "Hero_Eat";
    public const string Win = "Hero_Win";
    public const string EquipChange = "Hero_EquipChange";
    public const string EquipShow = "Hero_EquipShow";

    ClipPlayer player = null!;

    /// <summary>The clip last asked for.</summary>
    public string CurPlayClipName { get; private set; } = "";

    public override string Hitted => "Hero_Hit";
    public override string Dead => "Hero_Dead";
    public override string Born => "Hero_Birth";
    public override string Idle => "Hero_Idle";
    public override string Attack => "Hero_Attack";
    public override string PreAttack => "Hero_Perattack";

    /// <summary>Takes the model's clip player, and returns the receiver of its events.</summary>
    public HeroAnimationEvent Init(ClipPlayer clipPlayer)
    {
        player = clipPlayer;
        return player.Owner.GetOrAdd<HeroAnimationEvent>();
    }

    public override void ChangeSpeed(float scale) => player.Speed = scale;

    public override void Play(string name)
    {
        player.Play(name);
        CurPlayClipName = name;
    }

    public void StopAnimation() => player.Stop();

    /// <summary>Starts a clip from its beginning even if it is playing.</summary>
    public void ForcePlay(string name)
    {
        StopAnimation();
        Play(name);
    }

    public bool IsInHitted() => player.Playing == Hitted;
}
