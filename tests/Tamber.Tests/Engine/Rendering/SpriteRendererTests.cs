/*
 * Checks the quad a SpriteRenderer builds from a sprite's rectangle, pivot and scale, and how the
 * Screen swaps its sides when its orientation changes. The sprite test reads the renderer's mesh
 * after each change and compares corners and texture coordinates; the screen test follows the size
 * and the version counter.
 */
using System.Numerics;
using Tamber.Engine;

namespace Tamber.Tests.Engine.Rendering;

public sealed class SpriteRendererTests
{
    [Fact]
    public void A_sprite_stands_on_its_pivot_at_its_size_in_units_and_mirrors_about_it()
    {
        _ = new EngineHost();
        var sheet = new Texture2D("sheet", 400, 200, () => new byte[400 * 200 * 4]);
        // The right half of the sheet, 200 × 200 pixels, standing on a point a quarter of the way across its foot.
        var sprite = new Sprite(sheet, new Rect(200, 0, 200, 200)) { pixelsPerUnit = 100, pivot = new(0.25f, 0) };
        SpriteRenderer r = new GameObject("hero").AddComponent<SpriteRenderer>();
        Assert.Null(r.mesh);
        r.sprite = sprite;

        Mesh quad = r.mesh!;
        // 200 pixels at 100 per unit make 2 units; a pivot a quarter across leaves 0.5 to its left
        // and 1.5 to its right.
        Assert.Equal(new Vector3(-0.5f, 0, 0), quad.bounds.min);
        Assert.Equal(new Vector3(1.5f, 2, 0), quad.bounds.max);
        // The sprite starts at pixel 200 of 400, so U runs from 0.5 to 1.
        Assert.Equal([0.5f, 1f], quad.uv.Select(uv => uv.X).Distinct().Order());
        Vector2 leftFoot = quad.uv[Array.FindIndex(quad.vertices, v => v.X < 0 && v.Y == 0)];
        Assert.Equal(new Vector2(0.5f, 0), leftFoot);

        r.flipX = true;
        Mesh mirrored = r.mesh!;
        Assert.Equal(new Vector3(-1.5f, 0, 0), mirrored.bounds.min);
        // Mirroring negates X, so the left foot now shows the sheet's right edge, U = 1.
        Assert.Equal(new Vector2(1, 0), mirrored.uv[Array.FindIndex(mirrored.vertices, v => v.X < 0 && v.Y == 0)]);
        // Going back shares the first quad: frames that come round again make no new meshes.
        r.flipX = false;
        Assert.Same(quad, r.mesh);
        Assert.True(r.propertyBlock!.TryGetTexture(PropertyIds.MainTex, out Texture? shown));
        Assert.Same(sheet, shown);
    }

    [Fact]
    public void Turning_a_windowless_screen_on_its_side_swaps_its_sides_once()
    {
        var host = new EngineHost();
        Screen screen = host.World.Screen;
        int version = screen.version;
        screen.orientation = ScreenOrientation.LandscapeLeft;
        Assert.Equal((960, 540), (screen.width, screen.height));
        screen.orientation = ScreenOrientation.LandscapeLeft;
        // Setting the orientation it already has must neither swap the sides back nor raise the
        // version, so two assignments count as one change.
        Assert.Equal(version + 1, screen.version);
        screen.orientation = ScreenOrientation.Portrait;
        Assert.Equal((540, 960), (screen.width, screen.height));
    }
}
