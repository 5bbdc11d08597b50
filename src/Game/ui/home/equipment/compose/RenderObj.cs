namespace Caromancer.Game;

/// <summary>What a cell of the compose screen's list stands for.</summary>
enum RenderType
{
    ForgedStone = 0,
    Equip = 1,
}

/// <summary>A cell of the compose screen's list: an owned piece, or one unit of a stone.</summary>
sealed class RenderObj : IReference
{
    /// <summary>The <see cref="Game.Equip"/>, or the stone's <see cref="ItemData"/>.</summary>
    public object? RefRenderObj { get; set; }
    public bool IsSelect { get; set; }
    public bool IsHint { get; set; }
    public bool IsLock { get; set; }

    public RenderType RType => RefRenderObj is ItemData ? RenderType.ForgedStone : RenderType.Equip;
    public Equip? Equip => RefRenderObj as Equip;
    public int StoneId => RefRenderObj is ItemData stone ? stone.Id : 0;

    public void Clear() => (RefRenderObj, IsSelect, IsHint, IsLock) = (null, false, false, false);
}
