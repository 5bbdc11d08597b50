/*
 * Fills one row of the mailbox from a letter. The status and expiry rules are static, so that the
 * letter's own window can share the status numbers with the row.
 */
using System.Globalization;

namespace Caromancer.Game;

/// <summary>A letter in the mailbox: its title, its date, what it holds and how long it is kept.</summary>
[Layout(UiPackageEnum.Main, "ui://mkwuj765lyyw8y")]
public sealed class Btn_MailItem : Button
{
    const int DaysText = 110148;
    const int MinutesText = 110149;
    const int ExpiredText = 110150;
    const int HoursText = 302173;

    /// <summary>0 without attachments, 1 with some to claim, 2 once they are claimed.</summary>
    public static int AttachStatusOf(GameMail mail) =>
        mail switch
        {
            { attachments: null or [] } => 0,
            { state: GameMail.Claimed } => 2,
            _ => 1,
        };

    /// <summary>
    /// The first arm that fits wins, so only the largest unit picks the text: 1 day and 5 hours
    /// gives just 1 day, 90 minutes gives 1, 30 and 0, and 59 seconds gives 0 and 59. Zero counts
    /// as expired.
    /// </summary>
    public static string ExpiryText(TimeSpan left) =>
        left switch
        {
            { Ticks: <= 0 } => LanguageHelper.GetLanguage(ExpiredText),
            { Days: > 0 } => LanguageHelper.GetLanguageFormat(DaysText, left.Days),
            { Hours: > 0 } => LanguageHelper.GetLanguageFormat(HoursText, left.Hours, left.Minutes, left.Seconds),
            _ => LanguageHelper.GetLanguageFormat(MinutesText, left.Minutes, left.Seconds),
        };

    public void SetMail(GameMail mail)
    {
        Title = mail.title;
        UpdateStatus(mail);
    }

    void UpdateStatus(GameMail mail)
    {
        GetController("ReadStatus").IsOn = mail.IsRead;
        GetController("AttachStatus").Page = AttachStatusOf(mail);
        Get<Label>("time").Text = DateTime
            .UnixEpoch.AddSeconds(mail.createTime)
            .ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);
        // Both times are in seconds. The difference is taken anew at each call, so the countdown
        // moves only when the row is rendered again.
        Get<Label>("expire").Text = ExpiryText(TimeSpan.FromSeconds(mail.expireTime - TimeHelper.ClientNowSeconds()));
    }
}
