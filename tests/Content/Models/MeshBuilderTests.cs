/*
 * Checks the geometry that MeshBuilder writes by measuring its triangles. Faces turns a built mesh
 * into one corner and one area vector per triangle, and the tests sum these to compare volume,
 * facing and covered area with values worked out by hand.
 */
using Swerve.Content.Models;

namespace Swerve.Tests.Content;

public class MeshBuilderTests
{
    /// <summary>
    /// An L of area 3, a 2 by 2 square less one unit square, so a depth of 2 gives the volume 6
    /// used below.
    /// </summary>
    static readonly Vector2[] Ell = [new(0, 0), new(2, 0), new(2, 1), new(1, 1), new(1, 2), new(0, 2)];

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void Solids_face_outward_however_they_are_written_or_mirrored(float mirror)
    {
        (Action<MeshBuilder> Build, float Volume)[] solids =
        [
            (mesh => mesh.Box(new(3, 1, 0), new(1, 2, 3)), 6),
            (mesh => mesh.ExtrudeX(Ell, 0, 2), 6),
            (mesh => mesh.ExtrudeY([.. Enumerable.Reverse(Ell)], 2, 0), 6),
            (mesh => mesh.Cone(Vector3.Zero, Vector3.UnitZ * -3, 1, sides: 64), MathF.PI),
            (mesh => mesh.Sphere(Vector3.One, 1, sides: 64), 4 * MathF.PI / 3),
            (mesh => mesh.Torus(Vector3.One, 1, 0.25f, segments: 64, sides: 32), MathF.PI * MathF.PI / 8),
        ];
        Assert.All(solids, solid =>
        {
            var builder = new MeshBuilder();
            using (builder.Scaled(mirror, 1, 1))
                solid.Build(builder);
            var faces = Faces(builder.Build());

            // Corner dot area, summed and divided by 3, is the signed volume of a closed mesh.
            // Inward faces would make it negative, and the tolerance takes up the loss from flat
            // sides on round solids.
            Assert.Equal(solid.Volume, faces.Sum(face => Vector3.Dot(face.Corner.Position, face.Area)) / 3, tolerance: 0.05f);
            Assert.DoesNotContain(faces, face => Vector3.Dot(face.Corner.Normal, face.Area) <= 0);
        });
    }

    [Fact]
    public void A_decal_covers_only_what_it_hits_on_the_near_side()
    {
        var builder = new MeshBuilder().Box(Vector3.Zero, new Vector3(2));
        // Taken before the decal is added, so it marks where the box's triangles end and the
        // decal's begin.
        var box = builder.TriangleCount;

        builder.Decal(..box, [new(0, 5, 0), new(3, 5, 0), new(3, 5, 0.5f), new(0, 5, 0.5f)], -Vector3.UnitY, lift: 0.1f);

        var decal = Faces(builder.Build())[box..];
        // The outline runs to x = 3 but the box ends at 1, so 1 by 0.5 is covered. A copy on the
        // underside would face down and lower the sum.
        Assert.Equal(0.5f, decal.Sum(face => face.Area.Y), tolerance: 0.001f);
        // The top of the box is at 1, and the lift adds 0.1.
        Assert.All(decal, face => Assert.Equal(1.1f, face.Corner.Position.Y, tolerance: 0.001f));
    }

    /// <summary>
    /// Half the cross product of two edges is as long as the triangle's area and points to the side
    /// that its winding faces.
    /// </summary>
    static (Vertex Corner, Vector3 Area)[] Faces(Mesh mesh) =>
    [
        .. mesh.Indices.Select(index => mesh.Vertices[index]).Chunk(3)
            .Select(corners => (corners[0], Vector3.Cross(corners[1].Position - corners[0].Position, corners[2].Position - corners[0].Position) / 2)),
    ];
}
