/*
 * Shows the opponent's capacity as a fill that Update refreshes, while the number below is written
 * only by Show. Initialize hides the bar, and each Show looks the opponent up again.
 */
using Tamber.Common;
using Tamber.Engine;
using TamberGame.Logic;

namespace Tamber.UI;

/// <summary>The opponent's breath: a single fill that follows its capacity, with the capacity below.</summary>
public sealed class OpponentPowerProgress : UIView
{
    const float GrowSeconds = 0.5f;

    internal Image _img = null!;
    internal Text _capacity = null!;
    Opponent? _opponent;

    public void Initialize() => SetActive(false);

    public void Show()
    {
        SetActive(true);
        Tween.KillAll(gameObject);
        // Back to zero, so the bar grows from nothing even if an earlier shrink was cut short.
        transform.localScale = default;
        transform.ScaleTo(1, GrowSeconds);
        _opponent = CharacterManager.Instance.opponent;
        // Without an opponent the bar still grows in, with its previous fill and text.
        if (_opponent is null)
            return;
        _img.fillAmount = _opponent.GetCapacityPercent();
        _capacity.text = Utils.ToFormatString(_opponent.capacity);
    }

    public void Hide()
    {
        Tween.KillAll(gameObject);
        transform.ScaleTo(0, GrowSeconds);
    }

    protected override void Update()
    {
        if (_opponent is not null)
            _img.fillAmount = _opponent.GetCapacityPercent();
    }
}
