using Tamber.UI;

namespace TamberGame.Guide;

/// <summary>Explains the breath upgrade, once the player can pay for it and it lags behind the blow.</summary>
[Guide("The breath upgrade")]
public sealed class InhaleUpgradeGuide(int id) : UpgradePropertyGuide(id)
{
    const string Text = "Upgrade this to inhale faster";
    const float MaxWidth = 890;
    const int FontSize = 55;

    protected override int guideBit => PropertyGuideComplete.INHALE;

    // The button stands at the right, so the bubble grows to its left; it is turned after the text has been fitted.
    protected override void SetDialogue(Dialogue dialogue) =>
        dialogue.SetContentMaxWidth(MaxWidth).SetContentFontSize(FontSize).SetContent(Text).Reverse();
}
