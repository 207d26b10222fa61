using CManager;
using CView;
using SkiaSharp;

namespace TwinTales.WindowChecks;

// What a peer's player sees of its fights, told at each fight's end: the most figures that stand over another in any
// pass of the fight, and as they stood on their stations before anyone walked up to a foe; the most that stood over
// another as the team walked up to the fight, once it had closed up; and the most fly words under the main screen's
// panels in any pass, walking or fighting. A picture is taken at a random moment of the fight when pictures are asked.
internal sealed partial class Peer
{
    // A team that has just fought walks on with its members at the depths the fight left them, and one that has just
    // changed sends them across to new lanes: they close up first.
    private const int CloseUpPasses = 4 * Time.PassesPerSecond;

    private readonly List<(ulong Uid, Rect Box)> boxes = [];
    private readonly List<Rect> panels = [];
    private (int Overlapping, int AtStations, int Walking, int Under, int Passes) sight = (0, -1, 0, 0, 0);
    private int walked;
    private int figures;
    private int pictureAt = -1;
    private int pictures;

    private void Watch()
    {
        StageSight.FigureBoxes(boxes);
        driver.View<MainView>().Panels(panels);
        var (overlapping, under) = (
            StageSight.Overlapping(boxes),
            StageSight.WordsUnder(driver.View<PlayerHeadView>(), panels)
        );
        sight.Under = Math.Max(sight.Under, under);
        // One who joins or leaves the team sends the others across to new lanes: they close up again.
        if (boxes.Count != figures)
            (figures, walked) = (boxes.Count, 0);
        if (BattleHangManager.Instance.IsHang)
        {
            if (++walked > CloseUpPasses)
                sight.Walking = Math.Max(sight.Walking, overlapping);
            return;
        }
        walked = 0;
        if (!BattleSkillManager.Instance.IsDoBattleSkill)
            return;
        if (sight.AtStations < 0)
            sight.AtStations = overlapping;
        sight.Overlapping = Math.Max(sight.Overlapping, overlapping);
        sight.Passes++;
        if (sight.Passes == pictureAt)
            Picture();
    }

    /// <summary>A moment of the fight that is drawn at random, as a player looks up now and then.</summary>
    private void StartWatching() => pictureAt = Random.Shared.Next(30, 400);

    private void TellSight()
    {
        Say(
            $"sight {sight.Overlapping} overlapping {sight.AtStations} at stations {sight.Walking} walking "
                + $"{sight.Under} under {sight.Passes} passes"
        );
        sight = (0, -1, 0, 0, 0);
    }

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
