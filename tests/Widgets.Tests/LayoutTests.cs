/*
 * Checks where widgets end up, in numbers worked out by hand from their sizes, pivots and parents.
 * Grid and Table are asked to lay out by a call to Reposition, while the packed row and the
 * anchored background must follow a changed text in the next frame, so those tests step Host
 * instead. Local positions are in canvas units; world positions are compared after scaling by
 * UiRoot.UnitSize.
 */
namespace Fivefold.Widgets.Tests;

public sealed class LayoutTests : UiBench
{
    [Fact]
    public void AGridClosesUpOverHiddenAndDestroyedChildren()
    {
        var grid = Root
            .Node.CreateChild("Grid")
            .Add(
                new Grid
                {
                    CellWidth = 100,
                    CellHeight = 50,
                    MaxPerLine = 2,
                    Pivot = Pivot.Top,
                }
            );
        // Cells 1, 3 and 4 remain and fill two columns at x -50 and 50. The last one starts a
        // second line, 50 lower, and keeps to the left column instead of being centred. No frame
        // runs between Destroy and Reposition, so the destroyed cell has to be passed over at
        // once.
        var cells = Enumerable.Range(0, 5).Select(_ => Place<Widget>(parent: grid.Node).Node).ToArray();
        cells[0].Destroy();
        cells[2].SetActive(false);
        grid.Reposition();

        Assert.Equal(
            [new(-50, 0, 0), new(50, 0, 0), new Vector3(-50, -50, 0)],
            ((int[])[1, 3, 4]).Select(i => cells[i].LocalPosition)
        );
    }

    [Fact]
    public void AnAddedChildStartsAtItsParentsOriginAndLayer()
    {
        // Place, scale and layer all differ from what is expected, so a value carried over from
        // the template would show.
        var template = Place<Widget>(x: 50, y: 70);
        (template.Node.LocalScale, template.Node.Layer) = (new Vector3(2), UiLayer + 1);
        var copy = Place<Widget>(x: -100).Node.AddChild(template);

        Assert.Equal(
            (Vector3.Zero, Vector3.One, UiLayer),
            (copy.Node.LocalPosition, copy.Node.LocalScale, copy.Node.Layer)
        );
    }

    [Fact]
    public void ANegativeTurnIsClockwise()
    {
        var hand = Place<Widget>(width: 100, height: 2);
        // Pivoted at its left end, the hand reaches from the origin to x 100, so a clockwise
        // quarter turn points it straight down. Turned the other way, its lowest corner would be
        // at about 0.
        hand.Pivot = Pivot.Left;
        hand.Node.LocalEuler = new Vector3(0, 0, -90);

        Assert.Equal(-100 * UiRoot.UnitSize, hand.WorldCorners.Min(corner => corner.Y), 0.0001f);
    }

    [Fact]
    public void AWidgetStandsWhereTheMainCameraSeesAPointOfTheWorld()
    {
        var eye = Node.Create("Eye");
        (eye.Tag, eye.LocalPosition) = (Camera.MainTag, new Vector3(0, 0, -5));
        eye.Add(new Camera { FieldOfView = 60 });
        // The parent stands off centre, so PlaceOver has to make up for its offset to bring the
        // mark to x 0.
        var mark = Place<Widget>(parent: Place<Widget>(x: 100).Node).Node;

        // Half of the 60 degree view is 30 degrees, or pi / 6, and the point is 5 in front of the
        // camera, so this height lies on the view's upper edge.
        mark.PlaceOver(new Vector3(0, 5 * MathF.Tan(MathF.PI / 6), 0));
        // The top of the view, which is the top of the canvas, at y 1 in the UI's world.
        Assert.Equal(0, mark.Position.X, 0.0001f);
        Assert.Equal(1, mark.Position.Y, 0.0001f);
    }

    [Fact]
    public void ATableStacksChildrenByTheirOwnHeights()
    {
        var table = Root
            .Node.CreateChild("Table")
            .Add(new Table { Arrangement = Axis.Vertical, Padding = new Vector2(0, 5) });
        var (low, tall) = (
            Place<Widget>(height: 20, parent: table.Node),
            Place<Widget>(height: 60, parent: table.Node)
        );
        tall.Pivot = Pivot.Top;
        table.Reposition();

        // Padding goes on both sides of a child. The low one has its centre at 5 + 10 = 15 down
        // and ends at 25; after 5 below it and 5 above the next, the tall one begins at 35, which
        // is its position because its pivot is its top.
        Assert.Equal(
            (new Vector3(50, -15, 0), new Vector3(50, -35, 0)),
            (low.Node.LocalPosition, tall.Node.LocalPosition)
        );
    }

    // A row packs its texts once they are set, and again whenever one of them changes: a title written anew in another
    // language left the count beside it where the first title had put it.
    [Fact]
    public void APackedRowFollowsATextThatChanges()
    {
        var row = Root
            .Node.CreateChild("Row")
            .Add(
                new Table
                {
                    Pivot = Pivot.Left,
                    CellAlignment = Pivot.Left,
                    FollowsSizes = true,
                }
            );
        var (title, count) = (Place<Label>(parent: row.Node), Place<Label>(parent: row.Node));
        foreach (var label in (Label[])[title, count])
            (label.Overflow, label.Pivot) = (TextOverflow.ResizeFreely, Pivot.Left);
        (title.Text, count.Text) = ("Wardrobe", "0/100");
        Host.Step();
        var first = count.Node.LocalPosition.X;

        title.Text = "의상";
        Host.Step();

        // With left pivots, a position is a left edge: the count has to move by more than 10 and
        // then begin where the shorter title ends.
        Assert.True(count.Node.LocalPosition.X < first - 10, "The count stayed where the longer title had put it.");
        Assert.Equal(title.Node.LocalPosition.X + title.Width, count.Node.LocalPosition.X, 0.5f);
    }

    [Fact]
    public void AnAnchoredBackgroundFollowsALabelThatResizes()
    {
        var (label, background) = (Place<Label>(x: 40), Place<Widget>());
        (label.Overflow, label.Pivot) = (TextOverflow.ResizeFreely, Pivot.Left);
        // Anchored before the text is set, so the background must take up a size the label gets
        // later. The margin adds 10 on either side, which puts the left edge at 40 - 10 = 30.
        background.Anchors.Surround(label.Node, margin: 10);
        label.Text = "A rather long tooltip";
        Host.Step();

        Assert.Equal(label.Size + new Vector2(20), background.Size);
        Assert.Equal(30 * UiRoot.UnitSize, background.WorldCorners[0].X, 0.0001f);
    }
}
