namespace Fivefold.Desktop.Rendering;

/// <summary>The passes that work on whole pictures: copying, smoothing, blurring and inverting.</summary>
internal sealed class Filters
{
    private const string Cover = """
        layout(location=0) in vec2 position;
        out vec2 at;
        void main() { at = position * .5 + .5; gl_Position = vec4(position, 0, 1); }
        """;

    private const string Inputs = "in vec2 at; uniform sampler2D image; uniform vec2 texel; out vec4 pixel;\n";
    private const float BlurHeight = 180;

    private const string Copy = "void main() { pixel = texture(image, at); }";

    private readonly GpuProgram copy = new(Cover, Inputs + Copy);
    private readonly GpuProgram white = new(Cover, Inputs + "void main() { pixel = vec4(1); }");

    // Finds the edge from the mean of each 2 x 2 block around the pixel, and blends two points on either side of the
    // pixel along it. Both points lie within the pixel's 3 x 3 neighbours, so these nine are fetched once and mixed
    // here: the software driver fetches a whole pixel far faster than it filters one at a place that changes from pixel
    // to pixel. The nine are fetched at fixed offsets from one place, which the driver works out once for all nine;
    // clamping each of the nine places to the picture cost more than the fetches themselves. So the place is clamped
    // once, and a pixel of the outermost ring takes the blend of its neighbour within, which never shows.
    private const string Smooth = """
        ivec2 here;
        #define tap(x, y) texelFetchOffset(image, here, 0, ivec2(x, y))
        void main() {
            here = clamp(ivec2(at / texel), ivec2(1), max(textureSize(image, 0) - 2, ivec2(1)));
            vec4 sw = tap(-1, -1), s = tap(0, -1), se = tap(1, -1), w = tap(-1, 0), o = tap(0, 0), e = tap(1, 0);
            vec4 nw = tap(-1, 1), n = tap(0, 1), ne = tap(1, 1);
            float a = sw.g + s.g + w.g + o.g, b = s.g + se.g + o.g + e.g;
            float c = w.g + o.g + nw.g + n.g, d = o.g + e.g + n.g + ne.g;
            vec2 along = vec2(c + d - a - b, a + c - b - d) * .25;
            along = clamp(along / (min(abs(along.x), abs(along.y)) + .08), -3., 3.) * .25;
            // The points are the pixel moved by plus and minus along, each a blend of the four pixels around it.
            vec2 k = abs(along);
            vec4 corners = along.x * along.y >= 0. ? ne + sw : nw + se;
            pixel = (1. - k.x) * (1. - k.y) * o
                + .5 * (k.x * (1. - k.y) * (e + w) + (1. - k.x) * k.y * (n + s) + k.x * k.y * corners);
        }
        """;

    private readonly GpuProgram smooth = new(Cover, Inputs + Smooth);

    // The faded twins are compiled only once a camera is first seen through, and leave the others' work as it was.
    private readonly GpuProgram fadedCopy = new(Cover, Inputs + Faded(Copy));
    private readonly GpuProgram fadedSmooth = new(Cover, Inputs + Faded(Smooth));

    private readonly GpuProgram blur = new(
        Cover,
        Inputs
            + """
            vec4 tap(float x, float y) { return texture(image, at + vec2(x, y) * texel); }
            void main() { pixel = (tap(-1., -1.) + tap(1., -1.) + tap(-1., 1.) + tap(1., 1.)) * .25; }
            """
    );

    private readonly GpuBuffers<Vector2> triangle = new([2], 3, [0, 1, 2], changes: false);
    private readonly GpuTarget screenCopy = new();
    private readonly GpuTarget[] blurred = [new(), new()];

    public Filters() => triangle.Fill([new(-1, -1), new(3, -1), new(-1, 3)]);

    /// <param name="opacity">What share of the picture's colours, which are premultiplied, to lay over.</param>
    public void Show(GpuTarget source, Rect area, Blend blend = Blend.Opaque, bool smoothed = false, float opacity = 1)
    {
        GpuTarget.DrawIntoWindow(area);
        if (opacity >= 1)
        {
            Run(smoothed ? smooth : copy, source, 1, blend);
            return;
        }
        Run((smoothed ? fadedSmooth : fadedCopy).Set("opacity", opacity), source, 1, blend);
    }

    public void Invert(Rect area)
    {
        GpuTarget.DrawIntoWindow(area);
        Run(white, screenCopy, 0, Blend.Invert);
    }

    public void Blur(Rect area, CameraBlur settings)
    {
        screenCopy.CopyFromWindow(area);
        var source = screenCopy;
        for (var pass = 0; pass <= settings.iterations; pass++)
        {
            blurred[pass % 2].DrawInto(area.Size * BlurHeight / area.Height);
            Run(
                blur,
                source,
                pass == 0 ? area.Height / BlurHeight / 4 : 0.5f + (pass - 1) * settings.spread / 2,
                Blend.Opaque
            );
            source = blurred[pass % 2];
        }
        Show(source, area);
    }

    /// <summary>The same pass, with what it writes scaled by the uniform <c>opacity</c>.</summary>
    private static string Faded(string pass) =>
        "uniform float opacity;\n" + pass[..pass.LastIndexOf('}')] + "pixel *= opacity; }";

    private void Run(GpuProgram program, GpuTarget source, float reach, Blend blend)
    {
        GpuState.SetBlend(blend);
        GpuState.SetDepth(tests: false, writes: false);
        GpuState.SetCulling(false);
        source.Bind();
        program.Set("texel", new Vector2(reach) / Vector2.Max(source.Size, Vector2.One)).Use();
        triangle.Draw(0, 3);
    }
}
