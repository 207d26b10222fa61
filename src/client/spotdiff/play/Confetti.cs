namespace CView;

/// <summary>Throws its children up from its middle each time it is shown. They flutter down, and come again from the top.</summary>
public sealed class Confetti : UiComponent
{
    private const float Drag = 3;
    private const float Sway = 28;

    private float time;

    protected override void OnEnable()
    {
        time = 0;
        Place();
    }

    protected override void OnFrame()
    {
        time += Time.Delta;
        Place();
    }

    /// <summary>From 0 to 1. Multiples of an irrational number spread more evenly than random ones.</summary>
    private static float Share(int piece, float step) => piece * step % 1;

    private void Place()
    {
        var thrown = 1 - MathF.Exp(-Drag * time);
        var area = Rect.Area.Inset(new(-Sway));
        for (var i = 0; i < Node.Children.Count; i++)
        {
            var (across, up, pace) = (Share(i, 0.6180f), Share(i, 0.4142f), Share(i, 0.3028f));
            var x = (across - 0.5f) * area.Width * thrown + Sway * MathF.Sin(time * (1.5f + 2 * pace) + i);
            var y = (up * 0.75f - 0.25f) * area.Height * thrown - time * (110 + 130 * pace);
            var piece = Node.Children[i];
            piece.LocalPosition = new(x, area.Max.Y - (area.Max.Y - y) % area.Height, 0);
            piece.LocalEulerAngles = new(0, 0, i * 47 + time * (pace - 0.5f) * 500);
        }
    }
}
