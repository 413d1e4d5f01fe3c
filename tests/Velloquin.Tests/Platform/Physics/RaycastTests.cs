/*
 * Casts rays at boxes placed in the world and checks what is hit, where and with which normal. No
 * frame is stepped in between, so moving or switching off a box has to count for the very next
 * cast.
 */
namespace Velloquin.Tests;

public sealed class RaycastTests : StageTest
{
    /// <summary>
    /// The third ray goes one left and one up from (2, -1.5) and meets the right side at (1, -0.5).
    /// The last two start inside: the hit is the start itself, and the normal points against the
    /// heading, or is zero without one.
    /// </summary>
    [Theory]
    [InlineData(-3, 0, 5, 0, 2, -1, 0, -1, 0)]
    [InlineData(0.5f, 4, 0, -1, 9, 0.5f, 1, 0, 1)]
    [InlineData(2, -1.5f, -1, 1, 9, 1, -0.5f, 1, 0)]
    [InlineData(0.2f, 0.3f, 0, 1, 0, 0.2f, 0.3f, 0, -1)]
    [InlineData(0.2f, 0.3f, 0, 0, 0, 0.2f, 0.3f, 0, 0)]
    public void A_ray_reports_point_and_normal_also_from_inside(
        float x, float y, float headingX, float headingY, float length, float hitX, float hitY, float normalX, float normalY)
    {
        Box(0, "brick").Scaled(2);
        Assert.True(Physics.Raycast(new Vector2(x, y), new Vector2(headingX, headingY), length, Physics.AllLayers, out var hit));
        AssertNear(new Vector2(hitX, hitY), hit.Point);
        AssertNear(new Vector2(normalX, normalY), hit.Normal);
    }

    [Fact]
    public void A_ray_finds_the_nearest_live_box_of_its_layers_within_reach()
    {
        var (far, near) = (Box(5, "far"), Box(3, "near"));
        Box(1, "ball").Layer = 8;
        Box(-2, "behind");

        Assert.Equal("ball", Cast(9, Physics.AllLayers));
        Assert.Equal("near", Cast(9));
        // The near box is centred on 3 and its face is at 2.5, just out of reach.
        Assert.Null(Cast(2.4f));
        near.Active = false;
        Assert.Equal("far", Cast(9));
        far.At(5, 2);
        Assert.Null(Cast(9));

        static string? Cast(float length, int mask = ~(1 << 8)) =>
            Physics.Raycast(Vector2.Zero, Vector2.UnitX, length, mask, out var hit) ? hit.Collider.Tag : null;
    }

    BoxCollider Box(float x, string tag) => ShowInWorld(new BoxCollider { Tag = tag }.At(x, 0));
}
