/*
 * Each queued pop-up is made by Create and given its data by SetData; UIServices then asks
 * CheckOpen, calls DoOpen on the first that may open, and moves on when the screen named by MyUi
 * closes.
 */
namespace Caromancer.Game;

/// <summary>A kind of pop-up in the wait queue: when it may open, how, and which screen's closing ends it.</summary>
public abstract class WaitOpenUIBase(WaitOpenUIType type)
{
    public WaitOpenUIType MyType => type;

    public abstract UiEnum MyUi { get; }

    protected static UIServices Screens => UIServices.Instance;

    protected static bool AtHomeOrMap => Screens.InMainUI(MainMenuType.Home, MainMenuType.MainBattle);

    protected object?[] Data { get; private set; } = [];

    public static WaitOpenUIBase Create(WaitOpenUIType type) =>
        type switch
        {
            WaitOpenUIType.Receive => new WaitUI_Receive(),
            WaitOpenUIType.GradeUp => new WaitUI_GradeUp(),
            WaitOpenUIType.Collect => new WaitUI_Collect(),
            WaitOpenUIType.RestoreGame => new WaitUI_RestoreGame(),
            WaitOpenUIType.PopGift => new WaitUI_PopGift(),
            WaitOpenUIType.CarnivalGift => new WaitUI_CarnivalGift(),
            _ => new WaitUI_PagodaSkillSelect(),
        };

    public void SetData(object?[] data) => Data = data;

    public virtual bool CheckOpen() => true;

    /// <summary>
    /// Must lead to MyUi being opened, or take the entry off with OutCheckPanel; otherwise the
    /// queue stays blocked behind it.
    /// </summary>
    public abstract void DoOpen();
}
