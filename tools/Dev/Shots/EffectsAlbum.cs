/*
 * Plays every effect in the battle folder between two standing fighters and saves a strip of
 * chosen frames for each. The camera, the stage and the fighters are set up once and shared. Each
 * effect is cloned, stepped frame by frame, captured into a ContactSheet and destroyed before the
 * next one starts.
 */
namespace Fivefold.Dev.Shots;

/// <summary>A strip of frames for each effect of a fight, played between two fighters.</summary>
internal sealed class EffectsAlbum : IAlbum
{
    /// <summary>
    /// Must be in ascending order: the last entry ends the loop, and the number of entries is the
    /// number of cells in the strip.
    /// </summary>
    private static readonly int[] Frames = [2, 5, 9, 13, 19, 30];
    private static readonly string[] OnTheGround = ["dust", "aura"];

    public void Take(Studio studio)
    {
        var host = studio.Host;
        App.TargetFrameRate = 60;
        var camera = Node.Create().Add(new Camera { FieldOfView = 31, Clear = CameraClear.Color });
        camera.Node.Position = new Vector3(0, 1.2f, -5);
        camera.Node.LookAt(new Vector3(0, 1.1f, 0));
        studio.Load<Node>("scene/base_map_enemydojo").GetInChildren<SceneContainer>()!.stage!.Clone();
        Stand(studio, "avatar_daeho", x: -0.6f);
        Stand(studio, "avatar_kestrel", x: 0.6f);

        var hip = Node.Create();
        hip.Position = new Vector3(-0.55f, 1.1f, -0.3f);

        foreach (
            var file in Directory.GetFiles(
                Path.Combine(ContentFolder.Locate().Bundles, EffectPreloadSystem.BattleFolder)
            )
        )
        {
            var name = Path.GetFileName(file);
            var effect = studio.Load<Node>(EffectPreloadSystem.BattleFolder + name).Clone();
            effect.Get<PlayEffectSound>()?.Destroy();
            effect.SetParent(hip);
            effect.Euler = new Vector3(0, -90, 0);
            // The position is set after the parent, in the world's space. Effects whose file name
            // starts with one of the ground prefixes are put at the feet, the others at the height
            // of the upper body.
            effect.Position = OnTheGround.Any(name.StartsWith)
                ? new Vector3(0.6f, 0.07f, 0)
                : new Vector3(0.35f, 1.55f, 0);

            using var strip = new ContactSheet(Frames.Length, 1, 320, 320);
            for (var frame = 1; frame <= Frames[^1]; frame++)
            {
                // A trail shows only when its node moves, so such an effect is carried along an
                // arc around the hip, replacing the position set above.
                if (effect.Get<Trail>().Exists())
                    effect.LocalPosition = AlongKick(frame);
                host.Step();
                if (Frames.Contains(frame))
                    strip.Add(studio.Capture());
            }
            studio.Save($"effects/{name}", strip.ToTexture());
            effect.DestroyNow();
        }
    }

    private static void Stand(Studio studio, string model, float x)
    {
        // The fighter on the left is turned by 90 degrees and the one on the right by -90, so that
        // they face each other.
        var fighter = studio.Load<Node>($"character/{model}").Clone();
        (fighter.Position, fighter.Euler) = (new Vector3(x, 0, 0), new Vector3(0, x < 0 ? 90 : -90, 0));
    }

    private static Vector3 AlongKick(int frame)
    {
        // The angle grows by 0.21 radians a frame and stops at frame 10. The point swings from
        // nearly straight below the hip to about (0.86, 0.50), then rests there while the trail
        // fades.
        var (sin, cos) = MathF.SinCos(Math.Min(frame, 10) * 0.21f);
        return new Vector3(sin, -cos, 0);
    }
}
