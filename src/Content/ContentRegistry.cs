using Tamber.Common;
using Tamber.Content.Audio;
using Tamber.Content.Buffs;
using Tamber.Content.Cast;
using Tamber.Content.Effects;
using Tamber.Content.Home;
using Tamber.Content.Items;
using Tamber.Content.Kits.Modelling;
using Tamber.Content.Kits.Widgets;
using Tamber.Content.Scenes;
using Tamber.Content.Special;
using Tamber.Content.Stage;
using Tamber.Content.Venues;
using Tamber.Content.Views;
using Tamber.Content.Views.Results;
using Tamber.Engine;

namespace Tamber.Content;

/// <summary>Makes every piece of content known to a freshly booted world: templates, sounds, materials and scenes.</summary>
public static class ContentRegistry
{
    public static void RegisterAll()
    {
        SoundResources.Register();
        WidgetKit.RegisterResources();
        VenueScenes.Register();
        EffectCatalogue.Register();
        Roster.Register();
        Decorations.Register();
        ItemContent.Register();

        // The special levels' items.
        SpecialContent.Register();

        // The duel's persistent camera.
        CameraTemplates.Register();

        // The screens: the view canvas, the view list and the shared widgets' templates.
        ViewList.Register();

        // The opponent's chair is one of the layout's scene models, so every chair is a scene model too.
        foreach ((string model, Func<Toy> sculpt) in ChairTemplates.Chairs)
            Resources.RegisterTemplate(PrefabsPath.GAME_MODEL + model, ChairTemplates.Builder(model, sculpt));

        // The result and championship screens, with their pictures and the championship's rivals.
        ResultScreens.Register();
        // The cloth over the medium and what dresses the stage.
        StageContent.Register();

        // What the buffs show: the foods, the tape and the offers' icons.
        BuffContent.Register();

        // The flying challenge's scene.
        Flying.FlyingScene.Register();

        // The room, its decorations and screens, and the watching puppet.
        HomeContent.Register();

        // The start-up's scene.
        StartScene.Register();

        // The demo's platformer, which only a start option reaches.
        Platformer.PlatformerScene.Register();
    }
}
