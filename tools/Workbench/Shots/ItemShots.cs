using System.Numerics;
using Config;
using Tamber.Content.Effects;
using Tamber.Content.Items;
using Tamber.Engine;
using TamberGame.Logic;
using static Tamber.Workbench.Shots.Staging;

namespace Tamber.Workbench.Shots;

/// <summary>
/// The duel's props under the stage light: the items at the size a player sees them, in their pipe or on their
/// pendulum, and close up; the items' idle and reaction clips as strips; the pipes and pendulums; the chairs; the pipe ports;
/// the fan whole and broken.
/// </summary>
static class ItemShots
{
    /// <summary>The duel camera's distance: the table and both duellists fill a phone's width.</summary>
    const float PlayingDistance = 3.2f;
    const float CloseDistance = 0.75f;
    const int StripFrames = 4;

    /// <summary>The twelve duel items, and whether each hangs on the pendulum rather than going through a pipe.</summary>
    static readonly (string Model, bool Hung)[] Items =
    [
        (LadybirdItem.Model, false),
        (PoopItem.Model, false),
        (CockroachItem.Model, false),
        (GolfItem.Model, false),
        (PepperItem.Model, false),
        (GrenadeItem.Model, false),
        (FireItem.Model, false),
        (WaspItem.Model, false),
        (SpiderItem.Model, false),
        (BoxItem.Model, true),
        (DurianItem.Model, true),
        (TyreItem.Model, true),
    ];

    /// <summary>The clips the reactions play on the items, and the stung lips.</summary>
    static readonly (string Model, string State)[] States =
    [
        (SpiderItem.Model, SpiderItem.Mouth),
        (CockroachItem.Model, CockroachItem.Scurry),
        (BoxItem.Model, BoxItem.Hit),
        (DurianItem.Model, DurianItem.Hit),
        (TyreItem.Model, TyreItem.Hit),
        (SwollenMouthItem.Model, ItemKit.Idle),
    ];

    /// <summary>How far a hung item's body lies below its hook, as it rests.</summary>
    static readonly Vector3 HungBody = new(0, 0.02f, 0);

    public static IEnumerable<Shot> All =>
        [
            new SheetShot(
                "items",
                6,
                [
                    .. Items.Select(i => new SheetShot.Cell(i.Model, () => InMedium(i.Model, i.Hung, PlayingDistance))),
                    .. Items.Select(i => new SheetShot.Cell(
                        i.Model + " close",
                        () => InMedium(i.Model, i.Hung, CloseDistance)
                    )),
                ]
            ),
            new SheetShot(
                "duel-props",
                2,
                [new("pipe", () => DuelTable(false)), new("pendulum", () => DuelTable(true))]
            ),
            new SheetShot(
                "item-idles",
                StripFrames,
                [
                    .. Items.SelectMany(i =>
                        Enumerable
                            .Range(0, StripFrames)
                            .Select(f => new SheetShot.Cell(
                                $"{i.Model} {f + 1}/{StripFrames}",
                                () => State(i.Model, ItemKit.Idle, f / (float)StripFrames)
                            ))
                    ),
                ]
            ),
            new SheetShot(
                "item-states",
                StripFrames,
                [
                    .. States.SelectMany(s =>
                        Enumerable
                            .Range(0, StripFrames)
                            .Select(f => new SheetShot.Cell(
                                $"{s.State} {f + 1}/{StripFrames}",
                                () => State(s.Model, s.State, f / (float)StripFrames)
                            ))
                    ),
                ]
            ),
            new SheetShot(
                "pipes",
                3,
                [
                    .. PipeTemplates.Styles.Select(s => new SheetShot.Cell(s.Model, () => Pipe(s.Model))),
                    new SheetShot.Cell(CurvePipeTemplate.Model, CurvePipe),
                    .. PendulumTemplates.Styles.Select(
                        (s, i) => new SheetShot.Cell(s.Model, () => Pendulum(s.Model, Items[9 + i].Model))
                    ),
                ]
            ),
            new SheetShot(
                "chairs",
                3,
                [
                    .. ChairTemplates.Chairs.Select(c => new SheetShot.Cell(
                        c.Model,
                        () => Prop(ItemContent.ChairFolder + c.Model, new(0, 0.45f, 0), 2.3f, 150)
                    )),
                ]
            ),
            new SheetShot(
                "ports",
                3,
                [.. PortTemplates.Ports.Select(p => new SheetShot.Cell(p.Model, () => Port(p.Model)))]
            ),
            new SheetShot(
                "fan",
                4,
                [
                    .. new[] { FanItem.Model, FanItem.BrokenModel }.SelectMany(m =>
                        new[] { 200f, 120f }.Select(yaw => new SheetShot.Cell(
                            $"{m} {yaw}°",
                            () => Prop(ItemContent.ItemFolder + m, new(0, -0.2f, 0.22f), 1.3f, yaw)
                        ))
                    ),
                    new SheetShot.Cell("blowing", () => Working(FanItem.Model, 200)),
                    new SheetShot.Cell("blowing 120°", () => Working(FanItem.Model, 120)),
                    new SheetShot.Cell("burning", () => Working(FanItem.BrokenModel, 200)),
                    new SheetShot.Cell("burning 120°", () => Working(FanItem.BrokenModel, 120)),
                ]
            ),
        ];

    static EngineHost Boot(Vector3 eye, Vector3 target, float fieldOfView = 34)
    {
        var host = new EngineHost(width: SheetShot.CellWidth, height: SheetShot.CellHeight);
        ItemContent.Register();
        // The fan and the pipes show effects of their own.
        EffectCatalogue.Register();
        new GameObject("Look").AddComponent<SceneLook>();
        var camera = new GameObject("Camera") { tag = "MainCamera" };
        Camera c = camera.AddComponent<Camera>();
        c.backgroundColor = Color.Rgb(0x3A2A6E);
        c.fieldOfView = fieldOfView;
        camera.transform.position = eye;
        camera.transform.LookAt(target);
        return host;
    }

    /// <summary>The duel camera's view: from −z, a little above the mouths.</summary>
    static EngineHost Facing(Vector3 target, float distance) =>
        Boot(target + new Vector3(0, 0.12f * distance, -distance), target);

    /// <summary>Where a hung item's hook rests: straight below the pivot by the arm's length.</summary>
    static Vector3 HookAtRest => Mouth + new Vector3(0, PendulumTemplates.PivotHeight - PendulumTemplates.ArmLength, 0);

    /// <summary>An item in its place, in the plain pipe or on the rope pendulum, after a moment of its idle.</summary>
    static EngineHost InMedium(string model, bool hung, float distance)
    {
        // A hung item's origin is its hook, so look at its body below.
        Vector3 target = hung ? HookAtRest - HungBody : Mouth;
        EngineHost host = Facing(target, distance);
        if (hung)
        {
            Spawn(ItemContent.PipelineFolder + PendulumTemplates.Styles[0].Model, Mouth);
            Spawn(ItemContent.ItemFolder + model, HookAtRest, Hanging.RestingEuler);
        }
        else
        {
            Spawn(ItemContent.PipelineFolder + PipeTemplates.Styles[0].Model, Mouth);
            Spawn(ItemContent.ItemFolder + model, Mouth);
        }
        host.Step(20);
        return host;
    }

    /// <summary>An item close up, a fraction of the way into one of its clips.</summary>
    static EngineHost State(string model, string state, float normalizedTime)
    {
        bool hung = Items.Any(i => i.Model == model && i.Hung);
        Vector3 at = Mouth,
            target = hung ? at - HungBody : at;
        EngineHost host = Boot(target + new Vector3(-0.25f, 0.15f, -0.7f), target);
        // The stung lips pout along +z, out of the face; turn them to the camera.
        Vector3 euler =
            hung ? Hanging.RestingEuler
            : model == SwollenMouthItem.Model ? new(0, 180, 0)
            : default;
        GameObject item = Spawn(ItemContent.ItemFolder + model, at, euler);
        host.Step();
        item.GetComponentInChildren<Animator>()!.Play(state, 0, normalizedTime);
        host.Step();
        return host;
    }

    static EngineHost Pipe(string model)
    {
        EngineHost host = Boot(Mouth + new Vector3(-0.5f, 0.35f, -1.3f), Mouth - new Vector3(0, 0.12f, 0));
        Spawn(ItemContent.PipelineFolder + model, Mouth);
        Spawn(ItemContent.ItemFolder + PepperItem.Model, Mouth + new Vector3(0.08f, 0, 0));
        host.Step(10);
        return host;
    }

    /// <summary>The curved pipe carrying the pepper down into its dip, as the pipe itself places it.</summary>
    static EngineHost CurvePipe()
    {
        EngineHost host = Boot(Mouth + new Vector3(-0.5f, 0.35f, -1.3f), Mouth - new Vector3(0, 0.12f, 0));
        var pipe = Spawn(ItemContent.PipelineFolder + CurvePipeTemplate.Model, Mouth)
            .GetComponent<CurveMotionPipeline>()!;
        pipe.Initialize(
            Spawn(ItemContent.ItemFolder + PepperItem.Model, Mouth + new Vector3(-0.1f, 0, 0)).GetComponent<Item>()!
        );
        host.Step(10);
        return host;
    }

    static EngineHost Pendulum(string model, string item)
    {
        EngineHost host = Boot(new Vector3(-1.5f, 1.2f, -3.4f), new Vector3(0, 0.85f, 0));
        Spawn(ItemContent.PipelineFolder + model, Mouth);
        Spawn(ItemContent.ItemFolder + item, HookAtRest, Hanging.RestingEuler);
        host.Step(10);
        return host;
    }

    /// <summary>
    /// Everything of a duel but the duellists, where the game puts it, from the duel camera: the medium and its item,
    /// both chairs and the leader's port, to judge them against one another at the size a player sees.
    /// </summary>
    static EngineHost DuelTable(bool hung)
    {
        EngineHost host = Boot(new Vector3(0, 1.5f, -5.6f), new Vector3(0, 0.75f, 0));
        if (hung)
        {
            Spawn(ItemContent.PipelineFolder + PendulumTemplates.Styles[0].Model, Mouth);
            Spawn(ItemContent.ItemFolder + BoxItem.Model, HookAtRest, Hanging.RestingEuler);
        }
        else
        {
            Spawn(ItemContent.PipelineFolder + PipeTemplates.Styles[0].Model, Mouth);
            // The pipe wears the player's port itself.
            Spawn(ItemContent.ItemFolder + PepperItem.Model, Mouth);
        }
        string[] chairs = hung ? ["throne", "armchair"] : ["stool", "stool"];
        Spawn(ItemContent.ChairFolder + chairs[0], new(-0.8f, 0, 0), new(0, 90, 0));
        Spawn(ItemContent.ChairFolder + chairs[1], new(0.8f, 0, 0), new(0, -90, 0));
        host.Step(10);
        return host;
    }

    /// <summary>A prop on its own, turned to a yaw, seen from a distance; the camera aims at a point of the prop.</summary>
    static EngineHost Prop(string path, Vector3 aim, float distance, float yaw)
    {
        EngineHost host = Boot(Vector3.Zero, Vector3.UnitZ);
        GameObject prop = Spawn(path, Vector3.Zero, new(0, yaw, 0));
        Vector3 target = prop.transform.TransformPoint(aim);
        Transform eye = Camera.main!.transform;
        eye.position = target + new Vector3(0, 0.3f * distance, -distance);
        eye.LookAt(target);
        host.Step(10);
        return host;
    }

    /// <summary>
    /// The fan at work, as the prop shot sees it: whole, started up and blowing its wind down the pipe; or broken,
    /// with its blast and the fire that follows it.
    /// </summary>
    static EngineHost Working(string model, float yaw)
    {
        EngineHost host = Boot(Vector3.Zero, Vector3.UnitZ);
        GameObject prop = Spawn(ItemContent.ItemFolder + model, Vector3.Zero, new(0, yaw, 0));
        Vector3 target = prop.transform.TransformPoint(new(0, -0.2f, 0.22f));
        Transform eye = Camera.main!.transform;
        eye.position = target + new Vector3(0, 0.39f, -1.3f);
        eye.LookAt(target);
        AirBlower? fan = prop.GetComponent<AirBlower>();
        var medium = EntityFactory.CreateEntity<StraightMotionPipeline>(
            ItemContent.PipelineFolder + PipeTemplates.Styles[0].Model,
            new(0, -10, 0),
            Vector3.Zero
        );
        for (int frame = 0; frame < 60; frame++)
        {
            fan?.StartBlow(0, 0, medium);
            host.Step();
        }
        return host;
    }

    /// <summary>A port on the leader's end of the plain pipe, seen from the leader's side.</summary>
    static EngineHost Port(string model)
    {
        Vector3 end = Mouth + new Vector3(-PipeTemplates.Length / 2, 0, 0);
        EngineHost host = Boot(end + new Vector3(-0.45f, 0.18f, -0.5f), end + new Vector3(0.05f, 0, 0));
        // Worn by the player, the port is put on the pipe by the pipe.
        int id = csv_table.instance().get_table<pipeline_port>().Values.First(row => row.model == model).id;
        Player.current.ResetSkin(SkinCategory.PIPELINE_PORT, id);
        Spawn(ItemContent.PipelineFolder + PipeTemplates.Styles[0].Model, Mouth);
        host.Step(2);
        return host;
    }
}
