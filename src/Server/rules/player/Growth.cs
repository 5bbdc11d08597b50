/*
 * Moves the player up through levels and talents, each tracked by a plain number in Account.
 * LevelUp spends experience goods on Account.Level, and ClaimLevels later pays the levels between
 * AwardedLevel and Level. Learn checks and charges for one talent, then leaves it to Record to
 * store its id as the latest of its type.
 */
namespace Caromancer.Server;

/// <summary>Player levels, their awards, and talents.</summary>
sealed class Growth(Player player) : Rules(player)
{
    /// <summary>Turns the experience held into levels. At the last level the bar fills and stays full.</summary>
    public void LevelUp()
    {
        while (Tables.Row<PlayerExpConfig>(Account.Level).NeedExp is var needed && Bag.Count(GoodsId.EXP) >= needed)
        {
            // Without this exit the full bar would keep the loop's condition true at the last
            // level, and the next pass would ask for a row that does not exist.
            if (Tables.Find<PlayerExpConfig>(Account.Level + 1) is null)
            {
                Bag.Set((int)GoodsId.EXP, needed);
                return;
            }
            Bag.Take(GoodsId.EXP, needed);
            Account.Level++;
        }
    }

    [Answers("receiveLevelAward")]
    public OnlyAward_RecvData ClaimLevels()
    {
        Require(Account.AwardedLevel < Account.Level, Code.AlreadyClaimed);
        // The row paid is that of the level left behind: with AwardedLevel 3 and Level 5, rows 3
        // and 4 are paid, and row 5 waits for level 6.
        while (Account.AwardedLevel < Account.Level)
            Bag.GiveAwards(Tables.Row<PlayerExpConfig>(Account.AwardedLevel++).Reward);
        return Bag.Report();
    }

    [Answers("talentLevelUp")]
    public TalentLevelUp_RecvData Learn(TalentLevelUp_SendData request)
    {
        RequireFeature(FeatureId.Talents);
        var talent = Tables.Row<TalentConfig>(request.talentLevelId);
        var last = talent.TalentType == TalentType.Advanced ? Account.AdvancedTalent : Account.NormalTalent;
        // Talents of one type are learned strictly in id order, so a single stored id tells which
        // ones the player has.
        Require(talent.Id == last + 1, Code.NotAllowed);
        Require(Account.Level >= talent.NeedLv, Code.Locked);
        Bag.Take(talent.ItemId, talent.Comsume);
        Record(talent);
        return Bag.Report(new TalentLevelUp_RecvData { talentLevelId = talent.Id });
    }

    public void Record(TalentConfig talent)
    {
        if (talent.TalentType == TalentType.Advanced)
            Account.AdvancedTalent = talent.Id;
        else
            Account.NormalTalent = talent.Id;
    }
}
