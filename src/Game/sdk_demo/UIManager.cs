/*
 * Shows the loading cover from Start until Init removes it, hides the game-over panel, wires its
 * buttons and draws the lives. The row is rebuilt from GameManager's cur_life, so GameManager's
 * instance must be set before Init or RefreshLifeItem runs with an icon template and parent
 * present.
 */
using System.Collections.Generic;
using Tamber.Engine;

namespace JexDemo;

/// <summary>The platformer's own screen: the loading cover, the row of lives and the game-over panel.</summary>
public sealed class UIManager : Behaviour
{
    static readonly Static<UIManager?> current = new(() => null);

    internal Transform? life_parent;

    /// <summary>The life icon; a template is never on the screen itself, only its copies are.</summary>
    internal Template? obj_life_item;
    internal GameObject? obj_loading;
    internal GameObject? gameOverView;
    internal Button? btn_restart;
    internal Button? btn_back;
    public List<GameObject> life_items = [];

    public static UIManager? instance
    {
        get => current.Value;
        private set => current.Value = value;
    }

    protected override void OnCreate() => instance = this;

    protected override void Start() => obj_loading?.SetActive(true);

    public void Init()
    {
        obj_loading?.SetActive(false);
        gameOverView?.SetActive(false);
        // Listeners add up, so a second Init on the same buttons would make one click load the
        // scene twice.
        btn_restart?.onClick.AddListener(() => SceneSwitcher.GetInstance().SwitchScene(Scene.Scn_RCDemo));
        btn_back?.onClick.AddListener(() =>
        {
            World.Current.Screen.orientation = ScreenOrientation.Portrait;
            SceneSwitcher.GetInstance().SwitchScene(Scene.Scn_Demo);
        });
        RefreshLifeItem();
    }

    public void RefreshLifeItem()
    {
        // The whole row is replaced, not adjusted: going from 3 lives to 2 destroys three icons
        // and makes two. Clearing comes before the null check, so a missing template or parent
        // leaves the row empty.
        foreach (GameObject item in life_items)
            GameObject.Destroy(item);
        life_items = [];
        if (obj_life_item is null || life_parent is null)
            return;
        int lives = GameManager.instance!.cur_life;
        // Zero or a negative count makes no icons.
        for (int i = 0; i < lives; i++)
        {
            GameObject item = obj_life_item.Instantiate(life_parent);
            item.SetActive(true);
            life_items.Add(item);
        }
    }

    public void ShowGameOver() => gameOverView?.SetActive(true);
}
