namespace TwinTales.Content.Levels;

internal static partial class Fairness
{
    /// <summary>The farthest that a thing may turn: further, it looks fallen rather than changed.</summary>
    public const float MostDegrees = 30;

    /// <summary>The share of its prop's ink that a recolour must change, so that the whole thing takes another colour.</summary>
    public const float WholeShare = 0.6f;

    /// <summary>The rules on what changes, where the difference names the thing that it changes.</summary>
    private static string? ThingFault(Difference difference, IEnumerable<Difference> others)
    {
        // Two differences on one kind of prop make the player doubt the first one found.
        if (Names(difference).Intersect(others.SelectMany(Names)).FirstOrDefault() is { } again)
            return $"changes the {again} again";
        if (difference is not { Was: { } was, Becomes: { } becomes })
            return null;
        return difference.Kind switch
        {
            ChangeKind.Recoloured when becomes.Dye is var (from, _) && Dyes.Share(becomes.Prop, from) < WholeShare =>
                $"recolours only part of the {was.Prop.Name}",
            ChangeKind.Turned when was.Role?.Turns != true => $"turns the {was.Prop.Name}, which cannot turn",
            ChangeKind.Turned when Math.Abs(becomes.Degrees - was.Degrees) > MostDegrees + 0.01f =>
                $"turns the {was.Prop.Name} too far",
            ChangeKind.Swapped when was.Role?.Kind is not { } kind || becomes.Role?.Kind != kind =>
                $"puts the {becomes.Prop.Name} where the {was.Prop.Name} belongs",
            _ => null,
        };
    }

    private static IEnumerable<string> Names(Difference difference) =>
        new[] { difference.Was, difference.Becomes }.OfType<Thing>().Select(thing => thing.Prop.Name).Distinct();
}
