namespace Tamber.Content.Audio;

/// <summary>Whose mouth a blow or a breath comes from: the pitch of the lips' buzz and of the wheeze, and the size of the mouth.</summary>
readonly record struct Performer(int Seed, float LipBuzz, float Tract, float Wheeze, float Raspberry)
{
    /// <summary>Higher lips, a smaller mouth, a thinner whistle in the breath.</summary>
    public static readonly Performer Female = new(
        Seed: 1004,
        LipBuzz: 165,
        Tract: 1.2f,
        Wheeze: 1250,
        Raspberry: 0.45f
    );

    /// <summary>Low, floppy lips that rasp more, a bigger mouth.</summary>
    public static readonly Performer Male = new(Seed: 1006, LipBuzz: 85, Tract: 1f, Wheeze: 850, Raspberry: 0.6f);
}
