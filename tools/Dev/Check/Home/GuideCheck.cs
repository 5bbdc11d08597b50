/*
 * Tests the guides and their steps in two separate passes, and both hand their screen names to
 * RequireScreens. Steps are read as rows of their own table, not through the guides, so a step
 * that no guide lists must obey the rules too.
 */
namespace Caromancer.Dev;

/// <summary>Every step of a guide names real screens and a real path, and can be completed.</summary>
public sealed class GuideCheck : IContentCheck
{
    public void Run(ContentAudit content)
    {
        foreach (var guide in content.Rows<GuideConfig>())
        {
            content.Require(guide.GuideSteps.Count > 0, guide, "GuideSteps: a guide needs a step.");
            RequireScreens(content, guide, guide.BlockPanels);
        }
        foreach (var step in content.Rows<GuideStepConfig>())
        {
            content.Require(step.StepType == UIGuideController.ClickStep, step, "StepType: only 2 ever completes.");
            content.Require(step.Target.Count > 0, step, "Target: a step needs something to point at.");
            // Both sides must be above 0, so a hole of 1 by 0 fails.
            content.Require(step.MaskScale is { X: > 0, Y: > 0 }, step, "MaskScale: the hole needs a size.");
            // A step may leave RemoteMethod empty; any other value must be among the server's
            // paths.
            content.Require(
                step.RemoteMethod == "" || Server.GameServer.Paths.Contains(step.RemoteMethod),
                step,
                "RemoteMethod: the server has no such path."
            );
            // CompleteWhenPanel is optional and joins the list only when filled. Panel is tested
            // in every case, so an empty one is reported.
            RequireScreens(
                content,
                step,
                step.CompleteWhenPanel == "" ? [step.Panel] : [step.Panel, step.CompleteWhenPanel]
            );
        }
    }

    static void RequireScreens(ContentAudit content, IConfig row, List<string> screens)
    {
        // Given a string, IsDefined compares names with their case, so "shop" would not match a
        // member called Shop.
        foreach (var screen in screens)
            content.Require(Enum.IsDefined(typeof(UiEnum), screen), row, $"There is no screen {screen}.");
    }
}
