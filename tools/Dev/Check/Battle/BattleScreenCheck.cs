/*
 * Checks the table rows and the laid-out screens that battles rely on, and reports each breach to
 * the ContentAudit. BattleScreenCheck reads only rows. BattleLayoutCheck passes each screen to
 * Inspect, which builds it from its asset, lets a function examine it and reports the sentence
 * that comes back; null means that the rule holds.
 */
namespace Caromancer.Dev;

/// <summary>The rows that the battle's screens count on.</summary>
public sealed class BattleScreenCheck : IContentCheck
{
    public void Run(ContentAudit content)
    {
        var prizes = content.Rows<TurnplateAwardConfig>();
        // Sorting first makes the order of rows irrelevant, while a gap, a duplicate or an extra
        // id breaks the sequence. Were the slots 1 to 3, both 1, 3 and 1, 2, 2, 3 would fail.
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

/// <summary>The battle's screens can be left, and only in the ways that the battle waits for.</summary>
public sealed class BattleLayoutCheck : IContentCheck
{
    public void Run(ContentAudit content)
    {
        // Made only for its effect, so the result is dropped; it has to come before Inspect looks
        // for any screen.
        _ = new LayoutSources(content);
        foreach (var screen in (string[])["Panel_Settle", "Panel_SettleRank"])
            content.Try(() => CheckResult(content, screen));
        foreach (var screen in (string[])["Panel_Pause", "Panel_SelectSkill"])
            content.Try(() => CheckNoWayOut(content, screen));
        foreach (var page in (string[])["Com_SelectSkill_0", "Com_SelectSkill_2"])
            content.Try(() => CheckRerollsWait(content, page));
    }

    // The close button is shown by the end of the rewards' entrance, or of the experience bar when there are none.
    static void CheckResult(ContentAudit content, string screen) =>
        Inspect(
            content,
            screen,
            view =>
            {
                var record = view.GetTransition("RecordEffect");
                // With SetExpPro at 0.5 seconds and a fill of 1 second, SetAward must come before
                // 1.5; at exactly 1.5 it is reported.
                return record.HookTime("SetAward") < record.HookTime("SetExpPro") + Pro_Exp.FillSeconds
                    ? null
                    : "RecordEffect: SetAward must come before the experience bar ends, or the screen can't be left.";
            }
        );

    // Either would close the screen while the battle waits for it: paused, or with a pick owed.
    static void CheckNoWayOut(ContentAudit content, string screen) =>
        Inspect(
            content,
            screen,
            view =>
                view.Find("Btn_Close") is null && view.Find("Com_BlackBG") is null
                    ? null
                    : "It needs no Btn_Close or Com_BlackBG: the battle waits for it to be left its own way."
        );

    static void CheckRerollsWait(ContentAudit content, string page) =>
        Inspect(
            content,
            page,
            view =>
            {
                // Both controllers are set, so the answer doesn't hang on the pages that the
                // layout starts with. One visible button is enough to report.
                view.GetController("Com_State").Page = 0;
                view.GetController("HaveAd").Page = 0;
                return ((string[])["Btn_Reset", "Btn_UseAd"]).Any(name => IsShown(view.Get(name)))
                    ? "Btn_Reset and Btn_UseAd are hidden while Com_State is 0: a re-roll must wait for the reels."
                    : null;
            }
        );

    /// <summary>
    /// Climbs to the root, whose parent is null and counts as shown. A button that is itself
    /// visible but sits in a hidden group is therefore hidden.
    /// </summary>
    static bool IsShown(Widget? widget) => widget is null || (widget.IsShown && IsShown(widget.Parent));

    static void Inspect(ContentAudit content, string name, Func<Container, string?> problemOf)
    {
        // Also catches a name that exists but isn't a component, which couldn't be built below.
        if (UiPackage.Find($"{UIHelper.Battle}{name}") is not ComponentAsset asset)
        {
            content.Report("ui/Battle", 0, $"There is no {name}.");
            return;
        }
        // A fresh view for each check, so pages turned by one don't reach the next.
        var view = (Container)asset.Create();
        if (problemOf(view) is { } problem)
            content.Report(asset.Definition, problem);
        view.Dispose();
    }
}
