/*
 * Checks the procedural figures at three levels: the meshes from FigureModel.Build, the joints of
 * Skeleton, and the game objects that templates and FigureBuilder make from them. The theories
 * take a spec name, which Named turns into the demo duellist, the heavy costume or the plain one,
 * so each rule is tried on very different builds. Tests of bare meshes run without an engine,
 * while those that create game objects construct an EngineHost first. The small helpers at the end
 * read bone weights, gather tagged transforms and compare matrices with a tolerance.
 */
using System.Numerics;
using Tamber.Content.Kits.Figure;
using Tamber.Engine;
using Tamber.Workbench.Demo;
using TamberGame.Logic;

namespace Tamber.Tests.Content.Kits;

public sealed class FigureTests
{
    /// <summary>The heaviest options together, and a plain one: the budget must hold for both.</summary>
    static readonly FigureSpec Heavy = new()
    {
        girth = 1.4f,
        head = HeadShape.Tall,
        headSize = 1.2f,
        hair = HairStyle.Spikes,
        hat = Hat.Chef,
        sleeves = Sleeves.Long,
        legwear = Legwear.Skirt,
        pieces = CostumePieces.Apron | CostumePieces.Belt | CostumePieces.Tie,
        brows = Brows.Thick,
        nose = Nose.Long,
        moustache = Moustache.Walrus,
    };

    /// <summary>
    /// Its height of 1.15 moves more than the proportions: the mouth height test has to set it back
    /// to 1 before comparing.
    /// </summary>
    static readonly FigureSpec Plain = new()
    {
        girth = 0.85f,
        height = 1.15f,
        head = HeadShape.Wide,
        headSize = 0.9f,
        hair = HairStyle.Bald,
        sleeves = Sleeves.Short,
        legwear = Legwear.Shorts,
    };

    public static TheoryData<string> Specs => ["demo", "heavy", "plain"];

    /// <summary>
    /// Any name other than "heavy" and "plain" gives the duellist, so a new row in Specs needs its
    /// own arm here or it would only repeat the demo.
    /// </summary>
    static FigureSpec Named(string name) =>
        name switch
        {
            "heavy" => Heavy,
            "plain" => Plain,
            _ => DemoContent.Duellist,
        };

    [Theory]
    [MemberData(nameof(Specs))]
    public void Skin_weights_sum_to_one_over_at_most_four_real_bones(string name)
    {
        FigureModel model = FigureModel.Build(Named(name));
        foreach (Mesh mesh in new[] { model.bodyMesh, model.headMesh, model.headwearMesh })
        {
            Assert.Equal(mesh.vertexCount, mesh.boneWeights.Length);
            // Each mesh carries a bind pose for the whole skeleton, even the head, which follows a
            // single bone. That lets bone indices mean the same in all three meshes.
            Assert.Equal(Skeleton.boneCount, mesh.bindposes.Length);
            foreach (BoneWeight w in mesh.boneWeights)
            {
                float[] weights = [w.weight0, w.weight1, w.weight2, w.weight3];
                Assert.InRange(weights.Sum(), 0.9999f, 1.0001f);
                Assert.All(weights, x => Assert.InRange(x, 0, 1));
                // Slots of zero weight are checked too, so an unused slot must still hold a valid
                // bone index.
                Assert.All(
                    new[] { w.bone0, w.bone1, w.bone2, w.bone3 },
                    b => Assert.InRange(b, 0, Skeleton.boneCount - 1)
                );
            }
        }
        // The head is rigid: the face follows the head, and the hair and hat the headwear bone that lets them lag.
        Assert.All(model.headMesh.boneWeights, w => Assert.True(w.weight0 == 1 && w.bone0 == (int)Bone.Head));
        Assert.All(model.headwearMesh.boneWeights, w => Assert.True(w.weight0 == 1 && w.bone0 == (int)Bone.Headwear));
    }

    [Fact]
    public void Joints_bend_smoothly_and_each_side_follows_its_own_bones()
    {
        FigureModel model = FigureModel.Build(DemoContent.Duellist);
        Mesh body = model.bodyMesh;
        // A bone's joint is where it begins: the forearm's is the elbow and the hand's is the
        // wrist.
        Vector3 elbow = model.skeleton.Joint(Bone.RightForearm),
            wrist = model.skeleton.Joint(Bone.RightHand);
        // These count the vertices that each region test really reached, so that the checks in the
        // loop can't pass by matching nothing.
        int atElbow = 0,
            bentAtElbow = 0,
            atMidForearm = 0;
        for (int i = 0; i < body.vertexCount; i++)
        {
            BoneWeight w = body.boneWeights[i];
            Vector3 p = body.vertices[i];
            // A vertex well off the middle line is never moved by the other side's arm or leg.
            if (p.X < -0.05f)
                Assert.All(Bones(w), b => Assert.False(IsRightSide(b), $"{b} moves a left vertex"));
            if (Vector3.Distance(p, elbow) < 0.07f)
            {
                atElbow++;
                // Both arm bones need a real share here. A split of 0.95 to 0.05 counts as rigid,
                // and a row of such vertices would crease the elbow when it bends.
                if (WeightOf(w, Bone.RightUpperArm) > 0.1f && WeightOf(w, Bone.RightForearm) > 0.1f)
                    bentAtElbow++;
            }
            // The middle third of the bare forearm, told from the shirt beside it by its colour.
            float along = Vector3.Dot(p - elbow, wrist - elbow) / (wrist - elbow).LengthSquared();
            // Alpha is forced to 1 so that only red, green and blue decide. The match is exact, so
            // shading baked into the vertex colours would leave no skin to find.
            bool skin = body.colors[i].WithAlpha(1) == DemoContent.Duellist.skin;
            // The value along is the vertex projected on the line from elbow to wrist, 0 at the
            // elbow and 1 at the wrist. The distance to the point at that fraction is then how far
            // the vertex lies from the bone's axis, which keeps out skin elsewhere on the body.
            if (skin && along is > 0.33f and < 0.66f && Vector3.Distance(p, Vector3.Lerp(elbow, wrist, along)) < 0.065f)
            {
                atMidForearm++;
                Assert.True(
                    WeightOf(w, Bone.RightForearm) > 0.9f,
                    $"mid forearm vertex {p} is weighted {w.bone0}:{w.weight0}"
                );
            }
        }
        // Half is rounded down by integer division: of 25 elbow vertices, 12 must be shared.
        Assert.True(atElbow > 10 && atMidForearm > 10);
        Assert.True(
            bentAtElbow >= atElbow / 2,
            $"only {bentAtElbow} of {atElbow} elbow vertices are shared by both arm bones"
        );
    }

    /// <summary>
    /// Adds up the four slots because a bone may stand in any of them; a bone that is absent gives
    /// 0.
    /// </summary>
    static float WeightOf(BoneWeight w, Bone bone) =>
        (w.bone0 == (int)bone ? w.weight0 : 0)
        + (w.bone1 == (int)bone ? w.weight1 : 0)
        + (w.bone2 == (int)bone ? w.weight2 : 0)
        + (w.bone3 == (int)bone ? w.weight3 : 0);

    [Theory]
    [MemberData(nameof(Specs))]
    public void Blend_shapes_keep_the_vertex_count_and_really_move(string name)
    {
        FigureModel model = FigureModel.Build(Named(name));
        // The order counts as well as the names, since the two sequences are compared item by
        // item.
        Assert.Equal([.. FaceShapes.head], model.headMesh.blendShapes.Select(s => s.name));
        Assert.Equal([FaceShapes.ChestSwell], model.bodyMesh.blendShapes.Select(s => s.name));
        foreach (Mesh mesh in new[] { model.bodyMesh, model.headMesh })
        foreach (BlendShape shape in mesh.blendShapes)
        {
            Assert.Equal(mesh.vertexCount, shape.deltaPositions.Length);
            Assert.Equal(mesh.vertexCount, shape.deltaNormals.Length);
            float most = shape.deltaPositions.Max(d => d.Length());
            Assert.False(float.IsNaN(most), shape.name);
            // The largest movement of any vertex: under 0.005 the shape would hardly show, and
            // over 0.25 it would tear the figure out of proportion.
            Assert.InRange(most, 0.005f, 0.25f);
            // Normal deltas are differences, so the sum at full weight must be a unit normal
            // again. Turning (0, 1, 0) into (1, 0, 0) takes a delta of (1, -1, 0).
            for (int i = 0; i < mesh.vertexCount; i++)
                Assert.InRange((mesh.normals[i] + shape.deltaNormals[i]).Length(), 0.99f, 1.01f);
        }
        // The cheeks balloon: the widest point of the face moves out by a good part of the head's width.
        BlendShape puff = model.headMesh.blendShapes[model.headMesh.GetBlendShapeIndex(FaceShapes.CheeksPuffed)];
        // The bound grows with the head: at a headScale of 1.2 some vertex must move more than
        // 0.072.
        Assert.True(puff.deltaPositions.Max(d => d.Length()) > 0.06f * model.skeleton.headScale);
    }

    [Theory]
    [MemberData(nameof(Specs))]
    public void A_duellist_and_a_fan_keep_to_their_triangle_budgets(string name)
    {
        FigureModel model = FigureModel.Build(Named(name));
        // About 10,000 at most, for the heaviest costume; outlines double what the renderer draws.
        Assert.InRange(Triangles(model), 4000, 10_500);
        var host = new EngineHost();
        GameObject fan = FigureBuilder.BuildCrowd(Named(name));
        Mesh crowd = fan.GetComponentInChildren<SkinnedMeshRenderer>()!.sharedMesh!;
        // With at least 4,000 triangles for a duellist and at most 750 here, a fan costs less than
        // a fifth as much.
        Assert.InRange(crowd.triangleCount, 300, 750);
        Assert.Equal(crowd.vertexCount, crowd.boneWeights.Length);
        Assert.True(host.Frame >= 0);
    }

    [Fact]
    public async Task A_model_is_the_same_whichever_thread_builds_it()
    {
        // One build runs on the test's thread and the other on the thread pool. The comparisons
        // below have no tolerance, so a result that depended on the thread or on build order would
        // fail.
        Mesh first = FigureModel.Build(DemoContent.Duellist).headMesh,
            second = (await Task.Run(() => FigureModel.Build(DemoContent.Duellist))).headMesh;
        Assert.Equal(first.vertices, second.vertices);
        Assert.Equal(first.triangles, second.triangles);
        Assert.Equal(first.blendShapes[0].deltaPositions, second.blendShapes[0].deltaPositions);
    }

    [Fact]
    public void The_demo_template_builds_a_rig_with_every_bind_point_once_under_its_bone()
    {
        var host = new EngineHost();
        // Registration has to come before the load, which finds the template by its path.
        DemoContent.Register();
        GameObject rig = Resources.Load<Template>(DemoContent.FigurePath).Instantiate();
        host.Step();

        var tagged = new List<Transform>();
        Collect(rig.transform, tagged);
        // Both sides are sorted, so the order in the hierarchy is free, but a missing, extra or
        // repeated tag still fails. This also guards the dictionary below, which throws on a
        // repeated key.
        Assert.Equal(CharacterEntity.m_TagCollection.Order(), tagged.Select(t => t.gameObject.tag).Order());
        var parents = tagged.ToDictionary(t => t.gameObject.tag, t => t.parent!.gameObject.name);
        Assert.Equal("Head", parents[BindPoints.Mouth]);
        Assert.Equal("Head", parents[BindPoints.Glasses]);
        Assert.Equal("RightHand", parents[BindPoints.HandCentre]);
        Assert.Equal("Spine", parents[BindPoints.Spine]);
        // This point hangs from the rig's root and not from the head bone, so head movement leaves
        // it where it is.
        Assert.Equal(rig.name, parents[BindPoints.FixedHeadTop]);
        Transform mouth = tagged.Single(t => t.gameObject.tag == BindPoints.Mouth);
        Assert.True(tagged.Single(t => t.gameObject.tag == BindPoints.HeadTop).position.Y > mouth.position.Y + 0.3f);

        var renderers = rig.GetComponentsInChildren<SkinnedMeshRenderer>();
        // The order is part of the check: renderers[1] is taken as the head mesh at the end of
        // this test.
        Assert.Equal(["BodyMesh", "HeadMesh", "HeadwearMesh"], renderers.Select(r => r.gameObject.name));
        foreach (SkinnedMeshRenderer renderer in renderers)
        {
            Assert.True(renderer.outline);
            Assert.Equal(FigureBuilder.ToonShader, renderer.sharedMaterial!.shader);
            // Bones and bind poses are paired by index in the loop below, so their lengths must
            // agree.
            Assert.Equal(renderer.sharedMesh!.bindposes.Length, renderer.bones.Length);
            // In the bind pose every bone's placement undoes its bind pose: the mesh stands as it was modelled.
            for (int b = 0; b < renderer.bones.Length; b++)
                Assert.True(
                    Near(renderer.sharedMesh.bindposes[b] * renderer.bones[b].localToWorldMatrix, Matrix4x4.Identity),
                    renderer.bones[b].gameObject.name
                );
        }
        var head = rig.transform.FindDeep("Head")!;
        Assert.NotNull(head.Find("LeftEye/LeftPupil")?.GetComponent<MeshRenderer>());
        Assert.NotNull(head.Find("RightEye/RightPupil")?.GetComponent<MeshRenderer>());
        Assert.True(renderers[1].GetBlendShapeIndex(FaceShapes.Blink) >= 0);
    }

    [Fact]
    public void Every_face_look_is_found_by_its_name_and_paints_only_the_face()
    {
        string[] looks = ["black", "purple", "red", "saliva", "blood"];
        // A look is matched as part of a texture's name, so each word may occur in just one. A
        // second texture with "red" anywhere in its name would fail here.
        Assert.All(looks, look => Assert.Single(FaceTextures.all, t => t.name.Contains(look)));
        foreach (Texture2D texture in FaceTextures.all)
        {
            byte[] pixels = texture.GetPixels();
            Assert.Equal(texture.width * texture.height * 4, pixels.Length);
            // The corner, where hair and hat look, stays clear; the face itself is painted somewhere.
            Assert.Equal(0, pixels[3]);
            // Pixels are four bytes each with alpha last, so pixel 10 has its alpha in byte 43.
            Assert.Contains(Enumerable.Range(0, pixels.Length / 4), i => pixels[i * 4 + 3] > 128);
        }
        Mesh head = FigureModel.Build(DemoContent.Duellist).headMesh;
        Assert.Equal(head.vertexCount, head.uv.Length);
        Assert.All(head.uv, uv => Assert.True(uv.X is >= 0 and <= 1 && uv.Y is >= 0 and <= 1));
        // Coordinates that are all zero would pass the range check above, yet the whole head would
        // then read the clear corner and no look would show.
        Assert.Contains(head.uv, uv => uv != Vector2.Zero);
    }

    [Fact]
    public void The_mouth_is_at_one_height_whatever_the_head_and_build()
    {
        // Heavy leaves its height unset and Plain is put back to 1, so only head shape, head size
        // and girth differ between the specs.
        float[] heights =
        [
            .. new[] { DemoContent.Duellist, Heavy, Plain with { height = 1 } }.Select(s => new Skeleton(s).mouth.Y),
        ];
        Assert.All(heights, h => Assert.Equal(heights[0], h, 4));
        Assert.InRange(new Skeleton(Heavy).headCentre.Y, 1.2f, 1.5f);
    }

    /// <summary>
    /// Walks the tree depth first and includes the starting transform itself.
    /// </summary>
    static void Collect(Transform t, List<Transform> into)
    {
        if (t.gameObject.tag != GameObject.Untagged)
            into.Add(t);
        for (int i = 0; i < t.childCount; i++)
            Collect(t.GetChild(i), into);
    }

    /// <summary>
    /// Skips slots without weight: their bone index moves nothing and would otherwise be reported
    /// as an influence.
    /// </summary>
    static IEnumerable<Bone> Bones(BoneWeight w)
    {
        foreach (
            (int bone, float weight) in new[]
            {
                (w.bone0, w.weight0),
                (w.bone1, w.weight1),
                (w.bone2, w.weight2),
                (w.bone3, w.weight3),
            }
        )
            if (weight > 0)
                yield return (Bone)bone;
    }

    /// <summary>
    /// Relies on the order of the Bone enum: the right arm and the right leg must each stay an
    /// unbroken run. A bone inserted inside a run counts as right-sided.
    /// </summary>
    static bool IsRightSide(Bone b) =>
        b is >= Bone.RightShoulder and <= Bone.RightFingers or >= Bone.RightThigh and <= Bone.RightFoot;

    static bool Near(Matrix4x4 a, Matrix4x4 b)
    {
        for (int r = 0; r < 4; r++)
        for (int c = 0; c < 4; c++)
            if (MathF.Abs(a[r, c] - b[r, c]) > 1e-4f)
                return false;
        return true;
    }

    /// <summary>What the renderer draws of a model: the eye is drawn twice, once a side.</summary>
    internal static int Triangles(FigureModel model) =>
        model.bodyMesh.triangleCount
        + model.headMesh.triangleCount
        + model.headwearMesh.triangleCount
        + 2 * model.eyeMesh.triangleCount
        + model.pupilMeshes.Sum(m => m.triangleCount);
}
