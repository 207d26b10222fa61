using static CManager.BattleStructManager;
using static Common.CoreCommonEnum;

namespace CView;

/// <summary>One name plate: bars, name and title over a figure's head, and a column of fly words.</summary>
public sealed partial class PlayerHeadViewSubView : SubViewBase<PlayerHeadViewSubView_Binding, PlayerHeadView>
{
    // Where the plate waits, off the screen, until the next pass places it.
    private static readonly Vector2 Parked = new(-10000, -10000);

    private static readonly Color OwnBar = Color.FromBytes(0x5D, 0xBB, 0x46);
    private static readonly Color FoeBar = Color.FromBytes(0xE2, 0x48, 0x3D);

    // Where the template puts the fly words, beside the head, before a crowd lifts the plate. The foes wear theirs
    // on the other side, so that a figure and the one that stands right behind it, as the camera sees them, keep
    // their words apart.
    private readonly Vector2 flyOwn;
    private Vector2 flyHome;

    // A plate floats this far over the top of its figure's head, so that tall and short figures each wear theirs.
    private const float OverHead = 0.3f;

    // At this depth a plate has its full size; farther ones shrink, down to the least scale, so that plates of a
    // crowd overlap less and the nearer ones read first.
    private const float FullSizeDepth = 10.5f;
    private const float LeastScale = 0.72f;

    // The fly words shrink with a far plate less, since a number is read at a glance and the monsters, beyond the
    // party, all stand far.
    private const float LeastWordScale = 0.88f;

    private const int WordSlots = 5;

    private readonly List<Vector3> flyPosList =
    [
        new(0, -30, 0),
        new(0, 0, 0),
        new(0, 30, 0),
        new(0, 60, 0),
        new(0, 90, 0),
    ];

    private const int CountLength = 15;

    // Sized for a plate's words when the plate is made, before its fight.
    private readonly List<int> isFlyPosList = new(WordSlots);
    private readonly Dictionary<int, TimerManager.TimerStateInfo?> flyTimerInfoDicCatch = new(2 * WordSlots);
    private readonly List<(SceneNode Node, PlayerHeadViewFlyWorldItem Item, int Slot)> words = new(2 * WordSlots);
    private readonly Action<TimerManager.TimerStateInfo> wordTimeOver;
    private SceneNode? playerTrans;
    private Camera? camera;
    private Vector3 modelTransHeight;
    private bool isActive;

    private const int WordRoom = 16;

    public PlayerHeadViewSubView(PlayerHeadView layer, SceneNode node)
    {
        wordTimeOver = OnComplete;
        InitSubViewBase(layer, node, layer);
        InitSubView();
        flyHome = flyOwn = FlyRoot?.AnchoredPosition ?? Vector2.Zero;
        // Room for two seven-digit counts and their slash, so that a count longer than any before it, as after a
        // heal, does not grow the label in the middle of a fight.
        binding.LabHp_Text.Reserve(CountLength);
        binding.LabMp_Text.Reserve(CountLength);
        // Words come and go under the column; room for more than a burst holds at once.
        binding.FlyVerticalLayoutRoot_SceneNode.ReserveChildren(WordRoom);
    }

    public bool IsActive => isActive;

    public int WordCount => words.Count;

    /// <summary>How far from the camera the plate's figure stood at the last placement.</summary>
    public float Depth { get; private set; }

    public SceneNode Node => binding.Self_LayoutRect.Node;

    public IReadOnlyList<int> Slots => isFlyPosList;

    /// <summary>The fly words on show, each with its slot; one that found every slot taken has the count of slots.</summary>
    internal IReadOnlyList<(SceneNode Node, PlayerHeadViewFlyWorldItem Item, int Slot)> Words => words;

    public void RefreshData(SceneNode transform, BattleCharacterData data)
    {
        binding.SelfObj_SceneNode.Active = true;
        playerTrans = transform;
        RefreshAttr(data);
        UpdateInfo(FighterName.Shown(data.userName), "");
        if (modelTransHeight == Vector3.Zero)
            modelTransHeight = HeadHeight(transform);
        UpatePos(false);
        var main = BattlePlayerManager.Instance.BattleMainPlayer?.PlayerBaseData;
        var own = main is not null && data.entitySide == main.entitySide;
        binding.Mp_Slider.Node.Active = own;
        flyHome = own ? flyOwn : flyOwn with { X = -flyOwn.X };
        // In a crowd the colour of the bar tells friend from foe before the name is read.
        binding.Hp_Slider.Fill?.Node.Get<Image>()?.Color = own ? OwnBar : FoeBar;
        binding.Hp_Slider.Node.Active = true;
        binding.SelectState_SceneNode.Active = false;
        binding.NameCanv_Canvas.OverrideSorting = true;
        camera = BattleCameraAnimManager.Instance._3DCamera;
        ShowBubble(false, "");
        ShowTitle("");
        binding.NameCanvas_Canvas.SortingOrder = 1001;
        binding.TitleCanvas_Canvas.SortingOrder = 1001;
        isActive = true;
        binding.Self_LayoutRect.AnchoredPosition = Parked;
    }

    public void RefreshAttr(BattleCharacterData data)
    {
        UpdateHp((uint)Math.Max(0, data.Attr(HpKey)), (uint)Math.Max(0, data.Attr(MaxHpKey)));
        UpdateMp(data.Attr(EnergyKey), data.Attr(MaxEnergyKey));
    }

    public void UpdateInfo(string name, string level)
    {
        binding.Name_Text.Value = name;
        binding.Lv_Text.Value = level;
    }

    /// <summary>Puts the plate over the figure's head; outside a battle it may stay where it is.</summary>
    public void UpatePos(bool onlyInBattle)
    {
        if (playerTrans is not { IsDestroyed: false } target || camera is null)
            return;
        if (onlyInBattle && !BattleManager.Instance.IsInBattle)
            return;
        var screen = camera.WorldToScreenPoint(target.Position + modelTransHeight);
        Depth = screen.Z;
        FlyRoot?.AnchoredPosition = flyHome;
        // Behind the camera the point mirrors onto the screen; the plate waits off it.
        binding.Self_LayoutRect.AnchoredPosition = screen.Z > 0 ? new(screen.X, screen.Y) : Parked;
        if (screen.Z <= 0)
            return;
        var scale = Math.Clamp(FullSizeDepth / screen.Z, LeastScale, 1);
        Node.LocalScale = new(scale, scale, 1);
        var words = Math.Max(1, LeastWordScale / scale);
        binding.FlyVerticalLayoutRoot_SceneNode.LocalScale = new(words, words, 1);
    }

    private LayoutRect? FlyRoot => binding.FlyVerticalLayoutRoot_SceneNode.Rect;

    /// <summary>
    /// Moves the plate out of a crowd. Its fly words go beside it with the plate but stay at the height of their
    /// figure's head, so that a plate lifted over a crowd does not carry its words over the plates above it.
    /// </summary>
    public void Lift(Vector2 by)
    {
        if (Node.Rect is not { } rect)
            return;
        rect.AnchoredPosition += by;
        FlyRoot?.AnchoredPosition = flyHome - new Vector2(0, by.Y / Node.LocalScale.Y);
    }

    // Read once, as the figure stands: a head that bobs in its clips would make the plate bob too.
    private static Vector3 HeadHeight(SceneNode root)
    {
        var head = root.FindBelow("HeadTopPoint");
        return head is null ? new(0, 2, 0) : new(0, head.Position.Y - root.Position.Y + OverHead, 0);
    }

    public void UpdateHp(uint hp, uint max)
    {
        binding.Hp_Slider.Value = max == 0 ? 0 : (float)hp / max;
        WriteCount(binding.LabHp_Text, hp, max);
    }

    public void UpdateMp(int energy, int max)
    {
        binding.Mp_Slider.Value = max == 0 ? 0 : (float)energy / max;
        if (max == 0)
            binding.LabMp_Text.Value = "";
        else
            WriteCount(binding.LabMp_Text, energy, max);
    }

    // "value/max" into the label. Every change of any attribute writes both bars, so no string is made for them.
    private static void WriteCount<T>(Text label, T value, T max)
        where T : ISpanFormattable
    {
        Span<char> chars = stackalloc char[24];
        var invariant = System.Globalization.CultureInfo.InvariantCulture;
        value.TryFormat(chars, out var first, default, invariant);
        chars[first] = '/';
        max.TryFormat(chars[(first + 1)..], out var second, default, invariant);
        label.Write(chars[..(first + 1 + second)]);
    }

    public void ShowTitle(string title)
    {
        binding.Title_Text.Node.Active = true;
        binding.Title_Text.Value = title;
        binding.TitleImage_Image.Node.Active = false;
        binding.TitleBg_Image.Node.Active = false;
    }

    public void ShowBubble(bool show, string text)
    {
        binding.Bubble_SceneNode.Active = show;
        binding.BubbleText_Text.Value = text;
    }

    public void ShowCanSelect(bool _) => binding.SelectState_SceneNode.Active = false;

    /// <summary>Hides the plate and lets go of its figure; the layer keeps it for the next figure that comes.</summary>
    public void Park()
    {
        FinishAllWords();
        (playerTrans, camera, modelTransHeight, isActive) = (null, null, Vector3.Zero, false);
        binding.SelfObj_SceneNode.Active = false;
        binding.SelectState_SceneNode.Active = false;
        ShowBubble(false, "");
        binding.Self_LayoutRect.AnchoredPosition = Parked;
    }

    public void RecoverPlayerHeadViewSubView()
    {
        Park();
        RecoverSubView();
        // The plate goes back to be used by the next figure.
        parentView.ReturnInstance(parentView.PlateTemplate, binding.Self_LayoutRect.Node);
    }
}
