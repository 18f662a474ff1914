namespace Tamber.Content.Demo;

/// <summary>The SDK demo's content: the promotion's panel and the demo's scene of panels.</summary>
public static class DemoContent
{
    public static void Register()
    {
        PromoAdTemplate.Register();
        DemoScene.Register();
    }
}
