using Tamber.UI;

namespace TamberGame.Guide;

/// <summary>Explains the blow upgrade, once the player can pay for it.</summary>
[Guide("The blow upgrade")]
public sealed class BlowUpgradeGuide(int id) : UpgradePropertyGuide(id)
{
    const string Text = "Upgrade this to blow more powerful";
    const float MaxWidth = 880;
    const int FontSize = 60;

    protected override int guideBit => PropertyGuideComplete.BLOW;

    protected override void SetDialogue(Dialogue dialogue) =>
        dialogue.SetContentMaxWidth(MaxWidth).SetContentFontSize(FontSize).SetContent(Text);
}
