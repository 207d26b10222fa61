namespace TwinTales.Content.Models;

/// <summary>The node names that clips move. Figures name their parts so; a part a figure lacks is simply not moved.</summary>
internal static class Rig
{
    public const string Body = "Body";
    public const string Spine = "Spine";
    public const string Head = "Head";
    public const string ArmL = "ArmL";
    public const string ArmR = "ArmR";
    public const string LegL = "LegL";
    public const string LegR = "LegR";
    public const string Tail = "Tail";
    public const string WingL = "WingL";
    public const string WingR = "WingR";
}

/// <summary>How a figure attacks, which decides the shape of its three attack clips.</summary>
internal enum Strike
{
    Swing,
    Cast,
    Shoot,
    Bite,
    Slam,
}

/// <summary>What the clips need to know of a figure.</summary>
/// <param name="Hip">The height of its body node at rest, which scales every move.</param>
/// <param name="Lie">The height of its body node when it lies dead.</param>
/// <param name="Flies">Whether it hovers, so that it bobs in the air and flaps.</param>
/// <param name="Size">How much larger its moves are than those of the classes, whose body sits at 0.55.</param>
/// <param name="FourLegs">Whether its arms are front legs, which stay down in the stance and which it dies on its side.</param>
internal sealed record Gait(Strike Strike, float Hip, float Lie, float Size, bool Flies = false, bool FourLegs = false)
{
    public Gait(Strike strike, float hip, float lie, bool flies = false, bool fourLegs = false)
        : this(strike, hip, lie, hip / 0.55f, flies, fourLegs) { }
}
