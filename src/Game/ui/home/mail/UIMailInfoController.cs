/*
 * Shows a single letter and lets its attachments be claimed. Opening fills the text, the status
 * pages and the attachment list from the letter; the claim button closes the window first and then
 * asks the server, whose answer opens the reward window.
 */
namespace Caromancer.Game;

/// <summary>One letter, with its attachments and the button that claims them.</summary>
public sealed class UIMailInfoController : BaseUi
{
    GameMail mail = null!;
    Container letter = null!;
    List_Awards list_Awards = null!;

    /// <summary>
    /// The letter is the second value; the first is not used here.
    /// </summary>
    public override void SetValues(object?[] values) => mail = (GameMail)values[1]!;

    protected override void GetAllComponent()
    {
        letter = Content.Get<Container>("Com_MailInfo");
        list_Awards = new List_Awards(letter.Get<Container>("AttachList"));
        OnClick(letter.Get("Btn_OK"), ClosePanel);
        OnClick(letter.Get("Btn_Get"), GetMail);
    }

    protected override void OpenPanel_Derive()
    {
        letter.Title = mail.title;
        letter.Get<Label>("Context/Message").Text = mail.text;
        letter.Get<ScrollPane>("Context").ScrollToStart();
        letter.GetController("dialogType").Page = Btn_MailItem.AttachStatusOf(mail);
        letter.GetController("HasReward").IsOn = mail.attachments is [_, ..];
        list_Awards.SetData(mail.attachments ?? []);
        list_Awards.List.ScrollToStart();
    }

    protected override void DoClosePanel_Derive() => list_Awards.Clear();

    void GetMail()
    {
        ClosePanel();
        // Only an unclaimed letter with at least one attachment is sent to the server. For another
        // one the button merely closes the window.
        if (mail is { state: < GameMail.Claimed, attachments: [_, ..] })
            ServerHelper.mailAward([mail.id], items => UIServices.Instance.OpenGetAward(items, false));
    }
}
