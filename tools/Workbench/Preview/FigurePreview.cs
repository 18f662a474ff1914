/*
 * Renders five PNG contact sheets into one folder and prints modelling times and triangle counts
 * to the console. WriteSheets models the demo figure once and reuses it for the views, face shapes
 * and face textures, then models a local cast for the line-up, the crowd sheet and the timings.
 * Each sheet follows the same path: create a FigureSheet with its cell size and grid, fill its
 * cells with Draw, then call Save. Cells are numbered from 0, left to right and then down, so the
 * grid must hold as many cells as are drawn.
 */
using System.Diagnostics;
using System.Numerics;
using Tamber.Content.Demo;
using Tamber.Content.Kits.Figure;
using Tamber.Engine;

namespace Tamber.Workbench.Preview;

/// <summary>
/// Contact sheets for judging figures by eye: the demo figure's views, poses, face shapes and face looks, a cast of
/// eight descriptions and their crowd variants, and the time that modelling takes.
/// </summary>
public static class FigurePreview
{
    /// <summary>
    /// The folder must exist already, because saving does not create it; files of the same names
    /// are overwritten.
    /// </summary>
    public static void WriteSheets(string folder)
    {
        // This first figure also pays for one-time start-up work such as just-in-time compilation,
        // so its time is not comparable with the median printed at the end. The same stopwatch is
        // restarted for those later builds.
        var clock = Stopwatch.StartNew();
        FigureModel model = FigureModel.Build(DemoContent.Duellist);
        Console.WriteLine(
            $"modelled in {clock.ElapsedMilliseconds} ms: {model.triangleCount} triangles (body {model.bodyMesh.triangleCount}, head {model.headMesh.triangleCount})"
        );

        // Four columns by two rows give cells 0 to 7; cell 4 starts the second row.
        var sheet = new FigureSheet(360, 480, 4, 2);
        sheet.Draw(0, new(model, "front"));
        // A turn of 90 puts the camera on the figure's +x side, which makes the face point to the
        // right of the cell.
        sheet.Draw(1, new(model, "side") { turn = 90 });
        sheet.Draw(2, new(model, "three quarter") { turn = 35 });
        sheet.Draw(3, new(model, "back") { turn = 180 });
        // Angles are in degrees and a bone inherits its parent's turn. The thigh's -90 and the
        // shin's 90 therefore cancel, leaving the lower legs hanging straight down. Bones that are
        // not listed stay at rest.
        Dictionary<Bone, Vector3> seated = new()
        {
            [Bone.LeftThigh] = new(-90, 0, 0),
            [Bone.RightThigh] = new(-90, 0, 0),
            [Bone.LeftShin] = new(90, 0, 0),
            [Bone.RightShin] = new(90, 0, 0),
            [Bone.LeftUpperArm] = new(-60, 0, 10),
            [Bone.RightUpperArm] = new(-60, 0, -10),
            [Bone.LeftForearm] = new(-40, 0, 0),
            [Bone.RightForearm] = new(-40, 0, 0),
        };
        sheet.Draw(4, new(model, "seated") { pose = seated, turn = 60 });
        // Left and right arms take opposite signs about z to mirror each other. Shape weights are
        // percentages, so 100 applies a shape in full.
        sheet.Draw(
            5,
            new(model, "cheer")
            {
                pose = new()
                {
                    [Bone.LeftUpperArm] = new(0, 0, -150),
                    [Bone.RightUpperArm] = new(0, 0, 150),
                    [Bone.LeftForearm] = new(0, 0, -20),
                    [Bone.RightForearm] = new(0, 0, 20),
                    [Bone.Head] = new(-10, 20, 0),
                    [Bone.Spine] = new(0, 0, 8),
                },
                shapes = new() { [FaceShapes.MouthWide] = 100, [FaceShapes.BrowsRaised] = 100 },
            }
        );
        sheet.Draw(
            6,
            new(model, "blowing")
            {
                shapes = new()
                {
                    [FaceShapes.CheeksPuffed] = 100,
                    [FaceShapes.MouthRound] = 100,
                    [FaceShapes.BrowsAngry] = 100,
                },
                pose = new() { [Bone.Spine] = new(10, 0, 0) },
            }
        );
        // The bends of spine and neck add up, so the head tips back by 20 degrees in total.
        // ChestSwell belongs to the body and the other shapes to the head; one dictionary serves
        // both, as each mesh picks out the names it has.
        sheet.Draw(
            7,
            new(model, "breathing in")
            {
                shapes = new()
                {
                    [FaceShapes.MouthWide] = 100,
                    [FaceShapes.ChestSwell] = 100,
                    [FaceShapes.BrowsRaised] = 60,
                },
                pose = new() { [Bone.Spine] = new(-10, 0, 0), [Bone.Neck] = new(-10, 0, 0) },
            }
        );
        sheet.Save(Path.Combine(folder, "figure-views.png"));

        // Five by two cells match the ten looks below; a further look needs a larger grid, or Draw
        // would run past the end of the pixel buffer.
        var faces = new FigureSheet(300, 300, 5, 2);
        string[][] looks =
        [
            [],
            [FaceShapes.CheeksPuffed],
            [FaceShapes.MouthRound],
            [FaceShapes.MouthWide],
            [FaceShapes.Smile],
            [FaceShapes.Frown],
            [FaceShapes.BrowsAngry],
            [FaceShapes.BrowsSad],
            [FaceShapes.BrowsRaised],
            [FaceShapes.Blink],
        ];
        // The empty look becomes an empty dictionary and is labelled "rest"; the others take their
        // first shape's name. Odd cells are turned by 25 degrees to show some shapes in relief. At
        // zoom 3.2 a cell spans 2 / 3.2 = 0.625 units, centred on the head.
        for (int i = 0; i < looks.Length; i++)
            faces.Draw(
                i,
                new(model, looks[i].Length == 0 ? "rest" : looks[i][0])
                {
                    shapes = looks[i].ToDictionary(s => s, _ => 100f),
                    zoom = 3.2f,
                    look = model.skeleton.headCentre,
                    turn = i % 2 == 1 ? 25 : 0,
                }
            );
        faces.Save(Path.Combine(folder, "figure-faces.png"));

        // The grid takes its width from the list of textures, so a new texture gets a cell without
        // a change here. No shapes are set, which leaves the painted look as the sole difference
        // between cells.
        var faceLooks = new FigureSheet(300, 300, FaceTextures.all.Count, 1);
        for (int i = 0; i < FaceTextures.all.Count; i++)
            faceLooks.Draw(
                i,
                new(model, FaceTextures.all[i].name)
                {
                    face = FaceTextures.all[i],
                    zoom = 3.2f,
                    look = model.skeleton.headCentre,
                }
            );
        faceLooks.Save(Path.Combine(folder, "figure-face-textures.png"));

        // Properties left out keep the defaults of FigureSpec. The sheets and timings below size
        // themselves by the length of this array, so a member can be added or removed freely.
        FigureSpec[] cast =
        [
            new()
            {
                hair = HairStyle.Buns,
                hairColour = Color.Rgb(0x8A3FD1),
                top = Color.Rgb(0x25C2F5),
                legs = Color.Rgb(0x2D4AA8),
                girth = 0.9f,
                brows = Brows.Thin,
                blush = 0.6f,
            },
            new()
            {
                hat = Hat.Chef,
                hair = HairStyle.Bald,
                hairColour = Color.Rgb(0x4A2A20),
                top = Color.Rgb(0xFFFDF7),
                legs = Color.Rgb(0x3A3550),
                shoes = Color.Rgb(0x2B1B3D),
                girth = 1.35f,
                brows = Brows.Thick,
                nose = Nose.Round,
                moustache = Moustache.Handlebar,
                pieces = CostumePieces.Tie,
            },
            new()
            {
                hair = HairStyle.Spikes,
                hairColour = Color.Rgb(0x2B2B2B),
                skin = Color.Rgb(0x8A5638),
                top = Color.Rgb(0xFF8A3D),
                sleeves = Sleeves.Short,
                legwear = Legwear.Shorts,
                legs = Color.Rgb(0x3ED9A4),
                height = 1.12f,
                girth = 0.85f,
                head = HeadShape.Tall,
            },
            new()
            {
                hair = HairStyle.Bob,
                hairColour = Color.Rgb(0xFFD84A),
                top = Color.Rgb(0xFF5C7A),
                legwear = Legwear.Skirt,
                legs = Color.Rgb(0xFFC629),
                headSize = 1.12f,
                skin = Color.Rgb(0xFFD7B8),
            },
            new()
            {
                hat = Hat.TopHat,
                hatColour = Color.Rgb(0x2B1B3D),
                hair = HairStyle.Crop,
                hairColour = Color.Rgb(0xDDDDDD),
                moustache = Moustache.Walrus,
                nose = Nose.Long,
                top = Color.Rgb(0x6A4FD8),
                legs = Color.Rgb(0x2B1B3D),
                head = HeadShape.Tall,
                girth = 0.9f,
                height = 1.1f,
            },
            new()
            {
                hat = Hat.Cap,
                hatColour = Color.Rgb(0xF0443A),
                hair = HairStyle.Crop,
                skin = Color.Rgb(0xC98A5E),
                top = Color.Rgb(0xFFC629),
                legwear = Legwear.Shorts,
                legs = Color.Rgb(0x3FB4FF),
                girth = 1.2f,
                head = HeadShape.Wide,
            },
            new()
            {
                hat = Hat.Beanie,
                hatColour = Color.Rgb(0x3ED9A4),
                hair = HairStyle.Ponytail,
                hairColour = Color.Rgb(0xB5472A),
                top = Color.Rgb(0x2F8CFF),
                legs = Color.Rgb(0xFFFDF7),
                pieces = CostumePieces.Belt,
            },
            new()
            {
                hair = HairStyle.Quiff,
                hairColour = Color.Rgb(0x2B1B3D),
                girth = 1.45f,
                head = HeadShape.Wide,
                headSize = 0.92f,
                top = Color.Rgb(0x39B54A),
                legs = Color.Rgb(0x5B34B8),
                pieces = CostumePieces.Apron,
                pieceColour = Color.Rgb(0xFF7A8A),
                moustache = Moustache.Walrus,
            },
        ];
        // Two rows with one column for each member: member 2 of eight appears in cell 2 and,
        // puffing in profile, in cell 8 + 2 = 10. The empty label still leaves the triangle count
        // under the name's place.
        var lineup = new FigureSheet(240, 420, cast.Length, 2);
        for (int i = 0; i < cast.Length; i++)
        {
            FigureModel member = FigureModel.Build(cast[i]);
            lineup.Draw(i, new(member, "") { turn = 20 });
            lineup.Draw(
                cast.Length + i,
                new(member, "")
                {
                    turn = 90,
                    shapes = new() { [FaceShapes.CheeksPuffed] = 100, [FaceShapes.MouthRound] = 100 },
                }
            );
        }
        lineup.Save(Path.Combine(folder, "figure-cast.png"));

        // The full model is built again here to supply the skeleton, while the crowd mesh is what
        // gets drawn and counted in the label.
        var stands = new FigureSheet(200, 300, cast.Length, 1);
        Dictionary<Bone, Vector3> cheering = new()
        {
            [Bone.LeftUpperArm] = new(0, 0, -140),
            [Bone.RightUpperArm] = new(0, 0, 140),
            [Bone.LeftForearm] = new(0, 0, -20),
            [Bone.RightForearm] = new(0, 0, 20),
        };
        // Zoom 1.1 shows 2 / 1.1 = 1.82 units of height around y = 1.1, so from about 0.19 to
        // 2.01. That crops the feet to leave room for the raised arms.
        for (int i = 0; i < cast.Length; i++)
            stands.Draw(
                i,
                new(FigureModel.Build(cast[i]), "fan")
                {
                    crowd = FigureBuilder.CrowdMesh(cast[i]),
                    pose = cheering,
                    turn = 15,
                    zoom = 1.1f,
                    look = new(0, 1.1f, 0),
                }
            );
        stands.Save(Path.Combine(folder, "figure-crowd.png"));

        var times = new List<double>();
        // Going through the cast twice yields two samples per description and steadies the median.
        foreach (FigureSpec member in cast.Concat(cast))
        {
            clock.Restart();
            // The model is discarded, since the elapsed time is the result wanted; drawing stays
            // outside the measurement.
            FigureModel.Build(member);
            times.Add(clock.Elapsed.TotalMilliseconds);
        }
        // The indices used below depend on ascending order. With 16 builds the median is element
        // 8, the upper of the two middle values.
        times.Sort();
        Console.WriteLine(
            $"modelling a figure: median {times[times.Count / 2]:F0} ms, fastest {times[0]:F0}, slowest {times[^1]:F0} ms over {times.Count} builds on {Environment.ProcessorCount} cores"
        );
        // These models are built anew after the timing has ended, so they do not affect the
        // figures above.
        Console.WriteLine(
            $"triangles: {string.Join(", ", cast.Select(c => FigureModel.Build(c).triangleCount))}; crowd: {string.Join(", ", cast.Select(c => FigureBuilder.CrowdMesh(c).triangleCount))}"
        );
    }
}
