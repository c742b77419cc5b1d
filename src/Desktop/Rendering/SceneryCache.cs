namespace Fivefold.Desktop.Rendering;

/// <summary>
/// Keeps the picture and depth of a camera's stage while neither moves, as in the dojo, where the camera rests and only
/// the fighter and the air stir. Each such frame starts from the kept picture, and only what moves is drawn over it:
/// without a GPU, the stage's every pixel is paid for each time that it is drawn, and a copy is far cheaper.
/// </summary>
/// <remarks>
/// Opaque solids drawn with the depth test give the same picture in any order, so the stage can come before the bodies
/// here. What the stage's look depends on is compared in full each frame, and a stage is kept only once it was drawn
/// alike twice running: a camera that moves pays for the comparison alone.
/// </remarks>
internal sealed class SceneryCache
{
    private readonly GpuTarget kept = new(withStencil: true);
    private readonly GpuTarget keptWindow = new(likeWindow: true);
    private readonly List<Look> held = [];
    private List<Look> now = [];
    private List<Look> before = [];
    private List<Look> next = [];
    private bool holds;

    /// <summary>Whether a camera found the kept stage, or one steady enough to keep, this frame.</summary>
    private bool used;

    /// <summary>Frames in a row in which none did.</summary>
    private int idle;

    /// <summary>Whether a camera compared a stage this frame, whether or not it found one to keep.</summary>
    private bool compared;

    /// <summary>Frames in a row in which none did.</summary>
    private int unseen;

    private const int ReleasedAfter = 30;

    /// <summary>What the stage looks like, which a frame either finds kept, or should keep, or neither.</summary>
    public enum Finding
    {
        Changed,
        Steady,
        Kept,
    }

    /// <summary>
    /// What a camera's scenery is: its opaque meshes but the bodies, which the depth test sorts from them. One drawn
    /// over all else is left to come in its turn.
    /// </summary>
    public static bool IsScenery(in DrawList.Item item) =>
        item
            is {
                Canvas: null,
                Renderer: not null,
                Material: { Blend: Blend.Opaque, BehindBodies: false, IgnoresDepth: false } material,
            }
        && material.Shading != Shading.Cel;

    /// <summary>
    /// Compares the stage that these solids show with the kept one and the last frame's. A camera that sees no scenery,
    /// such as one that shows a fighter alone, takes no part.
    /// </summary>
    public Finding Find(in View view, ReadOnlySpan<DrawList.Item> solids, Vector2 size, Color? background)
    {
        var ambience = Ambience.Current;
        next.Clear();
        next.Add(
            new Look
            {
                Camera = view.Camera,
                Model = view.ToClip,
                Eye = view.Eye,
                Area = view.Area,
                Size = size,
                Paint = background ?? Color.Clear,
                Sun = ambience.Sun,
                SunColor = ambience.SunColor,
                ShadeColor = ambience.ShadeColor,
                FogColor = ambience.FogColor,
                Flags = (view.Camera.Mirrored ? 1 : 0) | (int)App.Quality << 1,
            }
        );
        foreach (ref readonly var item in solids)
        {
            if (!IsScenery(item))
                continue;
            var material = item.Material!;
            next.Add(
                new Look
                {
                    Renderer = item.Renderer,
                    Mesh = item.Mesh,
                    Material = material,
                    Texture = material.Texture,
                    Model = item.Renderer!.ModelMatrix,
                    Eye = new(material.TextureOffset, item.Mesh!.Version, material.Texture?.Version ?? 0),
                    Paint = material.Color,
                    Flags = (int)material.Shading | (material.DoubleSided ? 1 << 8 : 0),
                }
            );
        }
        if (next.Count == 1)
            return Finding.Changed;
        compared = true;
        (before, now, next) = (now, next, before);
        var finding =
            holds && Alike(now, held) ? Finding.Kept
            : Alike(now, before) ? Finding.Steady
            : Finding.Changed;
        used |= finding != Finding.Changed;
        return finding;
    }

    /// <summary>Gives the kept picture back once no camera has found it for a while: its stage has gone or moves.</summary>
    public void EndFrame()
    {
        idle = used ? 0 : idle + 1;
        unseen = compared ? 0 : unseen + 1;
        (used, compared) = (false, false);
        // The last stages compared go once no camera compares one, or under a loading's cover the stage left, with its
        // meshes and pictures, would outlive its scene until a new stage was drawn, past the collection that ends the
        // loading. A camera that moves keeps comparing, and its next two frames alike are still found steady.
        if (unseen == ReleasedAfter + 1)
            ForgetCompared();
        if (idle > ReleasedAfter && holds)
            ForgetKept();
    }

    /// <summary>
    /// Lets go at once of every stage compared or kept, when the map that they showed has been replaced: under the
    /// usual half a second, they would hold the old map's meshes and pictures past the first frame of the new one,
    /// which is when its own are uploaded.
    /// </summary>
    public void Forget()
    {
        ForgetCompared();
        if (holds)
            ForgetKept();
    }

    private void ForgetCompared()
    {
        // The third list still holds the stage of two comparisons ago until the next one begins.
        now.Clear();
        before.Clear();
        next.Clear();
    }

    private void ForgetKept()
    {
        kept.Release();
        keptWindow.Release();
        held.Clear();
        holds = false;
    }

    /// <summary>Keeps what the target holds now, which is the stage alone, as the last comparison found it.</summary>
    public void Keep(GpuTarget target)
    {
        keptWindow.Release();
        target.CopyTo(kept);
        target.DrawInto(target.Size);
        Hold();
    }

    /// <summary>Takes the stage of the last comparison for the one whose picture is kept.</summary>
    internal void Hold()
    {
        held.Clear();
        held.AddRange(now);
        holds = true;
    }

    /// <summary>Whether a stage drawn straight into the window can be kept, which needs a copy in its own formats.</summary>
    public static bool KeepsWindow => GpuTarget.CanMatchWindow;

    /// <summary>Keeps what a part of the window holds now, which is the stage alone, as the last comparison found it.</summary>
    public void KeepWindow(Rect area)
    {
        kept.Release();
        keptWindow.CopyFromWindow(area, withDepth: true);
        GpuTarget.DrawIntoWindow(area);
        if (KeepsWindow)
            Hold();
    }

    /// <summary>Puts the kept stage, colour and depth, into the target, which is then drawn into.</summary>
    public void Restore(GpuTarget target) => kept.CopyTo(target);

    /// <summary>Puts the kept stage, colour and depth, back into the part of the window that it came from.</summary>
    public void RestoreWindow(Rect area) => keptWindow.CopyToWindow(area);

    private static bool Alike(List<Look> a, List<Look> b)
    {
        if (a.Count != b.Count)
            return false;
        for (var i = 0; i < a.Count; i++)
        {
            if (a[i] != b[i])
                return false;
        }
        return true;
    }

    /// <summary>One line of the comparison: the camera and the light, or one of the stage's meshes.</summary>
    private readonly record struct Look
    {
        public object? Camera { get; init; }
        public object? Renderer { get; init; }
        public object? Mesh { get; init; }
        public object? Material { get; init; }
        public object? Texture { get; init; }
        public Matrix4x4 Model { get; init; }
        public Vector4 Eye { get; init; }
        public Rect Area { get; init; }
        public Vector2 Size { get; init; }
        public Color Paint { get; init; }
        public Vector3 Sun { get; init; }
        public Color SunColor { get; init; }
        public Color ShadeColor { get; init; }
        public Color FogColor { get; init; }
        public int Flags { get; init; }
    }
}
