/*
 * Blows special items directly, without a duel, and checks how the blown share of the level's
 * capacity shows on each: as a blend shape weight, or as a distance travelled with turning wheels.
 * Each test calls Stage first, which registers the templates and sets a level of capacity 100, so
 * a blow of 50 is half the way. WatchTheEnd has to be called before the blow that fills the item,
 * as its list collects the reports that follow. Several tests also switch the item off and on, or
 * move it after spawning, because pooled items are reused and placed that way.
 */
using System.Numerics;
using Tamber.Content.Special;
using Tamber.Engine;
using TamberGame.Logic;
using static Tamber.Tests.Game.Gameplay.Media.PropStage;

namespace Tamber.Tests.Game.Gameplay.Special;

/// <summary>The special items of the inflatables, the weightlifter, the cart, the refrigerator and the kissing doll.</summary>
public sealed class SpecialItemTests
{
    const string Folder = "Prefabs/Game/Item/";

    /// <summary>Special level 3, which takes 100 to fill, with the special items' templates.</summary>
    static EngineHost Stage()
    {
        EngineHost host = Boot();
        SpecialContent.Register();
        // A single row, for level 3: blow and inhale level 1, capacity 100 and 30 seconds. The
        // player's level set below has to match its id.
        Table(
            "level",
            "id,coef_binary,avg_blow_power_coef,inhale_power_coef,strengthen_coef,diff_of_max_blow_power,"
                + "blow_level,inhale_level,total_capacity,total_seconds,type,win,fail,turn_blow,item_icon",
            ["3,,,,,,1,1,100,30,1,0,0,,"]
        );
        Player.current.level = 3;
        return host;
    }

    /// <summary>
    /// Creates the item unrotated from its template, so Stage must have registered the special
    /// content before.
    /// </summary>
    static T Spawn<T>(string model, Vector3 at = default)
        where T : class => EntityFactory.CreateEntity<T>(Folder + model, at, Vector3.Zero);

    /// <summary>
    /// The weight runs backwards, from 100 when unblown to 0 when full: a blow of 40 leaves 60. The
    /// next 70 brings the sum to 110, which is held at full, so the weight stops at 0. Blows from
    /// the right and the left both add.
    /// </summary>
    [Theory]
    [InlineData("balloon")]
    [InlineData("yellow_duck")]
    [InlineData("leopard")]
    [InlineData("weightlifting")]
    public void An_inflatable_starts_unblown_and_fills_its_blend_shape_with_the_blown_share(string model)
    {
        EngineHost host = Stage();
        List<string> said = WatchTheEnd();
        var item = Spawn<SpecialItem>(model);
        SkinnedMeshRenderer[] skins = [.. item.gameObject.GetComponentsInChildren<SkinnedMeshRenderer>()];
        // Assert.All passes on an empty list, so without this line a model with no skinned mesh
        // would pass every weight check.
        Assert.NotEmpty(skins);
        Assert.All(skins, s => Assert.Equal(100, s.GetBlendShapeWeight(0)));

        item.Blow(PowerDirection.Right, 40);
        Assert.All(skins, s => Assert.Equal(60, s.GetBlendShapeWeight(0), 3));
        Assert.Empty(said);
        item.Blow(PowerDirection.Left, 70);
        Assert.All(skins, s => Assert.Equal(0, s.GetBlendShapeWeight(0), 3));
        Assert.Equal("Finished", said[0]);

        // A pooled item that comes back for a retry is unblown and empty again.
        item.SetActive(false);
        item.SetActive(true);
        Assert.All(skins, s => Assert.Equal(100, s.GetBlendShapeWeight(0)));
        Assert.Equal(0, item.m_CurrentPower);
        Run(host);
    }

    [Fact]
    public void The_refrigerator_rolls_from_where_each_level_puts_it_its_castors_turning_only_while_blown()
    {
        EngineHost host = Stage();
        var fridge = Spawn<Refrigerator>("refrigerator");
        // A frame has passed, so that the castors have a frame's time to turn by.
        Run(host);
        // The level places a pooled item after it has been enabled.
        fridge.transform.position = new Vector3(0.6f, 0, 0);
        Transform castor = fridge.m_Wheels[0];
        Quaternion rest = castor.localRotation;
        fridge.Blow(PowerDirection.Right, 50);
        // A full blow moves it 0.65, so half of the capacity gives 0.6 + 0.325. That holds only if
        // the start is read after the placing above and not when the item is enabled.
        Assert.Equal(0.925f, fridge.transform.position.X, 4);
        Quaternion turned = castor.localRotation;
        Assert.NotEqual(rest, turned);
        // About its own right axis: the axle stays where it was.
        Assert.True(
            Vector3.Distance(Vector3.Transform(Vector3.UnitX, rest), Vector3.Transform(Vector3.UnitX, turned)) < 1e-4f
        );
        // Five frames without a blow: the castors must not turn on by themselves.
        Run(host, 5);
        Assert.Equal(turned, castor.localRotation);

        // This time the item is placed while switched off. The start must be taken anew, so that a
        // full blow ends at 0.3 + 0.65 = 0.95 and does not count from the old 0.6.
        fridge.SetActive(false);
        fridge.transform.position = new Vector3(0.3f, 0, 0);
        fridge.SetActive(true);
        fridge.Blow(PowerDirection.Right, 100);
        Assert.Equal(0.3f, fridge.m_StartPosition.X, 4);
        Assert.Equal(0.95f, fridge.transform.position.X, 4);
        Run(host);
    }

    [Fact]
    public void The_cart_rolls_about_its_wheels_forward_axles_and_is_cheered_either_side_of_its_last_stop()
    {
        EngineHost host = Stage();
        List<string> said = WatchTheEnd();
        var cart = Spawn<Cart>("cart");
        Run(host);
        cart.transform.position = new Vector3(0.5f, 0, 0);
        Transform wheel = cart.m_Wheels[0];
        Quaternion rest = wheel.localRotation;
        cart.Blow(PowerDirection.Right, 50);
        // Half of the cart's 0.65 way, added to the 0.5 where it was placed.
        Assert.Equal(0.825f, cart.transform.position.X, 4);
        Quaternion turned = wheel.localRotation;
        Assert.NotEqual(rest, turned);
        // The wheel's own Z axis points the same way before and after, so the turn was purely
        // about the axle.
        Assert.True(
            Vector3.Distance(Vector3.Transform(Vector3.UnitZ, rest), Vector3.Transform(Vector3.UnitZ, turned)) < 1e-4f
        );
        Run(host, 5);
        Assert.Equal(turned, wheel.localRotation);

        cart.Blow(PowerDirection.Right, 50);
        Assert.Equal("Finished", said[0]);
        // The cart has stopped at 0.5 + 0.65 = 1.15. Both bursts stand just short of that in X and
        // on opposite sides of it in Z.
        Effect confetti = EffectManager.Instance.GetEffect(1002)!;
        Vector3[] at = [.. confetti.m_EffectObjects.Select(e => e.transform!.position)];
        Assert.Equal(2, at.Length);
        Near(new Vector3(1.1452f, 0.046f, -0.351f), at[0]);
        Near(new Vector3(1.1452f, 0.046f, 0.342f), at[1]);
        Run(host);
    }

    [Fact]
    public void The_kiss_doll_slides_to_its_sweetheart_from_where_it_is_placed_and_the_kiss_sends_up_hearts()
    {
        EngineHost host = Stage();
        List<string> said = WatchTheEnd();
        var doll = Spawn<KissDoll>("kiss_doll");
        doll.transform.position = new Vector3(0.46f, 0, 0);
        doll.Blow(PowerDirection.Right, 50);
        // The whole slide is 0.233 long and is measured from the place set after spawning, so half
        // a fill adds 0.1165.
        Assert.Equal(0.46f + 0.233f / 2, doll.transform.position.X, 4);
        doll.Blow(PowerDirection.Right, 50);
        Assert.Equal(0.46f + 0.233f, doll.transform.position.X, 4);
        Assert.Equal("Finished", said[0]);
        // The hearts must be there as soon as the filling blow returns, before another frame runs.
        Assert.True(EffectManager.Instance.Contain(1048));
        Run(host);
    }
}
