/*
 * Checks that two threads asking for a texture's pixels at once share one painting. Events hold
 * the first thread inside the paint delegate while the second one asks, then let it finish.
 */
using Tamber.Engine;

namespace Tamber.Tests.Engine.Rendering;

public sealed class TextureTests
{
    /// <summary>Time for the second thread to reach the painting after it has started.</summary>
    const int ReachMilliseconds = 50;

    [Fact]
    public async Task Pixels_wanted_while_another_thread_paints_them_are_that_painting()
    {
        _ = new EngineHost();
        int paintings = 0;
        using var painting = new ManualResetEventSlim();
        using var release = new ManualResetEventSlim();
        using var asking = new ManualResetEventSlim();
        var texture = new Texture2D(
            "slow",
            1,
            1,
            () =>
            {
                Interlocked.Increment(ref paintings);
                painting.Set();
                release.Wait();
                return [1, 2, 3, 4];
            }
        );
        Task<byte[]> ahead = Task.Run(texture.GetPixels);
        painting.Wait();
        Task<byte[]> wanted = Task.Run(() =>
        {
            asking.Set();
            return texture.GetPixels();
        });
        asking.Wait();
        // The event is set just before GetPixels is called, so only a pause can let the second
        // thread get inside; too short a pause would leave the overlap untested.
        Thread.Sleep(ReachMilliseconds);
        release.Set();

        // Both callers must get the very same array, not equal copies.
        Assert.Same(await ahead, await wanted);
        Assert.Equal(1, paintings);
    }
}
