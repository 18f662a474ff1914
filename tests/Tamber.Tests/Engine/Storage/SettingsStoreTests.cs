/*
 * Checks that the settings store keeps typed values across a save and survives a damaged file.
 * Both tests point Storage.DataFolder at a temporary folder and work through Storage.Settings.
 */
using Tamber.Engine;

namespace Tamber.Tests.Engine.Storage;

using Storage = Tamber.Engine.Storage;

public sealed class SettingsStoreTests
{
    [Fact]
    public void Values_keep_their_type_across_a_save_and_a_key_holds_one_value()
    {
        new EngineHost();
        using var folder = new TemporaryFolder();
        Storage.DataFolder = folder.Path;
        SettingsStore settings = Storage.Settings;
        settings.Set("MultiCoin", 1);
        settings.Set("volume", 0.75f);
        settings.Set("name", "Ana");
        settings.Set("gone", 3);
        settings.Delete("gone");
        settings.Set("changed", 3);
        // A key holds one value whatever its type, so the string replaces the int and the int
        // lookup below gets its default of -1.
        settings.Set("changed", "three");
        Assert.True(settings.Save());

        // Assigning the folder again, even the same one, makes Storage give a new store, so the
        // values below come from the disk.
        Storage.DataFolder = folder.Path;
        SettingsStore again = Storage.Settings;
        Assert.NotSame(settings, again);
        Assert.Equal(1, again.Get("MultiCoin", 0));
        Assert.Equal(0.75f, again.Get("volume", 0f));
        Assert.Equal("Ana", again.Get("name", ""));
        Assert.False(again.Has("gone"));
        Assert.Equal(-1, again.Get("changed", -1));
        Assert.Equal("three", again.Get("changed", ""));
        // An int is not converted: asked for as a float, the key gives the default.
        Assert.Equal(0f, again.Get("MultiCoin", 0f));
    }

    /// <summary>
    /// The cases are an empty file, a cut-off one, a null where a map belongs, and a string among
    /// the ints.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"ints\":")]
    [InlineData("{\"ints\":null,\"floats\":{},\"strings\":{}}")]
    [InlineData("{\"ints\":{\"a\":\"x\"}}")]
    public void A_damaged_settings_file_is_set_aside_and_the_store_starts_empty(string text)
    {
        new EngineHost();
        using var folder = new TemporaryFolder();
        var log = new LogRecorder();
        // The file is in place before the folder is assigned, so the store finds it whichever
        // later step loads it.
        File.WriteAllText(folder.File(SettingsStore.FileName), text);
        Storage.DataFolder = folder.Path;

        Assert.False(Storage.Settings.Has("a"));
        Assert.Equal(text, File.ReadAllText(folder.File(SettingsStore.FileName + SafeFile.SetAsideEnding)));
        Assert.Single(log.Warnings);
    }
}
