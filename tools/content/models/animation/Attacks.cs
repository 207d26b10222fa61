/*
 * Keeps the one-shot motions as keyframe data and picks three of them for a kind of strike. Of is
 * the way to the attacks, while Hit and Victory are public and read directly. A Motion is a length
 * in seconds followed by tracks of a bone, a channel and pairs of time and value. Every track
 * starts at 0, and a bone may have several tracks, one per channel. Tracks end at 0 or, for a full
 * turn of the body, at 360, which is the same pose. Tracks of one motion turn at shared times, so
 * a blow is retimed in all of them.
 */
namespace TwinTales.Content.Models;

using static Channel;
using static Rig;

/// <summary>
/// The clips that play once. Each winds up against the blow, strikes fast and follows through before it settles back
/// into the battle stance.
/// </summary>
internal static class Attacks
{
    /// <summary>
    /// Returns a new array of three motions ordered from shortest to longest, such as Chop at 0.9,
    /// Spin at 1.0 and Leap at 1.2 seconds. Any strike not named falls to the last arm, which
    /// shares Leap with Swing, so editing Leap changes both.
    /// </summary>
    public static Motion[] Of(Strike strike) =>
        strike switch
        {
            Strike.Swing => [Chop, Spin, Leap],
            Strike.Cast => [Bolt, Whirl, Storm],
            Strike.Shoot => [Shot, Volley, LeapShot],
            Strike.Bite => [Snap, Pounce, Frenzy],
            _ => [Smash, Leap, Quake],
        };

    /// <summary>
    /// The blow falls between 0.3 and 0.42, when the right arm swings 140 degrees, from -130 to 10.
    /// Ahead then holds 0.32 until 0.6, so the figure stays in its lunge before stepping back.
    /// </summary>
    private static readonly Motion Chop = new(
        0.9f,
        new(Body, Pitch, (0, 0), (0.3f, -22), (0.42f, 20), (0.58f, 16), (0.9f, 0)),
        new(Body, Ahead, (0, 0), (0.3f, -0.06f), (0.42f, 0.32f), (0.6f, 0.32f), (0.9f, 0)),
        new(Body, Rise, (0, 0), (0.3f, -0.07f), (0.42f, 0.03f), (0.6f, -0.04f), (0.9f, 0)),
        new(Spine, Yaw, (0, 0), (0.3f, -25), (0.42f, 30), (0.6f, 20), (0.9f, 0)),
        new(ArmR, Pitch, (0, 0), (0.3f, -130), (0.42f, 10), (0.58f, 40), (0.9f, 0)),
        new(ArmL, Pitch, (0, 0), (0.3f, -30), (0.42f, 30), (0.9f, 0)),
        new(Head, Pitch, (0, 0), (0.3f, 8), (0.42f, -10), (0.9f, 0)),
        new(LegL, Pitch, (0, 0), (0.42f, -25), (0.9f, 0)),
        new(LegR, Pitch, (0, 0), (0.42f, 20), (0.9f, 0))
    );

    /// <summary>
    /// The body first turns back to -35 and then on to 360, a sweep of 395 degrees in 0.35 seconds.
    /// Yaw stays at 360 to the end, because a last key of 0 would unwind the whole turn.
    /// </summary>
    private static readonly Motion Spin = new(
        1.0f,
        new(Body, Yaw, (0, 0), (0.3f, -35), (0.65f, 360), (1.0f, 360)),
        new(Body, Rise, (0, 0), (0.3f, -0.08f), (0.45f, 0.16f), (0.65f, 0), (1.0f, 0)),
        new(Body, Pitch, (0, 0), (0.3f, -10), (0.65f, 14), (1.0f, 0)),
        new(ArmR, Roll, (0, 0), (0.3f, -20), (0.4f, -80), (0.65f, -70), (1.0f, 0)),
        new(ArmR, Pitch, (0, 0), (0.3f, -40), (0.45f, -20), (1.0f, 0)),
        new(ArmL, Roll, (0, 0), (0.4f, 60), (0.65f, 50), (1.0f, 0)),
        new(Head, Pitch, (0, 0), (0.3f, 10), (0.65f, -6), (1.0f, 0))
    );

    /// <summary>
    /// The jump peaks at 0.6 and lands at 0.72, where the body dips to -0.08, squashes and pitches
    /// forward while the arms come down. Ahead stays at 0.6 until 0.95, so the feet do not slide
    /// back during the landing.
    /// </summary>
    private static readonly Motion Leap = new(
        1.2f,
        new(Body, Rise, (0, 0), (0.35f, -0.12f), (0.6f, 0.7f), (0.72f, -0.08f), (0.9f, -0.05f), (1.2f, 0)),
        new(Body, Ahead, (0, 0), (0.35f, -0.05f), (0.6f, 0.3f), (0.72f, 0.6f), (0.95f, 0.6f), (1.2f, 0)),
        new(Body, Pitch, (0, 0), (0.35f, 10), (0.6f, -15), (0.72f, 30), (0.9f, 25), (1.2f, 0)),
        new(Body, Squash, (0, 0), (0.33f, -0.12f), (0.5f, 0.1f), (0.72f, -0.18f), (0.85f, 0), (1.2f, 0)),
        new(ArmR, Pitch, (0, 0), (0.35f, -40), (0.6f, -170), (0.72f, -10), (0.9f, -10), (1.2f, 0)),
        new(ArmL, Pitch, (0, 0), (0.35f, -40), (0.6f, -160), (0.72f, -20), (1.2f, 0)),
        new(LegL, Pitch, (0, 0), (0.35f, -30), (0.6f, 20), (0.72f, -30), (1.2f, 0)),
        new(LegR, Pitch, (0, 0), (0.35f, 20), (0.6f, -30), (0.72f, 20), (1.2f, 0)),
        new(Head, Pitch, (0, 0), (0.6f, -15), (0.72f, 12), (1.2f, 0))
    );

    /// <summary>
    /// The release is at 0.45, when both arms come down from their raised pose and the body tips
    /// from -14 to 14. There is no Ahead track, so the caster stays in place.
    /// </summary>
    private static readonly Motion Bolt = new(
        0.9f,
        new(ArmR, Pitch, (0, 0), (0.35f, -125), (0.45f, -55), (0.65f, -60), (0.9f, 0)),
        new(ArmL, Pitch, (0, 0), (0.35f, -100), (0.45f, -65), (0.65f, -65), (0.9f, 0)),
        new(Body, Pitch, (0, 0), (0.35f, -14), (0.45f, 14), (0.65f, 10), (0.9f, 0)),
        new(Body, Rise, (0, 0), (0.35f, 0.05f), (0.45f, -0.03f), (0.9f, 0)),
        new(Head, Pitch, (0, 0), (0.35f, -10), (0.45f, 6), (0.9f, 0))
    );

    /// <summary>
    /// Rise holds 0.3 from 0.55 to 0.8, so the figure hovers while it finishes turning. Yaw ends at
    /// 360 for the same reason as in Spin.
    /// </summary>
    private static readonly Motion Whirl = new(
        1.1f,
        new(Body, Rise, (0, 0), (0.3f, -0.06f), (0.55f, 0.3f), (0.8f, 0.3f), (1.1f, 0)),
        new(Body, Yaw, (0, 0), (0.3f, -20), (0.8f, 360), (1.1f, 360)),
        new(ArmR, Roll, (0, 0), (0.3f, -30), (0.55f, -120), (0.8f, -110), (1.1f, 0)),
        new(ArmL, Roll, (0, 0), (0.3f, 30), (0.55f, 120), (0.8f, 110), (1.1f, 0)),
        new(LegL, Pitch, (0, 0), (0.55f, 20), (1.1f, 0)),
        new(LegR, Pitch, (0, 0), (0.55f, 30), (1.1f, 0))
    );

    /// <summary>
    /// The arms are up by 0.5 and almost rest until 0.62, and then drop 115 degrees in a tenth of a
    /// second. That short pause gives the release at 0.72 its weight.
    /// </summary>
    private static readonly Motion Storm = new(
        1.3f,
        new(ArmR, Roll, (0, 0), (0.5f, -150), (0.62f, -145), (0.72f, -30), (1.3f, 0)),
        new(ArmL, Roll, (0, 0), (0.5f, 150), (0.62f, 145), (0.72f, 30), (1.3f, 0)),
        new(Body, Pitch, (0, 0), (0.5f, -16), (0.72f, 24), (0.95f, 20), (1.3f, 0)),
        new(Body, Rise, (0, 0), (0.5f, 0.12f), (0.72f, -0.1f), (0.95f, -0.08f), (1.3f, 0)),
        new(Body, Squash, (0, 0), (0.5f, 0.06f), (0.72f, -0.12f), (1.0f, 0), (1.3f, 0)),
        new(Head, Pitch, (0, 0), (0.5f, -20), (0.72f, 10), (1.3f, 0))
    );

    /// <summary>
    /// The left arm and the body's turn hold still from 0.25 to 0.7, which keeps the aim steady.
    /// Meanwhile the right arm draws until 0.45 and lets go by 0.52, where Ahead goes back to -0.12
    /// as recoil.
    /// </summary>
    private static readonly Motion Shot = new(
        0.9f,
        new(ArmL, Pitch, (0, 0), (0.25f, -28), (0.7f, -28), (0.9f, 0)),
        new(ArmR, Pitch, (0, 0), (0.25f, -60), (0.45f, -55), (0.52f, -30), (0.9f, 0)),
        new(ArmR, Roll, (0, 0), (0.25f, 10), (0.45f, 40), (0.52f, -50), (0.7f, -40), (0.9f, 0)),
        new(Body, Yaw, (0, 0), (0.25f, -20), (0.7f, -20), (0.9f, 0)),
        new(Body, Pitch, (0, 0), (0.45f, -8), (0.52f, 6), (0.9f, 0)),
        new(Body, Ahead, (0, 0), (0.45f, -0.04f), (0.52f, -0.12f), (0.9f, 0))
    );

    /// <summary>
    /// Three shots, at 0.3, 0.55 and 0.8, each a flip of the right arm's Roll from 40 to about -40.
    /// The recoil in Ahead grows with them: -0.08, -0.1, -0.14.
    /// </summary>
    private static readonly Motion Volley = new(
        1.0f,
        new(ArmL, Pitch, (0, 0), (0.2f, -28), (0.8f, -28), (1.0f, 0)),
        new(ArmR, Roll, (0, 0), (0.2f, 40), (0.3f, -40), (0.45f, 40), (0.55f, -40), (0.7f, 40), (0.8f, -45), (1.0f, 0)),
        new(Body, Ahead, (0, 0), (0.3f, -0.08f), (0.45f, 0), (0.55f, -0.1f), (0.8f, -0.14f), (1.0f, 0)),
        new(Body, Yaw, (0, 0), (0.2f, -18), (0.8f, -18), (1.0f, 0))
    );

    /// <summary>
    /// A jump backwards: Ahead runs to -0.55 by the landing at 0.85. The right arm lets go at 0.58,
    /// just after the peak at 0.55. The legs are back at 0 on landing, so their tracks end there,
    /// before the motion does.
    /// </summary>
    private static readonly Motion LeapShot = new(
        1.2f,
        new(Body, Rise, (0, 0), (0.25f, -0.1f), (0.55f, 0.6f), (0.85f, 0), (1.2f, 0)),
        new(Body, Ahead, (0, 0), (0.25f, 0), (0.55f, -0.4f), (0.85f, -0.55f), (1.2f, 0)),
        new(Body, Pitch, (0, 0), (0.55f, -20), (0.85f, 5), (1.2f, 0)),
        new(ArmL, Pitch, (0, 0), (0.4f, -70), (0.85f, -60), (1.2f, 0)),
        new(ArmR, Roll, (0, 0), (0.4f, 40), (0.58f, -50), (0.85f, -40), (1.2f, 0)),
        new(LegL, Pitch, (0, 0), (0.55f, -40), (0.85f, 0)),
        new(LegR, Pitch, (0, 0), (0.55f, 30), (0.85f, 0))
    );

    /// <summary>
    /// The tail swings from 30 to -30 while the head snaps forward, a counterweight to the bite at
    /// 0.38.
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
    /// Ahead has no key at the peak of 0.5, so the body keeps travelling through the air until it
    /// lands at 0.62.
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
    /// Head and body strike together at 0.25, 0.55 and 0.85. The right arm is raised at 0.25 and
    /// 0.7, the left at 0.4 and 0.85, so the two never peak at once.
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
    /// Squash goes from 0.18 in the air to -0.25 on impact at 0.6, and then past rest to 0.04, a
    /// small rebound before the figure settles.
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
    /// Each stamp pairs Rise at -0.1 with Squash at -0.25, at 0.55 and again at 0.82; the hop
    /// between them reaches only 0.15, against 0.25 for the first.
    /// </summary>
    private static readonly Motion Quake = new(
        1.3f,
        new(Body, Rise, (0, 0), (0.4f, 0.25f), (0.55f, -0.1f), (0.7f, 0.15f), (0.82f, -0.1f), (1.3f, 0)),
        new(Body, Squash, (0, 0), (0.4f, 0.12f), (0.55f, -0.25f), (0.7f, 0.1f), (0.82f, -0.25f), (1.0f, 0), (1.3f, 0)),
        new(Body, Pitch, (0, 0), (0.4f, -14), (0.55f, 18), (0.7f, -10), (0.82f, 20), (1.3f, 0)),
        new(ArmR, Roll, (0, 0), (0.4f, -140), (0.55f, -20), (0.7f, -140), (0.82f, -20), (1.3f, 0)),
        new(ArmL, Roll, (0, 0), (0.4f, 140), (0.55f, 20), (0.7f, 140), (0.82f, 20), (1.3f, 0))
    );

    /// <summary>
    /// Has no wind-up: the recoil is at its strongest after 0.08 seconds and fades over the
    /// remaining 0.32, so the figure seems to be struck from outside.
    /// </summary>
    public static readonly Motion Hit = new(
        0.4f,
        new(Body, Pitch, (0, 0), (0.08f, -18), (0.4f, 0)),
        new(Body, Ahead, (0, 0), (0.08f, -0.12f), (0.4f, 0)),
        new(Body, Squash, (0, 0), (0.08f, -0.1f), (0.2f, 0.04f), (0.4f, 0)),
        new(Head, Pitch, (0, 0), (0.08f, -14), (0.4f, 0)),
        new(ArmL, Roll, (0, 0), (0.08f, 25), (0.4f, 0)),
        new(ArmR, Roll, (0, 0), (0.08f, -25), (0.4f, 0))
    );

    /// <summary>
    /// Two equal jumps, peaking at 0.4 and 0.95 and landing at 0.6 and 1.15. The Yaw key of 0 at
    /// 0.95 keeps the body facing forward through the first jump, so the full turn falls within the
    /// second descent.
    /// </summary>
    public static readonly Motion Victory = new(
        1.6f,
        new(
            Body,
            Rise,
            (0, 0),
            (0.2f, -0.08f),
            (0.4f, 0.35f),
            (0.6f, 0),
            (0.75f, -0.06f),
            (0.95f, 0.35f),
            (1.15f, 0),
            (1.6f, 0)
        ),
        new(
            Body,
            Squash,
            (0, 0),
            (0.2f, -0.12f),
            (0.4f, 0.1f),
            (0.6f, -0.1f),
            (0.95f, 0.1f),
            (1.15f, -0.1f),
            (1.4f, 0)
        ),
        new(Body, Yaw, (0, 0), (0.95f, 0), (1.15f, 360), (1.6f, 360)),
        new(ArmR, Roll, (0, 0), (0.35f, -150), (1.3f, -150), (1.6f, 0)),
        new(ArmR, Pitch, (0, 0), (0.35f, 30), (1.3f, 30), (1.6f, 0)),
        new(ArmL, Roll, (0, 0), (0.35f, 140), (0.6f, 110), (0.95f, 150), (1.3f, 140), (1.6f, 0)),
        new(Head, Pitch, (0, 0), (0.35f, -15), (1.3f, -12), (1.6f, 0)),
        new(Tail, Yaw, (0, 0), (0.3f, 40), (0.6f, -40), (0.9f, 40), (1.2f, -40), (1.6f, 0))
    );
}
