namespace Caromancer.Dev;

// The ways from the activity hub into each mode.
public sealed partial class MenuBot
{
    const int MostWheelTurns = 80;

    public static ActivityDataBase ActivityOf(BattleType mode) =>
        ActivityServices.Instance.Activitys.Values.Single(activity => activity.Config.BattleType == mode);

    /// <summary>Turns the wheel over the open hub, down and then up, until the mode's card is there.</summary>
    public Container ScrollToCard(BattleType mode)
    {
        var list = game.WaitFor<ListView>("Panel_Activity/List_Activity");
        for (var turn = 0; turn < MostWheelTurns; turn++)
        {
            if (
                list.Items.OfType<Com_ActivityBase>().FirstOrDefault(card => card.Activity == ActivityOf(mode)) is
                { } found
            )
                return found;
            game.Send(new(InputKind.Wheel, list.CentreInRoot, Wheel: turn < MostWheelTurns / 2 ? -1 : 1));
            game.Run(GlanceSeconds);
        }
        throw new TimeoutException($"The hub has no card for {mode}.");
    }

    /// <summary>Goes to the hub and presses the start button of the mode's card.</summary>
    public void PressStart(BattleType mode)
    {
        OpenTab(MainMenuType.Acticity);
        game.Click(ScrollToCard(mode).Get("Btn_Start"));
    }

    public void ChooseGuardian() =>
        game.Click(game.WaitFor("Panel_Pagoda/Btn_Enter").Parent!.Get<ListView>("List_Monsters").Items[0]);

    void EnterRankRoom()
    {
        game.WaitFor("Panel_RankRoom");
        game.Settle();
        // Last season's award covers the room.
        if (game.Shows("Panel_RankGradeAward"))
            game.Click("Panel_RankGradeAward/Com_BlackBG");
        game.Click("Panel_RankRoom/Btn_Start");
    }

    void EnterActivity(BattleType mode)
    {
        PressStart(mode);
        if (mode == BattleType.Rank)
            EnterRankRoom();
        else if (mode == BattleType.ChallengeDay && PlayerDataServices.Instance.NeedSelect_Challenge())
            game.Click("Panel_PopWindow/Btn_OK");
        else if (mode == BattleType.Activity_Gagoda)
        {
            // An offer of skills that was passed over comes again on a new day.
            game.Run(QuietSeconds);
            DismissUntil("Panel_Pagoda");
            ChooseGuardian();
            game.Click("Panel_Pagoda/Btn_Enter");
        }
    }
}
