/*
 * Checks which boxes and spheres a Viewpoint sees or holds, and how a part of its picture behaves.
 * Eye has simple numbers for cases worked out by hand, while Tilted resembles a real camera. Both
 * are plain values built from a position, a rotation and a projection, so no TestWorld is needed.
 */
namespace Ramvolt.Engine.Tests;

public sealed class ViewpointTests
{
    /// <summary>At the origin, looking along +Z, seeing 45 degrees each way from 1 to 100 units away.</summary>
    static readonly Viewpoint Eye = new(Vector3.Zero, Quaternion.Identity,
        Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(MathF.PI / 2, 1, 1, 100));

    /// <summary>Above and behind the origin, looking down at it, as the game's camera does.</summary>
    static readonly Viewpoint Tilted = new(new Vector3(0, 10, -10), Quaternion.CreateFromYawPitchRoll(0, MathF.PI / 4, 0),
        Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(MathF.PI / 4, 0.5625f, 1, 100));

    /// <summary>
    /// With 45 degrees each way, the picture reaches as far sideways as it is deep. The second box
    /// spans x 8.5 to 10.5 at depths 9 to 11, so it is cut by the edge; the next two cross the far
    /// and near limits. The fifth starts at x = 13, where the picture reaches only 11.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 10, 1, true, true)]
    [InlineData(9.5f, 0, 10, 1, true, false)]
    [InlineData(0, 0, 99.5f, 1, true, false)]
    [InlineData(0, 0, 1, 1, true, false)]
    [InlineData(14, 0, 10, 1, false, false)]
    [InlineData(0, 0, -5, 1, false, false)]
    public void A_box_is_seen_when_any_of_it_is_in_the_picture_and_held_only_when_all_of_it_is(
        float x, float y, float z, float half, bool isSeen, bool isHeld)
    {
        var box = new Extent(new Vector3(x, y, z) - new Vector3(half), new Vector3(x, y, z) + new Vector3(half));

        Assert.Equal((isSeen, isHeld), (Eye.Sees(box), Eye.Holds(box)));
    }

    [Fact]
    public void A_part_of_the_picture_sees_only_what_reaches_into_it_and_draws_as_the_whole_does()
    {
        var topLeft = Tilted.Part(new Vector2(-1, 0), new Vector2(0, 1));

        Assert.True(topLeft.Sees(Tilted.Unproject(new Vector2(-0.5f, 0.5f), 15), 0.1f));
        Assert.True(Tilted.Sees(Tilted.Unproject(new Vector2(0.5f, -0.5f), 15), 0.1f));
        Assert.False(topLeft.Sees(Tilted.Unproject(new Vector2(0.5f, -0.5f), 15), 0.1f));
        // At depth 15 this point lies about 0.35 units right of the part's edge, so a radius of
        // 0.1 falls short and a radius of 1 reaches in.
        Assert.False(topLeft.Sees(Tilted.Unproject(new Vector2(0.1f, 0.5f), 15), 0.1f));
        Assert.True(topLeft.Sees(Tilted.Unproject(new Vector2(0.1f, 0.5f), 15), 1), "a sphere that reaches over the edge");
        // A part narrows only what is seen; position and projection stay those of the whole.
        Assert.Equal((Tilted.Position, Tilted.ToEye, Tilted.Projection), (topLeft.Position, topLeft.ToEye, topLeft.Projection));
    }
}
