using System.Numerics;
using Tamber.Desktop.Adverts;
using Tamber.Desktop.App;
using Tamber.Engine;
using Tamber.UI;

namespace Tamber.Workbench.Bots;

/// <summary>
/// A careless player on one run of the game: it presses anywhere, taps, holds and drags, and now and then puts the
/// game in the background and brings it back, or turns a mouse wheel, all at random from its own seeded chance. Its touches reach the game
/// as a window's do: an advert on screen takes a press first, and the window's life news comes in a phone's order.
/// </summary>
sealed class Monkey
{
    /// <summary>What the monkey is doing until its current act runs out.</summary>
    enum Act
    {
        Idle,
        Holding,
        Background,
    }

    /// <summary>Out of a hundred new acts, how many of each; the rest is idling.</summary>
    const int TapShare = 45,
        HoldShare = 30,
        ScrollShare = 4,
        BackgroundShare = 3;

    /// <summary>The most notches a wheel turns at once, either way.</summary>
    const int MostNotches = 3;

    /// <summary>Half the presses go to something that takes them, the other half anywhere on the screen.</summary>
    const double WidgetShare = 0.5;

    /// <summary>How far a press on a widget may land from its middle, in points.</summary>
    const float Jitter = 20;

    /// <summary>A drag moves the touch by up to this many points a frame.</summary>
    const float DragStep = 40;

    /// <summary>The longest short hold, hold, idle and stay in the background, in frames.</summary>
    const int LongestShortHold = 30,
        LongestHold = 300,
        LongestIdle = 20,
        LongestBackground = 120;

    readonly Random chance;
    readonly EngineHost host;
    readonly TouchRelay touch;
    readonly PhoneLifecycle life;
    readonly List<Component> targets = [];
    Act act;
    int until;

    /// <summary>Background time is counted in the window's turns: the game's clock stands still meanwhile.</summary>
    int backgroundLeft;
    bool dragging;
    Vector2 at;

    public Monkey(Random chance, EngineHost host)
    {
        this.chance = chance;
        this.host = host;
        touch = new TouchRelay(host.World.Pointer);
        life = new PhoneLifecycle(touch, _ => { });
    }

    public int Presses { get; private set; }

    public int Backgrounds { get; private set; }

    /// <summary>While in the background the window does not step the game.</summary>
    public bool Paused => life.IsPaused;

    /// <summary>Acts before the game's next frame, as the window's loop hands over input.</summary>
    public void Step()
    {
        // A full-screen advert takes all input: a touch held when it came up is let go.
        if (HouseAdvertInput.Holding)
            touch.ReleaseHeld();
        if (host.Frame < until && act != Act.Background)
        {
            if (act == Act.Holding && dragging && touch.IsHeld)
            {
                at = Clamp(at + new Vector2(Spread(DragStep), Spread(DragStep)));
                touch.Move(at, inside: true);
            }
            return;
        }
        switch (act)
        {
            case Act.Holding:
                touch.Release(at);
                break;
            case Act.Background:
                if (--backgroundLeft > 0)
                    return;
                BringBack();
                break;
        }
        Choose();
    }

    /// <summary>Lets go and brings the game to the front, as a player does before handing it to someone else.</summary>
    public void Settle()
    {
        touch.ReleaseHeld();
        if (life.IsPaused)
            BringBack();
        act = Act.Idle;
    }

    void Choose()
    {
        int roll = chance.Next(100);
        if (roll < TapShare)
        {
            Press();
            touch.Release(at);
            act = Act.Idle;
            until = host.Frame + 1 + chance.Next(LongestIdle);
        }
        else if (roll < TapShare + HoldShare)
        {
            Press();
            act = Act.Holding;
            dragging = chance.Next(2) == 0;
            // Most holds are short, as a player's are who blows in gusts; some are held on and on.
            until = host.Frame + 1 + chance.Next(chance.Next(3) == 0 ? LongestHold : LongestShortHold);
        }
        else if (roll < TapShare + HoldShare + ScrollShare)
        {
            at = Anywhere();
            touch.Scroll(at, inside: true, chance.Next(-MostNotches, MostNotches + 1));
            act = Act.Idle;
            until = host.Frame + 1 + chance.Next(LongestIdle);
        }
        else if (roll < TapShare + HoldShare + ScrollShare + BackgroundShare)
        {
            // The window loses its focus, or is minimised: both send the game to the background.
            if (chance.Next(2) == 0)
                life.SetFocused(false);
            else
                life.SetMinimized(true);
            Backgrounds++;
            act = Act.Background;
            backgroundLeft = 1 + chance.Next(LongestBackground);
        }
        else
        {
            act = Act.Idle;
            until = host.Frame + 1 + chance.Next(LongestIdle);
        }
    }

    void BringBack()
    {
        life.SetMinimized(false);
        life.SetFocused(true);
    }

    void Press()
    {
        at = chance.NextDouble() < WidgetShare && Target() is { } widget ? widget : Anywhere();
        Presses++;
        // An advert on screen takes the press; the game does not hear it.
        if (!HouseAdvertInput.Press(at, host.World.Screen.width, host.World.Screen.height))
            touch.Press(at, inside: true);
    }

    /// <summary>The middle of something on the screen that answers a press, give or take, or none.</summary>
    Vector2? Target()
    {
        if ((UIManager.Instance.uiCanvas as UICanvas)?.gameObject is not { } canvas)
            return null;
        targets.Clear();
        foreach (Component c in canvas.GetComponentsInChildren<Component>())
            if (c is (IPointerDownHandler or IPointerClickHandler) && c.transform is RectTransform)
                targets.Add(c);
        if (targets.Count == 0)
            return null;
        Vector2 middle = DuelScreen.Centre(targets[chance.Next(targets.Count)]);
        return Clamp(middle + new Vector2(Spread(Jitter), Spread(Jitter)));
    }

    Vector2 Anywhere() =>
        new(
            (float)chance.NextDouble() * host.World.Screen.width,
            (float)chance.NextDouble() * host.World.Screen.height
        );

    float Spread(float most) => (float)(chance.NextDouble() * 2 - 1) * most;

    Vector2 Clamp(Vector2 point) =>
        Vector2.Clamp(point, Vector2.Zero, new Vector2(host.World.Screen.width, host.World.Screen.height));
}
