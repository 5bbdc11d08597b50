namespace Caromancer.Dev;

/// <summary>Every spell, every mark of a buff and every monster's skill, each on a board set up for it.</summary>
public sealed class EffectShots : ShotScene
{
    const int Slime = 100;
    const float StrikeSeconds = 0.1f;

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
        foreach (var spell in tables.GetAllList<ElementEffectConfig>().Where(row => row.VFXId != 0).DistinctBy(row => row.VFXId))
            Cast(spell);
        foreach (var buff in tables.GetAllList<BuffConfig>().Where(row => LookOf(row) != 0).DistinctBy(LookOf))
            Hold(buff);
        foreach (var monster in tables.GetAllList<MonsterConfig>().Where(row => FeatOf(row) != SkillType.None).DistinctBy(FeatOf))
            Perform(monster);
    }

    static int LookOf(BuffConfig buff) => buff.AddVFXId != 0 ? buff.AddVFXId : buff.TriVFXId;

    static SkillType FeatOf(MonsterConfig monster) => ReachableRows.SkillsOf(monster).DefaultIfEmpty().Max();

    static string NameOf(int visual) => EffectVisuals.Row(visual)!.PrefabName;

    void Cast(ElementEffectConfig spell)
    {
        SetBoard();
        ElementEffectServices.Instance.GetElementEffects(spell.Id, Hero)!.TriggerEffect();
        Shot($"Panel_Battle-spell-{NameOf(spell.VFXId)}", spell.ElementVFXType == ElementVFXType.ReBorn ? 0.9f : StrikeSeconds + spell.Delay * 0.6f + (spell.CompleteVFXId == 0 ? 0 : 0.16f));
        if (spell.CompleteVFXId == 0)
            return;
        Game.RunUntil(VFXServices.Instance.CheckVfxComplet);
        Shot($"Panel_Battle-spell-{NameOf(spell.CompleteVFXId)}", StrikeSeconds);
    }

    void Hold(BuffConfig row)
    {
        SetBoard();
        var tables = ConfigService.sharedInstance;
        var isOnMonster = row.LifeCycle == LifeCycle.Rounds || tables.GetAllList<ElementEffectConfig>().Any(spell => spell.Infliction.Contains(row.Id));
        if (row.LifeCycle == LifeCycle.Scene)
            BallBuffServices.Instance.AddSceneBuff(new(3, 9), row.Id, Hero);
        else
            (isOnMonster ? Hero.Target!.BuffState : Hero.BuffState).AddBuff(row.Id, Hero)!.Trigger();
        if (row.AddVFXId == 0)
            EffectVisuals.ShowAt(row.TriVFXId, isOnMonster ? Hero.Target!.Position : Hero.Position);
        Shot($"Panel_Battle-buff-{NameOf(LookOf(row))}", row.AddVFXId == 0 ? StrikeSeconds : 0.8f);
    }

    void Perform(MonsterConfig row)
    {
        SetBoard();
        var monster = Spawn(row.Id, row.SizeX == 3 ? new(9, 11) : new(4 - row.SizeX % 2, 10 - row.SizeY % 2));
        Game.RunUntil(() => monster.State == BattleState.Idle);
        Game.Run(0.6f);
        var skill = monster.ActionHandler.GetActiveSkill(FeatOf(row))!;
        skill.ReleaseSkill(monster.Idle);
        Shot($"Panel_Battle-monster-{FeatOf(row)}", monster.ActionHandler.DeadSkills.HasSkill ? 0.16f : 0.56f);
    }

    void SetBoard()
    {
        Game.Run(2);
        Hero.ClearBuff();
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
