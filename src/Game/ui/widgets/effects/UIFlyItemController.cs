/*
 * Plays the flight of granted goods to their counter on screen. SetData queues a job with the
 * number of icons to show; OnUpdate asks each job whether another icon is due, and ShowFly bursts
 * it from the start point, then sends it on to the counter. Recycle ends each flight by giving the
 * icon back and telling listeners. The jobs list ties these steps together: a job leaves it after
 * its last landing, and the panel closes once it is empty.
 */
using static Caromancer.Game.FlyItemMoveTargetType;

namespace Caromancer.Game;

/// <summary>A screen with a counter that granted goods fly to.</summary>
public interface IFlyTarget
{
    /// <summary>In the root's coordinates.</summary>
    Vector2 GetGlobalPos(FlyItemMoveTargetType target);
}

/// <summary>Icons of granted goods burst out and fly to their counter, which counts up when the first arrives.</summary>
public sealed class UIFlyItemController : BaseUi
{
    const int GoldSound = 11008;
    const int GemSound = 11009;
    const float BurstReach = 100;
    const float BurstSeconds = 0.5f;
    const float Speed = 2500;
    const float ShortestFlight = 0.1f;
    const float ShrinkingShare = 0.2f;

    readonly List<FlyItemJob> jobs = [];

    public void SetData(int number, FlyItemMoveTargetType target, Vector2 start, ItemConfig item) =>
        jobs.Add(new FlyItemJob(IconsFor(number), number, start, target, item.Icon));

    protected override void DoClosePanel_Derive() => jobs.Clear();

    protected override void OnUpdate()
    {
        // ShowFly must not add or remove jobs, since a List throws when it changes while being
        // enumerated; removal waits for the tween's end.
        foreach (var job in jobs)
            if (job.CanCreate())
                ShowFly(job);
    }

    /// <summary>
    /// The upper bound of Next is exclusive: 2 to 4 goods show 1 to 3 icons, 5 to 8 show 4 to 7,
    /// and all else, zero included, shows 8 to 14.
    /// </summary>
    static int IconsFor(int number) =>
        number switch
        {
            1 => 1,
            > 1 and <= 4 => Chance.Cosmetic.Next(1, 4),
            > 4 and <= 8 => Chance.Cosmetic.Next(4, 8),
            _ => Chance.Cosmetic.Next(8, 15),
        };

    static float Scatter() => (Chance.Cosmetic.NextSingle() * 2 - 1) * BurstReach;

    static Vector2 GetGlobalPos(FlyItemMoveTargetType target)
    {
        var owner = target switch
        {
            CombatJinBi => UiEnum.Panel_Battle,
            SettleSavingDiamond => UiEnum.Panel_Settle,
            Glory_SevenDay => UiEnum.Panel_AwardSevenDay,
            CarnivalItem => UiEnum.Panel_Carnival,
            WarMakesExp => UiEnum.Panel_Home,
            _ => UiEnum.Panel_Main,
        };
        if (UIServices.Instance.TryGetOpeningWindow<BaseUi>(owner, out var screen) && screen is IFlyTarget counter)
            return counter.GetGlobalPos(target);
        // Falls back to the bag's place when the owning screen is not open. BeiBao itself maps to
        // Panel_Main, so this recurses once at most.
        if (owner != UiEnum.Panel_Main)
            return GetGlobalPos(BeiBao);
        LogHelper.LogWarning($"没有匹配位置{target}");
        return Vector2.Zero;
    }

    void ShowFly(FlyItemJob job)
    {
        var icon = Content.Add(UIServices.Instance.CreateRepeatGCom(UiPackageEnum.Public, "Com_FlyItem_0"));
        var (burst, end) = (job.StartPos + new Vector2(Scatter(), Scatter()), GetGlobalPos(job.FlyItemMove));
        // A way of 1000 units takes 0.4 s; below 250 units the minimum of 0.1 s holds.
        var seconds = Math.Max(ShortestFlight, Vector2.Distance(burst, end) / Speed);
        icon.Get<Loader>("Icon").Url = UIHelper.Public + job.Icon;
        Tween.KillAll(icon);
        (icon.Position, icon.Scale) = (job.StartPos, Vector2.Zero);
        if (job.FlyItemMove is JinBi or CombatJinBi or ZuanShi or SettleSavingDiamond)
            AudioServices.Instance.Play2DSound(job.FlyItemMove is JinBi or CombatJinBi ? GoldSound : GemSound);
        icon.ScaleTo(1, BurstSeconds);
        icon.MoveTo(burst, BurstSeconds).OnComplete(Fly);

        void Fly()
        {
            // Shrinks over the last fifth of the flight: of 0.4 s, it waits 0.32 s and shrinks for
            // 0.08 s.
            icon.ScaleTo(0, seconds * ShrinkingShare).Eased(Ease.Linear).Delayed(seconds * (1 - ShrinkingShare));
            icon.MoveTo(end, seconds).Eased(Ease.Linear).OnComplete(() => Recycle(icon, job));
        }
    }

    void Recycle(Container icon, FlyItemJob job)
    {
        UIServices.Instance.RecycleRepeatGCom(icon);
        // Closing clears the jobs, so an icon that lands later is only recycled and announces
        // nothing.
        if (jobs.Contains(job))
        {
            // The first icon to land announces the job's whole number, once; the later ones only
            // trigger the effect below.
            if (!job.IsAnnounced)
                EventServices.Broadcast(CustomEventType.AddResourceEffect, job.FlyItemMove, job.Number);
            job.IsAnnounced = true;
            EventServices.Broadcast(CustomEventType.FlyOnResourceEffect, job.FlyItemMove);
            job.Land();
            if (job.IsEnd)
                jobs.Remove(job);
        }
        if (jobs.Count == 0)
            ClosePanel();
    }
}
