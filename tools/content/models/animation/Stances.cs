/*
 * Computes poses as functions of time, for ClipSampler to turn into looping clips. Idle,
 * BattleIdle, Run and Dizzy each build a new Pose, add turns and moves to it, and finish with
 * Hover for wings and flight. Guard is the shared base of BattleIdle, Dizzy and the one-shot
 * clips, so a change to it shifts them all. The periods are written as numbers here and must fit
 * the clip lengths given in Clips.
 */
namespace TwinTales.Content.Models;

using static Channel;
using static Rig;

/// <summary>The looping clips: standing about, the battle stance, running and being dizzy.</summary>
internal static class Stances
{
    /// <summary>Ready to fight: leaning in, weapon up, feet apart.</summary>
    public static void Guard(Pose pose, Gait gait)
    {
        pose.Turn(Body, 7).Turn(Head, -5);
        if (gait.FourLegs)
        {
            // These add to the turns above rather than replace them: the body ends at 7 - 9 = -2
            // and the head at -5 + 14 = 9.
            pose.Turn(Body, -9).Turn(Head, 14).Turn(ArmL, 6).Turn(ArmR, -4).Turn(LegL, -6).Turn(LegR, 4);
            return;
        }
        pose.Turn(ArmR, -38, 0, -8).Turn(ArmL, -22, 0, 12);
        pose.Turn(LegL, -8, 0, 5).Turn(LegR, 8, 0, -5);
        // The left arm comes to -22 - 40 = -62 degrees of pitch, held out further than the right.
        if (gait.Strike == Strike.Shoot)
            pose.Turn(ArmL, -40).Turn(Body, 0, -12);
    }

    public static Pose Idle(float t, Gait gait)
    {
        var breath = Curve.Wave(t, 2);
        var pose = new Pose();
        Motion.Drive(pose, Body, Squash, -0.02f * breath, gait.Size);
        // A phase of 0.25 puts the head's roll a quarter period ahead of the breath, so it is
        // widest when the breath passes through zero.
        pose.Turn(Head, -2 * breath, 0, 3 * Curve.Wave(t, 2, 0.25f));
        pose.Turn(ArmL, 0, 0, 5 + 3 * breath).Turn(ArmR, 0, 0, -5 - 3 * breath);
        pose.Turn(Tail, 0, 14 * Curve.Wave(t, 2));
        Hover(pose, t, gait, 2, 1);
        return pose;
    }

    public static Pose BattleIdle(float t, Gait gait)
    {
        // Runs from 0 at the start to 1 at 0.4 s and back to 0, so the loop begins and ends in the
        // plain Guard pose and dips only below it.
        var bob = (1 - MathF.Cos(MathF.Tau * t / 0.8f)) / 2;
        var pose = new Pose();
        Guard(pose, gait);
        Motion.Drive(pose, Body, Rise, -0.035f * bob, gait.Size);
        Motion.Drive(pose, Body, Squash, -0.03f * bob, gait.Size);
        pose.Turn(Head, 4 * bob).Turn(ArmR, -6 * bob).Turn(ArmL, -4 * bob);
        pose.Turn(Tail, 0, 18 * Curve.Wave(t, 0.8f));
        Hover(pose, t, gait, 0.8f, 2);
        return pose;
    }

    public static Pose Run(float t, Gait gait)
    {
        var stride = Curve.Wave(t, 0.6f);
        // The absolute value peaks twice in a stride, at 0.15 s and 0.45 s, so the body lifts once
        // for either leg.
        var bounce = MathF.Abs(stride);
        var pose = new Pose();
        pose.Turn(Body, 16, 7 * stride).Turn(Spine, 0, -9 * stride).Turn(Head, -11 + 4 * bounce);
        Motion.Drive(pose, Body, Rise, 0.08f * bounce, gait.Size);
        pose.Turn(LegL, -48 * stride).Turn(LegR, 48 * stride);
        pose.Turn(ArmL, 55 * stride, 0, 10).Turn(ArmR, -55 * stride, 0, -10);
        pose.Turn(Tail, 0, 24 * stride);
        // Low slammers also stretch with the bounce: from -0.06, flat and wide, at the bottom to
        // +0.06, tall and narrow, at the top.
        if (gait.Strike == Strike.Slam && gait.Hip < 0.4f)
            Motion.Drive(pose, Body, Squash, 0.12f * bounce - 0.06f, gait.Size);
        Hover(pose, t, gait, 0.3f, 3);
        return pose;
    }

    public static Pose Dizzy(float t, Gait gait)
    {
        var (sin, cos) = MathF.SinCos(MathF.Tau * t / 1.2f);
        var pose = new Pose();
        Guard(pose, gait);
        // The -7 cancels Guard's lean on a two-legged figure, so it sways about upright; sine and
        // cosine together make the sway go round instead of to and fro.
        pose.Turn(Body, -7 + 6 * sin, 0, 7 * cos).Turn(Head, 14 * cos, 0, 16 * sin);
        pose.Turn(ArmL, 30, 0, -8 + 6 * sin).Turn(ArmR, 34, 0, 8 - 6 * cos);
        Motion.Drive(pose, Body, Rise, -0.05f, gait.Size);
        Hover(pose, t, gait, 1.2f, 1);
        return pose;
    }

    /// <summary>Fliers bob in the air and beat their wings a number of times each period.</summary>
    public static void Hover(Pose pose, float t, Gait gait, float period, int beats)
    {
        // Beats must be whole for the wings to close the loop: 0.8 s with 2 beats gives a flap of
        // 0.4 s. The wings turn whether or not the gait flies, while the bob below is for fliers.
        var flap = Curve.Wave(t, period / beats);
        pose.Turn(WingL, 0, 0, 38 * flap).Turn(WingR, 0, 0, -38 * flap);
        if (gait.Flies)
            Motion.Drive(pose, Body, Rise, 0.08f * Curve.Wave(t, period), gait.Size);
    }
}
