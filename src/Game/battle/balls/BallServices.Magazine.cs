namespace Caromancer.Game;

// Changes to the hero's magazine: the kinds of ball that it fires, in order.
public sealed partial class BallServices
{
    const int AtFront = 1;
    const int KeptLast = -1;
    const int RandomKinds = 14;

    public int GetBallCount(Hero hero) => hero.ShotBallAttack.CurHaveBall.Count;

    public int GetRandomBallId() => NormalBallId + RandomHelper.RandomNumber(1, RandomKinds + 1);

    /// <summary>Adds the upgraded kind if the hero has mastered the ball's element.</summary>
    public void AddBall(Hero hero, int id, int num) =>
        AddBall(hero.ShotBallAttack.CurHaveBall, GetBallId(hero.ShotBallAttack, id), num);

    public void AddBall(List<int> magazine, int id, int num)
    {
        var added = Enumerable.Repeat(id, Math.Max(0, num));
        if (RowOf(id).AddPos is AtFront or KeptLast)
        {
            magazine.InsertRange(RowOf(id).AddPos == AtFront ? 0 : magazine.Count, added);
            return;
        }
        // The first ball never counts among those kept last, and their order is reversed.
        var tail = magazine.Count;
        while (tail > 1 && RowOf(magazine[tail - 1]).AddPos == KeptLast)
            tail--;
        magazine.Reverse(tail, magazine.Count - tail);
        magazine.InsertRange(tail, added);
    }

    public int GetBallId(ShotBall shooter, int id) =>
        RowOf(id) is { LevelUp: not 0 } row && shooter.CheckElementMaster(row.ElementType) ? row.LevelUp : id;

    public void ChangeBall(Hero hero, int id, int num) => ChangeBall(hero.ShotBallAttack.CurHaveBall, id, num);

    /// <summary>Turns the last plain balls into another kind; always at least one.</summary>
    public void ChangeBall(List<int> magazine, int id, int num)
    {
        for (var (i, left) = (magazine.Count - 1, Math.Max(1, num)); i >= 0 && left > 0; i--)
        {
            if (magazine[i] != NormalBallId)
                continue;
            magazine[i] = id;
            left--;
        }
    }

    public void LevelUpBall(Hero hero, ElementType element)
    {
        var magazine = hero.ShotBallAttack.CurHaveBall;
        for (var i = 0; i < magazine.Count; i++)
            if (RowOf(magazine[i]) is { LevelUp: not 0 } row && row.ElementType == element)
                magazine[i] = row.LevelUp;
    }

    static BallConfig RowOf(int id) =>
        ConfigService.sharedInstance.Get<BallConfig>(id)
        ?? ConfigService.sharedInstance.Require<BallConfig>(NormalBallId);
}
