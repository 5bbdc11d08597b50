/*
 * Looks up the engine's layer numbers by name, once, no later than the first read of a nested
 * class's fields. Each field passes its own name to the lookup through nameof, so renaming a field
 * changes which layer is asked for. The two nested classes ask separate tables, Layers and
 * SortingLayers.
 */
namespace Caromancer.Game;

/// <summary>The engine's numbers for the layers that battle objects use.</summary>
public static class Constant
{
    /// <summary>What physics and cameras filter by.</summary>
    public static class Layer
    {
        /// <summary>
        /// These are found at run time, so they can't stand where C# wants a constant, such as a
        /// case label.
        /// </summary>
        public static readonly int Default = Layers.Named(nameof(Default));
        public static readonly int Monster = Layers.Named(nameof(Monster));
        public static readonly int UI = Layers.Named(nameof(UI));
        public static readonly int Hero = Layers.Named(nameof(Hero));
        public static readonly int Indicator = Layers.Named(nameof(Indicator));
        public static readonly int Ball = Layers.Named(nameof(Ball));
        public static readonly int Wall = Layers.Named(nameof(Wall));
        public static readonly int DrillBall = Layers.Named(nameof(DrillBall));
        public static readonly int CellObj = Layers.Named(nameof(CellObj));
        public static readonly int BottomWall = Layers.Named(nameof(BottomWall));
        public static readonly int UIEffect = Layers.Named(nameof(UIEffect));
    }

    /// <summary>What renderers are ordered by.</summary>
    public static class SortLayer
    {
        /// <summary>
        /// Monster, Indicator, Ball, UI and UIEffect exist in Layer too, but come from another
        /// table there, so the two numbers of one name can't be swapped.
        /// </summary>
        public static readonly int Map = SortingLayers.Named(nameof(Map));
        public static readonly int Monster = SortingLayers.Named(nameof(Monster));
        public static readonly int Indicator = SortingLayers.Named(nameof(Indicator));
        public static readonly int HpBar = SortingLayers.Named(nameof(HpBar));
        public static readonly int DropItem = SortingLayers.Named(nameof(DropItem));
        public static readonly int VFX = SortingLayers.Named(nameof(VFX));
        public static readonly int Ball = SortingLayers.Named(nameof(Ball));
        public static readonly int UI = SortingLayers.Named(nameof(UI));
        public static readonly int HeroHpBar = SortingLayers.Named(nameof(HeroHpBar));
        public static readonly int UIEffect = SortingLayers.Named(nameof(UIEffect));
    }
}
