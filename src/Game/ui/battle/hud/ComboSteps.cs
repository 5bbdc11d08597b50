namespace Caromancer.Game;

/// <summary>Decides at which hit counts a combo is cheered: at 30, 70, 120, 220 and then every hundred.</summary>
public sealed class ComboSteps
{
    static readonly int[] comboNeedCount = [30, 40, 50, 100];

    int selectedComboNeedCount;
    int curNeedCountIndex;
    int lastIndex = -1;

    /// <returns>How loud a cheer the count has earned, from 0 to 3, or null for none.</returns>
    public int? Reach(int count)
    {
        var size = comboNeedCount[curNeedCountIndex];
        var step = curNeedCountIndex + (count - selectedComboNeedCount) / size;
        if (step <= 0 || step == lastIndex)
            return null;
        lastIndex = step;
        if (step <= comboNeedCount.Length && curNeedCountIndex < comboNeedCount.Length - 1)
        {
            selectedComboNeedCount += size;
            curNeedCountIndex++;
        }
        return Math.Min(step, comboNeedCount.Length) - 1;
    }
}
