using Tamber.Content.Items;
using Tamber.Engine;

namespace Tamber.Content.Special;

/// <summary>Registers the special levels' items under the folder the game loads items from.</summary>
public static class SpecialContent
{
    public static IReadOnlyList<(string Path, Func<GameObject> Build)> Templates { get; } =
    [(ItemContent.ItemFolder + CartItem.Model, CartItem.Build)];

    public static void Register()
    {
        foreach ((string path, Func<GameObject> build) in Templates)
            Resources.RegisterTemplate(path, build);
    }
}
