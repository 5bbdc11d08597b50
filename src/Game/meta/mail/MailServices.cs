/*
 * Keeps a local list of the player's letters and asks the server for new ones on a repeating
 * timer. InitMails fills the list and starts the timer; the other methods look letters up or apply
 * changes, and the two events tell listeners of additions and removals.
 */
namespace Caromancer.Game;

/// <summary>Mirrors the player's mailbox and polls the server for new letters.</summary>
public sealed class MailServices : Singleton<MailServices>
{
    const float PollSeconds = 30;

    Clock? clock;

    public event Action<GameMail>? onNewMail;
    public event Action<GameMail>? onDelMail;

    public List<GameMail> Mails { get; private set; } = [];

    public void InitMails(IEnumerable<GameMail>? mails)
    {
        Mails = [.. mails ?? []];
        StartMailChecker();
    }

    public void StartMailChecker()
    {
        // The running clock is ended first, so repeated calls leave one poll going instead of
        // stacking several.
        Shutdown();
        clock = TimerService.Instance.Increase(0, PollSeconds, Poll);
    }

    public void Shutdown()
    {
        clock?.isTerminate = true;
        clock = null;
    }

    public bool ContainsMail(long id) => GetMail(id) is not null;

    public GameMail? GetMail(long id) => Mails.Find(mail => mail.id == id);

    public bool ExistMail(Predicate<GameMail> test) => Mails.Exists(test);

    public void GetAllMails(List<GameMail> result) => result.AddRange(Mails);

    public void AddNewMail(GameMail? mail)
    {
        if (mail is null)
            return;

        Mails.Add(mail);
        onNewMail?.Invoke(mail);
    }

    public void ChangeMailStatus(IEnumerable<long>? ids, int state)
    {
        // Ids without a letter are skipped, and ChangeState keeps the higher state, so marking a
        // claimed letter (2) as read (1) leaves it at 2.
        foreach (var id in ids ?? [])
            GetMail(id)?.ChangeState(state);
    }

    public void DelMails(IEnumerable<long>? ids)
    {
        // The letter leaves the list before the event, so listeners already see the mailbox
        // without it; a repeated id raises one event.
        foreach (var id in ids ?? [])
            if (GetMail(id) is { } mail && Mails.Remove(mail))
                onDelMail?.Invoke(mail);
    }

    static bool Poll()
    {
        ServerHelper.getNewMail();
        return false;
    }
}
