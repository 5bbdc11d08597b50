using System.Numerics;
using Caromancer.Engine;
using Tellmar;

namespace Caromancer.Game.Tests;

/// <summary>An arena in which the hero takes the game's own skills, so that their descriptions are tested too.</summary>
public abstract class SkillArena : Arena
{
    const float Toughness = 10;

    static readonly Dictionary<char, BoardPos> Places = new()
    {
        ['A'] = new(3, 1),
        ['B'] = new(3, 7),
        ['C'] = new(5, 7),
        ['D'] = new(5, 9),
        ['E'] = new(3, 13),
        ['F'] = new(11, 7),
        ['G'] = new(9, 3),
        ['H'] = new(1, 7),
    };

    readonly Dictionary<char, float> startHp = [];

    protected Dictionary<char, Monster> Crowd { get; } = [];
    protected static BallServices Balls => BallServices.Instance;
    protected static List<int> Magazine => Hero.ShotBallAttack.CurHaveBall;

    protected override bool IsFault(LogEntry entry) => base.IsFault(entry) || entry.Level == LogLevel.Error;

    protected static void Take(params int[] skills)
    {
        foreach (var skill in skills)
            Hero.BuffState.AddBuff(ConfigService.sharedInstance.Require<SkillConfig>(skill).BuffId, Hero);
    }

    protected static void Fire(EffectTriType moment) => Hero.BuffState.TriBuffEffect(moment);

    protected static void NextRound()
    {
        Fire(EffectTriType.RoundEnd);
        BallBuffServices.Instance.CheckAllBuff();
        Fire(EffectTriType.MonsterCreateComplte);
    }

    /// <summary>What a plain hit takes from the monster.</summary>
    protected static float Strike(Monster monster, float mul = 1)
    {
        var before = monster.CurHP;
        monster.Hurt(Hero, ElementType.Normal, mul, HitDir.Front);
        return MathF.Round(before - monster.CurHP);
    }

    /// <summary>
    /// Slimes of 10,000 HP. B is the hero's target, G is down to half, H is hidden, and the hero stands under C.
    /// <code>
    /// . E . . . .
    /// . . . . . .
    /// . . D . . .
    /// H B C . . F
    /// . . . . . .
    /// . . . . G .
    /// . A . . . .
    /// </code>
    /// </summary>
    protected void SpawnCrowd()
    {
        foreach (var (name, place) in Places)
            (Crowd[name] = Spawn(SlimeId, place.X, place.Y)).SetPropertyScale(Toughness, 1);
        Crowd['G'].CurHP /= 2;
        Crowd['H'].HideState = Crowd['H'].Unassailable = true;
        Hero.Position = Hero.Position with { X = Crowd['C'].Position.X };
        Hero.Target = Crowd['B'];
        foreach (var (name, monster) in Crowd)
            startHp[name] = monster.CurHP;
    }

    protected static void StartAfresh()
    {
        Balls.RecycleAllBall();
        HeroServices.Instance.RecycleAllHero();
        Monsters.RecycleAllCellObj();
        PropertityServices.Instance.ClearAllPropertity();
        HeroServices.Instance.CreateMyHero();
    }

    /// <summary>Tries each case with a new hero on an empty board, which is much quicker than a new arena.</summary>
    protected static void Each<T>(T[] cases, Action<T> test) =>
        Assert.All(
            cases,
            it =>
            {
                StartAfresh();
                test(it);
            }
        );

    /// <summary>What the crowd has lost, such as "AG:800 B:100".</summary>
    protected string Losses() =>
        string.Join(
            ' ',
            Crowd
                .GroupBy(slime => MathF.Round(startHp[slime.Key] - slime.Value.CurHP), slime => slime.Key)
                .Where(loss => loss.Key != 0)
                .Select(loss => $"{string.Concat(loss)}:{loss.Key}")
        );

    /// <summary>Shoots a ball at the monster from just outside it, and runs until it has hit.</summary>
    protected BallBase Shoot(int kind, Monster monster, HitDir side = HitDir.Front)
    {
        var way = side switch
        {
            HitDir.Front => Vector2.UnitY,
            HitDir.Back => -Vector2.UnitY,
            _ => Vector2.UnitX,
        };
        var ball = Balls.ShotBall(Hero, monster.Position - way * 0.9f, kind, way);
        RunUntil(() => ball.Target == monster);
        return ball;
    }
}
