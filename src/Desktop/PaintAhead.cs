using Tamber.Engine;

namespace Tamber.Desktop;

/// <summary>
/// Paints pictures on a thread of its own while the game starts, so that the frame that first shows one only
/// uploads it. A picture that is wanted before its turn is painted where it is wanted, and the thread finds it done.
/// </summary>
static class PaintAhead
{
    public static void Start(IReadOnlyList<Texture2D> pictures) =>
        new Thread(() =>
        {
            foreach (Texture2D picture in pictures)
            {
                try
                {
                    picture.GetPixels();
                }
                catch (Exception)
                {
                    // The picture keeps its failure, and the frame that shows it reports it with that frame's.
                }
            }
        })
        {
            IsBackground = true,
            Name = "paint ahead",
            Priority = ThreadPriority.BelowNormal,
        }.Start();
}
