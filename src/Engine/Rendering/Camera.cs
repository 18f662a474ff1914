using System.Numerics;

namespace Tamber.Engine;

/// <summary>What a camera does to its picture before drawing.</summary>
public enum CameraClearFlags
{
    /// <summary>Colour and depth are cleared, the colour to the background colour.</summary>
    SolidColor,

    /// <summary>Only depth is cleared: the camera draws over what cameras before it drew.</summary>
    Depth,
    Nothing,
}

/// <summary>
/// A point of view: where the picture is taken from, how it is projected, which layers it sees and where on the
/// screen (or into which texture) it goes. Screen points are pixels from the bottom left, y up; viewport points run
/// from 0 to 1 from the bottom left; the z of either is the distance in front of the camera, in world units.
/// </summary>
public sealed class Camera : Behaviour
{
    public const string MainCameraTag = "MainCamera";
    const float DefaultFieldOfView = 60f;

    static readonly Static<List<Camera>> enabledCameras = new(() => []);

    /// <summary>Vertical, in degrees.</summary>
    public float fieldOfView = DefaultFieldOfView;
    public float nearClipPlane = 0.3f;
    public float farClipPlane = 1000f;
    public bool orthographic;

    /// <summary>Half the height of the view, in world units, when orthographic.</summary>
    public float orthographicSize = 5f;
    public CameraClearFlags clearFlags = CameraClearFlags.SolidColor;
    public Color backgroundColor = new(0.19f, 0.3f, 0.47f);

    /// <summary>The layers this camera draws, one bit a layer.</summary>
    public int cullingMask = Layers.Everything;

    /// <summary>Cameras draw from the lowest depth to the highest.</summary>
    public float depth;

    /// <summary>The part of the screen or target the camera draws into, as fractions.</summary>
    public Rect rect = Rect.unit;

    /// <summary>Draws into this texture instead of the screen, when set.</summary>
    public RenderTexture? targetTexture;

    /// <summary>The first enabled camera tagged "MainCamera", or none.</summary>
    public static Camera? main
    {
        get
        {
            List<Camera> cameras = enabledCameras.Value;
            for (int i = 0; i < cameras.Count; i++)
                if (cameras[i].CompareTag(MainCameraTag))
                    return cameras[i];
            return null;
        }
    }

    /// <summary>Every enabled camera of active objects, in the order they were enabled.</summary>
    public static IReadOnlyList<Camera> allCameras => enabledCameras.Value;

    protected override void OnEnable() => enabledCameras.Value.Add(this);

    protected override void OnDisable() => enabledCameras.Value.Remove(this);

    public bool Sees(int layer) => (cullingMask & (1 << layer)) != 0;

    /// <summary>The size in pixels of what the camera draws into: its texture, or the screen.</summary>
    (int width, int height) targetSize
    {
        get
        {
            if (targetTexture is not null)
                return (targetTexture.width, targetTexture.height);
            Screen screen = World.Current.Screen;
            return (screen.width, screen.height);
        }
    }

    /// <summary>The camera's area in pixels of its target, from the bottom left.</summary>
    public Rect pixelRect
    {
        get
        {
            (int w, int h) = targetSize;
            float x0 = MathX.Clamp01(rect.x),
                y0 = MathX.Clamp01(rect.y);
            float x1 = MathX.Clamp01(rect.xMax),
                y1 = MathX.Clamp01(rect.yMax);
            return new Rect(x0 * w, y0 * h, (x1 - x0) * w, (y1 - y0) * h);
        }
    }

    /// <summary>Width over height of the camera's area.</summary>
    public float aspect
    {
        get
        {
            Rect r = pixelRect;
            return r.height > 0 ? r.width / r.height : 1f;
        }
    }

    /// <summary>From world space into the camera's space: x right, y up, z forward (left-handed, like the world).</summary>
    public Matrix4x4 worldToCameraMatrix
    {
        get
        {
            Transform t = transform;
            return Matrix4x4.CreateTranslation(-t.position)
                * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(t.rotation));
        }
    }

    public Matrix4x4 cameraToWorldMatrix =>
        Matrix4x4.CreateFromQuaternion(transform.rotation) * Matrix4x4.CreateTranslation(transform.position);

    /// <summary>
    /// From the camera's space to clip space, for row vectors (p' = p × M). Depth maps near to −1 and far to +1, and
    /// w is the distance in front, so the matrix serves the graphics card as it is.
    /// </summary>
    public Matrix4x4 projectionMatrix
    {
        get
        {
            float n = nearClipPlane,
                f = farClipPlane,
                a = aspect;
            var m = new Matrix4x4();
            if (orthographic)
            {
                m.M11 = 1f / (orthographicSize * a);
                m.M22 = 1f / orthographicSize;
                m.M33 = 2f / (f - n);
                m.M43 = -(f + n) / (f - n);
                m.M44 = 1f;
            }
            else
            {
                float focal = 1f / MathF.Tan(fieldOfView * MathX.Deg2Rad / 2);
                m.M11 = focal / a;
                m.M22 = focal;
                m.M33 = (f + n) / (f - n);
                m.M34 = 1f;
                m.M43 = -2f * f * n / (f - n);
            }
            return m;
        }
    }

    /// <summary>World space to clip space in one step.</summary>
    public Matrix4x4 viewProjectionMatrix => worldToCameraMatrix * projectionMatrix;

    public Vector3 WorldToViewportPoint(Vector3 world)
    {
        Vector3 local = Vector3.Transform(world, worldToCameraMatrix);
        Vector4 clip = Vector4.Transform(new Vector4(local, 1), projectionMatrix);
        float w = MathF.Abs(clip.W) > 1e-12f ? clip.W : 1e-12f;
        return new Vector3(clip.X / w * 0.5f + 0.5f, clip.Y / w * 0.5f + 0.5f, local.Z);
    }

    public Vector3 WorldToScreenPoint(Vector3 world) => ViewportToScreenPoint(WorldToViewportPoint(world));

    public Vector3 ViewportToScreenPoint(Vector3 viewport)
    {
        Rect r = pixelRect;
        return new Vector3(r.x + viewport.X * r.width, r.y + viewport.Y * r.height, viewport.Z);
    }

    public Vector3 ScreenToViewportPoint(Vector3 screen)
    {
        Rect r = pixelRect;
        return new Vector3(
            r.width > 0 ? (screen.X - r.x) / r.width : 0,
            r.height > 0 ? (screen.Y - r.y) / r.height : 0,
            screen.Z
        );
    }

    /// <summary>The world point at the viewport point, its z world units in front of the camera.</summary>
    public Vector3 ViewportToWorldPoint(Vector3 viewport) =>
        Vector3.Transform(ViewportToCamera(viewport.X, viewport.Y, viewport.Z), cameraToWorldMatrix);

    public Vector3 ScreenToWorldPoint(Vector3 screen) => ViewportToWorldPoint(ScreenToViewportPoint(screen));

    Vector3 ViewportToCamera(float x, float y, float distance)
    {
        float ndcX = x * 2 - 1,
            ndcY = y * 2 - 1;
        float halfHeight = orthographic ? orthographicSize : distance * MathF.Tan(fieldOfView * MathX.Deg2Rad / 2);
        return new Vector3(ndcX * halfHeight * aspect, ndcY * halfHeight, distance);
    }
}
