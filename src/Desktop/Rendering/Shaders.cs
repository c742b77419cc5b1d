namespace Fivefold.Desktop.Rendering;

/// <summary>The programs that draw meshes and canvases.</summary>
internal sealed class Shaders
{
    /// <summary>
    /// What every mesh program starts with. Its <c>main</c> first calls <c>bend()</c>, which gives the corner's place
    /// and normal in the mesh's space and whether the shade capsules reach it. Skinned meshes come already bent on the
    /// processor, so the corner is taken as it stands.
    /// </summary>
    private static readonly string MeshInputs = """
        layout(location=0) in vec3 position;
        layout(location=1) in vec3 normal;
        layout(location=2) in vec2 uv;
        layout(location=3) in vec4 color;
        layout(location=4) in vec4 skin;
        uniform mat4 viewProjection, model;
        uniform vec4 eye; // A point, or for an orthographic camera the direction towards it.
        vec3 bentPosition, bentNormal;
        float shaded;
        void bend() { bentPosition = position; bentNormal = normal; shaded = skin.x; }
        vec3 world() { return (model * vec4(bentPosition, 1)).xyz; }
        vec3 towardsEye(vec3 p) { return normalize(eye.xyz - p * eye.w); }

        """;

    // The bias picks the sharper of the two nearest mipmaps, which keeps small icons crisp.
    private const string Tinted = """
        in vec2 at;
        in vec4 tint;
        uniform sampler2D image;
        out vec4 pixel;
        void main() { pixel = texture(image, at, -0.6) * tint; }
        """;

    private const string Ground = """
        in vec2 at;
        uniform sampler2D image;
        uniform vec3 sunColor, shadeColor;
        out vec4 pixel;
        void main() {
            vec4 paint = texture(image, at);
            pixel = vec4(paint.rgb * mix(shadeColor, sunColor, paint.a), 1);
        }
        """;

    public GpuProgram Canvas { get; } =
        new(
            """
            layout(location=0) in vec2 position;
            layout(location=1) in vec2 uv;
            layout(location=2) in vec4 color;
            uniform mat4 toClip;
            uniform float covers;
            out vec2 at;
            out vec4 tint;
            void main() {
                at = uv;
                tint = vec4(color.rgb, covers) * color.a;
                vec4 clip = toClip * vec4(position, 0, 1);
                gl_Position = vec4(clip.xy, 0, clip.w);
            }
            """,
            Tinted
        );

    public GpuProgram Unlit { get; } =
        new(
            MeshInputs
                + """
                uniform vec4 paint;
                uniform vec2 offset;
                uniform float covers;
                out vec2 at;
                out vec4 tint;
                void main() {
                    bend();
                    at = uv + offset;
                    tint = vec4(color.rgb * paint.rgb, covers) * color.a * paint.a;
                    gl_Position = viewProjection * vec4(world(), 1);
                }
                """,
            Tinted
        );

    /// <summary>
    /// An opaque mesh in plain white corners, such as the sky: the paint is the same for every pixel, so each pixel
    /// takes only its place in the texture from the corners, which under software drawing is work saved at every one.
    /// </summary>
    public GpuProgram Backdrop { get; } =
        new(
            MeshInputs
                + """
                uniform vec2 offset;
                out vec2 at;
                void main() {
                    bend();
                    at = uv + offset;
                    gl_Position = viewProjection * vec4(world(), 1);
                }
                """,
            """
            in vec2 at;
            uniform sampler2D image;
            uniform vec4 paint;
            out vec4 pixel;
            void main() { pixel = texture(image, at, -.6) * paint; }
            """
        );

    /// <summary>What the bodies are drawn with: the cel shading's corners, then its pixels.</summary>
    private static readonly string CelCorners =
        MeshInputs
        + $$"""
            uniform mat4 toLight;
            uniform vec4 capsules[{{CelBody.MaxCapsules * 2}}];
            uniform vec3 key, rim;
            out vec4 facing;
            out vec3 clear;
            out vec2 at;
            out vec4 tint;
            // Head and arms shade the body as capsules seen from the light: clean shapes and no shadow map. How
            // far a corner lies outside the nearest capsule changes evenly across a triangle, so it is measured
            // at the corners, and the pixels draw the edge sharp where it crosses zero.
            float clearOf(vec3 p, vec4 a, vec4 b) {
                vec2 along = b.xy - a.xy;
                vec4 nearest = mix(a, b, clamp(dot(p.xy - a.xy, along) / (dot(along, along) + 1e-6), 0., 1.));
                return distance(p.xy, nearest.xy) - nearest.w * clamp((nearest.z - p.z) * 20., 0., 1.);
            }
            // How the surface faces the light, the eye, the rim light and the gloss is measured at the corners
            // too: a body's triangles are a few pixels across, so what the pixels draw sharp, where these cross
            // their thresholds, moves by a pixel at most, and each pixel is spared two roots and four products.
            void main() {
                bend();
                vec3 p = world(), inLight = (toLight * vec4(p, 1)).xyz;
                vec3 n = normalize(mat3(model) * bentNormal), e = towardsEye(p);
                float light = dot(n, key);
                facing = vec4(light, 1. - dot(n, e), smoothstep(-.1, .55, dot(n, rim)), dot(n, normalize(key + e)));
                tint = color;
                clear = vec3(1, shaded, 1. + .16 * (1. - smoothstep(-.8, -.35, light)));
                for (int i = 0; i < {{CelBody.MaxCapsules
                * 2}}; i += 2) clear.x = min(clear.x, clearOf(inLight, capsules[i], capsules[i + 1]));
                at = uv;
                gl_Position = viewProjection * vec4(p, 1);
            }
            """;

    private const string CelPixels = """
        in vec4 facing; // Towards the light, the rim of the eye's view, the rim light and the gloss.
        in vec3 clear; // Outside the capsules' shade, whether they reach, and how deep the shade is.
        in vec2 at;
        in vec4 tint;
        uniform sampler2D image;
        uniform vec3 rimColor;
        uniform vec4 paint;
        out vec4 pixel;
        void main() {
            vec3 base = texture(image, at, -.6).rgb * tint.rgb;
            float light = facing.x;
            vec3 shade = base * mix(vec3(.69, .61, .73), vec3(.82, .64, .66), clamp((base.r - base.b) * 3.5, 0., 1.));
            shade *= clear.z;
            float lit = smoothstep(.29, .32, light) * mix(1., smoothstep(-.004, 0., clear.x), clear.y);
            vec3 c = mix(shade, base * (.95 + .07 * light), lit);
            c += lit * tint.a * (base * .55 + .13) * smoothstep(.915, .93, facing.w);
            float rimmed = smoothstep(.50, .53, facing.y * facing.z);
            c = mix(c, base * 1.15 + rimColor * rimColor * vec3(.3, .22, .3), rimmed);
            pixel = vec4(c * paint.rgb, 1) * paint.a;
        }
        """;

    /// <summary>
    /// Leaves out the share of a fading body's pixels that is gone, by where each pixel falls in an ordered 4 × 4
    /// pattern: what is left is spread evenly over the body at every share, and the depth of what is drawn stays true.
    /// Only fading bodies are drawn with it, since a program that may leave pixels out costs the driver its early depth
    /// test.
    /// </summary>
    private const string ScreenDoor = """
        uniform float presence;
        void leaveOut() {
            ivec2 p = ivec2(gl_FragCoord.xy) & 3;
            int x = p.x ^ p.y;
            float rank = float((x & 1) * 8 + (p.y & 1) * 4 + (x & 2) + (p.y >> 1));
            if (rank + .5 >= presence * 16.) discard;
        }

        """;

    /// <summary>The same pixels, of which a fading body's pattern leaves out its share.</summary>
    private static string Fading(string pixels) =>
        ScreenDoor + pixels.Replace("void main() {", "void main() {\n    leaveOut();", StringComparison.Ordinal);

    public GpuProgram Cel { get; } = new(CelCorners, CelPixels);

    public GpuProgram FadingCel { get; } = new(CelCorners, Fading(CelPixels));

    /// <summary>
    /// Where a corner of an inverted hull goes: out along its normal by the ink's width, which is kept the same on the
    /// screen, and pushed away from the eye, so that joins between parts get no line.
    /// </summary>
    private const string HullCorner = """
        uniform float width;
        vec3 hullCorner() {
            bend();
            vec3 p = world(), n = normalize(mat3(model) * bentNormal);
            float depth = (viewProjection * vec4(p, 1)).w;
            return p + n * skin.w * width * depth * (1. - .3 * n.y) - towardsEye(p) * .008 * length(model[1].xyz);
        }

        """;

    /// <summary>The scenery's inverted hull, whose ink fades into the fog.</summary>
    public GpuProgram Outline { get; } =
        new(
            MeshInputs
                + HullCorner
                + """
                uniform float fogShare;
                uniform vec3 inkColor, fogColor;
                out vec3 ink;
                void main() {
                    vec3 p = hullCorner();
                    ink = mix(inkColor, fogColor, uv.y * fogShare);
                    gl_Position = viewProjection * vec4(p, 1);
                }
                """,
            "in vec3 ink; out vec4 pixel; void main() { pixel = vec4(ink, 1); }"
        );

    /// <summary>
    /// A body's inverted hull, in one ink. With nothing to spread across its triangles the driver sets each of them up
    /// and starts each of its blocks of pixels with less work, and the hull sends nearly as many triangles as the body.
    /// </summary>
    public GpuProgram BodyOutline { get; } = new(BodyHull, BodyInk);

    public GpuProgram FadingBodyOutline { get; } = new(BodyHull, Fading(BodyInk));

    private static readonly string BodyHull =
        MeshInputs + HullCorner + "void main() { gl_Position = viewProjection * vec4(hullCorner(), 1); }";

    private const string BodyInk = "uniform vec3 inkColor; out vec4 pixel; void main() { pixel = vec4(inkColor, 1); }";

    public GpuProgram Scenery { get; } =
        new(
            MeshInputs
                + """
                uniform vec3 sunColor, shadeColor, fogColor;
                uniform vec4 paint;
                out vec3 lit, dark;
                out float light;
                void main() {
                    bend();
                    lit = mix(color.rgb * mix(sunColor, vec3(1), color.a), fogColor, uv.y) * paint.rgb * paint.a;
                    dark = mix(color.rgb * mix(shadeColor, vec3(1), color.a), fogColor, uv.y) * paint.rgb * paint.a;
                    light = uv.x;
                    gl_Position = viewProjection * vec4(world(), 1);
                }
                """,
            """
            in vec3 lit, dark;
            in float light;
            uniform vec4 paint;
            out vec4 pixel;
            void main() { pixel = vec4(mix(dark, lit, smoothstep(.4, .6, light)), paint.a); }
            """
        );

    /// <summary>
    /// Draws the floor, and also a shadow: a body flattened along the sun and drawn as unlit floor. That is opaque,
    /// so overlaps never double.
    /// </summary>
    public GpuProgram Floor { get; } =
        new(
            MeshInputs
                + """
                uniform mat4 toPaint;
                out vec2 at;
                void main() {
                    bend();
                    vec4 p = vec4(world(), 1);
                    at = (toPaint * p).xz;
                    gl_Position = viewProjection * p;
                }
                """,
            Ground
        );
}
