namespace Ramvolt.Engine.Tests;

public sealed class ViewpointTests
{
    /// <summary>At the origin, looking along +Z, seeing 45 degrees each way from 1 to 100 units away.</summary>
    static readonly Viewpoint Eye = new(Vector3.Zero, Quaternion.Identity,
        Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(MathF.PI / 2, 1, 1, 100));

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
}
