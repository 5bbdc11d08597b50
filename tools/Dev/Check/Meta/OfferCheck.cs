/*
 * Checks the tables behind gifts, passes, saving pots and the carnival shop against the fixed
 * layouts of their screens. Run calls one method for each larger group and handles the small
 * tables itself. Rewards are counted through EntriesOf, which returns an empty list for an award
 * that doesn't exist, so a broken award id fails the count too.
 */
namespace Caromancer.Dev;

/// <summary>Gifts, passes and pots have the shape that their screens expect.</summary>
public sealed class OfferCheck : IContentCheck
{
    const int Months = 12;

    public void Run(ContentAudit content)
    {
        CheckGifts(content);
        CheckChapterPass(content);
        CheckBattlePass(content);
        content.Require<RechargeLoginConfig>(
            content.Rows<RechargeLoginConfig>().Count == 2,
            "The screen has two tiers."
        );
        var pots = content.Rows<SavingPotConfig>();
        // The pattern reads the last row in table order and also fails on an empty table. The next
        // check drops the 0 that ends the list and requires a row for the other NextID values.
        content.Require<SavingPotConfig>(pots is [.., { NextID: 0 }], "The last pot ends the list, with NextID 0.");
        content.RequireRows<SavingPotConfig>(pots.Select(pot => pot.NextID).Except([0]));
        foreach (var pot in pots)
            content.Require(
                pot.MinValue < pot.MaxValue && pot.DescribeID.Count == 2,
                pot,
                "A pot has room to fill, and two descriptions."
            );
        foreach (var trade in content.Rows<CarnivalShopConfig>())
            content.RequirePrice(trade, trade.Price, ':');
    }

    static void CheckGifts(ContentAudit content)
    {
        // This counts entries whether or not they parse; AwardCheck tests what they hold.
        foreach (var gift in content.Rows<PopGiftConfig>())
            content.Require(content.EntriesOf(gift.AwardId).Count >= 3, gift, "A carnival gift holds three items.");
        foreach (var gift in content.Rows<OptionalGiftConfig>())
        {
            content.Require(
                gift.Discount <= 0 || content.Row<LanguageConfig>(gift.Discount) is not null,
                gift,
                "Discount is a text id."
            );
            // Taking the highest of the three looks lets one comparison cover them, as a single
            // look at or above FilledPage is enough to fail.
            content.Require(
                ((int[])[gift.BGState_1, gift.BGState_2, gift.BGState_3]).Max() < Com_SelectAwardSlot.FilledPage,
                gift,
                "BGState: an empty slot has the look 0 or 1."
            );
            // A slot is a list of award ids whose entries are pooled. One award with two entries
            // passes, as do two awards with one each, and an unused slot is empty.
            foreach (var slot in (List<int>[])[gift.Award_Op1, gift.Award_Op2, gift.Award_Op3])
                content.Require(
                    slot is [] || slot.SelectMany(content.EntriesOf).Count() >= 2,
                    gift,
                    "A slot offers two or more candidates."
                );
        }
    }

    static void CheckChapterPass(ContentAudit content)
    {
        // Several rows may share a level, so duplicates are removed before counting: 1, 1, 2, 3
        // passes, but 1, 3 fails.
        var rewards = content.Rows<GradeChapterAwardConfig>();
        content.Require<GradeChapterAwardConfig>(
            rewards.Select(reward => reward.Level).Distinct().CountsUpFrom(1),
            "Levels run from 1 with no gaps."
        );
        foreach (var reward in rewards)
            content.RequireChapterId(reward, nameof(reward.UnLockChapterID), reward.UnLockChapterID);
    }

    static void CheckBattlePass(ContentAudit content)
    {
        content.RequireRows<WarBaseConfig>(1);
        foreach (var pass in content.Rows<WarBaseConfig>())
        {
            content.Require(pass.WarName.Count == Months, pass, "WarName has a name for each month.");
            content.Require(
                pass.Price.Count > 0 && pass.Price_CN.Count == pass.Price.Count,
                pass,
                "The pass has a Price, and Price_CN must be as long as Price."
            );
            // A value such as "1_100|2_50" becomes [[1, 100], [2, 50]]. A perk that doesn't parse
            // becomes an empty array and fails the pattern.
            content.Require(
                pass.PayGet.Split('|').Select(perk => RowRules.Numbers(perk, '_')).ToList() is [[_, _], [_, _]],
                pass,
                "PayGet is two perks, each key_value."
            );
        }
        var levels = content.Rows<WarLevelConfig>();
        // SkipWhile passes over the leading listed levels, and no listed level may follow. Listed,
        // listed, bank is accepted; listed, bank, listed is not.
        content.Require<WarLevelConfig>(
            levels.Select(level => level.Id).CountsUpFrom(1)
                && levels.SkipWhile(IsListed).All(level => !IsListed(level)),
            "Levels run from 1 with no gaps, the listed ones before those of the bank."
        );
        foreach (var level in levels)
            content.Require(
                level.ExpCon > 0
                    && (IsListed(level) ? level is { CommonAward: [_, ..], AwardId: [_, ..] } : level.BonusGoldNum > 0),
                level,
                "A level needs experience, and pays on both tracks or from the bank."
            );

        static bool IsListed(WarLevelConfig level) => level.IsShowUp == 1;
    }
}
