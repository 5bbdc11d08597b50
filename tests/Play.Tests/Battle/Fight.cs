/*
 * Shared ground for the battle tests: short names for the running services, extension methods that
 * drive a HeadlessGame, and a text picture of the battle. Begin boots an account and enters a
 * battle, PlayUntil and PlayToWave carry it on, and Leave or AcceptResume ends or restores it.
 * Describe turns the state into lines, so that two moments, even in separate runs, can be compared
 * as plain string arrays. The service properties look up the current instance at each use, so they
 * have an answer only while a game is up.
 */
namespace Caromancer.Play.Tests;

/// <summary>Gets a battle going, and tells how it stands.</summary>
static class Fight
{
    /// <summary>The day on which every mode is open.</summary>
    public static HeadlessOptions OnSaturday { get; } = new() { Start = new(2027, 3, 13, 10, 0, 0, TimeSpan.Zero) };

    public static Hero MyHero => HeroServices.Instance.GetMyHero();
    public static BattleServices Battles => BattleServices.Instance;
    public static BallServices Balls => BallServices.Instance;
    public static MonsterServices Monsters => MonsterServices.Instance;
    /// <summary>
    /// Null while there is no current battle, so a comparison with a flow is simply false then and
    /// can be polled across a restart.
    /// </summary>
    public static FlowType? Flow => Battles.CurrentBattle?.CurrentFlow;

    /// <summary>A player whose gear fits the chapter, at the first shot of a battle.</summary>
    public static HeadlessGame Begin(
        BattleType mode = BattleType.Main,
        int chapter = 1,
        HeadlessOptions? options = null
    )
    {
        // The account is prepared for the same mode and chapter that are entered below. Options
        // passed in replace OnSaturday entirely, so a test that needs that day must derive its
        // options from it with a with expression.
        var game = BotAccount.Boot(options ?? OnSaturday, mode, chapter, BotGear.Fit);

        game.Enter(mode, chapter);
        return game;
    }

    /// <summary>
    /// Goes through the menus and returns only when the hero can shoot, so the caller may aim at
    /// once.
    /// </summary>
    public static void Enter(this HeadlessGame game, BattleType mode = BattleType.Main, int chapter = 1)
    {
        new MenuBot(game).Enter(mode, chapter);
        game.PlayUntil(() => BattleBot.CanShoot);
    }

    /// <summary>
    /// The bot plays on while it waits, shots included. Use RunUntil on the game where the board
    /// must not be changed by further shots.
    /// </summary>
    public static void PlayUntil(this HeadlessGame game, Func<bool> condition) =>
        new BattleBot(game).PlayUntil(condition);

    /// <summary>Plays to the moment at which a round's snapshot has just been taken.</summary>
    public static void PlayToWave(this HeadlessGame game, int round) =>
        game.PlayUntil(() => Battles.RollCount >= round && Flow == FlowType.BornMonster);

    /// <summary>
    /// The drag starts at the middle of the canvas and ends at the point that lies along the
    /// direction from the muzzle, so it is the end of the drag that sets the aim.
    /// </summary>
    public static void Shoot(this HeadlessGame game, Vector2 direction) =>
        game.Drag(Canvas.Size / 2, PointAlong(direction));

    /// <summary>
    /// Takes a point in the world and converts it to root coordinates, in which the pointer works.
    /// The factor 2 scales the vector as given: (0, 1) lands two units above the muzzle, (0.1, 1)
    /// at (0.2, 2) from it.
    /// </summary>
    public static Vector2 PointAlong(Vector2 direction) =>
        UiRoot.WorldToRoot(MyHero.ShotBallAttack.ShotPoint.Position + direction * 2);

    /// <summary>
    /// Leaves in mid-battle through the controller, then lets the menu bot deal with whatever
    /// stands between there and the main screen.
    /// </summary>
    public static void Leave(this HeadlessGame game)
    {
        GameController.Instance.BackMain(MainMenuType.MainBattle);
        new MenuBot(game).ReturnToMain();
    }

    /// <summary>
    /// Expects the resume dialog and confirms it. It stops at BornMonster, the flow at which
    /// PlayToWave stops too, so Describe before a quit and after a resume looks at the same moment.
    /// </summary>
    public static void AcceptResume(this HeadlessGame game)
    {
        game.Click("Panel_PopWindow/Btn_OK");
        game.RunUntil(() => Flow == FlowType.BornMonster);
    }

    /// <summary>The board, the hero and the rewards, a line for each thing.</summary>
    public static string[] Describe() =>
        [
            $"round {Battles.RollCount}, level {LevelService.Instance.Level}, damage {Battles.OnBattleData.HarmValue_ToMonster}",
            .. MapServices
                .Instance.MapInfos.Values.Where(cell => cell.Occupy)
                .Select(cell => $"{cell.Pos} {Describe(cell.CellObj)}"),
            $"units {Monsters.CurMonsters.Union(Monsters.GetNextBronMonster()).Count(monster => !monster.SkipMove)}",
            $"hero {MyHero.CurHP:0} of {MyHero.Propertity.HP.MaxVal:0}, attack {MyHero.CurATK:0}",
            $"balls {string.Join(' ', MyHero.ShotBallAttack.CurHaveBall)}",
            $"skills {string.Join(' ', BattleSkillServices.Instance.SelectedSkill.Select(skill => skill.Id))}",
            $"buffs {Describe(MyHero.BuffState)}",
            $"wheel {DropService.Instance.TurnplateAwardGlod}",
            .. DropService.Instance.GetRewardLst().Select(item => $"reward {item.Id} ({item.Quality}) x{item.Num}"),
        ];

    /// <summary>
    /// The arms are tried in order, so a monster gets its full line before the wider CellObject arm
    /// can take it. Null is a cell that is marked as occupied but holds no object.
    /// </summary>
    static string Describe(MapCell? occupant) =>
        occupant switch
        {
            Monster monster =>
                $"{monster.Config.Name} {monster.CurHP:0} of {monster.Propertity.HP.MaxVal:0}, attack {monster.CurATK:0} in {monster.AtkInterval}",
            CellObject pickUp => $"{pickUp.ObjType}",
            null => "reserved",
            _ => "obstacle",
        };

    /// <summary>
    /// Sorted, so that buffs restored in another order still give the same text.
    /// </summary>
    static string Describe(BuffState buffs) =>
        string.Join(' ', buffs.Buffs.Select(buff => $"{buff.Config.Id}x{buff.CurCount}").Order());
}
