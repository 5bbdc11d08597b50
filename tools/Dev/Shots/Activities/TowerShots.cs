/*
 * Walks through the tower's screens in one unbroken run: the shop, a sweep, a floor played to its
 * result, and the exchange of a skill. Each click needs the screen that the one before it left
 * open, so the steps can't be reordered freely.
 */
namespace Caromancer.Dev;

/// <summary>The tower: a sweep, a floor won, the skill that it offers, and the shop.</summary>
public sealed class TowerShots : ShotScene
{
    protected override void Start() =>
        Game.BootToMain(account => account.FitFor(20).ReachFloor(0, 3).Set(GoodsId.TrialMedal, 900));

    protected override void Play()
    {
        var menus = new MenuBot(Game);
        menus.PressStart(BattleType.Activity_Gagoda);
        Game.Click("Panel_Pagoda/Btn_Shop");
        Shot("Panel_TrialShop");
        Game.Click("Panel_TrialShop/Btn_Close");
        Sweep();
        menus.Enter(BattleType.Activity_Gagoda);
        new BattleBot(Game).Play();
        Shot("Panel_SettlePagoda-won", settleSeconds: 3);
        menus.DismissUntil("Panel_PagodaSkillSelect");
        // The cell has to be chosen first; the Btn_Replace clicked after the shot belongs to that
        // same cell.
        Game.Click("List_SelectSkills/1");
        Shot("Panel_PagodaSkillSelect", settleSeconds: 3);
        Game.Click("List_SelectSkills/1/Btn_Replace");
        Game.Click("Panel_PagodaSkillSelect/swap");
        Shot("Panel_DialogSkillReplace");
        Game.Click("Panel_DialogSkillReplace/Btn_OK");
        Game.Click("Panel_Pagoda/Btn_SkillGroup");
        Shot("Panel_PagodaSkillGroup");
        Game.Click("Panel_PagodaSkillGroup/Btn_Close");
        menus.ChooseGuardian();
        Shot("Panel_Pagoda");
    }

    void Sweep()
    {
        Game.Click("Panel_Pagoda/Btn_Sweep");
        // Six picks are made from the top of the list, each by choosing the cell and then its own
        // Btn_Select.
        for (var slot = 0; slot < 6; slot++)
        {
            Game.Click("List_AllSkills/0");
            Game.Click("List_AllSkills/0/Btn_Select");
        }
        // This skill is chosen but not taken, which leaves its cell open for the shot and for the
        // Btn_Info click that follows.
        Game.Click("List_AllSkills/1");
        Shot("Panel_ClearanceSkillSelect");
        Game.Click("List_AllSkills/1/Btn_Info");
        Shot("Panel_PagodaSkillTips");
        Game.Click("Panel_PagodaSkillTips/BG");
        Game.Click("Panel_ClearanceSkillSelect/Btn_Enter");
        Game.Click("Panel_PopWindow/Btn_OK");
        Shot("Panel_SettlePagoda-sweep", settleSeconds: 3);
    }
}
