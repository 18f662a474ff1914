/*
 * Tests the championship list that rolls from the player's previous place to the new one. List
 * builds a fresh view for a pair of places, and Rows reads back the place and height of each live
 * row. With an unchanged place the list stands still; after a win StartAnim scrolls through every
 * place between, reusing row objects as it goes. Rival names are dealt from an order that carries
 * on from one list to the next.
 */
using Config;
using Tamber.Content.Views.Results;
using Tamber.Engine;
using Tamber.UI;

namespace Tamber.Tests.Game.UI;

public sealed class RankListViewTests
{
    static RankListView List(ResultWorld world, int prevRank, int rank)
    {
        var parent = new GameObject("Parent", rect: true);
        RankListView list = ResultWidgets.RankList(parent.transform, 0);
        list.Initialize(new ChampionshipConfig { prevRank = prevRank, rank = rank });
        world.host.Step();
        return list;
    }

    /// <summary>The live rows' places, bottom row first, with their heights in the window.</summary>
    static (int rank, float y)[] Rows(RankListView list) =>
        [
            .. list.m_RankElementViews.Select(r =>
                (int.Parse(r.m_RankText.text.TrimEnd('.')), r.rectTransform.anchoredPosition.Y)
            ),
        ];

    /// <summary>
    /// The window is the player's place with two on either side, 472 to 468 for 470. Near the top
    /// it stops at place 1, so places 2 and 1 both show 5 to 1.
    /// </summary>
    [Theory]
    [InlineData(470, new[] { 472, 471, 470, 469, 468 })]
    [InlineData(2, new[] { 5, 4, 3, 2, 1 })]
    [InlineData(1, new[] { 5, 4, 3, 2, 1 })]
    public void A_kept_place_shows_five_rows_round_it_and_no_roll(int rank, int[] places)
    {
        var world = new ResultWorld();
        RankListView list = List(world, rank, rank);
        Assert.Equal(places, Rows(list).Select(r => r.rank));
        Assert.Equal([0, 103, 206, 309, 412], Rows(list).Select(r => r.y));
        Assert.Single(list.m_RankElementViews, r => r.isPlayer);
        list.StartAnim();
        // Longer than the 75 frames in which a win's roll completes, so a roll started by mistake
        // would have shown.
        world.Seconds(3);
        Assert.Equal(places, Rows(list).Select(r => r.rank));
        Assert.False(list.m_RankingGO.activeSelf);
    }

    [Fact]
    public void A_win_rolls_every_place_past_with_six_rows_at_most_and_ends_on_the_new_window()
    {
        var world = new ResultWorld();
        RankListView list = List(world, 500, 470);
        // One row more than the resting window of five, as a row can be leaving at one end while
        // another enters.
        Assert.Equal(6, list.m_RankElementViews.Count);
        // Collected before the animation starts, so that places visible only at the outset are
        // counted too.
        var seen = new HashSet<int>(Rows(list).Select(r => r.rank));
        var rows = new HashSet<RankElement>(list.m_RankElementViews);
        list.StartAnim();
        for (int frame = 0; frame < 75; frame++)
        {
            world.host.Step();
            Assert.True(list.m_RankElementViews.Count <= 6);
            seen.UnionWith(Rows(list).Select(r => r.rank));
            rows.UnionWith(list.m_RankElementViews);
        }
        // 33 places from 468 run up to 500: the old place, the top of the new window and
        // everything between, with none skipped.
        Assert.Equal(Enumerable.Range(468, 33), seen.Order());
        // Rows leaving below come back above: a handful of row objects carry all 33 places.
        Assert.True(rows.Count <= 7, $"{rows.Count} rows were made");
        Assert.Equal([(472, 0f), (471, 103f), (470, 206f), (469, 309f), (468, 412f)], Rows(list));
        Assert.True(list.m_RankElementViews.Single(r => r.isPlayer).m_RankText.text == "470.");
        Assert.True(list.m_RankingGO.activeSelf);
        // The gain is the old place less the new one: 500 - 470 = 30.
        Assert.Equal("+30", list.m_RankingText.text);
        Assert.Equal(1, list.m_RankingGO.GetComponent<CanvasGroup>()!.alpha, 3);
    }

    [Fact]
    public void Rivals_come_once_each_before_any_repeats_across_lists_and_the_player_wears_the_worn_skin()
    {
        var world = new ResultWorld();
        int rivals = csv_table.instance().get_table<robot>().Count;
        var names = new List<string>();
        // Each kept window draws four rivals; enough windows to go round the deck twice.
        for (int i = 0; i < rivals / 2; i++)
        {
            RankListView list = List(world, 300, 300);
            names.AddRange(list.m_RankElementViews.Where(r => !r.isPlayer).Select(r => r.m_NameText.text));
            // The player's row bears the name of the role whose id matches the worn skin.
            Assert.Equal(
                csv_table.instance().get_info<role>(Player.current.GetSkin(SkinCategory.SKIN)!.id)!.name,
                list.m_RankElementViews.Single(r => r.isPlayer).m_NameText.text
            );
        }
        // If the first round holds as many different names as there are rivals, each of them has
        // come up once.
        Assert.Equal(rivals, names.Take(rivals).Distinct().Count());
        // The second round deals the first round's order again, with no rival twice in it.
        Assert.Equal(names.Take(names.Count - rivals), names.Skip(rivals));
    }
}
