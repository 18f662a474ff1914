using Tamber.Desktop.App;
using Tamber.Engine;

namespace Tamber.Tests.Desktop.App;

public sealed class FramePacerTests
{
    const double Frame = Clock.FrameSeconds;

    [Fact]
    public void Game_time_keeps_pace_with_real_time()
    {
        var pacer = new FramePacer(0);
        int frames = 0;
        // Ten seconds of a loop that looks at the clock every 7 ms.
        for (double now = 0; now < 10; now += 0.007)
            frames += pacer.StepsDue(now);
        Assert.InRange(frames, 299, 301);
    }

    [Theory]
    // The first frame is stepped at 0; a short stall is made up, a long one by three frames and the rest let go.
    [InlineData(1, 1)]
    [InlineData(2.5, 2)]
    [InlineData(10, 3)]
    public void A_stall_is_caught_up_by_a_few_frames_at_most(double stalledFrames, int expected)
    {
        var pacer = new FramePacer(0);
        Assert.Equal(1, pacer.StepsDue(0));
        double now = stalledFrames * Frame;
        Assert.Equal(expected, pacer.StepsDue(now));
        Assert.Equal(0, pacer.StepsDue(now));
        Assert.InRange(pacer.SecondsUntilNext(now), 0, Frame);
    }

    [Fact]
    public void Coming_back_from_the_background_does_not_race()
    {
        var pacer = new FramePacer(0);
        pacer.StepsDue(0);
        pacer.Restart(60);
        Assert.Equal(1, pacer.StepsDue(60));
        Assert.Equal(0, pacer.StepsDue(60 + Frame / 2));
    }
}
