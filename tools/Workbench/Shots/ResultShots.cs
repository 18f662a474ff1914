using System.Numerics;
using Tamber.Content;
using Tamber.Content.Kits.Widgets;
using Tamber.Content.Views.Results.Art;
using Tamber.Engine;

namespace Tamber.Workbench.Shots;

/// <summary>The result and championship screens, and a sheet of the championship's rivals.</summary>
static class ResultShots
{
    public static IEnumerable<Shot> All =>
        [
            new ScreenShot("rivals", Rivals),
            new ScreenShot("result-pictures", (w, h) => Pictures(w, h, ResultPicturesShown)),
            new ScreenShot("story-pictures", (w, h) => Pictures(w, h, StoryPicturesShown)),
        ];

    static readonly (Func<Sprite> sprite, Vector2 at)[] ResultPicturesShown =
    [
        (ResultPictures.Victory, new(0, 800)),
        (ResultPictures.Defeat, new(0, 260)),
        (ResultPictures.Cup, new(-300, -320)),
        (ResultPictures.CoinPile, new(300, -300)),
        (ResultPictures.Stop, new(-400, -800)),
        (ResultPictures.Link, new(-280, -800)),
    ];

    static readonly (Func<Sprite> sprite, Vector2 at)[] StoryPicturesShown =
    [
        (StoryPictures.Duel, new(0, 700)),
        (StoryPictures.Climb, new(0, 80)),
        (StoryPictures.OwnerAtHome, new(0, -620)),
    ];

    /// <summary>The screens' painted pictures, each at its own size.</summary>
    static EngineHost Pictures(int width, int height, (Func<Sprite> sprite, Vector2 at)[] pictures)
    {
        (EngineHost host, Canvas canvas) = Sheet(width, height, Palette.Night);
        foreach ((Func<Sprite> make, Vector2 at) in pictures)
        {
            Sprite sprite = make();
            RectTransform r = WidgetKit.Node(sprite.name, canvas.transform, sprite.rect.size, at);
            r.gameObject.Add(new Image { sprite = sprite });
        }
        host.Step();
        return host;
    }

    static (EngineHost, Canvas) Sheet(int width, int height, Color background)
    {
        var host = new EngineHost(width: width, height: height);
        ContentRegistry.RegisterAll();
        var eye = new GameObject("Camera") { tag = "MainCamera" };
        eye.AddComponent<Camera>().backgroundColor = background;
        return (host, new GameObject("Sheet", rect: true).Add(new Canvas()));
    }

    /// <summary>Every rival of the rank list's table, portrait and name, on the rank list's own row colour.</summary>
    static EngineHost Rivals(int width, int height)
    {
        (EngineHost host, Canvas canvas) = Sheet(width, height, Color.Rgb(0x2A3F66));
        var rows = Config.csv_table.instance().get_table<Config.robot>().Values.OrderBy(r => r.id).ToList();
        const int columns = 5;
        const float cell = 230;
        for (int i = 0; i < rows.Count; i++)
        {
            var at = new Vector2((i % columns - (columns - 1) / 2f) * cell, 1000 - i / columns * cell);
            RectTransform r = WidgetKit.Node(rows[i].icon, canvas.transform, new Vector2(150), at + new Vector2(0, 30));
            r.gameObject.Add(new Image { sprite = Resources.Load<Sprite>("UI/ChampionshipIcon/" + rows[i].icon) });
            WidgetKit.Label(
                canvas.transform,
                rows[i].name,
                30,
                Palette.White,
                new Vector2(cell, 40),
                at - new Vector2(0, 70)
            );
        }
        host.Step();
        return host;
    }
}
