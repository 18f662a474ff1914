using System.Numerics;
using Tamber.Content;
using Tamber.Content.Kits.Widgets;
using Tamber.Engine;

namespace Tamber.Workbench.Shots;

/// <summary>The result and championship screens, and a sheet of the championship's rivals.</summary>
static class ResultShots
{
    public static IEnumerable<Shot> All => [new ScreenShot("rivals", Rivals)];

    /// <summary>Every rival of the rank list's table, portrait and name, on the rank list's own row colour.</summary>
    static EngineHost Rivals(int width, int height)
    {
        var host = new EngineHost(width: width, height: height);
        ContentRegistry.RegisterAll();
        var eye = new GameObject("Camera") { tag = "MainCamera" };
        eye.AddComponent<Camera>().backgroundColor = Color.Rgb(0x2A3F66);
        Canvas canvas = new GameObject("Sheet", rect: true).Add(new Canvas());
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
