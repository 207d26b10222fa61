/*
 * Turns a figure's gait into ten clips by having ClipSampler take keys from a pose function. The
 * four loops sample a Stances function directly. The six others start from a fresh Guard pose at
 * every sampled time and let a Motion add its lines, so a line whose value is 0 leaves the battle
 * stance as it is. Death is written here because its fall depends on the gait; the other motions
 * come from Attacks.
 */
namespace TwinTales.Content.Models;

using static Channel;
using static Rig;

/// <summary>The clips every figure and monster carries, named as the game's animation types.</summary>
internal static class Clips
{
    public static IReadOnlyList<Clip> For(ModelNode root, Gait gait)
    {
        // Entries 0 to 2 are read below, so Of has to give at least three for any Strike.
        var attacks = Attacks.Of(gait.Strike);
        // The length must hold a whole number of the periods written into the stance, or the last
        // key differs from the first and the loop jumps: 0.8 here goes with the 0.8 inside
        // BattleIdle.
        Clip Loop(string name, float length, Func<float, Gait, Pose> motion) =>
            ClipSampler.Sample(root, name, length, true, t => motion(t, gait));
        Clip Once(string name, Motion motion) =>
            ClipSampler.Sample(
                root,
                name,
                motion.Length,
                null,
                t =>
                {
                    // Turns and moves add up in a pose, so one shared between samples would carry
                    // the earlier ones along.
                    var pose = new Pose();
                    Stances.Guard(pose, gait);
                    motion.Apply(pose, t, gait.Size);
                    return pose;
                }
            );
        return
        [
            Loop("IDLE", 2, Stances.Idle),
            Loop("BATTLE_IDLE", 0.8f, Stances.BattleIdle),
            Loop("BATTLE_RUN", 0.6f, Stances.Run),
            Loop("DIZZINESS", 1.2f, Stances.Dizzy),
            Once("ATK1", attacks[0]),
            Once("ATK2", attacks[1]),
            Once("ATK3", attacks[2]),
            Once("HIT", Attacks.Hit),
            Once("VICTORY", Attacks.Victory),
            Once("DEATH", Death(gait)),
        ];
    }

    /// <summary>Staggers, topples backwards, bounces once and lies still: the last key is the pose that stays.</summary>
    private static Motion Death(Gait gait)
    {
        // Drive multiplies Rise by the size, so dividing here makes the body sink by exactly Hip -
        // Lie. With Hip 1.1, Lie 0.3 and Size 2, drop is -0.4 and the body moves -0.8.
        var drop = -(gait.Hip - gait.Lie) / gait.Size;
        if (gait.FourLegs)
            return new(
                1.2f,
                new(Body, Roll, (0, 0), (0.2f, -12), (0.3f, -8), (0.72f, 88), (0.84f, 80), (1.0f, 88), (1.2f, 88)),
                new(
                    Body,
                    Rise,
                    (0, 0),
                    (0.3f, 0.05f),
                    (0.72f, drop),
                    (0.84f, drop + 0.06f),
                    (1.0f, drop),
                    (1.2f, drop)
                ),
                new(Head, Pitch, (0, 0), (0.2f, -20), (0.72f, 10), (1.2f, 12)),
                new(ArmL, Pitch, (0, 0), (0.72f, -30), (1.2f, -35)),
                new(ArmR, Pitch, (0, 0), (0.72f, -20), (1.2f, -25)),
                new(LegL, Pitch, (0, 0), (0.72f, 25), (1.2f, 30)),
                new(LegR, Pitch, (0, 0), (0.72f, 15), (1.2f, 20)),
                new(WingL, Roll, (0, 0), (0.72f, -40), (1.2f, -50)),
                new(WingR, Roll, (0, 0), (0.72f, 40), (1.2f, 50)),
                new(Tail, Yaw, (0, 0), (0.72f, 20), (1.2f, 15))
            );
        // These turns come on top of Guard, whose lean of 7 brings the final pitch of -95 to -88,
        // flat on the back. The bounce at 0.84 needs both lines: pitch eases to -86 while Rise
        // lifts by 0.06.
        return new(
            1.2f,
            new(Body, Pitch, (0, 0), (0.18f, -25), (0.3f, -18), (0.72f, -95), (0.84f, -86), (1.0f, -95), (1.2f, -95)),
            new(Body, Rise, (0, 0), (0.3f, 0.03f), (0.72f, drop), (0.84f, drop + 0.06f), (1.0f, drop), (1.2f, drop)),
            new(Body, Ahead, (0, 0), (0.3f, -0.08f), (0.72f, -0.35f), (1.2f, -0.38f)),
            new(ArmL, Roll, (0, 0), (0.2f, 50), (0.8f, 70), (1.2f, 75)),
            new(ArmR, Roll, (0, 0), (0.2f, -50), (0.8f, -70), (1.2f, -75)),
            new(ArmL, Pitch, (0, 0), (0.8f, 30), (1.2f, 35)),
            new(ArmR, Pitch, (0, 0), (0.8f, 30), (1.2f, 35)),
            new(LegL, Pitch, (0, 0), (0.72f, -30), (0.84f, -10), (1.2f, -14)),
            new(LegR, Pitch, (0, 0), (0.72f, -20), (0.84f, 0), (1.2f, -4)),
            new(Head, Roll, (0, 0), (0.72f, 10), (0.9f, 28), (1.2f, 25)),
            new(Head, Pitch, (0, 0), (0.2f, -15), (0.72f, 5), (1.2f, 5)),
            new(WingL, Roll, (0, 0), (0.72f, -40), (1.2f, -45)),
            new(WingR, Roll, (0, 0), (0.72f, 40), (1.2f, 45)),
            new(Tail, Yaw, (0, 0), (0.72f, 20), (1.2f, 15))
        );
    }
}
