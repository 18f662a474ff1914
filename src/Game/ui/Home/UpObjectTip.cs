using System.Numerics;
using Config;
using Tamber.Engine;
using TamberGame.Logic;

namespace Tamber.UI;

/// <summary>
/// The floating name of a category of decoration: it hangs over the placed object's tip point as the room's camera
/// sees it, grows in and out, and a press opens the category.
/// </summary>
public sealed class UpObjectTip : UIView
{
    internal Text m_NameText = null!;
    int m_Id;
    RectTransform m_ParentRectTransform = null!;

    public Action<int, int>? onTipClick;

    public int category { get; private set; }

    protected override void OnCreate()
    {
        base.OnCreate();
        m_ParentRectTransform = UICanvas.rectTransform;
        localScale = Vector3.Zero;
        gameObject.GetComponentInChildren<Button>()?.onClick.AddListener(OnClick);
    }

    public void Initialize(int category, int id)
    {
        this.category = category;
        m_Id = id;
        upgrade_object? row = UpgradeObjectManager.Instance.GetUpgradeObjectConfig(category, id);
        m_NameText.text = row?.name ?? "";
    }

    protected override void LateUpdate()
    {
        if (UpgradeObjectManager.Instance.GetUpgradeObject(category) is not { } placed)
            return;
        if (HomeCamera.current is not { } home)
            return;
        Vector3 screen = home.camera.WorldToScreenPoint(placed.upTip.position);
        if (
            RectTransformUtility.ScreenPointToWorldPointInRectangle(
                m_ParentRectTransform,
                new Vector2(screen.X, screen.Y),
                out Vector3 world
            )
        )
            position = world;
    }

    public void OnClick() => onTipClick?.Invoke(category, m_Id);

    public void Show(float duration) => transform.ScaleTo(1, duration);

    public void Hide(float duration) => transform.ScaleTo(0, duration);
}
