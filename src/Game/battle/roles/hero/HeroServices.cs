/*
 * Keeps the list of heroes and passes the battle's calls on to them. CreateMyHero builds the
 * player's hero the first time and reuses it afterwards, which works because RecycleAllHero resets
 * the heroes but leaves them in AllHero. Update has to be called each frame, since it runs the
 * heroes' DoAction.
 */
namespace Caromancer.Game;

/// <summary>Owns the heroes, of which the player's own is made once and serves every battle.</summary>
public sealed class HeroServices : Singleton<HeroServices>
{
    /// <summary>Where a hero waits out of sight between battles.</summary>
    public static readonly Vector2 HeroDefaultPos = new(-2000, 0);

    public static int HeroSliderSortLayer => Constant.SortLayer.HeroHpBar;

    public Hero? MyHero { get; private set; }
    public List<Hero> AllHero { get; } = [];

    public bool CreateMyHero()
    {
        if (MyHero is { IsActive: true })
            return true;

        var isFirstBattle = MyHero == null;
        if (MyHero == null)
            MyHero = CreateHero();
        MyHero.IsMyHero = true;
        HeroEquipServices.Instance.SetMyHeroModel(MyHero.HeroEquipData);
        MyHero.Position = MapServices.Instance.RoleDefaultCenter;
        MyHero.Birth();
        MyHero.ResetData();
        // ResetData clears the buffs and adds the passives, so GameStart can reach those passives
        // only after it.
        MyHero.BuffState.TriBuffEffect(EffectTriType.GameStart);
        if (isFirstBattle)
            IndicatorServices.Instance.CreateDirIndicator();
        return true;
    }

    /// <summary>The player's hero, for callers that run only in a battle.</summary>
    public Hero GetMyHero()
    {
        // Logs but does not stop: before CreateMyHero has run, the caller gets null despite the
        // return type.
        if (MyHero == null)
            LogHelper.LogError("没有创建英雄");
        return MyHero!;
    }

    public void SetHeroPos(Hero hero, Vector2 position) => hero.Position = position;

    public SceneObject GetMyHeroShotPint() => GetMyHero().ShotBallAttack.ShotPoint;

    public void SetHeroDefaultBallData(int count) => GetMyHero().SetHeroDefaultBall(count);

    public void Update()
    {
        // A DoAction must not add or remove heroes, as changing the list during the foreach makes
        // it throw.
        foreach (var hero in AllHero)
            hero.DoAction?.Invoke();
    }

    public void ChangeHeroAnimationSpeed(float speed) => AllHero.ForEach(hero => hero.Animation.ChangeSpeed(speed));

    public void ChangeHeroRotate(Vector2 target) => MyHero?.LeanTowards(target);

    public bool TriHeroReadyEffect()
    {
        var fired = false;
        // The |= still calls TriReadySkill after one hero has fired, which matters because that
        // call also sends heroes without such buffs to idle.
        foreach (var hero in AllHero)
            fired |= hero.TriReadySkill();
        return fired;
    }

    public void TriHeroPassive(EffectTriType trigger)
    {
        foreach (var hero in AllHero)
            hero.BuffState.TriBuffEffect(trigger);
    }

    /// <summary>The damage that the heroes' buffs make of a monster's heal; 0 lets the heal stand.</summary>
    public float HaveHeroTriSkill(Monster monster, float hp)
    {
        // Shares add up: buffs of 50 and 25 whose conditions hold turn a heal of 40 into 40 * 0.75
        // = 30 damage.
        var share = 0f;
        foreach (var hero in AllHero)
        foreach (var buff in hero.BuffState.GetSomeBuff(EffectTriType.OnMonsterRecover) ?? [])
            if (buff.TriConditions(hero, monster))
                share += buff.Config.EffectValue[0] / 100f;
        return MathF.Abs(hp) * share;
    }

    public void ResurgenceHero(Hero hero, float ratio) => hero.Resurgence(ratio, false);

    public void StopAttack() => AllHero.ForEach(hero => hero.StopAttack());

    public void RecycleAllHero()
    {
        AllHero.ForEach(hero => hero.Recycle());
        IndicatorServices.Instance.HideDirDicator();
    }

    Hero CreateHero()
    {
        var hero = new Hero(new HeroEquipData());
        AllHero.Add(hero);
        hero.Active();
        // ChangeHeroAnimationSpeed reaches only heroes already in the list, so a new one takes the
        // current speed here.
        hero.Animation.ChangeSpeed(Define.GameScacle);
        return hero;
    }
}
