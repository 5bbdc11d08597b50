namespace Caromancer.Game;

/// <summary>A bubble that points at a box: from above where there is room, and always within the canvas.</summary>
abstract class Com_TIPSBase(Container view)
{
    const float Margin = 12;
    const float TailLength = 16;

    // Where the tail lies when the bubble opens to the right, as a share of its width.
    const float TailShare = 0.18f;

    public Container Com => view;

    protected virtual bool PrefersBelow => false;

    public void UpdatePos(Rect target)
    {
        var opensRight = target.Center.X + view.Width <= Canvas.Width;
        var left = target.Center.X - Math.Max(56, view.Width * TailShare);
        if (!opensRight)
            left = 2 * target.Center.X - left - view.Width;
        var isBelow = PrefersBelow || target.Y < view.Height + TailLength;
        view.TopLeft = new(
            Math.Clamp(left, Margin, Math.Max(Margin, Canvas.Width - Margin - view.Width)),
            isBelow ? target.Max.Y + TailLength : target.Y - TailLength - view.Height
        );
        view.GetController("Below").IsOn = isBelow;
        var tail = view.Get("Tail");
        tail.X = target.Center.X - view.X - tail.Width / 2;
    }
}

/// <summary>A name and a description.</summary>
sealed class Com_ItemMeg : Com_TIPSBase
{
    public Com_ItemMeg(Container view, string title, string content)
        : base(view) => (view.Get<Label>("TextTitle").Text, view.Get<Label>("TextMeg").Text) = (title, content);
}

/// <summary>A row of rewards.</summary>
sealed class Com_AwardsList : Com_TIPSBase
{
    public Com_AwardsList(Container view, IReadOnlyList<ItemData> awards)
        : base(view) => new List_Awards(view).SetData(awards, resize: true);
}

/// <summary>What a buff does.</summary>
sealed class Com_BuffInfo : Com_TIPSBase
{
    public Com_BuffInfo(Container view, BuffShowUiConfig buff)
        : base(view) =>
        (view.Get<Label>("Text_Name").TextId, view.Get<Label>("Text_Content").TextId) = (buff.NameId, buff.DescribeId);

    protected override bool PrefersBelow => true;
}
