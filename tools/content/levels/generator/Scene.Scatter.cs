namespace TwinTales.Content.Levels;

internal sealed partial class Scene
{
    private const int Attempts = 60;
    private const int SpotsCompared = 8;
    private static readonly SKRect Visible = SKRect.Inflate(Frame, -8, -8);

    private readonly List<SKPath> clearGround = [];
    private readonly List<SKRect> clearWall = [];
    private readonly Dictionary<Role[], int> uses = [];

    /// <summary>Nothing stands here, unless its place has an outline of its own: a pond, a vegetable bed.</summary>
    public void KeepClear(SKPath ground) => clearGround.Add(ground);

    /// <summary>Nothing flies or is mounted over this: a window, the sun, a shelf.</summary>
    public void KeepClear(SKRect wall) => clearWall.Add(wall);

    /// <summary>Spreads up to about <paramref name="groups"/> groups of a cast over each place; more in later levels.</summary>
    public void Scatter(string castName, int groups, params Place[] places)
    {
        var cast = catalogue.Cast(castName);
        var wanted = (int)MathF.Round(groups * float.Lerp(1, 1.4f, Difficulty));
        foreach (var place in places)
        {
            // Nothing comes twice until the whole cast has had its chance, and nothing a third time.
            var deck = Dice.Shuffled(cast.Groups)
                .Where(g => uses.GetValueOrDefault(g) < 2)
                .OrderBy(uses.GetValueOrDefault);
            var placed = 0;
            foreach (var group in deck)
                if (placed < wanted && TryGroup(cast, group, place, (placed + 0.5f) / wanted))
                    placed++;
        }
    }

    /// <param name="along">Where on a shelf or rail to look first: at random, gaps too small to use would be left.</param>
    private bool TryGroup(Cast cast, Role[] group, Place place, float along)
    {
        var (area, flipped) = (place.Area, Dice.Chance(0.5f));
        var narrow = area.Height < 12;
        float X(int attempt) =>
            area.Left + area.Width * (narrow ? along + Dice.Between(-1, 1) * (attempt + 2) / Attempts : Dice.Next());
        var leader = Enumerable
            .Range(0, Attempts)
            .Select(attempt => Fit(group[0], place, new(X(attempt), Dice.Between(area.Top, area.Bottom))))
            .OfType<Thing>()
            .Take(narrow ? 1 : SpotsCompared)
            .MaxBy(thing => ElbowRoom(thing, area));
        if (leader is null)
            return false;

        uses[group] = uses.GetValueOrDefault(group) + 1;
        var members = new List<Thing> { leader };
        Things.Add(leader with { Cast = cast, Flipped = flipped });
        foreach (var role in group.Skip(1))
        {
            var spots = Enumerable
                .Range(0, Attempts / 3)
                .Select(_ => Fit(role, place, Beside(Dice.Pick(members), role, place)));
            if (spots.FirstOrDefault(spot => spot is not null) is not { } member)
                continue;
            members.Add(member);
            Things.Add(member with { Cast = cast, Flipped = flipped });
        }
        return true;
    }

    private SKPoint Beside(Thing friend, Role role, Place place)
    {
        var size = role.Size * (place.Scale ?? ScaleAt(friend.Anchor.Y));
        var gap = (friend.Box.Width + size * Math.Min(1, role.Prop.Aspect)) / 2 * Dice.Between(0.8f, 1.15f);
        var drop = place.Pose == Pose.Flying ? Dice.Between(-size, size) * 0.8f : Dice.Between(-4, 22);
        return new(
            friend.Anchor.X + (Dice.Chance(0.5f) ? gap : -gap),
            Math.Clamp(friend.Anchor.Y + drop, place.Area.Top, place.Area.Bottom)
        );
    }

    private float ElbowRoom(Thing thing, SKRect area) =>
        Things
            .Select(other => SKPoint.Distance(Middle(other.Box), Middle(thing.Box)) - other.Size * 0.3f)
            .Append(2 * Math.Min(thing.Box.MidX - area.Left, area.Right - thing.Box.MidX))
            .Min();

    private Thing? Fit(Role role, Place place, SKPoint at)
    {
        var size = role.Size * (place.Scale ?? ScaleAt(at.Y)) * Dice.Between(0.95f, 1.06f);
        var squeeze = Math.Min(1, place.Headroom / Thing.BoxAt(role.Prop, at, size, place.Pose).Height);
        var box = Thing.BoxAt(role.Prop, at, size * squeeze, place.Pose);
        var thing = new Thing(role.Prop, box, place.Pose, place.Depth + at.Y / Height ?? at.Y)
        {
            Role = role,
            Degrees = place.Pose == Pose.Flying ? Dice.Between(-9, 9) : 0,
        };
        return squeeze > 0.72f && Visible.Contains(box) && Belongs(thing, place) && HasRoom(thing, Things)
            ? thing
            : null;
    }

    private bool Belongs(Thing thing, Place place)
    {
        var (box, y) = (thing.Box, thing.Anchor.Y);
        if (box.Left < place.Area.Left || box.Right > place.Area.Right)
            return false;
        if (place.Pose is Pose.Flying or Pose.Mounted && clearWall.Any(wall => Shared(box, wall) > 0))
            return false;
        float[] feet = [box.Left + box.Width * 0.1f, box.MidX, box.Right - box.Width * 0.1f];
        if (place.Outline is { } outline)
            return feet.All(x => outline.Contains(x, y - 5) && outline.Contains(x, y + 5));
        if (place.Depth is not null)
            return true;
        // Right at the foot of something large, a thing would seem to stand inside it.
        var large = Things
            .Where(other => other.Fixed)
            .Select(other => other.Box)
            .Concat(Furniture.Select(piece => piece.Box));
        return !large.Any(other => Shared(box, other) > 0.1f && y < other.Bottom + 24)
            && !clearGround.Any(ground => feet.Any(x => ground.Contains(x, y)));
    }

    /// <summary>Whether it neither hides much of the others nor is much hidden itself.</summary>
    public bool HasRoom(Thing thing, IEnumerable<Thing> others) =>
        Furniture.All(piece => piece.Depth < thing.Depth || Shared(thing.Box, piece.Box) < 0.12f)
        && others.All(other => other.Depth > thing.Depth ? MayHide(other, thing) : MayHide(thing, other));

    /// <summary>Whether enough of it shows for a player to tell what it is.</summary>
    public bool IsInView(Thing thing) =>
        Furniture
            .Where(piece => piece.Depth > thing.Depth)
            .Select(piece => piece.Box)
            .Concat(Things.Where(other => other.Depth > thing.Depth).Select(other => other.Box))
            .Sum(front => Shared(thing.Box, front)) < 0.35f
        && Shared(thing.Box, Frame) > 0.9f;

    private static bool MayHide(Thing front, Thing behind)
    {
        if (behind.Fixed)
            return front.Depth > behind.Depth;
        var apart = front.Anchor.Y - behind.Anchor.Y > 8 && behind.Pose == Pose.Standing;
        return Shared(behind.Box, front.Box) <= (apart ? 0.16f : 0.06f)
            && Shared(front.Box, behind.Box) <= (apart ? 0.6f : 0.12f);
    }

    /// <summary>The share of <paramref name="box"/> that <paramref name="other"/> covers.</summary>
    private static float Shared(SKRect box, SKRect other)
    {
        var both = SKRect.Intersect(box, other);
        return both.Width * both.Height / (box.Width * box.Height);
    }

    private static SKPoint Middle(SKRect box) => new(box.MidX, box.MidY);
}
