/*
 * Checks the hidden way to the level list: tapping two areas in the order given by
 * BackDoorAppear.VALUES shows the entry, and the first ten taps also give coins once. Door builds
 * the entry and the areas, and its Tap calls the pointer handlers directly, without any hit
 * testing. The taps gather in the static m_Values, shared by both areas, so the order counts
 * across them. The gift is marked in the settings store under MULTI_COIN, and a long press clears
 * the gathered taps.
 */
using Tamber.Engine;
using Tamber.UI;
using TamberGame.Logic;

namespace Tamber.Tests.Game.UI.Picker;

public sealed class BackDoorAppearTests
{
    /// <summary>The two tap areas of the head-up display, by their values, and the entry they reveal.</summary>
    sealed class Door
    {
        /// <summary>
        /// Field initializers run before the constructor body, so the host exists by the time the
        /// first GameObject is made.
        /// </summary>
        public readonly EngineHost host = new();
        public readonly LevelListEnter enter;
        readonly Dictionary<int, BackDoorAppear> areas = [];

        public Door()
        {
            var entry = new GameObject("LevelListEnter");
            enter = entry.AddComponent<LevelListEnter>();
            // The entry starts hidden, because the tests read its activeSelf as the sign that the
            // sequence was accepted.
            entry.SetActive(false);
            // VALUES repeats 1 and 2 over its ten taps; Distinct gives one area for each value,
            // not one for each tap.
            foreach (int value in BackDoorAppear.VALUES.Distinct())
            {
                var area = new GameObject($"BackDoor{value}").AddComponent<BackDoorAppear>();
                area.m_Value = value;
                area.m_LevelListEnter = enter;
                areas[value] = area;
            }
            host.Step();
        }

        public void Tap(int value, float heldSeconds = 0)
        {
            var press = new PointerEventData();
            areas[value].OnPointerDown(press);
            // Turns seconds into frames at 30 a second, rounding up: 0.5 s gives 15 frames, and
            // the default 0 gives none, so press and release fall in the same frame.
            host.Step((int)MathF.Ceiling(heldSeconds * 30));
            areas[value].OnPointerUp(press);
        }

        public void Taps(IEnumerable<int> values)
        {
            foreach (int value in values)
                Tap(value);
        }

        /// <summary>Any sequence of ten taps that differs from the secret one.</summary>
        public static int[] Wrong => [.. BackDoorAppear.VALUES.Reverse().Select(v => v == 1 ? 2 : 1)];
    }

    [Fact]
    public void The_secret_sequence_is_ten_taps_over_both_areas()
    {
        new EngineHost();
        Assert.Equal(BackDoorAppear.TAP_COUNT, BackDoorAppear.VALUES.Length);
        Assert.Equal([1, 2], BackDoorAppear.VALUES.Distinct().Order());
    }

    [Fact]
    public void Ten_taps_in_the_right_order_show_the_entry_and_the_first_ten_taps_ever_give_the_gift_once()
    {
        var door = new Door();
        Player.current.coin = 7;
        door.Taps(BackDoorAppear.VALUES);
        Assert.True(door.enter.gameObject.activeSelf);
        Assert.Equal(7 + BackDoorAppear.GIFT_COINS, Player.current.coin);
        Assert.Equal(BackDoorAppear.MULTI_COIN, Storage.Settings.Get(BackDoorAppear.MULTI_COIN, ""));

        // A settings store read again from the folder still holds the mark, so a later game gives nothing.
        Storage.DataFolder = Storage.DataFolder;
        // Hidden again, so that the assert after the second round proves the sequence worked anew
        // and is not reading the first round's result.
        door.enter.gameObject.SetActive(false);
        // A press held this long empties the gathered taps, so the second round starts from a
        // clean sequence.
        door.Tap(1, BackDoorAppear.MAX_INTERVAL_TIME);
        door.Taps(BackDoorAppear.VALUES);
        Assert.True(door.enter.gameObject.activeSelf);
        Assert.Equal(7 + BackDoorAppear.GIFT_COINS, Player.current.coin);
    }

    [Fact]
    public void Ten_wrong_taps_give_the_gift_but_no_entry_and_block_the_sequence_until_a_long_press()
    {
        var door = new Door();
        int before = Player.current.coin;
        door.Taps(Door.Wrong);
        Assert.False(door.enter.gameObject.activeSelf);
        Assert.Equal(before + BackDoorAppear.GIFT_COINS, Player.current.coin);

        // The ten wrong taps are still held, so even the right sequence has no effect when tapped
        // after them.
        door.Taps(BackDoorAppear.VALUES);
        Assert.False(door.enter.gameObject.activeSelf);

        // Only area 2 is held, yet the list is emptied for both areas because they share it.
        door.Tap(2, BackDoorAppear.MAX_INTERVAL_TIME);
        Assert.Empty(BackDoorAppear.m_Values);
        door.Taps(BackDoorAppear.VALUES);
        Assert.True(door.enter.gameObject.activeSelf);
    }

    [Fact]
    public void Taps_during_a_duel_count_for_nothing()
    {
        var door = new Door();
        int before = Player.current.coin;
        Recorder.Instance.SetGameRunningState(GameRunningState.Executing);
        door.Taps(BackDoorAppear.VALUES);
        // Taps in a running duel are not even recorded, so they neither earn the gift nor get in
        // the way: after the return to Wait, the sequence works without a long press first.
        Assert.Empty(BackDoorAppear.m_Values);
        Assert.Equal(before, Player.current.coin);

        Recorder.Instance.SetGameRunningState(GameRunningState.Wait);
        door.Taps(BackDoorAppear.VALUES);
        Assert.True(door.enter.gameObject.activeSelf);
    }
}
