/*
 * Puts a monster's children on free cells in two steps, creation and birth. PlaceChildren creates
 * and registers them; GiveBirth then starts their life and applies the current battle's scaling.
 * Summon does both in one go at its animation event, while Split delays each birth until a blob
 * has jumped from the parent to the child's place.
 */
namespace Caromancer.Game.MonsterSkill;

/// <summary>A skill that puts children of the monster on free cells.</summary>
public abstract class Spawning : Skill
{
    /// <summary>Places up to that many children, unborn; the round waits for their births.</summary>
    protected List<Monster> PlaceChildren(int count, bool bossSplit)
    {
        List<Monster> children = [];
        // Stops early when no free cell is left: a count of 3 with two free cells yields two
        // children.
        while (children.Count < count && MapServices.Instance.TryGetNullPos(out var pos))
        {
            var data = new MonsterData(Monster.Config.DerivantId, pos, bossSplit);
            var child = Monsters.CreatMonster(data, Monster.BirthLevel, false, MonsterServices.PutOnMonsterLayers);
            child.IsSplit = true;
            Monsters.AddSplitMonster(child);
            children.Add(child);
        }
        return children;
    }

    protected static void GiveBirth(Monster child)
    {
        child.Birth(true);
        if (BattleServices.Instance.CurrentBattle is { } battle)
            child.SetPropertyScale(battle.HPScale, battle.AtkScale);
    }
}

/// <summary>Calls children onto the board.</summary>
public sealed class Summon : Spawning
{
    const int SummonSound = 13021;

    protected override void StartSkill()
    {
        PlaceChildren(Monster.ActionHandler.SummonNum, bossSplit: false).ForEach(GiveBirth);
        AudioServices.Instance.Play2DSound(SummonSound);
    }
}

/// <summary>Children leap out of the dying monster. It reports no end.</summary>
public sealed class Split : Spawning
{
    const string LeapEffect = "Slime";
    const float LeapSeconds = 0.8f;

    protected override void Release()
    {
        var handler = Monster.ActionHandler;
        foreach (var child in PlaceChildren(handler.SplitNum, handler.BossSplit))
        {
            if (handler.BossSplit)
                Monsters.AddBoosLst(child);
            Leap(child);
        }
    }

    void Leap(Monster child)
    {
        // Hidden until Land, so that only the blob is seen during the jump.
        child.GObj.SetActive(false);
        var blob = Monsters.PlayEffectLoop(LeapEffect, Monster.Position);
        // Without an effect object there is no jump to call Land, so it runs at once; otherwise
        // the child would stay hidden and unborn.
        if (blob?.EffectObject is not { } flying)
        {
            Land();
            return;
        }

        flying.Find("Body")?.Get<Sprite>()?.Color = Monster.Tint;
        flying.Find("Drips")?.Get<ParticleEmitter>()?.Color = Monster.Tint;
        TweenMove.DoJump(flying, child.GetPosition(), LeapSeconds, Land);

        void Land()
        {
            blob?.StartDelayRecycle(0);
            child.GObj.SetActive(true);
            GiveBirth(child);
        }
    }
}
