using System.Numerics;
using Tamber.Common;
using Tamber.Content.Items;
using Tamber.Content.Kits.Modelling;
using Tamber.Engine;
using Tamber.UI;
using static Tamber.UI.BrowsePlatform;
using Entity = TamberGame.Logic.Entity;

namespace Tamber.Content.Skin;

/// <summary>
/// The preview stage: a round show plinth with a gold rim, far behind the duel's camera, and a camera of its own
/// that sees only the stage's layer and draws into the one picture the skin screens show. Each kind of element has
/// its place on the plinth and its own view of it, near enough that a small earring fills the picture as well as
/// a whole character does.
/// </summary>
public static class BrowseStage
{
    /// <summary>The picture the stage camera draws into, which every skin screen shows.</summary>
    public const string PICTURE_PATH = "RenderTextures/browse";

    /// <summary>
    /// Square, so that one picture serves every screen; the screens crop it to their frames. Its side until a screen
    /// fits it to the pixels that it is shown on.
    /// </summary>
    public const int PicturePixels = 768;

    /// <summary>Behind the duel's cameras, which look towards +z, and out of reach of the venues' haze.</summary>
    static readonly Vector3 StagePlace = new(0, 0, -60);

    const float PlinthRadius = 0.62f,
        PlinthTop = 0.08f;

    public static void Register()
    {
        Resources.Register(PICTURE_PATH, () => new RenderTexture(PicturePixels, PicturePixels, "browse"));
        Resources.RegisterTemplate(BrowsePlatform.PATH, Build);
        Resources.RegisterTemplate(BrowsePlatform.PIPELINE_PATH, Pipe);
    }

    /// <summary>The picture, made on first use.</summary>
    public static RenderTexture picture => Resources.Load<RenderTexture>(PICTURE_PATH);

    static GameObject Build()
    {
        var root = new GameObject("browsePlatform") { layer = LayerName.BROWSE_LAYER };
        root.transform.position = StagePlace;
        ItemKit.Part("Plinth", root.transform, ItemKit.Shelved("browse-plinth", Plinth), outline: false);

        var eye = new GameObject("Camera") { layer = LayerName.BROWSE_LAYER };
        eye.transform.SetParent(root.transform, false);
        Camera camera = eye.AddComponent<Camera>();
        camera.targetTexture = picture;
        camera.cullingMask = Layers.Mask(LayerName.BROWSE_LAYER);
        camera.clearFlags = CameraClearFlags.SolidColor;
        // Clear, so that the screen's own spotlight shows round the model.
        camera.backgroundColor = new Color(0, 0, 0, 0);
        camera.nearClipPlane = 0.05f;
        camera.farClipPlane = 20;

        SkinShowConfig figure = Show(new(0, 0, 0), 36, new(0, 1.24f, -4.6f), 5);
        root.Add(
            new BrowsePlatform
            {
                m_Camera = camera,
                m_OpponentShowConifg = figure,
                m_SkinShowCollections = new SkinShowCollections
                {
                    skin = figure,
                    chair = Show(new(0, PlinthTop, 0), 28, new(0, 1.3f, -3.6f), 13),
                    // A port's mouth side already faces the camera down the pipe.
                    pipelinePort = Show(new(0, 1.0f, 0), 30, new(0, 1.08f, -1.35f), 3, turn: 0),
                    glasses = Decoration(),
                    eardrop = Decoration(),
                    earphone = Decoration(),
                },
            }
        );
        Utils.ChangeLayer(root.transform, LayerName.BROWSE_LAYER);
        return root;
    }

    /// <summary>A decoration floats well above the plinth, as high as a seated head, seen from close by.</summary>
    static SkinShowConfig Decoration() => Show(new(0, 1.0f, 0), 30, new(0, 1.05f, -1.95f), 2);

    /// <summary>A model facing the camera at a point of the plinth, and the camera's view of it.</summary>
    static SkinShowConfig Show(Vector3 model, float fieldOfView, Vector3 eye, float lookDown, float turn = 180) =>
        new()
        {
            skinConfig = new BrowsePlatform.SkinConfig
            {
                transformConfig = new TransformConfig { position = model, rotation = new(0, turn, 0) },
            },
            cameraConfig = new CameraConfig
            {
                fieldOfView = fieldOfView,
                transformConfig = new TransformConfig { position = eye, rotation = new(lookDown, 0, 0) },
            },
        };

    /// <summary>A low round plinth in cream with a gold band, on a wider dark foot.</summary>
    static Toy Plinth() =>
        new Toy()
            .Add(Surface.Drum(PlinthRadius + 0.08f, 0, 0.035f, 0.015f, 40), 0x3A2A6E, 0.3f)
            .Add(Surface.Drum(PlinthRadius, 0.03f, PlinthTop, 0.02f, 40), 0xFFF4DD, 0.5f)
            .Add(
                Surface
                    .Ring(PlinthRadius + 0.004f, 0.014f, 40, 6)
                    .Moved(Matrix4x4.CreateTranslation(0, PlinthTop - 0.02f, 0)),
                0xFFC53A,
                0.9f
            );

    /// <summary>
    /// A short length of the duel's glass pipe, running along z from just behind a mounted port's grip, with a lip at
    /// its far end; a port is mounted on it at its mouth end.
    /// </summary>
    static GameObject Pipe()
    {
        var root = new GameObject("guanzi");
        root.AddComponent<Entity>();
        var glass = new Material(ItemKit.GlassShader, "guanzi") { color = new Color(0.86f, 0.95f, 1f, 1f) };
        ItemKit.Part("Glass", root.transform, ItemKit.Shelved("guanzi-glass", Tube), outline: false, material: glass);
        ItemKit.Part("Lip", root.transform, ItemKit.Shelved("guanzi-lip", Lip), outline: false);
        return root;
    }

    const float PipeNear = -0.12f,
        PipeFar = 0.36f;

    static readonly Matrix4x4 AlongZ = Matrix4x4.CreateRotationX(MathF.PI / 2);

    static Toy Tube() =>
        new Toy().Add(
            Surface.Lathe(28, new(PipeTemplates.Radius, PipeNear), new(PipeTemplates.Radius, PipeFar)).Moved(AlongZ),
            0xFFFFFF,
            0
        );

    static Toy Lip() =>
        new Toy().Add(
            Surface
                .Ring(PipeTemplates.Radius, 0.006f, 28, 5)
                .Moved(AlongZ * Matrix4x4.CreateTranslation(0, 0, PipeFar - 0.004f)),
            0xEAF6FF,
            0.9f
        );
}
