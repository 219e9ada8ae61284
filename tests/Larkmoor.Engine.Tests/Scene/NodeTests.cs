/*
 * Checks node geometry and lookup on small trees, with expected positions worked out on a 1920 by
 * 1080 canvas whose y axis points up.
 */
namespace Larkmoor.Engine.Tests.Scene;

public class NodeTests : IsolatedTest
{
    [Fact]
    public void Offsets_and_position_are_two_views_of_one_rectangle()
    {
        // Anchors give x 480 to 1440 and y 0 to 1620; insets of 10 left, 20 top, 30 right and 40
        // bottom leave (490, 40) to (1410, 1600).
        var node = new Node("Node", Place.Anchors(0.25f, 0, 0.75f, 1.5f).WithPivot(0, 1).Inset(10, 20, 30, 40));
        new Node("Canvas").Add(node);

        Assert.Equal(new Vec2(10, 40), node.OffsetMin);
        Assert.Equal(new Vec2(-30, -20), node.OffsetMax);
        Assert.Equal(Rect.Between((490, 40), (1410, 1600)), node.WorldBounds);

        node.OffsetMin = Vec2.Zero;
        Assert.Equal(Rect.Between((480, 0), (1410, 1600)), node.WorldBounds);
    }

    [Fact]
    public void A_child_follows_its_turned_and_mirrored_parent()
    {
        var child = new Node("Child", Place.At(1, 0.5f, 10, 10));
        var parent = new Node("Parent", Place.Centre(200, 100)) { child };
        Assert.Equal(new Vec2(1060, 540), child.WorldPosition);

        // The child sits (100, 0) from the parent's centre; scaling makes that (-200, 0) and the
        // quarter turn (0, -200), so it lands at (960, 340).
        parent.Rotation = 90;
        parent.Scale = (-2, 1);
        Assert.True(Vec2.Distance((960, 340), child.WorldPosition) < 0.01f);

        child.WorldPosition = (1000, 600);
        Assert.True(child.Contains((1000, 600)));
    }

    [Fact]
    public void Lookups_find_inactive_nodes_and_record_only_unexpected_misses()
    {
        var root = new Node("Root") { new Node("Card", active: false) { new Node("Title").As(out Node title) } };

        Assert.Same(title, root.Find("Card/Title"));
        Assert.Same(title, root.FindDeep("Title"));
        Assert.True(title.Active && !title.ActiveInHierarchy);
        // Title is a grandchild, which a path from the root must spell out; TryFind leaves this
        // miss unrecorded, unlike Find below.
        Assert.Null(root.TryFind("Title"));
        Assert.Empty(Misses.All);

        Assert.Null(root.Find("Card/Body"));
        Assert.Equal(MissKind.Node, Assert.Single(Misses.All).Kind);
    }
}
