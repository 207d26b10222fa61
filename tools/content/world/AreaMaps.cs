using System.Globalization;
using System.Xml.Linq;

namespace TwinTales.Content.World;

/// <summary>
/// The ground of each area map of the online world, in the offline level map's manner: a soft land, a dirt road that
/// winds through the area's points, landmarks beside it and the boss's clearing at its end. The road follows the points
/// of the area's own template, so the two cannot part.
/// </summary>
internal static class AreaMaps
{
    private const string Templates = "content/ResArt/UI/UIPrefab/DungeonMap";
    private const string Folder = "ResArt/UI/UISource/Texture/Tex_DungeonMap";
    private const int Width = 1400;
    private const int Height = 900;

    private sealed record Look(SKColor Land, SKColor Patch, SKColor Road, string[] Landmarks);

    private static readonly Look[] Looks =
    [
        new(new(0xFFB4E08A), new(0xFF9BD072), new(0xFFF0D9A8), ["deciduous-tree", "sunflower", "herb", "tulip"]),
        new(
            new(0xFF8FC77A),
            new(0xFF74B164),
            new(0xFFE2C792),
            ["evergreen-tree", "mushroom", "deciduous-tree", "fallen-leaf"]
        ),
        new(new(0xFFE6CB8E), new(0xFFD8B574), new(0xFFF4E3BE), ["rock", "cactus", "hut", "wood"]),
        new(
            new(0xFFE4F1F8),
            new(0xFFCFE4F0),
            new(0xFFFFFFFF),
            ["snowman-without-snow", "evergreen-tree", "ice", "snowflake"]
        ),
        new(new(0xFFD99A7A), new(0xFFC7805F), new(0xFFF1C9A0), ["volcano", "fire", "rock", "crown"]),
    ];

    public static IEnumerable<ContentStep> Steps(Sources sources) =>
        [
            .. Enumerable
                .Range(1, Looks.Length)
                .Select(area => new ContentStep(
                    $"world/area{area}",
                    ["tools/content/world", $"{Templates}/AreaMap{area}.xml"],
                    output => output.WritePng($"{Folder}/area{area}.png", Paint(sources, area))
                )),
        ];

    /// <summary>The places of a root's points on the picture, from the template, with y downward.</summary>
    private static SKPoint[] Points(Sources sources, int area, string root = "LevelRoot") =>
        [
            .. XDocument
                .Load(sources.PathOf($"{Templates}/AreaMap{area}.xml"))
                .Descendants("Node")
                .First(node => (string?)node.Attribute("name") == root)
                .Elements("Image")
                .Select(point => ((string)point.Attribute("at")!).Split(' '))
                .Select(at => new SKPoint(
                    Width / 2f + float.Parse(at[0], CultureInfo.InvariantCulture),
                    Height / 2f - float.Parse(at[1], CultureInfo.InvariantCulture)
                )),
        ];

    private static SKBitmap Paint(Sources sources, int area)
    {
        var look = Looks[area - 1];
        var points = Points(sources, area);
        var dice = new Dice($"area{area}");
        return Bitmaps.Paint(
            Width,
            Height,
            canvas =>
            {
                canvas.Clear(look.Land);
                using var patch = new SKPaint { Color = look.Patch, IsAntialias = true };
                for (var i = 0; i < 14; i++)
                    canvas.DrawOval(
                        dice.Below(Width),
                        dice.Below(Height),
                        80 + dice.Below(120),
                        40 + dice.Below(60),
                        patch
                    );
                DrawRoad(canvas, points, look.Road);
                DrawLandmarks(canvas, sources, look, [.. points, .. Points(sources, area, "SpecialRoot")], dice);
                DrawClearing(canvas, points[^1]);
            }
        );
    }

    private static void DrawRoad(SKCanvas canvas, SKPoint[] points, SKColor surface)
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(points[0]);
        for (var i = 1; i < points.Length; i++)
        {
            var (a, b) = (points[i - 1], points[i]);
            var bend = new SKPoint((a.X + b.X) / 2 + (b.Y - a.Y) * 0.25f, (a.Y + b.Y) / 2 - (b.X - a.X) * 0.25f);
            builder.QuadTo(bend, b);
        }
        using var path = builder.Detach();
        using var shadow = Stroke(new SKColor(0x47, 0x26, 0x0F, 0x30), 70);
        canvas.Save();
        canvas.Translate(0, 6);
        canvas.DrawPath(path, shadow);
        canvas.Restore();
        using var edge = Stroke(new SKColor(0xFFC79A5E), 64);
        canvas.DrawPath(path, edge);
        using var road = Stroke(surface, 52);
        canvas.DrawPath(path, road);
        using var ruts = Stroke(new SKColor(0xFFC79A5E).WithAlpha(0x60), 4);
        ruts.PathEffect = SKPathEffect.CreateDash([18, 26], 0);
        canvas.DrawPath(path, ruts);
    }

    /// <summary>Landmarks where they cover neither the road's points nor each other.</summary>
    private static void DrawLandmarks(SKCanvas canvas, Sources sources, Look look, SKPoint[] points, Dice dice)
    {
        var placed = new List<SKPoint>();
        for (var tries = 0; tries < 400 && placed.Count < 22; tries++)
        {
            var at = new SKPoint(40 + dice.Below(Width - 80), 60 + dice.Below(Height - 100));
            if (points.Any(p => SKPoint.Distance(p, at) < 130) || placed.Any(p => SKPoint.Distance(p, at) < 110))
                continue;
            placed.Add(at);
        }
        foreach (var (at, index) in placed.OrderBy(p => p.Y).Select((p, i) => (p, i)))
        {
            var size = 64 + dice.Below(40);
            using var ground = new SKPaint { Color = new SKColor(0x47, 0x26, 0x0F, 0x30), IsAntialias = true };
            canvas.DrawOval(at.X, at.Y, size * 0.4f, 8, ground);
            var prop = sources.Props[look.Landmarks[index % look.Landmarks.Length]];
            prop.Draw(canvas, SKRect.Create(at.X - size / 2f, at.Y - size, size, size));
        }
    }

    /// <summary>A ring of light round the boss's point, so that the end of the road reads at a glance.</summary>
    private static void DrawClearing(SKCanvas canvas, SKPoint boss)
    {
        using var glow = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateRadialGradient(
                boss,
                130,
                [new SKColor(0xFFFFE97A).WithAlpha(0xC0), new SKColor(0xFFFFE97A).WithAlpha(0)],
                SKShaderTileMode.Clamp
            ),
        };
        canvas.DrawCircle(boss, 130, glow);
    }

    private static SKPaint Stroke(SKColor color, float width) =>
        new()
        {
            Color = color,
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = width,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
}
