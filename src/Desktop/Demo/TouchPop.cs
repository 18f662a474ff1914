using Tamber.Engine;

namespace Tamber.Desktop.Demo;

/// <summary>
/// Takes the touches from the pointer, one press or release a frame as the engine hands them out, and answers each
/// press with a pop. The game's own event system takes this place.
/// </summary>
public sealed class TouchPop : Behaviour, IFrameStep
{
    const float PopSeconds = 0.12f;
    const float PopStartHz = 660f;
    const float PopEndHz = 220f;
    const float PopLevel = 0.5f;

    readonly AudioClip pop = new("pop", (int)(PopSeconds * AudioClip.Frequency), 1, FillPop);
    AudioSource? speaker;
    int presses;

    protected override void OnEnable()
    {
        speaker = GetComponent<AudioSource>();
        World.Current.AddSystem(FramePhase.Input, this);
    }

    protected override void OnDisable() => World.Current.RemoveSystem(FramePhase.Input, this);

    public void Step(float deltaTime, float unscaledDeltaTime)
    {
        while (World.Current.Pointer.TryTake(out PointerEvent e))
        {
            if (e.Kind != PointerEventKind.Down)
                continue;
            presses++;
            speaker?.PlayOneShot(pop);
            Log.Info($"Demo: touch {presses} at ({e.Position.X:0}, {e.Position.Y:0}).");
        }
    }

    /// <summary>A falling blip with a quick decay: a cartoon pop.</summary>
    static void FillPop(float[] samples)
    {
        double phase = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            float t = i / (float)samples.Length;
            float hz = PopStartHz + (PopEndHz - PopStartHz) * t;
            phase += 2 * Math.PI * hz / AudioClip.Frequency;
            float decay = (1 - t) * (1 - t);
            samples[i] = PopLevel * decay * (float)Math.Sin(phase);
        }
    }
}
