using Tamber.Engine;

namespace Tamber.Tests.Engine.Animation;

public sealed class AnimationCurveTests
{
    static float Slope(AnimationCurve c, float t, float h = 1e-3f) => (c.Evaluate(t + h) - c.Evaluate(t - h)) / (2 * h);

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.25f, 0.5f)]
    [InlineData(0.5f, 1f)]
    [InlineData(-1f, 0f)]
    [InlineData(3f, 1f)]
    public void A_linear_curve_is_straight_and_holds_past_its_ends(float time, float expected) =>
        Assert.Equal(expected, AnimationCurve.Linear(0, 0, 0.5f, 1).Evaluate(time), 4);

    [Fact]
    public void Hermite_segments_follow_the_given_tangents()
    {
        // The slope of a Hermite segment at a key is the key's tangent; halfway it is the cubic's own value.
        var c = new AnimationCurve(new Keyframe(0, 0, 0, 2), new Keyframe(1, 1, -1, 0));
        Assert.Equal(2f, Slope(c, 0.001f), 1);
        Assert.Equal(-1f, Slope(c, 0.999f), 1);
        // h00·0 + h10·2 + h01·1 + h11·(−1) at s = ½: 0.125·2 + 0.5 + 0.125 = 0.875.
        Assert.Equal(0.875f, c.Evaluate(0.5f), 4);
    }

    [Fact]
    public void Auto_keys_hold_their_extremes_and_pass_smoothly_through_the_rest()
    {
        // Anticipation dip, overshoot peak, settle: the dip and the peak are flat, the passing key is not.
        var c = new AnimationCurve().Key(0, 0).Key(0.1f, -0.2f).Key(0.3f, 0.4f).Key(0.5f, 1.2f).Key(0.7f, 1f);
        for (float t = 0; t <= 0.7f; t += 0.005f)
            Assert.InRange(c.Evaluate(t), -0.2f, 1.2f);
        Assert.Equal((1.2f + 0.2f) / 0.4f, Slope(c, 0.3f), 1);
        Assert.Equal(1.2f, c.Evaluate(0.5f), 4);
        Assert.Equal(0.7f, c.duration);
    }

    [Fact]
    public void Eased_and_stepped_keys()
    {
        AnimationCurve ease = new AnimationCurve().Hold(0, 0).Hold(1, 10);
        Assert.Equal(5f, ease.Evaluate(0.5f), 3);
        Assert.Equal(0f, Slope(ease, 0.001f), 0);
        Assert.True(ease.Evaluate(0.25f) < 2.5f, "eases in");

        var step = new AnimationCurve().Step(0, 1).Step(0.5f, 2).Key(1, 3);
        Assert.Equal(1f, step.Evaluate(0.49f));
        Assert.Equal(2f, step.Evaluate(0.5f));
        Assert.Equal(2f, step.Evaluate(0.99f));
        Assert.Equal(3f, step.Evaluate(1f));
    }
}
