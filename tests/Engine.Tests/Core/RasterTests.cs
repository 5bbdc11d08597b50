using SkiaSharp;
using Svg.Skia;

namespace Caromancer.Engine.Tests;

public class RasterTests
{
    // A large bitmap that hides all below it is drawn without blending; one with a hole, or a small one, is blended.
    [IsolatedTheory]
    [InlineData(400, "M0 0H400V400H0Z", SKAlphaType.Opaque)]
    [InlineData(400, "M0 0H400V400H0ZM100 100V300H300V100Z", SKAlphaType.Premul)]
    [InlineData(400, "M0 0H400V399.5H0Z", SKAlphaType.Premul)]
    [InlineData(100, "M0 0H100V100H0Z", SKAlphaType.Premul)]
    public void Only_a_large_bitmap_with_no_clear_pixel_is_marked_opaque(int side, string path, SKAlphaType expected)
    {
        var svg = new SKSvg();
        svg.FromSvg(
            $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {side} {side}" width="{side}" height="{side}"><path fill-rule="evenodd" d="{path}"/></svg>"""
        );

        var raster = new Rasters(svg, new(side)).At(RasterCache.DisplayScale)!;

        Assert.Equal(expected, raster.Image.AlphaType);
    }
}
