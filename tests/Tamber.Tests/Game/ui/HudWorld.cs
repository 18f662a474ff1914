using System.Numerics;
using Config;
using Tamber.Common;
using Tamber.Content.Effects;
using Tamber.Content.Kits.Widgets;
using Tamber.Content.Views;
using Tamber.Desktop.Ui;
using Tamber.Engine;
using Tamber.Plugin;
using Tamber.UI;
using TamberGame.Logic;

namespace Tamber.Tests.Game.UI;

/// <summary>
/// A fresh game with the real view list and its templates, the view canvas and the few table rows the head-up
/// display reads.
/// </summary>
static class HudWorld
{
    const string Crlf = "\r\n";

    public const int LeaderId = 1001;
    public const int OpponentId = 1002;

    /// <summary>Level 3 is special and lasts <paramref name="specialSeconds"/>.</summary>
    public static EngineHost Boot(int specialSeconds = 65)
    {
        var host = new EngineHost();
        // The upgrade buttons take the rewarded video from the advert layer, which speaks to the plugin.
        DesktopPlugin.InstallStepped(host.World, new PluginOptions(Storage.DataFolder));
        SkiaTextMeasurer.Install();
        WidgetKit.RegisterResources();
        ViewList.Register();
        Table(
            "role",
            "id,model,icon,gender,name,desc,dialogue,skin",
            $"{LeaderId},rig,rig,1,Pip,A loud baker,0,0",
            $"{OpponentId},rig,rig,0,Rosa,A quick one,Catch me!,0"
        );
        Table(
            "blow_level",
            "id,high_blow_power,normal_blow_power,low_blow_power,avg_blow_power,high_blow_power_times,normal_blow_power_times,low_blow_power_times,capacity,money",
            "1,40,30,20,30,1,2,1,120,10"
        );
        Table(
            "level",
            "id,coef_binary,avg_blow_power_coef,inhale_power_coef,strengthen_coef,diff_of_max_blow_power,blow_level,inhale_level,total_capacity,total_seconds,type,win,fail,turn_blow,item_icon",
            $"3,0,0,0,0,0,1,1,100,{specialSeconds},1,10,5,0,x"
        );
        Table("particle", "id,name,time,fade_out,fade_out_time", "1039,power_glow,2,1,1.7");
        EffectCatalogue.Register();
        csv_table.instance().init();
        // The stage's camera, through which the bubbles find the duellists' heads.
        var eye = new GameObject("Main Camera") { tag = Camera.MainCameraTag };
        eye.AddComponent<Camera>().fieldOfView = 40;
        eye.transform.position = new Vector3(0, 1.6f, -5);
        eye.transform.LookAt(new Vector3(0, 1, 0));
        UIManager.Instance.Init();
        return host;
    }

    /// <summary>A table's text: its column names twice (names and descriptions), then its rows.</summary>
    static void Table(string name, string header, params string[] rows) =>
        Resources.Register(
            $"csv/{name}",
            () => new TextAsset(name, string.Join(Crlf, [header, header, .. rows]) + Crlf)
        );

    public static Leader Leader(params (int power, BlowPowerStage.StageType type)[] stages)
    {
        var leader = new Leader(LeaderId, Character.CharacterType.Leader, Character.Gender.Female, Rig(-1));
        foreach ((int power, BlowPowerStage.StageType type) in stages)
            leader.powerStages.Add(new BlowPowerStage(power, type));
        leader.Initialize(0, 10, stages.Sum(s => s.power));
        CharacterManager.Instance.Add(leader);
        return leader;
    }

    public static Opponent Opponent()
    {
        var opponent = new Opponent(OpponentId, Character.CharacterType.Opponent, Character.Gender.Male, Rig(1));
        opponent.Initialize(5, 5, 100);
        CharacterManager.Instance.Add(opponent);
        return opponent;
    }

    /// <summary>The duellists sit either side of the pipe, their heads' tops 1.7 high.</summary>
    const float Side = 0.37f,
        HeadTop = 1.7f;

    /// <summary>A bare rig on its side of the stage, with the point over its head that the bubbles hang from.</summary>
    static CharacterEntity Rig(float side)
    {
        var root = new GameObject("rig");
        root.transform.position = new Vector3(side * Side, 0, 0);
        var top = new GameObject(CustomTag.FIXED_HEAD_TOP) { tag = CustomTag.FIXED_HEAD_TOP };
        top.transform.SetParent(root.transform, false);
        top.transform.localPosition = new Vector3(0, HeadTop, 0);
        return root.AddComponent<CharacterEntity>();
    }

    /// <summary>The screen point at the middle of a widget.</summary>
    public static Vector2 Centre(Component widget)
    {
        var r = (RectTransform)widget.transform;
        return RectTransformUtility.WorldToScreenPoint(r, r.TransformPoint(new Vector3(r.rect.center, 0)));
    }

    public static float Seconds(EngineHost host, float seconds)
    {
        int frames = (int)MathF.Ceiling(seconds / Time.FrameSeconds);
        host.Step(frames);
        return frames * Time.FrameSeconds;
    }
}
