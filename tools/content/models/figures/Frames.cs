/*
 * Builds the node trees that monsters hang on: a root at ground level, a body at hip height, and
 * head, limbs and hands below the body, sized from a record of proportions. Stand and Prowl return
 * a Frame; the maker then draws further on its meshes in place, fills the hands, and may add a
 * tail or an emission point before handing on the root. +x is the left side and +z the front.
 */
namespace TwinTales.Content.Models;

using System.Text.Json.Nodes;

/// <summary>The nodes of a built frame that its maker dresses further.</summary>
internal sealed record Frame(ModelNode Root, ModelNode Body, ModelNode Head, ModelNode HandL, ModelNode HandR)
{
    /// <summary>
    /// Not null for a frame from Stand or Prowl, as both give the body a mesh. The hand nodes start
    /// without one, so a maker has to assign it.
    /// </summary>
    public MeshData BodyMesh => Body.Mesh!;

    public MeshData HeadMesh => Head.Mesh!;
}

/// <summary>Proportions of a monster that stands on two legs.</summary>
internal sealed record Biped(
    float Hip,
    Vector3 Torso,
    Vector3 HeadSize,
    float Limb,
    Vector4 Skin,
    Vector4 Coat,
    Vector4 Legs,
    float ArmLength = 0.45f
);

/// <summary>Proportions of a monster on four legs, its front legs moved as arms.</summary>
internal sealed record Quadruped(float Hip, Vector3 Torso, Vector3 HeadSize, float Limb, Vector4 Coat, Vector4 Belly);

/// <summary>The skeletons that monsters are built on, with the points the battle looks up.</summary>
internal static class Frames
{
    /// <summary>
    /// FootPoint sits at the root's origin, so y = 0 is the ground and the hip height is measured
    /// up from there.
    /// </summary>
    public static ModelNode Root(float shadow)
    {
        var root = new ModelNode("Model").With("shadow", new JsonObject { ["radius"] = shadow });
        root.Add("FootPoint", Vector3.Zero);
        return root;
    }

    public static Frame Stand(Biped shape)
    {
        // The shadow follows the wider side of the torso: 0.24 by 0.2 gives a radius of 0.36.
        var root = Root(Math.Max(shape.Torso.X, shape.Torso.Z) * 1.5f);
        var torso = shape.Torso;
        var body = root.Add(
            Rig.Body,
            new(0, shape.Hip, 0),
            new MeshData(Look.Toon).Ball(new(0, torso.Y * 0.8f, 0), torso, shape.Coat)
        );
        body.Add("CenterPoint", new(0, torso.Y * 0.8f, 0));
        // Leaves room for the foot, whose ball reaches 0.8 limb below its centre: a hip of 0.4 and
        // a limb of 0.075 give a length of 0.34, and 0.34 + 0.06 comes down to the ground.
        var legLength = shape.Hip - shape.Limb * 0.8f;
        foreach (var side in new[] { 1, -1 })
        {
            var leg = Leg(legLength, shape.Limb, 1.1f, shape.Legs);
            body.Add(side > 0 ? Rig.LegL : Rig.LegR, new(torso.X * 0.5f * side, 0, 0), leg);
        }
        var shoulder = torso.Y * 1.45f;
        var hands = new ModelNode[2];
        foreach (var side in new[] { 1, -1 })
        {
            var arm = new MeshData(Look.Toon)
                .Limb(Vector3.Zero, new(0, -shape.ArmLength, 0), shape.Limb * 0.9f, shape.Limb * 0.8f, shape.Coat)
                .Ball(new(0, -shape.ArmLength - shape.Limb * 0.4f, 0), new(shape.Limb * 1.25f), shape.Skin);
            var node = body.Add(
                side > 0 ? Rig.ArmL : Rig.ArmR,
                new((torso.X + shape.Limb * 0.6f) * side, shoulder, 0),
                arm
            );
            // The reach is the same sum that places the fist ball on the arm; change both
            // together, or what the hand holds leaves the fist.
            hands[side > 0 ? 0 : 1] = Hand(node, side, shape.ArmLength + shape.Limb * 0.4f, shape.Limb);
        }
        var head = body.Add(
            Rig.Head,
            new(0, torso.Y * 1.6f, 0),
            new MeshData(Look.Toon).Ball(new(0, shape.HeadSize.Y * 0.9f, 0), shape.HeadSize, shape.Skin)
        );
        // The head ball is centred at 0.9 of its height radius, so its top is at 1.9; the extra
        // 0.05 lifts the point clear of it.
        head.Add("HeadTopPoint", new(0, shape.HeadSize.Y * 1.9f + 0.05f, 0));
        return new(root, body, head, hands[0], hands[1]);
    }

    public static Frame Prowl(Quadruped shape)
    {
        var torso = shape.Torso;
        var root = Root(torso.Z * 1.2f);
        var body = root.Add(
            Rig.Body,
            new(0, shape.Hip, 0),
            new MeshData(Look.Toon)
                .Ball(Vector3.Zero, torso, shape.Coat)
                .Ball(new(0, -torso.Y * 0.35f, 0.05f), torso * new Vector3(0.8f, 0.65f, 0.85f), shape.Belly)
        );
        body.Add("CenterPoint", Vector3.Zero);
        var legLength = shape.Hip - shape.Limb;
        var hands = new ModelNode[2];
        foreach (
            var (name, x, z) in new[] { (Rig.ArmL, 1, 1), (Rig.ArmR, -1, 1), (Rig.LegL, 1, -1), (Rig.LegR, -1, -1) }
        )
        {
            var leg = Leg(legLength, shape.Limb, 1.3f, shape.Coat);
            var node = body.Add(name, new(torso.X * 0.6f * x, -torso.Y * 0.2f, torso.Z * 0.6f * z), leg);
            // Only the front pair carries hands, so a Frame has both of them whichever skeleton
            // built it.
            if (z > 0)
                hands[x > 0 ? 0 : 1] = Hand(node, x, legLength, shape.Limb);
        }
        var head = body.Add(
            Rig.Head,
            new(0, torso.Y * 0.5f, torso.Z * 0.85f),
            new MeshData(Look.Toon).Ball(
                new(0, shape.HeadSize.Y * 0.5f, shape.HeadSize.Z * 0.5f),
                shape.HeadSize,
                shape.Coat
            )
        );
        head.Add("HeadTopPoint", new(0, shape.HeadSize.Y * 1.6f, shape.HeadSize.Z * 0.4f));
        return new(root, body, head, hands[0], hands[1]);
    }

    /// <summary>A tail out of the back of the body, swishing about its root.</summary>
    public static ModelNode Tail(Frame frame, Vector3 at, MeshData mesh) => frame.Body.Add(Rig.Tail, at, mesh);

    /// <summary>The shooting point, where a monster without a weapon spits or casts from.</summary>
    public static void Emission(Frame frame, Vector3 at) => frame.Body.Add("WeapEmissionPoint", at);

    /// <summary>A leg hanging from its hip, thicker at the top, with a foot or paw that points forward.</summary>
    private static MeshData Leg(float length, float limb, float thigh, Vector4 color) =>
        new MeshData(Look.Toon)
            .Limb(Vector3.Zero, new(0, -length, 0), limb * thigh, limb, color)
            .Ball(new(0, -length, limb * 0.45f), new(limb * 1.2f, limb * 0.8f, limb * 1.55f), color.Darker(0.22f));

    /// <summary>
    /// The side is 1 for left and -1 for right, and the grip point lies one limb in front of the
    /// hand.
    /// </summary>
    private static ModelNode Hand(ModelNode arm, int side, float reach, float limb)
    {
        var hand = arm.Add(side > 0 ? "HandL" : "HandR", new(0, -reach, 0));
        hand.Add(side > 0 ? "LeftHandPoint" : "RightHandPoint", new(0, 0, limb));
        return hand;
    }
}
