/*
 * Walks the config tables for spells, buffs and monster skills, and shoots each distinct look in
 * one long battle that Start enters. Play picks the rows; Cast, Hold and Perform each rebuild the
 * board through SetBoard, set the row's effect off, and shoot while it is in view. That rebuilding
 * keeps the buffs, drops and monsters of one shot out of the next.
 */
namespace Caromancer.Dev;

/// <summary>Every spell, every mark of a buff and every monster's skill, each on a board set up for it.</summary>
public sealed class EffectShots : ShotScene
{
    const int Slime = 100;
    const float StrikeSeconds = 0.12f;
    const float FlightSeconds = 0.26f;

    /// <summary>
    /// The first place is special: SetBoard makes the monster there the hero's target and halves
    /// its HP.
    /// </summary>
    static readonly BoardPos[] Crowd = [new(5, 7), new(7, 7), new(7, 9), new(5, 11), new(9, 5), new(1, 7), new(3, 3)];

    static Hero Hero => HeroServices.Instance.GetMyHero();
    static MonsterServices Monsters => MonsterServices.Instance;

    protected override void Start()
    {
        Game.BootToMain();
        new MenuBot(Game).Enter(BattleType.Main);
        new BattleBot(Game).PlayUntil(() => BattleBot.CanShoot);
        Game.Run(3);
    }

    protected override void Play()
    {
        var tables = ConfigService.sharedInstance;
        // Rows that share a visual would give shots of the same name, so just the first of them is
        // cast.
        foreach (
            var spell in tables
                .GetAllList<ElementEffectConfig>()
                .Where(row => row.VFXId != 0)
                .DistinctBy(row => row.VFXId)
        )
            Cast(spell);
        foreach (var buff in tables.GetAllList<BuffConfig>().Where(row => LookOf(row) != 0).DistinctBy(LookOf))
            Hold(buff);
        foreach (
            var monster in tables
                .GetAllList<MonsterConfig>()
                .Where(row => FeatOf(row) != SkillType.None)
                .DistinctBy(FeatOf)
        )
            Perform(monster);
    }

    /// <summary>
    /// The visual for adding the buff comes first, and the trigger's visual stands in when that is
    /// 0. If both are 0 there is nothing to show, and Play skips the row.
    /// </summary>
    static int LookOf(BuffConfig buff) => buff.AddVFXId != 0 ? buff.AddVFXId : buff.TriVFXId;

    /// <summary>
    /// Of several skills, the one with the highest enum value counts. DefaultIfEmpty keeps Max from
    /// throwing on a monster without skills and yields the enum's zero value instead.
    /// </summary>
    static SkillType FeatOf(MonsterConfig monster) => ReachableRows.SkillsOf(monster).DefaultIfEmpty().Max();

    static string NameOf(int visual) => EffectVisuals.Row(visual)!.PrefabName;

    void Cast(ElementEffectConfig spell)
    {
        SetBoard();
        ElementEffectServices.Instance.GetElementEffects(spell.Id, Hero)!.TriggerEffect();
        // Striking spells are shot later the longer their Delay: a Delay of 2 gives 0.12 + 2 / 2 =
        // 1.12 seconds. The other kinds have fixed times.
        var seconds = spell.ElementVFXType switch
        {
            ElementVFXType.Normal or ElementVFXType.Connect or ElementVFXType.ConnectSelf => StrikeSeconds
                + spell.Delay / 2,
            ElementVFXType.ReBorn => 1.2f,
            _ => FlightSeconds,
        };
        Shot($"Panel_Battle-spell-{NameOf(spell.VFXId)}", seconds);
        if (spell.CompleteVFXId == 0)
            return;
        Game.RunUntil(VFXServices.Instance.CheckVfxComplet);
        Shot($"Panel_Battle-spell-{NameOf(spell.CompleteVFXId)}", StrikeSeconds);
    }

    void Hold(BuffConfig row)
    {
        SetBoard();
        var isInflicted = ConfigService
            .sharedInstance.GetAllList<ElementEffectConfig>()
            .Any(spell => spell.Infliction.Contains(row.Id));
        // Buffs that some spell inflicts, or that last by rounds, go on the hero's target, which
        // SetBoard has just set; the rest go on the hero.
        GobjBase holder = isInflicted || row.LifeCycle == LifeCycle.Rounds ? Hero.Target! : Hero;
        // Low on HP and freshly hurt, the hero meets the conditions of its own buffs.
        Hero.LastRoundBeDamage = Hero.CurHP /= 2;
        // A scene buff is laid on a place of the board. A buff that triggers at random only has
        // its visual shown, so the shot doesn't hang on chance. Others are really added and then
        // triggered by hand, unless they are of the Promptly type or AddBuff gives null.
        if (row.LifeCycle == LifeCycle.Scene)
            BallBuffServices.Instance.AddSceneBuff(new(3, 9), row.Id, Hero);
        else if (row.TriCondition == TriCondition.Random)
            EffectVisuals.ShowAt(row.TriVFXId, holder.Position);
        else if (
            ((IBuffState)holder).MyBuffState.AddBuff(row.Id, Hero) is
            { Config.SkillTriType: not EffectTriType.Promptly } buff
        )
            buff.Trigger();
        var lasts = EffectVisuals.Row(LookOf(row))!.PosType == PosType.SelfVfxPos;
        Shot($"Panel_Battle-buff-{NameOf(LookOf(row))}", lasts ? 0.8f : StrikeSeconds);
    }

    void Perform(MonsterConfig row)
    {
        SetBoard();
        // The size decides the place: a 1 by 1 monster stands at (3, 9), a 2 by 2 one at (4, 10),
        // and one that is 3 wide at (9, 11).
        var monster = Spawn(row.Id, row.SizeX == 3 ? new(9, 11) : new(4 - row.SizeX % 2, 10 - row.SizeY % 2));
        Game.RunUntil(() => monster.State == BattleState.Idle);
        Game.Run(row.SizeX > 1 ? 3 : 0.6f);
        var skill = monster.ActionHandler.GetActiveSkill(FeatOf(row))!;
        skill.ReleaseSkill(monster.Idle);
        // A monster with dead skills is shot sooner after the release than the others.
        Shot($"Panel_Battle-monster-{FeatOf(row)}", monster.ActionHandler.DeadSkills.HasSkill ? 0.16f : 0.56f);
    }

    /// <summary>
    /// The old monsters are recycled before the new crowd is spawned, and the target is set last,
    /// because the previous one went with them.
    /// </summary>
    void SetBoard()
    {
        Game.Run(2.5f);
        Hero.ClearBuff();
        Hero.Propertity.ChangeShield(0);
        DropService.Instance.RecycleForce();
        Hero.CurHP = Hero.Propertity.HP.MaxVal;
        BallBuffServices.Instance.ClearSceneBuff();
        Monsters.RecycleAllCellObj();
        var crowd = Array.ConvertAll(Crowd, place => Spawn(Slime, place));
        Game.Run(1.5f);
        Hero.Target = crowd[0];
        crowd[0].CurHP /= 2;
        Game.Run(1);
    }

    static Monster Spawn(int id, BoardPos place)
    {
        var monster = Monsters.CreatMonster(new(id, place), 1, true, MonsterServices.PutOnMonsterLayers);
        monster.SetPropertyScale(40, 1);
        return monster;
    }
}
