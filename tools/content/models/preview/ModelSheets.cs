/*
 * Offers a command that draws seven PNG sheets into a chosen folder. Its action hands a callback
 * to the given runner, which supplies the sources; the callback builds each sheet as a bitmap and
 * passes it to Write, which saves and disposes it. The sheet builders here share one pattern: size
 * the picture from the number of items, then move the canvas to each cell, draw, label and
 * restore. ShadowOf also serves SceneSheets.
 */
using System.CommandLine;
using SharpGLTF.Schema2;
using TwinTales.Content.Sprites;

namespace TwinTales.Content.Models;

/// <summary>
/// Sheets for judging the models by eye: every figure and monster in a frame of each clip, every part, both scenes
/// through their cameras with figures in them, and every effect as it unfolds. The files are written and read back
/// first, so the sheets show what the game will load.
/// </summary>
internal static class ModelSheets
{
    /// <summary>
    /// Side of a square cell in pixels. Drawing is clipped to two pixels less, which leaves a gap
    /// between neighbours.
    /// </summary>
    private const int Cell = 220;

    /// <summary>Clip and moment of each column of the figure sheets.</summary>
    private static readonly (string Clip, float Time)[] Frames =
    [
        ("IDLE", 0.5f),
        ("BATTLE_IDLE", 0.4f),
        ("BATTLE_RUN", 0.15f),
        ("BATTLE_RUN", 0.45f),
        ("ATK1", 0.3f),
        ("ATK1", 0.44f),
        ("ATK2", 0.5f),
        ("ATK3", 0.6f),
        ("VICTORY", 0.4f),
        ("DIZZINESS", 0.3f),
        ("HIT", 0.08f),
        ("DEATH", 1.2f),
    ];

    /// <summary>
    /// Nothing is drawn while the command is being built. The work sits in the callback given to
    /// run, and the number run returns becomes the exit code.
    /// </summary>
    public static Command Command(Func<ParseResult, Action<Sources>, int> run)
    {
        // Being required, the option has a value by the time the action reads it.
        var folder = new Option<DirectoryInfo>("--out") { Description = "The folder for the PNGs.", Required = true };
        var command = new Command("models-sheet", "Draw every model, scene and effect to PNG.") { folder };
        command.SetAction(args =>
            run(
                args,
                sources =>
                {
                    var output = new StepOutput(args.GetRequiredValue(folder).FullName);
                    Write(output, "figures.png", Figures(sources, ModelCatalog.Dressed()));
                    Write(output, "monsters.png", Figures(sources, ModelCatalog.MonsterFiles()));
                    Write(output, "cards.png", Cards(sources));
                    Write(output, "parts.png", Parts(sources));
                    Write(output, "login.png", SceneSheets.Login());
                    Write(output, "battle.png", SceneSheets.Battle(1280, 720));
                    Write(output, "effects.png", Effects(sources));
                }
            )
        );
        return command;
    }

    /// <summary>
    /// Takes ownership of the sheet: it is disposed even when writing fails, so a caller must not
    /// use it afterwards.
    /// </summary>
    private static void Write(StepOutput output, string name, SKBitmap sheet)
    {
        using (sheet)
            output.WritePng(name, sheet);
    }

    /// <summary>
    /// One row for each file and one column for each entry of Frames, under a 30 pixel band for the
    /// column titles. Twelve frames make the sheet 12 * 220 = 2640 pixels wide.
    /// </summary>
    private static SKBitmap Figures(Sources sources, IEnumerable<ModelFile> files)
    {
        // Read into a list up front, because the count sets the picture's height and each model is
        // drawn in all columns of its row.
        var models = files.Select(file => (file.Path, Model: Stills.Read(file))).ToList();
        return Bitmaps.Paint(
            Cell * Frames.Length,
            Cell * models.Count + 30,
            canvas =>
            {
                for (var column = 0; column < Frames.Length; column++)
                    Label(canvas, sources, $"{Frames[column].Clip} {Frames[column].Time:0.##}", column * Cell + 6, 20);
                for (var row = 0; row < models.Count; row++)
                {
                    var model = models[row].Model;
                    // One view serves the whole row, so the scale and camera stay put and the
                    // poses can be compared from column to column.
                    var view = Stills.Portrait(model, Cell, Cell);
                    for (var column = 0; column < Frames.Length; column++)
                    {
                        // The shift and the clip add to what the canvas already has. Without the
                        // matching Restore the next cell would be moved twice and cut off by this
                        // one's clip.
                        canvas.Save();
                        canvas.Translate(column * Cell, 30 + row * Cell);
                        canvas.ClipRect(new(0, 0, Cell - 2, Cell - 2));
                        var (clip, time) = Frames[column];
                        Stills.Figure(canvas, view, new(model, clip, time, Matrix4x4.Identity), ShadowOf(model));
                        canvas.Restore();
                    }
                    // Written after the row's cells, so the name lies over the first picture and
                    // is not hidden by it.
                    Label(canvas, sources, models[row].Path.Split('/')[^1], 6, 30 + row * Cell + Cell - 10);
                }
            }
        );
    }

    /// <summary>The monsters' card pictures as the atlas holds them, each on a tile of the card it shows on.</summary>
    private static SKBitmap Cards(Sources sources)
    {
        const int columns = 6;
        var cards = MonsterCards.All();
        // The card is drawn in its own units and enlarged by the density, so this is its side in
        // sheet pixels. The tile adds a margin of 12 on each side, and each row another 20 for the
        // name.
        var side = MonsterCards.Side * Atlas.Density;
        var tile = side + 24;
        // The height rounds the number of rows up: 7 cards in 6 columns give (7 + 5) / 6 = 2 rows.
        return Bitmaps.Paint(
            tile * columns,
            (tile + 20) * ((cards.Length + columns - 1) / columns),
            canvas =>
            {
                canvas.Clear(new SKColor(0xFFFFF6E0));
                foreach (var (i, card) in cards.Index())
                {
                    canvas.Save();
                    canvas.Translate(i % columns * tile + 12, i / columns * (tile + 20) + 12);
                    using (var paint = new SKPaint { Color = new SKColor(0xFFF2E2BE), IsAntialias = true })
                        canvas.DrawRoundRect(0, 0, side, side, 24, 24, paint);
                    // A second save confines the scaling to the card itself; the name below is
                    // written after the restore, at normal size.
                    canvas.Save();
                    canvas.Scale(Atlas.Density);
                    card.Draw(canvas);
                    canvas.Restore();
                    Label(canvas, sources, card.Name, 8, side + 20);
                    canvas.Restore();
                }
            }
        );
    }

    /// <summary>
    /// Bodies come first, then the parts, eight to a row. A file is read when its cell is drawn,
    /// since it is needed just once.
    /// </summary>
    private static SKBitmap Parts(Sources sources)
    {
        var files = ModelCatalog.Bodies().Concat(ModelCatalog.PartFiles()).ToList();
        const int columns = 8;
        return Bitmaps.Paint(
            Cell * columns,
            Cell * ((files.Count + columns - 1) / columns),
            canvas =>
            {
                for (var i = 0; i < files.Count; i++)
                {
                    var model = Stills.Read(files[i]);
                    canvas.Save();
                    canvas.Translate(i % columns * Cell, i / columns * Cell);
                    canvas.ClipRect(new(0, 0, Cell - 2, Cell - 2));
                    Stills.Figure(
                        canvas,
                        Stills.Portrait(model, Cell, Cell),
                        new(model, null, 0, Matrix4x4.Identity),
                        ShadowOf(model)
                    );
                    Label(canvas, sources, files[i].Path.Split('/')[^1], 6, Cell - 10);
                    canvas.Restore();
                }
            }
        );
    }

    /// <summary>
    /// One row for each effect and one column for each moment, in seconds.
    /// </summary>
    private static SKBitmap Effects(Sources sources)
    {
        float[] moments = [0.1f, 0.3f, 0.6f, 1.0f];
        var effects = ModelCatalog.EffectFiles().ToList();
        return Bitmaps.Paint(
            Cell * moments.Length,
            Cell * effects.Count,
            canvas =>
            {
                for (var row = 0; row < effects.Count; row++)
                {
                    var model = Stills.Read(effects[row]);
                    // The same fixed camera for each effect, not one fitted to the model, so that
                    // their sizes can be compared between rows.
                    var view = new View(new(1.6f, 1.8f, 3.6f), new(0, 0.6f, 0), 40, Cell, Cell);
                    for (var column = 0; column < moments.Length; column++)
                    {
                        canvas.Save();
                        canvas.Translate(column * Cell, row * Cell);
                        canvas.ClipRect(new(0, 0, Cell - 2, Cell - 2));
                        // Fills just the clipped cell. The ground is dark because added light
                        // would hardly show on a pale one; the painter's picture is transparent
                        // where no face falls and lets it through.
                        canvas.DrawColor(new SKColor(0xFF3C4A6E));
                        var actor = new Actor(model, null, moments[column], Matrix4x4.CreateTranslation(0, 0.5f, 0));
                        new Painter(view, Stills.SunFromFront).Draw(canvas, actor.Faces());
                        // Particles go straight onto the canvas after the faces and without a
                        // depth test, so they lie over the mesh even where they are behind it.
                        Sparkles.Draw(canvas, view, model, moments[column], actor.Place);
                        Label(
                            canvas,
                            sources,
                            $"{effects[row].Path.Split('/')[^1]} {moments[column]}s",
                            6,
                            Cell - 10,
                            SKColors.White
                        );
                        canvas.Restore();
                    }
                }
            }
        );
    }

    /// <summary>
    /// The radius must stand in the extras of the scene's first top-level node, under "shadow" and
    /// "radius". If that node, its extras or either key is absent, the result is 0.
    /// </summary>
    public static float ShadowOf(ModelRoot model) =>
        model
            .DefaultScene.VisualChildren.Select(node =>
                (node.Extras as System.Text.Json.Nodes.JsonObject)?["shadow"]?["radius"]?.GetValue<float>()
            )
            .FirstOrDefault()
        ?? 0;

    /// <summary>
    /// The y is the text's baseline, not its top. The default is dark brown; the effect cells pass
    /// white to stay readable on their dark ground.
    /// </summary>
    private static void Label(SKCanvas canvas, Sources sources, string text, float x, float y, SKColor? color = null)
    {
        using var font = new SKFont(sources.Bold, 15);
        using var paint = new SKPaint { Color = color ?? new SKColor(0xFF4A2E2A), IsAntialias = true };
        canvas.DrawText(text, x, y, SKTextAlign.Left, font, paint);
    }
}
