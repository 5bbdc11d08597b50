/*
 * Lists the mailbox's letters in sorted order and opens the one that is tapped. The rows are drawn
 * from a sorted copy, and the list's indices refer to that copy, so the two are replaced together
 * in UpdateMail. Mailbox events only raise a flag, which the next OnUpdate turns into one rebuild,
 * however many letters came or went.
 */
namespace Caromancer.Game;

/// <summary>The mailbox, which follows arrivals, removals and expiry while it is open.</summary>
public sealed class UIMailController : BaseUi, IUpdateTime
{
    ListView list = null!;
    List<GameMail> mails = [];
    bool mailChange;

    static MailServices Mailbox => MailServices.Instance;

    /// <summary>Unread before read, then expired before valid, then the newest first.</summary>
    public static List<GameMail> SortMail(IEnumerable<GameMail> mails) =>
        [.. mails.OrderBy(mail => (mail.IsRead, !mail.IsTimeout, -mail.createTime))];

    /// <summary>
    /// Draws the rows again for their countdowns, without sorting: a letter that expires meanwhile
    /// keeps its place until the next UpdateMail.
    /// </summary>
    public void UpdateTime() => list.Refresh();

    protected override void GetAllComponent()
    {
        list = Content.Get<ListView>("List_Mails");
        list.ItemRenderer = OnMailRenderer;
        list.ItemClicked.Add(OnClickBtn_ListMail);
    }

    protected override void OpenPanel_Derive()
    {
        UpdateMail();
        Mailbox.onNewMail += OnMailChange;
        Mailbox.onDelMail += OnMailChange;
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (mailChange)
            UpdateMail();
    }

    protected override void DoClosePanel_Derive()
    {
        list.Count = 0;
        Mailbox.onNewMail -= OnMailChange;
        Mailbox.onDelMail -= OnMailChange;
    }

    void OnMailRenderer(int index, Container item) => ((Btn_MailItem)item).SetMail(mails[index]);

    void OnClickBtn_ListMail(UiEvent e)
    {
        // The letter itself is held for the callback, not its index, since the list may be sorted
        // anew before the server answers.
        var mail = mails[e.Index];
        ServerHelper.readMail([mail.id], () => UIServices.Instance.OpenMailInfo(mail));
    }

    void OnMailChange(GameMail mail) => mailChange = true;

    void UpdateMail()
    {
        mailChange = false;
        mails = SortMail(Mailbox.Mails);
        list.Count = mails.Count;
        Content.GetController("IsEmpty").IsOn = mails.Count == 0;
    }
}
