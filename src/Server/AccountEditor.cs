namespace Caromancer.Server;

/// <summary>Puts an account into any state, for tests and tools; no request leads here. Calls can be chained.</summary>
public sealed class AccountEditor
{
    // The player that the economy aims at in each of these chapters.
    static readonly (int Chapter, int Level, EquipQuality Quality, int PieceLevel)[] Curve =
    [
        (1, 1, EquipQuality.Gray, 1),
        (5, 7, EquipQuality.Blue, 12),
        (10, 16, EquipQuality.Purple, 32),
        (15, 29, EquipQuality.PurpleA2, 52),
        (20, 42, EquipQuality.Orange, 70),
        (25, 55, EquipQuality.OrangeA1, 85),
    ];

    readonly Player player;

    internal AccountEditor(Player player) => this.player = player;

    Account Account => player.Account;
    Tables Tables => player.Realm.Tables;

    public AccountEditor Set(GoodsId goods, int count) => Set((int)goods, count);

    public AccountEditor Set(int goodsId, int count) => Do(() => player.Bag.Set(goodsId, count));

    public AccountEditor AddPiece(
        int designId,
        EquipQuality quality = EquipQuality.Gray,
        int level = 1,
        bool worn = false
    )
    {
        var piece = player.Bag.AddPiece(designId, (int)quality);
        piece.Level = level;
        return worn ? Do(() => Account.Worn[player.Equipment.DesignOf(piece).Part] = piece.Id) : this;
    }

    /// <summary>Clears every chapter before the one with this number; their boxes wait to be claimed.</summary>
    public AccountEditor ReachChapter(int index)
    {
        Account.ChapterId = Account.FirstChapterId + index - 1;
        Account.BattlesStarted = Math.Max(Account.BattlesStarted, index * 3);
        foreach (var box in Tables.All<ChapterAwardsConfig>().Where(box => box.Index < index))
            Account.ChapterBoxes.TryAdd(box.Id, false);
        return this;
    }

    public AccountEditor SetLevel(int level, bool isAwardOwed = false) =>
        Do(() => (Account.Level, Account.AwardedLevel) = (level, isAwardOwed ? level - 1 : level));

    public AccountEditor LearnTalents(int upToLevel) =>
        Do(() =>
            Tables
                .All<TalentConfig>()
                .Where(talent => talent.NeedLv <= upToLevel)
                .ToList()
                .ForEach(player.Growth.Record)
        );

    public AccountEditor SetBestGrade(RankGradeType grade) => Do(() => Account.Rank.BestGrade = (int)grade);

    public AccountEditor SetLoginDays(int days) => Do(() => Account.LoginDays = days);

    public AccountEditor AddPassExperience(int amount)
    {
        // Or the first login would begin the month, and a new pass with it.
        player.Days.Turn();
        return Do(() => player.Pass.AddExperience(amount));
    }

    /// <summary>Puts the run on a floor of the tower, with every skill unlocked and these equipped.</summary>
    public AccountEditor ReachFloor(int floor, int bestFloor, params List<int> skills)
    {
        player.Days.Turn();
        List<int> unlocked = [.. Tables.All<TowerSkillConfig>().Select(skill => skill.Id)];
        return Do(() =>
            Account.Tower = new()
            {
                Floor = floor,
                BestFloor = bestFloor,
                Equipped = skills,
                Unlocked = unlocked,
            }
        );
    }

    /// <summary>Reaches a chapter with the level, talents and worn pieces that are expected there.</summary>
    public AccountEditor FitFor(int chapterIndex)
    {
        ReachChapter(chapterIndex);
        if (chapterIndex <= Curve[0].Chapter)
            return this;
        var from = Curve.SkipLast(1).Last(point => point.Chapter < chapterIndex);
        var to = Curve.First(point => point.Chapter > from.Chapter);
        int Between(int start, int end) =>
            start + (end - start) * (chapterIndex - from.Chapter) / (to.Chapter - from.Chapter);

        var quality = Between((int)from.Quality, (int)to.Quality);
        var pieceLevel = Math.Min(
            Between(from.PieceLevel, to.PieceLevel),
            Tables.Row<EquipQualityLevelConfig>(quality).MaxLevel
        );
        foreach (var design in Tables.All<EquipConfig>().DistinctBy(design => design.Part))
            AddPiece(design.Id, (EquipQuality)quality, pieceLevel, worn: true);
        return SetLevel(Between(from.Level, to.Level)).LearnTalents(Account.Level);
    }

    /// <summary>Changes the record that the game saves: its opened features and finished guides.</summary>
    public AccountEditor EditProgress(Action<PlayerCoustomData> edit)
    {
        var progress = Json.Read<PlayerCoustomData>(Account.CustomData) ?? new();
        edit(progress);
        return Do(() => Account.CustomData = Json.Write(progress));
    }

    /// <summary>Marks every guide as finished, and every feature earned so far as already announced.</summary>
    public AccountEditor SkipIntroductions() =>
        EditProgress(progress =>
        {
            progress.FightGuide = true;
            progress.FightTime = Account.BattlesStarted;
            progress.CompleteGuide = [.. Tables.All<GuideConfig>().Select(guide => guide.Id)];
            progress.OpenFuns =
            [
                .. Tables.All<FunctionConfig>().Select(feature => feature.Id).Where(player.Features.IsOpen),
            ];
        });

    AccountEditor Do(Action change)
    {
        change();
        return this;
    }
}
