/*
 * Checks the content behind the result and championship screens: the rival table with its
 * portraits, the painted pictures and the screen templates. Each test makes its own EngineHost
 * first and registers ResultScreens where it needs the table or opens a screen. Pictures are read
 * back as raw pixels, four bytes each with alpha last, and are judged by alpha alone. The template
 * test opens a screen through UIManager and walks its views by reflection, so a new internal field
 * on a view is checked without a change here.
 */
using System.Reflection;
using Config;
using Tamber.Common;
using Tamber.Content.Views;
using Tamber.Content.Views.Results;
using Tamber.Content.Views.Results.Art;
using Tamber.Engine;
using Tamber.UI;

namespace Tamber.Tests.Content.Views;

public sealed class ResultContentTests
{
    [Fact]
    public void The_rival_table_holds_forty_rivals_or_more_each_with_its_own_name_and_portrait()
    {
        new EngineHost();
        ResultScreens.Register();
        List<robot> rivals = [.. csv_table.instance().get_table<robot>().Values];
        Assert.True(rivals.Count >= 40, $"{rivals.Count} rivals");
        // A duplicate would make the distinct count smaller than the row count, so equal counts
        // prove that no name, and on the next line no icon, occurs twice.
        Assert.Equal(rivals.Count, rivals.Select(r => r.name).Distinct().Count());
        Assert.Equal(rivals.Count, rivals.Select(r => r.icon).Distinct().Count());
        Assert.All(rivals, r => Assert.InRange(r.name.Length, 3, 18));
        // Two rivals who look alike would be told apart by their names only.
        Assert.Equal(RivalPortraits.all.Count, RivalPortraits.all.Values.Distinct().Count());
        foreach (robot rival in rivals)
        {
            // The row's icon is only the tail of the resource path; UI_CHAMPIONSHIP_ICON supplies
            // the rest.
            Sprite portrait = Resources.Load<Sprite>(UIResources.UI_CHAMPIONSHIP_ICON + rival.icon);
            byte[] pixels = portrait.texture.GetPixels();
            // The width serves for both axes below, which finds the middle only in a square
            // texture. At a width of 128 the middle is pixel 64 * 128 + 64 = 8256, and its alpha
            // is byte 8256 * 4 + 3 = 33027.
            int w = portrait.texture.width;
            // Opaque in the middle, clear in the corners: a round portrait.
            Assert.Equal(255, pixels[(w / 2 * w + w / 2) * 4 + 3]);
            Assert.Equal(0, pixels[3]);
        }
    }

    [Fact]
    public void The_screens_pictures_paint()
    {
        new EngineHost();
        Func<Sprite>[] pictures =
        [
            ResultPictures.Victory,
            ResultPictures.Defeat,
            ResultPictures.ChampionTitle,
            ResultPictures.Cup,
            ResultPictures.Rays,
            ResultPictures.CoinPile,
            ResultPictures.Star,
            ResultPictures.Stop,
            ResultPictures.Link,
            StoryPictures.Duel,
            StoryPictures.Climb,
            StoryPictures.OwnerAtHome,
        ];
        foreach (Func<Sprite> picture in pictures)
        {
            byte[] pixels = picture().texture.GetPixels();
            int opaque = 0;
            // Starting at 3 and stepping by four reads alpha bytes only; a pixel with an alpha of
            // 40 or less does not count as painted.
            for (int i = 3; i < pixels.Length; i += 4)
                opaque += pixels[i] > 40 ? 1 : 0;
            // The byte length over 4 is the pixel count, and a twentieth of that is the bar: a 256
            // by 256 picture needs more than 3,276 painted pixels.
            Assert.True(opaque > pixels.Length / 4 / 20, $"{picture().name} is nearly empty");
        }
    }

    [Theory]
    [InlineData(UIName.CombineLevelSettlement)]
    [InlineData(UIName.SpecialLevelSettlement)]
    [InlineData(UIName.NewSkin)]
    [InlineData(UIName.Champion)]
    [InlineData(UIName.ChampionshipBonus)]
    [InlineData(UIName.ChampionshipIntroduction)]
    [InlineData(UIName.Victory)]
    [InlineData(UIName.Defeat)]
    [InlineData(UIName.SkinShow)]
    [InlineData(UIName.BuySkin)]
    [InlineData(UIName.NewCharacterIntro)]
    public void Every_screen_s_template_fills_every_part_its_view_reads(UIName name)
    {
        var host = new EngineHost();
        // The screens' reward buttons reach the advert plugin, as in the game.
        Tamber.Plugin.DesktopPlugin.InstallStepped(host.World, new Tamber.Plugin.PluginOptions(Storage.DataFolder));
        // Both registrations come before GetSingleUI, which has to find the screen's template by
        // its name.
        ViewList.Register();
        ResultScreens.Register();
        UIManager.Instance.Init();
        UIPanelView view = UIManager.Instance.GetSingleUI<UIPanelView>(name);
        var parts = new List<object> { view };
        // Inactive parts are included, so the fields of a part that the template starts hidden are
        // checked too.
        foreach (UIView part in view.gameObject.GetComponentsInChildren<UIView>(includeInactive: true))
            parts.Add(part);
        // GetFields on the runtime type also returns fields inherited from base classes, which is
        // why the declaring type is tested below. Value types are passed over because they can
        // never be null.
        foreach (object part in parts)
        foreach (
            FieldInfo field in part.GetType()
                .GetFields(BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public)
        )
        {
            // The template sets the internal fields; the bases' own are the engine's.
            if (!field.IsAssembly || field.FieldType.IsValueType || field.DeclaringType == typeof(UIView))
                continue;
            object? value = field.GetValue(part);
            // What Initialize hands over, what a view is showing now, and callbacks are not parts of a template.
            if (
                field.Name is "m_Assist" or "m_Config" or "m_Player" or "m_PrevRankElement" or "m_CurrentShowEntity"
                || value is Delegate
            )
                continue;
            // One case covers all the parts of a screen, so the message has to name the view's
            // type and the field.
            Assert.True(value is not null, $"{part.GetType().Name}.{field.Name} is not set");
            if (value is Array array)
                Assert.True(array.Length > 0, $"{part.GetType().Name}.{field.Name} is empty");
        }
    }
}
