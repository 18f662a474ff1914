using System.Numerics;
using Tamber.Common;
using Tamber.Content.Effects;
using Tamber.Content.Items;
using Tamber.Engine;
using TamberGame.Logic;

namespace Tamber.Content.Home;

/// <summary>
/// Makes the home known: the room scene, each decoration's template and icon, the room's screens, and the watching
/// puppet with its toy gun.
/// </summary>
public static class HomeContent
{
    public const string ICON_FOLDER = "HomeIcon/";

    /// <summary>The purchase's glow on the floor, and its confetti at the tip.</summary>
    const int GlowEffect = 1025,
        ConfettiEffect = 1002;

    public static void Register()
    {
        HomeRoom.Register();
        foreach (HomeDecoration decoration in HomeDecorations.all)
        {
            Resources.RegisterTemplate(PrefabsPath.GAME_UPGRADE_OBJECT + decoration.model, () => Build(decoration));
            Resources.Register(
                UIResources.UI + ICON_FOLDER + decoration.model,
                () => decoration.icon.Sprite(decoration.model)
            );
        }
        HomeViewTemplate.Register();
        PuppetTemplate.Register();
    }

    /// <summary>A decoration on its category's spot, its tip point above it and its purchase burst ready, hidden.</summary>
    static GameObject Build(HomeDecoration decoration)
    {
        HomeSpot spot = HomeDecorations.SpotOf(decoration.category);
        var root = new GameObject(decoration.model);
        root.transform.position = spot.position;
        root.transform.eulerAngles = new Vector3(0, spot.yaw, 0);
        ItemKit.Part("Model", root.transform, ItemKit.Shelved("home-" + decoration.model, decoration.sculpt));
        Transform tip = ItemKit.Node("UpTip", root.transform, new Vector3(0, spot.tipHeight, 0));
        var burst = new GameObject("Success");
        burst.transform.SetParent(root.transform, false);
        GameObject glow = EffectCatalogue.Of(GlowEffect).Build();
        glow.transform.SetParent(burst.transform, false);
        GameObject confetti = EffectCatalogue.Of(ConfettiEffect).Build();
        confetti.transform.SetParent(burst.transform, false);
        confetti.transform.localPosition = tip.localPosition;
        burst.SetActive(false);
        root.Add(new UpgradeObject { upTip = tip, m_SuccessEffectGo = burst });
        return root;
    }
}
