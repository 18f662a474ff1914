using System.Numerics;
using Tamber.Content.Cast;
using Tamber.Content.Clips;
using Tamber.Content.Stage;
using Tamber.Engine;
using TamberGame.Logic;

namespace Tamber.Tests.Content.Stage;

public sealed class CameraPoseTests
{
    /// <summary>The poses of a duel, which has an opponent; the others are the special levels', the leader alone.</summary>
    const int DuelPoses = 3;

    /// <summary>About a head's reach from the head bone: the crown, the back of the head, the chin.</summary>
    const float HeadReach = 0.25f;

    /// <summary>
    /// Where the head-up display covers the picture at the design's shape, in the viewport (0 to 1 from the bottom
    /// left): the caption across the top, and each side's portrait and bar down the edge below the middle.
    /// </summary>
    const float CaptionBottom = 0.8f,
        BarTop = 0.53f,
        BarWidth = 0.19f;

    [Fact]
    public void Every_combat_pose_keeps_each_duellists_whole_head_in_the_picture_clear_of_the_caption_and_the_bars()
    {
        var host = new EngineHost(width: 540, height: 960);
        Roster.Register();
        CameraTemplates.Register();
        MainCamera rig = Resources
            .Load<Template>(CameraTemplates.MainCameraPath)
            .Instantiate()
            .GetComponent<MainCamera>()!;
        Camera lens = rig.GetComponent<Camera>()!;
        Transform leader = Seat(Roster.playable[0], -1),
            opponent = Seat(Roster.playable[1], 1);
        host.Step(5);

        for (int pose = 0; pose < rig._combatPerspective.Length; pose++)
        {
            rig.Motion(rig._combatPerspective[pose], 0);
            host.Step();
            foreach (Transform head in pose < DuelPoses ? [leader, opponent] : (Transform[])[leader])
            foreach (Vector3 reach in (Vector3[])[new(-1, 0, 0), new(1, 0, 0), new(0, 1, 0), new(0, -1, 0)])
            {
                Vector3 p = lens.WorldToViewportPoint(head.position + reach * HeadReach);
                string where = $"pose {pose}, {head.root.name} at ({p.X:0.00}, {p.Y:0.00})";
                Assert.True(p.X is > 0 and < 1 && p.Y is > 0 && p.Y < CaptionBottom, where);
                Assert.False(p.Y < BarTop && (p.X < BarWidth || p.X > 1 - BarWidth), where);
            }
        }
    }

    /// <summary>A duellist on its side of the pipe at its seated idle; returns its head.</summary>
    static Transform Seat(Tamber.Content.Cast.Character character, float side)
    {
        GameObject rig = Resources.Load<Template>(character.templatePath).Instantiate();
        rig.transform.position = new Vector3(side * 0.37f, 0, 0);
        rig.transform.eulerAngles = new Vector3(0, -side * 90, 0);
        rig.GetComponent<Animator>()!.Play(DuellistClips.Idle, 0, 0.3f);
        return rig.transform.FindDeep("Head")!;
    }
}
