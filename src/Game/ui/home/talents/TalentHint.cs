/*
 * Fills one shared bubble with a talent's texts and price, picks its page from the talent's
 * standing and places it beside the button. Obstacle can also be used without the bubble, to get
 * just the reason for a refusal. Show fills in the view before PointAt measures and places it.
 */
namespace Caromancer.Game;

/// <summary>The bubble that describes a talent and offers it, or says what stands in the way.</summary>
sealed class TalentHint(Container view)
{
    const int LevelTooLowText = 110009;
    const int LearnPreviousText = 110011;
    const int LearnNamedText = 130147;
    const int RefusedPage = 0;
    const int OfferedPage = 1;
    const int LearnedPage = 2;
    const float Margin = 12;
    const float TailLength = 16;

    /// <summary>
    /// Gives an empty text for a talent that is learned or can be learned now. An advanced talent
    /// names the one with the id just before it, not the next to learn: with 3 learned last and the
    /// level high enough, talent 6 names talent 5.
    /// </summary>
    public static string Obstacle(TalentConfig talent) =>
        talent.Standing() switch
        {
            TalentStanding.LevelTooLow => LanguageHelper.GetLanguage(LevelTooLowText),
            TalentStanding.NotNext when talent.TalentType == TalentType.Advanced => LanguageHelper.GetLanguageFormat(
                LearnNamedText,
                LanguageHelper.GetLanguage(ConfigService.sharedInstance.Require<TalentConfig>(talent.Id - 1).Title)
            ),
            TalentStanding.NotNext => LanguageHelper.GetLanguage(LearnPreviousText),
            TalentStanding.CostShort => UIServices.NoItemText((int)talent.ItemId),
            _ => "",
        };

    /// <param name="ceiling">The y above which it would be covered.</param>
    public void Show(TalentConfig talent, Widget button, float ceiling)
    {
        view.Get<Label>("Text_Title").TextId = talent.Title;
        view.Get<Label>("Text_Content").Text = LanguageHelper.GetLanguageFormat(talent.Describe, talent.AdditionValue);
        view.Get<Label>("Text_Hint").Text = Obstacle(talent);
        var buy = view.Get<Button>("Btn_Buy");
        (buy.Icon, buy.Title) = (UIHelper.GetItemIcon(talent.ItemId), $"{talent.Comsume}");
        view.GetController("State").Page = talent.Standing() switch
        {
            TalentStanding.Learnable => OfferedPage,
            TalentStanding.Learned => LearnedPage,
            _ => RefusedPage,
        };
        view.Visible = true;
        PointAt(button, ceiling, isTopRow: talent.NeedLv >= TalentServices.Instance.MaxTalentLevel);
    }

    public void Hide() => view.Visible = false;

    void PointAt(Widget button, float ceiling, bool isTopRow)
    {
        var centre = button.CentreInRoot;
        var reach = button.Height / 2 + TailLength;
        // The bubble goes above the button unless it would cross the ceiling or the talent is in
        // the top row. With a reach of 56, a height of 200 and a ceiling of 60, a centre at 300
        // would put its top at 44, so it goes below, at 356.
        var isBelow = isTopRow || centre.Y - reach - view.Height < ceiling;
        // Clamp throws if its lower bound exceeds the upper, so the bubble must fit the canvas
        // with both margins.
        view.TopLeft = new(
            Math.Clamp(centre.X - view.Width / 2, Margin, Canvas.Width - Margin - view.Width),
            isBelow ? centre.Y + reach : centre.Y - reach - view.Height
        );
        view.GetController("Below").IsOn = isBelow;
        var tail = view.Get("Tail");
        // Worked out after the view has moved, so the tail still points at the button when the
        // bubble was pushed in from the edge: a centre at 40 with the view at 12 puts the tail's
        // middle at 28.
        tail.X = centre.X - view.X - tail.Width / 2;
    }
}
