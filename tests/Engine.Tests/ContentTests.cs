/*
 * Bakes small node trees and textures into files, reads them back through Bundle and BuiltIn, and
 * checks which objects are shared, which are made anew and when pixels are held. Template builds
 * the Holder tree that many tests start from, and Holding swaps its picture for a link to another
 * file. Tests that depend on garbage collection take their references in helpers that are not
 * inlined, so that no leftover local of the test keeps an object alive. The last tests cover
 * damaged bundles and preferences that must outlast a restart.
 */
namespace Fivefold.Engine.Tests;

public sealed class ContentTests : HostedTest
{
    [Fact]
    public void A_clone_of_a_loaded_template_points_at_its_own_parts_and_shares_assets()
    {
        var bundle = Bundle.Open(Bake("ui/popup", Template().Node))!;
        // Asked for in capitals although the node is named "popup": names in a bundle match
        // without regard to case.
        var template = bundle.Load<Holder>("POPUP")!;
        bundle.Close();

        var clone = template.CloneNode();

        // The clone's OnCreate saw 7, so its fields were filled before it ran; the template still
        // has 0, since loading alone does not run OnCreate on it.
        Assert.Equal(("popup(Clone)", 7, 0), (clone.Node.Name, clone.NumberAtCreation, template.NumberAtCreation));
        // The reference sits two collections deep, in a list inside a dictionary, and must still
        // be turned to the clone's own child.
        Assert.Same(clone.Node.Find("part"), clone.rows["first"][0].target);
        Assert.Same(template.picture, clone.picture);
        clone.onClick!();
        // The delegate was bound to the template's Count; the clone's copy must count on the
        // clone, taking it from 7 to 8 and leaving the template at 7.
        Assert.Equal((8, 7), (clone.number, template.number));
    }

    [Fact]
    public void Linked_content_is_loaded_once_for_all_who_link_to_it()
    {
        Bake("atlas/kit", new Texture(2, 2));
        var holder = Template();
        holder.picture = Link.ToBundle<Texture>("atlas/kit");
        var (first, second) = (Bundle.Open(Bake("ui/a", holder.Node))!, Bundle.Open(Bake("ui/b", holder.Node))!);

        // Template's own picture is 1 pixel wide, so a width of 2 shows that the link was followed
        // to the atlas.
        Assert.Equal(2, first.Load<Holder>("popup")!.picture.Width);
        Assert.Same(first.Load<Holder>("popup")!.picture, second.Load<Holder>("popup")!.picture);
    }

    [Fact]
    public void A_bundle_of_pictures_leaves_them_to_their_takers_and_reads_them_again_once_none_is_left()
    {
        var bundle = Bundle.Open(Bake("textures/kit", new Texture(2, 2) { Name = "kit" }))!;
        var gone = TakenAndDropped(bundle);
        GC.Collect();
        // The first collection may only queue finalizers; waiting for them and collecting again
        // also frees what they were still holding.
        GC.WaitForPendingFinalizers();
        GC.Collect();

        Assert.False(gone.TryGetTarget(out _));
        var again = bundle.Load<Texture>("kit")!;
        // The dropped texture had released its pixels, so having them here means that the file was
        // read again.
        Assert.Equal((2, true), (again.Width, again.HasPixels));
        Assert.Null(bundle.Load<Holder>("kit"));
    }

    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private static WeakReference<Texture> TakenAndDropped(Bundle bundle)
    {
        var taken = bundle.Load<Texture>("kit")!;
        // Shown and uploaded: the renderer holds its pixels now.
        taken.ReleasePixels();
        // While someone still holds the texture, a second load returns that same object, even with
        // its pixels released.
        Assert.Same(taken, bundle.Load<Texture>("KIT"));
        return new WeakReference<Texture>(taken);
    }

    // A model outlives its template's bundle; one made again from the file must wear the same pictures, not a copy.
    [Fact]
    public void A_file_read_again_shares_the_pictures_still_worn_while_they_keep_their_pixels()
    {
        var file = Bake("fighters/body", Template().Node);
        // Only the picture is kept here; the template it came from is unreachable once the helper
        // returns.
        var worn = PictureOfDroppedTemplate(file);
        Collect();

        var again = PictureOfDroppedTemplate(file);
        Assert.Same(worn, again);
        Assert.True(again.HasPixels);

        // Handed to the renderer, it has no pixels left to paint a batch from: the next reading brings its own.
        worn.ReleasePixels();
        Collect();
        var fresh = PictureOfDroppedTemplate(file);
        Assert.NotSame(worn, fresh);
        Assert.Equal((1, true), (fresh.Width, fresh.HasPixels));
    }

    private static void Collect()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
    }

    /// <summary>
    /// Inlined, the bundle and the template could linger in the caller's frame and survive the
    /// collection that should take them.
    /// </summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private static Texture PictureOfDroppedTemplate(string file)
    {
        var bundle = Bundle.Open(file)!;
        var picture = bundle.Load<Holder>("popup")!.picture;
        bundle.Close();
        return picture;
    }

    [Fact]
    public void Only_a_picture_that_nothing_draws_into_gives_up_its_pixels()
    {
        var loaded = Bundle.Open(Bake("atlas/kit", new Texture(2, 2) { Name = "kit" }))!.Load<Texture>("kit")!;
        var drawn = new Texture(2, 2);
        var touched = Texture.Decode(drawn.EncodePng())!;
        touched.MarkChanged();

        // Only the first came from a file and was left as it was. The second was made in memory,
        // and the third was decoded but then marked as changed, so both refuse and keep their 2 *
        // 2 * 4 = 16 bytes.
        Assert.Equal((true, false, false), (loaded.ReleasePixels(), drawn.ReleasePixels(), touched.ReleasePixels()));
        Assert.Equal((false, 16, 16), (loaded.HasPixels, drawn.Pixels.Length, touched.Pixels.Length));
        Assert.False(loaded.ReleasePixels());
        Assert.Throws<InvalidOperationException>(loaded.EncodePng);
    }

    /// <remarks>
    /// A loaded picture's pixels were an array, which stayed in the collector's heap beside their upload until the next
    /// full collection: a new stage's pictures were paid for twice through its loading.
    /// </remarks>
    [Fact]
    public void A_loaded_picture_reads_its_pixels_outside_the_heap_and_gives_them_back_as_it_hands_them_over()
    {
        const int Side = 512;
        // A row is 512 * 4 = 2048 bytes, so i / 4096 shifts the pattern every two rows; rows read
        // in the wrong place would then show up in the comparison.
        var painted = new Texture
        {
            Name = "floor",
            Width = Side,
            Height = Side,
            Pixels = [.. Enumerable.Range(0, Side * Side * 4).Select(i => (byte)(i * 7 + i / 4096))],
        };
        var file = Bake("textures/floor", painted);

        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var loaded = Bundle.Open(file)!.Load<Texture>("floor")!;
        // The pixels take 512 * 512 * 4 = 1,048,576 bytes, and a quarter of that is allowed for
        // everything else. One managed array of them on this thread would break the limit. The
        // array is painted and baked before the count starts.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - allocated, 0, painted.Pixels.Length / 4);

        Assert.True(loaded.PixelSpan.SequenceEqual(painted.Pixels));
        Assert.True(loaded.ReleasePixels());
        Assert.Equal((false, 0), (loaded.HasPixels, loaded.PixelSpan.Length));

        // Asked for as an array, a loaded picture's pixels become one, and stay it.
        var again = Bundle.Open(Bake("textures/again", painted))!.Load<Texture>("floor")!;
        var pixels = again.Pixels;
        Assert.Equal(painted.Pixels, pixels);
        Assert.Same(pixels, again.Pixels);
    }

    /// <remarks>
    /// The templates that a cache builds at the start read every atlas that they link to, and held them until each was
    /// first shown, most of them never.
    /// </remarks>
    [Fact]
    public void Content_linked_for_later_leaves_its_pictures_in_their_files_until_they_are_first_asked_for()
    {
        var painted = Patterned(256);
        Bake("atlas/hidden", painted);
        Bake("atlas/shown", Patterned(4));
        Bake("ui/hidden", Holding("atlas/hidden").Node);
        Bake("ui/shown", Holding("atlas/shown").Node);
        // Both fields link to a tree that links to an atlas in turn; they differ only in the
        // attribute on kept, so that alone decides which picture waits in its file.
        var cache = new Node("cache").Add(
            new Cache
            {
                kept = Link.Mark(new Node("hidden"), "ui/hidden", isBuiltIn: false),
                shown = Link.Mark(new Node("shown"), "ui/shown", isBuiltIn: false),
            }
        );

        var read = Bundle.Open(Bake("ui/cache", cache.Node))!.Load<Cache>("cache")!;
        var (hidden, shown) = (read.kept!.Get<Holder>()!.picture, read.shown!.Get<Holder>()!.picture);
        // A picture left in its file already knows its size and counts as having pixels, so
        // callers need not treat it apart.
        Assert.Equal((true, true, 256), (hidden.IsLeftInFile, hidden.HasPixels, hidden.Width));
        Assert.False(shown.IsLeftInFile);
        // Linked again from where it is shown at once, it is still the same picture, read when drawn.
        Assert.Same(
            hidden,
            Bundle.Open(Bake("ui/again", Holding("atlas/hidden").Node))!.Load<Holder>("popup")!.picture
        );

        // Asking for the span is what reads the file; from here on the picture behaves like one
        // loaded at once, and can release its pixels.
        Assert.True(hidden.PixelSpan.SequenceEqual(painted.Pixels));
        Assert.False(hidden.IsLeftInFile);
        Assert.True(hidden.ReleasePixels());
        Assert.Equal((false, 0), (hidden.HasPixels, hidden.PixelSpan.Length));
    }

    [Fact]
    public void A_picture_left_in_a_file_that_changed_since_is_drawn_as_nothing_rather_than_from_the_new_file()
    {
        Bake("atlas/hidden", Patterned(8));
        Bake("ui/hidden", Holding("atlas/hidden").Node);
        var cache = new Node("cache").Add(new Cache { kept = Link.Mark(new Node("hidden"), "ui/hidden", false) });
        var picture = Bundle.Open(Bake("ui/cache", cache.Node))!.Load<Cache>("cache")!.kept!.Get<Holder>()!.picture;
        var errors = new List<string>();
        void Note(LogLevel level, string text)
        {
            if (level == LogLevel.Error)
                errors.Add(text);
        }

        // Same path, name and size, but other pixels: with seed 3 the second byte is 3, where seed
        // 7 gave 7.
        var file = Bake("atlas/hidden", Patterned(8, seed: 3));
        // Moved on by a minute so that the two write times differ even if both bakes fall within
        // one tick of the file system's clock.
        File.SetLastWriteTimeUtc(file, File.GetLastWriteTimeUtc(file).AddMinutes(1));
        Log.Written += Note;
        try
        {
            // A read ahead that fails says nothing and leaves the pixels to the draw, which says why it found none.
            picture.ReadAhead();
            Assert.Equal((0, false), (picture.PixelSpan.Length, picture.HasPixels));
        }
        finally
        {
            // Log.Written outlives this test, so the handler must come off even when an assertion
            // fails.
            Log.Written -= Note;
        }
        // Exactly one error: the read ahead adds none, and asking for HasPixels after the failed
        // read does not report it again.
        Assert.Contains("changed", Assert.Single(errors), StringComparison.Ordinal);
    }

    /// <summary>
    /// Every texture made here is named "kit", so tests tell them apart by the path they are baked
    /// to. The i / 4096 term starts to matter above a side of 32, where there are more than 4096
    /// bytes.
    /// </summary>
    private static Texture Patterned(int side, int seed = 7) =>
        new()
        {
            Name = "kit",
            Width = side,
            Height = side,
            Pixels = [.. Enumerable.Range(0, side * side * 4).Select(i => (byte)(i * seed + i / 4096))],
        };

    private static Holder Holding(string atlas)
    {
        var holder = Template();
        holder.picture = Link.ToBundle<Texture>(atlas);
        return holder;
    }

    public sealed class Cache : Component
    {
        [PicturesWhenDrawn]
        public Node? kept;

        public Node? shown;
    }

    [Fact]
    public void A_picture_painted_in_patches_keeps_only_what_the_renderer_has_not_taken()
    {
        var sheet = Texture.InPatches(8, 4, "sheet");
        var version = sheet.Version;

        sheet.Paint(6, 2, 2, 2).Fill(9);
        // The second rectangle outgrows the shared buffer: the first must keep its pixels through the move.
        ((byte[])[1, 2, 3, 4]).CopyTo(sheet.Paint(0, 0, 1, 1));

        // A texture in patches has no full image to hand out, even after painting.
        Assert.Equal((false, 0), (sheet.HasPixels, sheet.Pixels.Length));
        // Patches stay in the order they were painted, which is also the index by which their
        // pixels are fetched.
        Assert.Equal([(6, 2), (0, 0)], sheet.Patches.Select(patch => (patch.X, patch.Y)));
        Assert.Equal(Enumerable.Repeat((byte)9, 16), sheet.PixelsOf(sheet.Patches[0]).ToArray());
        Assert.Equal([1, 2, 3, 4], sheet.PixelsOf(sheet.Patches[1]).ToArray());
        // Each Paint raises the version by one, so two calls make + 2.
        Assert.Equal(version + 2, sheet.Version);
        sheet.ForgetPatches();
        Assert.Empty(sheet.Patches);
        ((byte[])[5, 6, 7, 8]).CopyTo(sheet.Paint(1, 1, 1, 1));
        // After ForgetPatches the numbering starts again at 0, and the new patch must not show
        // bytes of the old ones.
        Assert.Equal([5, 6, 7, 8], sheet.PixelsOf(sheet.Patches[0]).ToArray());
        // Columns 7 and 8 are asked for, but the sheet's last column is 7.
        Assert.Throws<ArgumentOutOfRangeException>(() => sheet.Paint(7, 0, 2, 1));
        Assert.Throws<InvalidOperationException>(() => new Texture(2, 2).Paint(0, 0, 1, 1));
    }

    [Fact]
    public void Released_built_in_content_stays_shared_while_in_use_and_can_be_collected_once_unused()
    {
        Bake("textures/kept", new Texture(2, 2) { Name = "kept" });
        Bake("textures/dropped", new Texture(2, 2) { Name = "dropped" });
        var kept = BuiltIn.Load<Texture>("textures/kept")!;
        var dropped = LoadWeakly("textures/dropped");

        GC.Collect();
        // Nothing in the test holds this texture, so it is BuiltIn that keeps it alive until
        // Release.
        Assert.True(IsAlive(dropped));
        BuiltIn.Release();
        GC.Collect();

        Assert.False(IsAlive(dropped));
        // The local still refers to this one, so loading it after Release must find the same
        // object and not read a second copy.
        Assert.Same(kept, BuiltIn.Load<Texture>("textures/kept"));
        Assert.Equal("dropped", BuiltIn.Load<Texture>("textures/dropped")?.Name);
    }

    // An advert's availability is asked in every lobby, and its placard is full-window pictures that would then stay.
    [Fact]
    public void Asking_whether_built_in_content_exists_reads_none_of_it()
    {
        File.WriteAllBytes(
            Path.Combine(Directory.CreateDirectory(Path.Combine(Folder, "popup")).FullName, "spoiled"),
            [1, 2]
        );

        // Two bytes are no readable content, yet the answer is true with no error logged: it rests
        // on the file being there. The capitals show that case is ignored in paths too.
        Assert.Equal((true, false), (BuiltIn.Exists("Popup/Spoiled"), BuiltIn.Exists("popup/absent")));
        Assert.Empty(Host.Errors);

        // Once read, it is known to hold nothing.
        Assert.Null(BuiltIn.Load<Node>("popup/spoiled"));
        Assert.Single(Host.Errors);
        Assert.False(BuiltIn.Exists("popup/spoiled"));
    }

    [Fact]
    public void Baking_reports_what_would_be_lost_or_missing()
    {
        // The lambda captures a local, so its target is a closure and not a component in the tree,
        // as it is for Template's holder.Count; such a callback cannot be baked.
        var holder = Template();
        (holder.picture, holder.onClick) = (null!, () => holder.number++);
        var report = new BakeReport();
        ContentFile.Pack([holder.Node], report);
        Assert.Collection(
            report.Faults,
            fault => Assert.Contains("callback", fault),
            fault => Assert.Equal("popup: Holder.picture is not set", fault)
        );
    }

    [Fact]
    public void A_bundle_cut_short_or_spoiled_anywhere_loads_as_none()
    {
        var sound = ContentFile.Pack([Template().Node]);
        // Three files are cut short: empty, five bytes long, and lacking the last byte. Five more
        // have one byte inverted, at the start, at 9 and 20, in the middle and at the end.
        // Inverting changes the byte whatever its value.
        byte[][] broken =
        [
            [],
            sound[..5],
            sound[..^1],
            .. new[] { 0, 9, 20, sound.Length / 2, sound.Length - 1 }.Select(at =>
                sound.Select((b, i) => i == at ? (byte)~b : b).ToArray()
            ),
        ];
        foreach (var (index, bytes) in broken.Index())
        {
            var file = Path.Combine(Folder, $"broken{index}");
            File.WriteAllBytes(file, bytes);
            Assert.Null(Bundle.Open(file));
        }
        // Each of the eight files must log one error, neither failing silently nor reporting
        // twice.
        Assert.Equal(broken.Length, Host.Errors.Count);
    }

    [Fact]
    public void Preferences_outlast_a_restart_with_secrets_sealed_and_a_damaged_file_is_kept()
    {
        var file = Path.Combine(Folder, Prefs.FileName);
        Prefs.SetFloat("volume", 0.25f);
        Prefs.SetProtected("guest", "open sesame");
        // The step gets the preferences written, so the file can be read while the host is still
        // running.
        Host.Step();
        Assert.DoesNotContain("sesame", File.ReadAllText(file));
        Restart();
        // A value stored as a float is not converted for GetInt, which returns the given default
        // of 9.
        Assert.Equal(
            (0.25f, 9, "open sesame"),
            (Prefs.GetFloat("volume"), Prefs.GetInt("volume", 9), Prefs.GetProtected("guest"))
        );

        Restart(meanwhile: () => File.WriteAllText(file, "{ half"));
        Assert.False(Prefs.Has("volume"));
        // The unreadable text is set aside under a new name, so starting with empty preferences
        // does not destroy it.
        Assert.Equal("{ half", File.ReadAllText(file + ".damaged1"));
    }

    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private static WeakReference<Texture> LoadWeakly(string path) => new(BuiltIn.Load<Texture>(path)!);

    /// <summary>
    /// Kept out of line because TryGetTarget produces a strong reference, which could otherwise
    /// stay in the test's frame through the next collection.
    /// </summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private static bool IsAlive(WeakReference<Texture> weak) => weak.TryGetTarget(out _);

    /// <summary>
    /// Gives the tree one of each thing that baking must carry over: a number, an asset, a
    /// reference to a child inside nested collections, and a callback bound to the component
    /// itself.
    /// </summary>
    private static Holder Template()
    {
        var holder = new Node("popup").Add(new Holder { number = 7, picture = new Texture(1, 1) });
        holder.rows["first"] = [new Row { target = holder.Node.CreateChild("part") }];
        holder.onClick = holder.Count;
        return holder;
    }

    [Baked]
    public sealed class Row
    {
        public Node? target;
    }

    public sealed class Holder : Component
    {
        public int number;
        public Texture picture = null!;
        public Dictionary<string, List<Row>> rows = [];
        public Action? onClick;

        public int NumberAtCreation { get; private set; }

        public void Count() => number++;

        /// <summary>
        /// Takes a snapshot of number, by which a test can tell whether the fields were already
        /// filled when creation ran.
        /// </summary>
        protected override void OnCreate() => NumberAtCreation = number;
    }
}
