using Tamber.Engine;
using Tamber.UI;

namespace Tamber.Content.Views;

/// <summary>The view list "UI/uiAsset": the canvas and every stackable view with its template and layer.</summary>
public static class ViewList
{
    /// <summary>Each view's name, template path, builder and layer.</summary>
    static readonly (UIName Name, string Path, Func<GameObject> Build, UIManager.UIHierarchy Layer)[] Views =
    [
        (UIName.Main, MainViewTemplate.PATH, MainViewTemplate.Build, UIManager.UIHierarchy.Bottom),
        (UIName.Loading, LoadingViewTemplate.PATH, LoadingViewTemplate.Build, UIManager.UIHierarchy.Screen),
        (UIName.Setting, SettingViewTemplate.PATH, SettingViewTemplate.Build, UIManager.UIHierarchy.Top),
        (UIName.NoAds, NoAdsTemplate.PATH, NoAdsTemplate.Build, UIManager.UIHierarchy.Top),
        .. Results.ResultScreens.Views,
        .. Skin.SkinViews.Views,
        // The pickers: the challenge levels, and the developer level list behind the back door.
        (
            UIName.ChallengeLevelSelect,
            Picker.ChallengePickerTemplate.PATH,
            Picker.ChallengePickerTemplate.Build,
            UIManager.UIHierarchy.Top
        ),
        (UIName.LevelList, Picker.LevelListTemplate.PATH, Picker.LevelListTemplate.Build, UIManager.UIHierarchy.Top),
        (
            UIName.BlowJump,
            Flying.FlyingViewTemplates.PATH,
            Flying.FlyingViewTemplates.Build,
            UIManager.UIHierarchy.Bottom
        ),
        // The room's screen.
        (UIName.Home, Home.HomeViewTemplate.PATH, Home.HomeViewTemplate.Build, UIManager.UIHierarchy.Bottom),
        // The tutorial overlay, made once when the tutorial starts and never stacked.
        (UIName.NewPlayerGuide, Guide.GuideTemplates.PATH, Guide.GuideTemplates.Build, UIManager.UIHierarchy.Top),
    ];

    public static void Register()
    {
        Resources.RegisterTemplate(CanvasTemplate.PATH, CanvasTemplate.Build);
        foreach (var view in Views)
            Resources.RegisterTemplate(view.Path, view.Build);
        OverlayTemplates.Register();
        // The skin screens' tile, pictures and preview stage, which the new-skin screen shows too.
        Skin.SkinViews.Register();
        Guide.GuideTemplates.Register();
        Picker.ChallengePickerTemplate.Register();
        Picker.LevelListTemplate.Register();
        Resources.RegisterTemplate(MainView.POWER_NUMBER_PATH, PowerBarTemplates.PowerNumber);
        Resources.Register(UIAsset.PATH, Build);
    }

    static UIAsset Build() =>
        new()
        {
            uiCanvas = Resources.Load<Template>(CanvasTemplate.PATH),
            _assets =
            [
                .. Views.Select(v => new UIAssetElement
                {
                    name = v.Name,
                    prefab = Resources.Load<Template>(v.Path),
                    hierarchy = v.Layer,
                }),
            ],
        };
}
