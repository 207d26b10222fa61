namespace CManager;

/// <summary>
/// The battle as the player sees it: each figure's box on the screen, in layout units, and whether figures or fly
/// words stand where they cannot be seen. The window's checks and the benchmark read the stage through it.
/// </summary>
public static class StageSight
{
    // A figure may cover this share of another's box before the one behind counts as hidden.
    public const float Covered = 0.1f;

    private static readonly List<Vector3> Corners = [];
    private static readonly List<MeshRenderer> Renderers = [];

    /// <summary>
    /// The screen box of every standing figure with a model, in front of the battle camera. The fallen lie flat on the
    /// ground until the fight ends, and are left out.
    /// </summary>
    public static void FigureBoxes(List<(ulong Uid, Rect Box)> into)
    {
        into.Clear();
        if (BattleCameraAnimManager.Instance._3DCamera is not { IsRunning: true } camera)
            return;
        foreach (var (uid, actor) in BattlePlayerManager.Instance.AllBattlePlayer)
        {
            if (
                !HasFallen(actor)
                && actor.PlayerModelNode is { ActiveInScene: true } model
                && Box(camera, model) is { } box
                && OnScreen(box)
            )
                into.Add((uid, box));
        }
    }

    /// <summary>
    /// Whether the actor, walked from where it stands to a spot of the ground, stays clear of every other standing
    /// figure on screen, at the spot and on the way there: clear of where each stands now and of the spot each walks
    /// to, with room for the swings of both. The actor's box is its own, carried along and sized for the new distance
    /// from the camera. Its foe it may pass close by, and at the spot keeps its swing's room clear of the foe's body, since
    /// the swing is meant to reach it; a neighbour whose room its own already reaches where it starts it passes body
    /// clear of body, since it could not leave its place otherwise.
    /// </summary>
    public static bool ClearAt(BattlePlayer mover, BattlePlayer? foe, Vector3 spot)
    {
        if (
            BattleCameraAnimManager.Instance._3DCamera is not { IsRunning: true } camera
            || mover.PlayerRoot is not { } root
            || mover.PlayerModelNode is not { ActiveInScene: true } model
            || Box(camera, model) is not { } box
        )
            return true;
        var from = root.Position;
        box = Turning(camera, model, from, box);
        Held.Clear();
        foreach (var (_, actor) in BattlePlayerManager.Instance.AllBattlePlayer)
        {
            if (
                actor == mover
                || HasFallen(actor)
                || actor.PlayerModelNode is not { ActiveInScene: true } other
                || Box(camera, other) is not { } held
                || actor.PlayerRoot is not { } at
            )
                continue;
            held = Turning(camera, other, at.Position, held);
            Hold(held, box, actor == foe);
            if (actor.IBPlayerMoveControl is BattlePlayer3DMoveControl { Destination: { } to })
                Hold(Carried(camera, held, at.Position, to), box, actor == foe);
        }
        for (var step = 1; step <= WalkSteps; step++)
        {
            var moved = Carried(camera, box, from, Vector3.Lerp(from, spot, step / (float)WalkSteps));
            foreach (var held in Held)
            {
                var body = held.Foe || held.Met && step < WalkSteps ? held.Body : Widened(held.Body);
                if (Covers(held.Met && step < WalkSteps ? moved : Widened(moved), body))
                    return false;
            }
        }
        return true;
    }

    // The places along a walk at which its box is checked: a figure's box is wider than a walk-up's step between them.
    private const int WalkSteps = 8;

    private static readonly List<(Rect Body, bool Foe, bool Met)> Held = [];

    private static void Hold(Rect body, Rect mover, bool foe) =>
        Held.Add((body, foe, Covers(Widened(mover), Widened(body))));

    // A strike swings arms and weapons out to the sides, and a lunge lifts the body off the ground and lands it a little
    // nearer: a walker keeps these shares of a box more room, on each side, above and below, of its own box and of the
    // others', than the boxes at rest.
    private const float SwingRoom = 0.4f;
    private const float LeapRoom = 0.3f;
    private const float StepRoom = 0.05f;

    private static Rect Widened(Rect box) =>
        Rect.Between(
            box.Min - new Vector2(box.Width * SwingRoom / 2, box.Height * StepRoom),
            box.Max + new Vector2(box.Width * SwingRoom / 2, box.Height * LeapRoom)
        );

    // A box seen about a figure standing at one place, as it would be seen with the figure at another.
    private static Rect Carried(Camera camera, Rect box, Vector3 from, Vector3 to)
    {
        var (a, b) = (camera.WorldToScreenPoint(from), camera.WorldToScreenPoint(to));
        if (a.Z <= 0 || b.Z <= 0)
            return box;
        var scale = a.Z / b.Z;
        var (anchor, moved) = (new Vector2(a.X, a.Y), new Vector2(b.X, b.Y));
        return Rect.Between(moved + (box.Min - anchor) * scale, moved + (box.Max - anchor) * scale);
    }

    private static bool HasFallen(BattlePlayer actor) =>
        actor.PlayerBaseData.attr.TryGetValue(BattleStructManager.HpKey, out var hp) && hp <= 0;

    /// <summary>
    /// The screen box of a model's body: the shadow under it and the see-through light of its effects (a heal's ring,
    /// a slash's arc) left out, since the figures behind show through them.
    /// </summary>
    public static Rect? Box(Camera camera, SceneNode model)
    {
        Rect? box = null;
        foreach (var corner in BodyCorners(model))
        {
            var screen = camera.WorldToScreenPoint(corner);
            if (screen.Z <= 0)
                return null;
            var point = Rect.Between(new(screen.X, screen.Y), new(screen.X, screen.Y));
            box = box?.Union(point) ?? point;
        }
        return box;
    }

    // The corners of the bounds of each opaque mesh of a model's body, in the world. Fighters ask for them as they
    // choose where to walk, in the middle of a fight: the list is kept, and nothing is allocated.
    private static List<Vector3> BodyCorners(SceneNode model)
    {
        Corners.Clear();
        Renderers.Clear();
        model.CollectBelow(Renderers);
        foreach (var renderer in Renderers)
        {
            if (
                !renderer.IsRunning
                || renderer.Mesh is not { } mesh
                || mesh.Name == "Shadow"
                || renderer.SharedMaterial is { IsTransparent: true }
            )
                continue;
            var world = renderer.Node.WorldMatrix;
            for (var i = 0; i < 8; i++)
            {
                var corner = new Vector3(
                    (i & 1) == 0 ? mesh.Min.X : mesh.Max.X,
                    (i & 2) == 0 ? mesh.Min.Y : mesh.Max.Y,
                    (i & 4) == 0 ? mesh.Min.Z : mesh.Max.Z
                );
                Corners.Add(Vector3.Transform(corner, world));
            }
        }
        return Corners;
    }

    // A figure turns about its feet to face whom it strikes or who strikes it, and what it holds out before or behind
    // it then shows to one side: as it may stand, its box reaches as far to either side of its feet as any part of its
    // body reaches from them on the ground.
    private static Rect Turning(Camera camera, SceneNode model, Vector3 feet, Rect box)
    {
        var reach = 0f;
        foreach (var corner in BodyCorners(model))
            reach = MathF.Max(reach, new Vector2(corner.X - feet.X, corner.Z - feet.Z).Length());
        var (at, side) = (camera.WorldToScreenPoint(feet), camera.WorldToScreenPoint(feet + Vector3.UnitX * reach));
        if (at.Z <= 0 || side.Z <= 0)
            return box;
        var half = MathF.Max(MathF.Abs(side.X - at.X), MathF.Max(at.X - box.Min.X, box.Max.X - at.X));
        return Rect.Between(new(at.X - half, box.Min.Y), new(at.X + half, box.Max.Y));
    }

    /// <summary>How many figures cover, or are covered by, another by more than a tenth of the smaller box.</summary>
    public static int Overlapping(List<(ulong Uid, Rect Box)> boxes)
    {
        var count = 0;
        for (var i = 0; i < boxes.Count; i++)
        {
            for (var j = 0; j < boxes.Count; j++)
            {
                if (i != j && Covers(boxes[i].Box, boxes[j].Box))
                {
                    count++;
                    break;
                }
            }
        }
        return count;
    }

    /// <summary>
    /// How many fly words on show have letters or pictures, in part, under one of the given boxes of the screen's panels.
    /// </summary>
    public static int WordsUnder(PlayerHeadView heads, List<Rect> panels)
    {
        var count = 0;
        foreach (var plate in heads.Plates.Values)
        {
            if (plate is not { IsActive: true })
                continue;
            foreach (var (_, item, _) in plate.Words)
            {
                if (item.Ink() is not { } word)
                    continue;
                foreach (var panel in panels)
                {
                    if (panel.Overlaps(word))
                    {
                        count++;
                        break;
                    }
                }
            }
        }
        return count;
    }

    public static bool Covers(Rect a, Rect b)
    {
        var shared = a.Intersect(b);
        var least = MathF.Min(Area(a), Area(b));
        return least > 0 && Area(shared) > Covered * least;
    }

    private static bool OnScreen(Rect box) => box.Overlaps(new(Vector2.Zero, Screen.Size));

    private static float Area(Rect rect) => rect.Width * rect.Height;
}
