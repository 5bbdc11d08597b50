namespace Caromancer.Game;

/// <summary>One level's row of the talent tree: its buttons, and the stretches of path that lead on from them.</summary>
sealed class TalentLevelData(Container view, Action<BtnTalent> onClick)
{
    const int Places = 3;

    readonly BtnTalent advanced = new(view.Get<Button>("Btn_Higt"), onClick);
    readonly BtnTalent[] normals =
    [
        .. Enumerable.Range(0, Places).Select(place => new BtnTalent(view.Get<Button>($"Btn_Normal{place}"), onClick)),
    ];
    readonly ProgressBar[] bars =
    [
        .. Enumerable.Range(0, Places).Select(place => view.Get<ProgressBar>($"Pro_{place}")),
    ];

    /// <summary>The player level that opens the row.</summary>
    public int Level { get; private set; }

    public BtnTalent? ButtonOf(int talentId) =>
        normals.Append(advanced).FirstOrDefault(button => button.Config?.Id == talentId);

    /// <summary>The path from a normal talent to the next.</summary>
    public ProgressBar? BarAfter(int talentId) =>
        bars.ElementAtOrDefault(Array.FindIndex(normals, button => button.Config?.Id == talentId));

    public void SetData(TalentData row)
    {
        var (level, playerLevel) = (row.NorConfigs[0].NeedLv, PlayerDataServices.Instance.PlayerLevel.Value);
        (Level, view.Name) = (level, $"Lv{level}");
        view.Get<Container>("Btn_Level").Title = $"{level}";
        view.GetController("IsHigh").IsOn = row.AdvConfig is not null;
        view.GetController("State").IsOn = playerLevel >= level;
        view.GetController("IsNext").IsOn = playerLevel + 1 == level;
        advanced.SetData(row.AdvConfig);
        for (var place = 0; place < Places; place++)
        {
            normals[place].SetData(row.NorConfigs.ElementAtOrDefault(place));
            // In a short row the path runs on through the empty places.
            var from = row.NorConfigs[Math.Min(place, row.NorConfigs.Count - 1)];
            bars[place].Value = from.Id < TalentStandings.LastLearned(TalentType.Normal) ? bars[place].Max : 0;
            bars[place].Visible = level < TalentServices.Instance.MaxTalentLevel || from != row.NorConfigs[^1];
        }
    }
}
