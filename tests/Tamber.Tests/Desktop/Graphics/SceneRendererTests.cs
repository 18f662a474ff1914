/*
 * Draws small scenes through a Snapshot, an off-screen picture read back as bytes, and checks
 * single pixels or the counts in RenderStats.lastFrame. The pattern is the same for most tests:
 * make an EngineHost, fill its world with FlatCamera and Card, capture, and look at the middle
 * pixel. The colours are chosen so that this pixel tells what was drawn, a red or green card
 * against a blue background. The host has to exist before the objects, and the snapshot is given
 * the host's size so that screen points and pixels agree. The tests need a GL context and are
 * skipped where there is no display.
 */
using System.Numerics;
using Tamber.Desktop.Graphics;
using Tamber.Engine;
using Tamber.Tests.Engine.UI;

namespace Tamber.Tests.Desktop.Graphics;

public sealed class SceneRendererTests
{
    /// <summary>
    /// The size of the stage pictures. At reckons with these constants, so it fits only pictures of
    /// this size.
    /// </summary>
    const int Width = 540,
        Height = 960;

    static readonly string RenderFolder = Path.Combine(AppContext.BaseDirectory, "renders");

    [GlFact]
    public void The_stage_renders_its_colours_where_the_camera_projects_them()
    {
        var host = new EngineHost(width: Width, height: Height);
        var stage = new TestStage();
        using var snapshot = new Snapshot(Width, Height);
        byte[] pixels = snapshot.Capture(host.World);
        Directory.CreateDirectory(RenderFolder);
        Snapshot.WritePng(pixels, Width, Height, Path.Combine(RenderFolder, "stage.png"));

        // The table top is orange in the key light: red strongest, blue weakest.
        (byte r, byte g, byte b) table = At(pixels, stage.Camera, new Vector3(0.1f, 0.7f, -0.3f));
        // Compares the channels with each other and not with exact values, because lighting shifts
        // the colour without changing which channel leads.
        Assert.True(table.r > 200 && table.r > table.g && table.g > table.b, $"table {table}");
        // The outer floor ring is the set's violet.
        (byte r, byte g, byte b) floor = At(pixels, stage.Camera, new Vector3(0, 0, -2.6f));
        Assert.True(floor.b > floor.g && floor.r > floor.g, $"floor {floor}");
        // The crowd is hazed towards violet, far from its own saturated shirts.
        (byte r, byte g, byte b) crowd = At(
            pixels,
            stage.Camera,
            new Vector3(0.5f, 0.95f + 1.4f * 0.45f, 3.2f + 2 * 0.7f - 0.16f)
        );
        Assert.True(crowd.b > 120, $"crowd {crowd}");
        // The stage's own count is a lower limit: the frame may draw more than that, but not less.
        Assert.True(RenderStats.lastFrame.triangles >= stage.Triangles, RenderStats.lastFrame.ToString());
        Assert.Equal(0, Log.ErrorCount);
    }

    [GlFact]
    public void A_warm_frame_allocates_nothing()
    {
        var host = new EngineHost(width: Width, height: Height);
        _ = new TestStage();
        using var snapshot = new Snapshot(Width, Height);
        // Three frames are drawn first, so that what is set up once on first use is not counted
        // against the later ones.
        for (int i = 0; i < 3; i++)
            snapshot.Draw(host.World);
        Assert.Equal(
            0,
            Allocations.Least(() =>
            {
                for (int i = 0; i < 5; i++)
                    snapshot.Draw(host.World);
            })
        );
    }

    [GlTheory]
    [InlineData(Layers.Default, true)]
    [InlineData(3, true)]
    [InlineData(4, false)]
    [InlineData(Layers.UI, false)]
    public void A_camera_draws_only_the_layers_in_its_mask(int layer, bool seen)
    {
        var host = new EngineHost(width: 64, height: 64);
        Camera camera = FlatCamera(Color.blue);
        // The UI layer is in the mask and its card is still expected to stay unseen, so the mask
        // alone does not decide. Layer 4 is simply missing from the mask.
        camera.cullingMask = Layers.Mask(Layers.Default) | Layers.Mask(3) | Layers.Mask(Layers.UI);
        MeshRenderer card = Card(new Material("Unlit") { color = Color.red }, new Vector3(0, 0, 2));
        card.gameObject.layer = layer;
        using var snapshot = new Snapshot(64, 64);
        byte[] pixels = snapshot.Capture(host.World);
        (byte r, byte g, byte b) centre = Pixel(pixels, 64, 32, 32);
        Assert.Equal(seen ? (255, 0, 0) : (0, 0, 255), Rgb(centre));
    }

    [GlFact]
    public void A_camera_with_a_target_texture_draws_first_and_its_picture_can_be_shown()
    {
        var host = new EngineHost(width: 64, height: 64);
        var picture = new RenderTexture(32, 32, "portrait");
        Camera portrait = FlatCamera(Color.green);
        portrait.targetTexture = picture;
        // Enabled after the screen camera but drawn before it, since the screen shows its picture.
        Camera screen = FlatCamera(Color.blue);
        // Switching the camera off and on moves it behind the screen camera in the list, as the
        // last check confirms. A renderer that merely followed the list would then draw the
        // portrait too late.
        portrait.enabled = false;
        portrait.enabled = true;
        var shown = new Material("Unlit");
        shown.SetTexture("_MainTex", picture);
        // The card is kept out of the portrait, which would otherwise read the texture it is drawing into.
        Card(shown, new Vector3(0, 0, 2)).gameObject.layer = 3;
        // The card is on layer 3 and the portrait sees only the default layer, while the screen
        // camera keeps its full mask.
        portrait.cullingMask = Layers.Mask(Layers.Default);
        using var snapshot = new Snapshot(64, 64);
        byte[] pixels = snapshot.Capture(host.World);
        (byte r, byte g, byte b) centre = Pixel(pixels, 64, 32, 32);
        Assert.Equal((0, 255, 0), Rgb(centre));
        Assert.True(snapshot.Scene.TryGetGlTexture(picture, out _));
        Assert.Same(screen, Camera.allCameras[0]);
    }

    [GlFact]
    public void Frames_that_follow_each_other_show_a_new_target_from_the_frame_after_it_is_made()
    {
        var host = new EngineHost(width: 64, height: 64);
        var picture = new RenderTexture(32, 32, "portrait");
        (Camera portrait, Material shown) = PortraitOnCard(picture);
        using var snapshot = new Snapshot(64, 64);
        // With this set, a new target is only cleared in its first frame and gets its picture in
        // the next. The test therefore captures twice and expects blue, then green.
        snapshot.Scene.spreadsNewTargets = true;
        // Cleared to nothing at all, the picture lets the screen's own background through.
        Assert.Equal((0, 0, 255), Rgb(Pixel(snapshot.Capture(host.World), 64, 32, 32)));
        Assert.Equal((0, 255, 0), Rgb(Pixel(snapshot.Capture(host.World), 64, 32, 32)));
        // Made again at another size, it is new again.
        picture.Release();
        // This is a new object, so both its writer, the camera, and its reader, the material, have
        // to be pointed at it.
        var larger = new RenderTexture(48, 48, "portrait");
        portrait.targetTexture = larger;
        shown.SetTexture("_MainTex", larger);
        Assert.Equal((0, 0, 255), Rgb(Pixel(snapshot.Capture(host.World), 64, 32, 32)));
        Assert.Equal((0, 255, 0), Rgb(Pixel(snapshot.Capture(host.World), 64, 32, 32)));
    }

    [GlFact]
    public void A_changed_mesh_is_uploaded_again()
    {
        var host = new EngineHost(width: 64, height: 64);
        FlatCamera(Color.blue);
        MeshRenderer card = Card(new Material("Unlit"), new Vector3(0, 0, 2));
        using var snapshot = new Snapshot(64, 64);
        // The first capture also puts the white mesh on the graphics card; without it there would
        // be no older upload for the change to replace.
        Assert.Equal((255, 255, 255), Rgb(Pixel(snapshot.Capture(host.World), 64, 32, 32)));
        Mesh mesh = card.mesh!;
        // The colours are overwritten inside the same array, so the mesh has to be told with
        // MarkChanged, and only after the new values are in.
        Array.Fill(mesh.colors, Color.green);
        mesh.MarkChanged();
        Assert.Equal((0, 255, 0), Rgb(Pixel(snapshot.Capture(host.World), 64, 32, 32)));
    }

    /// <summary>
    /// Widens the bytes to int, so that the tuple has the same type as the expected colours written
    /// as plain numbers.
    /// </summary>
    static (int, int, int) Rgb((byte r, byte g, byte b) p) => (p.r, p.g, p.b);

    [GlFact]
    public void A_scene_look_on_an_active_object_lights_the_scene()
    {
        var host = new EngineHost(width: 64, height: 64);
        FlatCamera(Color.blue);
        Card(new Material("Toon"), new Vector3(0, 0, 2));
        using var snapshot = new Snapshot(64, 64);
        (byte r, byte g, byte b) plain = Pixel(snapshot.Capture(host.World), 64, 32, 32);
        // The default key is warm: a white card facing the light comes out near white.
        Assert.True(plain.r > 200 && plain.g > 200, $"default {plain}");

        var look = new GameObject("look").AddComponent<SceneLook>();
        // Key and shade get the same green, so it does not matter how the light falls. With the
        // rim black and gloss and haze at zero nothing else is added, and the result can be
        // compared exactly.
        look.keyColor = Color.green;
        look.shadeColor = Color.green;
        look.rimColor = Color.black;
        look.glossStrength = 0;
        look.hazeAmount = 0;
        (byte r, byte g, byte b) green = Pixel(snapshot.Capture(host.World), 64, 32, 32);
        Assert.Equal((0, 255, 0), Rgb(green));

        // An inactive look has to count for nothing: the picture returns to the very colour it had
        // before the look was made.
        look.gameObject.SetActive(false);
        Assert.Equal(plain, Pixel(snapshot.Capture(host.World), 64, 32, 32));
    }

    /// <summary>
    /// The card's middle lies at x = 1 - weight / 100 + boneShift, and the card reaches 0.2 to
    /// either side. Weight 50 with a shift of -0.5 gives 1 - 0.5 - 0.5 = 0 and covers the centre;
    /// weight 100 with a shift of 1 gives 1 again and misses it.
    /// </summary>
    [GlTheory]
    [InlineData(0f, 0f, false)]
    [InlineData(100f, 0f, true)]
    [InlineData(0f, -1f, true)]
    [InlineData(100f, 1f, false)]
    [InlineData(50f, -0.5f, true)]
    public void Bones_and_blend_shapes_move_a_skinned_mesh(float weight, float boneShift, bool covered)
    {
        var host = new EngineHost(width: 64, height: 64);
        FlatCamera(Color.blue);
        // A small card off to the right, bound to a bone 2 in front; its one shape brings it to the middle, and so can
        // its bone.
        var mesh = new Mesh("skinned card")
        {
            vertices = [new(0.8f, -0.2f, 2), new(0.8f, 0.2f, 2), new(1.2f, 0.2f, 2), new(1.2f, -0.2f, 2)],
            normals = [-Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ],
            colors = [Color.white, Color.white, Color.white, Color.white],
            triangles = [0, 1, 2, 0, 2, 3],
            boneWeights = new BoneWeight[4],
            bindposes = [Matrix4x4.Identity, Matrix4x4.CreateTranslation(0, 0, -2)],
        };
        // The whole weight sits in the second slot and points at the second bone, so a renderer
        // that read only the first slot would not follow it. That bone's bind pose takes off the 2
        // in z that its position adds, leaving the card at its modelled depth.
        for (int i = 0; i < 4; i++)
            mesh.boneWeights[i] = new BoneWeight { bone1 = 1, weight1 = 1 };
        // The shape moves all four corners by -1 in x at full weight, which is 100. Its normals do
        // not change.
        Vector3[] left = [.. Enumerable.Repeat(new Vector3(-1, 0, 0), 4)];
        mesh.blendShapes.Add(new BlendShape("to middle", left, new Vector3[4]));
        mesh.MarkChanged();
        var o = new GameObject("skinned");
        var bone = new GameObject("bone").transform;
        bone.SetParent(o.transform, false);
        bone.localPosition = new Vector3(boneShift, 0, 2);
        var skin = o.AddComponent<SkinnedMeshRenderer>();
        skin.sharedMesh = mesh;
        skin.bones = [o.transform, bone];
        skin.sharedMaterial = new Material("Unlit") { color = Color.red };
        skin.SetBlendShapeWeight(0, weight);
        using var snapshot = new Snapshot(64, 64);
        (byte r, byte g, byte b) centre = Pixel(snapshot.Capture(host.World), 64, 32, 32);
        Assert.Equal(covered ? (255, 0, 0) : (0, 0, 255), Rgb(centre));
    }

    /// <summary>
    /// The bind pose brings x from 39 to 41 back to -1 to 1, and boneX is added to that. At a
    /// distance of 2 a view of 60 degrees reaches 2 * tan 30, about 1.15, to either side. So 0.9
    /// gives -0.1 to 1.9 and still covers the centre, while 6 gives 5 to 7 and is out of view.
    /// </summary>
    [GlTheory]
    [InlineData(0f, true)]
    [InlineData(0.9f, true)]
    [InlineData(6f, false)]
    [InlineData(-40f, false)]
    public void A_skinned_mesh_is_drawn_where_its_bones_pose_it_and_only_when_that_is_in_view(float boneX, bool drawn)
    {
        var host = new EngineHost(width: 64, height: 64);
        FlatCamera(Color.blue);
        // Bound far off to the side, where no camera looks: only its bone brings the card in front of the camera.
        var mesh = new Mesh("posed card")
        {
            vertices = [new(39, -1, 0), new(39, 1, 0), new(41, 1, 0), new(41, -1, 0)],
            normals = [-Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ],
            colors = [Color.white, Color.white, Color.white, Color.white],
            triangles = [0, 1, 2, 0, 2, 3],
            boneWeights = new BoneWeight[4],
            bindposes = [Matrix4x4.CreateTranslation(-40, 0, 0)],
        };
        for (int i = 0; i < 4; i++)
            mesh.boneWeights[i] = new BoneWeight { weight0 = 1 };
        mesh.MarkChanged();
        var o = new GameObject("skinned");
        var bone = new GameObject("bone").transform;
        bone.SetParent(o.transform, false);
        bone.localPosition = new Vector3(boneX, 0, 2);
        var skin = o.AddComponent<SkinnedMeshRenderer>();
        skin.sharedMesh = mesh;
        skin.bones = [bone];
        skin.sharedMaterial = new Material("Unlit") { color = Color.red };
        using var snapshot = new Snapshot(64, 64);
        byte[] pixels = snapshot.Capture(host.World);
        // A card out of view would leave the pixels alone even if it were submitted, so the
        // triangle count is what shows that it was skipped. The card has two.
        Assert.Equal(drawn ? 2 : 0, RenderStats.lastFrame.triangles);
        if (drawn)
            Assert.Equal((255, 0, 0), Rgb(Pixel(pixels, 64, 32, 32)));
    }

    /// <summary>
    /// The three cases that still draw each break one condition for leaving the camera out: a
    /// see-through colour, a panel smaller than the canvas, and a group that fades an opaque image.
    /// </summary>
    [GlTheory]
    [InlineData("opaque", false)]
    [InlineData("translucent", true)]
    [InlineData("smaller", true)]
    [InlineData("fading", true)]
    public void A_screen_camera_draws_unless_an_opaque_plain_image_covers_the_whole_canvas(string cover, bool drawn)
    {
        var ui = new UiHost(64, 64);
        FlatCamera(Color.blue);
        Card(new Material("Unlit") { color = Color.red }, new Vector3(0, 0, 2));
        RectTransform panel = UiHost.Node("panel", ui.Root, new Vector2(600, 600));
        if (cover != "smaller")
            panel.Stretch();
        panel.gameObject.Add(new Image { color = cover == "translucent" ? new Color(0, 1, 0, 0.5f) : Color.green });
        if (cover == "fading")
            panel.gameObject.Add(new CanvasGroup { alpha = 0.5f });
        ui.Host.Step();
        using var snapshot = new Snapshot(64, 64);
        snapshot.Capture(ui.Host.World);
        // Counts the cameras drawn in the frame. Zero means that the scene behind the cover was
        // not drawn at all.
        Assert.Equal(drawn ? 1 : 0, RenderStats.lastFrame.cameras);
    }

    [GlFact]
    public void The_scene_and_its_pictures_still_show_on_frames_after_the_painter_has_drawn_an_image()
    {
        var ui = new UiHost(64, 64);
        // A card in the screen's view shows a portrait camera's picture, a texture without mipmaps as the scene's
        // own picture is.
        var picture = new RenderTexture(32, 32, "portrait");
        PortraitOnCard(picture);
        // Placed away from the middle, so that the pixel checked below still shows the card and
        // not this image.
        RectTransform corner = UiHost.Node("label", ui.Root, new Vector2(300, 200), new Vector2(-400, 800));
        var white = new Texture2D("white", 16, 16, () => [.. Enumerable.Repeat((byte)255, 16 * 16 * 4)]);
        corner.gameObject.Add(new Image { sprite = Sprite.Create(white) });
        ui.Host.Step();
        using var snapshot = new Snapshot(64, 64);
        Assert.Equal((0, 255, 0), Pixel(snapshot.Capture(ui.Host.World), 64, 32, 32));
        // The painter's sampler stays on its texture unit into the next frame, as in the window.
        ui.Host.Step();
        // The second frame is the one that matters. An OpenGL sampler overrides the texture's own
        // filtering, and one that expects mipmaps makes a texture without them unreadable, so a
        // sampler left from the first frame could spoil the picture here.
        Assert.Equal((0, 255, 0), Pixel(snapshot.Capture(ui.Host.World), 64, 32, 32));
    }

    /// <summary>
    /// A green portrait camera drawing into the picture, and a card in a blue screen camera's view that shows it (kept
    /// out of the portrait, which would otherwise read the texture it draws into).
    /// </summary>
    static (Camera portrait, Material shown) PortraitOnCard(RenderTexture picture)
    {
        Camera portrait = FlatCamera(Color.green);
        portrait.targetTexture = picture;
        portrait.cullingMask = Layers.Mask(Layers.Default);
        FlatCamera(Color.blue);
        var shown = new Material("Unlit");
        shown.SetTexture("_MainTex", picture);
        Card(shown, new Vector3(0, 0, 2)).gameObject.layer = 3;
        return (portrait, shown);
    }

    /// <summary>
    /// A camera left at the origin, looking along positive z with a 60 degree view, so a card at z
    /// = 2 stands straight in front of it. Where nothing is drawn, the background colour shows.
    /// </summary>
    static Camera FlatCamera(Color background)
    {
        var o = new GameObject("camera");
        Camera camera = o.AddComponent<Camera>();
        camera.backgroundColor = background;
        camera.fieldOfView = 60;
        return camera;
    }

    /// <summary>A square facing the camera, large enough to cover the middle of its view.</summary>
    static MeshRenderer Card(Material material, Vector3 at)
    {
        // Two units wide and high, with normals towards the camera. At z = 2 in a square picture
        // the view reaches about 1.15 to either side, so the card covers the middle but leaves a
        // border of background.
        var mesh = new Mesh("card")
        {
            vertices = [new(-1, -1, 0), new(-1, 1, 0), new(1, 1, 0), new(1, -1, 0)],
            normals = [-Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ],
            colors = [Color.white, Color.white, Color.white, Color.white],
            uv = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)],
            triangles = [0, 1, 2, 0, 2, 3],
        };
        mesh.MarkChanged();
        var o = new GameObject("card");
        o.transform.position = at;
        var r = o.AddComponent<MeshRenderer>();
        r.mesh = mesh;
        r.sharedMaterial = material;
        return r;
    }

    /// <summary>
    /// Finds the pixel where the camera projects a world point. The point has to be in view,
    /// because nothing here limits the coordinates. A screen y of 0 becomes row 959, the last one.
    /// </summary>
    static (byte r, byte g, byte b) At(byte[] pixels, Camera camera, Vector3 world)
    {
        Vector3 s = camera.WorldToScreenPoint(world);
        // Screen points count from the bottom; the pixels' rows from the top.
        return Pixel(pixels, Width, (int)s.X, Height - 1 - (int)s.Y);
    }

    /// <summary>
    /// Four bytes to a pixel, row after row from the top; the fourth is passed over. Pixel (32, 32)
    /// in a picture 64 wide starts at byte (32 * 64 + 32) * 4 = 8320.
    /// </summary>
    static (byte r, byte g, byte b) Pixel(byte[] pixels, int width, int x, int y)
    {
        int i = (y * width + x) * 4;
        return (pixels[i], pixels[i + 1], pixels[i + 2]);
    }
}
