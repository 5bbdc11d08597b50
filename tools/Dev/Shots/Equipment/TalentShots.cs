/*
 * Shoots the talent tree as it opens, then buys once and clicks two talents in turn, with a shot
 * after each.
 */
namespace Caromancer.Dev;

/// <summary>The talent tree, part of the way up.</summary>
public sealed class TalentShots : ShotScene
{
    static readonly Vector2 Sky = new(740, 400);

    protected override void Start() =>
        Game.BootToMain(account => account.ReachChapter(4).SetLevel(2).LearnTalents(1).Set(GoodsId.Gold, 2000));

    protected override void Play()
    {
        Game.Click("Panel_Home/1");
        Shot("Panel_Talent");
        Game.Click("Btn_Buy");
        Game.Settle();
        Game.Click("Talent1001");
        Shot("Panel_Talent-refused");
        // A tap on empty sky puts away what the first talent opened.
        Game.Tap(Sky);
        Game.Click("Talent9");
        Shot("Panel_Talent-below");
    }
}
