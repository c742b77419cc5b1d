namespace Fivefold.Authoring.Kit;

/// <summary>Chained changes to a piece of a layout, be it a node or a component on one. Each gives back what it was given.</summary>
public static class UiModifiers
{
    /// <summary>The node itself, or the component's.</summary>
    public static Node AsNode(this SceneObject piece) => piece is Component component ? component.Node : (Node)piece;

    extension<T>(T piece)
        where T : SceneObject
    {
        /// <summary>Fixes the size; 0 leaves a side as it was.</summary>
        public T Sized(int width, int height) =>
            piece.Relaid(box =>
                box.Fixed = new Vector2(width > 0 ? width : box.Fixed.X, height > 0 ? height : box.Fixed.Y)
            );

        public T Wide(int width) => piece.Sized(width, 0);

        public T Tall(int height) => piece.Sized(0, height);

        /// <summary>Takes a share of the spare width, or all the width of a column or stack.</summary>
        public T GrowX(float weight = 1) =>
            piece.Relaid(box => (box.Weight[0], box.Fixed) = (weight, box.Fixed with { X = 0 }));

        public T GrowY(float weight = 1) =>
            piece.Relaid(box => (box.Weight[1], box.Fixed) = (weight, box.Fixed with { Y = 0 }));

        public T Grow() => piece.GrowX().GrowY();

        /// <summary>Stays as small as its content.</summary>
        public T Hug() => piece.Relaid(box => box.Weight[0] = box.Weight[1] = 0);

        /// <summary>Sits against a side or corner of its room, and then shifted right and up.</summary>
        public T At(Pivot side, float x = 0, float y = 0) =>
            piece.Relaid(box => (box.Alignment, box.Offset) = (side, new Vector2(x, y)));

        /// <summary>Sits at a distance from the centre of its room.</summary>
        public T At(float x, float y) => piece.At(Pivot.Center, x, y);

        /// <summary>Keeps its children away from its edges.</summary>
        public T Pad(Insets padding) => piece.Relaid(box => box.Padding = padding);

        public T Pad(float horizontal, float vertical) => piece.Pad(new Insets(horizontal, vertical));

        /// <summary>Adds children that take part in its flow and its size.</summary>
        public T Holding(params IEnumerable<SceneObject?> children) => piece.Adopt(children, asOverlays: false);

        /// <summary>Adds children that lie over it, each where <c>At</c> puts it: badges, locks, highlights.</summary>
        public T With(params IEnumerable<SceneObject?> overlays) => piece.Adopt(overlays, asOverlays: true);

        /// <summary>Chooses the point of its widget on which the node sits, from which it grows and turns at play.</summary>
        public T Pivoted(Pivot pivot)
        {
            piece.AsNode().Require<Widget>().Pivot = pivot;
            LayoutBox.Of(piece.AsNode()).AlignsByFlow = false;
            return piece.Relaid();
        }

        public T Tinted(Color color)
        {
            LayoutBox.Of(piece.AsNode()).Inks = null;
            return piece.Do(_ => piece.AsNode().Require<Widget>().Color = color);
        }

        public T Faded(float alpha) => piece.Do(_ => piece.AsNode().Require<Widget>().Alpha = alpha);

        /// <summary>Says whether the text on it must be dark, for surfaces that the kit did not make.</summary>
        public T AsSurface(bool light)
        {
            LayoutBox.Of(piece.AsNode()).IsLight = light;
            return piece.Relaid();
        }

        public T Named(string name) => piece.Do(_ => piece.AsNode().Name = name);

        /// <summary>Starts inactive, but keeps its place in the layout.</summary>
        public T Hidden() => piece.Do(_ => piece.AsNode().SetActive(false));

        /// <summary>Tilts it anticlockwise; the layout takes no notice.</summary>
        public T Turned(float degrees) => piece.Do(_ => piece.AsNode().LocalEuler = new Vector3(0, 0, degrees));

        /// <summary>Scales it; the layout takes no notice.</summary>
        public T Scaled(float scale) => piece.Do(_ => piece.AsNode().LocalScale = new Vector3(scale, scale, 1));

        public T OnLayer(QZLayer layer) => piece.Do(_ => piece.AsNode().SetLayerDeep((int)layer));

        /// <summary>Gives it a panel of its own, which is drawn over the scroll lists of the panel around it.</summary>
        public T InPanel(int depth = 0) => piece.Do(_ => piece.AsNode().GetOrAdd<Panel>().Depth = depth);

        /// <summary>Catches the pointer, for components that answer to it or just to keep it from what lies behind.</summary>
        public T Solid() => piece.Do(_ => piece.AsNode().Require<Widget>().AddCollider());

        public T Do(Action<T> change)
        {
            change(piece);
            return piece;
        }

        /// <summary>Hands the piece out from the middle of a layout.</summary>
        public T Out(out T reference) => reference = piece;

        internal T Relaid(Action<LayoutBox>? change = null)
        {
            var box = LayoutBox.Of(piece.AsNode());
            change?.Invoke(box.Frame ?? box);
            LayoutPass.Run(box.Node);
            return piece;
        }

        T Adopt(IEnumerable<SceneObject?> children, bool asOverlays)
        {
            var parent = piece.AsNode();
            foreach (var child in children.OfType<SceneObject>())
            {
                // A part of a composite stands for the whole, so a layout can bind the part where it places the whole.
                var root = child.AsNode().Root;
                LayoutBox.Of(root).IsOverlay = asOverlays;
                root.SetParent(parent, keepWorld: false);
                if (parent.Layer != (int)QZLayer.UI && root.Layer == (int)QZLayer.UI)
                    root.SetLayerDeep(parent.Layer);
            }
            return piece.Relaid();
        }
    }
}
