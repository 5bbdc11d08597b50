/*
 * Flattens scene trees into a list of renderers and draws them back to front. The gathering
 * methods add an item and its sort key together; DrawInOrder sorts the keys, calls the renderers
 * and cuts both lists back to their length before the gathering. A SortingGroup takes one place in
 * that order and, when its turn comes, calls DrawGroup, which does the same for its children.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Caromancer.Engine;

/// <summary>Gathers renderers, sorts them and draws them.</summary>
internal static class SceneDrawing
{
    // One list serves nested drawings too: each works on its own stretch at the end.
    static readonly List<Item> items = [];
    static readonly List<long> order = [];

    /// <summary>Draws the scene; the canvas's matrix leads from the world to the device.</summary>
    public static void DrawScene(SKCanvas canvas, int layerMask, Color tint)
    {
        var first = items.Count;
        foreach (var root in Scene.RootList)
            Gather(root, Matrix3x2.Identity, 1, layerMask, inGroup: false);
        DrawOn(canvas, first, tint);
    }

    /// <summary>Draws one tree, hosted or not; the canvas's matrix leads from the world (y upwards) to the device.</summary>
    public static void DrawTree(SKCanvas canvas, SceneObject root, Color tint)
    {
        if (!root.IsActive)
            return;
        var first = items.Count;
        // Goes past Gather, which would skip a hosted root.
        GatherFrom(root, root.DrawnToWorld, root.Opacity, Layers.Everything, inGroup: false);
        DrawOn(canvas, first, tint);
    }

    public static void DrawGroup(SceneObject root, in Stroke stroke)
    {
        var first = items.Count;
        // The group's own opacity is already faded into the stroke's tint, so its children start
        // again from 1.
        for (var i = 0; i < root.Children.Count; i++)
            Gather(root.Children[i], stroke.ToWorld, 1, Layers.Everything, inGroup: true);
        DrawInOrder(first, stroke);
    }

    static void Gather(SceneObject node, in Matrix3x2 parentToWorld, float opacity, int layerMask, bool inGroup)
    {
        if (node.IsActive && !node.IsHosted && node.Opacity > 0)
            GatherFrom(node, node.DrawnLocal * parentToWorld, opacity * node.Opacity, layerMask, inGroup);
    }

    static void GatherFrom(SceneObject node, in Matrix3x2 toWorld, float opacity, int layerMask, bool inGroup)
    {
        var isGroup = false;
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is not Renderer renderer)
                continue;
            // Noted before the checks below, so a group that isn't running or is masked out still
            // holds back its children.
            isGroup |= renderer is SortingGroup;
            if (!renderer.IsRunning || (layerMask >> node.Layer & 1) == 0)
                continue;
            // The low 20 bits hold the item's index, which must stay below 1,048,576; between
            // equal keys it keeps tree order. Depth 2 at index 5 gives 2 * 1,048,576 + 5.
            order.Add(SortKey(renderer, inGroup) << Item.IndexBits | (uint)items.Count);
            items.Add(new Item(renderer, toWorld, opacity));
        }
        for (var i = 0; !isGroup && i < node.Children.Count; i++)
            Gather(node.Children[i], toWorld, opacity, layerMask, inGroup);
    }

    /// <summary>
    /// Adding, unlike or-ing, lets a negative order borrow from the rank: rank 1 with order -1
    /// gives 2^32 - 1, still above all of rank 0.
    /// </summary>
    static long SortKey(Renderer renderer, bool inGroup) =>
        inGroup ? renderer.Depth : ((long)SortingLayers.RankOf(renderer.SortingLayer) << 32) + renderer.SortingOrder;

    static void DrawOn(SKCanvas canvas, int first, Color tint)
    {
        var saved = canvas.Save();
        DrawInOrder(first, new Stroke(canvas, canvas.TotalMatrix.ToMatrix(), default, tint, 0));
        QuadBatch.Current?.Flush(canvas);
        canvas.RestoreToCount(saved);
    }

    static void DrawInOrder(int first, in Stroke stroke)
    {
        // Fixed before drawing, since a nested group appends beyond this point and cuts back
        // before it returns.
        var end = items.Count;
        CollectionsMarshal.AsSpan(order)[first..].Sort();
        for (var i = first; i < end; i++)
        {
            var item = items[(int)(order[i] & (1 << Item.IndexBits) - 1)];
            try
            {
                item.Renderer.Draw(stroke with { ToWorld = item.ToWorld, Tint = stroke.Tint.Faded(item.Opacity) });
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
        CollectionsMarshal.SetCount(items, first);
        CollectionsMarshal.SetCount(order, first);
    }

    readonly record struct Item(Renderer Renderer, Matrix3x2 ToWorld, float Opacity)
    {
        public const int IndexBits = 20;
    }
}
