/*
 * Checks the quads that widgets draw, meaning their positions, texture coordinates and colours,
 * and the batches that panels gather them into. Shape tests read vertices, four to a quad, from
 * Root.Batches or from Corners, which fills a Geometry without any batching. Plate and AddRows
 * build the common scene from one shared atlas. The tests on movement and idle screens let
 * Host.Draw read the batches in each frame, warm up, and then compare batch versions and allocated
 * bytes to see what was rebuilt.
 */
namespace Fivefold.Widgets.Tests;

public sealed class DrawingTests : UiBench
{
    /// <summary>
    /// The entry fills the whole 32 by 32 texture, so a texture coordinate is the pixel divided by
    /// 32. Its border of 8 cuts a sliced plate into three by three quads.
    /// </summary>
    readonly Atlas atlas = new()
    {
        Texture = new Texture(32, 32),
        Entries = { ["plate"] = new AtlasEntry(0, 0, 32, 32, Border: 8) },
    };

    [Theory]
    [InlineData("plate", SpriteMode.Sliced, FillDirection.LeftToRight, 9, -50, 50)]
    [InlineData("plate", SpriteMode.Filled, FillDirection.LeftToRight, 6, -50, -25)]
    [InlineData("plate", SpriteMode.Filled, FillDirection.RightToLeft, 6, 25, 50)]
    [InlineData("plate", SpriteMode.Filled, FillDirection.Clockwise, 2, 0, 50)]
    [InlineData("unknown", SpriteMode.Simple, FillDirection.LeftToRight, 0, 0, 0)]
    public void ASpriteCoversWhatItsModeSays(
        string name,
        SpriteMode mode,
        FillDirection direction,
        int quads,
        float left,
        float right
    )
    {
        // The plate spans -50 to 50. Sliced ignores the fill and draws all 9 quads. A quarter fill
        // from the left ends at -25, past the border column, so two columns of three quads remain.
        var sprite = Plate();
        (sprite.SpriteName, sprite.Mode, sprite.FillDirection, sprite.FillAmount) = (name, mode, direction, 0.25f);
        var xs = Root
            .Batches.SelectMany(batch => batch.Vertices)
            .Select(vertex => MathF.Round(vertex.Position.X))
            .ToList();

        // An unknown sprite name draws nothing; DefaultIfEmpty then gives 0 for both bounds, where
        // Min would throw.
        Assert.Equal((quads, left, right), (xs.Count / 4, xs.DefaultIfEmpty().Min(), xs.DefaultIfEmpty().Max()));
    }

    /// <summary>The plate with only its left quarter painted, or nothing at all.</summary>
    [Theory]
    [InlineData(SpriteMode.Simple, Flip.None, 1, -50, -25, 0, 0.25f)]
    [InlineData(SpriteMode.Simple, Flip.Horizontal, 1, 25, 50, 0, 0.25f)]
    [InlineData(SpriteMode.Sliced, Flip.None, 3, -50, -42, 0, 0.25f)]
    [InlineData(SpriteMode.Sliced, Flip.Horizontal, 3, 42, 50, 0, 0.25f)]
    [InlineData(SpriteMode.Simple, Flip.None, 0, 0, 0, 0, 0, true)]
    public void ASpriteDrawsOnlyThePartsOfItsImageThatShowAnything(
        SpriteMode mode,
        Flip flip,
        int quads,
        float left,
        float right,
        float uvLeft,
        float uvRight,
        bool blank = false
    )
    {
        var sprite = Plate();
        // The patch covers pixels 0 to 8 of 32, so u runs from 0 to 0.25. Simple stretches that to
        // a quarter of the width, -50 to -25; Sliced keeps the border at 8 units, -50 to -42, in
        // three rows. A flip moves the positions but not the coordinates. An empty list draws
        // nothing, whereas an entry without one draws everything.
        AtlasPatch[] shown = blank ? [] : [new AtlasPatch(0, 0, 8, 32)];
        sprite.Atlas = new Atlas
        {
            Texture = atlas.Texture,
            Entries = { ["plate"] = new AtlasEntry(0, 0, 32, 32, Border: 8, Shown: shown) },
        };
        (sprite.Mode, sprite.Flip) = (mode, flip);
        var corners = Root.Batches.SelectMany(batch => batch.Vertices).ToList();
        var (xs, us) = (
            corners.Select(corner => corner.Position.X).ToList(),
            corners.Select(corner => corner.Uv.X).ToList()
        );

        Assert.Equal(
            (quads, left, right, uvLeft, uvRight),
            (
                xs.Count / 4,
                xs.DefaultIfEmpty().Min(),
                xs.DefaultIfEmpty().Max(),
                us.DefaultIfEmpty().Min(),
                us.DefaultIfEmpty().Max()
            )
        );
    }

    /// <summary>A picture whose left half is clear, and of whose right half only the top half shows anything.</summary>
    [Theory]
    [InlineData(PictureFit.Stretch, Flip.None)]
    [InlineData(PictureFit.Stretch, Flip.Horizontal)]
    [InlineData(PictureFit.Cover, Flip.None)]
    [InlineData(PictureFit.Contain, Flip.Vertical)]
    public void APictureDrawsOnlyThePartsOfItsTextureThatShowAnything(PictureFit fit, Flip flip)
    {
        var picture = Place<Picture>(width: 100, height: 50);
        (picture.Texture, picture.Fit, picture.Flip) = (new Texture(64, 64), fit, flip);
        // Cuts off the first quarter of the texture, so the shown part has to be placed within
        // this window and not within the whole texture.
        picture.UvRect = new Rect(0.25f, 0, 0.75f, 1);
        // Taken while the texture has no shown parts: a single full quad whose corners 0 and 2 are
        // opposite, which serves as the reference for the cut one.
        var whole = Corners(picture);
        var shown = new Rect(0.5f, 0, 0.5f, 0.5f);
        picture.Texture = new Texture(64, 64) { Shown = [shown] };
        var cut = Corners(picture);

        // Each corner lies where the whole picture shows its place in the texture, and just the shown part is drawn.
        var (min, max) = (whole[0], whole[2]);
        foreach (var corner in cut)
        {
            // Maps a texture coordinate to its place on the reference quad, each axis by itself.
            // When stretched, u = 0.5 lies a third of the way from 0.25 to 1, so a third of the
            // way across. Under a flip both differences change sign together and the result still
            // holds.
            var expected = min.Position + (corner.Uv - min.Uv) / (max.Uv - min.Uv) * (max.Position - min.Position);
            Assert.True(Vector2.Distance(expected, corner.Position) < 1e-3f, $"{corner.Position} is not at {expected}");
        }
        // A flip swaps the ends, so they are sorted before the overlap with the shown part is
        // taken.
        var (low, high) = (Vector2.Min(min.Uv, max.Uv), Vector2.Max(min.Uv, max.Uv));
        // The overlap of window and shown part, never below zero. Stretched, that is u 0.5 to 1
        // and v 0 to 0.5, so half the texture each way.
        var drawn = Vector2.Max(Vector2.Min(high, shown.Max) - Vector2.Max(low, shown.Min), Vector2.Zero);
        Assert.Equal(4, cut.Count);
        Assert.True(Vector2.Distance(drawn, Vector2.Abs(cut[2].Uv - cut[0].Uv)) < 1e-5f);
    }

    /// <summary>
    /// A stroke that narrows to both ends: drawn with its full height it takes the strips of its outline, cut where a
    /// fill ends across it; a fill that ends along it falls back to the stroke's box.
    /// </summary>
    [Theory]
    [InlineData(
        SpriteMode.Simple,
        FillDirection.LeftToRight,
        Flip.None,
        "0,12 0,20 16,0 16,32 | 16,0 16,32 32,12 32,20"
    )]
    [InlineData(
        SpriteMode.Simple,
        FillDirection.LeftToRight,
        Flip.Horizontal,
        "0,12 0,20 16,0 16,32 | 16,0 16,32 32,12 32,20"
    )]
    [InlineData(SpriteMode.Filled, FillDirection.LeftToRight, Flip.None, "0,12 0,20 8,6 8,26")]
    [InlineData(SpriteMode.Filled, FillDirection.RightToLeft, Flip.Vertical, "24,6 24,26 32,12 32,20")]
    [InlineData(SpriteMode.Filled, FillDirection.BottomToTop, Flip.None, "0,24 0,32 32,24 32,32")]
    public void AStrokeDrawsTheStripsOfItsOutline(SpriteMode mode, FillDirection direction, Flip flip, string strips)
    {
        var sprite = Plate();
        // Each outline point holds an x with the top and bottom there: 8 pixels high at both ends
        // and 32 in the middle, which makes two strips. A quarter fill cuts the first at x = 8,
        // halfway along, where top and bottom are 6 and 26.
        sprite.Atlas = new Atlas
        {
            Texture = atlas.Texture,
            Entries =
            {
                ["plate"] = new AtlasEntry(
                    0,
                    0,
                    32,
                    32,
                    Shown: [new AtlasPatch(0, 0, 32, 32)],
                    Outline: [new(0, 12, 20), new(16, 0, 32), new(32, 12, 20)]
                ),
            },
        };
        (sprite.Mode, sprite.Flip, sprite.FillDirection) = (SpriteMode.Simple, flip, direction);
        // Drawn as Simple first to get the uncut stroke as a reference; the mode under test and
        // its fill come after.
        var whole = Corners(sprite);
        (sprite.Mode, sprite.FillAmount) = (mode, 0.25f);
        var cut = Corners(sprite);

        // The smallest and largest sums pick the pixels 0,12 and 32,20. They differ on both axes,
        // so the division below never meets a zero.
        var (first, last) = (
            whole.MinBy(corner => corner.Uv.X + corner.Uv.Y),
            whole.MaxBy(corner => corner.Uv.X + corner.Uv.Y)
        );
        foreach (var corner in cut)
        {
            var expected =
                first.Position + (corner.Uv - first.Uv) / (last.Uv - first.Uv) * (last.Position - first.Position);
            Assert.True(Vector2.Distance(expected, corner.Position) < 1e-3f, $"{corner.Position} is not at {expected}");
        }
        // Back to pixels, with corners sorted within each quad and quads sorted as text, so the
        // drawing order does not matter. Flipped rows expect the same strips, because only
        // positions are mirrored.
        var drawn = cut.Chunk(4)
            .Select(quad =>
                string.Join(
                    ' ',
                    quad.Select(corner => corner.Uv * 32)
                        .OrderBy(uv => uv.X)
                        .ThenBy(uv => uv.Y)
                        .Select(uv => $"{MathF.Round(uv.X)},{MathF.Round(uv.Y)}")
                )
            )
            .Order();
        Assert.Equal(strips, string.Join(" | ", drawn));
    }

    static List<Geometry.Corner> Corners(Widget widget)
    {
        var geometry = new Geometry();
        widget.Fill(geometry);
        return geometry.Corners;
    }

    [Fact]
    public void ASpriteTakesItsPaintedSizeWithPaddingAndMayLockItsAspect()
    {
        var sprite = Plate();
        sprite.Atlas = new Atlas
        {
            Texture = atlas.Texture,
            PixelSize = 0.5f,
            Entries = { ["plate"] = new AtlasEntry(0, 0, 40, 20, Padding: 4) },
        };
        // The padding counts on both sides before scaling: (40 + 2 * 4) * 0.5 = 24 and (20 + 2 *
        // 4) * 0.5 = 14.
        sprite.SnapToSourceSize();
        Assert.Equal(new Vector2(24, 14), sprite.Size);

        (sprite.AspectLock, sprite.AspectRatio, sprite.Width) = (AspectLock.HeightFollowsWidth, 2, 100);
        Assert.Equal(50, sprite.Height);
    }

    [Fact]
    public void CaptionedRowsShareTwoBatchesUntilSomethingCoversACaption()
    {
        AddRows();
        Assert.Equal(2, Root.Batches.Count);
        // Lands on the caption of row 0 and is drawn after it. Joining the plates' batch would put
        // it beneath that caption, so it needs a third one.
        Plate();
        Assert.Equal(3, Root.Batches.Count);
    }

    [Fact]
    public void AnUnchangedScreenRebuildsAndAllocatesNothing()
    {
        AddRows();
        Host.Draw = () => _ = Root.Batches;
        Host.WaitsForBackground = false;
        // Rests on the middle row, so the measured frames include a pointer over a collider.
        FrameLoop.Input.PointerPosition = OnScreen(0, 0);
        // Warms up first, so that what is allocated once is not counted in the second run.
        Host.Step(20);
        var (version, allocated) = (Root.Batches[0].Version, GC.GetAllocatedBytesForCurrentThread());
        Host.Step(20);

        // Comes before the other assertion, because anything that allocates in between would spoil
        // the count.
        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal(version, Root.Batches[0].Version);
    }

    /// <summary>
    /// One motion of each kind, all of them endless, so the piece is still moving in the measured
    /// frames.
    /// </summary>
    public static TheoryData<Tween> Motions =>
        [
            new ScaleTween
            {
                From = Vector3.One,
                To = new(1.1f, 1.1f, 1),
                Style = TweenStyle.PingPong,
            },
            new AlphaTween
            {
                From = 1,
                To = 0.3f,
                Style = TweenStyle.PingPong,
            },
            new PositionTween
            {
                From = new(0, 330, 0),
                To = new(20, 330, 0),
                Style = TweenStyle.PingPong,
            },
            new RotationTween { To = new(0, 0, -360), Style = TweenStyle.Loop },
        ];

    [Theory]
    [MemberData(nameof(Motions))]
    public void APieceThatMovesEveryFrameUploadsItselfAloneAndWithoutGarbage(Tween motion)
    {
        AddRows();
        // Clear of the rows, so that it would share their two batches if it stood still.
        var moving = Plate(y: 330);
        // The caption hangs on the moving plate and moves with it, which is why two batches change
        // below and not one.
        Place<Label>(parent: moving.Node).Text = "Moving";
        moving.Node.Add(motion);
        Host.Draw = () => _ = Root.Batches;
        Host.WaitsForBackground = false;
        Host.Step(20);
        var versions = Root.Batches.Select(batch => batch.Version).ToArray();
        // Read after the array of versions is made, since that array itself allocates.
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        Host.Step(20);

        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());
        // The rows' plates and captions, then the moving plate and its caption.
        Assert.Equal(
            [true, true, false, false],
            Root.Batches.Select((batch, i) => batch.Version == versions[i]).ToArray()
        );
        // Four vertices are one quad: the moving plate shares its batch with none of the rows.
        Assert.Equal(4, Root.Batches[2].Vertices.Count);
    }

    [Fact]
    public void APieceJoinsTheStillBatchesAgainOnceItsLoopStops()
    {
        AddRows();
        var loop = Plate(y: 330)
            .Node.Add(
                new PositionTween
                {
                    From = new(0, 330, 0),
                    To = new(20, 330, 0),
                    Style = TweenStyle.PingPong,
                }
            );
        Host.Draw = () => _ = Root.Batches;
        // While the loop runs, the plate has a batch of its own beside the rows' two. One step
        // after it stops, the plate must be back among theirs.
        Host.Step(3);
        Assert.Equal(3, Root.Batches.Count);
        loop.Enabled = false;
        Host.Step();
        Assert.Equal(2, Root.Batches.Count);
    }

    [Fact]
    public void ANestedPanelInheritsAlphaAndStaysWithItsPopup()
    {
        // Both popups have the same depth, so the one created later has to lie over the other.
        Panel Popup() => Root.Node.CreateChild("Popup").Add(new Panel { Depth = 300, Alpha = 0.5f });
        var (under, over) = (Popup(), Popup());
        var list = Place<Widget>(parent: under.Node).Node.CreateChild("List").Add<Panel>();
        list.Node.Parent!.Require<Widget>().Alpha = 0.5f;
        Plate(parent: list.Node);

        // The popup's 0.5 times the 0.5 of the widget between them. The list's own alpha is left
        // alone.
        Assert.Equal(0.25f, list.Batches[0].Vertices[0].Color.A);
        // The nested panel must draw above its own popup but below the next one, so two popups of
        // equal depth need room between their sort orders.
        Assert.InRange(list.SortOrder, under.SortOrder + 1, over.SortOrder - 1);
    }

    [Fact]
    public void ADisabledButtonDarkensAndFadesEverythingOnItsFace()
    {
        var row = Place<Widget>();
        var button = row.AddCollider().Node.Add(new Button { Face = row, DisabledOpacity = 0.5f });
        Plate(parent: row.Node);
        button.Interactable = false;

        var shade = Root.Batches[0].Vertices[0].Color;
        // Read from the plate below the face, not from the face itself, so the shade has to reach
        // the children: colour falls to 0.55 and alpha to DisabledOpacity.
        Assert.Equal((0.55f, 0.5f), (shade.R, shade.A));
    }

    Sprite Plate(float y = 0, Node? parent = null)
    {
        var sprite = Place<Sprite>(y: y, parent: parent);
        (sprite.Atlas, sprite.SpriteName) = (atlas, "plate");
        return sprite;
    }

    void AddRows()
    {
        // Rows stand at -220, -110, 0, 110 and 220, too far apart to overlap. Each caption is a
        // child of its plate, and row 0 lies at the centre, where other tests put the pointer or a
        // covering plate.
        for (var row = -2; row <= 2; row++)
            Place<Label>(parent: Plate(y: row * 110).AddCollider().Node).Text = $"Row {row}";
    }
}
