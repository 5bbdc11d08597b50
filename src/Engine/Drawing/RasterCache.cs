namespace Caromancer.Engine;

/// <summary>Keeps the bitmaps of all drawings within a budget, dropping those unused for longest.</summary>
internal static class RasterCache
{
    const long BudgetAtFullScale = 80 << 20;

    static readonly List<Raster> kept = [];
    static long bytes;

    /// <summary>Device pixels to a canvas unit. A change makes every bitmap anew.</summary>
    public static float DisplayScale
    {
        get;
        set
        {
            if (field != value)
                Trim(0, keepFrom: long.MaxValue);
            field = value;
        }
    } = 1;

    public static Raster Keep(Raster raster)
    {
        var budget = (long)(BudgetAtFullScale * DisplayScale * DisplayScale);
        if (bytes + raster.Bytes > budget)
            Trim(budget * 3 / 4, keepFrom: Time.Frame - 1);
        kept.Add(raster);
        bytes += raster.Bytes;
        return raster;
    }

    static void Trim(long goal, long keepFrom)
    {
        foreach (var raster in kept.OrderBy(raster => raster.UsedInFrame))
        {
            if (bytes <= goal || raster.UsedInFrame >= keepFrom)
                break;
            raster.Drop();
            bytes -= raster.Bytes;
        }
        kept.RemoveAll(raster => raster.IsDropped);
    }
}
