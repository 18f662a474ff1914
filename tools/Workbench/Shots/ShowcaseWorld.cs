using Tamber.Content;
using Tamber.Content.Demo;
using Tamber.Engine;

namespace Tamber.Workbench.Shots;

/// <summary>A fresh windowless world with the showcase scene loaded, for pictures of it.</summary>
static class ShowcaseWorld
{
    public static EngineHost Boot(int width, int height)
    {
        var host = new EngineHost(width: width, height: height);
        ContentRegistry.RegisterAll();
        SceneLoad load = host.World.Scenes.LoadAsync(ShowcaseScene.Name);
        host.StepUntil(() => load.isDone, 30);
        return host;
    }
}
