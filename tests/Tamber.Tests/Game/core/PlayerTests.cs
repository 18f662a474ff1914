/*
 * Checks the player record: level numbering, coins, skins, and how it is saved to and recovered
 * from player.json. The arithmetic tests work on records built directly, while the save tests call
 * Boot with a temporary folder and go through Player.current. That property loads on first read
 * and then keeps the same record, so a test writes its file before the first read and calls Boot
 * again to force a reload. The damage tests rely on the .bak copy of the previous save and on the
 * .broken names given to rejected files.
 */
using System.Text.Json.Nodes;
using Tamber.Common;
using Tamber.Engine;
using TamberGame.Logic;
using TamberGame.Signal;

namespace Tamber.Tests.Game.Core;

public sealed class PlayerTests
{
    /// <summary>A fresh game whose data folder is the given one.</summary>
    static void Boot(TemporaryFolder folder)
    {
        new EngineHost();
        Storage.DataFolder = folder.Path;
    }

    /// <summary>
    /// Multiples of three are special and number from 501: level 6 gives 500 + 6 / 3 = 502. The
    /// others close the gaps these leave: level 52 gives 52 - 52 / 3 = 35 in whole-number division.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    [InlineData(3, 501)]
    [InlineData(4, 3)]
    [InlineData(6, 502)]
    [InlineData(49, 33)]
    [InlineData(50, 34)]
    [InlineData(52, 35)]
    public void Normal_level_ids_count_special_levels_apart(int level, int id)
    {
        Assert.Equal(id, Player.GetLevelID(level, LevelMode.Normal));
        Assert.Equal(id, new Player { level = level }.GetLevelID(LevelMode.Normal));
    }

    [Fact]
    public void Level_arithmetic()
    {
        // Challenge ids are the level plus 1000. Parkour ids add 2000 to the level in
        // flyingChallengeConfig, not to the player's own level, and an undefined mode gives 0.
        Assert.Equal(1007, Player.GetLevelID(7, LevelMode.Challenge));
        Assert.Equal(2002, new Player { flyingChallengeConfig = { level = 2 } }.GetLevelID(LevelMode.Parkour));
        Assert.Equal(0, Player.GetLevelID(7, (LevelMode)9));
        // Levels repeat after 72, so 73 is 1 again and 145 = 2 * 72 + 1 is 1 as well.
        Assert.Equal([72, 1, 1], new[] { 72, 73, 145 }.Select(Player.GetLoopLevel));
        Assert.True(new Player { level = 75 }.isSpecialLevel);
        // 75 levels hold 25 special ones, which leaves 50.
        Assert.Equal(50, new Player { level = 75 }.realLevel);
        // A step adds one except from 50, where 51 is passed over. The pair 47 to 48 shows that
        // being a multiple of three is not enough to skip a level.
        foreach ((int from, int to) in new[] { (47, 48), (48, 49), (49, 50), (50, 52), (1, 2) })
        {
            var p = new Player { level = from };
            p.IncreaseNormalModeLevel();
            Assert.Equal((to, to), (p.level, Player.GetNextLevel(from)));
        }
    }

    [Fact]
    public void Coins_never_fall_below_zero_and_the_total_is_announced_when_asked()
    {
        new EngineHost();
        var totals = new List<int>();
        SignalDispatcher.Get<CoinSignal>().RegisterListener(totals.Add);
        var p = new Player();
        // The loss exceeds the balance, so the total stops at 0 and 0 is announced. The 30 that
        // follow are added silently, and the last sum would overflow an int, so it is held at
        // int.MaxValue.
        p.AddCoin(-500, true);
        p.AddCoin(30, false);
        p.AddCoin(int.MaxValue, true);
        Assert.Equal([0, int.MaxValue], totals);
    }

    [Fact]
    public void Skins_and_home_objects()
    {
        var p = new Player();
        Assert.Equal(20, p.skinElementConfigs.Count);
        Assert.Equal([10101, 10201, 10301, 10401, 10501, 10601, 10701], p.upgradeObjectConfigs.Select(u => u.id));
        // The argument is a home object's id without its last two digits: 103 covers 10301.
        Assert.True(p.GetUpgradeObjectConfig(103)!.Contains(10301));
        // Both skins are glasses, so the second takes the place of the first and the count of worn
        // skins stays at 4.
        p.ResetSkin(SkinCategory.GLASSES, 5003);
        p.ResetSkin(SkinCategory.GLASSES, 5004);
        Assert.Equal(4, p.skinConfigs.Count);
        Assert.Equal(5004, p.GetSkin(SkinCategory.GLASSES)!.id);
        p.SkinGet(1018);
        // An id that no skin has is passed over without an exception.
        p.SkinGet(99999);
        Assert.Equal(SkinStatus.GET, p.GetSkinElementConfigFromId(1018)!.status);
        Assert.Equal(
            (2, 5000),
            (p.GetSkinElementConfigFromId(5001)!.skinGetWay, p.GetSkinElementConfigFromId(5001)!.coin)
        );
    }

    [Fact]
    public void A_missing_file_gives_a_fresh_stamped_record_and_the_file_keeps_the_fields_order()
    {
        using var folder = new TemporaryFolder();
        Boot(folder);
        Player fresh = Player.current;
        Assert.Same(fresh, Player.current);
        Assert.Equal((1, 100, true), (fresh.level, fresh.coin, fresh.firstLaunch));
        Assert.Equal(Player.ApplicationVersion, fresh.version);
        // Reading a fresh record writes nothing; the file appears only on a save.
        Assert.False(File.Exists(folder.File("player.json")));

        fresh.coin = 250;
        Assert.True(Utils.SavePlayerData(fresh));
        Assert.False(Utils.SavePlayerData(null));
        JsonObject saved = JsonNode.Parse(File.ReadAllText(folder.File("player.json")))!.AsObject();
        // The JSON keys must match the instance fields in name and in declared order, so adding,
        // renaming or moving a public field of Player changes the saved file. Statics and
        // constants are left out.
        Assert.Equal(
            typeof(Player).GetFields().Where(f => !f.IsStatic && !f.IsLiteral).Select(f => f.Name),
            saved.Select(k => k.Key)
        );
        Assert.Equal("level", saved.First().Key);
        Assert.Equal("skinElementConfigs", saved.Last().Key);

        Boot(folder);
        Assert.Equal(250, Player.current.coin);
    }

    [Fact]
    public void Missing_keys_keep_fresh_values_and_unknown_keys_are_ignored()
    {
        using var folder = new TemporaryFolder();
        File.WriteAllText(
            folder.File("player.json"),
            """{"level":7,"from a later version":[1],"guideConfig":{"completeList":[3]}}"""
        );
        Boot(folder);
        Player p = Player.current;
        // Level comes from the file, while the absent sub-record keeps its fresh values of 1 and
        // 2.
        Assert.Equal((7, 1, 2), (p.level, p.flyingChallengeConfig.level, p.flyingChallengeConfig.remainingCount));
        // The version stamp is put on a record made because no file exists; a loaded file without
        // the key gives an empty version.
        Assert.Equal("", p.version);
        // Defaults also hold inside a sub-record that is only partly present: completeList is read
        // and guideEnabled stays true.
        Assert.True(p.guideConfig.guideEnabled);
        Assert.Equal([3], p.guideConfig.completeList);
    }

    /// <summary>
    /// The first text names the case and the second is the file's content. Some rows fail to parse,
    /// while others are valid JSON that breaks a rule of the record, such as a null list or a level
    /// out of range. Both kinds must be rejected alike.
    /// </summary>
    public static TheoryData<string, string> DamagedFiles =>
        new()
        {
            { "empty", "" },
            { "cut short", """{"level":12,"coin":5""" },
            { "zero-filled", new string('\0', 64) },
            { "not JSON", "level = 12" },
            { "a text for a number", """{"level":"twelve"}""" },
            { "a decimal for a whole number", """{"coin":1.5}""" },
            { "a null list", """{"skinConfigs":null}""" },
            { "a null sub-record", """{"settingConfig":null}""" },
            { "a null in a list", """{"skinElementConfigs":[null]}""" },
            { "a null tutorial list", """{"guideConfig":{"completeList":null}}""" },
            { "level below 1", """{"level":0}""" },
            { "challenge level below 1", """{"challengeLevel":-3}""" },
            { "blow level above 40", """{"blowLevel":41}""" },
            { "inhale level below 1", """{"inhaleLevel":0}""" },
            { "an array", "[1,2]" },
        };

    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void A_damaged_save_is_set_aside_and_the_last_good_save_used(string damage, string text)
    {
        using var folder = new TemporaryFolder();
        Boot(folder);
        // Two saves are needed: the second one turns the file with 1 coin into the backup. Once
        // the file with 2 coins is damaged, 1 is the value that can be recovered.
        Player.current.coin = 1;
        Player.current.Save();
        Player.current.coin = 2;
        Player.current.Save();
        File.WriteAllText(folder.File("player.json"), text);

        Boot(folder);
        // The recorder is in place before Player.current is read, since the load and its warning
        // happen on that read.
        var log = new LogRecorder();
        Assert.Equal(1, Player.current.coin);
        Assert.Equal(text, File.ReadAllText(folder.File("player.json.broken")));
        Assert.Contains(log.Warnings, w => w.Contains("set aside"));
        Assert.Empty(log.Errors);

        // Saving must work again after a recovery and must leave the set-aside text as it was.
        Player.current.coin = 3;
        Assert.True(Player.current.Save(), damage);
        Assert.Equal(text, File.ReadAllText(folder.File("player.json.broken")));
        Boot(folder);
        Assert.Equal(3, Player.current.coin);
    }

    [Fact]
    public void With_no_good_save_at_all_the_game_starts_afresh()
    {
        using var folder = new TemporaryFolder();
        // One file is cut short and the other parses but has a level below 1, so both are
        // rejected, both are set aside, and the fresh coin amount shows that neither was used.
        File.WriteAllText(folder.File("player.json"), "{");
        File.WriteAllText(folder.File("player.json.bak"), "{\"level\":0}");
        Boot(folder);
        Assert.Equal(Player.FRESH_COIN, Player.current.coin);
        Assert.True(File.Exists(folder.File("player.json.broken")));
        Assert.True(File.Exists(folder.File("player.json.bak.broken")));
    }
}
