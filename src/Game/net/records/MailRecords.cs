namespace Caromancer.Game;

public static partial class ServerHelper
{
    /// <summary>One mail.</summary>
    public sealed class Mail
    {
        public long id;
        public string title = "";
        public string text = "";
        public long createTime;
        public long expireTime;

        /// <summary>0 when new, 1 once read, 2 once claimed.</summary>
        public int state;
        public List<Item3> attachments = [];

        public GameMail ToGameMail() =>
            new()
            {
                id = id,
                title = title,
                text = text,
                createTime = createTime,
                expireTime = expireTime,
                state = state,
                attachments = attachments.Count > 0 ? [.. attachments.Select(item => new ItemData(item))] : null,
            };
    }

    /// <summary>Asks for the mailbox.</summary>
    public sealed class GetNewMail_SendData : Account_SendData;

    /// <summary>The mailbox.</summary>
    public sealed class GetNewMail_RecvData
    {
        public Mail[] mailList = [];
    }

    /// <summary>A request about some mails.</summary>
    public abstract class Mails_SendData : Account_SendData
    {
        public long[] mailIds = [];
    }

    /// <summary>Marks mails as read.</summary>
    public sealed class ReadMail_SendData : Mails_SendData;

    /// <summary>The mails marked as read.</summary>
    public sealed class ReadMail_RecvData
    {
        public long[] mailIds = [];
    }

    /// <summary>Claims the attachments of mails.</summary>
    public sealed class MailAward_SendData : Mails_SendData;

    /// <summary>The attachments claimed.</summary>
    public sealed class MailAward_RecvData : ItemInfo
    {
        public long[] mailIds = [];
    }

    /// <summary>Deletes mails.</summary>
    public sealed class DelMail_SendData : Mails_SendData;

    /// <summary>The mails deleted.</summary>
    public sealed class DelMail_RecvData
    {
        public long[] mailIds = [];
    }
}
