/*
 * Checks clip playback through an Animator and a ClipPlayer: property bindings, cross fades,
 * events, transitions, unscaled time, lookups by name and allocations. Each test starts an
 * EngineHost, builds clips in code, hangs them on a small rig of named objects and advances whole
 * frames with Step. The expected values are then worked out from the frame count and read back
 * from the rig. Most clips hold the arm at a constant x, so that x tells which clip is playing or
 * how far a blend has come.
 */
using System.Numerics;
using Tamber.Engine;

namespace Tamber.Tests.Engine.Animation;

public sealed class AnimatorTests
{
    const float Frame = Clock.FrameSeconds;

    /// <summary>Counts the clip events it receives by name.</summary>
    sealed class Listener : Behaviour
    {
        /// <summary>
        /// A name is added on its first event, so indexing one that never fired throws and fails
        /// the test.
        /// </summary>
        public readonly Dictionary<string, int> Calls = [];
        public float Glow;

        void Count(string name) => Calls[name] = Calls.GetValueOrDefault(name) + 1;

        /// <summary>
        /// Clips reach these methods by the strings given to Event, private ones included, so a
        /// rename has to be made in those strings too.
        /// </summary>
        void Begin() => Count(nameof(Begin));

        void Middle() => Count(nameof(Middle));

        public void End() => Count(nameof(End));

        /// <summary>
        /// Switches off its own object from inside an event, which lets a test see a clip end its
        /// own display.
        /// </summary>
        void Hide() => gameObject.SetActive(false);
    }

    /// <summary>
    /// A minimal colour target for the colour and alpha curves. It starts white, so a channel
    /// without a curve reads 1.
    /// </summary>
    sealed class Widget : Behaviour, IColorTarget
    {
        public Color color { get; set; } = Color.white;
    }

    /// <summary>
    /// The hierarchy that the clips address: the child names "Arm" and "Face" are binding paths,
    /// and an empty path means the root, where the listener sits.
    /// </summary>
    sealed class Rig
    {
        public readonly GameObject Root = new("rig");
        public readonly Transform Arm;
        public readonly SkinnedMeshRenderer Face;
        public readonly Animator Animator;
        public readonly Listener Listener;

        public Rig(AnimatorController controller)
        {
            var arm = new GameObject("Arm");
            arm.transform.SetParent(Root.transform, false);
            arm.transform.localPosition = new Vector3(0, 1, 0);
            Arm = arm.transform;
            var face = new GameObject("Face");
            face.transform.SetParent(Root.transform, false);
            // One vertex and one blend shape are enough, since only the weight at index 0 is read,
            // never the deformed mesh.
            var mesh = new Mesh("face") { vertices = [Vector3.Zero] };
            mesh.blendShapes.Add(new BlendShape("puff", [Vector3.One], [Vector3.Zero]));
            Face = face.AddComponent<SkinnedMeshRenderer>();
            Face.sharedMesh = mesh;
            Face.sharedMaterial = new Material("Toon");
            Listener = Root.AddComponent<Listener>();
            Animator = Root.Add(new Animator { controller = controller });
        }
    }

    /// <summary>
    /// Puts all clips in one layer. The first clip is the state that plays from the start, so the
    /// argument order matters to the tests.
    /// </summary>
    static AnimatorController Controller(params AnimationClip[] clips)
    {
        var controller = new AnimatorController("test");
        AnimatorControllerLayer layer = controller.AddLayer("Base");
        foreach (AnimationClip clip in clips)
            layer.AddState(clip);
        return controller;
    }

    /// <summary>
    /// A looping clip whose constant x marks it: with holds at 0 and 1, the arm's x equals the
    /// weight of the second during a fade.
    /// </summary>
    static AnimationClip Hold(string name, float x, float length = 1) =>
        new AnimationClip(name) { length = length }
            .Looping()
            .Position("Arm", AnimationCurve.Constant(x));

    [Fact]
    public void A_clip_drives_every_kind_of_property_it_binds()
    {
        var host = new EngineHost();
        // A null curve leaves that component alone, as the arm's x and the untouched colour
        // channels show below. No length is given and no loop is set, so the clip runs once over
        // the second its curves span.
        var clip = new AnimationClip("act")
            .Position("Arm", null, AnimationCurve.Linear(0, 1, 1, 3))
            .Euler("Arm", null, AnimationCurve.Linear(0, 0, 1, 90))
            .UniformScale("Arm", AnimationCurve.Constant(2))
            .BlendShape("Face", "puff", AnimationCurve.Linear(0, 0, 1, 100))
            .MaterialFloat("Face", "_Slide", AnimationCurve.Linear(0, 0, 1, 1))
            .Float<Listener>("", "glow", l => l.Glow, (l, v) => l.Glow = v, AnimationCurve.Linear(0, 0, 1, 4))
            .MaterialColor("Face", "_Color", null, AnimationCurve.Linear(0, 1, 1, 0), null)
            .AnchoredPosition("Panel", AnimationCurve.Linear(0, 0, 1, 200))
            .Color("Panel", AnimationCurve.Linear(0, 1, 1, 0), null, null)
            .Active("Face", new AnimationCurve().Step(0, 1).Step(0.75f, 0));
        // The face takes its turn as four quaternion curves, while the arm takes Euler angles, so
        // both ways of turning are covered.
        Quaternion turned = MathX.Euler(0, 0, 90);
        clip.Rotation(
            "Face",
            AnimationCurve.Constant(turned.X),
            AnimationCurve.Constant(turned.Y),
            AnimationCurve.Constant(turned.Z),
            AnimationCurve.Constant(turned.W)
        );
        var rig = new Rig(Controller(clip));
        // Joins the rig after the Animator was added but before the first step, and the clip must
        // still find it by name.
        var panel = new GameObject("Panel", rect: true);
        panel.transform.SetParent(rig.Root.transform, false);
        var widget = panel.AddComponent<Widget>();

        // Fifteen frames are half a second, so each ramp is halfway: the arm is at y 2 and turned
        // 45 degrees, the weight is 50 and the glow 2.
        host.Step(15);
        float t = 15 * Frame;
        Assert.Equal(1 + 2 * t, rig.Arm.localPosition.Y, 4);
        Assert.Equal(0f, rig.Arm.localPosition.X);
        Assert.Equal(90 * t, rig.Arm.localEulerAngles.Y, 2);
        Assert.Equal(new Vector3(2), rig.Arm.localScale);
        Assert.Equal(100 * t, rig.Face.GetBlendShapeWeight(0), 3);
        Assert.Equal(t, rig.Face.propertyBlock!.GetFloat(PropertyIds.Of("_Slide")), 4);
        Assert.Equal(4 * t, rig.Listener.Glow, 4);
        Assert.Equal(new Color(1, 1 - t, 1), rig.Face.propertyBlock!.GetColor(PropertyIds.Color, Color.clear));
        Assert.Equal(200 * t, ((RectTransform)panel.transform).anchoredPosition.X, 3);
        Assert.Equal(new Color(1 - t, 1, 1), widget.color);
        Assert.True(rig.Face.gameObject.activeSelf);
        Assert.Equal(90f, rig.Face.transform.localEulerAngles.Z, 2);

        // Frame 25 is at 0.83 s, past the step to inactive at 0.75 s.
        host.Step(10);
        Assert.False(rig.Face.gameObject.activeSelf);
        // Frame 35 is at 1.17 s, beyond the clip's end, and the arm holds the last value of 3.
        host.Step(10);
        Assert.Equal(3f, rig.Arm.localPosition.Y, 4);
    }

    [Fact]
    public void A_cross_fade_blends_over_its_fraction_of_the_new_clip_and_eases_the_old_ones_parts_to_rest()
    {
        var host = new EngineHost();
        // Only this clip scales the arm. Fading to the other one must therefore bring the scale
        // back to its rest value of 1 and not leave it at 3.
        AnimationClip a = Hold("a", 0).UniformScale("Arm", AnimationCurve.Constant(3));
        AnimationClip b = Hold("b", 1, length: 2);
        var rig = new Rig(Controller(a, b));
        host.Step();
        Assert.Equal(new Vector3(3), rig.Arm.localScale);

        // A quarter of b's two seconds: 15 frames.
        rig.Animator.CrossFade("b", 0.25f, 0, 0);
        for (int frame = 1; frame <= 15; frame++)
        {
            host.Step();
            // At frame 5 the weight is one third, so x is 0.333 and the scale is 3 − 2/3 = 2.333.
            float w = frame / 15f;
            Assert.Equal(w, rig.Arm.localPosition.X, 3);
            Assert.Equal(3 + (1 - 3) * w, rig.Arm.localScale.X, 3);
        }
        Assert.False(rig.Animator.IsInTransition(0));
        Assert.True(rig.Animator.GetCurrentAnimatorStateInfo(0).IsName("b"));

        // A fade cut short by another: the blend so far fades out as a whole.
        rig.Animator.CrossFade("a", 0.5f, 0, 0);
        // Half of the one-second clip is 15 frames, so this stops at 6/15, with x at 0.6. The next
        // fade has to start from that blend and still end at exactly 1.
        host.Step(6);
        rig.Animator.CrossFade("b", 0.25f, 0, 0);
        host.Step(15);
        Assert.Equal(1f, rig.Arm.localPosition.X, 3);
    }

    [Fact]
    public void Events_fire_once_a_pass_across_frame_boundaries_and_loops()
    {
        var host = new EngineHost();
        // The events sit on the first instant, between two frames (0.5 s and 0.533 s) and on the
        // loop's seam, where one could be missed or fired twice.
        AnimationClip loop = Hold("loop", 0).Event(0, "Begin").Event(0.51f, "Middle").Event(1, "End");
        AnimationClip once = Hold("once", 0, length: 0.5f).Looping(false).Event(0.5f, "End");
        var rig = new Rig(Controller(loop, once));

        // The third pass gets to 0.67 s: beyond the middle event, but short of the end.
        host.Step(80); // 2.67 s: passes start at 0, 1 and 2
        Assert.Equal(3, rig.Listener.Calls["Begin"]);
        Assert.Equal(3, rig.Listener.Calls["Middle"]);
        Assert.Equal(2, rig.Listener.Calls["End"]);

        rig.Listener.Calls.Clear();
        rig.Animator.Play("once", 0, 0);
        // Two seconds over a clip of 0.5 s give a normalised time of 4. Time goes on counting
        // after the end, but the end event must not repeat.
        host.Step(60);
        Assert.Equal(1, rig.Listener.Calls["End"]);
        Assert.Equal(4f, rig.Animator.GetCurrentAnimatorStateInfo(0).normalizedTime, 1);
    }

    [Fact]
    public void Exit_transitions_follow_exit_times_and_parameters()
    {
        var host = new EngineHost();
        var controller = new AnimatorController("door")
            .AddParameter("wave", AnimatorParameterType.Trigger)
            .AddParameter("mood", AnimatorParameterType.Int)
            .AddParameter("sad", AnimatorParameterType.Bool);
        AnimatorControllerLayer layer = controller.AddLayer("Base");
        layer.AddState(Hold("open", 0, length: 0.5f).Looping(false)).AddTransition("idle", 0.1f, exitTime: 1);
        AnimatorState idle = layer.AddState(Hold("idle", 1));
        idle.AddTransition("wave", 0).When("wave", AnimatorConditionMode.If);
        // Both conditions have to hold: mood above 2 and sad false.
        idle.AddTransition("cheer", 0)
            .When("mood", AnimatorConditionMode.Greater, 2)
            .When("sad", AnimatorConditionMode.IfNot);
        layer.AddState(Hold("wave", 2, length: 0.3f).Looping(false)).AddTransition("idle", 0, exitTime: 1);
        layer.AddState(Hold("cheer", 3));
        var rig = new Rig(controller);
        string State() => rig.Animator.GetCurrentAnimatorStateInfo(0).name;

        // The opening clip lasts 0.5 s, or 15 frames, so frame 14 is the last one before its exit
        // time.
        host.Step(14);
        Assert.Equal("open", State());
        host.Step();
        Assert.Equal("idle", State());
        // The new state is reported as current from the start of the fade, which here takes 0.1 of
        // a second, or 3 frames.
        Assert.True(rig.Animator.IsInTransition(0));

        rig.Animator.SetTrigger("wave");
        host.Step(5);
        Assert.Equal("wave", State());
        Assert.False(rig.Animator.GetBool("wave"), "the transition takes the trigger");
        // The wave lasts 9 frames and its exit needs no fade, so ten more steps are enough to be
        // back in idle.
        host.Step(10);
        Assert.Equal("idle", State());

        rig.Animator.SetBool("sad", true);
        rig.Animator.SetInteger("mood", 3);
        // The mood alone would allow the transition. Being sad blocks it until the flag is
        // cleared.
        host.Step(3);
        Assert.Equal("idle", State());
        rig.Animator.SetBool("sad", false);
        host.Step();
        Assert.Equal("cheer", State());
        // A fade of zero length puts the new pose in place on the very step that changes state.
        Assert.Equal(3f, rig.Arm.localPosition.X, 4);
    }

    [Fact]
    public void Unscaled_players_move_while_the_game_is_paused()
    {
        var host = new EngineHost();
        var scaled = new Rig(Controller(new AnimationClip("go").Position("Arm", AnimationCurve.Linear(0, 0, 1, 1))));
        var free = new Rig(Controller(new AnimationClip("go").Position("Arm", AnimationCurve.Linear(0, 0, 1, 1))));
        free.Animator.updateMode = AnimatorUpdateMode.UnscaledTime;
        var toast = new GameObject("toast");
        var widget = toast.AddComponent<Widget>();
        toast.AddComponent<Listener>();
        var player = new ClipPlayer { updateMode = AnimatorUpdateMode.UnscaledTime };
        // The clip is in the list before the player joins the object, and nothing calls Play: it
        // has to start by itself.
        player.clips.Add(new AnimationClip("pop").Alpha("", AnimationCurve.Linear(0, 0, 0.5f, 1)).Event(0.5f, "Hide"));
        toast.Add(player);

        // Stops game time, so only the players set to unscaled time may move from here on.
        Time.timeScale = 0;
        // Nine frames are 0.3 s: the free arm is at 0.3 and the alpha, over a ramp of 0.5 s, at
        // 0.6.
        host.Step(9);
        Assert.Equal(0f, scaled.Arm.localPosition.X);
        Assert.Equal(9 * Frame, free.Arm.localPosition.X, 4);
        Assert.Equal(9 * Frame / 0.5f, widget.color.a, 4);
        Assert.True(player.IsPlaying("pop"));

        host.Step(6);
        Assert.Equal(1f, widget.color.a, 4);
        Assert.False(toast.activeSelf, "the end event hid the toast");

        toast.SetActive(true);
        Assert.True(player.IsPlaying("pop"), "it plays again when shown");
    }

    [Fact]
    public void Unknown_states_change_nothing_and_clips_are_found_by_name()
    {
        var host = new EngineHost();
        // Set up before the unknown state is asked for, so that its warning is caught. Exactly one
        // is expected, so the lookups below must not warn.
        var log = new LogRecorder();
        var rig = new Rig(Controller(Hold("idle", 0), Hold("blow_1", 1)));
        host.Step();
        rig.Animator.Play("blow_9", 0, 0);
        Assert.True(rig.Animator.GetCurrentAnimatorStateInfo(0).IsName("idle"));
        Assert.True(rig.Animator.HasClip("blow_1"));
        Assert.False(rig.Animator.HasClip("blow_9"));
        Assert.True(rig.Animator.HasState(0, "blow_1"));
        Assert.Equal(1f, rig.Animator.GetClip("idle")!.length);
        Assert.Single(log.Warnings);
    }

    [Fact]
    public void A_warm_animator_allocates_nothing()
    {
        var host = new EngineHost();
        AnimationClip a = Hold("a", 0).Euler("Arm", AnimationCurve.Linear(0, 0, 1, 30)).Event(0.5f, "End");
        AnimationClip b = Hold("b", 1).BlendShape("Face", "puff", AnimationCurve.Linear(0, 0, 1, 100));
        var rig = new Rig(Controller(a, b));
        // The warm-up goes through looping, the event and both fades, so first-time costs fall
        // outside the measurement. The listener's dictionary also gets its "End" entry here and
        // need not grow later.
        host.Step(40);
        rig.Animator.CrossFade("b", 0.5f, 0, 0);
        host.Step(20);
        rig.Animator.CrossFade("a", 0.5f, 0, 0);
        host.Step(20);

        Assert.Equal(
            0,
            Allocations.Least(() =>
            {
                for (int i = 0; i < 10; i++)
                {
                    rig.Animator.CrossFade(i % 2 == 0 ? "b" : "a", 0.5f, 0, 0);
                    // A fade takes 15 frames, so each one finishes and the clip then plays alone
                    // for another 15.
                    host.Step(30);
                }
            })
        );
    }
}
