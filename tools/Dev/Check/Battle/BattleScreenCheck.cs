namespace Caromancer.Dev;

/// <summary>The rows that the battle's screens count on.</summary>
public sealed class BattleScreenCheck : IContentCheck
{
    public void Run(ContentAudit content)
    {
        var prizes = content.Rows<TurnplateAwardConfig>();
        content.Require<TurnplateAwardConfig>(
            prizes
                .Select(prize => prize.Id)
                .Order()
                .SequenceEqual(
                    Enumerable.Range(UITurnplateAwardController.FirstPrize, UITurnplateAwardController.SlotCount)
                ),
            "The wheel has one row for each of its slots, and no other."
        );
        foreach (var prize in prizes)
            content.Require(
                prize is { TargetType: 0 or 1, RateValue: > 0, Weight: > 0 },
                prize,
                "A prize is some gold (0) or gems (1), and can be won."
            );
        foreach (var rule in content.Rows<BuffShowUiConfig>())
            content.Require(rule.EffectStae is 0 or 1, rule, "EffectStae is 0 for a boon and 1 for a bane.");
    }
}
