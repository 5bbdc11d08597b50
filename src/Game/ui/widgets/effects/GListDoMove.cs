namespace Caromancer.Game;

/// <summary>An entry of a list that comes in with a transition of its own.</summary>
public interface IGListItemDoMove
{
    Transition DoMove { get; }
}

/// <summary>Plays its entries' transitions in a chain: each starts the next at its hook "Next".</summary>
public sealed class GListDoMove
{
    const string Next = "Next";

    readonly List<Transition> transitions = [];
    Action? callback;
    bool canAddTransition = true;

    public bool OnPlay { get; private set; }

    /// <summary>Whether closing puts every transition back on its first frame.</summary>
    public bool CloseNeedReverse { get; set; }

    public void ClearTransition() => transitions.Clear();

    /// <summary>Entries are taken until the first run has ended, and again after <see cref="Close"/>.</summary>
    public void AddTransition(IGListItemDoMove entry, bool useReset)
    {
        if (!canAddTransition)
            return;
        transitions.Add(entry.DoMove);
        if (useReset)
            entry.DoMove.Rewind();
    }

    /// <summary>An empty chain does nothing, and never completes.</summary>
    public void PlayDoMove(Action? onComplete)
    {
        callback = onComplete;
        if (transitions.Count == 0)
            return;
        UIServices.Instance.OpenHideMask();
        OnPlay = true;
        PlayFrom(0);
    }

    public void Close()
    {
        // A chain that is cut short must still lift its mask.
        if (OnPlay)
            UIServices.Instance.CloseHideMask();
        (OnPlay, canAddTransition) = (false, true);
        foreach (var transition in transitions)
        {
            transition.SetHook(Next, null);
            if (CloseNeedReverse)
                transition.Rewind();
        }
    }

    void PlayFrom(int index)
    {
        index = transitions.FindIndex(Math.Min(index, transitions.Count), transition => transition.Owner.Visible);
        if (index < 0)
        {
            (OnPlay, canAddTransition) = (false, false);
            callback?.Invoke();
            UIServices.Instance.CloseHideMask();
            return;
        }
        var playing = transitions[index];
        playing.Play();
        playing.SetHook(
            Next,
            () =>
            {
                playing.SetHook(Next, null);
                PlayFrom(index + 1);
            }
        );
    }
}
