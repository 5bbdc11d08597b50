/*
 * Draws one member's row in the rank room. SetData fills the texts, the look for the place and the
 * prize box, then LoadHead fetches the picture, which may arrive later through a callback. The
 * head field holds the latest address asked for, so that a late picture can be told from a current
 * one.
 */
namespace Caromancer.Game;

/// <summary>One member of the rank room: place, picture, name, score and prize.</summary>
public sealed class Com_RankRoomItem(Container view)
{
    /// <summary>
    /// UIRankRoomController multiplies by this to scroll to a place, so it must match the height of
    /// the row's template.
    /// </summary>
    public const int Height = 100;
    const int Medals = 3;
    const int NamelessText = 555031;

    string head = "";

    static PlayerDataServices Player => PlayerDataServices.Instance;

    public void SetData(RankRoomRole_WebData member)
    {
        var isPlayer = member.playerId == Player.RoleId.Value;
        view.GetController("IsPlayer").IsOn = isPlayer;
        if (isPlayer)
            view.GetTransition("ChangeEffect").Play();
        view.GetController("Com_Type").Page = LookOf(member.ord);
        view.Get<Label>("Text_Level").Text = $"{member.ord}";
        view.Get<Label>("Text_RoleName").Text =
            member.nick == ""
                ? LanguageHelper.GetLanguage(NamelessText)
                : GameController.Instance.GetRoleName(member.nick);
        view.Get<Label>("Text_Number").Text = MathHelper.ToKMB(member.score);
        var box = view.Get("Btn_Box");
        box.Clicked.Set(() =>
            UIServices.Instance.TipsUI.ShowTip(
                AwardServices.Instance.GetAwardMeg(Player.NowRankConfig!.AwardId[member.ord - 1]),
                box,
                false
            )
        );
        LoadHead(member.head);
    }

    /// <summary>
    /// Places 1 to 3 give pages 0 to 2. The rest of the first zone gives 3, the second zone 4 and
    /// the last 5.
    /// </summary>
    static int LookOf(int place) =>
        place <= Medals ? place - 1
        : place <= PlayerDataServices.RankRoomLevel.Second ? Medals
        : place <= PlayerDataServices.RankRoomLevel.Third ? Medals + 1
        : Medals + 2;

    void LoadHead(string url)
    {
        head = url;
        // Switched off until Show runs, so the previous member's picture is not presented as this
        // one's.
        view.GetController("IconState").IsOn = false;
        if (string.IsNullOrEmpty(url))
            Show(null);
        else
            GameController.Instance.GetHeadIcon(url, Show);

        void Show(Picture? picture)
        {
            // The row may have gone to another member while the picture was on its way.
            if (head != url)
                return;
            new Com_Head(view.Get<Container>("Com_Head")).SetData(picture);
            view.GetController("IconState").IsOn = true;
        }
    }
}
