namespace Caromancer.Game;

/// <summary>A bubble whose pivot is put on the point that it explains.</summary>
abstract class Com_TIPSBase(Container view)
{
    /// <summary>The height of the tail's tip, as a share of the component's.</summary>
    protected const float TailHeight = 0.85f;

    const float Margin = 8;
    const float Corner = 44;

    public Container Com => view;

    /// <summary>Whether the bubble opens to the right of its anchor.</summary>
    protected bool IsLeft { get; private set; }

    protected Controller Below => view.GetController("Below");

    /// <param name="ownerHeight">What the bubble has to clear when there is no room above the anchor.</param>
    public abstract void UpdatePos(Vector2 anchor, float ownerHeight);

    public void HideCom() => view.Visible = false;

    protected void Open(Vector2 anchor)
    {
        view.Visible = true;
        IsLeft = Canvas.Width >= anchor.X + view.Width;
    }

    // A wide bubble, or one at the very edge, is pushed back onto the canvas. Its tail stays on the anchor.
    protected void MoveTo(Vector2 position, float anchorX)
    {
        view.Position = position;
        var left = Math.Max(Margin, Math.Min(view.TopLeft.X, Canvas.Width - Margin - view.Width));
        view.TopLeft = view.TopLeft with { X = left };
        var tail = view.Get("Tail");
        tail.X = Math.Clamp(anchorX - left, Corner, view.Width - Corner) - tail.Width / 2;
    }
}

/// <summary>A name and a description, above what they belong to.</summary>
sealed class Com_ItemMeg(Container view) : Com_TIPSBase(view)
{
    const float TailShare = 0.18f;

    public void SetData(string title, string content, Vector2 anchor)
    {
        (Com.Get<Label>("TextTitle").Text, Com.Get<Label>("TextMeg").Text) = (title, content);
        Open(anchor);
        Com.SetPivot(IsLeft ? TailShare : 1 - TailShare, TailHeight, isAnchor: true);
    }

    public override void UpdatePos(Vector2 anchor, float ownerHeight)
    {
        Below.IsOn = anchor.Y < Com.Get("Bubble").Height + Com.Get("Tail").Height;
        MoveTo(anchor + new Vector2(0, Below.IsOn ? ownerHeight : 0), anchor.X);
    }
}

/// <summary>A row of rewards.</summary>
sealed class Com_AwardsList(Container view) : Com_TIPSBase(view)
{
    const float OneAwardInset = 57;
    const float Inset = 52;

    readonly List_Awards list_Awards = new(view);

    public void SetData(IReadOnlyList<ItemData> awards, Vector2 anchor)
    {
        list_Awards.SetData(awards, resize: true);
        Com.Width = Com.Get("Bubble").Width;
        Open(anchor);
        Com.SetPivot(IsLeft ? 0 : 1, TailHeight, isAnchor: true);
    }

    public override void UpdatePos(Vector2 anchor, float ownerHeight)
    {
        var inset = list_Awards.List.Count == 1 ? OneAwardInset : Inset;
        Below.IsOn = anchor.Y < Com.Height;
        MoveTo(anchor + new Vector2(IsLeft ? -inset : inset, Below.IsOn ? ownerHeight / 2 + Com.Height : 0), anchor.X);
    }
}

/// <summary>What a buff does, hanging from the middle of its icon.</summary>
sealed class Com_BuffInfo(Container view) : Com_TIPSBase(view)
{
    public void SetData(BuffShowUiConfig buff, Vector2 anchor)
    {
        (Com.Get<Label>("Text_Name").TextId, Com.Get<Label>("Text_Content").TextId) = (buff.NameId, buff.DescribeId);
        Open(anchor);
        var half = Com.Width / 2;
        var pivot =
            anchor.X + half >= Canvas.Width ? 1
            : anchor.X - half > 0 ? 0.5f
            : 0;
        Com.SetPivot(pivot, 0, isAnchor: true);
    }

    public override void UpdatePos(Vector2 anchor, float ownerHeight) => MoveTo(anchor, anchor.X);
}
