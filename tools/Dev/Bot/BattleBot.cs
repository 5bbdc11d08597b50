namespace Caromancer.Dev;

/// <summary>How a battle ended for the bot.</summary>
public enum BattleOutcome
{
    Won,
    Lost,
    Stalled,
}

/// <summary>Plays the current battle as a careful player who spends nothing would. It acts by pointer events alone.</summary>
public sealed class BattleBot(HeadlessGame game)
{
    const float StallSeconds = 120;
    const int MostVolleys = 400;
    const float AimReach = 4;

    // The chapters are balanced on this bot, so its hand is no steadier than a person's.
    const float WobbleDegrees = 1.5f;

    // The skill groups, best first: rare, new balls, attack, spells, ball boosts, combos, defence.
    static readonly int[] Tastes = [7, 1, 3, 6, 2, 5, 4];
    static readonly int[] TastesWhenHurt = [4, .. Tastes];
    static readonly UiEnum[] ResultScreens = [UiEnum.Panel_Settle, UiEnum.Panel_SettleRank, UiEnum.Panel_SettlePagoda];

    readonly Random hand = new((int)Time.Frame);

    public int Volleys { get; private set; }

    /// <summary>Runs before each move, with a word for it, for whoever wants to watch.</summary>
    public Action<string>? Watcher { get; init; }

    /// <summary>The hero waits for a shot, and nothing covers the board.</summary>
    public static bool CanShoot =>
        Flow == FlowType.PlayerReadyAttack
        && HeroServices.Instance.MyHero?.CanAttack() == true
        && UiRoot.Instance.WidgetAt(Canvas.Size / 2)?.Name == "Graph_Touch";

    public static bool IsAtResult => ResultScreens.Any(IsOpen);

    // The battle service can't be asked before the tables have loaded.
    static FlowType? Flow => IsOpen(UiEnum.Panel_Battle) ? BattleServices.Instance.CurrentBattle?.CurrentFlow : null;

    /// <summary>Plays until a result screen has opened.</summary>
    public BattleOutcome Play() =>
        !TryPlayUntil(() => IsAtResult) ? BattleOutcome.Stalled
        : LevelService.Instance.GameWin == GameStatus.Success ? BattleOutcome.Won
        : BattleOutcome.Lost;

    /// <exception cref="TimeoutException">The battle stalled or ended first.</exception>
    public void PlayUntil(Func<bool> condition)
    {
        if (!TryPlayUntil(() => condition() || IsAtResult) || !condition())
            throw new TimeoutException(
                $"The battle got no further than {Flow}.\n{string.Join('\n', game.Problems.Distinct().Take(5))}"
            );
    }

    public void Shoot()
    {
        var map = MapServices.Instance;
        var direction = ShotPlanner.OfBoard().BestDirection(new(map.GetSideX(isRight: true), map.FloorBommost));
        var wobble = float.DegreesToRadians(WobbleDegrees * (2 * hand.NextSingle() - 1));
        direction = Vector2.Transform(direction, Matrix3x2.CreateRotation(wobble));
        if (HeroServices.Instance.GetMyHero().BuffState.HaveBuff(BuffIds.MirroredAim))
            direction.X = -direction.X;

        // The finger must stay on the canvas.
        var origin = HeroServices.Instance.GetMyHeroShotPint().Position;
        var room = Math.Abs(map.GetSideX(direction.X > 0) - origin.X) + map.CellSize / 4;
        var point = UiRoot.WorldToRoot(origin + direction * Math.Min(AimReach, room / Math.Abs(direction.X)));
        game.Press(Canvas.Size / 2);
        game.Move(point);
        Watcher?.Invoke("aim");
        game.Release(point);
        Volleys++;
    }

    static bool IsOpen(UiEnum screen) => UIServices.Instance.IsWindowOpen(screen);

    static int RankOf(Container card)
    {
        var hp = HeroServices.Instance.GetMyHero().Propertity.HP;
        var group = card.Get<Container>("Face").GetController("Group").Page + 1;
        return Array.IndexOf(hp.CurrentVal < hp.MaxVal / 2 ? TastesWhenHurt : Tastes, group);
    }

    bool TryPlayUntil(Func<bool> condition)
    {
        var (flow, since, lastVolley) = (Flow, game.Clock.GetUtcNow(), Volleys + MostVolleys);
        while (!condition())
        {
            if (flow != Flow)
                (flow, since) = (Flow, game.Clock.GetUtcNow());
            if ((game.Clock.GetUtcNow() - since).TotalSeconds > StallSeconds || Volleys > lastVolley)
                return false;
            Act();
            game.Step();
        }
        return true;
    }

    void Act()
    {
        if (CanShoot)
            Shoot();
        else if (IsOpen(UiEnum.Panel_Operat) && game.Shows("Panel_Operat/Mask"))
            game.Tap(Canvas.Size / 2);
        else if (IsOpen(UiEnum.Panel_SelectSkill))
            PickSkill();
        else if (IsOpen(UiEnum.Panel_Pause))
            game.TryClick("Panel_Pause/Btn_Continue");
        else if (IsOpen(UiEnum.Panel_Revive))
            game.TryClick("Panel_Revive/Btn_Close");
    }

    void PickSkill()
    {
        if (game.Find("Panel_SelectSkill/List_Skill") is not ListView cards || WidgetSearch.IsAnimating(cards))
            return;
        if (cards.Parent!.FindController("Com_State") is { IsOn: false })
            return;
        var best = cards.Items.Where(card => card.FindController("IsSelect") is not { IsOn: true }).MinBy(RankOf);
        if (best is null || WidgetSearch.PressablePoint(best) is not { } point)
            return;
        Watcher?.Invoke("skill");
        game.Tap(point);
    }
}
