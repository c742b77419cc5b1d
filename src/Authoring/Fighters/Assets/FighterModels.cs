using static Fivefold.Authoring.Modeling.Shaping;

namespace Fivefold.Authoring.Fighters.Assets;

/// <summary>Builds the templates of fighters and of the parts that they wear.</summary>
public static class FighterModels
{
    /// <summary>How far a shadow's stand-in may stray from the coarse mesh: a shadow shows nothing smaller.</summary>
    private const float ShadowTolerance = 0.05f;

    /// <summary>
    /// From how far a camera sees the trunk and the limbs by their coarse twins, at every quality: the battle's camera
    /// stands about 5.5 m off, where a tube of two thirds the sides differs by under a pixel, while the hands, the
    /// face and the hair keep their shapes. Close-ups come nearer and see the fine mesh.
    /// </summary>
    private const float TubesCoarseBeyond = 4.5f;

    /// <summary>A fighter in one piece. It has no costume control, so nothing is ever put on over it.</summary>
    public static Node Whole(FighterLook look)
    {
        var model = new Frame(look);
        var body = model.Skin("Body", coarse => look.Whole(coarse));
        model.Equip().mesh_upbody = body;
        return model.Root;
    }

    /// <summary>The bare body, in the five areas that costume parts are hung from.</summary>
    public static Node Dressable(FighterLook look)
    {
        var model = new Frame(look);
        Node Area(string name, Action<Tailor> sew) => model.Skin(name, coarse => look.Sew(sew, coarse));

        var module = model.Equip();
        module.mesh_hair = Area(
            "Hair",
            tailor =>
            {
                Hairdo.Cap(tailor, look.Face.Brows, .002f);
                tailor.Hideable(0, Covered.Scalp);
            }
        );
        module.mesh_face = Area(
            "Face",
            tailor =>
            {
                Skull.Sew(tailor);
                var painted = tailor.Indices.Count;
                look.Face.SewUnderneath(tailor);
                tailor.Hideable(painted, Covered.Face);
            }
        );
        module.mesh_hand = Area(
            "Hand",
            tailor =>
            {
                Hands.Sew(tailor);
                tailor.Hideable(0, Covered.Hands);
            }
        );
        module.mesh_upbody = FarCoarse(Area("UpperBody", tailor => BareBody.Upper(tailor, Covered.Nothing)));
        module.mesh_lowbody = FarCoarse(Area("LowerBody", tailor => BareBody.Lower(tailor, Covered.Nothing)));
        Child(model[Bone.Head], "AccPivot", Vector3.Zero);
        model.Root.Add<CostumeControl>();
        return model.Root;
    }

    /// <summary>A part with bones of its own, which the game swaps for the wearer's.</summary>
    public static Node Part(FighterLook wearer, string name, Garment garment)
    {
        var model = new Frame(wearer);
        var part = model.Skin(name, coarse => wearer.Sew(garment.Sew, coarse));
        part.Get<SkinnedMeshRenderer>()!.Covers = (int)garment.Covers;
        if (garment is UpperGarment or Trousers)
            FarCoarse(part);
        return model.Root;
    }

    /// <summary>
    /// Where a standing fighter is, in the skeleton's space. Every part measures its distance to the camera from the
    /// same box, so that all of a fighter's parts change together: parts that changed one by one would make a new batch
    /// at each step, and more than the two sets of meshes that a skeleton keeps batches for.
    /// </summary>
    private static readonly Bounds Figure = Bounds.Between(V(-.9f, 0, -.5f), V(.9f, 2, .5f));

    /// <summary>Lets a part of tubes be seen by its coarse twin from the battle's distance on.</summary>
    private static Node FarCoarse(Node part)
    {
        var renderer = part.Get<SkinnedMeshRenderer>()!;
        (renderer.CoarseArea, renderer.CoarseBeyond) = (Figure, TubesCoarseBeyond);
        return part;
    }

    /// <summary>A rigid part, about the joint of the head.</summary>
    public static Node Accessory(FighterLook wearer, string name, Garment garment)
    {
        var root = new Node(name);
        Rigid(name, wearer.Sew(garment.Sew), wearer.Sew(garment.Sew, coarse: true)).SetParent(root, keepWorld: false);
        root.Children[0].LocalPosition = -Skeleton.Standard.Rest(Bone.Head);
        return root;
    }

    /// <summary>Anything that is drawn like a fighter but does not bend, with any lighter shape for crowds.</summary>
    public static Node Rigid(string name, PaintedMesh shape, PaintedMesh? coarse = null)
    {
        static Mesh Unbound(PaintedMesh shape) =>
            new()
            {
                Vertices =
                [
                    .. shape.Vertices.Select(vertex => vertex with { Skin = new Vector4(0, 0, 0, vertex.Skin.W) }),
                ],
                Indices = shape.Indices,
            };

        var node = new Node(name);
        var renderer = node.Add<MeshRenderer>();
        renderer.Mesh = Unbound(shape);
        renderer.Mesh.Coarse = coarse is null ? null : Unbound(coarse);
        renderer.Material = Cel(shape);
        return node;
    }

    private static Material Cel(PaintedMesh shape)
    {
        var texture = Texture.From(shape.Picture);
        texture.Mipmaps = true;
        return new Material { Shading = Shading.Cel, Texture = texture };
    }

    private static Node Child(Node parent, string name, Vector3 at)
    {
        var child = new Node(name);
        child.SetParent(parent, keepWorld: false);
        child.LocalPosition = at;
        return child;
    }

    /// <summary>A model's root with a skeleton under it.</summary>
    private sealed class Frame
    {
        private readonly Skeleton skeleton;
        private readonly Physique physique;
        private readonly Node holder;
        private readonly Node[] bones = new Node[Skeleton.Bones.Length];

        public Frame(FighterLook look)
        {
            physique = look.Physique;
            skeleton = look.Skeleton;
            Root = new Node(look.Model) { Layer = (int)QZLayer.Character };
            holder = Child(Root, Skeleton.RootName, Vector3.Zero);
            holder.LocalScale = new Vector3(physique.Stature);
            foreach (var bone in Skeleton.Bones)
            {
                var offset =
                    skeleton.Offset(bone)
                    + (bone is Bone.ShoutFace or Bone.HurtFace ? Posture.HiddenFace : Vector3.Zero);
                bones[(int)bone] = Child(
                    skeleton.Parent(bone) is { } parent ? this[parent] : holder,
                    skeleton.Name(bone),
                    offset
                );
            }
        }

        public Node Root { get; }

        public Node this[Bone bone] => bones[(int)bone];

        public Node Skin(string name, Func<bool, PaintedMesh> shape)
        {
            Matrix4x4[] bindPoses =
            [
                .. Skeleton.Bones.Select(bone => Matrix4x4.CreateTranslation(-skeleton.Rest(bone))),
            ];
            Mesh Bound(PaintedMesh mesh) =>
                new()
                {
                    Vertices = mesh.Vertices,
                    Indices = mesh.Indices,
                    Areas = mesh.Areas,
                    BindPoses = bindPoses,
                };

            var (fine, node) = (shape(false), Child(Root, name, Vector3.Zero));
            node.Layer = Root.Layer;
            var renderer = node.Add<SkinnedMeshRenderer>();
            (renderer.Bones, renderer.RootBone, renderer.Material, renderer.Mesh) = (
                [.. bones],
                holder,
                Cel(fine),
                Bound(fine)
            );
            var coarse = Bound(shape(true));
            var (vertices, indices, areas) = Simplifier.Simplify(
                coarse.Vertices,
                coarse.Indices,
                ShadowTolerance,
                areas: coarse.Areas
            );
            // The stand-in keeps the areas, so that what clothes hide casts no shadow through them either.
            renderer.Mesh.Shadow = coarse.Shadow = new Mesh
            {
                Vertices = vertices,
                Indices = indices,
                Areas = areas,
                BindPoses = bindPoses,
            };
            renderer.Mesh.Coarse = coarse;
            return node;
        }

        /// <summary>Adds what the game expects of any fighter.</summary>
        public AnimationModule Equip()
        {
            Child(this[Bone.RightHand], "Bip001 Prop1", Exercises.Grip);
            Child(this[Bone.Hand], "Bip001 Prop2", Exercises.Grip * V(-1, 1, 1));
            AddHitPoints();
            AddShading();

            var animator = Root.Add<Animator>();
            animator.Controller = Link.ToBundle<AnimationController>(BattleController.Path);
            animator.ApplyRootMotion = true;

            // A fighter on the floor is hidden for its opponent's close-up, and must still lie there afterwards.
            animator.ResumesWhenShown = true;

            var collider = Root.Add<BoxCollider>();
            (collider.Center, collider.Size) = (V(0, .92f, 0), V(.6f, 1.84f, .6f));
            var module = Root.Add<AnimationModule>();
            module.position_headup = Child(Root, "HeadUp", V(0, 2, 0));
            return module;
        }

        private void AddHitPoints()
        {
            var set = Child(Root, "DummySet", Vector3.Zero);
            var guard = new Posture(FightStance.Neutral);
            foreach (var at in ReactionTakes.Heights)
            foreach (var direction in ReactionTakes.Directions)
                Child(set, $"H_{at.ToString()[0]}1{direction.ToString()[0]}", HitZones.Spot(guard, at, direction));
        }

        private void AddShading()
        {
            ShadeCapsule Capsule(Bone from, Vector3 fromOffset, Bone to, Vector3 toOffset, float radius) =>
                new()
                {
                    From = this[from],
                    FromOffset = fromOffset,
                    To = this[to],
                    ToOffset = toOffset,
                    Radius = radius * physique.Bulk,
                };

            var body = Root.Add<CelBody>();
            body.Capsules =
            [
                Capsule(Bone.Head, V(0, .02f, .04f), Bone.Head, V(0, .1f, 0), .07f),
                .. BodySides.Both.SelectMany(side =>
                    new[]
                    {
                        Capsule(side.Of(Bone.Arm), V(0, -.12f, 0), side.Of(Bone.Forearm), Vector3.Zero, .05f),
                        Capsule(side.Of(Bone.Forearm), Vector3.Zero, side.Of(Bone.Hand), V(0, -.06f, 0), .05f),
                    }
                ),
            ];
            body.ShadedBones =
            [
                .. Skeleton
                    .Bones.Where(bone => bone is <= Bone.Neck or (>= Bone.Thigh and <= Bone.BeltTail))
                    .Select(bone => this[bone]),
            ];
        }
    }
}
