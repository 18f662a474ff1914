using Tamber.Engine;
using Tamber.UI;

namespace Tamber.Content.Views;

/// <summary>The view list "UI/uiAsset": the canvas and every stackable view with its template and layer.</summary>
public static class ViewList
{
    public static void Register()
    {
        Resources.RegisterTemplate(CanvasTemplate.PATH, CanvasTemplate.Build);
        Resources.Register(UIAsset.PATH, Build);
    }

    static UIAsset Build() => new() { uiCanvas = Resources.Load<Template>(CanvasTemplate.PATH), _assets = [] };
}
