/*
 * Writes four small tables as CSV text, registers them as resources and has the configuration read
 * them. The numbers are round so that tests can work out results by hand. Register needs a running
 * EngineHost and must be called before a controller looks up a level.
 */
using Tamber.Engine;

namespace Tamber.Tests.Game.Gameplay.Control;

/// <summary>
/// Small level, challenge and upgrade tables for the controllers: twelve normal levels, every third one special,
/// level 5 expecting upgrades 3 and level 4 expecting 2; upgrade level n blows 10·n on average into a lung of 100·n
/// and breathes 5·n a second.
/// </summary>
static class DuelTables
{
    const string LevelHeader =
        "id,coef_binary,avg_blow_power_coef,inhale_power_coef,strengthen_coef,diff_of_max_blow_power,blow_level,"
        + "inhale_level,total_capacity,total_seconds,type,win,fail,turn_blow,item_icon";

    public const int Win = 60,
        Fail = 15,
        ChallengeWin = 200,
        ChallengeFail = 40,
        SpecialSeconds = 20;

    public static void Register()
    {
        var level = new System.Text.StringBuilder()
            .Append(LevelHeader)
            .Append("\r\n")
            .Append(LevelHeader)
            .Append("\r\n");
        // Rows run from 1 to 78, beyond the highest level the settlement tests reach, 52.
        for (int id = 1; id <= 78; id++)
        {
            // Level 5 expects more than level 4, so a player with upgrades of 2 is behind the one
            // but not the other.
            int expected = id switch
            {
                5 => 3,
                4 => 2,
                _ => 1,
            };
            int type = id % 3 == 0 ? 1 : 0;
            // Slashes part the groups for a strong, normal and weak opponent, and bars part the
            // values inside a group. In the average column 0.8|0.9 means blow times 0.8 and
            // capacity times 0.9, while a lone 1.1 serves for both.
            level.Append(
                $"{id},0.9|1.1|0.7/1.0|1.2|0.9,1.3/1.1/0.8|0.9,1.2/1.0/0.8,1.5|1.7,0,{expected},{expected},0,"
                    + $"{SpecialSeconds},{type},{Win},{Fail},0,icon\r\n"
            );
        }
        Table("level", level.ToString());

        const string ChallengeHeader =
            "id,coef_binary,avg_blow_power_coef,inhale_power_coef,strengthen_coef,diff_of_max_blow_power,blow_level,"
            + "inhale_level,total_capacity,total_seconds,type,win,fail,turn_blow,expect_level";
        var challenge = new System.Text.StringBuilder()
            .Append(ChallengeHeader)
            .Append("\r\n")
            .Append(ChallengeHeader)
            .Append("\r\n");
        for (int id = 1; id <= 10; id++)
            challenge.Append($"{id},0,1.2|0.9,1.1,1.6|1.9,0,1,1,0,0,0,{ChallengeWin},{ChallengeFail},0,4\r\n");
        Table("challenge_level", challenge.ToString());

        const string BlowHeader =
            "id,high_blow_power,normal_blow_power,low_blow_power,avg_blow_power,high_blow_power_times,"
            + "normal_blow_power_times,low_blow_power_times,capacity,money";
        var blow = new System.Text.StringBuilder().Append(BlowHeader).Append("\r\n").Append(BlowHeader).Append("\r\n");
        var inhale = new System.Text.StringBuilder().Append("id,inhale_power,money\r\nid,inhale_power,money\r\n");
        for (int id = 1; id <= 40; id++)
        {
            // The stage powers 30, 20 and 7, used 1, 2 and 3 times, are the same at every upgrade
            // level; only the average and the capacity grow.
            blow.Append($"{id},30,20,7,{10 * id},1,2,3,{100 * id},0\r\n");
            inhale.Append($"{id},{5 * id},0\r\n");
        }
        Table("blow_level", blow.ToString());
        Table("inhale_level", inhale.ToString());
        Config.csv_table.instance().init();
    }

    static void Table(string name, string text) => Resources.Register("csv/" + name, () => new TextAsset(name, text));
}
