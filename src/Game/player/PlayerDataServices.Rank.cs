/*
 * Mirrors the server's ranking data: the player's grade and place, the room's members, the season
 * and the grade awards. SycnWed_Rank brings the summary and SycnWed_RankInfo the full room, both
 * setting the grade through SetRankGrade so that it and its config change together. The queries
 * read what the last sync left, and claiming an award only marks the local record.
 */
namespace Caromancer.Game;

public sealed partial class PlayerDataServices
{
    const int SeasonDateText = 302009;
    const int GradeAwardReady = 1;
    const int GradeAwardClaimed = 2;

    /// <summary>The first places, from 0, of a rank room's second and third groups.</summary>
    public static readonly (int Second, int Third) RankRoomLevel = (15, 40);

    RankRoomRole_WebData[] rankRoomRoleData = [];
    RankGradeAwardInfo[] gradeAwardInfos = [];
    /// <summary>
    /// Both dates keep the default DateTime, 1 January of year 1, until SycnWed_RankInfo runs.
    /// </summary>
    DateTime seasonBegin;
    DateTime seasonEnd;

    public bool HaveRankAward { get; set; }
    public SeasonConfig? NowSeasonConfig { get; private set; }
    /// <summary>
    /// Null until the first SetRankGrade, although NowRankGrade already starts at T0.
    /// </summary>
    public QualifyingConfig? NowRankConfig { get; private set; }
    public RankGradeType NowRankGrade { get; private set; } = RankGradeType.T0;
    public RankGradeType OldRankGrade { get; private set; }
    public int NowRankLevel { get; private set; }
    public int OldRankLevel { get; private set; }
    public int SeasonNumber { get; private set; }
    public bool HaveOpen_RankGradeAward { get; set; }
    public int RankGroupRoleNumber => rankRoomRoleData.Length;

    public void SetRankGrade(int gradeID)
    {
        // A grade of 0 from the server becomes T0, and the config is looked up by that result
        // rather than by the raw id.
        NowRankGrade = gradeID == 0 ? RankGradeType.T0 : (RankGradeType)gradeID;
        NowRankConfig = ConfigService.sharedInstance.Get<QualifyingConfig>((int)NowRankGrade);
    }

    public void SycnWed_Rank(int levelId, int awardState, int seasonID)
    {
        SetRankGrade(levelId);
        // State 0 is the one that counts as an award to collect.
        HaveRankAward = awardState == 0;
        NowSeasonConfig = ConfigService.sharedInstance.Get<SeasonConfig>(seasonID);
    }

    public void SycnWed_RankInfo(RankRoomMeg_WebData roomData, RankGradeAwardInfo[] rankLevelAward)
    {
        rankRoomRoleData = roomData.groupInfos;
        // The player's place comes from their own row in the room; without such a row the previous
        // place stays.
        NowRankLevel = Array.Find(rankRoomRoleData, role => role.playerId == RoleId.Value)?.ord ?? NowRankLevel;
        gradeAwardInfos = rankLevelAward;
        SetRankGrade(roomData.levelId);
        OldRankGrade = (RankGradeType)roomData.lastLevelId;
        OldRankLevel = roomData.lastRank;
        seasonBegin = TimeHelper.ToDateTime(roomData.seasonStartTime);
        seasonEnd = TimeHelper.ToDateTime(roomData.seasonEndTime);
        SeasonNumber = roomData.seasonShowId;
    }

    /// <summary>
    /// Turns a group and a place within it into a position in the room's list: group 1, index 2
    /// gives 15 + 2 = 17, and group 2, index 0 gives 40. The index must stay below
    /// RankGroupRoleNumber after the shift, or the array access throws.
    /// </summary>
    public RankRoomRole_WebData GetRankRoomRole(int rankGroupValue, int index) =>
        rankGroupValue switch
        {
            0 => rankRoomRoleData[index],
            1 => rankRoomRoleData[RankRoomLevel.Second + index],
            _ => rankRoomRoleData[RankRoomLevel.Third + index],
        };

    /// <summary>
    /// An old place of 0 means there is no earlier result to show.
    /// </summary>
    public bool NeedOpen_RankGradeAward() => OldRankLevel != 0 && !HaveOpen_RankGradeAward;

    public string GetSeasonTime(bool isBegin)
    {
        var date = isBegin ? seasonBegin : seasonEnd;
        // The text receives month, day and year in that order, so its placeholders must match.
        return LanguageHelper.GetLanguageFormat(SeasonDateText, date.Month, date.Day, date.Year);
    }

    /// <summary>
    /// A grade without an award record reads as 0, which is neither ready nor claimed.
    /// </summary>
    public int GetRankGradeAwardState(RankGradeType rankGradeType) => GradeAward(rankGradeType)?.state ?? 0;

    /// <summary>Whether the award of any grade is waiting to be claimed.</summary>
    public bool GetRankGradeAwardState() => Array.Exists(gradeAwardInfos, award => award.state == GradeAwardReady);

    /// <summary>
    /// Does nothing when the grade has no award record.
    /// </summary>
    public void SetRankGradeAwardState(RankGradeType rankGradeType) =>
        GradeAward(rankGradeType)?.state = GradeAwardClaimed;

    RankGradeAwardInfo? GradeAward(RankGradeType grade) =>
        Array.Find(gradeAwardInfos, award => award.levelId == (int)grade);
}
