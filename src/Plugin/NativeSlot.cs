using Tamber.Engine;

namespace Tamber.Plugin;

/// <summary>
/// One native-advert placement as its listener describes it: the template, the position and width in screen pixels,
/// the content it shows, and whether it is loaded and on screen. A presenter draws the visible ones from the template.
/// </summary>
public sealed class NativeSlot : AdSlot
{
    /// <summary>The plugin's templates: an icon strip, a feed card, a picture card and an install bar.</summary>
    public const int Icon = 1,
        Feed = 2,
        SimpleFeed = 3,
        BottomInstall = 4;

    internal NativeSlot(string id)
        : base(id, "onTemplateClick") { }

    public int template { get; private set; }

    public int x { get; private set; }

    public int y { get; private set; }

    public int width { get; private set; }

    public string title { get; private set; } = "";

    public string desc { get; private set; } = "";

    public float rating { get; private set; }

    public static bool IsTemplate(int template) => template is >= Icon and <= BottomInstall;

    private protected override void Read(Func<string, int> number)
    {
        template = number("getJexVelaTemplate");
        x = number("getPoX");
        y = number("getPoY");
        width = number("getSizeWidth");
    }

    /// <summary>The content to show, as the game hands it back with the show.</summary>
    internal void Show(NativeObject? content)
    {
        object? Get(string getter) => content?.Invoke(new NativeArgs(getter, NativeArgs.None));
        if (content is not null)
        {
            title = Get("getTitle") as string ?? "";
            desc = Get("getDesc") as string ?? "";
            rating = Get("getRating") as float? ?? 0;
        }
        SetVisible(true);
    }

    public override string ToString() => $"native {id} (template {template}): {State}";
}
