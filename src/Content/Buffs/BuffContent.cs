using Tamber.Common;
using Tamber.Engine;

namespace Tamber.Content.Buffs;

/// <summary>Registers what the buffs show: the foods and the tape under the item folder, and the offers' icons.</summary>
public static class BuffContent
{
    public static void Register()
    {
        foreach ((string model, Func<GameObject> build) in FoodTemplates.Templates.Concat(TapeTemplates.Templates))
            Resources.RegisterTemplate(PrefabsPath.GAME_ITEM + model, build);
        foreach ((string name, Action<SkiaSharp.SKCanvas> paint) in BuffIcons.Icons)
            Resources.Register(UIResources.UI + BuffIcons.Folder + name, () => BuffIcons.Get(name, paint));
    }
}
