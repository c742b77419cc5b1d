/*
 * Draws meshes, their ink outlines and the shadows bodies cast on floors, as seen by the view that
 * Begin stores; Begin therefore has to come before the draws of each camera. Draw sets the blend,
 * depth and culling state, picks and fills a program by the material's shading, and sends the
 * mesh. An outline follows for opaque bodies and, above low quality, scenery, reusing that state
 * except for the culling. DrawShadow sets its own state and sends a body's mesh flattened onto the
 * floor.
 */
namespace Fivefold.Desktop.Rendering;

/// <summary>Draws renderers as one camera sees them.</summary>
internal sealed class MeshPainter(Shaders shaders, TextureBinder textures)
{
    // Widths are fractions of half the picture's height.
    private const float BodyOutline = 0.0072f;
    private const float SceneryOutline = 0.0034f;
    /// <summary>
    /// Unlike the widths above, this is a height in world units.
    /// </summary>
    private const float ShadowLift = 0.004f;

    private static readonly Vector3 BodyInk = new(0.11f, 0.07f, 0.11f);
    private static readonly Vector3 SceneryInk = new(0.16f, 0.09f, 0.13f);
    private static readonly Vector3 SceneryShadeLift = new(1.2f, 1.25f, 1.12f);

    private readonly GpuCache<Mesh, GpuMesh> meshes = new(mesh => new GpuMesh(mesh));
    /// <summary>
    /// Scratch refilled for each body, two entries per capsule: an end in XYZ and the radius in W.
    /// </summary>
    private readonly Vector4[] capsules = new Vector4[CelBody.MaxCapsules * 2];
    private View view;

    public void Begin(View current) => view = current;

    public void EndFrame() => meshes.EndFrame();

    /// <param name="runs">For a mesh cut into patches, the runs of its indices that the camera may see.</param>
    /// <param name="hullRuns">Those of its outline, if that is cut into patches too.</param>
    /// <param name="handsOver">
    /// Whether the mesh goes to the driver's workers before its outline is sent (<see cref="GpuState.HandOver"/>): an
    /// outline sends nearly as many triangles as its mesh, which the workers then shade while the outline is prepared.
    /// </param>
    public void Draw(
        Renderer renderer,
        Mesh mesh,
        Material material,
        bool ignoreDepth,
        ReadOnlySpan<(int First, int Count)> runs = default,
        ReadOnlySpan<(int First, int Count)> hullRuns = default,
        bool handsOver = false
    )
    {
        // A body faded away leaves only its shadow, which the floor draws.
        var body = material.Shading == Shading.Cel ? renderer.Node.GetInParents<CelBody>() : null;
        var presence = body?.Presence ?? 1;
        if (presence <= 0)
            return;
        var (model, ambience) = (renderer.ModelMatrix, Ambience.Current);
        // Each mirroring reverses the triangles' winding, so two cancel out: a mirrored camera and
        // a model scaled by -1 along X give true ^ true, not flipped.
        var flipped = view.Camera.Mirrored ^ model.GetDeterminant() < 0;
        var opaque = material.Blend == Blend.Opaque;
        var paint = opaque ? (material.Color with { A = 1 }).Rgba : material.Color.Rgba;
        GpuState.SetBlend(material.Blend);
        // What is blended leaves the depth alone, so it does not hide what is drawn behind it
        // later.
        GpuState.SetDepth(tests: !material.IgnoresDepth && !ignoreDepth, writes: opaque);
        GpuState.SetCulling(!material.DoubleSided && renderer is MeshRenderer, flipped);

        // The order of the arms matters: the last two take only what is neither body, scenery nor
        // floor.
        var program = material.Shading switch
        {
            Shading.Cel => LightBody(renderer, body, paint, presence),
            Shading.Scenery => Lit(shaders.Scenery, ambience.SunColor.Rgb, ambience.ShadeColor.Rgb * SceneryShadeLift)
                .Set("fogColor", ambience.FogColor.Rgb)
                .Set("paint", paint),
            Shading.Floor => Lit(shaders.Floor, ambience.SunColor.Rgb, ambience.ShadeColor.Rgb)
                .Set("toPaint", ToFloorPaint(renderer, mesh)),
            _ when opaque && meshes[mesh].IsPlain => shaders
                .Backdrop.Set("paint", paint)
                .Set("offset", material.TextureOffset),
            _ => shaders
                .Unlit.Set("paint", paint)
                .Set("offset", material.TextureOffset)
                .Set("covers", material.Blend == Blend.Additive ? 0 : 1),
        };
        textures.Bind(material.Texture);
        Place(program, model);
        if (mesh.Patches.Length > 0)
            meshes[mesh].Draw(runs);
        else
            meshes[mesh].Draw();
        // The outline goes after the mesh because, under the depth test, the mesh's own depth then
        // hides all of the hull but its rim.
        if (
            opaque
            && (material.Shading == Shading.Cel || (material.Shading == Shading.Scenery && App.Quality > Quality.Low))
        )
        {
            if (handsOver)
                GpuState.HandOver();
            DrawOutline(mesh, model, material.Shading == Shading.Cel, presence, flipped, hullRuns);
        }
    }

    /// <summary>Keeps a mesh uploaded that is not drawn, since its picture is kept.</summary>
    public void Keep(Mesh mesh)
    {
        // Looking a mesh up is enough to count as using it, and uploads it if it is not there yet.
        _ = meshes[mesh];
        if (mesh.Hull is { } hull)
            _ = meshes[hull];
    }

    /// <summary>Draws the shadow that a body casts on a floor.</summary>
    public void DrawShadow(Renderer body, Mesh mesh, Renderer floor, Mesh floorMesh)
    {
        var (ambience, level) = (Ambience.Current, floor.Bounds.Max.Y);
        var slant = ambience.Sun / ambience.Sun.Y;
        // Slides each point along the sun's direction to the floor's top, which needs a sun whose
        // Y is not zero. With sun (1, 2, 0) the slant is (0.5, 1, 0), so at level 1 the point (3,
        // 4, 0) lands at X = 3 - 0.5 * 4 + 0.5 = 1.5 and Y = 1.004.
        var flatten = Matrix4x4.Identity with
        {
            Y = new Vector4(-slant.X, 0, -slant.Z, 0),
            Translation = slant * level + Vector3.UnitY * ShadowLift,
        };
        GpuState.SetBlend(Blend.Opaque);
        // The depth must be written: a floor drawn after its shadows is then hidden beneath them.
        // Over a floor already drawn, the lift lets the shadow pass the test.
        GpuState.SetDepth(tests: true, writes: true);
        GpuState.SetCulling(true, view.Camera.Mirrored);
        textures.Bind(floor.Material?.Texture);
        // Shade stands in for the sun's colour too, so the shadow is the floor's own picture in
        // full shade, and overlapping shadows do not darken each other.
        Place(
            Lit(shaders.Floor, ambience.ShadeColor.Rgb, ambience.ShadeColor.Rgb)
                .Set("toPaint", ToFloorPaint(floor, floorMesh)),
            body.ModelMatrix * flatten
        );
        meshes[mesh].Draw();
    }

    private static GpuProgram Lit(GpuProgram program, Vector3 sun, Vector3 shade) =>
        program.Set("sunColor", sun).Set("shadeColor", shade);

    /// <summary>
    /// Maps world positions to 0..1 across the floor's X and Z, so a shadow's texture lines up with
    /// the floor's. With bounds from -5 to 5, local X = 0 gives 0.5 and Z = 2.5 gives 0.75. The
    /// model must be invertible and the bounds must have width and depth.
    /// </summary>
    private static Matrix4x4 ToFloorPaint(Renderer floor, Mesh mesh)
    {
        Matrix4x4.Invert(floor.ModelMatrix, out var toLocal);
        return toLocal
            * Matrix4x4.CreateTranslation(-mesh.Bounds.Min)
            * Matrix4x4.CreateScale(1 / mesh.Bounds.Size.X, 1, 1 / mesh.Bounds.Size.Z);
    }

    /// <summary>
    /// The first light whose mask includes the layer wins, and later ones are ignored. Alpha stays
    /// 1 so that multiplying keeps the paint's own, and with no match the paint is unchanged.
    /// </summary>
    private static Vector4 LampOn(int layer)
    {
        for (var i = 0; i < Light.All.Count; i++)
        {
            if (Light.All[i] is var lamp && Layers.Includes(lamp.Mask, layer))
                return new(lamp.Color.Rgb * lamp.Intensity, 1);
        }
        return Vector4.One;
    }

    private void Place(GpuProgram program, Matrix4x4 model) =>
        program.Set("viewProjection", view.ToClip).Set("eye", view.Eye).Set("model", model).Use();

    private GpuProgram LightBody(Renderer renderer, CelBody? body, Vector4 paint, float presence)
    {
        var ambience = Ambience.Current;
        var key = view.ToWorld(ambience.Key);
        // The conjugate of a unit quaternion is its inverse, so this turns the world into the
        // light's frame. Being a pure rotation, it keeps lengths, and the radii below hold there
        // too.
        var toLight = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotations.LookAlong(key)));
        // Without this, slots that this body does not fill would keep the capsules of the one
        // before.
        Array.Clear(capsules);
        for (
            var i = 0;
            body is not null
                && renderer is SkinnedMeshRenderer
                && i < Math.Min(body.Capsules.Length, CelBody.MaxCapsules);
            i++
        )
        {
            var capsule = body.Capsules[i];
            // The ends are transformed but a radius is not, so it takes the node's vertical scale,
            // made positive for mirrored nodes.
            var radius = capsule.Radius * MathF.Abs(body.Node.WorldScale.Y);
            capsules[2 * i] = new(Vector3.Transform(capsule.From.ToWorld(capsule.FromOffset), toLight), radius);
            capsules[2 * i + 1] = new(Vector3.Transform(capsule.To.ToWorld(capsule.ToOffset), toLight), radius);
        }
        // Only the fading program is given a presence; a body fully there uses the plain one.
        return (presence < 1 ? shaders.FadingCel.Set("presence", presence) : shaders.Cel)
            .Set("key", key)
            .Set("rim", view.ToWorld(ambience.Rim))
            .Set("rimColor", ambience.RimColor.Rgb)
            .Set("toLight", toLight)
            .Set("capsules", capsules)
            .Set("paint", paint * LampOn(renderer.Node.Layer));
    }

    private void DrawOutline(
        Mesh mesh,
        Matrix4x4 model,
        bool isBody,
        float presence,
        bool flipped,
        ReadOnlySpan<(int First, int Count)> runs
    )
    {
        // Culls the opposite side from the mesh, so only the hull's far faces remain, even for a
        // double-sided material.
        GpuState.SetCulling(true, !flipped);
        Place(
            isBody
                ? (presence < 1 ? shaders.FadingBodyOutline.Set("presence", presence) : shaders.BodyOutline)
                    .Set("width", BodyOutline * view.HalfHeight)
                    .Set("inkColor", BodyInk)
                : shaders
                    .Outline.Set("width", SceneryOutline * view.HalfHeight)
                    .Set("inkColor", SceneryInk)
                    .Set("fogColor", Ambience.Current.FogColor.Rgb)
                    .Set("fogShare", 1.25f),
            model
        );
        // The runs index the hull's triangles, not the mesh's, unless the mesh serves as its own
        // hull.
        var hull = mesh.Hull ?? mesh;
        if (hull.Patches.Length > 0)
            meshes[hull].DrawOutlined(runs);
        else
            meshes[hull].DrawOutlined();
    }
}
