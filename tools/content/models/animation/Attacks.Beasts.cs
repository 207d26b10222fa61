/*
 * Holds the keyframes of five attack motions, used for biting and crushing strikes. Each Motion
 * gives its length in seconds and then tracks of a bone, a channel and pairs of time and value.
 * Every track starts at 0 and returns to 0 at the motion's full length, so the figure leaves and
 * rejoins its stance without a jump. The tracks of a motion share key times, and retiming a blow
 * means moving the same key in all of them.
 */
namespace TwinTales.Content.Models;

using static Channel;
using static Rig;

/// <summary>The attacks of those that bite and of those that crush.</summary>
internal static partial class Attacks
{
    /// <summary>
    /// The body draws back until 0.28, and the bite lands at 0.38, when Ahead peaks at 0.45 and the
    /// head swings from -25 to 22.
    /// </summary>
    private static readonly Motion Snap = new(
        0.8f,
        new(Body, Ahead, (0, 0), (0.28f, -0.12f), (0.38f, 0.45f), (0.55f, 0.4f), (0.8f, 0)),
        new(Body, Pitch, (0, 0), (0.28f, -12), (0.38f, 16), (0.8f, 0)),
        new(Body, Squash, (0, 0), (0.28f, -0.1f), (0.38f, 0.08f), (0.55f, 0), (0.8f, 0)),
        new(Head, Pitch, (0, 0), (0.28f, -25), (0.38f, 22), (0.5f, 10), (0.8f, 0)),
        new(Tail, Yaw, (0, 0), (0.28f, 30), (0.38f, -30), (0.8f, 0)),
        new(ArmR, Pitch, (0, 0), (0.28f, -60), (0.38f, 10), (0.8f, 0)),
        new(ArmL, Pitch, (0, 0), (0.28f, -60), (0.38f, 10), (0.8f, 0))
    );

    /// <summary>
    /// The leap tops out at 0.5 and lands at 0.62, where Rise is back at 0 just as Ahead reaches
    /// its furthest, 0.7.
    /// </summary>
    private static readonly Motion Pounce = new(
        1.0f,
        new(Body, Rise, (0, 0), (0.3f, -0.1f), (0.5f, 0.45f), (0.62f, 0), (1.0f, 0)),
        new(Body, Ahead, (0, 0), (0.3f, -0.1f), (0.62f, 0.7f), (0.8f, 0.6f), (1.0f, 0)),
        new(Body, Pitch, (0, 0), (0.3f, -10), (0.5f, -18), (0.62f, 22), (1.0f, 0)),
        new(Head, Pitch, (0, 0), (0.5f, -25), (0.62f, 25), (1.0f, 0)),
        new(LegL, Pitch, (0, 0), (0.5f, 40), (0.62f, -30), (1.0f, 0)),
        new(LegR, Pitch, (0, 0), (0.5f, 40), (0.62f, -30), (1.0f, 0)),
        new(ArmL, Pitch, (0, 0), (0.5f, -70), (0.62f, 20), (1.0f, 0)),
        new(ArmR, Pitch, (0, 0), (0.5f, -70), (0.62f, 20), (1.0f, 0))
    );

    /// <summary>
    /// Three lunges at 0.25, 0.55 and 0.85, each a little further than the last, with the arms
    /// taking turns.
    /// </summary>
    private static readonly Motion Frenzy = new(
        1.2f,
        new(Body, Ahead, (0, 0), (0.25f, 0.35f), (0.4f, 0.1f), (0.55f, 0.4f), (0.7f, 0.15f), (0.85f, 0.45f), (1.2f, 0)),
        new(Head, Pitch, (0, 0), (0.25f, 20), (0.4f, -15), (0.55f, 20), (0.7f, -15), (0.85f, 25), (1.2f, 0)),
        new(Body, Roll, (0, 0), (0.25f, 8), (0.55f, -8), (0.85f, 8), (1.2f, 0)),
        new(ArmR, Pitch, (0, 0), (0.25f, -80), (0.4f, 10), (0.7f, -80), (0.85f, 10), (1.2f, 0)),
        new(ArmL, Pitch, (0, 0), (0.4f, -80), (0.55f, 10), (0.85f, -80), (1.2f, 0))
    );

    /// <summary>
    /// Lands at 0.6: Rise returns to 0, the body is squashed to -0.25 and both arms have come down
    /// from -160 to -20.
    /// </summary>
    private static readonly Motion Smash = new(
        0.9f,
        new(Body, Squash, (0, 0), (0.3f, -0.22f), (0.48f, 0.18f), (0.6f, -0.25f), (0.75f, 0.04f), (0.9f, 0)),
        new(Body, Rise, (0, 0), (0.3f, -0.06f), (0.48f, 0.4f), (0.6f, 0), (0.9f, 0)),
        new(Body, Ahead, (0, 0), (0.3f, -0.05f), (0.6f, 0.45f), (0.75f, 0.45f), (0.9f, 0)),
        new(Body, Pitch, (0, 0), (0.3f, -10), (0.48f, -5), (0.6f, 22), (0.9f, 0)),
        new(ArmR, Pitch, (0, 0), (0.3f, -60), (0.48f, -160), (0.6f, -20), (0.9f, 0)),
        new(ArmL, Pitch, (0, 0), (0.3f, -60), (0.48f, -160), (0.6f, -20), (0.9f, 0)),
        new(Head, Pitch, (0, 0), (0.48f, -12), (0.6f, 15), (0.9f, 0))
    );

    /// <summary>
    /// Two stamps, at 0.55 and 0.82. The arms use opposite signs of Roll, so they move as mirror
    /// images.
    /// </summary>
    private static readonly Motion Quake = new(
        1.3f,
        new(Body, Rise, (0, 0), (0.4f, 0.25f), (0.55f, -0.1f), (0.7f, 0.15f), (0.82f, -0.1f), (1.3f, 0)),
        new(Body, Squash, (0, 0), (0.4f, 0.12f), (0.55f, -0.25f), (0.7f, 0.1f), (0.82f, -0.25f), (1.0f, 0), (1.3f, 0)),
        new(Body, Pitch, (0, 0), (0.4f, -14), (0.55f, 18), (0.7f, -10), (0.82f, 20), (1.3f, 0)),
        new(ArmR, Roll, (0, 0), (0.4f, -140), (0.55f, -20), (0.7f, -140), (0.82f, -20), (1.3f, 0)),
        new(ArmL, Roll, (0, 0), (0.4f, 140), (0.55f, 20), (0.7f, 140), (0.82f, 20), (1.3f, 0))
    );
}
