/*
 * Checks the camera's mapping between world, screen and viewport space, and which camera counts as
 * the main one. Each test constructs an EngineHost before it makes any object, and the two
 * projection tests give it a size of 540 × 960 because their expected values rest on it.
 * MakeCamera supplies the posed camera for those two, and Vector3Comparer judges their round trips
 * by a tolerance that grows with the size of the values.
 */
using System.Numerics;
using Tamber.Engine;

namespace Tamber.Tests.Engine.Rendering;

public sealed class CameraTests
{
    /// <summary>
    /// The camera looks straight at (0, 0.95, 0), so that point must fall in the middle of its
    /// view; the screen test relies on this.
    /// </summary>
    static Camera MakeCamera(bool orthographic, Rect viewport)
    {
        var o = new GameObject("camera");
        o.transform.position = new Vector3(-0.9f, 2.0f, -6.4f);
        o.transform.LookAt(new Vector3(0, 0.95f, 0));
        Camera camera = o.AddComponent<Camera>();
        camera.fieldOfView = 46;
        camera.orthographic = orthographic;
        camera.orthographicSize = 3;
        camera.rect = viewport;
        return camera;
    }

    [Theory]
    [InlineData(false, 0, 0, 1, 1)]
    [InlineData(true, 0, 0, 1, 1)]
    [InlineData(false, 0.25f, 0.5f, 0.5f, 0.5f)]
    public void World_points_go_to_the_screen_and_back(bool orthographic, float x, float y, float w, float h)
    {
        _ = new EngineHost(width: 540, height: 960);
        Camera camera = MakeCamera(orthographic, new Rect(x, y, w, h));
        // The points lie at depths of about 6.5, 9.3 and 5 units, so the way back has to use Z as
        // well as X and Y.
        foreach (Vector3 world in (Vector3[])[new(0, 0.95f, 0), new(1.2f, 0.1f, 2.5f), new(-2, 3, -1)])
        {
            Vector3 screen = camera.WorldToScreenPoint(world);
            Assert.Equal(world, camera.ScreenToWorldPoint(screen), new Vector3Comparer(1e-4f));
            Vector3 viewport = camera.WorldToViewportPoint(world);
            Assert.Equal(world, camera.ViewportToWorldPoint(viewport), new Vector3Comparer(1e-4f));
            Assert.Equal(screen, camera.ViewportToScreenPoint(viewport), new Vector3Comparer(1e-3f));
        }
    }

    [Fact]
    public void Screen_points_count_pixels_from_the_bottom_left_with_y_up()
    {
        _ = new EngineHost(width: 540, height: 960);
        Camera camera = MakeCamera(false, Rect.unit);
        Vector3 target = camera.WorldToScreenPoint(new Vector3(0, 0.95f, 0));
        // The target lies on the view axis, so it lands at half of 540 and half of 960, and its
        // depth equals its straight distance from the camera.
        Assert.Equal(270, target.X, 0.01f);
        Assert.Equal(480, target.Y, 0.01f);
        Assert.Equal(Vector3.Distance(camera.transform.position, new Vector3(0, 0.95f, 0)), target.Z, 1e-4f);
        // Up in the world is up on the screen, and the camera's right is the screen's right.
        Assert.True(camera.WorldToScreenPoint(new Vector3(0, 1.5f, 0)).Y > target.Y);
        Vector3 right = camera.transform.right;
        Assert.True(camera.WorldToScreenPoint(new Vector3(0, 0.95f, 0) + right).X > target.X);
        Assert.Equal(540f / 960f, camera.aspect, 1e-6f);
    }

    [Fact]
    public void Main_is_the_first_enabled_camera_tagged_main()
    {
        _ = new EngineHost();
        Assert.Null(Camera.main);
        Camera other = new GameObject("other").AddComponent<Camera>();
        var first = new GameObject("first") { tag = Camera.MainCameraTag };
        Camera a = first.AddComponent<Camera>();
        Camera b = new GameObject("second") { tag = Camera.MainCameraTag }.AddComponent<Camera>();
        Assert.Same(a, Camera.main);
        a.enabled = false;
        Assert.Same(b, Camera.main);
        a.enabled = true;
        // The camera itself is enabled again here; its inactive object alone must keep it out of
        // both main and allCameras.
        first.SetActive(false);
        Assert.Same(b, Camera.main);
        Assert.Equal([other, b], Camera.allCameras);
    }

    sealed class Vector3Comparer(float tolerance) : IEqualityComparer<Vector3>
    {
        /// <summary>
        /// The tolerance is relative to the second vector but never below the plain value: a screen
        /// point of (270, 480) is about 551 long, so 1e-3 allows roughly half a pixel.
        /// </summary>
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance * MathF.Max(1, b.Length());

        /// <summary>
        /// Values that are equal within a tolerance must share a hash code, which only a constant
        /// can ensure.
        /// </summary>
        public int GetHashCode(Vector3 v) => 0;
    }
}
