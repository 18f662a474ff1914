using Tamber.Engine;

namespace Tamber.UI;

/// <summary>
/// Keeps every screen: creates the view canvas, makes each view from the view list on first request, places it in
/// its layer and runs a stack of view names with the views' enter, pause, resume and exit calls. A view of the bottom
/// layer is hidden while another bottom-layer view lies on it.
/// </summary>
public sealed class UIManager : Singleton<UIManager>
{
    /// <summary>The layer of a view: later layers draw over earlier ones.</summary>
    public enum UIHierarchy
    {
        Bottom = 0,
        Middle = 1,
        Top = 2,
        Screen = 3,
    }

    public const string CANVAS_OBJECT_NAME = "UICanvas";

    UICanvas? m_UICanvas;
    UIAsset? m_UIAsset;
    readonly Stack<UIName> m_ViewNameStack = new();
    readonly Dictionary<UIName, UIPanelView> m_ViewDict = [];

    public UICanvas uiCanvas => m_UICanvas!;

    /// <summary>Loads the view list and creates the canvas; once, before any view is asked for.</summary>
    public void Init()
    {
        m_UIAsset = Resources.Load<UIAsset>(UIAsset.PATH);
        m_UICanvas = CreateCanvas();
    }

    public UICanvas CreateCanvas()
    {
        GameObject canvas = m_UIAsset!.uiCanvas.Instantiate();
        canvas.name = CANVAS_OBJECT_NAME;
        return canvas.GetComponent<UICanvas>()!;
    }

    /// <summary>The live view of that name, created if needed; the stack is left alone.</summary>
    public T GetSingleUI<T>(UIName viewName)
        where T : UIPanelView
    {
        if (!m_ViewDict.TryGetValue(viewName, out UIPanelView? view))
        {
            UIAssetElement element =
                m_UIAsset!.GetAsset(viewName) ?? throw new MissingResourceException($"{UIAsset.PATH}, view {viewName}");
            GameObject made = element.prefab.Instantiate(uiCanvas.LayerNode(element.hierarchy), false);
            view = made.GetComponent<UIPanelView>()!;
            view.viewName = viewName;
            view.hierarchy = element.hierarchy;
            m_ViewDict[viewName] = view;
        }
        return (T)view;
    }

    /// <summary>Makes the view the top of the stack and returns it for the caller to initialise.</summary>
    public T Push<T>(UIName viewName)
        where T : UIPanelView
    {
        UIPanelView? previous = null;
        if (m_ViewNameStack.Count > 0)
        {
            previous = GetSingleUI<UIPanelView>(m_ViewNameStack.Peek());
            previous.OnPause();
        }
        // The new name and its reward-button set come first, so that the view's elements find both while they are made.
        RewardVideoButtonManager.Instance.Push();
        m_ViewNameStack.Push(viewName);
        T view = GetSingleUI<T>(viewName);
        view.OnEnter();
        if (previous is { hierarchy: UIHierarchy.Bottom })
            previous.SetActive(view.hierarchy != UIHierarchy.Bottom);
        return view;
    }

    /// <summary>Removes and destroys the top view and resumes the one below.</summary>
    public void Pop()
    {
        if (m_ViewNameStack.Count == 0)
            return;
        RewardVideoButtonManager.Instance.Pop();
        UIName name = m_ViewNameStack.Pop();
        UIPanelView view = GetSingleUI<UIPanelView>(name);
        view.OnExit();
        Destroy(view.viewName);
        if (m_ViewNameStack.Count == 0)
            return;
        UIPanelView top = GetSingleUI<UIPanelView>(m_ViewNameStack.Peek());
        top.OnResume();
        top.SetActive(true);
    }

    public UIPanelView GetTopView() => GetSingleUI<UIPanelView>(TopViewName());

    public UIName TopViewName() => m_ViewNameStack.Peek();

    public bool HasView(UIName viewName) => m_ViewNameStack.Contains(viewName);

    /// <summary>Destroys the live view of that name, if any, and forgets it.</summary>
    public void Destroy(UIName viewName)
    {
        if (m_ViewDict.Remove(viewName, out UIPanelView? view))
            GameObject.Destroy(view.gameObject);
    }
}
