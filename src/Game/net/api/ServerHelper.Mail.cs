/*
 * Fetches, reads, claims and deletes mails, keeping the local mailbox in step with the server. The
 * mailbox changes only in the reply handlers, so a request that fails leaves it untouched.
 */
namespace Caromancer.Game;

public static partial class ServerHelper
{
    static MailServices Mailbox => MailServices.Instance;

    public static void getNewMail() =>
        Send<GetNewMail_RecvData>(
            "getNewMail",
            new GetNewMail_SendData(),
            reply =>
            {
                // The reply may list mails already held, and those are skipped by id. A known mail
                // therefore keeps its local status and is not added twice.
                foreach (var mail in reply.mailList.Where(mail => !Mailbox.ContainsMail(mail.id)))
                    Mailbox.AddNewMail(mail.ToGameMail());
            }
        );

    public static void readMail(long[] mails, Action? onComplete = null) =>
        Send<ReadMail_RecvData>(
            "readMail",
            new ReadMail_SendData { mailIds = mails },
            reply =>
            {
                // The status is set for the ids in the reply and not for those requested, so the
                // server decides which mails changed.
                Mailbox.ChangeMailStatus(reply.mailIds, GameMail.Read);
                onComplete?.Invoke();
            }
        );

    public static void mailAward(long[] mails, Action<List<ItemData>>? onComplete = null) =>
        Send<MailAward_RecvData>(
            "mailAward",
            new MailAward_SendData { mailIds = mails },
            reply =>
            {
                // The goods are granted without the award window; the gained list goes to
                // onComplete, and showing it is up to the caller.
                var gained = Apply(reply, MenuReward);
                Mailbox.ChangeMailStatus(reply.mailIds, GameMail.Claimed);
                onComplete?.Invoke(gained);
            }
        );

    public static void delMail(long[] mails) =>
        Send<DelMail_RecvData>(
            "delMail",
            new DelMail_SendData { mailIds = mails },
            reply => Mailbox.DelMails(reply.mailIds)
        );
}
