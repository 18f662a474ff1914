using Tamber.Content.Kits.Sound;
using Tamber.Engine;

namespace Tamber.Tests.Content.Sound;

public sealed class PitchTests
{
    // Sounds need no world, but the log check after each test reads the current one: start a fresh one, so that
    // errors an earlier test provoked on purpose are not counted here.
    public PitchTests() => Statics.Reset();

    [Theory]
    [InlineData("A4", 440f)]
    [InlineData("C4", 261.626f)]
    [InlineData("C#4", 277.183f)]
    [InlineData("Db4", 277.183f)]
    [InlineData("Bb1", 58.270f)]
    [InlineData("B3", 246.942f)]
    [InlineData("C8", 4186.009f)]
    [InlineData("e5", 659.255f)]
    public void Note_names_give_equal_tempered_frequencies(string name, float hz) =>
        Assert.Equal(hz, Pitch.Frequency(name), 0.01f);

    [Theory]
    [InlineData("H4")]
    [InlineData("C")]
    [InlineData("C#")]
    [InlineData("4C")]
    [InlineData("Cx4")]
    public void A_malformed_note_name_is_refused(string name) =>
        Assert.Throws<FormatException>(() => Pitch.Frequency(name));
}
