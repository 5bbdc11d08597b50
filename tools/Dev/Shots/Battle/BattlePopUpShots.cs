/*
 * Plays the opening battle until the hero can shoot and the lesson's panel is gone, then brings up
 * screens by direct calls instead of by play. Each one is shot and closed before the next opens,
 * so that they don't pile up.
 */
namespace Caromancer.Dev;

/// <summary>The screens that only some battles or builds bring up, each opened over the first battle.</summary>
public sealed class BattlePopUpShots : ShotScene
{
    static readonly List<ItemData> Rewards = [new(GoodsId.Gold, 2400), new(GoodsId.Gem, 50), new(GoodsId.Energy, 10)];

    static UIServices Screens => UIServices.Instance;

    protected override void Start() =>
        new BattleBot(Game).PlayUntil(() => BattleBot.CanShoot && !Game.Shows("Panel_Operat"));

    protected override void Play()
    {
        Open(UiEnum.Panel_BattleHint, 0.5f);
        Open(UiEnum.Panel_TurnplateAward, 2.6f);
        Open(UiEnum.Panel_Revive, 1.5f);
        Open(UiEnum.Panel_GradeUp, 2, Rewards);

        Screens.OpenSelectSkill(SelectSkillType.Skill_9);
        Game.Click("Panel_SelectSkill/List_Skill/4");
        Shot("Panel_SelectSkill-nine");
        Screens.CloseWindow(UiEnum.Panel_SelectSkill);

        foreach (var screen in new[] { UiEnum.Panel_CollectGame, UiEnum.Panel_CollectGameAward })
        {
            Screens.Pop(screen, UiLayer.Middle, UiPackageEnum.Main);
            Shot($"{screen}");
            Screens.CloseWindow(screen);
        }
    }

    /// <summary>
    /// Some screens take values and others none. Rewards is a list and not an object array, so it
    /// arrives as one value and isn't spread out. After closing, the battle runs on for a moment
    /// before the next screen.
    /// </summary>
    void Open(UiEnum screen, float settleSeconds, params object[] values)
    {
        BattleScreens.Open(screen, UiLayer.Middle, values);
        Shot($"{screen}", settleSeconds);
        Screens.CloseWindow(screen);
        Game.Run(2);
    }
}
