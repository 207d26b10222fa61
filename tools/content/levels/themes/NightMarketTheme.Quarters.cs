/*
 * Lays out four quieter corners of the market: a temple yard, a two-storey tea house, a food alley
 * and a garden wall with a round gate. Each starts from OldTown and then adds its own buildings
 * and figures. Places returned by Hall, Table and Water go on to Scatter, so small items follow
 * the furniture when it is moved. Literal depths must be adjusted by hand along with the object
 * they refer to.
 */
using static TwinTales.Content.Colors;
using static TwinTales.Content.Levels.Sketch;

namespace TwinTales.Content.Levels;

internal sealed partial class NightMarketTheme
{
    private static void TempleYard(Scene s)
    {
        OldTown(s, 400, 470, 0xCDB8AE);
        // The four storeys are 270, 232, 200 and 172 wide, with feet at about y 480, 356, 249 and
        // 157, so the top roof's box starts near y 75.
        Pagoda(s, 690, 480, 270, 4);
        s.Put("round-tree", 190, 540, 430, bearing: true);
        // Three rows of hooks spread the wishes over the tree's crown. Depth 541 is one more than
        // the tree's foot at 540, which brings them in front of the leaves.
        s.Scatter(
            "wishes",
            4,
            Place.Hooks(70, 310, 180, 541),
            Place.Hooks(30, 350, 250, 541),
            Place.Hooks(30, 350, 325, 541)
        );
        s.Put("incense-burner", 470, 560, 140);
        s.Put("stone-lion", 580, 520, 84, flipped: true);
        s.Put("stone-lion", 810, 520, 84);
        Stall(s, Rect(650, 570, 240, 220), Vermilion, "tea-master!", "curios", "wishes");
        // Worshippers wait their turn at the burner in a line, where the market streets hold a throng.
        s.Scatter("strollers", 6, Place.Ledge(60, 620, 700, depth: 700, scale: 1.05f));
        s.Scatter("wayside", 4, Place.Ground(575, 600, 0, 640));
        s.Scatter("animals", 2, Place.Ground(760));
        s.Scatter("sky", 4, Place.Air(15, 260));
    }

    private static void TeaHouse(Scene s)
    {
        OldTown(s, 420, 830, 0xB9AEB8);
        // Depths here run from back to front: upper hall 528, street hall 530 from its own foot,
        // balcony 531, guests 532. The street hall's roof can then cover the foot of the upper
        // one, while the guests stay in front of both.
        var upstairs = Hall(s, new(90, 105, 690, 290), Jade, 70, 528);
        var street = Hall(s, new(40, 350, 740, 530), Jade, 52);
        s.Stand(new(50, 286, 730, 300), c => c.Box(50, 286, 680, 14, Rosewood.Lighter(0.25f), 4), 531);
        s.Put("tea-drinkers!", 220, 287, 160, depth: 532);
        s.Put("erhu-player!", 400, 287, 96, depth: 532);
        s.Put("diners!", 570, 287, 160, depth: 532);
        s.Scatter("lanterns", 6, upstairs, street);
        s.Put("bamboo-pot", 820, 530, 200);
        s.Put("tea-master!", 220, 640, 104);
        s.Scatter("tea", 6, s.Table(Rect(40, 636, 360, 70), 785, Rosewood.Lighter(0.15f)));
        s.Put("tea-drinkers!", 770, 790, 190, flipped: true);
        Crowd(s, 556, 4, 7);
    }

    private static void FoodAlley(Scene s)
    {
        OldTown(s, 280, 640, 0xC49A90);
        // Has to follow OldTown, which sets its own range of 0.72 to 1.12. The wider range makes
        // figures shrink faster towards the end of the alley.
        s.Perspective(280, 0.6f, 1.2f);
        s.Back.Shape(Poly(410, 280, 490, 280, 700, 820, 200, 820), LitPaper.Faded(0.3f));
        s.Scatter("lanterns", 2, Hall(s, Rect(360, 215, 180, 95), Vermilion, 40));
        LanternString(s, new(0, 10), new(900, 10), 9, 66);
        // This string and the next mirror each other about x 450, stopping 85 short of it on
        // either side so that the hall at the end stays framed.
        LanternString(s, new(0, 125), new(365, 175), 4, 50);
        LanternString(s, new(535, 175), new(900, 125), 4, 50);
        Stall(s, Rect(90, 250, 240, 190), Jade, "tea-master!", "sweets", "wishes");
        Stall(s, Rect(570, 250, 240, 190), Rgb(0xE88A32), "dumpling-aunt!", "food");
        Stall(s, Rect(0, 490, 280, 260), Vermilion, "grill-uncle!", "food");
        Stall(s, Rect(620, 490, 280, 260), Rgb(0x7A58B8), "noodle-cook!", "food");
        // The alley ends in one long table that the four stalls feed: a banquet, not a stroll.
        s.Put("diners!", 330, 640, 150);
        s.Put("tea-drinkers!", 570, 640, 150, flipped: true);
        s.Scatter("food", 7, s.Table(Rect(250, 660, 400, 70), 800, Rosewood, Vermilion));
        // The x range of 300 to 600 keeps the strollers between the two near stalls, which end at
        // 280 and begin at 620.
        s.Scatter("strollers", 3, Place.Ground(390, 560, 300, 600));
        s.Scatter("animals", 2, Place.Ground(790));
    }

    private static void MoonGate(Scene s)
    {
        OldTown(s, 330, 740, 0xC8BCA8);
        var opening = Ellipse(Shapes.Square(new(290, 345), 250));
        var garden = s.Back;
        garden.Save();
        // Clipping with Difference leaves the circle unpainted, so the old town already on Back
        // shows through the wall. Restore must come before the rim and the roof, or the same clip
        // would cut into the rim.
        garden.ClipPath(opening, SKClipOperation.Difference, antialias: true);
        garden.Box(0, 200, 900, 250, Rgb(0xF0E4DC));
        garden.Tiles(new(0, 410, 900, 450), Slate.Lighter(0.3f), Slate, 50, 20, shifted: true);
        garden.Restore();
        // The ends come from the circle: radius 125 about (290, 345), cut by the wall's foot 105
        // below the centre, leaves a half width of about 68, hence x 222 and 358.
        garden.Shape("M222 450A125 125 0 1 1 358 450", Brush.Pen(Vermilion, 14));
        Eaves(garden, new(-40, 165, 940, 208), Slate);
        s.Put("erhu-player!", 290, 425, 96);
        foreach (var x in (float[])[80, 520, 670, 820])
            s.Put("lattice-window", x, 338, 84, Pose.Mounted);
        s.KeepClear(new SKRect(0, 155, 900, 450));
        s.Put("market-cat", 560, 163, 50, depth: 450);
        // The gap from 170 to 410 between the two rows keeps lanterns from hanging across the
        // gate.
        s.Scatter("lanterns", 5, Place.Hooks(410, 900, 212, 450), Place.Hooks(0, 170, 212, 450));
        s.Put("tea-master!", 690, 505, 96);
        s.Scatter("sweets", 6, s.Table(Rect(520, 500, 340, 60), 630, Rosewood, Vermilion));
        var pond = s.Water(Shapes.Blob(Rect(10, 590, 500, 215), s.Dice, 0.1f), Rgb(0x2F8FB5), Rgb(0x8F8AA0));
        s.Scatter("koi", 4, pond with { Pose = Pose.Flying, Depth = 1 });
        s.Scatter("river", 4, pond);
        Crowd(s, 474, 6, 6);
    }
}
