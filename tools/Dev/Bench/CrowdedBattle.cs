namespace Caromancer.Dev;

/// <summary>A real battle at its busiest: every cell holds a monster that won't die, and 200 balls stay in flight.</summary>
sealed class CrowdedBattle
{
    const int Balls = 200;
    const int MostShotsInAFrame = 4;
    const int MonsterKinds = 8;
    const float HpScale = 2e5f;

    // A skill brings one special ball, so a dozen in 200 is a rich magazine: fire, ice, thunder, laser and bomb.
    static readonly int[] Magazine =
    [
        .. Enumerable.Repeat(BallServices.NormalBallId, 75),
        1001,
        1002,
        1003,
        1005,
        1006,
    ];

    // Some get through to rattle along the top wall, as in a good volley.
    static readonly Vector2 BehindTheCrowd = new(0, 3.9f);

    readonly Hero hero = HeroServices.Instance.GetMyHero();
    int shots;

    public static CrowdedBattle Start(DesktopGame game)
    {
        ServerHelper.startFight(
            PlayerDataServices.Instance.CurChapterID.Value,
            isRestoreFight: false,
            isGuide: false,
            () => GameController.Instance.BeginBattle(BattleType.Main, chapterIndex: 1, null)
        );
        game.RunUntil(() => BattleBot.CanShoot);
        FillBoard();
        game.RunUntil(MonsterServices.Instance.IsCreateMonsterEnd);
        Input.Send(new(InputKind.PointerDown, Canvas.Size / 2));
        Input.Send(new(InputKind.PointerUp, Canvas.Size / 2));
        return new();
    }

    public void ReplaceLandedBalls()
    {
        var balls = BallServices.Instance;
        for (var i = 0; i < MostShotsInAFrame && balls.CurBattleBall.Count < Balls; i++, shots++)
            balls.ShotBall(
                hero,
                shots % 3 == 0 ? BehindTheCrowd : HeroServices.Instance.GetMyHeroShotPint().Position,
                Magazine[shots * 17 % Magazine.Length],
                Vectors.AtAngle(20 + shots * 37 % 140)
            );
    }

    static void FillBoard()
    {
        var monsters = MonsterServices.Instance;
        List<MonsterData> crowd =
        [
            .. MapServices
                .MonRowLst.SelectMany(_ => MapServices.MonColLst, (row, column) => new BoardPos(column, row))
                .Where(cell => !MapServices.Instance.IsPosHasBeenOccupy(cell))
                .Select((cell, i) => new MonsterData(LevelMonster.BaseID + i % MonsterKinds, cell)),
        ];
        monsters.CurMonsters.ForEach(monster => monster.SetPropertyScale(HpScale, 1));
        monsters.CreateMonsters(crowd, HpScale, 1);
    }
}
