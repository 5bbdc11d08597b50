using Caromancer.App;
using Caromancer.Dev;
using Caromancer.Engine.Ui;
using Caromancer.Game;
using Caromancer.Server;

namespace Caromancer.Play.Tests;

public sealed class TalentScreenTests : EquipmentGame
{
    [IsolatedFact]
    public void Talents_are_learned_up_the_tree_and_last_beyond_a_new_login()
    {
        OpenTree(account => account.SetLevel(2).Set(GoodsId.Gold, 600).Set(GoodsId.TalentMat, 1));
        var attack = PropertityServices.Instance.MyHeroBaseData.ATK.CurrentVal;
        Assert.Equal("Strength", Game.TextOf("Com_Hint/Text_Title"));

        Click("Btn_Buy", "Talent2", "Btn_Buy", "Talent3", "Btn_Buy", "Talent4", "Btn_Buy");
        var path = Game.WaitFor<ProgressBar>("Lv1/Pro_2");
        Assert.True(path.Fraction < 1 && !UiRoot.Instance.Touchable);
        Click("Talent1001", "Btn_Buy");
        Assert.Equal((1f, 0f), (path.Fraction, Game.WaitFor<ProgressBar>("Lv2/Pro_0").Fraction));
        Click("Panel_Talent/Btn_Close", "Panel_Main/Btn_Equip");

        Game.BootToMain();
        Assert.Equal((4, 1001), (Player.NormalTalentIndex.Value, Player.HighTalentIndex.Value));
        Assert.Equal(attack + 6, PropertityServices.Instance.MyHeroBaseData.ATK.CurrentVal);
    }

    [IsolatedFact]
    public void Each_obstacle_is_named_and_nothing_is_learned()
    {
        OpenTree(account => account.SetLevel(1).Set(GoodsId.Gold, 0));
        (string Talent, string Message)[] refusals =
        [
            ("Talent1", "Not enough Gold"),
            ("Talent3", "Learn the talents below first"),
            ("Talent1001", "Reach a higher level first"),
        ];

        foreach (var (talent, message) in refusals)
        {
            Click(talent, "Btn_Buy");
            Assert.Equal((message, message), (Game.TextOf("Text_Hint"), Game.TextOf("Text_Toast")));
            Game.Tap(new(740, 400));
            Assert.False(Game.Shows("Com_Hint"));
        }
        Assert.Equal(0, Player.NormalTalentIndex.Value);
    }

    [IsolatedTheory]
    [InlineData(1, 0, "Strength")]
    [InlineData(1, 1, "Head Start")]
    [InlineData(59, 99, "Fury")]
    public void It_opens_on_the_talent_within_reach(int learnedUpTo, int stones, string title)
    {
        OpenTree(account =>
            account.SetLevel(60).LearnTalents(learnedUpTo).Set(GoodsId.Gold, 0).Set(GoodsId.TalentMat, stones)
        );

        Assert.Equal(title, Game.TextOf("Com_Hint/Text_Title"));
        Assert.NotNull(WidgetSearch.PressablePoint(Game.WaitFor("Btn_Buy")));
    }

    void OpenTree(Action<AccountEditor> edit)
    {
        Game.BootToMain(account => edit(account.ReachChapter(2)));
        Click("Panel_Home/1");
    }
}
