/*
 * Builds one sheet of item reactions, with a cell for each pairing of an item and a moment. Every
 * cell calls Defeat, which sets up a fresh world, registers the content, seats an opponent,
 * creates the item and its reaction, and plays frames by hand up to the moment. No controller runs
 * a duel here, so Defeat itself feeds the effects and the reaction.
 */
using System.Globalization;
using System.Numerics;
using Tamber.Content.Cast;
using Tamber.Content.Effects;
using Tamber.Content.Items;
using Tamber.Content.Stage;
using Tamber.Engine;
using TamberGame.Logic;

namespace Tamber.Workbench.Shots;

/// <summary>
/// The loser's reaction to each item that has one, from the closing scene's close shot, a moment into it and once
/// it has played out.
/// </summary>
static class ReactionShots
{
    /// <summary>
    /// The name is the item's id, its caption and the stem of the reaction class that Defeat looks
    /// up, so Golf needs a GolfReaction; the model only picks the template.
    /// </summary>
    static readonly (ItemName Name, string Model)[] Items =
    [
        (ItemName.Ladybird, LadybirdItem.Model),
        (ItemName.Poop, PoopItem.Model),
        (ItemName.Cockroach, CockroachItem.Model),
        (ItemName.Golf, GolfItem.Model),
        (ItemName.Pepper, PepperItem.Model),
        (ItemName.Grenades, GrenadeItem.Model),
        (ItemName.Box, BoxItem.Model),
        (ItemName.Durian, DurianItem.Model),
        (ItemName.Fire, FireItem.Model),
        (ItemName.BloodWasp, WaspItem.Model),
        (ItemName.Tyre, TyreItem.Model),
        (ItemName.Spider, SpiderItem.Model),
    ];

    /// <summary>Where the item arrives: the opponent's end of the pipe.</summary>
    static readonly Vector3 PipeEnd = new(0.2f, ItemContent.MouthHeight, 0);

    static readonly Vector3 RigPlace = new(0.37f, 0, 0);
    static readonly Vector3 ChairPlace = new(0.8f, 0, 0);
    static readonly Vector3 FacingLeader = new(0, -90, 0);

    /// <summary>
    /// A moment into the reaction, the height of a loop's gag, and the loop come round: two moments a loop apart
    /// would show one pose twice.
    /// </summary>
    static readonly float[] Moments = [0.6f, 1.5f, 2.5f];

    public static IEnumerable<Shot> All =>
        [
            new SheetShot(
                "reactions",
                6,
                [
                    .. Items.SelectMany(i =>
                        Moments.Select(t => new SheetShot.Cell(
                            $"{i.Name} {t.ToString(CultureInfo.InvariantCulture)} s",
                            () => Defeat(i.Name, i.Model, t)
                        ))
                    ),
                ]
            ),
        ];

    static EngineHost Defeat(ItemName name, string model, float seconds)
    {
        var host = new EngineHost(width: SheetShot.CellWidth, height: SheetShot.CellHeight);
        Roster.Register();
        ItemContent.Register();
        EffectCatalogue.Register();
        CameraTemplates.Register();
        Config.csv_table.instance().init();
        Recorder.Instance.Initialize();

        new GameObject("Look").AddComponent<SceneLook>();
        MainCamera camera = EntityFactory.CreateEntity<MainCamera>(CameraTemplates.MainCameraPath);
        camera.GetComponent<Camera>()!.backgroundColor = Color.Rgb(0x5A3A8E);
        camera.Initialize(1, 1, false);
        camera.Motion(camera.enemyPerspective, 0);

        // Written out in full because TamberGame.Logic has a Character too, and the bare name
        // would be ambiguous.
        Tamber.Content.Cast.Character role = Roster.playable[1];
        GameObject chair = Resources.Load<Template>(ItemContent.ChairFolder + "stool").Instantiate();
        chair.transform.position = ChairPlace;
        chair.transform.eulerAngles = FacingLeader;
        CharacterEntity rig = EntityFactory.CreateEntity<CharacterEntity>(role.templatePath, RigPlace, FacingLeader);
        var loser = new Opponent(
            role.id,
            TamberGame.Logic.Character.CharacterType.Opponent,
            TamberGame.Logic.Character.Gender.Male,
            rig
        );
        Item item = EntityFactory.CreateEntity<Item>(ItemContent.ItemFolder + model, PipeEnd, Vector3.Zero);
        item.Initialize((int)name);

        // Found by name: Golf gives TamberGame.Logic.GolfReaction in the Tamber.Game assembly.
        // Creation throws if that class is missing or has no constructor taking the opponent and
        // the item.
        IReaction reaction = (IReaction)
            Activator.CreateInstance(Type.GetType($"TamberGame.Logic.{name}Reaction, Tamber.Game")!, loser, item)!;
        var data = new ReactionWorkingData();
        reaction.Enter(data);
        // Thirty frames count as a second: 0.6 gives 18 frames, 1.5 gives 45 and 2.5 gives 75. The
        // host steps first, so the times passed on belong to the current frame. A reaction that
        // completes early gets no more updates, while the world and the effects run on to the
        // moment asked for.
        for (int frame = 0; frame < MathF.Round(seconds * 30); frame++)
        {
            host.Step();
            EffectManager.Instance.Update(Time.deltaTime);
            data.deltaTime = Time.deltaTime;
            data.gameTime = Time.time;
            if (!reaction.complete)
                reaction.Update(data);
        }
        return host;
    }
}
