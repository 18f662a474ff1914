/*
 * Checks separate helpers of the home scene: the camera that is dragged and moved between poses,
 * the grouping of upgrade rows by category, and the map editor's grid and placed objects. Each
 * test makes its own EngineHost before any object and then calls the piece directly. Where motion
 * is spread over time the host is stepped by hand, a step counting as a thirtieth of a second.
 */
using System.Numerics;
using Config;
using Tamber.Engine;
using TamberGame.Logic;
using TamberGame.MapEditor;

namespace Tamber.Tests.Game.Gameplay.Home;

/// <summary>The room's camera, the decorations' registry and the map editor's helpers, each on its own.</summary>
public sealed class HomePiecesTests
{
    static Transform Marker(Vector3 at)
    {
        var o = new GameObject("marker");
        o.transform.position = at;
        return o.transform;
    }

    /// <summary>A camera at the origin looking along +z, over an area 2 across and 2 deep round it.</summary>
    static HomeCamera Camera(float scale = 0.1f)
    {
        new GameObject("area").Add(
            new ViewArea
            {
                m_LeftPointTf = Marker(new Vector3(-2, 0, 0)),
                m_RightPointTf = Marker(new Vector3(2, 0, 0)),
                m_BottomPointTf = Marker(new Vector3(0, 0, -2)),
                m_TopPointTf = Marker(new Vector3(0, 0, 2)),
            }
        );
        var eye = new GameObject("eye");
        // The 30 degree tilt about x separates a move over the floor from one along the tilted
        // view: only the first keeps y at 0, as the drag test demands.
        eye.transform.rotation = MathX.Euler(30, 0, 0);
        eye.AddComponent<Tamber.Engine.Camera>();
        return eye.Add(new HomeCamera { m_ScaleFactor = scale });
    }

    /// <summary>
    /// At a scale of 0.1 a drag of 10 moves the camera 1 the other way, so dx 10 gives x −1. A drag
    /// of 100 would give −10, but the left marker holds it at −2.
    /// </summary>
    [Theory]
    [InlineData(10, 0, -1, 0)]
    [InlineData(0, -10, 0, 1)]
    [InlineData(100, 0, -2, 0)]
    [InlineData(-10, 10, 1, -1)]
    public void A_drag_moves_the_camera_the_other_way_over_the_floor_within_the_area(
        float dx,
        float dy,
        float x,
        float z
    )
    {
        var host = new EngineHost();
        HomeCamera camera = Camera();
        camera.OnBeginDrag(new Vector3(100, 100, 0));
        camera.OnDrag(new Vector3(100 + dx, 100 + dy, 0));
        host.Step(30);
        Assert.Equal(x, camera.position.X, 3);
        Assert.Equal(0, camera.position.Y, 3);
        Assert.Equal(z, camera.position.Z, 3);
        // Let go, the camera stays where it came to.
        camera.OnEndDrag(new Vector3(100 + dx, 100 + dy, 0));
        // A new press far from the last one must not move the camera by itself, so distances may
        // not be counted from the finished drag.
        camera.OnBeginDrag(Vector3.Zero);
        host.Step(10);
        Assert.Equal(x, camera.position.X, 3);
    }

    [Fact]
    public void The_pose_moves_end_where_asked_and_call_back_once()
    {
        var host = new EngineHost();
        HomeCamera camera = Camera();
        camera.m_SourcePosition = new Vector3(0, 5, -6);
        camera.m_SourceRotation = new Vector3(40, 0, 0);
        int entered = 0,
            recovered = 0;
        camera.StartEnter(1, () => entered++);
        // Fifteen frames are half of the one second asked for, so y is about halfway from 0 to 5.
        // The next twenty pass the end, and the callback must have run just once.
        host.Step(15);
        Assert.Equal(0, entered);
        Assert.InRange(camera.position.Y, 2, 3);
        host.Step(20);
        Assert.Equal(1, entered);
        Assert.Equal(new Vector3(0, 5, -6), camera.position);
        camera.StartMotion(0.8f, new Vector3(1, 2, 3), new Vector3(10, 20, 0), null);
        host.Step(30);
        Assert.Equal(new Vector3(1, 2, 3), camera.position);
        camera.Recover(0.8f, 0.5f, () => recovered++);
        // After 14 frames, or 0.47 s, the camera has not left its place, so the move begins with a
        // wait. The two times add up to 1.3 s, or 39 frames, which the 44 run in all exceed.
        host.Step(14);
        Assert.Equal(new Vector3(1, 2, 3), camera.position);
        host.Step(30);
        Assert.Equal(1, recovered);
        Assert.Equal(new Vector3(0, 5, -6), camera.position);
        Assert.True(Quaternion.Dot(MathX.Euler(40, 0, 0), camera.rotation) > 0.9999f);
    }

    [Fact]
    public void A_category_lists_its_rows_in_id_order_and_keeps_one_placed_object()
    {
        _ = new EngineHost();
        var group = new UpgradeObjectManager.UpgradeObjectConfigGroup();
        // Integer division takes the category from the id: 101 and 102 fall in 1, 202 in 2 and 303
        // in 3.
        var rows = new[] { 303, 101, 202, 102 }
            .Select(id => new upgrade_object { id = id, category = id / 100 })
            .ToList();
        foreach (upgrade_object row in rows)
            group.Add(row);
        // Row 303 is offered a second time and must be dropped, since the sorted list holds it
        // once.
        group.Add(rows[0]);
        group.Sort();
        Assert.Equal([101, 102, 202, 303], group.m_Configs.Select(r => r.id));
        Assert.Equal([101, 102], group.GetGroup(1).Select(r => r.id));
        Assert.Null(group.Get(999));

        UpgradeObjectManager manager = UpgradeObjectManager.Instance;
        manager.Initialize([new UpgradeObjectConfig(101, 10101)]);
        Assert.Equal([10101, 10102, 10103], manager.GetUpgradeObjectConfigs(101)!.Select(r => r.id));
        Assert.Null(manager.GetUpgradeObjectConfigs(102));
        Assert.Null(manager.GetUpgradeObject(101));
        // Nothing was placed for 101, so this only has to return without throwing.
        manager.RemoveUpgradeObject(101);
    }

    [Fact]
    public void The_grid_is_centred_on_the_origin_with_row_0_at_the_far_side()
    {
        var host = new EngineHost();
        MapArea area = new GameObject("area", rect: true).AddComponent<MapArea>();
        area.rows = 3;
        area.cols = 2;
        area.Initialize();
        area.transform.position = new Vector3(4, 0, 4);
        area.CreateArea();
        area.UpdateMapPoints();
        // The area was moved to (4, 0, 4) before the grid was built, and building it must bring it
        // back to the origin.
        Assert.Equal(Vector3.Zero, area.position);
        MapPoint Named(string name) => area._mapPoints.Single(p => p.gameObject.name == name);
        // With unit cells x is col − (cols − 1) / 2 and z is (rows − 1) / 2 − row, so 0x0 lies at
        // (−0.5, 1) and 2x1 at (0.5, −1).
        Assert.Equal(new Vector3(-0.5f, 0, 1), Named("0x0").position);
        Assert.Equal(new Vector3(0.5f, 0, -1), Named("2x1").position);
        Assert.Equal(6, area._mapPoints.Count);

        area.rows = 2;
        area.UpdateMapPoints();
        Assert.Equal(4, area._mapPoints.Count(p => p.gameObject.activeSelf));
        Assert.Equal((2f, 2f), (area.width, area.height));
        // Each cell draws its box in the editor's view: twelve edges.
        host.Step();
        Assert.Equal(4 * 12, DebugDraw.lines.Count);
    }

    [Theory]
    [InlineData("chair_3 (2)", "chair_3")]
    [InlineData("chair_3", "chair_3")]
    [InlineData("tree big (1)", "tree")]
    public void A_placed_objects_model_is_its_name_up_to_the_first_blank(string name, string model)
    {
        _ = new EngineHost();
        var o = new GameObject(name, rect: true);
        o.transform.position = new Vector3(1.23456f, -0.5f, 2);
        o.transform.rotation = MathX.Euler(0, 30.6f, 0);
        MapContent content = o.AddComponent<MapContent>();
        content.itemType = ItemType.Character;
        Assert.Equal(model, content.GetModel());
        Assert.Equal("Character", content.GetItemType());
        int[] rotation = content.GetRotation();
        // Angles are rounded to whole degrees, 30.6 to 31, not cut off.
        Assert.Equal([0, 31, 0], rotation);
        // Four places, as the layouts keep them.
        Assert.Equal([1.2346f, -0.5f, 2], content.GetPosition());
    }
}
