namespace Caromancer.Game;

/// <summary>The quotas of one wave: hands out monster ids in the order listed, each up to a drawn count.</summary>
public sealed class LevelMonster
{
    /// <summary>The monster that fills a wave once every quota is used up.</summary>
    public const int BaseID = 100;

    readonly Queue<int> ids = new();

    /// <summary>Draws the quotas from texts of the form "id:min,max".</summary>
    public void InitInfos(IEnumerable<string> infoLst)
    {
        ids.Clear();
        foreach (string info in infoLst)
            if (info.Split(':') is [var monster, var range] && int.TryParse(monster, out int id))
                for (int left = Draw(range); left > 0; left--)
                    ids.Enqueue(id);
    }

    /// <summary>False, with the filling monster, once every quota is used up.</summary>
    public bool TryGetID(out int mstrID)
    {
        bool isListed = ids.TryDequeue(out int id);
        mstrID = isListed ? id : BaseID;
        return isListed;
    }

    /// <summary>A number from "min,max", both included.</summary>
    public static int Draw(string range)
    {
        var (min, max) = StringHelper.ToIntTuple(range, ',');
        return RandomHelper.RandomNumber(min, max + 1);
    }
}
