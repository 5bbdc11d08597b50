namespace Caromancer.Game;

public static partial class ServerHelper
{
    /// <summary>One mail.</summary>
    public sealed class Mail
    {
        /// <summary>The server doesn't know the player's language, so it may send this and a text id in place of a text.</summary>
        public const char TextIdMark = '#';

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
                title = Translate(title),
                text = Translate(text),
                createTime = createTime,
                expireTime = expireTime,
                state = state,
                attachments = attachments.Count > 0 ? [.. attachments.Select(item => new ItemData(item))] : null,
            };

        static string Translate(string text) =>
            text is [TextIdMark, .. var digits] && int.TryParse(digits, out var id)
                ? LanguageHelper.GetLanguage(id)
                : text;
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
