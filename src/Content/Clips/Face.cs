using Tamber.Content.Kits.Figure;

namespace Tamber.Content.Clips;

/// <summary>
/// A face as a short description: the head's shapes and the chest's swell (0 to 100) and how flushed the face is
/// (0 to 1). A face performance is keyed apart from the body's and laid over it.
/// </summary>
public sealed class Face
{
    /// <summary>The body mesh's one shape comes after the head's, so one array holds every channel.</summary>
    public static readonly IReadOnlyList<string> shapes = [.. FaceShapes.head, FaceShapes.ChestSwell];

    readonly float[] weights = new float[shapes.Count];

    /// <summary>Eyes open, mouth closed, brows at rest.</summary>
    public static Face Calm { get; } = new();

    public float flush { get; private set; }

    public float this[int shape] => weights[shape];

    public Face With(string shape, float weight) => Changed(f => f.weights[Index(shape)] = weight);

    public Face Puffed(float w = 100) => With(FaceShapes.CheeksPuffed, w);

    public Face Round(float w = 100) => With(FaceShapes.MouthRound, w);

    public Face Wide(float w = 100) => With(FaceShapes.MouthWide, w);

    public Face Smile(float w = 100) => With(FaceShapes.Smile, w);

    public Face Frown(float w = 100) => With(FaceShapes.Frown, w);

    public Face Angry(float w = 100) => With(FaceShapes.BrowsAngry, w);

    public Face Sad(float w = 100) => With(FaceShapes.BrowsSad, w);

    public Face Raised(float w = 100) => With(FaceShapes.BrowsRaised, w);

    /// <summary>Lids down: a squeeze, a wince or sleep. Automatic blinks leave shut eyes alone.</summary>
    public Face Shut(float w = 100) => With(FaceShapes.Blink, w);

    public Face Swell(float w = 100) => With(FaceShapes.ChestSwell, w);

    public Face Flushed(float amount = 1) => Changed(f => f.flush = amount);

    static int Index(string shape)
    {
        for (int i = 0; i < shapes.Count; i++)
            if (shapes[i] == shape)
                return i;
        throw new ArgumentException($"no face shape {shape}");
    }

    Face Changed(Action<Face> change)
    {
        var f = new Face { flush = flush };
        weights.CopyTo(f.weights, 0);
        change(f);
        return f;
    }
}
