/*
 * Drives the tip at the top of the battle screen through one of two pages that share two calls.
 * SetEvent adds or removes a page's listeners, and SetData writes the values of the moment.
 * Between those calls the wave page follows RefreshLevel events, while the damage page follows
 * hits on the boss and the one-second timer. A page that was given SetEvent(true) needs
 * SetEvent(false) on the same instance, or the services go on calling it after it is dropped.
 */
namespace Caromancer.Game;

/// <summary>A page of the tip at the top of the battle screen.</summary>
public abstract class Com_BattleTipMegBase
{
    public abstract void SetEvent(bool isAdd);

    public abstract void SetData(BattleTipDataType type);
}

/// <summary>The wave counter, which gives way to a word when the boss is on the board.</summary>
public sealed class Com_BattleTipMeg_0(Container view) : Com_BattleTipMegBase
{
    const int BossText = 110177;

    readonly Container com_Level = view.Get<Container>("Com_Level");

    public override void SetEvent(bool isAdd)
    {
        if (isAdd)
            EventServices.AddListener<BattleTipDataType>(CustomEventType.RefreshLevel, RefreshLevel);
        else
            EventServices.RemoveListener<BattleTipDataType>(CustomEventType.RefreshLevel, RefreshLevel);
    }

    public override void SetData(BattleTipDataType type)
    {
        // A change that is under way would write its number over this.
        com_Level.GetTransition("ChangeLevel").Stop(atEnd: true);
        ShowTitle(type);
        ShowValue(type);
    }

    /// <summary>
    /// Level gives the level and any other type the roll count. ShowValue takes the boss's word
    /// before it gets here.
    /// </summary>
    static string NumberOf(BattleTipDataType type) =>
        $"{(type == BattleTipDataType.Level ? LevelService.Instance.Level : BattleServices.Instance.RollCount)}";

    /// <summary>
    /// Animates from one number to the next: the new number goes into Text_NextLevel, the
    /// transition plays, and its hook then copies the number into Text_Level. The boss has a word
    /// and no number, so it is written at once through SetData.
    /// </summary>
    void RefreshLevel(BattleTipDataType type)
    {
        if (type == BattleTipDataType.Boss)
        {
            SetData(type);
            return;
        }
        ShowTitle(type);
        com_Level.Get<Label>("Text_NextLevel").Text = NumberOf(type);
        var change = com_Level.GetTransition("ChangeLevel");
        // The hook is set again for each change because the lambda holds the type of that change.
        change.SetHook("ChangeValue", () => ShowValue(type));
        change.Play();
    }

    void ShowTitle(BattleTipDataType type) =>
        view.Get("Text_LevelTitle").Visible = type is BattleTipDataType.Level or BattleTipDataType.Roll;

    void ShowValue(BattleTipDataType type)
    {
        // Leaves the IsBoss state and the text as they were; ShowTitle has already hidden the
        // title for this type.
        if (type == BattleTipDataType.N)
            return;
        var isBoss = view.GetController("IsBoss").IsOn = type == BattleTipDataType.Boss;
        com_Level.Get<Label>("Text_Level").Text = isBoss ? LanguageHelper.GetLanguage(BossText) : NumberOf(type);
    }
}

/// <summary>The damage dealt to the ranking mode's boss, and the buffs that it holds.</summary>
public sealed class Com_BattleTipMeg_1(Container view) : Com_BattleTipMegBase
{
    const float CountSeconds = 0.2f;

    readonly Label text_Harmvalue = view.Get<Label>("Text_Harmvalue");
    /// <summary>
    /// The total that the label shows or is counting towards; the next count starts from it.
    /// </summary>
    float oldValue;

    static float NowValue => BattleServices.Instance.OnBattleData.HarmValue_ToBoss;

    /// <summary>The season's banner, behind the damage here and on the result screen.</summary>
    public static string SeasonBanner => UIHelper.Battle + PlayerDataServices.Instance.NowSeasonConfig?.BattleTipBG;

    public override void SetEvent(bool isAdd)
    {
        if (isAdd)
        {
            TimerService.Instance.OneSecondIncrease += UpdateBuff;
            EventServices.AddListener<Monster, float>(CustomEventType.MonsterOnHurt, MonsterOnHurt);
            return;
        }
        TimerService.Instance.OneSecondIncrease -= UpdateBuff;
        EventServices.RemoveListener<Monster, float>(CustomEventType.MonsterOnHurt, MonsterOnHurt);
    }

    public override void SetData(BattleTipDataType type)
    {
        view.Get<Loader>("BG").Url = SeasonBanner;
        ShowHarm(oldValue = NowValue);
    }

    void ShowHarm(float value) => text_Harmvalue.Text = value.ToKMB();

    void MonsterOnHurt(Monster monster, float damage)
    {
        // A hit that left the total where it was needs no new count.
        if (monster.MonsterType != MonsterType.Boss || oldValue == NowValue)
            return;
        // Ends a count that is still running, so that two do not write to the label in turn. If a
        // count from 100 to 150 is cut short by a total of 180, the next runs from 150 to 180.
        Tween.KillAll(text_Harmvalue);
        Tween.Between(oldValue, NowValue, CountSeconds, ShowHarm).For(text_Harmvalue);
        oldValue = NowValue;
    }

    /// <summary>Each second, from the timer.</summary>
    void UpdateBuff()
    {
        var showBuff = BattleServices.Instance.GetShowBuff();
        var list = view.Get<ListView>("ListBuff");
        // The renderer and the count below use the same fetched list, so the index stays within
        // it.
        list.ItemRenderer = (index, item) => new Com_Buff_1(item).SetData(showBuff[index]);
        list.Count = showBuff.Count;
    }
}
