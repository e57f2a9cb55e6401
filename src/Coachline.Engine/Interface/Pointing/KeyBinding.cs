namespace Coachline.Engine.Interface;

/// <summary>
/// Lets keys stand in for the pointer on its object: a press clicks it, and it stays down while the key does. A press goes to the topmost
/// binding on show that is under no modal pane, and to none while the player is typing.
/// </summary>
[StepOrder(-100)]
public sealed class KeyBinding : Widget
{
    private bool holding;

    public Key[] Keys { get; set; } = [];

    internal static void RoutePresses()
    {
        // With Alt, a key is somebody else's command.
        if (Keyboard.IsHeld(Key.LeftAlt))
            return;

        var shown = InterfaceSystem.Shown;
        Span<bool> taken = stackalloc bool[byte.MaxValue];
        for (int i = shown.Count - 1, first = InterfaceSystem.FirstInReach(); i >= first; i--)
        {
            foreach (var binding in shown[i].Parts.Bindings)
                binding.Listen(taken);
        }
    }

    protected override void OnFrame()
    {
        if (holding && (Keyboard.IsCaptured || !Array.Exists(Keys, Keyboard.IsHeld) || !IsInReach()))
            LetGo();
    }

    protected override void OnDisable() => LetGo();

    private bool IsInReach() => Pane.Look.TakesPointer && InterfaceSystem.Shown.IndexOf(Pane) >= InterfaceSystem.FirstInReach();

    private void Listen(Span<bool> taken)
    {
        if (!IsRunning || !Pane.Look.TakesPointer || !Pane.Look.Interactable)
            return;

        foreach (var key in Keys)
        {
            if (taken[(int)key] || !Keyboard.IsHeld(key))
                continue;

            taken[(int)key] = true;
            if (holding)
                continue;

            // A key that was down before the button appeared holds it, as a pedal needs, but does not click it.
            holding = true;
            Handlers.Press(Pane);
            if (Keyboard.WasPressed(key))
                Handlers.Click(Pane);
        }
    }

    private void LetGo()
    {
        if (holding)
            Handlers.Release(Pane);
        holding = false;
    }
}
