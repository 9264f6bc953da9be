namespace Pelorix.Engine;

public enum EditKey { Backspace, Delete, Left, Right, Home, End, Enter }

/// <summary>Input events in the order they happened, kept until a frame delivers them.</summary>
public sealed class InputQueue
{
    readonly Queue<Event> events = new();

    enum Kind { Press, Move, Release, Wheel, Back, Type, Compose, Key }

    internal PointerDispatcher Pointer { get; } = new();
    internal TextField? Focus { get; set; }
    internal bool PressedThisFrame { get; private set; }
    internal bool ReleasedThisFrame { get; private set; }
    internal bool BackThisFrame { get; private set; }
    internal (Component Owner, Action OnBack)? Claim { get; set; }
    internal bool IsClaimed => Claim is { Owner.IsRunning: true };

    public void Press(Vector2 point) => events.Enqueue(new Event(Kind.Press, point));

    public void Move(Vector2 point) => events.Enqueue(new Event(Kind.Move, point));

    public void Release(Vector2 point) => events.Enqueue(new Event(Kind.Release, point));

    public void Tap(Vector2 point)
    {
        Press(point);
        Release(point);
    }

    /// <summary>Positive away from the player.</summary>
    public void Wheel(float notches) => events.Enqueue(new Event(Kind.Wheel, new Vector2(0, notches)));

    public void Back() => events.Enqueue(new Event(Kind.Back));

    /// <summary>Finished text, from the keyboard or an input method.</summary>
    public void Type(string text) => events.Enqueue(new Event(Kind.Type, Text: text));

    /// <summary>The text that an input method is still working on; empty when it gives up.</summary>
    public void Compose(string text) => events.Enqueue(new Event(Kind.Compose, Text: text));

    public void Key(EditKey key) => events.Enqueue(new Event(Kind.Key, Key: key));

    internal void BeginFrame()
    {
        PressedThisFrame = ReleasedThisFrame = BackThisFrame = false;

        // What follows a release waits a frame: every tap is seen on its own, and meets the screen that the last one left.
        while (!ReleasedThisFrame && events.TryDequeue(out var next))
        {
            try
            {
                Deliver(next);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    void Deliver(Event next)
    {
        switch (next.Kind)
        {
            case Kind.Press when !Pointer.IsDown:
                PressedThisFrame = true;
                if (Focus?.ContainsScreenPoint(next.Point) == false)
                {
                    Focus.EndEditing();
                }

                Pointer.Press(next.Point);
                break;
            case Kind.Release when Pointer.IsDown:
                ReleasedThisFrame = true;
                Pointer.Release(next.Point);
                break;
            case Kind.Press or Kind.Move or Kind.Release: Pointer.Move(next.Point); break;
            case Kind.Wheel: Pointer.Wheel(next.Point.Y); break;
            case Kind.Back when Focus is not null: Focus.EndEditing(); break;
            case Kind.Back when IsClaimed: Claim?.OnBack(); break;
            case Kind.Back: BackThisFrame = true; break;
            case Kind.Type: Focus?.Insert(next.Text); break;
            case Kind.Compose: Focus?.Compose(next.Text); break;
            case Kind.Key: Focus?.Press(next.Key); break;
        }
    }

    readonly record struct Event(Kind Kind, Vector2 Point = default, string Text = "", EditKey Key = default);
}
