/*
 * Builds meshes from boxes and a sphere and checks what coarsening and splitting do to them. Exact
 * shapes cannot be foretold after coarsening, so the tests compare bounds, triangle counts and,
 * through Areas, surface.
 */
using Swerve.Content.Models;

namespace Swerve.Tests.Engine.Rendering;

public class MeshTests
{
    [Fact]
    public void A_far_copy_keeps_the_outline_of_big_things_and_its_lamps_and_loses_small_things()
    {
        var ball = new MeshBuilder().Sphere(Vector3.Zero, 2, sides: 32).Build();
        var lamp = Paint.Lamp(0xFF2030);
        var mesh = new MeshBuilder().Add(ball).Box(new(6.2f, 0.25f, 0.2f), new(0.2f, 0.2f, 0.2f))
            .Paint(lamp).Box(new(-6.2f, 0.25f, 0.2f), new(0.2f, 0.2f, 0.2f)).Build();

        var far = mesh.Coarsened(cell: 0.5f);

        // At most half the ball and the 12 triangles of the lamp box.
        Assert.InRange(far.TriangleCount, 1, ball.TriangleCount / 2 + 12);
        // The plain box reached to 6.3, so a limit of 2, the ball's radius, shows that it is gone.
        Assert.InRange(far.Max.X, 1.5f, 2);
        Assert.Equal(-6.3f, far.Min.X, tolerance: 1e-5f);
        // Each triangle brings three indices, so the corners in the lamp's colour are divided by
        // three.
        Assert.Equal(12, far.Indices.Count(index => far.Vertices[index].Color == lamp.Color.Packed) / 3);
        // Corners that fall together must not leave triangles without a surface.
        Assert.DoesNotContain(Areas(far), area => area < 1e-6f);
    }

    [Fact]
    public void A_split_gives_each_triangle_to_the_side_of_its_middle()
    {
        // The third box straddles the border, from -0.1 to 0.9. Only its face at -0.1 has its
        // middle below zero. The sides have theirs above, at about 0.23 and 0.57, and go to the
        // far part although they reach back to -0.1.
        var mesh = new MeshBuilder().Box(new(0, 0, -3), Vector3.One).Box(new(0, 0, 3), Vector3.One).Box(new(0, 0, 0.4f), Vector3.One).Build();

        var (near, far) = mesh.Split(middle => middle.Z < 0);

        Assert.Equal(mesh.TriangleCount, near.TriangleCount + far.TriangleCount);
        Assert.Equal(Areas(mesh).Sum(), Areas(near).Sum() + Areas(far).Sum(), tolerance: 1e-4f);
        Assert.Equal(-3.5f, near.Min.Z);
        Assert.Equal(3.5f, far.Max.Z);
        Assert.Equal(-0.1f, near.Max.Z, tolerance: 1e-5f);
        Assert.Equal(-0.1f, far.Min.Z, tolerance: 1e-5f);
    }

    /// <summary>
    /// Half the length of the cross product of two edges is the area of a triangle.
    /// </summary>
    static IEnumerable<float> Areas(Mesh mesh) => mesh.Indices.Chunk(3).Select(corners =>
        Vector3.Cross(mesh.Vertices[corners[1]].Position - mesh.Vertices[corners[0]].Position,
            mesh.Vertices[corners[2]].Position - mesh.Vertices[corners[0]].Position).Length() / 2);
}
