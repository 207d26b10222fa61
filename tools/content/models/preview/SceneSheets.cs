/*
 * Draws the login scene and a staged battle as still pictures for the model sheets. Both methods
 * build their scene, read it back, choose a view, place actors by matrix and leave the painting to
 * Stills.Scene, lit by the direction SunOf takes from the scene. Login takes its camera and places
 * from named nodes, which must exist because the lookups throw otherwise; Battle has its own
 * numbers for both.
 */
using SharpGLTF.Schema2;

namespace TwinTales.Content.Models;

/// <summary>The two scenes as the game frames them, with figures standing where the game puts them.</summary>
internal static class SceneSheets
{
    public static SKBitmap Login()
    {
        var scene = Stills.Read(LoginScene.Build());
        var camera = scene.LogicalNodes.First(node => node.Name == "LoginSceneCamera");
        // The lens gives its vertical angle in radians, and the view wants degrees. A camera
        // without perspective falls back to 40.
        var view = View.From(
            camera.WorldMatrix,
            camera.Camera.Settings is SharpGLTF.Schema2.CameraPerspective lens ? lens.VerticalFOV * 180 / MathF.PI : 40,
            1280,
            720
        );
        var heroes = ModelCatalog.Dressed().Select(Stills.Read).ToList();
        // Hero 0 stands on SceneMainRoleCenter1, hero 1 on the next, so the scene needs an anchor
        // for each hero. Starting each 0.3 seconds later keeps them from breathing in step.
        var actors = heroes
            .Select(
                (hero, i) =>
                {
                    var anchor = scene.LogicalNodes.First(node => node.Name == $"SceneMainRoleCenter{i + 1}");
                    return (new Actor(hero, "IDLE", 0.3f * i, anchor.WorldMatrix), ModelSheets.ShadowOf(hero));
                }
            )
            .ToList();
        return Bitmaps.Paint(1280, 720, canvas => Stills.Scene(canvas, view, SunOf(scene), scene, actors, []));
    }

    /// <summary>The idle battle under the battle camera's rest pose: twelve degrees down, ten units behind the centre.</summary>
    public static SKBitmap Battle(int width, int height)
    {
        var scene = Stills.Read(BattleStage.Build());
        var centre = new Vector3(0, 1, 4);
        var pitch = Shapes.Radians(12);
        // Up by the sine and back by the cosine puts the eye near (0, 3.08, -5.78). The target
        // lies one unit back along the same line, so the view passes through the centre.
        var eye = centre + new Vector3(0, MathF.Sin(pitch), -MathF.Cos(pitch)) * 10;
        var view = new View(eye, eye + new Vector3(0, -MathF.Sin(pitch), MathF.Cos(pitch)), 60, width, height);
        var heroes = ModelCatalog.Dressed().Select(Stills.Read).ToList();
        var monsters = ModelCatalog.MonsterFiles().Select(Stills.Read).ToList();
        (Actor, float) Stand(ModelRoot model, string clip, float time, float x, float z, float yaw) =>
            (
                new Actor(
                    model,
                    clip,
                    time,
                    Matrix4x4.CreateRotationY(Shapes.Radians(yaw)) * Matrix4x4.CreateTranslation(x, 0, z)
                ),
                ModelSheets.ShadowOf(model)
            );
        // Heroes stand at low z, near the camera, and monsters further off, turned 180 degrees to
        // face them. Hero 0 strikes while monster 0, at the same x, takes the hit. The fixed
        // indices need at least 5 heroes and 12 monsters.
        List<(Actor, float)> actors =
        [
            Stand(heroes[0], "ATK1", 0.44f, -0.8f, 6.2f, 0),
            Stand(heroes[1], "BATTLE_IDLE", 0.2f, -2.6f, 4.8f, 0),
            Stand(heroes[2], "ATK3", 0.5f, 1.6f, 4.4f, 0),
            Stand(heroes[3], "ATK1", 0.35f, 3.0f, 5.4f, 0),
            Stand(heroes[4], "BATTLE_IDLE", 0.5f, 0.4f, 3.6f, 0),
            Stand(monsters[0], "HIT", 0.08f, -0.8f, 7.8f, 180),
            Stand(monsters[3], "BATTLE_IDLE", 0.3f, -3.0f, 9.0f, 180),
            Stand(monsters[2], "ATK1", 0.3f, 2.6f, 9.5f, 180),
            Stand(monsters[11], "BATTLE_IDLE", 0.1f, 0.2f, 13.5f, 180),
        ];
        // Picked by position, so reordering the effect files changes what appears here. Two belong
        // to the blow at x = -0.8, the third lies at the feet of hero 4.
        var effects = new[]
        {
            new Actor(
                Stills.Read(ModelCatalog.EffectFiles().ElementAt(1)),
                null,
                0.2f,
                Matrix4x4.CreateTranslation(-0.8f, 1.0f, 6.4f)
            ),
            new Actor(
                Stills.Read(ModelCatalog.EffectFiles().ElementAt(0)),
                null,
                0.15f,
                Matrix4x4.CreateTranslation(-0.8f, 0.8f, 7.6f)
            ),
            new Actor(
                Stills.Read(ModelCatalog.EffectFiles().ElementAt(4)),
                null,
                0.6f,
                Matrix4x4.CreateTranslation(0.4f, 0, 3.6f)
            ),
        };
        return Bitmaps.Paint(width, height, canvas => Stills.Scene(canvas, view, SunOf(scene), scene, actors, effects));
    }

    /// <summary>
    /// Turns the node's z axis into the world and reverses it; an unturned node gives (0, 0, -1).
    /// The node's position has no influence, and normalizing removes any scale.
    /// </summary>
    private static Vector3 SunOf(ModelRoot scene)
    {
        var sun = scene.LogicalNodes.First(node => node.Name == "Sun");
        return -Vector3.Normalize(Vector3.TransformNormal(Vector3.UnitZ, sun.WorldMatrix));
    }
}
