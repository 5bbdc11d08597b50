namespace Caromancer.Game;

/// <summary>One letter in the player's mailbox.</summary>
public sealed class GameMail
{
    public const int Unread = 0;
    public const int Read = 1;
    public const int Claimed = 2;

    public long id;
    public string title = "";
    public string text = "";
    public long createTime;
    public long expireTime;
    public int state;
    public List<ItemData>? attachments;

    public bool IsRead => state != Unread;
    public bool IsTimeout => expireTime < TimeHelper.ClientNowSeconds();

    /// <summary>Raises the state; a claimed letter never goes back to merely read.</summary>
    public void ChangeState(int newState) => state = Math.Max(state, newState);
}
