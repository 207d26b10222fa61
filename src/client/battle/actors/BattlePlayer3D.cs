using static Common.CommonEnum;

namespace CManager;

/// <summary>The actor that the battle makes for every fighter.</summary>
public sealed class BattlePlayer3D : BattlePlayer
{
    private const int PointRoom = 8;

    private static readonly (MODEL_POINT Point, string Node)[] Points =
    [
        (MODEL_POINT.FOOT_POINT, "FootPoint"),
        (MODEL_POINT.HEAD_POINT, "HeadTopPoint"),
        (MODEL_POINT.CENTER_POINT, "CenterPoint"),
        (MODEL_POINT.LEFT_HAND_POINT, "LeftHandPoint"),
        (MODEL_POINT.RIGHT_HAND_POINT, "RightHandPoint"),
        (MODEL_POINT.WEAP_POINT, "WeapEmissionPoint"),
        (MODEL_POINT.FIGHT_CENTER, "RightHandPoint"),
    ];

    public Dictionary<MODEL_POINT, SceneNode?> ModelPointDic { get; } = [];

    /// <summary>A tap on the battle finds the actor by this collider, whose node is named by the uid.</summary>
    public BoxCollider? boxCollider { get; private set; }

    /// <summary>
    /// Makes the eight 3D controls of an actor. The controls play the actor and so lie above it: the battle's root hands
    /// the maker over as the module loads. Without one, the actor's start-up reports the missing controls.
    /// </summary>
    public static Func<BattlePlayer3D, BattlePlayerControlSet>? MakeControls { get; set; }

    public override void Init()
    {
        if (MakeControls?.Invoke(this) is { } made)
            (
                IBPlayerSkillActionControl,
                IBPlayerEffectControl,
                IBPlayerBuffShowControl,
                IBPlayerBloodControl,
                IBPlayerAnimControl,
                IBPlayerModelControl,
                IBPlayerMoveControl,
                IBattlePlayerSkillControl
            ) = made;
        base.Init();
        InitModelPoint();
        if (PlayerRoot is not { } root)
            return;
        boxCollider = root.GetOrAdd<BoxCollider>();
        (boxCollider.Size, boxCollider.Center, boxCollider.Enabled) = (new(1, 2, 1), new(0, 1, 0), true);
    }

    public override void Recover()
    {
        base.Recover();
        boxCollider?.Enabled = false;
        boxCollider = null;
    }

    public void InitModelPoint()
    {
        ModelPointDic.Clear();
        foreach (var (point, name) in Points)
        {
            var node = PlayerRoot?.Tree().FirstOrDefault(node => node.ActiveInScene && node.Name == name);
            // Effects come and go on the points; with room made, a fight's first effect on a hand costs nothing.
            node?.ReserveChildren(PointRoom);
            ModelPointDic[point] = node;
        }
        // A missing point falls back to the root.
        PlayerRoot?.ReserveChildren(PointRoom);
    }

    /// <summary>The node of a point; a missing weapon point falls back to the right hand, any other to the feet.</summary>
    public SceneNode? GetModelPoint(MODEL_POINT point)
    {
        if (ModelPointDic.GetValueOrDefault(point) is { IsDestroyed: false } found)
            return found;
        point = point == MODEL_POINT.WEAP_POINT ? MODEL_POINT.RIGHT_HAND_POINT : MODEL_POINT.FOOT_POINT;
        return ModelPointDic.GetValueOrDefault(point) is { IsDestroyed: false } fallback ? fallback : PlayerRoot;
    }
}
