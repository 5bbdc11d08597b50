namespace Caromancer.Dev;

/// <summary>The talent tree, part of the way up.</summary>
public sealed class TalentShots : ShotScene
{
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
    }
}
