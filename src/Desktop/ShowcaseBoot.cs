using Tamber.Content;
using Tamber.Content.Demo;

namespace Tamber.Desktop;

/// <summary>Opens the showcase: the engine's figure, clips, clouds, widgets and sounds on one little stage.</summary>
public sealed class ShowcaseBoot : IGameBoot
{
    public string StartScene => ShowcaseScene.Name;

    public void Register() => ContentRegistry.RegisterAll();
}
