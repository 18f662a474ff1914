using System.Numerics;
using Tamber.Content.Cast;
using Tamber.Content.Kits.Figure;
using Tamber.Engine;

namespace Tamber.Tests.Content.Cast;

public sealed class CastTests
{
    /// <summary>What the heaviest costume of the figure kit may cost, before outlines double it.</summary>
    const int DuellistTriangles = 10_500;

    const int DecorationTriangles = 1_500;

    [Fact]
    public void The_roster_holds_the_playable_ids_and_twenty_four_rivals_all_told_apart()
    {
        Assert.Equal([1001, 1013, 1018, 1019, 1030, 1031, 1036, 1037], Roster.playable.Select(c => c.id));
        Assert.Equal(24, Roster.opponents.Count);
        Assert.Equal(10, Roster.challengers.Count);
        Assert.All(Roster.challengers, c => Assert.Contains(c, Roster.opponents));
        Assert.Equal(32, Roster.all.Count);
        Assert.Distinct(Roster.all.Select(c => c.id));
        Assert.Distinct(Roster.all.Select(c => c.model));
        Assert.Distinct(Roster.all.Select(c => c.name));
        // Equal descriptions would share a model and look the same.
        Assert.Distinct(Roster.all.Select(c => c.figure));
        Assert.All(
            Roster.all,
            c =>
            {
                Assert.Matches("^[a-z]+$", c.model);
                Assert.False(string.IsNullOrWhiteSpace(c.description));
                // The role table's "0" means no taunt, and every character has one.
                Assert.False(string.IsNullOrWhiteSpace(c.taunt) || c.taunt == "0", c.model);
            }
        );
    }

    [Fact]
    public void Every_character_loads_as_a_rig_with_each_bind_point_once_and_keeps_to_the_budget()
    {
        _ = new EngineHost();
        Roster.Register();
        foreach (Character character in Roster.all)
        {
            GameObject rig = Resources.Load<Template>(character.templatePath).Instantiate();
            List<string> tags = [.. Descendants(rig.transform).Select(t => t.gameObject.tag)];
            Assert.All(
                TamberGame.Logic.CharacterEntity.m_TagCollection,
                tag => Assert.True(tags.Count(t => t == tag) == 1, $"{character.model}: {tag}")
            );
            // Body, head, and the hair and hat unless there are none.
            bool bare = FigureBuilder.Model(character.figure).headwearMesh.triangleCount == 0;
            Assert.Equal(bare ? 2 : 3, rig.GetComponentsInChildren<SkinnedMeshRenderer>().Count);
            int triangles = Kits.FigureTests.Triangles(FigureBuilder.Model(character.figure));
            Assert.True(triangles <= DuellistTriangles, $"{character.model} has {triangles} triangles");
        }
    }

    /// <summary>
    /// A face shape moves a feature a little over the face; a point that flies off (a brow sliding past the edge of a
    /// wide head did) shows as a spike out of the head.
    /// </summary>
    [Fact]
    public void Every_face_shape_keeps_each_point_on_its_head()
    {
        _ = new EngineHost();
        Roster.Register();
        const float FarthestMove = 0.3f;
        foreach (Character character in Roster.all)
        {
            Mesh head = FigureBuilder.Model(character.figure).headMesh;
            foreach (BlendShape shape in head.blendShapes)
            {
                float farthest = shape.deltaPositions.Max(d => d.Length());
                Assert.True(farthest < FarthestMove, $"{character.model} {shape.name} moves a point {farthest}");
            }
        }
    }

    public static TheoryData<string> DecorationModels => [.. Decorations.all.Select(d => d.model)];

    /// <summary>
    /// Worn by each playable character, a decoration hangs at zero under its bind, close to the features it dresses:
    /// glasses in front of both eyes, earrings and earphones by both ears, nothing far from the head.
    /// </summary>
    [Theory]
    [MemberData(nameof(DecorationModels))]
    public void A_decoration_sits_on_its_bind_and_fits_every_playable_head(string model)
    {
        _ = new EngineHost();
        Roster.Register();
        Decorations.Register();
        Decoration decoration = Decorations.all.Single(d => d.model == model);
        foreach (Character character in Roster.playable)
        {
            GameObject rig = Resources.Load<Template>(character.templatePath).Instantiate();
            Transform bind = Descendants(rig.transform).Single(t => t.gameObject.tag == decoration.bind);
            GameObject worn = Resources.Load<Template>(decoration.templatePath).Instantiate();
            worn.transform.SetParent(bind, false);
            Assert.Equal(Vector3.Zero, worn.transform.localPosition);

            Mesh mesh = worn.GetComponent<MeshRenderer>()!.mesh!;
            Assert.InRange(mesh.triangleCount, 1, DecorationTriangles);
            Vector3[] points = [.. mesh.vertices.Select(worn.transform.TransformPoint)];
            Skeleton skeleton = FigureBuilder.Model(character.figure).skeleton;
            float reach = 0.55f * skeleton.headScale;
            Assert.All(points, p => Assert.True(Vector3.Distance(p, skeleton.headCentre) < reach, character.model));

            string[] near = decoration.bind == BindPoints.Glasses ? ["LeftEye", "RightEye"] : ["LEarBind", "REarBind"];
            foreach (string feature in near)
            {
                Vector3 at = rig.transform.FindDeep(feature)!.position;
                float closest = points.Min(p => Vector3.Distance(p, at));
                Assert.True(
                    closest < 0.1f * skeleton.headScale,
                    $"{model} on {character.model}: {closest} from {feature}"
                );
                if (decoration.bind == BindPoints.Glasses)
                    Assert.True(points.Where(p => MathF.Abs(p.X - at.X) < 0.03f).Max(p => p.Z) > at.Z + 0.04f);
            }
        }
    }

    static IEnumerable<Transform> Descendants(Transform root)
    {
        yield return root;
        for (int i = 0; i < root.childCount; i++)
            foreach (Transform t in Descendants(root.GetChild(i)))
                yield return t;
    }
}
