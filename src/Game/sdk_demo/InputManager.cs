using Tamber.Engine;

namespace JexDemo;

/// <summary>The platformer's controls: the keys, and what the on-screen buttons add to them.</summary>
public static class InputManager
{
    static readonly Static<Buttons> buttons = new(() => new Buttons());

    /// <summary>What the on-screen arrows hold: −1, 0 or +1.</summary>
    public static float axis_x
    {
        get => buttons.Value.axisX;
        set => buttons.Value.axisX = value;
    }

    /// <summary>A jump asked for on screen, waiting to be taken once.</summary>
    public static bool jump
    {
        get => buttons.Value.jump;
        set => buttons.Value.jump = value;
    }

    public static float GetAxisX() => World.Current.Keyboard.GetAxisRaw(KeyboardInput.Horizontal) + axis_x;

    /// <summary>Takes a waiting on-screen jump; without one, whether Space went down this frame.</summary>
    public static bool GetJump()
    {
        if (jump)
        {
            jump = false;
            return true;
        }
        return World.Current.Keyboard.GetKeyDown(KeyCode.Space);
    }

    sealed class Buttons
    {
        public float axisX;
        public bool jump;
    }
}
