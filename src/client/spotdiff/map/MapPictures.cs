using static Common.CoreCommonEnum;

namespace CView;

/// <summary>
/// Keeps the landscape's pictures around the view loaded, one in each child of a node, and no others. Where one has yet to
/// arrive, the small picture of the whole map behind them shows.
/// </summary>
internal sealed class MapPictures(ViewBase view, SceneNode parent)
{
    /// <summary>There is a picture before the first level's, for wide windows.</summary>
    private const int FirstSegment = -1;
    private const int LastSegment = 22;
    private const float FadeSeconds = 0.15f;

    private readonly Slot[] slots = [.. parent.Children.Select(node => new Slot(view, node.Get<RawImage>()!))];

    /// <summary>To be called at every pass.</summary>
    public void ShowFrom(int first)
    {
        // A segment always has the same slot, so moving on by one replaces one picture.
        for (var segment = first; segment < first + slots.Length && segment <= LastSegment; segment++)
            slots[(segment - FirstSegment) % slots.Length].Show(segment);
    }

    private sealed class Slot(ViewBase view, RawImage image)
    {
        private ViewBase.ViewBaseSourceInfo? load;
        private int? segment;

        public void Show(int wanted)
        {
            // A cancelled picture would be decoded all the same, and a fling would pile them up.
            if (load is { loadingFinish: false })
                return;
            if (wanted != segment)
                Load(wanted);
            else if (image.Color.A < 1)
                image.Color = image.Color with { A = Math.Min(image.Color.A + Time.Delta / FadeSeconds, 1) };
        }

        private void Load(int wanted)
        {
            view.ReleaseSource(load);
            segment = wanted;
            image.Node.Active = false;
            image.Color = image.Color with { A = 0 };
            image.Rect.AnchoredPosition = new(wanted * SelectLevelView.SegmentWidth, 0);
            var path = $"ResArt/UI/UISource/Texture/Tex_LevelMap/segment_{wanted - FirstSegment:00}";
            load = view.UILoadSource<ResTexture2DExpand>(path, LoadType.TEXTURE2D, OnLoaded);
        }

        private void OnLoaded(ResTexture2DExpand picture, object[] param)
        {
            picture.SetRes(view, image);
            image.Node.Active = picture.tex is not null;
        }
    }
}
