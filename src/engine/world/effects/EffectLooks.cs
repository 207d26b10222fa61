/*
 * Builds unlit, transparent, double-sided materials for effects on first request and keeps them in
 * two dictionaries until a statics reset empties both. A textured one has its white picture
 * painted with Skia first, while trails and lines go without. Callers share the kept instance, so
 * a change made to it shows wherever it is used.
 */
using SkiaSharp;

namespace TwinTales.Engine;

public enum ParticleSprite
{
    Soft,
    Spark,
    Star,
    Ring,
    Smoke,
}

/// <summary>The pictures that particles are drawn with, painted once, and the materials that draw them.</summary>
internal static class EffectLooks
{
    private const int Size = 64;
    /// <summary>
    /// Keyed by sprite and additive flag, so a Spark asked for both ways gives two materials, each
    /// with its own painted texture.
    /// </summary>
    private static readonly Dictionary<(ParticleSprite, bool), Material> Materials = [];
    private static readonly Dictionary<bool, Material> Plain = [];

    static EffectLooks() =>
        Statics.OnReset(() =>
        {
            Materials.Clear();
            Plain.Clear();
        });

    public static Material For(ParticleSprite sprite, bool additive)
    {
        if (!Materials.TryGetValue((sprite, additive), out var material))
            Materials[(sprite, additive)] = material = Effect(additive, Paint(sprite));
        return material;
    }

    /// <summary>Without a picture: trails and lines.</summary>
    public static Material Untextured(bool additive)
    {
        if (!Plain.TryGetValue(additive, out var material))
            Plain[additive] = material = Effect(additive, null);
        return material;
    }

    private static Material Effect(bool additive, Texture? texture) =>
        new()
        {
            WorldShading = WorldShading.Unlit,
            IsTransparent = true,
            IsAdditive = additive,
            IsDoubleSided = true,
            Texture = texture,
        };

    private static Texture Paint(ParticleSprite sprite)
    {
        // Not disposed here, because the texture returned is built on it; only the canvas is
        // closed first.
        var bitmap = new SKBitmap(Size, Size, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
            const float middle = Size / 2f;
            switch (sprite)
            {
                case ParticleSprite.Spark:
                    paint.Shader = Glow(middle, 0.95f);
                    // The glow is round with radius 32 but the oval is only about 9 high from its
                    // middle, so the tips fade out while the long edges are cut off still bright.
                    canvas.DrawOval(middle, middle, middle, middle * 0.28f, paint);
                    break;
                case ParticleSprite.Star:
                    paint.Shader = Glow(middle, 1);
                    canvas.DrawPath(Star(middle), paint);
                    break;
                case ParticleSprite.Ring:
                    paint.Style = SKPaintStyle.Stroke;
                    paint.StrokeWidth = Size * 0.1f;
                    paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 2);
                    // Radius 25 with a stroke of 6.4 reaches about 28 of the 32 pixels, which
                    // leaves the blur room before the bitmap's edge.
                    canvas.DrawCircle(middle, middle, middle * 0.78f, paint);
                    break;
                default:
                    // Soft and Smoke differ only in strength: at 0.55 the centre's alpha is 140
                    // instead of 255.
                    paint.Shader = Glow(middle, sprite == ParticleSprite.Smoke ? 0.55f : 1);
                    canvas.DrawCircle(middle, middle, middle, paint);
                    break;
            }
        }
        return new Texture($"effects/{sprite}", bitmap);
    }

    /// <summary>
    /// Alpha falls from 255 to 90 at 0.4 of the radius, then to 0 at the rim, all scaled by
    /// strength, which must stay within 0 to 1 to fit a byte.
    /// </summary>
    private static SKShader Glow(float middle, float strength) =>
        SKShader.CreateRadialGradient(
            new SKPoint(middle, middle),
            middle,
            [
                SKColors.White.WithAlpha((byte)(255 * strength)),
                SKColors.White.WithAlpha((byte)(90 * strength)),
                SKColors.Transparent,
            ],
            [0, 0.4f, 1],
            SKShaderTileMode.Clamp
        );

    private static SKPath Star(float middle)
    {
        var outline = new System.Text.StringBuilder();
        for (var i = 0; i < 10; i++)
        {
            // Ten points 36 degrees apart, starting straight up as y grows downwards; even ones
            // reach out to 31.4, odd ones in to 13.4.
            var (sin, cos) = MathF.SinCos(MathF.PI * i / 5 - MathF.PI / 2);
            var reach = middle * (i % 2 == 0 ? 0.98f : 0.42f);
            // The invariant culture keeps the decimal point, so the first point reads "M32 0.64";
            // a decimal comma would be parsed as a separator.
            outline.Append(
                System.Globalization.CultureInfo.InvariantCulture,
                $"{(i == 0 ? 'M' : 'L')}{middle + cos * reach:0.##} {middle + sin * reach:0.##} "
            );
        }
        return SKPath.ParseSvgPathData(outline.Append('Z').ToString());
    }
}
