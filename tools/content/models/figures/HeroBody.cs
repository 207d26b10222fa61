/*
 * Builds the bone tree and body meshes of a playable class from its Outfit. Build works up from
 * the root: hips and legs go on the body bone, torso, arms and head on the spine above it, and
 * points for the parts are added along the way. Bulk widens the hips, torso and shoulders but
 * changes no height, and the head ignores the outfit, so parts find their points at the same
 * height on every class.
 */
namespace TwinTales.Content.Models;

using static Paint;
using static Palette;

/// <summary>The look of one class's body: its colours and what makes its outline its own.</summary>
internal sealed record Outfit(
    Vector4 Tunic,
    Vector4 Trim,
    Vector4 Legs,
    float Bulk,
    bool Robe = false,
    bool Plates = false,
    bool Cape = false,
    bool Quiver = false
);

/// <summary>
/// A class's body, big-headed and about two units tall. Its bones carry the parts of role creation: hair, eyes and
/// mouth and a helmet on the head, weapons in the hands, a cape on the back.
/// </summary>
internal static class HeroBody
{
    /// <summary>
    /// Height of the body bone above the feet. Leg and Torso use fixed lengths that don't follow
    /// it, so changing it alone lifts or sinks the shoes and the robe's hem.
    /// </summary>
    public const float Hip = 0.55f;

    /// <summary>The points and bones, below the root, that parts hang on.</summary>
    public const string HeadBone = "Body/Spine/Head";
    /// <summary>
    /// The paths repeat by hand the node names that Build and Arm give; rename a bone in one place
    /// only and the path leads nowhere.
    /// </summary>
    public const string LeftHand = "Body/Spine/ArmL/HandL/LeftHandPoint";
    public const string RightHand = "Body/Spine/ArmR/HandR/RightHandPoint";

    public static ModelNode Build(Outfit outfit)
    {
        var root = new ModelNode("Model").With("shadow", new System.Text.Json.Nodes.JsonObject { ["radius"] = 0.5f });
        root.Add("FootPoint", Vector3.Zero);
        var body = root.Add(Rig.Body, new(0, Hip, 0), Hips(outfit));
        foreach (var side in new[] { 1, -1 })
            body.Add(side > 0 ? Rig.LegL : Rig.LegR, new(0.14f * side, -0.02f, 0), Leg(outfit));
        var spine = body.Add(Rig.Spine, new(0, 0.06f, 0), Torso(outfit));
        spine.Add("CenterPoint", new(0, 0.3f, 0));
        spine.Add("NeckPoint", new(0, 0.46f, 0.12f));
        spine.Add("BackPoint", new(0, 0.3f, -0.22f));
        foreach (var side in new[] { 1, -1 })
            Arm(spine, outfit, side);
        var head = spine.Add(Rig.Head, new(0, 0.47f, 0), Head());
        // The four points share the centre of the head ball, so these parts are placed about the
        // middle of the skull and not on its surface.
        foreach (var point in new[] { "HairPoint", "EyePoint", "MouthPoint", "HelmetPoint" })
            head.Add(point, new(0, 0.4f, 0));
        // With the bones below it this comes to 0.55 + 0.06 + 0.47 + 0.86 = 1.94 above the feet,
        // 0.04 over the top of the head ball.
        head.Add("HeadTopPoint", new(0, 0.86f, 0));
        return root;
    }

    /// <summary>
    /// The side is 1 for left and -1 for right. Only the right hand gets an emission point, so that
    /// name occurs once in the tree.
    /// </summary>
    private static void Arm(ModelNode spine, Outfit outfit, int side)
    {
        var left = side > 0;
        var sleeve = new MeshData(Look.Toon)
            .Limb(Vector3.Zero, new(0, -0.28f, 0), 0.085f, outfit.Robe ? 0.11f : 0.078f, outfit.Tunic)
            .Ball(new(0, -0.36f, 0), new(0.095f), Skin);
        var arm = spine.Add(left ? Rig.ArmL : Rig.ArmR, new(0.31f * outfit.Bulk * side, 0.4f, 0), sleeve);
        var hand = arm.Add(left ? "HandL" : "HandR", new(0, -0.37f, 0));
        hand.Add(left ? "LeftHandPoint" : "RightHandPoint", new(0, 0, 0.03f));
        if (!left)
            hand.Add("WeapEmissionPoint", new(0, 0.2f, 0.55f));
    }

    private static MeshData Hips(Outfit outfit) =>
        new MeshData(Look.Toon)
            .Ball(new(0, 0.02f, 0), new(0.25f * outfit.Bulk, 0.15f, 0.2f * outfit.Bulk), outfit.Legs)
            .Ring(new(0, 0.1f, 0), 0.23f * outfit.Bulk, 0.04f, Leather, Quaternion.Identity);

    private static MeshData Leg(Outfit outfit)
    {
        var leg = new MeshData(Look.Toon)
            .Limb(Vector3.Zero, new(0, -0.4f, 0), 0.1f, 0.085f, outfit.Legs)
            .Ball(new(0, -0.47f, 0.04f), new(0.11f, 0.08f, 0.16f), Leather);
        // The ring is a cuff round the shin, which the skirt of a robe would cover.
        return outfit.Robe
            ? leg
            : leg.Ring(new(0, -0.36f, 0), 0.09f, 0.03f, Leather.Lighter(0.2f), Quaternion.Identity);
    }

    private static MeshData Torso(Outfit outfit)
    {
        var bulk = outfit.Bulk;
        var torso = new MeshData(Look.Toon)
            .Ball(new(0, 0.22f, 0), new(0.29f * bulk, 0.28f, 0.23f * bulk), outfit.Tunic)
            .Ring(new(0, 0.43f, 0), 0.13f, 0.04f, outfit.Trim, Quaternion.Identity)
            .Box(new(0, 0.2f, 0.2f * bulk), new(0.08f, 0.3f, 0.04f), outfit.Trim);
        // The spine is 0.61 above the ground, so the skirt's lower edge at -0.58 stops 0.03 short
        // of it.
        if (outfit.Robe)
            torso
                .Cone(new(0, 0.15f, 0), new(0, -0.58f, 0), 0.25f, 0.4f, outfit.Tunic, 16)
                .Ring(new(0, -0.56f, 0), 0.39f, 0.035f, outfit.Trim, Quaternion.Identity);
        if (outfit.Plates)
            foreach (var side in new[] { 1, -1 })
                torso.Ball(new(0.32f * bulk * side, 0.34f, 0), new(0.15f, 0.1f, 0.16f), Steel);
        // Cape and quiver both sit close behind the back, at z = -0.24 and -0.27, so an outfit
        // with both would have them run into each other.
        if (outfit.Cape)
            torso.Ball(new(0, 0.02f, -0.24f), new(0.33f, 0.5f, 0.07f), Rgb(0x5BA4E0), Shapes.Turn(-8, 0, 0));
        if (outfit.Quiver)
        {
            // The arrows lean 0.06 across for 0.15 up, about 22 degrees, to go with this tilt;
            // change the two together.
            var tilt = Shapes.Turn(0, 0, -20);
            torso.Ball(new(0.05f, 0.3f, -0.27f), new(0.09f, 0.3f, 0.09f), Leather, tilt);
            foreach (var x in new[] { -0.04f, 0.04f, 0.12f })
                torso.Cone(new(x, 0.55f, -0.27f), new(x + 0.06f, 0.7f, -0.27f), 0.04f, 0, White, 5);
        }
        return torso;
    }

    private static MeshData Head() =>
        new MeshData(Look.Toon)
            .Ball(new(0, 0.4f, 0), new(0.45f, 0.42f, 0.43f), Skin)
            .Ball(new(0.44f, 0.38f, 0), new(0.06f, 0.09f, 0.06f), Skin)
            .Ball(new(-0.44f, 0.38f, 0), new(0.06f, 0.09f, 0.06f), Skin)
            .Ball(new(0, 0.02f, 0), new(0.1f, 0.1f, 0.1f), Skin);
}
