/*
 * Draws one owned monster and lets the player spend its fragments on the next star. SetValues
 * looks up the entry's config and the player's record, which the rest of the class reads, so it
 * must run first. UpdatePanel draws what depends on level and star, while OpenPanel_Derive draws
 * the name and icon, which do not. A successful break calls UpdatePanel again to show the result.
 */
namespace Caromancer.Game;

/// <summary>An owned entry of the bestiary: its attributes, its stars and skills, and the way to the next star.</summary>
public sealed class UIMonsterPreviewController : BaseUi
{
    const int SkillsInAFullRow = 3;
    const float WideGap = 180;
    const float NarrowGap = 30;

    MonsterChartMeg chartMeg = null!;
    LocalMonsterChartData localMonster = null!;

    int BreakExpend => chartMeg.GetStar(localMonster.Star).BreakExpend;

    public override void SetValues(object?[] values)
    {
        chartMeg = MonsterChartServices.Instance.GetMonsterChartMeg(((MonsterChartConfig)values[0]!).Id);
        // The null-forgiving mark relies on the entry being owned; the bestiary checks that before
        // it opens this screen.
        PlayerDataServices.Instance.GetMonsterChartData(chartMeg.ID, out localMonster!);
    }

    public override void UpdatePanel(bool isOpen)
    {
        var (isMaxLevel, isMaxStar) = (chartMeg.IsMaxLevel(localMonster.Level), chartMeg.IsMaxStar(localMonster.Star));
        SyncComState(isMaxLevel, isMaxStar);
        Content.Get<Label>("TextLevelValue").Text = $"{localMonster.Level}";
        // At the top level there is no next cost to look up.
        if (!isMaxLevel)
            SetBtnTextContent("Btn_UpGrade", chartMeg.GetUpGradeExpend(localMonster.Level));

        ShowProperties();
        ShowStars();
        ShowFragments(isMaxStar);
        ShowSkills();
    }

    protected override void GetAllComponent() => OnClick("Btn_Break", OnClickBreak);

    protected override void OpenPanel_Derive()
    {
        // Paired with the broadcast on closing, which brings the bottom part of the main screen
        // back.
        EventServices.Broadcast(CustomEventType.ShowMainBottom, false);
        UIMonsterChartController.ShowMonster(Content, chartMeg.Config);
    }

    protected override void DoClosePanel_Derive() => EventServices.Broadcast(CustomEventType.ShowMainBottom, true);

    /// <summary>
    /// Both flags fit in one page number: 0 for neither, 1 for top level, 2 for top star, 3 for
    /// both.
    /// </summary>
    void SyncComState(bool maxLevel, bool maxStar) =>
        Content.GetController("ComState").Page = (maxLevel ? 1 : 0) + (maxStar ? 2 : 0);

    void SetBtnTextContent(string button, int cost) => Content.Get<Label>($"{button}/TextContent").Text = $"{cost}";

    /// <summary>
    /// Page 0 holds the stars and page 1 the skills.
    /// </summary>
    ListView PageList(int page) => Content.Get<ListView>("ListPageContent").Items[page].Get<ListView>("ListContent");

    void ShowProperties()
    {
        var attributes = MonsterChartServices.Instance.GetPropertity(localMonster);
        foreach (var (item, type) in Content.Get<ListView>("ListProperty").Fill(chartMeg.Config.PropertyType))
        {
            item.Get<Loader>("Icon").Url = UIHelper.GetPropertityUrl((PropertityType)type);
            item.Get<Label>("TextNumber").Text = $"{attributes.GetBaseData((PropertityType)type).CurrentVal}";
        }
    }

    void ShowStars()
    {
        foreach (var (index, (item, step)) in PageList(0).Fill(chartMeg.AllStar).Index())
        {
            var (star, row) = (index + 1, step.StarConfig);
            item.Get<Label>("TextMeg").Text =
                row.RateToDescribe == 1
                    ? LanguageHelper.GetLanguageFormat(row.Describe, row.PropertyRate[0])
                    : LanguageHelper.GetLanguage(row.Describe);
            item.GetController("Star").Page = star;
            // Step n opens when Star exceeds n: at Star 3 the first two rows are open and the
            // third is locked.
            item.GetController("IsLock").IsOn = localMonster.Star <= star;
        }
    }

    void ShowFragments(bool isMaxStar)
    {
        var bar = Content.Get<ProgressBar>("Pro_DataValue");
        // At the top star no cost remains, so the fragments serve as both maximum and value;
        // before that, 20 fragments towards a cost of 50 show as a ratio of 20 to 50.
        bar.Format = isMaxStar ? ProgressTitle.Value : ProgressTitle.Ratio;
        (bar.Max, bar.Value) = (isMaxStar ? localMonster.DebrisNumber : BreakExpend, localMonster.DebrisNumber);
        if (!isMaxStar)
            SetBtnTextContent("Btn_Break", BreakExpend);
    }

    void ShowSkills()
    {
        var (list, skills) = (PageList(1), chartMeg.GetAllSkill(localMonster.Star));
        list.Gap = new(skills.Count < SkillsInAFullRow ? WideGap : NarrowGap);
        foreach (var (item, skill) in list.Fill(skills))
        {
            item.Get<Label>("TextName").TextId = skill.SkillConfig.NameID;
            item.Get<Loader>("Icon").Url = UIHelper.Public + skill.SkillConfig.Icon;
            item.GetController("IsLock").IsOn = skill.IsLock;
        }
    }

    void OnClickBreak()
    {
        if (PlayerDataServices.Instance.UseMonsterChartNumber(chartMeg.ID, BreakExpend))
            UpdatePanel(false);
    }
}
