using static Common.CommonEnum;

namespace CView;

/// <summary>One fly word: a number, a word or a picture, in the look of its kind.</summary>
public sealed class PlayerHeadViewFlyWorldItem : SubViewBase<PlayerHeadViewFlyWorldItem_Binding, PlayerHeadView>
{
    // A sign and seven digits: no hit or heal of this game reaches ten million.
    private const int LongestNumber = 8;

    public PlayerHeadViewFlyWorldItem(PlayerHeadView layer, SceneNode node)
    {
        InitSubViewBase(layer, node, layer);
        InitPlayerHeadViewFlyWorldItem();
        // A word's labels show numbers of every length in turn; room for the longest is made while the layer opens.
        var b = binding;
        looks =
        [
            b.FlyRed_Text.Node,
            b.FlyOrange_Text.Node,
            b.FlyGreen_Text.Node,
            b.FlyCrit_Text.Node,
            b.FlyBlue_Text.Node,
            b.FlyUseItem_Text.Node,
            b.FlyWhite_Text.Node,
            b.FlySkill_Text.Node,
            b.FlyPDuck_Image.Node,
            b.FlyPBlock_Image.Node,
            b.FlyPResist_Image.Node,
            b.FlyPReduction_Image.Node,
            b.FlySDuck_Image.Node,
            b.FlySBlock_Image.Node,
            b.FlySResist_Image.Node,
            b.FlySReduction_Image.Node,
        ];
        PopPeak = PeakScale(Node.Get<Animator>());
        foreach (
            var label in (ReadOnlySpan<Text>)
                [b.FlyRed_Text, b.FlyOrange_Text, b.FlyGreen_Text, b.FlyBlue_Text, b.FlyWhite_Text]
        )
            label.Reserve(LongestNumber);
    }

    private readonly SceneNode[] looks;

    /// <summary>
    /// The most that the word's pop scales it about its point: whoever keeps the word clear of something keeps it clear
    /// at that size, or the pop carries it over what it cleared.
    /// </summary>
    public float PopPeak { get; }

    private static float PeakScale(Animator? animator)
    {
        var peak = 1f;
        foreach (var state in animator?.States ?? [])
        {
            foreach (var track in state.Tracks)
            {
                if (track is not { Path: ".", Property: AnimatedProperty.Scale })
                    continue;
                foreach (var key in track.Keys)
                    peak = Math.Max(peak, Math.Max(key.Value.X, key.Value.Y));
            }
        }
        return peak;
    }

    public SceneNode? Shown { get; private set; }

    /// <summary>
    /// The screen box of what the word shows: a label's letters, as high as its font, where its alignment puts them
    /// across its width, which is made for the longest number; a picture's whole box. None while nothing shows.
    /// </summary>
    public Rect? Ink()
    {
        if (Shown?.Rect is not { } rect)
            return null;
        var bounds = rect.WorldBounds;
        if (Shown.Get<Text>() is not { } text)
            return bounds;
        var size = new Vector2(text.PreferredWidth, text.FontSize) * bounds.Height / rect.Size.Y;
        var left = bounds.Min.X + text.Align.Share().X * (bounds.Size.X - size.X);
        var ink = new Vector2(left, bounds.Center.Y - size.Y / 2);
        return Rect.Between(ink, ink + size);
    }

    public void InitPlayerHeadViewFlyWorldItem() => InitSubView();

    /// <summary>
    /// Stands the word on one side of its point, Left or Right, and grows it away from the point, so that a long
    /// number of one side never reaches over the point towards the other side's words.
    /// </summary>
    public void Lean(Alignment side)
    {
        var share = side == Alignment.Left ? 1f : 0f;
        Node.Rect?.Pivot = new(share, 0.5f);
        foreach (var look in looks)
        {
            if (look.Get<Text>() is { } text)
                text.Align = side == Alignment.Left ? Alignment.Right : Alignment.Left;
            else if (look.Rect is { } picture)
                (picture.AnchorMin, picture.AnchorMax, picture.Pivot) = (
                    new(share, 0.5f),
                    new(share, 0.5f),
                    new(share, 0.5f)
                );
        }
    }

    public void RecoverPlayerHeadViewFlyWorldItem() => RecoverSubView();

    /// <summary>The word is put away with its instance, to show the next word that the instance carries.</summary>
    public void Rest() => Shown = null;

    public void SetData(string text, FLYA_WORD_TYPE kind) =>
        // A heal reads as a gain.
        ShowLook(kind)?.Value = kind == FLYA_WORD_TYPE.GREEN && !text.StartsWith('-') ? "+" + text : text;

    /// <summary>The same for a number, written into its label without making a string.</summary>
    public void SetData(int value, FLYA_WORD_TYPE kind)
    {
        if (ShowLook(kind) is not { } written)
            return;
        Span<char> chars = stackalloc char[12];
        var sign = kind == FLYA_WORD_TYPE.GREEN && value >= 0 ? 1 : 0;
        chars[0] = '+';
        value.TryFormat(chars[sign..], out var length, default, System.Globalization.CultureInfo.InvariantCulture);
        written.Write(chars[..(sign + length)]);
    }

    // Shows only the look of the kind, and pops; the label of the kind, if it has one, is for its text.
    private Text? ShowLook(FLYA_WORD_TYPE kind)
    {
        var b = binding;
        foreach (var node in looks)
            node.Active = false;
        var (shown, written) = kind switch
        {
            FLYA_WORD_TYPE.RED => (b.FlyRed_Text.Node, b.FlyRed_Text),
            FLYA_WORD_TYPE.ORANGE or FLYA_WORD_TYPE.YELLOW => (b.FlyOrange_Text.Node, b.FlyOrange_Text),
            FLYA_WORD_TYPE.GREEN => (b.FlyGreen_Text.Node, b.FlyGreen_Text),
            FLYA_WORD_TYPE.BLUE or FLYA_WORD_TYPE.PURPLE => (b.FlyBlue_Text.Node, b.FlyBlue_Text),
            FLYA_WORD_TYPE.WHITE => (b.FlyWhite_Text.Node, b.FlyWhite_Text),
            FLYA_WORD_TYPE.MISS => (b.FlyPDuck_Image.Node, null),
            FLYA_WORD_TYPE.CRIT => (b.FlyCrit_Text.Node, null),
            FLYA_WORD_TYPE.BLOCK => (b.FlyPBlock_Image.Node, null),
            FLYA_WORD_TYPE.USE_ITEM => (b.FlyUseItem_Text.Node, null),
            _ => ((SceneNode?)null, (Text?)null),
        };
        shown?.Active = true;
        Shown = shown;
        Node.Active = true;
        Node.Get<Animator>()?.Play("pop");
        return written;
    }

    private SceneNode Node => binding.FlyRed_Text.Node.Parent!.Parent!;
}
