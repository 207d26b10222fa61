using CManager;
using CView;
using SkiaSharp;

namespace TwinTales.WindowChecks;

// What a peer's player sees of its fights: the most figures that stand over another and the most fly words under the
// main screen's panels in any pass, told at each fight's end, and a picture at a random moment when pictures are asked.
internal sealed partial class Peer
{
    private readonly List<(ulong Uid, Rect Box)> boxes = [];
    private readonly List<Rect> panels = [];
    private (int Overlapping, int Under, int Passes) sight;
    private int pictureAt = -1;
    private int pictures;

    private void Watch()
    {
        if (!BattleSkillManager.Instance.IsDoBattleSkill)
            return;
        StageSight.FigureBoxes(boxes);
        driver.View<MainView>().Panels(panels);
        sight = (
            Math.Max(sight.Overlapping, StageSight.Overlapping(boxes)),
            Math.Max(sight.Under, StageSight.WordsUnder(driver.View<PlayerHeadView>(), panels)),
            sight.Passes + 1
        );
        if (sight.Passes == pictureAt)
            Picture();
    }

    /// <summary>A moment of the fight that is drawn at random, as a player looks up now and then.</summary>
    private void StartWatching()
    {
        sight = default;
        pictureAt = Random.Shared.Next(30, 400);
    }

    private void TellSight() => Say($"sight {sight.Overlapping} overlapping {sight.Under} under {sight.Passes} passes");

    private void Picture()
    {
        if (Photographer.Folder is not { } folder)
            return;
        Directory.CreateDirectory(folder);
        using var picture = Photographer.Take(driver.Loop.Draw());
        using var file = File.Create(Path.Combine(folder, $"team-fight-{name}-{pictures++}.png"));
        picture.Encode(file, SKEncodedImageFormat.Png, 100);
    }
}
