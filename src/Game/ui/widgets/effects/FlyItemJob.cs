namespace Caromancer.Game;

/// <summary>One granted amount, whose icons leave one after another for its counter.</summary>
sealed class FlyItemJob(int icons, int number, Vector2 start, FlyItemMoveTargetType target, string icon)
{
    const float LongestGap = 0.1f;

    int waitCreateCount = icons;
    int haveCount;
    float createCD = LongestGap;

    public int Number => number;
    public Vector2 StartPos => start;
    public FlyItemMoveTargetType FlyItemMove => target;
    public string Icon => icon;
    public bool IsAnnounced { get; set; }
    public bool IsEnd => waitCreateCount == 0 && haveCount == 0;

    /// <summary>Counts one frame, and tells whether an icon leaves in it.</summary>
    public bool CanCreate()
    {
        if (waitCreateCount <= 0 || (createCD -= Time.Delta) > 0)
            return false;
        createCD = Chance.Cosmetic.NextSingle() * LongestGap;
        waitCreateCount--;
        haveCount++;
        return true;
    }

    public void Land() => haveCount--;
}
