/*
 * Runs a guide's steps in order as a coroutine that GuideServices starts. For each step it looks
 * for the target, lets the step point at it and wait for the press, then waits for the step's
 * outcome. The completion callback fires at the last step, and a missing target ends the guide
 * early without it.
 */
using System.Collections;

namespace Caromancer.Game;

/// <summary>A walk through one feature, step by step.</summary>
public sealed class Guide(GuideConfig config)
{
    const float LeadInSeconds = 0.1f;
    const float SecondsBetweenSteps = 0.05f;

    public GuideConfig Config => config;
    public List<GuideStep> GuideSteps { get; } = [.. config.GuideSteps.Select(NewStep)];
    public List<UiEnum> BlockPanels { get; } = [.. config.BlockPanels.Select(Enum.Parse<UiEnum>)];

    internal static void AllowTouches(bool allow) => UiRoot.Instance.Touchable = allow;

    /// <summary>Plays the steps. A guide that cannot find its way ends without <paramref name="onComplete"/>.</summary>
    public IEnumerator Play(Action onComplete)
    {
        yield return Wait.Seconds(LeadInSeconds);
        foreach (var step in GuideSteps)
        {
            var isLast = step == GuideSteps[^1];
            // The player is already where this step leads, so it is passed over without tracking.
            // As the last step it still completes the guide.
            if (step.IsGoalOpen)
            {
                step.Complete();
                if (isLast)
                    onComplete();
                continue;
            }

            yield return FindTarget(step);
            if (!step.IsPreStepSuccess)
            {
                LogHelper.LogError($"Guide {config.Id} gave up: step {step.Id} found nothing to point at.");
                yield break;
            }

            TrackCustom.StartGuide(step.Id);
            yield return step.Play();
            // Called before Finish, so the guide is recorded at the press, even if waiting for the
            // goal screen or the reply is cut short.
            if (isLast)
                onComplete();
            TrackCustom.EndGuide(step.Id);
            yield return step.Finish();

            AllowTouches(false);
            yield return Wait.Seconds(SecondsBetweenSteps);
            AllowTouches(true);
        }
    }

    // A missing target gets a second look, after the detour that should bring it into view.
    static IEnumerator FindTarget(GuideStep step)
    {
        yield return step.Prepare();
        // The detour is for a screen that opened without its target; if the screen never came, it
        // is not tried.
        if (step.IsPreStepSuccess || !step.FoundScreen)
            yield break;

        foreach (var detour in step.GuideStepConfig.TargetFailStep.Select(NewStep))
        {
            yield return detour.Prepare();
            // A detour step without a target is skipped, and the remaining ones still run.
            if (!detour.IsPreStepSuccess)
                continue;
            yield return detour.Play();
            yield return detour.Finish();
        }
        yield return null;
        yield return step.Prepare();
    }

    static GuideStep NewStep(int id) => new(ConfigService.sharedInstance.Require<GuideStepConfig>(id));
}
