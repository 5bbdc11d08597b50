/*
 * Checks that player levels and both talent lines are numbered without gaps, and that talents are
 * spread correctly over the levels that unlock them. Run reads the talent table once, and its
 * local function CheckLine tests the ids of one line from a given start.
 */
namespace Caromancer.Dev;

/// <summary>Talents and player levels run without gaps, and each level's talents fit a row of the tree.</summary>
public sealed class TalentCheck : IContentCheck
{
    const int LowestAttributeKey = 10000;

    public void Run(ContentAudit content)
    {
        // Rows without experience are dropped first, so one in the middle shows as a gap: 1, 2, 4
        // fails.
        content.Require<PlayerExpConfig>(
            content.Rows<PlayerExpConfig>().Where(level => level.NeedExp > 0).Select(level => level.Id).CountsUpFrom(1),
            "Levels run from 1 with no gaps, and each needs some experience."
        );
        var talents = content.Rows<TalentConfig>();
        CheckLine(TalentType.Normal, 1);
        CheckLine(TalentType.Advanced, TalentServices.FirstAdvancedTalent);
        var levels = talents.Select(talent => talent.NeedLv).ToList();
        // The order test comes on top of Distinct, which alone would accept 1, 2, 1.
        content.Require<TalentConfig>(
            levels.SequenceEqual(levels.Order()) && levels.Distinct().CountsUpFrom(1),
            "NeedLv rises from 1 with no gaps."
        );
        content.RequireRows<PlayerExpConfig>(levels.Distinct());
        foreach (var tier in talents.GroupBy(talent => talent.NeedLv))
            content.Require(
                tier.Count(talent => talent.TalentType == TalentType.Normal) is >= 1 and <= 3
                    && tier.Count(talent => talent.TalentType == TalentType.Advanced) <= 1,
                tier.First(),
                "A level has one to three normal talents and at most one advanced talent."
            );
        // Only an advanced talent with type 0 is read as a buff. A normal talent with 0 falls to
        // the other branch and fails. Abs lets a negative key such as -10100 pass.
        foreach (var talent in talents)
            content.Require(
                talent is { TalentType: TalentType.Advanced, AdditionType: 0 }
                    ? content.Row<BuffConfig>(talent.AdditionValue) is not null
                    : Math.Abs(talent.AdditionType) > LowestAttributeKey,
                talent,
                "AdditionType is an attribute key such as 10100, or 0 for an advanced talent whose value is a buff."
            );

        void CheckLine(TalentType line, int first) =>
            content.Require<TalentConfig>(
                talents.Where(talent => talent.TalentType == line).Select(talent => talent.Id).CountsUpFrom(first),
                $"{line} talents run from {first} with no gaps."
            );
    }
}
