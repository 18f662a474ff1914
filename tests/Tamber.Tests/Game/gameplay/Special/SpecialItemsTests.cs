/*
 * Fills the iron, the turkey, the phone and the wind turbine by calling Blow, and compares what
 * they show with the blown share of the capacity. Stage boots the host, registers the templates
 * and sets the level; the tests then alternate blows with Run, which advances the host by frames,
 * because the iron's plate, the fan's coasting and the delayed win depend on elapsed time.
 * WatchTheEnd collects the end reports in order, so a test can tell the level's finish from the
 * win that follows it.
 */
using System.Numerics;
using Tamber.Content.Special;
using Tamber.Engine;
using TamberGame.Logic;
using TamberGame.Signal;
using static Tamber.Tests.Game.Gameplay.Media.PropStage;

namespace Tamber.Tests.Game.Gameplay.Special;

/// <summary>The turkey, the iron, the phone and the wind turbine, as their templates make them, filled by hand.</summary>
public sealed class SpecialItemsTests
{
    /// <summary>
    /// Chosen as 100 so that a blow of n fills n percent.
    /// </summary>
    const int Total = 100;
    /// <summary>
    /// Frames in a second, used to turn seconds into frame counts for Run and a turn per frame into
    /// a speed.
    /// </summary>
    const int Frame = 30;
    const int Celebration = 1002;

    /// <summary>The shipped items on the props' stage, at a special level that takes 100 to fill.</summary>
    static EngineHost Stage()
    {
        EngineHost host = Boot();
        SpecialContent.Register();
        Table(
            "level",
            "id,coef_binary,avg_blow_power_coef,inhale_power_coef,strengthen_coef,diff_of_max_blow_power,"
                + "blow_level,inhale_level,total_capacity,total_seconds,type,win,fail,turn_blow,item_icon",
            [$"3,,,,,,1,1,{Total},30,1,0,0,,"]
        );
        Player.current.level = 3;
        return host;
    }

    static T Item<T>(string model)
        where T : SpecialItem => EntityFactory.CreateEntity<T>("Prefabs/Game/Item/" + model);

    /// <summary>How far the transform has turned about its own forward axis since it stood at <paramref name="from"/>.</summary>
    static float TurnedSince(Quaternion from, Transform now)
    {
        // The rotation left over between the two poses. For a turn about Z alone, Z is the sine
        // and W the cosine of half the angle, so twice the Atan2 gives the signed angle in
        // degrees. A turn about another axis would make the result meaningless.
        Quaternion q = Quaternion.Inverse(from) * now.localRotation;
        return 2 * MathF.Atan2(q.Z, q.W) * MathX.Rad2Deg;
    }

    /// <summary>
    /// The plate is up from 3 s to 4 s and again every 7 s, from 10 to 11 and from 17 to 18. The
    /// moments below lie on both sides of these edges.
    /// </summary>
    [Fact]
    public void The_iron_cools_as_it_fills_and_its_raised_plate_holds_the_air_off_for_a_second_in_seven()
    {
        EngineHost host = Stage();
        var iron = Item<Iron>(IronItem.Model);
        Renderer shell = iron._ironRenderer!;
        Assert.Equal(iron._sourceColor, shell.propertyBlock!.GetColor(PropertyIds.Color, Color.black));

        iron.Blow(PowerDirection.Right, 40);
        // The gauge shrinks in Y by the blown share, 1 - 0.4, and the colour has gone the same 0.4
        // of the way to its target.
        Assert.Equal(new Vector3(1, 0.6f, 1), iron._temperature!.localScale);
        Color cooled = shell.propertyBlock!.GetColor(PropertyIds.Color, Color.black);
        Assert.Equal(Color.Lerp(iron._sourceColor, iron._targetColor, 0.4f), cooled);

        // Seconds after the iron came out, and whether a blow then is held off.
        (float Seconds, bool Blocked)[] moments =
        [
            (2.9f, false),
            (3.1f, true),
            (3.9f, true),
            (4.1f, false),
            (9.9f, false),
            (10.5f, true),
            (11.1f, false),
            (17.5f, true),
        ];
        int frames = 0;
        foreach ((float seconds, bool blocked) in moments)
        {
            // Counted from the start and not from the last moment, so rounding does not add up:
            // 2.9 s is frame 87 and 3.1 s frame 93, so 6 frames are run between them.
            int at = (int)MathF.Round(seconds * Frame);
            Run(host, at - frames);
            frames = at;
            float before = iron.m_CurrentPower;
            // These blows add at most 8 to the 40 already blown, so the iron is never full here,
            // and unchanged power can only mean that the blow was held off.
            iron.Blow(PowerDirection.Right, 1);
            Assert.True((iron.m_CurrentPower == before) == blocked, $"at {seconds} s");
            // The plate is fully up whenever it holds the air off.
            if (blocked)
                Assert.Equal(Vector3.One, iron._plane!.localScale);
        }
    }

    [Fact]
    public void The_turkey_roasts_as_it_fills_and_is_cheered_when_done()
    {
        EngineHost host = Stage();
        List<string> said = WatchTheEnd();
        var turkey = Item<Turkey>(TurkeyItem.Model);
        MeshRenderer bird = turkey.m_MeshRenderer!;
        Assert.Equal(0, bird.propertyBlock!.GetFloat(PropertyIds.Slide));

        turkey.Blow(PowerDirection.Right, 25);
        Assert.Equal(0.25f, bird.propertyBlock!.GetFloat(PropertyIds.Slide));
        Assert.Empty(Shown(Celebration));
        // 25 + 100 is more than the capacity, and the share shown must stop at 1.
        turkey.Blow(PowerDirection.Right, 100);
        Assert.Equal(1, bird.propertyBlock!.GetFloat(PropertyIds.Slide));
        // Only the first report is compared, since others may follow it.
        Assert.Equal(["Finished"], said.Take(1));
        Assert.Equal(2, Shown(Celebration).Count);

        // A bird served again comes out raw.
        turkey.gameObject.SetActive(false);
        turkey.gameObject.SetActive(true);
        Assert.Equal(0, bird.propertyBlock!.GetFloat(PropertyIds.Slide));
        Run(host);
    }

    [Fact]
    public void The_phones_fan_follows_the_charge_and_coasts_to_a_stop_from_its_last_step()
    {
        EngineHost host = Stage();
        var phone = Item<CellPhone>(CellPhoneItem.Model);
        Transform fan = phone.m_Fan!;
        Quaternion start = fan.localRotation;

        phone.Blow(PowerDirection.Right, 50);
        // A full charge is one whole turn, so half is 180°. The sign is dropped because a half
        // turn may come out as plus or minus 180.
        Assert.Equal(180, MathF.Abs(TurnedSince(start, fan)), 2);
        Assert.Equal(0.5f * 0.95f, phone.m_BatterySchedule!.localScale.X, 5);

        // A last step of 3° in a frame: the fan coasts on from 90° a second, losing a twentieth every frame.
        Run(host);
        // 3/360 of the capacity, about 0.83, turns the fan by 3°. Done within one frame of 1/30 s,
        // that is 90° a second.
        phone.Blow(PowerDirection.Right, Total * 3 / 360f);
        // Coasting starts from the speed of the last step, so the release has to follow that blow
        // before another frame runs.
        phone.StopBlow(PowerDirection.Right);
        Assert.Equal(90, phone.m_RotateSpeed, 2);
        Quaternion released = fan.localRotation;
        Run(host);
        Assert.Equal(90 * 0.95f, phone.m_RotateSpeed, 2);
        // The speed is cut before the fan is turned, so the first coasting frame moves it 85.5 /
        // 30 = 2.85° and not 3°.
        Assert.Equal(90 * 0.95f / Frame, TurnedSince(released, fan), 2);

        // 0.95^n × 90 falls to 1 after 88 frames, and then the fan stands.
        Run(host, 90);
        Assert.True(phone.m_RotateSpeed <= 1, $"still turning at {phone.m_RotateSpeed}°/s");
        Quaternion stopped = fan.localRotation;
        Run(host, 5);
        Assert.Equal(stopped, fan.localRotation);
    }

    [Fact]
    public void A_fan_blown_again_after_its_level_turns_on_from_empty_rather_than_back()
    {
        EngineHost host = Stage();
        var phone = Item<CellPhone>(CellPhoneItem.Model);
        phone.Blow(PowerDirection.Right, 70);
        Run(host);
        phone.gameObject.SetActive(false);
        phone.gameObject.SetActive(true);
        Quaternion start = phone.m_Fan!.localRotation;
        phone.Blow(PowerDirection.Right, 10);
        // Had the fan remembered the 70 from before, the blow of 10 would turn it by (0.1 - 0.7) ×
        // 360 = -216°. Starting from empty it goes 36° forward.
        Assert.Equal(36, TurnedSince(start, phone.m_Fan!), 2);
        Assert.Equal(0.1f * 0.95f, phone.m_BatterySchedule!.localScale.X, 5);
    }

    /// <summary>
    /// A full phone or wind turbine finishes the level at once, shows its battery off for two seconds, lights up and
    /// only then reports the win.
    /// </summary>
    [Theory]
    [InlineData(CellPhoneItem.Model)]
    [InlineData(WindTurbineItem.Model)]
    public void A_full_charge_is_shown_off_for_two_seconds_before_the_win(string model)
    {
        EngineHost host = Stage();
        List<string> said = WatchTheEnd();
        var item = Item<SpinningFanItem>(model);
        Animator battery = item.m_BatteryAnimator!;
        (Func<bool> lit, Func<float> charge) = item switch
        {
            CellPhone phone => ((Func<bool>, Func<float>))
                (
                    () =>
                        phone.m_LightPageGo!.GetComponent<Renderer>()!.sharedMaterial == phone.m_Materials[1]
                        && !phone.m_BatteryGo!.activeSelf,
                    () => phone.m_BatterySchedule!.localScale.X / 0.95f
                ),
            WindPower turbine => ((Func<bool>, Func<float>))
                (
                    () =>
                        turbine.m_Light!.GetComponent<Renderer>()!.sharedMaterial == turbine.m_LightMaterials[1]
                        && turbine.m_PointLight!.activeSelf,
                    () => turbine.m_Battery!.localScale.Y
                ),
            _ => throw new InvalidOperationException(model),
        };
        // Both delegates read the item anew at each call, so the same checks serve before and
        // after the charge for either model.
        Assert.False(lit());

        item.Blow(PowerDirection.Right, 30);
        // The phone's bar is only 0.95 wide when full, which its delegate divides out; the
        // turbine's height is the share itself.
        Assert.Equal(0.3f, charge(), 5);
        // 30 + 80 overfills the item. The finish is reported within this call, while the win has
        // to wait for the battery's show.
        item.Blow(PowerDirection.Right, 80);
        Assert.Equal(["Finished"], said);
        Assert.Equal(BatteryClips.Show, battery.GetCurrentAnimatorStateInfo(0).name);

        // One frame short of two seconds nothing more may have happened; the single frame after it
        // brings the win, the light and the idle clip together.
        Run(host, 2 * Frame - 1);
        Assert.Equal(["Finished"], said);
        Assert.False(lit());
        Run(host);
        Assert.Equal(2, said.Count);
        Assert.StartsWith("complete", said[1]);
        Assert.True(lit());
        Assert.Equal(BatteryClips.Idle, battery.GetCurrentAnimatorStateInfo(0).name);
    }
}
