/*
 * Adds a looping storm and a different choice of landing to the teleporting boss. The storm is
 * raised when the birth ends or a saved boss is restored, hangs on the boss's own object, and is
 * ended in Recycle.
 */
namespace Caromancer.Game;

/// <summary>A great boss, wrapped in a storm, that cannot be knocked back and teleports well clear of where it stood.</summary>
public sealed class HaidraBoss() : SuperBoss(VanishEffect, "Boss_Season2_Move_end")
{
    const string VanishEffect = "Boss_Season2_Move_start";
    const string StormEffect = "Boss_Season2_Standby";

    CustomEffect? storm;

    public override bool TryGetNextPos(out BoardPos next) =>
        MapServices.Instance.TrtGetRandomPos(BaseType, Pos, out next);

    public override void Repel() { }

    public override void OnStartBron()
    {
        base.OnStartBron();
        MonsterServices.Instance.PlayEffect(VanishEffect, GetPosition());
    }

    public override void OnBronEnd()
    {
        base.OnBronEnd();
        RaiseStorm();
    }

    public override void Restore(SaveMonsterInfo record, MonsterData data, SceneObject model)
    {
        base.Restore(record, data, model);
        RaiseStorm();
    }

    public override void Recycle()
    {
        base.Recycle();
        storm?.StartDelayRecycle(0);
        // Forgotten once it is ended, so that a second Recycle does not end the same effect again.
        storm = null;
    }

    void RaiseStorm()
    {
        storm = MonsterServices.Instance.PlayEffectLoop(StormEffect, Position);
        storm?.EffectObject?.SetParent(GObj);
    }
}
