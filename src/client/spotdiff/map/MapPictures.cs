using static Common.CoreCommonEnum;

namespace CView;

/// <summary>
/// Keeps the strips of the landscape around the view loaded, and no others, but for those that leave reach while the
/// player holds the map: those stay until their slot is wanted or the map is let go, so that a map dragged to and fro
/// loads nothing again. Where one has yet to arrive, the small picture of the whole map behind them shows.
/// </summary>
internal sealed class MapPictures(ViewBase view, SceneNode parent)
{
    // Narrow, so that little more than the window is in memory and no frame waits for a large upload.
    private const int StripWidth = SelectLevelView.SegmentWidth / 6;
    private const int StripCount = 144;

    /// <summary>There is a segment before the first level's, for wide windows.</summary>
    private const float LeftEdge = -1.5f * SelectLevelView.SegmentWidth;

    /// <summary>How far beyond the window's edges strips are fetched ahead.</summary>
    private const float Ahead = StripWidth * 1.5f;
    private const float FadeSeconds = 0.15f;

    private readonly Slot[] slots = [.. parent.Children.Select(node => new Slot(view, node.Get<RawImage>()!))];
    private int turn;

    /// <summary>Whether the player holds the map, which keeps the strips that leave reach.</summary>
    public bool IsHeld { get; set; }

    /// <summary>To be called at every pass, with the x of the landscape that is in the middle of the window.</summary>
    public void ShowAround(float x)
    {
        var reach = Math.Min(Screen.Width / 2 + Ahead, (slots.Length - 1) * StripWidth / 2f);
        var (first, last) = (StripAt(x - reach), StripAt(x + reach));
        // A strip always has the same slot, so moving on by one replaces one picture.
        turn++;
        for (var strip = first; strip <= last; strip++)
            slots[strip % slots.Length].Show(strip, turn);
        if (IsHeld)
            return;
        foreach (var slot in slots)
            slot.LetGoUnless(turn);
    }

    private static int StripAt(float x) => Math.Clamp((int)((x - LeftEdge) / StripWidth), 0, StripCount - 1);

    private sealed class Slot(ViewBase view, RawImage image)
    {
        private ViewBase.ViewBaseSourceInfo? load;
        private int? strip;
        private int wantedIn;

        public void Show(int wanted, int turn)
        {
            wantedIn = turn;
            // A cancelled picture would be decoded all the same, and a fling would pile them up.
            if (load is { loadingFinish: false })
                return;
            if (wanted != strip)
                Replace(wanted);
            else if (image.Color.A < 1)
                image.Color = image.Color with { A = Math.Min(image.Color.A + Time.Delta / FadeSeconds, 1) };
        }

        /// <summary>Lets the strip go unless it was wanted in this turn.</summary>
        public void LetGoUnless(int turn)
        {
            if (strip is not null && load is not { loadingFinish: false } && wantedIn != turn)
                Replace(null);
        }

        private void Replace(int? wanted)
        {
            view.ReleaseSource(load);
            (strip, load) = (wanted, null);
            image.Node.Active = false;
            image.Color = image.Color with { A = 0 };
            if (wanted is not { } index)
                return;
            image.Rect.AnchoredPosition = new(LeftEdge + (index + 0.5f) * StripWidth, 0);
            var path = $"ResArt/UI/UISource/Texture/Tex_LevelMap/strip_{index:000}";
            load = view.UILoadSource<ResTexture2DExpand>(path, LoadType.TEXTURE2D, OnLoaded);
        }

        private void OnLoaded(ResTexture2DExpand picture, object[] param)
        {
            picture.SetRes(view, image);
            image.Node.Active = picture.tex is not null;
        }
    }
}
