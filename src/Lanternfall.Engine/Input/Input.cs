using System.Text;

namespace Lanternfall.Engine;

/// <summary>
/// This frame's mouse and keyboard. Hosts report events with the Report methods, and the next frame sees them.
/// Positions are window pixels from the bottom left.
/// </summary>
public static class Input
{
    private static readonly Queue<InputEvent> sEvents = new();
    private static readonly StringBuilder sTyped = new();
    private static ulong sHeldKeys;
    private static ulong sDownKeys;
    private static ulong sRepeatedKeys;

    private enum Kind
    {
        Move,
        Button,
        Wheel,
        Key,
        Text,
    }

    public static Vector2 PointerPosition { get; private set; } = new(-1);

    /// <summary>The primary button is being held.</summary>
    public static bool IsPointerHeld { get; private set; }

    /// <summary>The primary button went down in this frame.</summary>
    public static bool IsPointerDown { get; private set; }

    public static bool IsPointerUp { get; private set; }

    /// <summary>Notches turned in this frame; positive is away from the user.</summary>
    public static float Wheel { get; private set; }

    public static string TypedText { get; private set; } = "";

    public static bool IsAnyKeyDown => sDownKeys != 0;

    public static bool IsAnyKeyHeld => sHeldKeys != 0;

    /// <summary>Reported events that no frame has seen yet.</summary>
    public static bool HasPendingEvents => sEvents.Count > 0;

    /// <summary>The key went down in this frame.</summary>
    public static bool IsKeyDown(Key key) => (sDownKeys & Bit(key)) != 0;

    /// <summary>The key went down, or repeated, in this frame.</summary>
    public static bool IsKeyTyped(Key key) => ((sDownKeys | sRepeatedKeys) & Bit(key)) != 0;

    public static bool IsKeyHeld(Key key) => (sHeldKeys & Bit(key)) != 0;

    /// <summary>Hides the key's press from the rest of this frame, as a text field does with Escape.</summary>
    public static void Consume(Key key) => sDownKeys &= ~Bit(key);

    public static void ReportPointer(Vector2 position) => sEvents.Enqueue(new(Kind.Move) { Amount = position });

    public static void ReportButton(bool isDown) => sEvents.Enqueue(new(Kind.Button) { IsDown = isDown });

    public static void ReportWheel(float notches) => sEvents.Enqueue(new(Kind.Wheel) { Amount = new(0, notches) });

    /// <summary>A key reported down while it is held counts as a repeat.</summary>
    public static void ReportKey(Key key, bool isDown) => sEvents.Enqueue(new(Kind.Key) { Key = key, IsDown = isDown });

    public static void ReportText(string text) => sEvents.Enqueue(new(Kind.Text) { Text = text });

    /// <summary>
    /// A frame ends its intake at a button change or a key press, so a quick click or chord is never lost.
    /// </summary>
    internal static void BeginFrame()
    {
        IsPointerDown = IsPointerUp = false;
        sDownKeys = sRepeatedKeys = 0;
        Wheel = 0;
        sTyped.Clear();

        while (sEvents.TryDequeue(out var next))
        {
            Apply(next);
            if (next.Kind == Kind.Button || next is { Kind: Kind.Key, IsDown: true })
                break;
        }

        TypedText = sTyped.Length == 0 ? "" : sTyped.ToString();
    }

    internal static void Reset()
    {
        sEvents.Clear();
        sHeldKeys = 0;
        IsPointerHeld = false;
        PointerPosition = new(-1);
        BeginFrame();
    }

    private static void Apply(InputEvent next)
    {
        switch (next.Kind)
        {
            case Kind.Move:
                PointerPosition = next.Amount;
                break;
            case Kind.Button:
                IsPointerDown = next.IsDown && !IsPointerHeld;
                IsPointerUp = !next.IsDown && IsPointerHeld;
                IsPointerHeld = next.IsDown;
                break;
            case Kind.Wheel:
                Wheel += next.Amount.Y;
                break;
            case Kind.Key when next.IsDown:
                sRepeatedKeys |= sHeldKeys & Bit(next.Key);
                sDownKeys |= ~sHeldKeys & Bit(next.Key);
                sHeldKeys |= Bit(next.Key);
                break;
            case Kind.Key:
                sHeldKeys &= ~Bit(next.Key);
                break;
            case Kind.Text:
                sTyped.Append(next.Text);
                break;
        }
    }

    private static ulong Bit(Key key) => 1UL << (int)key;

    private readonly record struct InputEvent(
        Kind Kind, Vector2 Amount = default, Key Key = default, bool IsDown = false, string? Text = null);
}
