/*
 * Edits the list of ball ids that a ShotBall fires from index 0 upwards. The row's AddPos decides
 * where new balls go: 1 to the front, -1 to the very end, anything else ahead of the balls kept
 * last. The AddBall that takes a hero may first swap the id for its upgrade, while the one that
 * takes a list uses the id as given.
 */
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
        if (IsLastBall(id))
            AddToLast(magazine, id, num);
        else if (RowOf(id).AddPos == AtFront)
            AddToFirst(magazine, id, num);
        else
            AddToListLast(magazine, id, num);
    }

    /// <summary>
    /// A LevelUp of 0 means that the kind has no upgrade, so the id comes back unchanged.
    /// </summary>
    public int GetBallId(ShotBall shooter, int id) =>
        RowOf(id) is { LevelUp: not 0 } row && shooter.CheckElementMaster(row.ElementType) ? row.LevelUp : id;

    public void ChangeBall(Hero hero, int id, int num) => ChangeBall(hero.ShotBallAttack.CurHaveBall, id, num);

    /// <summary>Turns the last plain balls into another kind; always at least one.</summary>
    public void ChangeBall(List<int> magazine, int id, int num)
    {
        // Walks from the end: [1000, 1005, 1000] with id 1007 and num 2 becomes [1007, 1005,
        // 1007].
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
        {
            // Looks the row up directly rather than through RowOf, so an unknown id is logged and
            // left as it is.
            if (ConfigService.sharedInstance.Get<BallConfig>(magazine[i]) is not { } row)
                LogHelper.LogError($"没有找到当前球的信息{magazine[i]},当前错误{nameof(BallConfig)} has no such row");
            else if (row.LevelUp != 0 && row.ElementType == element)
                magazine[i] = row.LevelUp;
        }
    }

    static bool IsLastBall(int id) => RowOf(id).AddPos == KeptLast;

    static void AddToFirst(List<int> magazine, int id, int num) => Insert(magazine, 0, id, num);

    static void AddToLast(List<int> magazine, int id, int num) => Insert(magazine, magazine.Count, id, num);

    /// <summary>Adds ahead of the balls kept last, whose order is reversed. The first ball never counts among them.</summary>
    static void AddToListLast(List<int> magazine, int id, int num)
    {
        // With K1 and K2 kept last, adding X to [A, K1, K2] stops tail at 1 and gives [A, X, K2,
        // K1].
        var tail = magazine.Count;
        while (tail > 1 && IsLastBall(magazine[tail - 1]))
            tail--;
        magazine.Reverse(tail, magazine.Count - tail);
        Insert(magazine, tail, id, num);
    }

    /// <summary>
    /// A negative num adds nothing, as Repeat would throw on it.
    /// </summary>
    static void Insert(List<int> magazine, int index, int id, int num) =>
        magazine.InsertRange(index, Enumerable.Repeat(id, Math.Max(0, num)));

    /// <summary>
    /// An id without a row is treated as the plain ball, whose own row must exist.
    /// </summary>
    static BallConfig RowOf(int id) =>
        ConfigService.sharedInstance.Get<BallConfig>(id)
        ?? ConfigService.sharedInstance.Require<BallConfig>(NormalBallId);
}
