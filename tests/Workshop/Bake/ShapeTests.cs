/*
 * Checks the geometry of baked shapes by quantities that can be worked out by hand: volumes,
 * areas, corner colours and node positions. Nothing is drawn; the tests read faces and corners
 * directly, or parse the written GLB again with SharpGLTF.
 */
using MorningRoute.Workshop.Bake.Models;
using SharpGLTF.Schema2;
using static MorningRoute.Workshop.Bake.Models.Shapes;
using Node = MorningRoute.Workshop.Bake.Models.Node;

namespace MorningRoute.Tests.Workshop.Bake;

public class ShapeTests
{
    [Fact]
    public void Solids_are_closed_and_face_outwards()
    {
        // The expected volumes follow from the sizes. The L covers 4 - 1 = 3 and is 2 deep, giving
        // 6; the frame is 16 - 4 = 12; the capsule is 50 long, so 50π + 4π/3 is about 161; the
        // tube is 3 long, giving 3π.
        var ell = new Outline((0, 0), (0, 2), (1, 2), (1, 1), (2, 1), (2, 0));
        (string Name, Shape Solid, float Volume)[] cases =
        [
            ("box", Box(1, 2, 3), 6), ("bevelled box", Box(1, 2, 3, 0.02f, 2), 6), ("mirrored box", Box(1, 2, 3).FlippedX(), 6),
            ("cylinder", Cylinder(1, 2, 64), MathF.Tau), ("ball", Ball(1, 64), 4.19f), ("blob", Blob(1, 7, 0, 3), 4.19f),
            ("torus", Torus(2, 0.5f, 64, 32), 9.87f), ("capsule", Capsule(V(0, 0, 0), V(30, 40, 0), 1, sides: 64), 161),
            ("concave extrusion", ExtrudeY(ell, 2), 6), ("frame", Frame(Outline.Rectangle(4, 4), 1, 1), 12),
            ("tube", Tube(1, 64, V(0, 0, 0), V(1, 2, 2)), 9.42f),
        ];
        foreach (var (name, solid, expected) in cases)
        {
            // By the divergence theorem, which gives the volume only for a closed surface that faces outwards.
            var volume = solid.At(3, 4, 5).Faces.Sum(face => Vector3.Dot(face.Centre, face.Normal) * face.Area) / 3;
            // The shape is moved off the origin first, because a gap in the surface would then
            // shift the sum. Two percent leaves room for flat facets and bevels.
            Assert.True(MathF.Abs(volume / expected - 1) < 0.02f, $"{name}: {volume}");
            Assert.True(solid.Faces.All(face => Vector3.Dot(face.Normal, face.A.Normal) > 0), name);
        }
    }

    [Fact]
    public void Holes_and_cuts_take_away_exactly_their_area()
    {
        var sheet = Fill(Outline.Rectangle(6, 4), Outline.Rectangle(1, 1).At(-2, 0), Outline.Rectangle(1, 1).At(2, 0));
        // The sheet covers 24 - 2 = 22. The turned cutter reaches about 1.12 to each side and the
        // holes begin at 1.5, so it takes its full 2 and leaves 20.
        var (inside, outside) = sheet.Split(Box(2, 1, 1).Roll(30));

        Assert.Equal(2, inside.Faces.Sum(face => face.Area), 0.001);
        Assert.Equal(20, outside.Faces.Sum(face => face.Area), 0.001);
        Assert.All(Text("ABOQ ag 0689&%", 1).Faces, face => Assert.True(face.Normal.Z > 0));
    }

    [Fact]
    public void Occlusion_darkens_the_foot_of_a_wall_and_not_its_top()
    {
        // Takes the corners of the side facing +Z and parts them by height, above 1 and below.
        var wall = Occlusion.Baked(Block(1, 3, 1)).Corners.Where(corner => corner.Normal.Z > 0.9f)
            .ToLookup(corner => corner.Position.Y > 1);

        Assert.All(wall[true], corner => Assert.Equal(Vector3.One, corner.Rgb));
        Assert.All(wall[false], corner => Assert.InRange(corner.Rgb.X, 0.5f, 0.9f));
    }

    [Fact]
    public void A_file_is_valid_right_handed_gltf_with_children_relative_to_their_pivots()
    {
        var arm = new Node("Arm", Box(1, 1, 1).Painted(((Paint)0xFF0000).Glowing), V(1, 0, 0), V(0, 90, 0))
        {
            new Node("Hand", pivot: V(3, 0, 0)),
        };

        var model = ModelRoot.ParseGLB(GlbWriter.Write([arm]));

        var hand = model.LogicalNodes.Single(node => node.Name == "Hand");
        // Pivots are given in model space, so the hand lies (2, 0, 0) from the arm. Undoing the
        // arm's quarter turn makes that (0, 0, 2), and the change of handedness flips X in the
        // world position.
        Assert.Equal(0, Vector3.Distance(V(0, 0, 2), hand.LocalMatrix.Translation), 0.001);
        Assert.Equal(0, Vector3.Distance(V(-3, 0, 0), hand.WorldMatrix.Translation), 0.001);
    }
}
